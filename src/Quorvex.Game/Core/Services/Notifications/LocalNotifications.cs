/*
 * Schedule and the cancelling methods only change the list and set isChanged; LateUpdate then
 * delivers at most one due notice and writes the file once if anything changed in that frame. A
 * further due notice waits until the banner on show is gone. OnForeground and OnBackground switch
 * delivery on and off, while saving goes on.
 */
namespace Quorvex.Game.Core;

/// <summary>Keeps notices in the data folder, and shows in the window those that fall due while the game runs.</summary>
public sealed class LocalNotifications : Node, INotificationPlatform
{
    private readonly DataFile<List<GameNotification>> file = new(
        "notices.json",
        NoticeFiles.Default.ListGameNotification
    );
    private readonly List<GameNotificationChannel> channels = [];
    private readonly List<GameNotification> scheduled;
    private NoticeBanner? banner;
    private bool isChanged;
    private bool isWatched = Device.HasFocus;

    /// <summary>
    /// Notices that fell due while the game was closed are dropped, as are those without a time.
    /// </summary>
    public LocalNotifications() => scheduled = file.Read()?.FindAll(notice => notice?.DeliveryTime > Device.Now) ?? [];

    public event Action<GameNotification>? Delivered;

    public IReadOnlyList<GameNotification> Scheduled => scheduled;

    public void RegisterChannel(GameNotificationChannel channel) => channels.Add(channel);

    public void Schedule(GameNotification notice)
    {
        if (notice.Id is { } id)
            Cancel(id);
        // The flag goes on the caller's object, where the manager reads it. The list gets a copy,
        // which is unaffected when the manager puts the badge number back.
        notice.Scheduled = isChanged = true;
        scheduled.Add(notice with { });
    }

    public void Cancel(int id) => isChanged |= scheduled.RemoveAll(notice => notice.Id == id) > 0;

    public void CancelAllScheduled()
    {
        scheduled.Clear();
        isChanged = true;
    }

    public void OnForeground() => isWatched = true;

    // A banner that nobody looks at would be lost, so due notices wait for the player to come back.
    public void OnBackground() => isWatched = false;

    protected override void LateUpdate()
    {
        if (isWatched && banner.Alive() is null)
            DeliverNext();
        Save();
    }

    protected override void OnQuit() => Save();

    private void DeliverNext()
    {
        var now = Device.Now;
        for (var i = 0; i < scheduled.Count; i++)
        {
            // A missing time compares as false here, so the notice counts as due at once.
            if (scheduled[i].DeliveryTime > now)
                continue;
            var notice = scheduled[i];
            // Removed before Deliver, so that a listener that schedules or cancels works on a list
            // without it.
            scheduled.RemoveAt(i);
            isChanged = true;
            Deliver(notice);
            return;
        }
    }

    private void Deliver(GameNotification notice)
    {
        // With no channels registered this is a default value, whose style is None: no banner is
        // shown, but Delivered is still raised.
        var channel = channels.FirstOrDefault(known => known.Id == notice.Group, channels.FirstOrDefault());
        if (channel.Style != NotificationStyle.None)
            banner = Add(new NoticeBanner(notice));
        Delivered?.Invoke(notice);
    }

    private void Save()
    {
        if (isChanged)
            file.Write(scheduled);
        isChanged = false;
    }
}
