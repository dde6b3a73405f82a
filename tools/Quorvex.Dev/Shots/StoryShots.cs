/*
 * Pictures the menu, the road from map to fight, the hero popups and the help pages, as seen by
 * two kinds of player. Veteran has money, 37 levels won and trained heroes; Newcomer still has the
 * campaign guide and several tutorials ahead. From there the shots click through the real screens,
 * so they depend on the captions and on the order of the views. Due marks a tutorial as pending,
 * which has to happen before the view that shows it opens.
 */
namespace Quorvex.Dev;

/// <summary>The main menu, the story road up to the fight, the hero popups and the help pages.</summary>
internal sealed class StoryShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("MenuView", machine => Veteran(machine).Wait(1)),
            new("MenuView-sales", Sales),
            new("MenuView-newcomer", machine => Newcomer(machine).Wait(1)),
            new("MenuView-guide", machine => Due("TutorialTalents", Veteran(machine)).Open(ViewIndex.MenuView)),
            new(
                "MenuView-heroes-guide",
                machine => Due("MenuView", Newcomer(machine, canUpgrade: true)).Open(ViewIndex.MenuView)
            ),
            new("SelectMapView", machine => Veteran(machine).Click("Story").Wait(1.5f)),
            new("SelectMapView-guide", machine => Newcomer(machine).Click("Story").Wait(2)),
            new("SelectLevelView", machine => Veteran(machine).OpenChapter(3).Wait(1)),
            new("SelectLevelView-guide", machine => Newcomer(machine).Click("Story").Click("Chapter 1").Wait(2)),
            new("BoosterDialog", machine => Prefight(machine, 8).Click("Booster HP").Click("Gems").Wait(1)),
            new(
                "BoosterDialog-guide",
                machine => Newcomer(machine).Click("Story").Click("Chapter 1").Click("Level 1").Wait(1.5f)
            ),
            new("BoosterDialog-tournament", Tournament),
            new("BuyBoosterDialog", machine => Prefight(machine, 8).Click("Booster DMG").Wait(1)),
            new("PrepareFightView", machine => Prefight(machine, 8).Click("Play").SkipAdvert().Wait(1.5f)),
            new("PrepareFightView-boss", machine => Prefight(machine, 5).Click("Play").SkipAdvert().Wait(1.5f)),
            new(
                "PrepareFightView-first",
                machine =>
                    Veteran(machine).OpenChapter(1).Click("Level 1").Wait(0.5f).Click("Play").SkipAdvert().Wait(1.5f)
            ),
            new(
                "InforRankDialog",
                machine => Veteran(machine).Open(DialogIndex.PopupInforRank, new InforRankParams { ID = 0 })
            ),
            new(
                "PopupUnlock",
                machine => Veteran(machine).Open(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = 13 }).Wait(2.5f)
            ),
            .. Enumerable
                .Range(0, 4)
                .Select(page => new Shot($"TutorialView-{page + 1}", machine => Slide(machine, page))),
            new("HelpView", machine => Veteran(machine).Open(ViewIndex.HelpView).Step(5)),
            new("CreditView", machine => Veteran(machine).Open(ViewIndex.CreditView)),
        ];

    /// <summary>
    /// The calls run from the inside out: the menu first, then the mark for SelectMapView, then the
    /// one for BoosterDialog. Without canUpgrade, null leaves the coins to InMainMenu; with it,
    /// 2500 coins and ten fragments for hero 0 are given.
    /// </summary>
    private static TestGame Newcomer(Machine machine, bool canUpgrade = false) =>
        Due(
            "BoosterDialog",
            Due(
                "SelectMapView",
                TestGame.InMainMenu(
                    machine,
                    coins: canUpgrade ? 2500 : null,
                    arrange: () =>
                    {
                        CampaignGuide.State = CampaignGuide.Pending;
                        if (canUpgrade)
                            DataManager.I.AddFragment(0, 10, "cheat");
                    }
                )
            )
        );

    private static TestGame Sales(Machine machine)
    {
        // The timers are reset while the menu is already showing, and the second of waiting gives
        // it time to follow; the view is not opened again.
        var game = Veteran(machine);
        CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        CurrentUser.main._X2SuperSaleSchedule.OnResetTimer();
        return game.Wait(1);
    }

    /// <summary>
    /// Hands the same game back so that calls can be nested. The menu is already up by then, so the
    /// shots of its guides open MenuView once more after the mark is set.
    /// </summary>
    private static TestGame Due(string guide, TestGame game)
    {
        Prefs.SetInt(guide, TutorialView1.Pending);
        return game;
    }

    internal static TestGame Veteran(Machine machine)
    {
        // Written to the machine's settings, since it has to be there before the game starts and
        // shows the menu.
        machine.Settings.Values[MenuView.FirstVisitKey] = 1;
        return TestGame.InMainMenu(machine, lives: 85, coins: 48200, gems: 340, levelsWon: 37, arrange: TrainHeroes);
    }

    private static void TrainHeroes()
    {
        // The order of the list carries no meaning, but each id must be an index into the hero
        // records.
        foreach (var (id, rankUps) in new[] { (0, 2), (10, 1), (14, 1), (5, 0), (7, 0), (1, 0), (9, 0) })
        {
            var hero = ConfigDataManager.configHeroData.records[id];
            hero.setUnlocked();
            for (var rank = 0; rank < rankUps; rank++)
                hero.OnUpRank();
            // Levels grow with the rank-ups: 6 for none, 17 for one and 28 for two, added after
            // the ranks.
            for (var level = 0; level < 6 + 11 * rankUps; level++)
                hero.AddLevel();
        }
        DataManager.I.StarReward = 9;
    }

    /// <summary>
    /// Stops at the booster dialog of a level in chapter 3, with half a second for it to open
    /// before the caller clicks on.
    /// </summary>
    private static TestGame Prefight(Machine machine, int level) =>
        Veteran(machine).OpenChapter(3).Click($"Level {level}").Wait(0.5f);

    private static TestGame Tournament(Machine machine)
    {
        var game = Veteran(machine);
        // Set before the dialog opens, as this shot passes it no parameters and the mode is all
        // that tells it apart.
        GameManager.I.gameMode = GameMode.TOURNAMENT;
        return game.Open(DialogIndex.BoosterDialog);
    }

    private static TestGame Slide(Machine machine, int page)
    {
        // One step back and then page + 1 steps forward make a net move of page: page 2 takes
        // three clicks on Next. Both buttons are thus used even for the first page.
        var game = Veteran(machine).Click("Menu.HowToPlay").Click("Previous");
        for (var turn = 0; turn <= page; turn++)
            game.Click("Next");
        return game.Wait(1);
    }
}
