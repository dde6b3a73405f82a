using static Quorvex.Game.Screens.PopupIapParams;

namespace Quorvex.Game.Screens;

/// <summary>A full screen. It is built once and then only switched off and on, so it keeps its state between visits.</summary>
public abstract class View : LocalizedScreen
{
    public ViewIndex viewID { get; set; }

    /// <summary>Badges that show while the double-value sale runs.</summary>
    protected List<Node> objX2 { get; } = [];

    public virtual void OnBack() { }

    /// <summary>Once for each switch, while the view waits off-screen.</summary>
    public virtual void Setup(ViewParams? viewParams) => ShowSaleBadges();

    public virtual void Refresh() { }

    public virtual bool PreWalkIn() => true;

    public virtual bool PreWalkOut() => true;

    public virtual void WalkedIn() => FollowLanguage();

    public virtual void WalkedOut() => StopFollowingLanguage();

    /// <summary>Seconds between <see cref="PreWalkIn"/> and <see cref="WalkedIn"/>.</summary>
    public virtual float WalkIn() => 0;

    public virtual float WalkOut() => 0;

    public virtual void OnShowChest() => DialogManager.ShowStore(TypePopup.CHEST);

    public void OnShowPacks() => DialogManager.ShowStore(TypePopup.PACKS);

    public void OnShowGemPacks() => DialogManager.ShowStore(TypePopup.GEMS);

    public void OnShowCoinPacks() => DialogManager.ShowStore(TypePopup.COINS);

    public void OnShowTicket()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.PopupLife);
    }

    /// <summary>For <see cref="PreWalkIn"/>: shows that backdrop of the menus behind the view, or none for a view with a picture of its own.</summary>
    protected static bool WalkInOver(UI2DManager.UI2D? backdrop)
    {
        if (backdrop is { } shown)
            UI2DManager.I.ShowUI(shown);
        else
            UI2DManager.I.HideUI();
        return true;
    }

    /// <summary>For the menu and the chapters: an advert is readied for the next break, the menu music goes on unless some plays, and the curtain lifts.</summary>
    protected static void ArriveInMenus()
    {
        AdsManager.Instance?.RequestInterstitial();
        if (!AudioManager.isMusicPlaying())
            AudioManager.PlayMusic(MusicIndex.MENU);
        GlobalGUI.I.loadUIView.EndLoadView(null);
    }

    protected void ShowSaleBadges()
    {
        foreach (var badge in objX2)
            badge.Active = CurrentUser.main._X2SuperSaleSchedule.IsCounDown();
    }
}

/// <summary>The view that is current while a fight runs.</summary>
[Template("ui/View/EmptyView")]
public sealed class EmptyView : View;

public sealed class BattleView : View;
