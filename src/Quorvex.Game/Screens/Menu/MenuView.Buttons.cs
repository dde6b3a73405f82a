/*
 * Answers the menu's button presses. Most handlers go through GoTo, which clicks and changes the
 * view behind the curtain, or Open, which clicks and shows a dialog. The tournament and the
 * talents first ask PassesGate, which explains a refusal itself, so a handler only has to return.
 */
namespace Quorvex.Game.Screens;

public sealed partial class MenuView
{
    // An offer's number is its dialog's less this, but for the winter pack's.
    private const int OfferBase = 14;
    private const int WinterOffer = 6;
    private const int GemSaleOffer = (int)DialogIndex.PopupSuperSale - OfferBase;
    private const int HeroSaleOffer = (int)DialogIndex.PopupHeroSale - OfferBase;

    public void OnStartGame()
    {
        Log.Info("gameMode " + GameManager.I.gameMode);
        // Set before the view changes, because the mode is global state that outlives this menu.
        GameManager.I.gameMode = GameMode.VERSUS;
        GoTo(ViewIndex.SelectMapView);
    }

    public void OnStartTournament()
    {
        Click();
        if (!PassesGate(TournamentLevel, "Tournament.Title"))
            return;
        // Below the gate on purpose: a refused press leaves the menu's music playing.
        AudioManager.StopMusic();
        GameManager.I.gameMode = GameMode.TOURNAMENT;
        ViewManager.SwitchBehindCurtain(ViewIndex.TournamentView);
    }

    public void OnTalent()
    {
        // The guide moves on even when the gate then refuses the press.
        tutorialTalents.OnNextTutorial?.Invoke();
        Click();
        if (!PassesGate(TalentsLevel, "Other.Talents"))
            return;
        DialogManager.Show(DialogIndex.popupTalent);
        // Upgrades made in the dialog can change the answer, so the note is worked out again on
        // closing. With no current dialog the assignment is skipped.
        DialogManager.CurrentDialog()?.onClose = () => objTalentNote.Active = Data.CanUpgradeTalent;
    }

    public void OnShop()
    {
        GoTo(ViewIndex.ShopView);
        tutorialView.OnNextTutorial?.Invoke();
    }

    public void OnHowToPlay() => GoTo(ViewIndex.TutorialView);

    public void OnCasino() => GoTo(ViewIndex.CasinoView);

    public void OnSetting() => Open(DialogIndex.SettingView);

    public void OnNoelGift() => Open(DialogIndex.OnlineAndFreeDialog);

    public void OnAdsAchievement() => Open(DialogIndex.AchievementDialog);

    public void OnConvert() => Open(DialogIndex.PopupConvert);

    public void OnShowSaleHero() => Open(DialogIndex.PackCombo);

    public override void OnShowChest()
    {
        // Ended now and not a moment later, when it would undo the store's taking over of its flag.
        if (tutorialKey.isTutorialRunning)
            tutorialKey.OnTutorialComplete();
        base.OnShowChest();
    }

    public void OnShowConvert()
    {
        Click();
        OnShowChest();
    }

    public void OnShowStarterPack()
    {
        Click();
        // The dialog takes the pack's place among those on offer, not its own number. If the pack
        // is not offered, IndexOf gives -1 and only the click is heard.
        if (PopupCombo.Offered().IndexOf(StarterPack) is >= 0 and var place)
            DialogManager.Show(DialogIndex.PackCombo, new PopupComboParams { id = place });
    }

    /// <summary>
    /// Number 6 has to be caught first, or it would become dialog 6 + 14 = 20. Other numbers just
    /// get the base back: GemSaleOffer is PopupSuperSale less 14, so adding 14 returns
    /// PopupSuperSale.
    /// </summary>
    public void OnFighterPack(int index) =>
        Open(index == WinterOffer ? DialogIndex.NoelPackDialog : (DialogIndex)(index + OfferBase));

    private static void Click() => AudioManager.PlaySound(MenuSoundIndex.CLICK);

    private static void GoTo(ViewIndex view)
    {
        Click();
        ViewManager.SwitchBehindCurtain(view);
    }

    private static void Open(DialogIndex dialog)
    {
        Click();
        DialogManager.Show(dialog);
    }

    /// <summary>Tells whether the story is far enough for a feature; if not, says so and offers the way there.</summary>
    private static bool PassesGate(int level, string featureKey)
    {
        // The level itself passes: with a gate of 10, a total of 10 gets in and 9 gets the
        // message.
        if (TotalLevel >= level)
            return true;
        DialogManager.Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = Loc.Get("Other.WarningFeature", level, 1, Loc.Get(featureKey)),
                option = Loc.Get("Common.Go").ToUpperInvariant(),
                OnOptionButton = () => ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView),
            }
        );
        return false;
    }
}
