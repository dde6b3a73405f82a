/*
 * Gives back one life every three minutes up to 100, and keeps track of periods of unlimited
 * lives. OnStart schedules the first call to Regenerate, which then schedules itself again for the
 * next life, the end of the unlimited period or a poll one second later. The number of lives is
 * kept in Prefs, while both times are serialized with the profile. AddLife, Refuel and
 * SetUnlimitedLives change this state from outside and plan the notice for full lives anew.
 */
using System.Xml.Linq;

namespace Quorvex.Game.Economy;

/// <summary>Gives a life back every few minutes, those earned while the game was closed included.</summary>
public sealed class LifeSystemTask : ScheduledTask
{
    /// <summary>Where regeneration stops. Grants may go beyond it.</summary>
    public const int MaxLife = 100;

    /// <summary>Minutes for each life.</summary>
    public const int TimeLife = 3;
    public const string StoredKey = "life";

    /// <summary>
    /// Above MaxLife on purpose of the rules here: regeneration starts only once the count has
    /// dropped below 100.
    /// </summary>
    private const int StartingLives = 150;
    private const string TimeName = "time";
    private const string UnlimitedName = "unlimited";

    public static readonly TimeSpan cooldownTime = TimeSpan.FromMinutes(TimeLife);
    /// <summary>
    /// AddLife starts no wait itself; while lives are full, this poll notices that some were spent.
    /// </summary>
    private static readonly TimeSpan poll = TimeSpan.FromSeconds(1);
    private static readonly TimerNotice fullNotice = new(null, "Timer.LivesFull");

    /// <summary>
    /// Null means that no wait is running, as when lives are full.
    /// </summary>
    public DateTime? nextLifeTime;
    public DateTime? unlimitedLivesEnd;
    private readonly CurrentUser user;

    // Held once, so that the poll each second makes no new delegate.
    private readonly Action regenerate;

    public LifeSystemTask(CurrentUser user)
    {
        this.user = user;
        regenerate = Regenerate;
        uniqueID = "Life";
    }

    public int LifeCurrent
    {
        get => Prefs.GetInt(StoredKey, StartingLives);
        set => Prefs.SetInt(StoredKey, value);
    }

    /// <summary>
    /// A comparison with null is false, so a true result also proves that nextLifeTime is set.
    /// </summary>
    private bool IsWaitingForLife => LifeCurrent < MaxLife && nextLifeTime > TrueTime.Now;

    public override NextCall OnStart(DateTime now)
    {
        if (LifeCurrent >= MaxLife)
            return new NextCall(regenerate, poll);
        if (unlimitedLivesEnd is { } end)
            return new NextCall(regenerate, end);
        if (nextLifeTime is null)
        {
            // Saved at once, so that a restart continues this wait instead of beginning a new one.
            nextLifeTime = now + cooldownTime;
            user.Save();
        }
        UpdateNotification();
        // May lie in the past after a long absence; CatchUp then pays for the time missed.
        return new NextCall(regenerate, nextLifeTime.Value);
    }

    /// <summary>A negative number spends; the caller makes sure there are enough.</summary>
    public void AddLife(int life)
    {
        // During an unlimited period the count stays as it is, for spending and grants alike.
        if (TrueTime.IsKnown && unlimitedLivesEnd is not null)
            return;
        LifeCurrent = DataManager.Sum(LifeCurrent, life);
        user.Save();
        DataManager.I.OnItemChange?.Invoke();
        UpdateNotification();
    }

    /// <summary>The wait for the next life, or what is left of unlimited lives.</summary>
    public string GetTimer()
    {
        // More than zero hours also means that the clock is known and the end is set.
        if (GetUnlimitedHours() > 0)
            return TimerText.WholeHours.Format(unlimitedLivesEnd!.Value - TrueTime.Now);
        if (!TrueTime.IsKnown || nextLifeTime is not { } next)
            return TimerText.Unknown;
        return TimerText.WholeHours.Format(IsWaitingForLife ? next - TrueTime.Now : cooldownTime);
    }

    public bool IsFull() => nextLifeTime is null || LifeCurrent >= MaxLife;

    public bool HasLife() => GetUnlimitedHours() > 0 || LifeCurrent > 0;

    public float GetUnlimitedHours() =>
        TrueTime.IsKnown && unlimitedLivesEnd is { } end ? (float)Math.Max(0, (end - TrueTime.Now).TotalHours) : 0;

