namespace Quorvex.Game.Screens;

public sealed partial class ViewManager
{
    /// <summary>Makes a new calendar over the current view; it destroys itself when it is closed.</summary>
    public PopupDailyGift ShowPopupDailyGift(Action? claimCallback, Action<bool>? onClose)
    {
        var popup = Resources.Instantiate<PopupDailyGift>(PopupDailyGift.Path, this);
        popup.Show(claimCallback, onClose);
        return popup;
    }
}
