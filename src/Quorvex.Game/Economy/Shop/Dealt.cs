namespace Quorvex.Game.Economy;

/// <summary>
/// Fades a node in at its turn, each time it is enabled. What is not seen is not baked, so a screen that is dealt part
/// by part also spreads the work of its first opening over several frames.
/// </summary>
public sealed class Dealt(int turn) : Component
{
    private const float TurnSeconds = 0.035f;

    private Tween? fade;

    protected override void OnEnable()
    {
        fade?.Kill();
        fade = Node.Faded(0).FadeTo(1, 0.1f).After(turn * TurnSeconds).Unscaled();
    }
}