    /// <summary>How far the next life has come, from 0 to 1.</summary>
    public float GetLifeProgression()
    {
        if (!TrueTime.IsKnown)
            return 0;
        // With one of the three minutes left this gives 1 - 1/3, about 0.67. Without a running
        // wait it is 1.
        return IsWaitingForLife ? 1 - (float)((nextLifeTime!.Value - TrueTime.Now) / cooldownTime) : 1;
    }

    public void SetUnlimitedLives(int hours, int minutes)
    {
        // Adds to a period still running: 30 minutes left plus one hour gives 90 minutes.
        // Otherwise it counts from now.
        unlimitedLivesEnd =
            (GetUnlimitedHours() > 0 ? unlimitedLivesEnd : TrueTime.Now) + new TimeSpan(hours, minutes, 0);
        Refuel();
    }

    public void Refuel()
    {
        // Keeps a count above the maximum: 150 stays 150, while 40 becomes 100.
        LifeCurrent = Math.Max(LifeCurrent, MaxLife);
        nextLifeTime = null;
        Regenerate();
        user.Save();
        UpdateNotification();
    }

    public override void Serialize(XElement xml)
    {
        xml.SetTime(TimeName, nextLifeTime);
        xml.SetTime(UnlimitedName, unlimitedLivesEnd);
    }

    public override void Deserialize(XElement xml) =>
        (nextLifeTime, unlimitedLivesEnd) = (xml.GetTime(TimeName), xml.GetTime(UnlimitedName));

    public override Dictionary<string, object?> Serialize() =>
        new() { [TimeName] = nextLifeTime?.Ticks, [UnlimitedName] = unlimitedLivesEnd?.Ticks };

    public override void Deserialize(Dictionary<string, object?> json) =>
        (nextLifeTime, unlimitedLivesEnd) = (json.GetTime(TimeName), json.GetTime(UnlimitedName));

    private void Regenerate()
    {
        // The count in Prefs is shared by all instances, so the task of a replaced profile must
        // stop before it changes it.
        if (user != CurrentUser.main)
        {
            TrueTime.Unschedule(this);
            return;
        }
        if (unlimitedLivesEnd is { } end)
        {
            WaitOutUnlimited(end);
            return;
        }
        if (LifeCurrent >= MaxLife)
            nextLifeTime = null;
        else if (nextLifeTime is not null)
            CatchUp();
        else
        {
            nextLifeTime = TrueTime.Now + cooldownTime;
            UpdateNotification();
        }
        SetNextCall(regenerate, nextLifeTime ?? TrueTime.Now + poll);
        // Skipped while lives are full, or the poll would save the profile every second.
        if (nextLifeTime is not null)
            user.Save();
    }

    private void WaitOutUnlimited(DateTime end)
    {
        if (end <= TrueTime.Now)
            unlimitedLivesEnd = null;
        else
            UpdateNotification();
        // Once the period has ended, normal regeneration resumes one poll later.
        SetNextCall(regenerate, unlimitedLivesEnd ?? TrueTime.Now + poll);
        user.Save();
    }

    // Stepping from the first missed life keeps its grid, so that no part of a wait is lost.
    private void CatchUp()
    {
        var lives = LifeCurrent;
        // With 95 lives and the next one due 7 minutes ago, three steps give 98 lives and leave 2
        // minutes to wait. Reaching MaxLife ends the loop early.
        for (; nextLifeTime < TrueTime.Now && lives < MaxLife; lives++)
            nextLifeTime += cooldownTime;
        LifeCurrent = lives;
        if (lives >= MaxLife)
            nextLifeTime = null;
        UpdateNotification();
        DataManager.I.OnItemChange?.Invoke();
    }

    private void UpdateNotification()
    {
        Log.Info(nameof(UpdateNotification));
        if (!GameNotificationsManager.Initialized)
            return;
        // The next life is already timed, so only those after it are counted: at 95 lives that is
        // 4, or 12 more minutes. At 100 it is -1, which puts the full time no later than now and
        // cancels the notice.
        var livesAfterNext = MaxLife - 1 - Math.Clamp(LifeCurrent, 0, MaxLife);
        if (
            unlimitedLivesEnd is null
            && nextLifeTime + cooldownTime * livesAfterNext is { } full
            && full > TrueTime.Now
        )
            fullNotice.SendAt(full);
        else
            fullNotice.Cancel();
    }
}
