/*
 * Advances iterators step by step, with each yielded wait deciding when the next step is due. The
 * runner's Resume ticks the clocks and runs what is due, while ResumeEndOfFrame takes only
 * routines parked on that kind of wait. Stopping just clears a flag, and the entry leaves the list
 * at the next Resume.
 */
namespace Quorvex.Engine;

/// <summary>A running routine or timer call.</summary>
public sealed class Routine
{
    private const float Tolerance = 1e-4f;

    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double waited;
    private long yieldedAt;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps, bool isCall)
    {
        Owner = owner;
        IsCall = isCall;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }
    internal bool IsCall { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == Wait.Kinds.EndOfFrame;

    public void Stop() => IsRunning = false;

    internal bool Tick(FrameState time)
    {
        // A wait is not ticked in the frame that yielded it, so even one of zero duration lasts
        // until a later frame.
        if (yieldedAt == time.Count || WaitsForEndOfFrame)
            return false;
        waited += wait.Kind == Wait.Kinds.Seconds ? time.Delta : Frame.UnscaledDelta;
        // The tolerance absorbs rounding in the summed deltas: 0.49995 completes a wait of 0.5.
        return waited + Tolerance >= wait.Duration;
    }

    internal void Resume()
    {
        try
        {
            // False means an iterator was entered or left without a real wait, so the loop carries
            // on within the same frame.
            while (IsRunning && !RunToNextWait()) { }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool RunToNextWait()
    {
        if (!steps.MoveNext())
        {
            if (callers?.Count > 0)
                steps = callers.Pop();
            else
                Stop();
            return false;
        }
        (wait, waited, yieldedAt) = (steps.Current, 0, Frame.Count);
        if (wait.Inner is null)
            return true;
        (callers ??= new()).Push(steps);
        steps = wait.Inner;
        return false;
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps, bool isCall)
    {
        var routine = new Routine(owner, steps, isCall);
        // Timer calls are exempt, so they can be scheduled on an inactive node.
        if (!isCall && !owner.Owner.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive {owner.Owner}");
            routine.Stop();
            return routine;
        }
        owner.HasRoutines = true;
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Stop(Behaviour owner, bool calls)
    {
        // Only flags change, so a step may call this without shifting the indexes of a pass under
        // way.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.IsCall == calls)
                routine.Stop();
        }
    }

    public void Resume()
    {
        var time = Launch.Current.Time;
        routines.RemoveAll(static routine => !routine.IsRunning || routine.Owner.IsDestroyed);
        // The count is fixed up front: a routine started by a step is appended, has already run
        // its first step, and waits for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (MayRun(routines[i]) && routines[i].Tick(time))
                routines[i].Resume();
        }
    }

    public void ResumeEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame && MayRun(routines[i]))
                routines[i].Resume();
        }
    }

    private static bool MayRun(Routine routine) =>
        routine.IsRunning && !routine.Owner.IsDestroyed && !Stage.Current.IsHeld(routine.Owner);
}
