/*
 * Settles a won story fight in two stages. Show works out the stars, moves the level selection and
 * the story progress on, and starts the presentation, while Claim later commits the stars, the
 * completion and whatever is still ungranted. Claim runs from OnReplay, on disabling and on
 * quitting, and isClaimDue lets only the first of these calls through. LevelCurrent and MapCurrent
 * keep the fought level, since SelectMapView already points to the next one by then. The buttons
 * either open the pre-fight dialog or leave for a menu view.
 */
namespace Quorvex.Game.Economy;

/// <summary>Closes a won story fight: moves the story on, pays out, and leads to the next fight or the menus.</summary>
[Template("ui/Popup/PopupWin")]
public sealed partial class PopupWin : LocalizedScreen
{
    public const string GamePlayGuideKey = "TutorialGamePlay";
    public const string SkillGuideKey = "TutorialSkill";

    private const int LastLevel = Story.LevelsPerChapter - 1;
    private const int FirstBoss = 4;
    private const float TabletScale = 0.8f;
    private const float TabletButtonScale = 0.9f;

    /// <summary>
    /// Slot 0 is the win itself, slot 1 a quick win (granted in the tutorial) and slot 2 depends on
    /// playerP1.AllRight.
    /// </summary>
    private readonly bool[] isStars = new bool[Story.StarsPerLevel];
    private int LevelCurrent;
    private int MapCurrent;
    private int dif;
    private bool isTutorial;
    private bool isFirstWin;
    private bool isBackToWorldMap;
    private bool isShowRate;
    /// <summary>
    /// Set by Show and cleared by the first Claim, so that leaving, disabling and quitting cannot
    /// pay the same win twice.
    /// </summary>
    private bool isClaimDue;

    public void Show()
    {
        var (game, battle) = (GameManager.I, InGameManager.I);
        (Active, isClaimDue, isTutorial, dif) = (true, true, TutorialScene.isTutorial, game.dif);
        AudioManager.StopMusic();
        AudioManager.PlaySound(MenuSoundIndex.POPUP_WIN);
        countWin.Value++;
        if (ThisPlatform.IsTablet())
            (stage.Heading.Scale, tfButton.Scale) = (new Vector2(TabletScale), new Vector2(TabletButtonScale));
        battle.isFighting = false;
        // LevelCaption reads the selection, so this has to come before MoveStoryOn, or the caption
        // would name the next level.
        stage.Show(ResultStage.LevelCaption);
        if (isTutorial)
            game.player = 0;
        else
            MoveStoryOn();
        Log.Info("Level Current = " + LevelCurrent);

        (isStars[0], isStars[1], isStars[2]) = (
            true,
            battle.fightTime < InGameGUI.QuickWinSeconds || isTutorial,
            battle.playerP1.AllRight
        );
        // Read before Claim marks the level completed; after that it would be false for each win.
        isFirstWin = !DataManager.I.GetCompletedLevel(LevelCurrent, dif, MapCurrent);
        ShowStars();
        OfferRewards();
        anim.Play(RewardClip);

        isShowRate =
            DataManager.I.saveData.ratingCounter <= MostRatingPrompts
            && !isTutorial
            && LevelCurrent is 3 or 9 or LastLevel;
        btnUpgrade.Active = !RemoteConfig.isLockFeature();
        // Levels count from zero, so this is the fifth level of a chapter. The key's presence
        // makes it happen once only.
        if (LevelCurrent == FirstBoss && !Prefs.Has(SkillGuideKey))
        {
            Prefs.SetInt(SkillGuideKey, TutorialView1.Pending);
            Prefs.SetInt(MenuView.TalentsGuideKey, TutorialView1.Pending);
        }
    }

    /// <summary>
    /// The result is not claimed here directly; disabling the popup does it through OnDisable.
    /// </summary>
    public void OnHome() => LeaveTo(ViewIndex.MenuView);

    public void OnUpgrade() => LeaveTo(ViewIndex.ShopView);

