/*
 * Runs a routine while enabled that moves the shine from its starting place to the mirrored point,
 * brightening and fading on the way.
 */
namespace Quorvex.Game.Look;

/// <summary>Sweeps its node's child "UIFlashFX" across the node, again and again.</summary>
public sealed class UIFlashFX(float Duration, float Interval) : Component
{
    private Node? mFlashFX;
    private Vector2 mFXInitPos;
    private Routine? sweeps;

    protected override void OnEnable()
    {
        // The starting place is stored only once, because a later enable may find the child
        // halfway through a sweep.
        if (mFlashFX is null && Node.Child(nameof(UIFlashFX)) is { } child)
            (mFlashFX, mFXInitPos) = (child, child.Position);
        if (mFlashFX is not null)
            sweeps = StartRoutine(Sweep(mFlashFX));
    }

    protected override void OnDisable() => sweeps?.Stop();

    private IEnumerator<Wait> Sweep(Node shine)
    {
        // A random delay keeps several shines from flashing in step.
        yield return Wait.Seconds(Rng.Cosmetic.Value);
        while (true)
        {
            // Tweens still running from the last round would fight the reset, as they do when
            // Interval is shorter than Duration.
            shine.KillTweens();
            (shine.Alpha, shine.Position) = (0, mFXInitPos);
            // Two loops of half the duration, there and back, end together with the move.
            shine.FadeTo(0.8f, Duration / 2).Looped(2, yoyo: true);
            shine.MoveTo(-mFXInitPos, Duration);
            yield return Wait.Seconds(Interval);
        }
    }
}
