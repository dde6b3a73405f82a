/*
 * Keeps the pending list right while the game gains and loses focus. On the way out,
 * OnBackgrounding hands waiting notices to the platform and then saves those worth keeping; on
 * return, OnForegrounding rebuilds the list from that file. In the modes with Queue, a timed
 * notice stays with the manager until focus is lost, and Update expires it if it falls due before.
 * The field inForeground makes each change of focus count once.
 */
using System.Globalization;

namespace Quorvex.Game.Core;

// The pending list across losses of focus, and the modes in which notices wait for one.
public sealed partial class GameNotificationsManager
{
    public const string DefaultFilename = "notifications.bin";
    public static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    public OperatingMode mode;
    public bool autoBadging = true;

    private readonly DataFile<List<PendingNotification>> Serializer = new(
        DefaultFilename,
        NoticeFiles.Default.ListPendingNotification
    );
    private bool inForeground = true;

    public event Action<PendingNotification>? LocalNotificationExpired;

    [Flags]
    public enum OperatingMode
    {
        NoQueue = 0,
        Queue = 1,
        ClearOnForegrounding = 2,
        QueueAndClear = Queue | ClearOnForegrounding,
        RescheduleAfterClearing = 4,
        QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
    }

    protected override void Update()
    {
        for (var i = PendingNotifications.Count - 1; i >= 0 && Has(OperatingMode.Queue); i--)
        {
            var pending = PendingNotifications[i];
            // A missing time compares as false, so the negated test keeps such a notice; rewriting
            // it as >= would expire it.
            if (!(pending.Notification.DeliveryTime < Device.Now))
                continue;
            PendingNotifications.RemoveAt(i);
            LocalNotificationExpired?.Invoke(pending);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (Platform is null || hasFocus == inForeground)
            return;
        if (hasFocus)
            OnForegrounding(Platform);
        else
            OnBackgrounding(Platform);
    }

    // A window is closed without losing focus first.
    protected override void OnQuit() => OnFocus(false);

    /// <summary>
    /// Folds the digits of the clock into a hash: '2' then '5' give 50 and then 50 * 31 + 53 =
    /// 1603. The mask clears the sign bit, so the id is never negative.
    /// </summary>
    private static int IdFromClock() =>
        Device
            .Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture)
            .Aggregate(0, (hash, digit) => hash * 31 + digit) & int.MaxValue;

    private bool Has(OperatingMode flag) => (mode & flag) != 0;

    private void OnBackgrounding(INotificationPlatform platform)
    {
        inForeground = false;
        platform.OnBackground();
        // Comes before the save, because scheduling sets Scheduled and IsWorthSaving rejects a
        // notice without it.
        if (Has(OperatingMode.Queue))
            HandOverQueue(platform);
        Serializer.Write(PendingNotifications.FindAll(IsWorthSaving));
    }

    /// <summary>
    /// A mode that clears on return needs the file only for notices it will schedule again; with
    /// ClearOnForegrounding alone, nothing is saved.
    /// </summary>
    private bool IsWorthSaving(PendingNotification pending) =>
        pending.Notification.Scheduled
        && (
            !Has(OperatingMode.ClearOnForegrounding)
            || (
                Has(OperatingMode.RescheduleAfterClearing)
                && pending is { Reschedule: true, Notification.DeliveryTime: not null }
            )
        );

    private void HandOverQueue(INotificationPlatform platform)
    {
        var soonest = Device.Now + MinimumNotificationTime;
        PendingNotifications.RemoveAll(entry =>
            !entry.Notification.Scheduled && entry.Notification.DeliveryTime < soonest
        );
        var isNumbered =
            autoBadging && PendingNotifications.TrueForAll(entry => entry.Notification.BadgeNumber is null);
        if (isNumbered)
            PendingNotifications.Sort((a, b) => DueTime(a).CompareTo(DueTime(b)));
        var queued = PendingNotifications
            .Select(entry => entry.Notification)
            .Where(notice => !notice.Scheduled)
            .ToList();
        for (var i = queued.Count - 1; i >= 0; i--)
        {
            // Three waiting notices get badges 1, 2 and 3 in order of due time. The number is only
            // lent for the call: LocalNotifications stores a copy that carries it, and a badge
            // left behind here would make isNumbered false next time.
            var ownBadge = queued[i].BadgeNumber;
            queued[i].BadgeNumber = isNumbered ? i + 1 : ownBadge;
            platform.Schedule(queued[i]);
            queued[i].BadgeNumber = ownBadge;
        }

        static DateTime DueTime(PendingNotification entry) => entry.Notification.DeliveryTime ?? DateTime.MaxValue;
    }

    private void OnForegrounding(INotificationPlatform platform)
    {
        inForeground = true;
        PendingNotifications.Clear();
        platform.OnForeground();
        // Notices that fell due in the meantime, or have no time, are left out.
        var ahead = Serializer.Read()?.FindAll(entry => entry?.Notification?.DeliveryTime > Device.Now) ?? [];
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            PendingNotifications.AddRange(ahead);
            return;
        }
        platform.CancelAllScheduled();
        // The copies start unscheduled, so a queue mode holds them again, and their entries are
        // marked Reschedule so that they survive the next clearing too.
        foreach (var entry in Has(OperatingMode.RescheduleAfterClearing) ? ahead : [])
            ScheduleNotification(entry.Notification with { Scheduled = false })?.Reschedule = true;
    }
}
