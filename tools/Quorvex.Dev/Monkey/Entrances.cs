namespace Quorvex.Dev;

/// <summary>Opens any view or dialog directly, as those need that no button leads to.</summary>
public static class Entrances
{
    /// <summary>The views that stand over a fight.</summary>
    public static IReadOnlyList<ViewIndex> FightViews { get; } =
    [ViewIndex.PauseView, ViewIndex.HelpView, ViewIndex.RewardView];

    /// <summary>The other views that show something, and that the view manager lists.</summary>
    public static IReadOnlyList<ViewIndex> MenuViews { get; } =
    [
        .. Enum.GetValues<ViewIndex>()
            .Except([ViewIndex.None, ViewIndex.EmptyView, ViewIndex.SettingView, ViewIndex.UnlockFighterView])
            .Except(FightViews),
    ];

    public static IReadOnlyList<DialogIndex> Dialogs { get; } =
    [.. Enum.GetValues<DialogIndex>().Except([DialogIndex.None])];

    public static IReadOnlyList<ViewIndex> Unlinked { get; } =
    [
        ViewIndex.ArcadeView,
        ViewIndex.VersusView,
        ViewIndex.SelectModeView,
        ViewIndex.StoryModeView,
        ViewIndex.CreditView,
    ];

    /// <summary>The dialogs that make sense over the main menu, where no fight or hero has been chosen.</summary>
    public static IReadOnlyList<DialogIndex> Offers { get; } =
    [.. Dialogs.Except([DialogIndex.BoosterDialog, DialogIndex.BuyBoosterDialog, DialogIndex.PopupRankup])];

    /// <summary>Opens the dialog with a record that it understands.</summary>
    public static void Show(DialogIndex dialog) =>
        DialogManager.Show(
            dialog,
            dialog switch
            {
                DialogIndex.MessageDialog => new MessageDialogParams { msg = "Hello" },
                DialogIndex.MessageWithOptionDialog => new MessageWithOptionDialogParams { msg = "Go?", option = "Go" },
                DialogIndex.YesNoDialog => new YesNoDialogParams { msg = "Sure?" },
                DialogIndex.MessageShopViewDialog => new MessageShopViewDialogParams(1, 10, "More?"),
                DialogIndex.BuyCreltDialog => new GemDialogParams { value = 40 },
                DialogIndex.BuyBoosterDialog => new BuyBoosterParams(),
                DialogIndex.PopupBuyPacks => new BuyPackDialogParams().OnGetStarterPack(""),
                DialogIndex.PopupShowReward => new RewardParams().OnGetEpicData(),
                DialogIndex.PopupShowCardHero => new PopupShowCardHeroParams { value = 5, isX2 = true },
                DialogIndex.PopupIAP => new PopupIapParams(),
                DialogIndex.PopupUnlock => new PopupUnlockParams(),
                DialogIndex.PopupInforRank => new InforRankParams(),
                DialogIndex.PopupRankup => new PopupRankupParams(),
                DialogIndex.PopupPackChap1 => new PopupPackChapterParams(),
                _ => null,
            }
        );
}
