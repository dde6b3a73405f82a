namespace Quorvex.Game.Look;

/// <summary>Sweeps its node's child "UIFlashFX" across the node, again and again.</summary>
public sealed class UIFlashFX(float Duration, float Interval) : Component
{
    private Node? mFlashFX;
    private Vector2 mFXInitPos;
    private Routine? sweeps;

    /// <summary>Gives a slanted button a recurring shine.</summary>
    public static T Across<T>(T button)
        where T : Node
    {
        var shine = new Image(Shapes.BarFill(new Tone(Color.White, Color.White)))
        {
            Blend = Blend.Additive,
            Color = Color.White.WithAlpha(0.5f),
        };
        return button.With(
            shine
                .Named(nameof(UIFlashFX))
                .Sized(button.Size.Y * 0.5f, button.Size.Y - 14)
                .At(button.Size.Y * 0.4f - button.Size.X / 2, 0)
                .Faded(0),
            new UIFlashFX(0.7f, 3)
        );
    }

    protected override void OnEnable()
    {
        if (mFlashFX is null && Node.Child(nameof(UIFlashFX)) is { } child)
            (mFlashFX, mFXInitPos) = (child, child.Position);
        if (mFlashFX is not null)
            sweeps = StartRoutine(Sweep(mFlashFX));
    }

    protected override void OnDisable() => sweeps?.Stop();

    private IEnumerator<Wait> Sweep(Node shine)
    {
        yield return Wait.Seconds(Rng.Cosmetic.Value);
        while (true)
        {
            shine.KillTweens();
            (shine.Alpha, shine.Position) = (0, mFXInitPos);
            shine.FadeTo(0.8f, Duration / 2).Looped(2, yoyo: true);
            shine.MoveTo(-mFXInitPos, Duration);
            yield return Wait.Seconds(Interval);
        }
    }
}
