/*
 * Start waits three seconds, then Begin sets up the platform and sends one reminder for each of
 * the next 14 days. SendNotification fills in a notice, and ScheduleNotification gives it to the
 * platform or lets it wait, depending on the mode. Either way it gets an entry in
 * PendingNotifications, which lasts until delivery, expiry, cancelling or a clearing. The platform
 * has its own list, so cancelling must reach both. Initialize must come first: without a platform,
 * requests are dropped.
 */
namespace Quorvex.Game.Core;

/// <summary>Schedules the come-back reminders and the timers' notices, as far as the player's setting allows.</summary>
public sealed partial class GameNotificationsManager : SingletonMono<GameNotificationsManager>
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";
    public const string SmallIcon = "notify_icon_small";
    public const string LargeIcon = "notify_large_icon";
    private const float StartDelay = 3;
    private const int ReminderDays = 14;
    private const int ReminderTexts = 9;

    private static readonly PerLaunch<bool> initialized = new();

    public event Action<PendingNotification>? LocalNotificationDelivered;

    public static bool Initialized => initialized.Value;

    public INotificationPlatform? Platform { get; private set; }
    public List<PendingNotification> PendingNotifications { get; } = [];

    public void Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
        {
            Log.Info("NotificationsManager already initialized.");
            return;
        }
        Platform = Add(new LocalNotifications());
        // The first channel registered is the fallback for a notice whose group is unknown, so the
        // order of the arguments counts.
        Array.ForEach(channels, Platform.RegisterChannel);
        Platform.Delivered += OnDelivered;
        // Set before OnForegrounding, which may schedule saved notices through ReadyPlatform, and
        // that logs a complaint while the flag is false.
        initialized.Value = true;
        OnForegrounding(Platform);

        // The setting may have been switched off before there was a platform to tell.
        if (!DataManager.I.isNotification)
            CancelAllNotifications();
    }

    public void SendNotification(
        int id,
        string title,
        string body,
        DateTime deliveryTime,
        int? badgeNumber = null,
        bool reschedule = false,
        string? channelId = null,
        string? smallIcon = null,
        string? largeIcon = null
    )
    {
        // The player's setting is tested here and not in ScheduleNotification, which takes a
        // notice whatever the setting. CreateNotification returns null when there is no platform.
        if (!DataManager.I.isNotification || CreateNotification() is not { } blank)
            return;
        var notice = blank with
        {
            Id = id,
            Title = title,
            Body = body,
            Group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId,
            DeliveryTime = deliveryTime,
            BadgeNumber = badgeNumber,
            SmallIcon = smallIcon,
            LargeIcon = largeIcon,
        };
        // The mark counts only in a mode that both clears and reschedules. It is set on the
        // pending entry, as the notice itself has no such property.
        ScheduleNotification(notice)?.Reschedule = reschedule;
    }

    public GameNotification? CreateNotification() => ReadyPlatform() is null ? null : new GameNotification();

    public PendingNotification? ScheduleNotification(GameNotification? notice)
    {
        if (ReadyPlatform() is not { } platform || notice is null)
            return null;
        // A notice without a time is due at once and cannot wait for a loss of focus. A waiting
        // one needs an id now, so that CancelNotification can find it.
        if (!Has(OperatingMode.Queue) || notice.DeliveryTime is null)
            platform.Schedule(notice);
        else
            notice.Id ??= IdFromClock();
        var pending = new PendingNotification(notice);
        PendingNotifications.Add(pending);
        return pending;
    }

    public void CancelNotification(int id)
    {
        ReadyPlatform()?.Cancel(id);
        TakePending(id);
    }

    public void CancelAllNotifications()
    {
        ReadyPlatform()?.CancelAllScheduled();
        PendingNotifications.Clear();
    }

    /// <summary>Switching on schedules nothing: the reminders return at the next start.</summary>
    public void SetEnableNotification(bool enable)
    {
        DataManager.I.isNotification = enable;
        if (!enable)
            CancelAllNotifications();
    }

    protected override void Start() => CallAfter(StartDelay, Begin);

    protected override void OnDestroy()
    {
        Platform?.Delivered -= OnDelivered;
        Platform = null;
    }

    private void Begin()
    {
        Initialize(
            new(ChannelId, "Default Game Channel", "Generic notifications"),
            new(NewsChannelId, "News Channel", "News feed notifications"),
            new(ReminderChannelId, "Reminder Channel", "Reminder notifications")
        );

        // The same ids at every start, so a player who comes back daily never gets one.
        for (var day = 1; day <= ReminderDays; day++)
        {
            var text = Loc.Get("Reminder.Text" + Rng.Cosmetic.Range(1, ReminderTexts + 1));
            // The day serves both as the id and as the distance: id 3 is due in three days. With
            // no channel given, SendNotification uses ChannelId.
            SendNotification(
                day,
                QuorvexGame.Title,
                text,
                Device.Now.AddDays(day),
                null,
                true,
                null,
                SmallIcon,
                LargeIcon
            );
        }
    }

    private INotificationPlatform? ReadyPlatform()
    {
        if (!Initialized)
            Log.Info("Must call Initialize() first.");
        return Platform;
    }

    private void OnDelivered(GameNotification notice)
    {
        // In the background the test stops before TakePending, so the entry stays in the list and
        // no event is raised.
        if (inForeground && TakePending(notice.Id) is { } pending)
            LocalNotificationDelivered?.Invoke(pending);
    }

    private PendingNotification? TakePending(int? id)
    {
        // Two missing ids compare as equal, so a notice without an id takes the first pending one
        // that has none.
        var pending = PendingNotifications.Find(entry => entry.Notification.Id == id);
        if (pending is not null)
            PendingNotifications.Remove(pending);
        return pending;
    }
}
