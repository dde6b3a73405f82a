/*
 * Keeps the counters in step with the player's data while the bar is enabled, and opens the
 * matching purchase or info dialog when one is clicked. Enabling also tells DialogManager where
 * the counter icons stand, so the bar enabled last sets those targets.
 */
namespace Quorvex.Game.Screens;

/// <summary>The bar along the top of the menus: the way back, the screen's title, and what the player owns.</summary>
public sealed partial class TopUIMenu : Node
{
    public const float Height = 64;
    private const float TallScreenCoinX = -190;

    public void OnRefreshItem()
    {
        var data = DataManager.I;
        objX2.Active = GameManager.I.isHasX2Gem();
        txtCoin.Text = data.crelt.ToString();
        txtGem.Text = data.diamond.ToString();
        txtTicket.Text = $"{CurrentUser.main.lifeSystem.LifeCurrent}/{LifeSystemTask.MaxLife}";
        txtTicketSpin.Text = data.ticket_spin.ToString();
    }

    public void OnShowCoinPacks() =>
        Open(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = PopupIapParams.TypePopup.COINS });

    public void OnShowGemPacks() =>
        Open(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = PopupIapParams.TypePopup.GEMS });

    public void OnShowTicket() => Open(DialogIndex.PopupLife, null);

    public void OnShowTicketSpin() => Open(DialogIndex.PopupTicketSpin, null);

    protected override void OnEnable()
    {
        // Changes made while the bar was disabled raised no refresh here, so the amounts are read
        // anew before listening starts.
        OnRefreshItem();
        // Paired with the removal in OnDisable; without that, each enabling would add another
        // refresh per change.
        DataManager.I.OnItemChange += OnRefreshItem;
        // The row must be moved and arranged before the icons are measured below, or the targets
        // would point at their old places.
        tfCoin.X = ThisPlatform.IsIphoneX ? TallScreenCoinX : CoinX;
        tfCoin.Arrange();

        // Measured within the bar, because its view may still be waiting off-screen.
        Vector2 TargetOf(Node icon) => LocalPosition + ToLocal(icon.WorldPosition);
        var dialogs = DialogManager.I;
        (dialogs.vtTargetCoin, dialogs.vtTargetDiamond, dialogs.vtTargetDogtag) = (
            TargetOf(vtCoin),
            TargetOf(vtGem),
            TargetOf(vtDogtag)
        );
        // A bar without the ticket counter leaves the target that an earlier one set.
        if (vtTicket.ActiveInHierarchy)
            dialogs.vtTargetTicketSpin = TargetOf(vtTicket);
    }

    protected override void OnDisable() => DataManager.I.OnItemChange -= OnRefreshItem;

    private static void Open(DialogIndex dialog, DialogParams? record)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(dialog, record);
    }
}
