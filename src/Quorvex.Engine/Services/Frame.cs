namespace Quorvex.Engine;

/// <summary>The clock of the fixed steps.</summary>
public static class Frame
{
    public const float UnscaledDelta = Launch.StepSeconds;

    /// <summary>Seconds of game time in this step.</summary>
    public static float Delta => Launch.Current.Time.Delta;
    public static float Time => (float)Launch.Current.Time.Scaled;
    public static long Count => Launch.Current.Time.Count;

    /// <summary>Slow motion and pause; a change shows in <see cref="Delta"/> from the next step on.</summary>
    public static float Scale
    {
        get => Launch.Current.Time.Scale;
        set => Launch.Current.Time.Scale = value;
    }
}

internal sealed class FrameState
{
    public float Scale = 1;
    public float Delta = Launch.StepSeconds;
    public double Scaled;
    public long Count;

    public void Advance(bool isHeld)
    {
        Count++;
        Delta = isHeld ? 0 : Launch.StepSeconds * Scale;
        Scaled += Delta;
    }
}
