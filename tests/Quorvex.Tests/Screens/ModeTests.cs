/*
 * Walks through the screens where a fight is set up: story, arcade, survival, versus, training and
 * the mode picker. In prepares a common state and opens the view under test, and the tests click
 * on from there. They check the choices stored in GameManager, the lives paid, and which screen or
 * message comes next. Hero 3, shown as Vesper, is unlocked for all of them, while Brannoc serves
 * as the locked one.
 */
namespace Quorvex.Tests;

public class ModeTests
{
    /// <summary>
    /// Searched anew at each reading, so it reflects the cards on the stage at that moment.
    /// </summary>
    private static IEnumerable<int> Cards =>
        Stage.Current.Root.FindAll<CharacterItem>().Select(card => card.fighterIndex);

    [Fact]
    public void The_story_pick_remembers_a_hero_without_changing_the_team_and_refuses_what_is_locked()
    {
        using var game = In(ViewIndex.StoryModeView);
        Assert.Equal([0, 3, 10, 14, 1, 2], Cards.Take(6));
        // In selects map 2 and level 5, both counted from 0, which the screen shows as 3.6.
        Assert.True(game.ShowsText("Level 3.6"));

        game.Click("Vesper").Click("Difficulty").Click("Mode.MEDIUM").Wait(0.5f);
        Assert.True(game.ShowsText("You must win the EASY difficulty level first!"));
        // Opens MEDIUM through the stored progress instead of playing the EASY levels; the picker
        // is then opened again to use it.
        DataManager.I.OnUnlockedLevel(5, (int)GameDifficult.MEDIUM, 1);
        game.Back().Click("Difficulty").Click("Mode.MEDIUM");
        Assert.Equal(GameDifficult.MEDIUM, Stage.Find<DifficultyPicker>()!.currentDifficult);

        game.Click("Mode.Start").WaitFor<BoosterDialog>();
        game.Back().Back().WaitFor<SelectLevelView>();
        game.Wait(1).CloseDialogs().Open(ViewIndex.StoryModeView);
        // The list comes back to Vesper, hero 3, while the team's leader is still hero 0.
        Assert.Equal((3, 0), (Stage.Find<HeroList>()!.currentIndex, GameManager.I.player));

        Assert.True(game.Click("Brannoc").Wait(0.5f).ShowsText("BRANNOC hasn't unlocked!!"));
        game.Click("UNLOCK").WaitUntil(() => ViewManager.I.currentViewIndex == ViewIndex.ShopView);
    }

    [Theory]
    [InlineData(ViewIndex.StoryModeView, "Kitsu", "Mode.Start")]
    [InlineData(ViewIndex.SelectModeView, "VERSUS", "Common.Go")]
    public void A_guide_leads_through_the_choice_to_the_start_button(ViewIndex view, string choice, string start)
    {
        using var game = In(view, isGuided: true).Wait(2);
        // The guide holds the start button back until the choice is made.
        Assert.False(game.CanClick(start));

        game.Click(choice).Wait(0.5f).Click(start).Wait(1.5f);
        Assert.True(view == ViewIndex.StoryModeView ? game.Shows<BoosterDialog>() : game.Shows<SelectMapView>());
        // The guide's progress is stored under the view's name, the same key that In sets to
        // Pending.
        Assert.Equal(TutorialView1.Done, Prefs.GetInt(view.ToString()));
    }

    [Theory]
    [InlineData(GameMode.ARCADE, "ARCADE MODE", "x 1200")]
    [InlineData(GameMode.SURVIVAL, "SURVIVAL MODE", "x???")]
    public void The_arcade_screen_sets_up_a_fight_that_costs_twenty_lives(GameMode mode, string title, string reward)
    {
        using var game = In(ViewIndex.ArcadeView, mode).Click("Difficulty").Click("Mode.HARD");
        Assert.True(game.ShowsText(title) && game.ShowsText(reward));
        // Eleven steps that end on map 1 must have wrapped round the list of stages.
        for (var turn = 0; turn < 11; turn++)
            game.Click("Stage");
        Assert.Equal(1, GameManager.I.map);
        Assert.True(game.Click("Brannoc").Wait(0.5f).ShowsText("This warrior hasn't unlocked!!"));

        game.Back()
            .Click("Vesper")
            .Click("Tournament.Fight")
            .FillTeam()
            .Click("Play")
            .SkipAdvert()
            .WaitFor<BattleScene>();
        // In gives 50 lives and the fight takes 20, leaving 30.
        Assert.Equal((3, 30), (GameManager.I.player, CurrentUser.main.lifeSystem.LifeCurrent));
    }

