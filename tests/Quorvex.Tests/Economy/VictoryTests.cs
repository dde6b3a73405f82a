/*
 * Plays fights through to their wins by clicking through the game's own screens, and checks what
 * each win pays and where it leads. A test starts in the main menu, in a fight or in the tutorial,
 * notes Holdings.Now, and later compares before.Gain(), which covers everything since that note.
 * Tests that start from the map go through Fight, which fills the team and waits until the battle
 * runs. Several restart the game midway to see that a reward is neither lost nor paid twice.
 */
namespace Quorvex.Tests;

public class VictoryTests
{
    /// <summary>What the third level of the first chapter pays.</summary>
    private const int Coins = 2500;

    private static DataManager Data => DataManager.I;

    [Fact]
    public void A_first_win_pays_and_leads_on_and_a_replay_pays_a_tenth()
    {
        using var game = TestGame.InMainMenu(levelsWon: 2);
        var (before, bar) = (Holdings.Now, Data.StarReward);
        Fight(game.OpenChapter(1).Click("Level 3")).Win().Wait(1.5f);
        // The place is kept rather than the button, so that the second click lands there even if
        // the button has gone. Neither that click nor going back may pay again.
        var claim = TestGame.PointOn(game.ReachableButtons().Single(button => button.Name == "Common.Claim"))!.Value;
        game.ClickAt(claim).ClickAt(claim).Back().CollectWin();
        var first = before.Gain();
        Assert.Equal(Coins, first.Coins);
        Assert.InRange(first.Fragments, 2, 4);
        // Levels count from zero: winning the third, level 2, moves progress to 3. All three stars
        // are new, so the bar rises by 3.
        Assert.Equal((3, bar + 3), (Data.LevelCurrent, Data.StarReward));

        Fight(game.Click("Replay")).Win().Click("X5").WatchVideo().CollectWin();
        // The gain still includes the first win. The replay adds a tenth, 250, times five for the
        // video, which makes 2500 + 1250 = 3750, and no further fragments or stones.
        Assert.Equal(first with { Coins = Coins + Coins / 10 * 5 }, before.Gain());
        // Stars already earned do not count towards the bar again.
        Assert.Equal(bar + 3, Data.StarReward);

        Fight(game.Click("Next"));
        Assert.Equal(3, SelectMapView.LevelSelected);
        // The cached win must be gone once the next fight has begun, or it could be taken for a
        // reward still owed.
        Assert.False(Data.GetCacheLevelWin().isWin);
    }

    [Fact]
    public void The_third_win_in_a_row_offers_to_triple_the_coins_until_a_video_is_watched()
    {
        using var game = TestGame.InFight(level: 0);
        var before = Holdings.Now;
        game.Win().CollectWin().FightAgain(0, 1).Win().CollectWin();
        game.FightAgain(0, 2).Win().Click("Video").WatchVideo().CollectWin();
        game.FightAgain(0, 3).Win().Click("Video").WatchVideo().CollectWin();
        // The four levels pay 1500, 2000, 2500 and 3000. The third win's video triples its coins;
        // once it has been watched, the fourth win's video only doubles them.
        Assert.Equal(1500 + 2000 + 2500 * 3 + 3000 * 2, before.Gain().Coins);
    }

    // The quick star's line is 180 seconds of fighting, on the fight's own clock.
    [Theory]
    [InlineData(179, 1)]
    [InlineData(180, 0)]
    public void A_win_with_a_fallen_hero_earns_the_quick_star_only_within_three_minutes(float seconds, int quick)
    {
        // A hero with no health left costs the third star, so only the quick star differs between
        // the two cases.
        using var game = TestGame.InFight();
        (game.Battle.fightTime, game.Player.baseCharInfos[2].hp) = (seconds, 0);
        game.Win();
        // Guards the setup: winning may let the fight's clock run on, and 179 seconds must not
        // have crossed the line by then.
        Assert.Equal(seconds < 180, game.Battle.fightTime < 180);
        game.CollectWin().Click("Home").SkipAdvert().WaitFor<MenuView>();
        // The stars in order: for winning, for being quick, and for losing no hero.
        Assert.Equal([1, quick, 0], Enumerable.Range(0, 3).Select(star => Data.GetStarLevel(2, 0, 0, star)));
        Assert.Equal(1 + quick, Data.StarReward);
    }

