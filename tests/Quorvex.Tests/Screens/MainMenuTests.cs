/*
 * Plays through the main menu and what it leads to: locked features, keys, sales, the hero badge,
 * help and the slideshow. Each test starts its own game, mostly in the menu, with progress and
 * savings given as arguments or set in the arrange callback. It then clicks through the interface
 * and compares what is shown with the stored data. Two of the tests leave a won level in the cache
 * and check what the menu makes of it.
 */
namespace Quorvex.Tests;

public sealed class MainMenuTests
{
    private static DataManager Data => DataManager.I;

    [Theory]
    [InlineData("Talents", 5)]
    [InlineData("Tournament", 10)]
    public void A_locked_feature_names_its_level_and_leads_to_a_story_fight(string feature, int level)
    {
        // The player is one win short: 4 for the talents, 9 for the tournament.
        using var game = TestGame.InMainMenu(
            lives: 5,
            levelsWon: level - 1,
            arrange: () => Prefs.SetInt(OfferKeys.ChapterPackTaken(0), 1)
        );

        game.Click(feature).WaitFor<MessageWithOptionDialog>();
        Assert.True(game.ShowsText($"Win level {level} of chapter 1"));

        game.Click("GO").Click("Chapter 1").Click("Level 1").FillTeam().Click("Play").WaitFor<PrepareFightView>();
        // The story fight uses up all five lives given above.
        Assert.Equal((GameMode.VERSUS, 0), (GameManager.I.gameMode, CurrentUser.main.lifeSystem.LifeCurrent));
    }

    [Fact]
    public void The_digit_key_opens_the_talents_only_in_a_test_build_and_the_back_key_asks_to_exit()
    {
        using var game = TestGame.InMainMenu();

        game.Press(Key.Digit6).Step();
        Assert.False(DialogManager.IsShowing);

        // The first press opens the exit question and the second closes it again.
        Assert.True(game.Back().Shows<ExitGameDialog>());
        Assert.False(game.Back().Shows<ExitGameDialog>());

        // Set only now, since the same key has to do nothing before.
        BootGameManager.isTest = true;
        Assert.True(game.Press(Key.Digit6).Shows<PopupTalent>());
    }

    /// <summary>
    /// Levels and maps count from 0, with 15 levels to a map. Level 14 of map 9 is number 9 * 15 +
    /// 14 + 1 = 150, so the total rises from 149. Level 3 of map 0 is number 4, already among the
    /// 32 won, so that total stays. On difficulty 1 the same level moves LevelHardCurrent from 2 to
    /// 4 instead.
    /// </summary>
    [Theory]
    [InlineData(0, 14, 9, 149, 150, 2, 2)]
    [InlineData(0, 3, 0, 32, 32, 2, 1)]
    [InlineData(1, 3, 0, 32, 32, 4, 2)]
    public void A_win_left_in_the_cache_is_committed_once(
        int dif,
        int level,
        int map,
        int won,
        int total,
        int hardLevel,
        int newStars
    )
    {
        using var game = TestGame.InMainMenu(
            levelsWon: won,
            arrange: () =>
            {
                Data.LevelHardCurrent = 2;
                Data.CacheLevelWin(
                    new WinCache
                    {
                        level = level,
                        map = map,
                        dif = dif,
                        isWin = true,
                        isStars = [true, false, true],
                    }
                );
            }
        );

        // Entering the menu again gives the cached win another chance to count, so a commit that
        // left it in the cache would show in the totals.
        game.Restart().EnterMainMenu();

        Assert.Equal(
            (total, hardLevel, newStars),
            (GameManager.I.GetTotalLevel(), Data.LevelHardCurrent, Data.StarReward)
        );
        Assert.True(Data.GetCompletedLevel(level, dif, map));
        // The level after the won one must be open. After level 3 that is level 4 of the same map;
        // after level 14 the remainder gives 0 and 14 / 14 adds one to the map.
        Assert.Equal(1, Data.OnGetUnlockLevel((level + 1) % 15, dif, map + level / 14));
    }