    [Fact]
    public void An_arcade_hero_already_in_the_team_trades_places_with_the_leader()
    {
        using var game = In(ViewIndex.ArcadeView, GameMode.ARCADE);
        (GameManager.I.player, GameManager.I.player2, GameManager.I.player3) = (0, 3, 10);

        game.Click("Vesper").Click("Tournament.Fight").WaitFor<BoosterDialog>();
        // Hero 3 moves to the front and hero 0 takes the place it left. Merely overwriting the
        // leader would give 3, 3, 10, with one hero twice.
        Assert.Equal([3, 0, 10], Enumerable.Range(0, TeamSlots.Count).Select(TeamSlots.Get));
    }

    [Fact]
    public void Versus_starts_only_after_both_sides_have_confirmed_in_turn()
    {
        using var game = In(ViewIndex.VersusView);
        // Player 2's first click comes too early and doesn't count, so after Player 1's only one
        // side has confirmed.
        Assert.False(game.Click("Player 2").Click("Player 1").CanClick("Mode.Start"));
        game.Click("Player 2").Wait(0.5f).Click("Stage 3");
        Assert.Equal(2, GameManager.I.map);

        // Back withdraws a confirmation, and both sides then confirm again before the start.
        Assert.False(game.Click("Back").CanClick("Mode.Start"));
        game.Click("Player 1").Click("Player 2").Click("Mode.Start").WaitFor<BoosterDialog>();
    }

    [Fact]
    public void Training_needs_one_confirmation_and_costs_nothing()
    {
        using var game = In(ViewIndex.VersusView, GameMode.TRANING);
        game.Click("Player 1").Click("Mode.Start").WaitFor<BattleScene>();
        // Still the 50 lives that In gave.
        Assert.Equal(50, CurrentUser.main.lifeSystem.LifeCurrent);
    }

    [Fact]
    public void The_mode_picker_opens_only_the_story_and_a_new_fighter_leads_to_the_arcade()
    {
        using var game = In(ViewIndex.SelectModeView, GameMode.ARCADE);
        Assert.True(game.Click("Difficulty").ShowsText("MEDIUM"));
        Assert.True(game.Click("SURVIVAL").Wait(0.5f).ShowsText("Comming Soon!"));
        game.Back().Click("Common.Go").WaitFor<SelectMapView>();
        // The mode was ARCADE at the start, so the picker itself has set VERSUS.
        Assert.Equal(GameMode.VERSUS, GameManager.I.gameMode);

        game.Wait(1).ShowNewFighter(enemy: 55);
        game.Click("Common.Ok").WaitFor<ArcadeView>();
    }

    /// <summary>
    /// Returns a running game that the caller must dispose of. The selected level is number 2 * 15
    /// + 5 + 1 = 36, within the 37 won.
    /// </summary>
    private static TestGame In(ViewIndex view, GameMode mode = GameMode.VERSUS, bool isGuided = false)
    {
        var game = TestGame.InMainMenu(lives: 50, levelsWon: 37);
        // Done once the menu is up, when the hero table is loaded, and before the view opens and
        // lists the heroes.
        ConfigDataManager.configHeroData.records[3].setUnlocked();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected, GameManager.I.gameMode) = (2, 5, mode);
        // The guide has to be pending before the view opens.
        if (isGuided)
            Prefs.SetInt(view.ToString(), TutorialView1.Pending);
        return game.Open(view);
    }
}
