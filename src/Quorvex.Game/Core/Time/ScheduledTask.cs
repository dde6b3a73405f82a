using System.Xml.Linq;

namespace Quorvex.Game.Core;

/// <summary>Something that <see cref="TrueTime"/> calls when its time has come.</summary>
public abstract class ScheduledTask
{
    /// <summary>Scheduling a task replaces any other with the same id.</summary>
    public string? uniqueID;
    public NextCall? nextCall;

    /// <summary>The first call; without one the task is dropped.</summary>
    public abstract NextCall? OnStart(DateTime now);

    public virtual void Serialize(XElement xml) { }

    public virtual void Deserialize(XElement xml) { }

    public virtual Dictionary<string, object?> Serialize() => [];

    public virtual void Deserialize(Dictionary<string, object?> json) { }

    public void Initialize(DateTime dateTime) => nextCall = OnStart(dateTime);

    /// <summary>A due action runs at every tick until it sets another call or drops its task.</summary>
    public void Update(DateTime currentTime)
    {
        if (nextCall is null)
            TrueTime.Unschedule(this);
        else if (nextCall.time <= currentTime)
            Log.Guard(nextCall.action);
    }

    /// <summary>A task that polls with the same action moves its call instead of making another, so it allocates nothing.</summary>
    public void SetNextCall(Action action, DateTime time)
    {
        if (nextCall is { } call && call.action == action)
            call.time = time;
        else
            nextCall = new NextCall(action, time);
    }

    public void SetNextCall(Action action, TimeSpan span) => SetNextCall(action, TrueTime.Now + span);

    public void SetNextCall(Action action, float seconds) => nextCall = new NextCall(action, seconds);

    public sealed record NextCall(Action action, DateTime time)
    {
        public DateTime time { get; set; } = time;

        public NextCall(Action action, TimeSpan span)
            : this(action, TrueTime.Now + span) { }

        public NextCall(Action action, float seconds)
            : this(action, TimeSpan.FromMilliseconds((int)MathF.Round(seconds * 1000))) { }

        /// <summary>Runs the action at once.</summary>
        public NextCall(Action action)
            : this(action, default(DateTime)) => action();
    }
}
