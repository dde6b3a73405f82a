using System.Xml.Linq;

namespace Quorvex.Game.Economy;

/// <summary>A countdown of fixed length in the profile. It grants nothing itself: the screens decide what its end unlocks.</summary>
public abstract class CountdownSchedule : ScheduledTask
{
    private const string TimeName = "time";

    public readonly TimeSpan delay;
    public DateTime? ExpiredTime;
    private readonly CurrentUser? user;

    protected CountdownSchedule(CurrentUser? user, TimeSpan delay)
    {
        this.user = user;
        this.delay = delay;
        uniqueID = GetType().Name;
    }

    /// <summary>What a timer does when it starts without a stored expiry.</summary>
    protected enum WhenIdle
    {
        Count,
        WaitAndSave,
        Wait,
    }

    protected virtual WhenIdle AtStart => WhenIdle.WaitAndSave;

    /// <summary>Whether a passed expiry stays stored. Cleared, the next launch would count anew and take back what fell due.</summary>
    protected virtual bool StaysDue => false;

    public override NextCall? OnStart(DateTime now)
    {
        if (ExpiredTime is { } expiry)
            return new NextCall(Expire, expiry);
        if (AtStart == WhenIdle.Count)
            ExpiredTime = TrueTime.Now + delay;
        if (AtStart != WhenIdle.Wait)
            user?.Save();
        return null;
    }

    public bool IsCounDown() => TrueTime.IsKnown && ExpiredTime >= TrueTime.Now;

    /// <summary>Starts a new countdown, unless one is running.</summary>
    public void OnResetTimer()
    {
        if (IsCounDown())
            return;
        ExpiredTime = TrueTime.Now + delay;
        user?.Save();
        OnRestarted();
    }

    public virtual string GetTimer() => TextOrTimeUp(TimerText.WholeHours);

    public override void Serialize(XElement xml) => xml.SetTime(TimeName, ExpiredTime);

    public override void Deserialize(XElement xml) => ExpiredTime = xml.GetTime(TimeName);

    public override Dictionary<string, object?> Serialize() => new() { [TimeName] = ExpiredTime?.Ticks };

    public override void Deserialize(Dictionary<string, object?> json) => ExpiredTime = json.GetTime(TimeName);

    protected virtual void OnRestarted() { }

    /// <summary>The time left, which stops at zero.</summary>
    protected string Text(TimerText shape) =>
        TrueTime.IsKnown && ExpiredTime is { } expiry ? shape.Format(expiry - TrueTime.Now) : TimerText.Unknown;

    protected string TextOrTimeUp(TimerText shape) =>
        TrueTime.IsKnown && ExpiredTime < TrueTime.Now ? TimerText.TimeUp : Text(shape);

    private void Expire()
    {
        if (!StaysDue && ExpiredTime <= TrueTime.Now)
            ExpiredTime = null;
        TrueTime.Unschedule(this);
    }
}

/// <summary>A countdown of one day, with the three texts that the screens show of it.</summary>
public abstract class DaySchedule(CurrentUser? user) : CountdownSchedule(user, TimeSpan.FromDays(1))
{
    public bool IsCountDown() => IsCounDown();

    public override string GetTimer() => Text(TimerText.DayClock);

    public string GetTimerMinutesAndHour() => Text(TimerText.ShortClock);

    public string GetTimerMinutesAndHourAndSecond() => Text(TimerText.Clock);
}