    [Theory]
    [InlineData("before the popup")]
    [InlineData("before the claim")]
    [InlineData("coins in the air")]
    [InlineData("hero card face down")]
    [InlineData("stars in the air")]
    [InlineData("at the end")]
    public void Quitting_at_any_moment_keeps_the_whole_reward_once(string moment)
    {
        using var game = TestGame.InMainMenu(levelsWon: 2);
        var (before, bar) = (Holdings.Now, Data.StarReward);
        Fight(game.OpenChapter(1).Click("Level 3"));
        // Only the chosen arm runs, and its waits decide which animation the restart interrupts.
        // The last arm takes every name not listed above it, so a misspelt moment would silently
        // test the end.
        _ = moment switch
        {
            "before the popup" => game.FaceDummy().FellLastEnemy().Wait(2),
            "before the claim" => game.Win(),
            "coins in the air" => game.Win().Click("Claim").Wait(1.2f),
            "hero card face down" => game.Win().Click("Claim").Wait(2.1f),
            "stars in the air" => game.Win().Click("Claim").Wait(4).Click("Close").Wait(1.8f),
            _ => game.Win().CollectWin(),
        };
        game.Restart().EnterMainMenu();
        // An exact sum, so both a lost reward and one paid again after the restart would fail.
        Assert.Equal(Coins, before.Gain().Coins);
        Assert.InRange(before.Gain().Fragments, 2, 4);
        Assert.Equal(
            (true, 1, 1),
            (Data.GetCompletedLevel(2, 0, 0), Data.GetStarLevel(2, 0, 0, 2), Data.OnGetUnlockLevel(3, 0, 0))
        );
        Assert.Equal(bar + 3, Data.StarReward);
    }

