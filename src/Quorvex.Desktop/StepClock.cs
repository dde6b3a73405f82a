namespace Quorvex.Desktop;

/// <summary>Turns real time into fixed steps. Time beyond a few steps is let go, so a stall is not followed by a rush.</summary>
public sealed class StepClock
{
    public const int MostSteps = 6;
    private static readonly TimeSpan step = TimeSpan.FromSeconds(Launch.StepSeconds);

    private TimeSpan nextStep;

    /// <summary>The number of steps to run at a time, counted from the clock's start.</summary>
    public int TakeSteps(TimeSpan now)
    {
        if (now < nextStep)
            return 0;
        var due = 1 + (now - nextStep).Ticks / step.Ticks;
        nextStep += TimeSpan.FromTicks(due * step.Ticks);
        return (int)Math.Min(due, MostSteps);
    }

    public TimeSpan UntilNextStep(TimeSpan now) => nextStep > now ? nextStep - now : TimeSpan.Zero;
}
