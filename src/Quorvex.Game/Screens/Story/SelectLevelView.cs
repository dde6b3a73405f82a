namespace Quorvex.Game.Screens;

/// <summary>The level screen: the chosen chapter's map with its fifteen stops.</summary>
[Template("ui/View/SelectLevelView")]
public sealed partial class SelectLevelView : View
{
    private const int StarsForChest = 15;
    private const int FirstBossLevel = 4;

    private static readonly PerLaunch<List<EIds>> enemyTeams = new(() => []);

    private SelectLevelGroup? currenLevelGroup;

    /// <summary>The teams of the chapter that was loaded last, by level.</summary>
    public static List<EIds> ListEnemyId => enemyTeams.Value;

    private bool IsGuiding => currenLevelGroup is { IsGuiding: true };

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        currenLevelGroup?.Destroy();

        // The roster leads here after a fight, also for a newcomer who has not seen the chapter screen yet.
        Campaign.OpenFirstLevel();

        // A screen may lead here before a chapter was chosen, or after the last one was won.
        var chapter = SelectMapView.MapSelected = Math.Clamp(SelectMapView.MapSelected, 0, Story.Chapters - 1);
        currenLevelGroup = Resources.Instantiate<SelectLevelGroup>(
            SelectLevelGroup.PathPrefix + (chapter + 1),
            mapHolder
        );
        ListEnemyId.Clear();
        ListEnemyId.AddRange(currenLevelGroup.levelNodes.Select(node => node.Team));
        FitScreen();
        topui.Title!.Keyed(Campaign.NameKey(chapter));
        starBar.Show(DataManager.I.StarReward, StarsForChest);
    }

    public override bool PreWalkIn() => WalkInOver(null);

    public override void WalkedIn()
    {
        base.WalkedIn();
        AdsManager.Instance?.RequestInterstitial();
        AudioManager.PlayMusic(MusicIndex.WORLDMAP);
        GlobalGUI.I.loadUIView.EndLoadView(null);
        var difficulty = Loc.Get(GameManager.I.dif == Campaign.Easy ? "Other.Easy" : "Other.Hard");
        txtNameView.Text = $"{Campaign.ChapterTitle(SelectMapView.MapSelected)} - {difficulty}".ToUpperInvariant();
        OfferChapterPack(SelectMapView.LevelSelected, SelectMapView.MapSelected);
        StartRoutine(BoosterDialog.BakeAhead(SelectMapView.MapSelected));
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.StopMusic();
    }

    public override void OnBack()
    {
        if (IsGuiding)
            return;
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    public void OnShopHero()
    {
        if (IsGuiding)
            return;
        AudioManager.PlayMusic(MusicIndex.MENU);
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(ViewIndex.ShopView);
    }

    /// <summary>Chooses a level by way of the story's hero pick.</summary>
    public void OnLevelSelected(int level)
    {
        tutorialView.OnNextTutorial?.Invoke();
        SelectMapView.LevelSelected = level;
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        ViewManager.SwitchBehindCurtain(ViewIndex.StoryModeView);
    }

    public void OnSelectBackground(int index) { }

    protected override void Update()
    {
        topui.Active = objShop.Active = CampaignGuide.State != CampaignGuide.Pending || !CampaignGuide.IsDue;
        furniture.Alpha = IsGuiding ? 0.3f : 1;
        if (BackKey.IsForScreen(tutorialView))
            OnBack();
    }

    protected override void OnDisable()
    {
        currenLevelGroup?.Destroy();
        currenLevelGroup = null;
    }

    // The hero pick shows and fights whoever the game holds, so the marked level's team is fielded first.
    private void OnFaceOff()
    {
        if (IsGuiding || currenLevelGroup?.Reached is not { unlock: true } node)
            return;
        node.Team.FieldForStory();
        OnLevelSelected(node.levelId);
    }

    private static void OfferChapterPack(int level, int chapter)
    {
        var seenKey = $"SelectLevelView.{level}.{chapter}";
        var isMoment = chapter == 0 ? level > FirstBossLevel : level == 0;
        if (isMoment && Prefs.GetInt(seenKey) == 0 && Prefs.GetInt(OfferKeys.ChapterPackTaken(chapter)) == 0)
            DialogManager.Show(DialogIndex.PopupPackChap1, new PopupPackChapterParams { chapter = chapter });
        Prefs.SetInt(seenKey, 1);
    }

    /// <summary>The three enemies of a level.</summary>
    public readonly record struct EIds(int id, int id2, int id3)
    {
        /// <summary>Also sets the mode: the map can be reached without the menu's story button.</summary>
        public void FieldForStory()
        {
            GameManager.I.gameMode = GameMode.VERSUS;
            Field();
        }

        /// <summary>Makes them the enemies of the next fight, in a random order.</summary>
        public void Field()
        {
            List<int> left = [id, id2, id3];
            int Draw()
            {
                var index = Rng.Game.Range(0, left.Count);
                var enemy = left[index];
                left.RemoveAt(index);
                return enemy;
            }
            (GameManager.I.npc, GameManager.I.npc2, GameManager.I.npc3) = (Draw(), Draw(), left[0]);
        }
    }
}
