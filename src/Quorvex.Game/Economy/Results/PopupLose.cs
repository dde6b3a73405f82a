/*
 * Runs the screen after a lost story fight. Show stops the fight, sets the badges and shortcuts,
 * and decides between the upgrade guide and a sale. Home, casino and upgrade go through LeaveTo,
 * which closes the screen after an advert or the end of the guide, while converting and talents
 * open dialogs on top and leave it standing.
 */
namespace Quorvex.Game.Economy;

/// <summary>Closes a lost story fight, with the ways to grow stronger and to try again.</summary>
[Template("ui/Popup/PopupLose")]
public sealed partial class PopupLose : LocalizedScreen
{
    /// <summary>
    /// The saved value 0 means that the guide was never set up; Show writes Pending only over 0, so
    /// the guide is armed once.
    /// </summary>
    public const string UpgradeGuideKey = "TutorialUpgrade";

    private const string SaleCounterKey = "popuplose.counter";
    private const int TalentsLevel = 5;

    private static bool HasTalents => GameManager.I.GetTotalLevel() >= TalentsLevel;

    public void Show()
    {
        var (level, chapter) = (SelectMapView.LevelSelected, SelectMapView.MapSelected);
        Active = true;
        AudioManager.StopMusic();
        AudioManager.PlaySound(MenuSoundIndex.POPUP_LOSE);
        stage.Show(ResultStage.LevelCaption);
        noteSpin.Active = !CurrentUser.main._FreeSpinVideoSchedule.IsCounDown();
        // This has to come before tutorialView.OnShow, which works under the same key, and the
        // sale check below needs the guide's state after that call.
        if (!RemoteConfig.isLockFeature() && CanUpgradeLeader() && Prefs.GetInt(UpgradeGuideKey) == 0)
            Prefs.SetInt(UpgradeGuideKey, TutorialView1.Pending);
        tutorialView.OnShow();
        noteUpgrade.Active = ResultFlow.CanImproveAHero;
        InGameManager.I.isFighting = false;
        AnalyticsManager.instance?.winrate(GameManager.I.GetLevelCurrent(level, chapter), "lose");
        // Count stands first, so it is called on every defeat shown, even when the tutorial or the
        // guide then holds the sale back.
        if (
            ResultFlow.Count(SaleCounterKey) > Rng.Game.Range(1, 3)
            && !TutorialScene.isTutorial
            && !tutorialView.isTutorialRunning
        )
            ResultFlow.ShowSale(SaleCounterKey);
        rtfTalent.Gray = !HasTalents;
        // Under the feature lock both shortcuts vanish, and the condition above keeps the guide
        // from being armed for a hidden button.
        rtfShop.Active = rtfTalent.Active = !RemoteConfig.isLockFeature();

        // The tutorial is no level that could be replayed.
        btnReplay.Active = !TutorialScene.isTutorial;
    }

    public void OnHome() => LeaveTo(ViewIndex.MenuView, isGuided: false);

    public void OnSpine() => LeaveTo(ViewIndex.CasinoView, isGuided: false);

    /// <summary>The button that the upgrade guide points at: pressed while it runs, it ends the guide instead of an advert.</summary>
    public void OnUpgrade() => LeaveTo(ViewIndex.ShopView, tutorialView.isTutorialRunning);

    public void OnReplay()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ResultFlow.AskForReplay(this, SelectMapView.LevelSelected, SelectMapView.MapSelected);
    }

    public void OnConvert()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.PopupConvert);
    }

    public void OnTalents()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (HasTalents)
            DialogManager.Show(DialogIndex.popupTalent);
        else
            DialogManager.ShowMessage(Loc.Get("Other.WarningFeature", TalentsLevel, 1, Loc.Get("Other.Talents")));
    }

    public void Off() => Active = false;

    protected override void Update()
    {
        if (BackKey.IsForScreen(tutorialView))
            OnHome();
    }

    /// <summary>
    /// Tells whether the current hero could be upgraded right now: unlocked, with enough fragments,
    /// and with enough of the currency that the price asks for. A price in any currency but these
    /// two counts as unaffordable.
    /// </summary>
    private static bool CanUpgradeLeader()
    {
        var (data, prices, id) = (DataManager.I, ConfigDataManager.configHeroUpgrade.records[0], GameManager.I.player);
        var cost = prices.GetCostUpgrade(id).GetCoin();
        var canPay = cost.currencyType switch
        {
            CurrencyType.CRELTE => data.crelt >= cost.value,
            CurrencyType.GEM => data.diamond >= cost.value,
            _ => false,
        };
        return canPay
            && ConfigDataManager.configHeroData.records[id].getUnlocked()
            && data.GetFragment(id) >= prices.GetFragmentUpgrade(id);
    }

    /// <summary>
    /// A guided exit completes the guide and skips the advert; otherwise the advert is asked for
    /// first, if there is an ads manager. The screen is switched off last.
    /// </summary>
    private void LeaveTo(ViewIndex view, bool isGuided)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (isGuided)
            tutorialView.OnTutorialComplete();
        else
            AdsManager.Instance?.ShowIS();
        ResultFlow.LeaveTo(view);
        Off();
    }
}
