namespace Quorvex.Game.Core;

/// <summary>The device's notifications. It keeps one scheduled notice for each id.</summary>
public interface INotificationPlatform
{
    event Action<GameNotification> Delivered;

    /// <summary>The first one registered is the default.</summary>
    void RegisterChannel(GameNotificationChannel channel);
    void Schedule(GameNotification notice);
    void Cancel(int id);
    void CancelAllScheduled();
    void OnForeground();
    void OnBackground();
}
