/*
 * Plays the opening of the game as a new player would, from the tutorial through the first five
 * levels, and checks that progress survives a restart. The helpers chain together:
 * AfterTheTutorial ends at the collected win, FollowTheHandsIntoAFight obeys the guides from the
 * menu, and Play starts the next fight from a dialog. They return once the fight is running, which
 * the win or defeat that follows relies on.
 */
namespace Quorvex.Tests;

/// <summary>A new install, played by keys and clicks.</summary>
public sealed class NewcomerTests
{
    private static DataManager Data => DataManager.I;

    [Fact]
    public void The_first_five_levels_with_a_defeat_a_revive_and_a_replay_are_all_there_at_the_next_start()
    {
        using var game = AfterTheTutorial().Click("Result.Home");
        FollowTheHandsIntoAFight(game);
        // Both indices count from zero, so this is level 1 of chapter 1.
        Assert.Equal((0, 0), (SelectMapView.MapSelected, SelectMapView.LevelSelected));
        Play(game.Win().CollectWin().Click("Next"));

        game.FallInFight().Click("First revive").WaitUntil(() => game.Battle.isFighting);
        game.Lose().Wait(2).CloseDialogs();
        if (game.CanClick("Guide"))
            game.Click("Guide");
        Play(game.Click("Try again"));
        Play(game.Win().CollectWin().Click("Replay"));
        // The first pass wins the replayed level 2, so three passes end in the fight of level 5,
        // which is won below.
        for (var level = 2; level < 5; level++)
            Play(game.Win().CollectWin().Click("Next"));

        Assert.True(game.Win().Shows<PopupLuckyCard>());
        game.CollectWin().Click("Result.Home").SkipAdvert().WaitFor<MenuView>();
        game.Wait(3);
        // Taken after a wait, so that rewards still being credited are part of the snapshot.
        var before = Progress();
        game.Restart().EnterMainMenu();
        Assert.Equal(before, Progress());

        game.OpenChapter(1);
        var nodes = game.WaitFor<SelectLevelGroup>().levelNodes;
        // Five wins open ids 0 to 4 and the next level, id 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], nodes.Where(node => node.unlock).Select(node => node.levelId));
        Assert.All(Enumerable.Range(0, 5), level => Assert.Equal(1, Data.GetStarLevel(level, Campaign.Easy, 0, 0)));
    }

    [Fact]
    public void Level_1_is_open_also_to_one_who_reaches_its_map_through_the_roster()
    {
        using var game = AfterTheTutorial();

        game.ClickAt(default).Click("Upgrade").SkipAdvert().WaitFor<GuideMessage>();
        // Keeps pressing back until the level map shows, however many screens and guides lie
        // between.
        game.WaitUntil(() => game.Wait(1.5f).Back().Wait(0.5f).Shows<SelectLevelGroup>());

        game.Click("Level 1").WaitFor<BoosterDialog>();
    }

    private static TestGame AfterTheTutorial()
    {
        var game = TestGame.InTutorial().PlayTutorial();
        game.WaitFor<PopupWin>();
        return game.CollectWin();
    }

    private static void FollowTheHandsIntoAFight(TestGame game)
    {
        game.WaitFor<MenuView>();
        // The limit of 30 clicks stops a guide that leads nowhere; the WaitFor in WaitForFight
        // then fails the test.
        for (var clicks = 0; clicks < 30 && !game.Wait(1.5f).Shows<PrepareFightView>(); clicks++)
        {
            var reachable = game.ReachableButtons().Where(button => button is not TutorialView1).ToList();
            // A visible hand picks the button nearest to it; without one, Story is the way on, and
            // if that is out of reach too, the back key is pressed.
            var pointedAt = Stage.Find<GuideMessage>()?.Child("Hand") is { } hand
                ? reachable.MinBy(button => Vector2.Distance(button.WorldPosition, hand.WorldPosition))
                : reachable.Find(button => button.Name == "Story");
            _ = pointedAt is null ? game.Back() : game.Click(pointedAt);
        }
        WaitForFight(game);
    }

    private static void Play(TestGame game) => WaitForFight(game.Click("Play").SkipAdvert());

    private static void WaitForFight(TestGame game)
    {
        game.WaitFor<PrepareFightView>();
        game.WaitUntil(() => game.Shows<InGameManager>() && game.Battle.isFighting, what: "the fight");
    }

    /// <summary>
    /// Joins levels, stars, money, team and hero growth into one string, so a single comparison
    /// covers them and a failure shows both versions.
    /// </summary>
    private static string Progress() =>
        string.Join(
            ' ',
            [
                GameManager.I.GetTotalLevel(),
                Data.StarReward,
                Data.crelt,
                Data.diamond,
                .. Enumerable.Range(0, TeamSlots.Count).Select(TeamSlots.Get),
                .. ConfigDataManager.configHeroData.records.SelectMany(hero =>
                    (int[])[hero.getLevel(), Data.GetFragment(hero.Id)]
                ),
            ]
        );
}
