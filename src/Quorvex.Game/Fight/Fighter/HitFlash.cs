namespace Quorvex.Game.Fight;

/// <summary>Flushes a fighter red for a moment when a hit gets through.</summary>
public sealed class HitFlash : Component
{
    private const float Seconds = 0.16f;

    private static readonly Color flush = new(1, 0.42f, 0.42f);

    private float timeLeft;

    public void Show() => timeLeft = Seconds;

    protected override void LateUpdate()
    {
        Node.Tint = Color.Lerp(Color.White, flush, timeLeft / Seconds);
        timeLeft = MathF.Max(0, timeLeft - Frame.UnscaledDelta);
    }
}
