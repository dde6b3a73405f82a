namespace Quorvex.Game.Economy;

/// <summary>The store as a screen of its own: it opens the store popup, and goes back when that closes.</summary>
[Template("ui/View/IAPShopView")]
public sealed class StoreView : View
{
    private BaseDialog? store;

    public StoreView() => Add(new TopUIMenu(showTickets: true));

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.SHOP);

    public override void WalkedIn()
    {
        base.WalkedIn();
        OnShowPacks();
        store = DialogManager.CurrentDialog();
        GlobalGUI.I.loadUIView.EndLoadView(null);
    }

    public override bool PreWalkOut()
    {
        store = null;
        return true;
    }

    public override void OnBack()
    {
        store = null;
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.MenuView));
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen() || store is { isShow: false })
            OnBack();
    }
}