    public void OnReplay()
    {
        if (!StaysForAnotherFight())
            return;

        // Committed first, or the pre-fight dialog would promise a first win's reward for what is now a replay.
        Claim();
        ResultFlow.AskForReplay(this, LevelCurrent, MapCurrent);
    }

    public void OnNext()
    {
        if (StaysForAnotherFight())
            DialogManager.Show(
                DialogIndex.BoosterDialog,
                new BoosterDialogParams
                {
                    eType = BoosterDialogParams.EType.NEXT,
                    objDestroy = this,
                    isBackToWorldMap = isBackToWorldMap,
                }
            );
    }

    public void Off() => Active = false;

    /// <summary>Commits the result, and grants whatever of it has not been handed out yet.</summary>
    public void Claim()
    {
        if (!isClaimDue)
            return;
        // Cleared before anything is granted, so a second call arriving during the grants returns
        // at once.
        isClaimDue = false;
        var data = DataManager.I;
        GrantTheRest();
        // Stars that have not landed yet are added in one go. No cap is applied here; the bar
        // routine tests for "at least full", so a higher value still pays a chest.
        data.StarReward += starsToFly.Count;
        if (!isTutorial)
        {
            foreach (var star in Enumerable.Range(0, isStars.Length).Where(star => isStars[star]))
                data.SetStarLevel(LevelCurrent, dif, MapCurrent, star);
            data.SetCompletedLevel(LevelCurrent, dif, MapCurrent);
        }
        data.ClearCacheLevelWin();
    }

    protected override void OnDisable() => Claim();

    protected override void OnQuit() => Claim();

    /// <summary>The progress, raised to the selection if that lies beyond it.</summary>
    private static (int Map, int Level) Furthest(int map, int level)
    {
        // Tuples compare the map first: selection (2, 0) beats progress (1, 9), while selection
        // (1, 8) leaves progress (3, 5) alone. Replaying an old level therefore never lowers the
        // progress.
        var selected = (SelectMapView.MapSelected, SelectMapView.LevelSelected);
        return selected.CompareTo((map, level)) > 0 ? selected : (map, level);
    }

    private void MoveStoryOn()
    {
        // The fought level is copied into the fields first, because the selection is advanced
        // below.
        var (data, game) = (DataManager.I, GameManager.I);
        (LevelCurrent, MapCurrent) = (SelectMapView.LevelSelected, SelectMapView.MapSelected);
        var total = game.GetLevelCurrent(LevelCurrent, MapCurrent);
        AnalyticsManager.instance?.hero_profile(game.player, total);
        AnalyticsManager.instance?.winrate(total, "win");

        // After a chapter's last level the selection goes to the next map's level 0 on dif 0; on
        // another dif it stays where it is.
        isBackToWorldMap = LevelCurrent == LastLevel;
        if (!isBackToWorldMap)
            SelectMapView.LevelSelected++;
        else if (dif == 0)
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (MapCurrent + 1, 0);
        if (dif == 0)
            (data.MapCurrent, data.LevelCurrent) = Furthest(data.MapCurrent, data.LevelCurrent);
        else
            (data.MapHardCurrent, data.LevelHardCurrent) = Furthest(data.MapHardCurrent, data.LevelHardCurrent);
        // Takes the selection after it has advanced, so it is the next level that gets unlocked.
        data.OnUnlockedLevel(SelectMapView.LevelSelected, dif, SelectMapView.MapSelected);
    }

    private void LeaveTo(ViewIndex view)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.Instance?.ShowIS();
        ResultFlow.LeaveTo(view);
        Off();
    }

    /// <summary>After the tutorial there is no level to go on to, so every way leads to the main menu.</summary>
    private bool StaysForAnotherFight()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // A false result means the popup has already left for the menu, so callers must do nothing
        // more.
        if (!isTutorial)
            return true;
        ResultFlow.LeaveTo(ViewIndex.MenuView);
        Off();
        return false;
    }
}
