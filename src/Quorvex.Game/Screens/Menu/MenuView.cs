namespace Quorvex.Game.Screens;

/// <summary>The main menu: the team, the ways into the game, and the checks that run at every visit.</summary>
[Template("ui/View/MenuView")]
public sealed partial class MenuView : View
{
    private const string MigratedKey = "version_2.2.71";
    public const string FirstVisitKey = "3vs3.menu.show.first";
    public const string EpicKeyGuideKey = "epic_key_tutorial";
    public const string TalentsGuideKey = "TutorialTalents";
    private const int TalentsLevel = 5;
    private const int TournamentLevel = 10;
    private const int VisitsBetweenSales = 3;
    private const int StarterPack = PopupCombo.StarterPack;

    private static readonly string[] comboKeys =
    [
        .. Enumerable.Range(0, OfferKeys.ComboPacks).Select(OfferKeys.ComboTaken),
    ];
    private static readonly PerLaunch<int> visitCounter = new();

    private int? shownLeader;
    private bool isStoryDue;

    private static DataManager Data => DataManager.I;
    private static int TotalLevel => GameManager.I.GetTotalLevel();
    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    public override void Setup(ViewParams? viewParams)
    {
        CheckChangeVersion();
        base.Setup(viewParams);
        FitScreen();
        SaveGameManager.I.Load(true, true);
        Data.CheckResetNewDay();
        OBJ_DAILY_TASK_NOTE.Active = OBJ_DAILY_TASK_PANEL.CheckDailyTask();
        Refresh();
        Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.LOGIN, 1);
        ShowOnce(tutorialKey);
        if (isTutorialShop() && Prefs.GetInt(tutorialView.viewname) == TutorialView1.Pending)
            tutorialView.OnShow();
        else if (PopupDailyGift.IsDue)
            OnDailyLoginReward();
        if (Data.CanUpgradeTalent && Data.GetTalentUpgradeCount() <= 0)
            Prefs.SetInt(PopupTalent.GuideKey, TutorialView1.Pending);
        CheckWinCache();

