/*
 * Holds two gift pages in one window and shows one of them at a time. Each Show method closes the
 * other page and passes its own to Open, which activates it, sets it up, walks it in and updates
 * the badges. WalkIn chooses the first tab from a flag that can be set before the dialog opens,
 * and WalkOut closes both pages.
 */
namespace Quorvex.Game.Economy;

/// <summary>The gifts dialog: one tab for time played, one for videos.</summary>
[Template("ui/Dialog/OnlineAndFreeDialog")]
public sealed class OnlineAndFreeDialog : BaseDialog
{
    private static readonly PerLaunch<bool> opensOnFree = new();

    /// <summary>
    /// Both pages start hidden, and Open makes them active.
    /// </summary>
    private readonly NoelGiftDialog noelGiftDialog = new NoelGiftDialog(null).Hidden();
    private readonly AchievementDialog achievementDialog = new AchievementDialog(null).Hidden();
    private readonly Node objNotiOnline = Kit.Badge();
    private readonly Node objNotiFree = Kit.Badge();
    private readonly Toggle imgOnline;
    private readonly Toggle imgFree;

    public OnlineAndFreeDialog()
    {
        this.With(
            Kit.Dim(),
            GiftsPage
                .Window(null)
                .With(
                    noelGiftDialog,
                    achievementDialog,
                    LayoutGroup
                        .Row(8)
                        .At(Anchor.Top, 0, 4)
                        .With(
                            Kit.Tab("Gifts.Online", 380, 66, ShowOnline, "icons/online-gift")
                                .With(objNotiOnline)
                                .Bind(out imgOnline),
                            Kit.Tab("Gifts.Free", 380, 66, ShowFree, "icons/free-gift")
                                .With(objNotiFree)
                                .Bind(out imgFree)
                        )
                ),
            new DoubleClickGuard()
        );
        // Must follow the tree above, where Bind fills both toggles.
        Kit.Group(imgOnline, imgFree);
    }

    /// <summary>Makes the next walk-in open the free tab.</summary>
    public static ref bool isShowFree => ref opensOnFree.Value;

    public override void WalkIn()
    {
        base.WalkIn();
        if (isShowFree)
            ShowFree();
        else
            ShowOnline();
        // Cleared after use, so the request holds for one walk-in.
        isShowFree = false;
    }

    public override void WalkOut()
    {
        base.WalkOut();
        CloseOnline();
        CloseFree();
    }

    public void ShowFree()
    {
        CloseOnline();
        Open(achievementDialog, imgFree);
    }

    public void ShowOnline()
    {
        CloseFree();
        Open(noelGiftDialog, imgOnline);
    }

    public void CloseFree() => Close(achievementDialog);

    public void CloseOnline() => Close(noelGiftDialog);

    /// <summary>
    /// The badges show the state at this call and do not follow it by themselves.
    /// </summary>
    public void CheckNoti() =>
        (objNotiOnline.Active, objNotiFree.Active) = (NoelGiftDialog.IsGiftReady, AchievementDialog.AreAllOpen);

    /// <summary>
    /// Also reaches pages that were not open: the first ShowOnline closes the free page before it
    /// has ever walked in.
    /// </summary>
    private static void Close(GiftsPage page)
    {
        page.WalkOut();
        page.Active = false;
    }

    private void Open(GiftsPage page, Toggle tab)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // Sets the tab as well, because WalkIn opens a page without a tap on it.
        page.Active = tab.IsOn = true;
        page.Setup(null);
        page.WalkIn();
        CheckNoti();
    }
}