    /// <summary>
    /// Below the range, then one past the last level, 14, then one past the last map, 9.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(15, 0)]
    [InlineData(0, 10)]
    public void A_cached_win_outside_the_story_is_cleared(int level, int map)
    {
        using var game = TestGame.InMainMenu(arrange: () =>
            Data.CacheLevelWin(
                new WinCache
                {
                    level = level,
                    map = map,
                    isWin = true,
                    isStars = [true, true, true],
                }
            )
        );

        Assert.Equal((0, 0), (GameManager.I.GetTotalLevel(), Data.StarReward));
        // The cache must be emptied as well, or the invalid win would come back at the next start.
        Assert.False(Data.GetCompletedLevel(level, 0, map) || Data.GetCacheLevelWin().isWin);
    }

    [Fact]
    public void Every_fourth_visit_offers_a_sale()
    {
        using var game = TestGame.InMainMenu(arrange: () => BootGameManager.isFirstOpen = false);

        // The fifth visit shows that the count starts over. CloseDialogs comes first in each round
        // because the sale of the fourth visit would cover the menu.
        for (var visit = 1; visit <= 5; visit++)
        {
            game.CloseDialogs().Click("Story").Click("Back").Wait(1);
            Assert.Equal(visit == 4, DialogManager.IsShowing);
        }
    }

    [Fact]
    public void The_timed_sales_have_a_button_only_while_they_run()
    {
        // Both timers are restarted before the menu is used, so both sales are running.
        using var game = TestGame.InMainMenu(arrange: () =>
        {
            CurrentUser.main._SaleHeroSchedule.OnResetTimer();
            CurrentUser.main._X2SuperSaleSchedule.OnResetTimer();
        });

        game.Click("Gem Sale").Click("Go").Click("Back");
        // Claiming the hero ends only that offer; the gem sale keeps its button.
        game.Click("Free Hero").Click("Claim").Click("OK").Wait(0.5f);
        Assert.True(game.ShowsText("Vesper") && game.CanClick("Gem Sale") && !game.CanClick("Free Hero"));

        game.Machine.Now += TimeSpan.FromHours(25);
        // Story being clickable shows that the gem button is gone and not merely covered by a
        // dialog.
        Assert.True(game.Wait(1).CanClick("Story") && !game.CanClick("Gem Sale"));
    }

    [Fact]
    public void The_hero_badge_follows_what_the_player_can_pay_for()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0);
        // The same badge node is kept throughout, so the checks below follow its changes while the
        // menu stays open.
        var badge = game.ReachableButtons().Single(button => button.Name == "Menu.Heroes").Child("Badge")!;

        // Enough gems for the number on a casino hero, whose price is in tickets.
        Data.AddDiamond(20, "cheat");
        // Gems and fragments alone are not enough; the badge lights once AddCrelt supplies what
        // was missing.
        Data.AddFragment(0, 99999, "cheat");
        Assert.False(badge.Active);
        Data.AddCrelt(9999999, "cheat");
        Assert.True(badge.Active);

        var hero = ConfigDataManager.configHeroData.records[0];
        // Rank and level go up together until the hero has nothing left to buy. MaxLevel is read
        // anew on each pass.
        while (hero.getLevel() < hero.MaxLevel)
        {
            hero.OnUpRank();
            hero.AddLevel();
        }
        // The loop changed the hero's record directly; this small payment is a change of savings
        // from which the badge can be worked out again.
        Data.AddCrelt(1, "cheat");
        Assert.False(badge.Active);
    }

    [Fact]
    public void The_help_page_returns_to_the_pause_screen_by_its_button_and_by_the_back_key()
    {
        using var game = TestGame.InFight();

        // Help is left by its button the first time and by the back key the second.
        game.Click("Pause").Click("Help").Click("Close").Click("Help").WaitFor<HelpView>();
        game.Wait(3).Back().Click("Resume").Wait(0.5f);

        // The scale is back at 1, so the fight runs on after Resume.
        Assert.Equal((ViewIndex.EmptyView, 1), (ViewManager.I.currentViewIndex, Frame.Scale));
    }

    [Fact]
    public void The_slideshow_wraps_and_resumes_where_it_was_left()
    {
        using var game = TestGame.InMainMenu();

        // Previous on the first slide wraps to the last one.
        game.Click("How to Play").Click("Previous").Wait(3);
        Assert.True(game.ShowsText("Beam clash"));

        game.Click("Back").Wait(1).CloseDialogs();
        Assert.Equal([ViewIndex.TutorialView], ViewManager.I.stackView);
        // Next shows the first slide only if the show resumed on the last. Had it started over,
        // the second slide would appear.
        game.Click("How to Play").Click("Next");
        Assert.True(game.ShowsText("The basics"));
    }
}