        // After the commit, which may be the win that opens a gate.
        ShowProgress();
    }

    public override bool PreWalkIn()
    {
        visitCounter.Value++;
        return WalkInOver(UI2DManager.UI2D.MENU);
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        ArriveInMenus();
        OnRefreshItem();
        Data.OnItemChange += OnRefreshItem;
        Loc.Changed += ShowProgress;
        OfferSale();
        EmptyThirdPlaceOnce();
        ShowTeam();
        ShowSaleBadges();
        if (!tutorialKey.isTutorialRunning)
            ShowOnce(tutorialTalents);
        StartRoutine(BakeWhatComesNext());
    }

    // The chapter cards are the story's first pictures; baking them, or a backdrop, in one frame would stall the way in.
    // One thing at a time, because reading art makes much garbage, and its collections stop the frames too.
    private IEnumerator<Wait> BakeWhatComesNext()
    {
        yield return Wait.Seconds(0.5f);
        if (ViewManager.I.Find<SelectMapView>(includeInactive: true) is { } chapters)
            yield return Renderer.PrewarmSlowly(chapters);

        // A chapter's map is the slowest art to read, and one file cannot be read on several cores. The maps are read
        // while the menu is looked at; those not shown by the time a fight begins are let go.
        var maps = Art.ParseAhead("maps");
        yield return Wait.Until(() => maps.IsCompleted);

        // Behind How to Play and the face-off before a fight.
        yield return Renderer.PrewarmSlowly(UI2DManager.I.BackdropOf(UI2DManager.UI2D.ARCADE));

        // The store's and the offers' packs are small but detailed files, each slower to read than to paint.
        Art.ParseAhead("store");
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        Data.OnItemChange -= OnRefreshItem;
        Loc.Changed -= ShowProgress;
    }

    protected override void Awake()
    {
        if (!BootGameManager.isTest)
            return;
        const string location = "cheat";
        Data.AddCrelt(99999999, location);
        Data.AddDiamond(99999999, location);
        for (var id = 0; id < Heroes.Count; id++)
            Data.AddFragment(id, 99999, location);
        Data.SaveGameData();
    }

    protected override void Update()
    {
        if (BootGameManager.isTest && Keyboard.Pressed(Key.Digit6))
            DialogManager.Show(DialogIndex.popupTalent);

        // A hero from an offer or a gift takes the lead while the menu stays open.
        if (shownLeader is { } leader && leader != TeamSlots.Get(0))
        {
            ShowTeam();
            OnRefreshItem();
        }

        ShowStoryHand();

        // The calendar reads the key itself.
        if (dailyGift.Alive() is null && BackKey.IsForScreen(tutorialView, tutorialKey, tutorialTalents))
            CloseMissionsOrAskToExit();
        else
            ShowTimedEntries();
    }

    private void CloseMissionsOrAskToExit()
    {
        if (dailyTaskPanelOpen)
            OBJ_DAILY_TASK_PANEL.Close();
        else
            DialogManager.Show(DialogIndex.ExitGameDialog);
    }

    private static void ShowOnce(TutorialView1 guide)
    {
        if (Prefs.GetInt(guide.viewname) != TutorialView1.Pending)
            return;
        guide.OnShow();
        Prefs.SetInt(guide.viewname, TutorialView1.Done);
    }

    // Hero 2 used to be a starter: whoever trained it keeps it, and others get its successor.
    private static void CheckChangeVersion()
    {
        const int formerStarter = 2;
        const int successor = 14;
        if (Prefs.Has(MigratedKey))
            return;
        Prefs.SetInt(MigratedKey, 1);
        if (Heroes[formerStarter].getLevel() > 0)
            Heroes[formerStarter].setUnlocked();
        else if (TeamSlots.IndexOf(formerStarter) is >= 0 and var slot)
            TeamSlots.Set(slot, successor);
    }

    private static void OfferSale()
    {
        if (visitCounter.Value <= VisitsBetweenSales && (BootGameManager.isFirstOpen || !Data.isCollectDailyGift))
            return;
        BootGameManager.isFirstOpen = true;
        DialogManager.ShowSaleOffer();
        visitCounter.Value = 0;
    }

    // The first pre-fight dialog teaches filling a place.
    private static void EmptyThirdPlaceOnce()
    {
        if (Prefs.Has(FirstVisitKey))
            return;
        Prefs.SetInt(FirstVisitKey, 1);
        GameManager.I.player3 = TeamSlots.Empty;
    }

    private void ShowTeam()
    {
        shownLeader = TeamSlots.Get(0);
        for (var slot = 0; slot < stands.Length; slot++)
            stands[slot].Show(TeamSlots.Get(slot));
    }

    private void ShowProgress()
    {
        tfTalent.IsLocked = TotalLevel < TalentsLevel;
        tfTournament.IsLocked = TotalLevel < TournamentLevel;
        var next = Math.Min(TotalLevel, Story.Chapters * Story.LevelsPerChapter - 1);
        var chapter = next / Story.LevelsPerChapter;
        imgNextLand.Sprite = Campaign.Picture(chapter);
        imgNextBoss.Sprite = Campaign.BossPortrait(chapter);
        txtNextLand.Text = Loc.Get(Campaign.NameKey(chapter));
        txtNextLevel.Text = Campaign.LevelTitle(next % Story.LevelsPerChapter, chapter);
        isStoryDue = CampaignGuide.IsDue;
    }

    // One hand at a time: a guide that runs points somewhere else.
    private void ShowStoryHand() =>
        objStoryHand.Active =
            isStoryDue
            && !tutorialView.isTutorialRunning
            && !tutorialKey.isTutorialRunning
            && !tutorialTalents.isTutorialRunning;
}