    // 1500 + 1000 + 18 x 200000000 coins would wrap round to a negative sum, which takes coins away.
    [Theory]
    [InlineData(18, int.MaxValue)]
    [InlineData(19, int.MaxValue / 10 * 5)]
    public void A_remote_reward_too_large_for_an_int_stops_at_its_limit(int levelsWon, int coins)
    {
        var remote = ServiceTests.WithRemote("""{ "xcoin_win": 200000000 }""");
        using var game = TestGame.InMainMenu(remote, coins: 0, levelsWon: levelsWon);
        Fight(game.OpenChapter(2).Click("Level 4")).Win().Click("Video").WatchVideo().CollectWin();
        // Chapters have 15 levels, so the fourth level of the second is number 18. With 18 levels
        // won it is a first win, held at int.MaxValue. With 19 won it is a replay: the limit
        // applies first, then the tenth, 214748364, times five gives 1073741820.
        Assert.Equal(coins, Data.crelt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_star_bar_pays_one_chest_and_goes_on_counting(bool quitsAtTheChest)
    {
        // Set before the fight starts: 14 and the three stars of this win make 17, which fills the
        // bar of 15 and leaves 2.
        using var game = TestGame.InFight(before: () => Data.StarReward = 14);
        var before = Holdings.Now;
        game.Win().Click("Claim").Wait(4).Click("Close").WaitFor<PopupShowReward>();
        // Quitting while the chest is on screen must pay the same as collecting it.
        _ = quitsAtTheChest ? game.Restart().WaitForPrompt() : game.CollectWin();
        Assert.Equal((2, 2), (Data.StarReward, before.Gain().Stones));
        // The chest's coins are what is left after taking off the level's own pay.
        Assert.InRange(before.Gain().Coins - Coins, 2000, 4999);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 14)]
    public void The_last_level_opens_the_next_chapter_only_on_easy(int dif, int chapter, int level)
    {
        using var game = TestGame.InFight(level: 14, before: () => GameManager.I.dif = dif);
        game.Win().CollectWin();
        // Each difficulty keeps its own progress. Winning level 14 on easy moves to chapter 1,
        // level 0; on hard it stays at chapter 0, level 14.
        Assert.Equal(
            (chapter, level),
            dif == 0 ? (Data.MapCurrent, Data.LevelCurrent) : (Data.MapHardCurrent, Data.LevelHardCurrent)
        );
        game.Click("Next").FillTeam().Click("Play").SkipAdvert().WaitFor<SelectMapView>();
        Assert.True(Data.GetCompletedLevel(14, dif, 0));
    }

    [Fact]
    public void The_tutorials_win_leads_a_newcomer_to_the_main_menu()
    {
        using var game = TestGame.InTutorial();
        var before = Holdings.Now;
        game.PlayTutorial().CollectWin();
        Assert.Equal(["Guide", "Result.Home"], game.ReachableButtons().Select(button => button.Name));
        game.Click("Result.Home").SkipAdvert().WaitFor<MenuView>();
        Assert.Equal(new Holdings(1500, 10, 2), before.Gain());
        // The tutorial's fight does not count as winning the first level, and it leaves no cached
        // win behind.
        Assert.False(Data.GetCompletedLevel(0, 0, 0) || Data.GetCacheLevelWin().isWin);
    }

    [Fact]
    public void Quitting_right_after_the_tutorials_last_blow_keeps_its_reward()
    {
        using var game = TestGame.InTutorial();
        var before = Holdings.Now;
        // The reward is not collected before the restart, so it must already be stored or be paid
        // on the way back to the menu.
        game.PlayTutorial().Wait(3).Restart().EnterMainMenu();
        Assert.Equal(new Holdings(1500, 10, 2), before.Gain());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_first_lucky_card_is_free_and_each_further_one_takes_a_video(int opened)
    {
        using var game = TestGame.InFight(level: 4);
        var before = Holdings.Now;
        var cards = game.Win().Wait(1.5f).WaitFor<PopupLuckyCard>().FindAll<PopupLuckyCard.CardItem>();
        Assert.Equal(3, cards.DistinctBy(card => card.Reward.Kind).Count());
        // The first card opens free. The second is then tried without watching the video, which
        // must open nothing.
        game.Click(cards[0]).Wait(2).Back().Click(cards[1]).SkipAdvert();
        // With one card opened this range is empty; with three it covers the second and third,
        // each paid for with a video.
        foreach (var card in cards[1..opened])
            game.Wait(1).Click(card).WatchVideo().Wait(2).Back();
        game.Click(opened == 3 ? "I'm Done" : "No, thanks").WaitFor<PopupWin>();
        // Only the opened cards may have paid, so a reward from the skipped video would show up
        // here.
        Assert.Equal(Holdings.Of(cards.Take(opened).Select(card => card.Reward)), before.Gain());
    }

    [Fact]
    public void The_fourth_level_asks_for_a_rating_and_the_first_boss_points_home_to_the_talents()
    {
        using var game = TestGame.InMainMenu(levelsWon: 3);
        Fight(game.OpenChapter(1).Click("Level 4")).Win().Click("Claim").Wait(4).Click("Close").WaitFor<RatingDialog>();
        // Back closes the rating dialog, after which the win popup's Next leads to the fifth
        // level.
        Fight(game.Back().Click("Next")).Win().CollectWin();
        Assert.Equal(["Guide", "Result.Home"], game.ReachableButtons().Select(button => button.Name));
        Assert.Equal(TutorialView1.Pending, Prefs.GetInt(MenuView.TalentsGuideKey));
    }

    [Fact]
    public void A_tournament_round_pays_at_once_and_again_for_a_video()
    {
        using var game = TestGame.InFight(mode: GameMode.TOURNAMENT, before: () => Data.MapCurrent = 2);
        var before = Holdings.Now;
        game.Win().Wait(2);
        Assert.Equal(3000, before.Gain().Coins);
        game.Click("Video").WatchVideo().Wait(2);
        // The gain is counted from the start, so the video adds a second 3000.
        Assert.Equal(6000, before.Gain().Coins);
        game.Click("Next");
        Assert.Equal((true, ViewIndex.TournamentView), (GlobalGUI.I.IsCovering, GameManager.I.defaultViewIndex));
    }

    /// <summary>
    /// Takes the game from the team screen into a running battle. The instance is checked before
    /// Battle is read, since there may be none while the scene loads. A battle that has ended does
    /// not count, so a replay cannot mistake the previous fight for its own.
    /// </summary>
    private static TestGame Fight(TestGame game) =>
        game.FillTeam()
            .Click("Play")
            .SkipAdvert()
            .WaitUntil(
                () => InGameManager.IsInstanceValid() && game.Battle is { isFighting: true, HasEnded: false },
                30,
                "the fight"
            );
}
