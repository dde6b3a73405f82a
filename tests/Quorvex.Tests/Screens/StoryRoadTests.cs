/*
 * Covers the road from the story menu through chapter, level and booster dialog into the fight,
 * and back by replay or next. Most tests arrange lives, gems and levels won, click their way
 * along, and then compare the static selection, the lives and the enemies with what the campaign
 * lists. Lives are given as the exact price or one short where a cost is at stake. Selections
 * count from zero while the buttons count from one, so Level 2 of Chapter 1 is (0, 1).
 */
namespace Quorvex.Tests;

public sealed class StoryRoadTests
{
    private static GameManager Match => GameManager.I;
    private static int Lives => CurrentUser.main.lifeSystem.LifeCurrent;
    private static int[] Team => [TeamSlots.Get(0), TeamSlots.Get(1), TeamSlots.Get(2)];
    /// <summary>
    /// The enemies are fielded in varying order, so the tests sort both sides before comparing them
    /// with the campaign's team.
    /// </summary>
    private static int[] Enemies => [Match.npc, Match.npc2, Match.npc3];
    private static (int, int) Selection => (SelectMapView.MapSelected, SelectMapView.LevelSelected);

    [Theory]
    [InlineData(960, 1080)]
    [InlineData(1920, 540)]
    public void Every_level_of_a_map_is_within_reach_in_a_window_of_an_odd_shape(int width, int height)
    {
        using var game = TestGame.InMainMenu(levelsWon: 14).OpenChapter(1).Resize(width, height);
        // Fourteen wins open level 15 as well, so the whole map has to be clickable.
        Assert.All(Enumerable.Range(1, 15), level => Assert.True(game.CanClick($"Level {level}")));
    }

    [Fact]
    public void The_guides_lead_a_newcomer_into_level_1_even_across_a_restart()
    {
        // Marks the three guides as still to come, which makes them appear in an otherwise
        // ordinary save.
        using var game = TestGame.InMainMenu(arrange: () =>
        {
            foreach (var guide in (string[])["SelectMapView", "BoosterDialog", CampaignGuide.Key])
                Prefs.SetInt(guide, TutorialView1.Pending);
        });
        game.Click("Story").WaitFor<GuideMessage>();
        // While a guide points somewhere, the way back is closed.
        Assert.False(game.CanClick("Back"));
        game.Click("Chapter 1").WaitFor<SelectLevelGroup>();

        // The restart falls between two steps of the guide, which must go on from level 1 and not
        // begin anew.
        game.Wait(1).Restart().EnterMainMenu().OpenChapter(1).Back().Wait(1);
        Assert.True(game.ShowsText("Choose level 1"));
        game.Click("Level 1").WaitFor<GuideMessage>();
        // Play stays shut until the third hero is chosen; Hadrum's card fills the last slot.
        Assert.False(game.CanClick("Play"));
        game.Click("Card Hadrum").WaitUntil(() => game.ShowsText("ready to fight"));
        game.Click("Play").WaitFor<InGameManager>();

        Assert.Equal([0, 10, 14], Team);
        Assert.Equal(CampaignGuide.Done, CampaignGuide.State);
    }

    [Fact]
    public void What_is_locked_says_why_and_stays_shut()
    {
        using var game = TestGame.InMainMenu();

        game.Click("Story").Click("Hard").WaitFor<MessageDialog>();
        // The refused click must not change the difficulty behind the message.
        Assert.Equal(Campaign.Easy, Match.dif);
        game.Back().Click("Next").Wait(0.5f).Click("Chapter 2");
        Assert.True(game.ShowsText("Finish the chapter before"));
        game.Click("Option").Wait(0.5f);
        Assert.True(game.ShowsText("Chapter 1") && game.ShowsText("1/15"));

        // Level 2 needs a win in level 1, so no dialog may open.
        game.Click("Chapter 1").Click("Level 2").Wait(0.5f);
        Assert.False(DialogManager.IsShowing);
    }

    [Fact]
    public void Hard_opens_the_finished_chapters_and_costs_seven_lives()
    {
        // 47 wins are three chapters of 15 and two levels of the fourth. The pack is marked as
        // taken because an offer opening on the way could catch the clicks meant for the map.
        using var game = TestGame.InMainMenu(
            lives: 7,
            levelsWon: 47,
            arrange: () => Prefs.SetInt(OfferKeys.ChapterPackTaken(2), 1)
        );

        game.Click("Story").Click("Hard");
        Assert.Equal(
            [0, 1, 2],
            Stage
                .Find<SelectMapView>()!
                .FindAll<MapScrollItem>()
                .Where(card => !card.isLocked)
                .Select(card => card.mapId)
        );
        // Hard opens no further than the finished chapters and begins at level 1 of the last one,
        // whereas Easy returns to the first level not yet won, (3, 2).
        Assert.Equal((2, 0), Selection);
        game.Click("Easy");
        Assert.Equal((3, 2), Selection);

        game.Click("Hard")
            .Wait(0.5f)
            .Click("Chapter 3")
            .Click("Level 1")
            .FillTeam()
            .Click("Play")
            .WaitFor<PrepareFightView>();
        // Seven lives at the start and none left: five for the fight and two more for hard.
        Assert.Equal(0, Lives);
        Assert.Equal(Campaign.Teams[2][0].Order(), Enemies.Order());
    }

    [Fact]
    public void After_the_last_chapter_the_selection_stays_on_the_last_card()
    {
        // 150 wins finish ten chapters of 15, and the selection is set to index 10, one past the
        // last card.
        using var game = TestGame.InMainMenu(levelsWon: 150, arrange: () => SelectMapView.MapSelected = 10);

        game.Click("Story").Wait(1);
        // The selection is held at the last chapter and level instead of pointing beyond them.
        Assert.Equal((9, 14), Selection);
        game.Click("Chapter 10").Click("Level 15").FillTeam().Click("Play").SkipAdvert().Wait(1);
        Assert.True(game.ShowsText("The Hollow King") && game.ShowsText("Boss"));
        // A boss fight has its own title, so the VS sign of an ordinary face-off must be missing.
        Assert.DoesNotContain(Stage.Current.Root.FindAll<Node>(), node => node.Tag == "VS");
    }

    [Fact]
    public void A_chapters_pack_is_offered_once_and_a_level_fields_its_enemies_in_every_order()
    {
        using var game = TestGame.InMainMenu(levelsWon: 15);

        game.Click("Story").Click("Chapter 2").Wait(1);
        // An offer counts only while its dialog is showing; otherwise the comparison sees the
        // default value.
        Assert.Equal(
            DialogIndex.PopupPackChap1,
            DialogManager.CurrentDialog() is { isShow: true } offer ? offer.dialogID : default
        );
        // Entering the same chapter again must not repeat the offer.
        game.Back().Click("Back").Click("Chapter 2").Wait(1);
        Assert.False(DialogManager.IsShowing);

        // Three enemies can stand in 3 × 2 × 1 = 6 orders. If they are drawn evenly, 60 taps miss
        // one of them about once in ten thousand runs.
        var orders = new HashSet<string>();
        for (var tap = 0; tap < 60; tap++)
        {
            game.Click("Level 1").Back();
            orders.Add(string.Join(' ', Enemies));
        }
        Assert.Equal(6, orders.Count);
    }

    // Each price tried one life short and exactly.
    [Theory]
    [InlineData("Easy", 4, false)]
    [InlineData("Easy", 5, true)]
    [InlineData("Hard", 6, false)]
    [InlineData("Hard", 7, true)]
    public void A_story_fight_costs_five_lives_and_two_more_on_hard(string difficulty, int lives, bool plays)
    {
        using var game = TestGame.InMainMenu(lives: lives, levelsWon: 15);
        // Dialogs are closed on the way because a chapter pack may be offered.
        game.Click("Story").Click(difficulty).Wait(0.5f).Click("Chapter 1").Wait(0.5f).CloseDialogs();
        game.Click("Level 1").FillTeam().Click("Play").Wait(0.5f);
        if (plays)
        {
            game.SkipAdvert().WaitFor<PrepareFightView>();
            Assert.Equal(0, Lives);
        }
        else
        {
            // The refusal opens the lives popup and leaves the count as it was.
            Assert.Equal((DialogIndex.PopupLife, lives), (DialogManager.CurrentDialog()?.dialogID, Lives));
        }
    }

    [Fact]
    public void Nothing_is_spent_without_a_full_team_or_enough_lives()
    {
        // Sets player2 to hero 0, Kitsu, so the slots start from a known overlap with the card
        // clicked first.
        using var game = TestGame
            .InMainMenu(lives: 4, arrange: () => Match.player2 = 0)
            .OpenChapter(1)
            .Click("Level 1");

        // One click must clear Kitsu from whichever slots hold the hero; -1 stands for an empty
        // slot.
        game.Click("Card Kitsu");
        Assert.Equal([-1, -1, -1], Team);
        // The cards fill the slots from the left, then the click on slot 2 takes Ulla out again
        // and leaves a gap in the middle.
        game.Click("Card Hadrum").Click("Card Ulla").Click("Card Kitsu").Click("Slot 2").Click("Play");
        Assert.Equal([14, -1, 0], Team);
        // With 4 lives both demands are unmet, and the missing hero is reported before the lives.
        Assert.True(game.ShowsText("not enought hero to continue"));

        // Back closes the message, Ulla fills the gap, and the same click on Play now gets as far
        // as the lives.
        game.Back().Click("Card Ulla").Click("Play");
        Assert.Equal((DialogIndex.PopupLife, 4), (DialogManager.CurrentDialog()!.dialogID, Lives));
    }

    /// <summary>
    /// The steps between two clicks are tried short and a little longer, as a dialog may be in a
    /// different stage of opening.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void Hasty_input_neither_pays_by_accident_nor_twice(int stepsBetween)
    {
        using var game = TestGame
            .InMainMenu(lives: 50, levelsWon: 15, arrange: () => Prefs.SetInt(MenuView.FirstVisitKey, 1))
            .OpenChapter(1);

        // Level 12 lies where the dialog has its Play button.
        var point = Stage.Find<SelectLevelGroup>()!.levelNodes[11].WorldPosition;
        // The first click opens the dialog and the second lands on its Play button, which must not
        // respond so soon: the 50 lives stay.
        game.ClickAt(point).Step(stepsBetween).ClickAt(point).Wait(0.5f);
        Assert.Equal(50, Lives);

        // Now the click on Play is meant. The second click and the back key right after it must
        // neither pay again nor leave a dialog open.
        game.ClickAt(point).SkipAdvert().Step(stepsBetween - 1).ClickAt(point).Back();
        Assert.False(DialogManager.IsShowing);
        // Goes on clicking the same point until the fight shows, and still one price of 5 is
        // taken.
        game.WaitUntil(() => game.ClickAt(point).Shows<InGameManager>(), seconds: 3);
        Assert.Equal(45, Lives);
    }

    [Fact]
    public void Boosters_cost_gems_by_progress_or_a_video_watched_to_its_end()
    {
        // A booster costs 80 gems at this progress, so 159 is one short of two.
        using var game = TestGame.InMainMenu(gems: 159, levelsWon: 45).OpenChapter(1).Click("Level 1");

        game.Click("Booster DMG").Click("Gems").Click("Booster HP").Click("Gems");
        Assert.True(game.ShowsText("Not enough Gems"));
        // A video that is skipped earns nothing, so the HP booster stays off.
        game.Back().Click("Video").Wait(1).SkipAdvert().Back();
        // This video is watched to its end and pays for the KI booster without gems.
        game.Click("Booster KI").Wait(5).Click("Video").WatchVideo().Wait(0.5f);

        Assert.Equal((79, true, false, true), (DataManager.I.diamond, Match.BoostPower, Match.BoostHp, Match.BoostKi));
        // The shops and messages opened on the way must have left the stack, with the booster
        // dialog alone remaining.
        Assert.Equal([DialogIndex.BoosterDialog], DialogManager.I.dialogStack.Select(dialog => dialog.dialogID));
        // A booster already bought can't be clicked again, while the one that failed is still
        // offered.
        Assert.True(game.ShowsText("+30% HP") && game.CanClick("Booster HP") && !game.CanClick("Booster DMG"));
    }

    [Fact]
    public void The_way_from_a_booster_to_the_casino_leaves_no_dialog_behind()
    {
        using var game = TestGame.InMainMenu(gems: 0).OpenChapter(1).Click("Level 1").Click("Booster KI");

        // The route goes from the gems shop to the coins tab and from the message about tickets to
        // the casino, passing several dialogs.
        game.Click("Gems").Click("Option").Click("Coin.Title").Click("Coins for a ticket").Click("Go");
        game.WaitFor<CasinoView>();

        Assert.Empty(DialogManager.I.dialogStack);
    }

    [Fact]
    public void The_face_off_leads_into_the_open_level_also_when_the_hard_target_is_stale()
    {
        // The stored hard target of 9 doesn't fit the chapter opened below, whose first level is
        // still to be won on hard.
        using var game = TestGame.InMainMenu(
            lives: 7,
            levelsWon: 30,
            arrange: () => (Match.dif, DataManager.I.LevelHardCurrent) = (Campaign.Hard, 9)
        );

        game.OpenChapter(2).Click("Face-off").Click("Start").FillTeam().Click("Play").WaitFor<PrepareFightView>();

        // The selection follows the open level, not the stale target, and the hard price of 7 is
        // paid.
        Assert.Equal(((1, 0), 0), (Selection, Lives));
        Assert.Equal(Campaign.Teams[1][0].Order(), Enemies.Order());
    }

    [Fact]
    public void The_face_off_names_the_weakest_enemies_rank_by_its_grade()
    {
        using var game = TestGame.InMainMenu(lives: 5);
        game.OpenChapter(1).Click("Level 1").FillTeam().Click("Play").SkipAdvert().WaitFor<PrepareFightView>();
        game.Wait(1);

        // A precondition of the test: the enemy must have the rank dd, whose name in code differs
        // from the grade E shown to the player.
        Assert.Equal(ERank.dd, ConfigDataManager.configFighterNPC.records[Match.npc].rank);
        var badges = Stage.Current.Root.FindAll<RankBadge>().Where(badge => badge.ActiveInHierarchy).ToList();
        Assert.NotEmpty(badges);
        // The pattern admits only grades, so a raw name such as dd on any badge fails.
        Assert.All(
            badges.SelectMany(badge => badge.FindAll<Label>()),
            label => Assert.Matches("^(E|D|C|B|A|AA|S|SS|SSS)$", label.Text)
        );
        Assert.Contains(badges, badge => badge.FindAll<Label>().Any(label => label.Text == "E"));
    }

    [Fact]
    public void A_replay_survives_the_booster_shop_and_names_the_level_it_starts()
    {
        // 20 lives less 5 for the first fight and 5 for the replay make the 10 expected below.
        using var game = AfterWinning(level: 2, lives: 20);

        // Closing the booster shop must not lose the level chosen for the replay.
        game.Click("Replay").Click("Booster HP").Click("Close");
        Assert.True(game.ShowsText("Level 1-2"));
        game.Click("Play").SkipAdvert().WaitFor<PrepareFightView>();

        Assert.Equal(((0, 1), 10), (Selection, Lives));
        Assert.Equal(Campaign.Teams[0][1].Order(), Enemies.Order());
    }

    [Fact]
    public void A_replay_right_after_a_first_win_shows_what_a_replay_pays()
    {
        using var game = TestGame.InMainMenu(lives: 20, levelsWon: 1);
        // Read before the fight, while level 2 still counts as not won; afterwards a replay pays a
        // tenth of it.
        var firstWin = Match.GetCoinReward(1, 0);
        game.OpenChapter(1).Click("Level 2").FillTeam().Click("Play").SkipAdvert().WaitFor<InGameManager>();
        game.WaitUntil(() => game.Battle.isFighting).Win().CollectWin().Click("Replay");

        var shown = game.WaitFor<BoosterDialog>()
            .FindAll<Label>()
            .Where(label => label.ActiveInHierarchy)
            .Select(label => label.Text)
            .ToList();
        Assert.Contains($"{firstWin / 10}", shown);
        Assert.DoesNotContain($"{firstWin}", shown);
        // Rejects a label that starts with x and a digit, such as x2.
        Assert.DoesNotContain(shown, text => text is ['x', >= '0' and <= '9', ..]);
    }

    [Fact]
    public void Next_fields_the_next_levels_team()
    {
        // Level 2 was won before, so level 3 is open and Next must move both the selection and the
        // enemies on to it.
        using var game = AfterWinning(level: 2, lives: 20);

        game.Click("Next").Click("Play").SkipAdvert().WaitFor<PrepareFightView>();

        Assert.Equal(((0, 2), 10), (Selection, Lives));
        Assert.Equal(Campaign.Teams[0][2].Order(), Enemies.Order());
    }

    [Fact]
    public void Next_after_a_chapters_last_level_takes_no_lives()
    {
        // Six lives pay for one fight and leave 1. Next has no level left in the chapter, so Play
        // leads to the map and that life must remain.
        using var game = AfterWinning(level: 15, lives: 6);

        game.Click("Next").Click("Play").SkipAdvert().WaitFor<SelectMapView>();

        Assert.Equal(1, Lives);
    }

    [Fact]
    public void A_tournament_round_costs_a_ticket_and_its_name_stays_within_the_four()
    {
        // Round 5 lies beyond the four named rounds and must still read as the Final. Lives are
        // zero because a tournament asks for a ticket instead.
        using var game = TestGame.InMainMenu(lives: 0);
        (Match.gameMode, DataManager.I.TournamentTicket, DataManager.I.tournamentData.roundCurrent) = (
            GameMode.TOURNAMENT,
            0,
            5
        );

        // Without a ticket, Play leaves the booster dialog open.
        game.Open(DialogIndex.BoosterDialog).FillTeam().Click("Play").Wait(0.5f);
        Assert.True(game.ShowsText("Final") && game.Shows<BoosterDialog>());

        DataManager.I.TournamentTicket = 1;
        game.Click("Play").WaitFor<PrepareFightView>();
        Assert.Equal(0, DataManager.I.TournamentTicket);
    }

    /// <summary>At the victory popup of a level of the first chapter that had been won before.</summary>
    private static TestGame AfterWinning(int level, int lives)
    {
        // Counting the level among those already won makes this fight a replay and keeps the level
        // after it open, if the chapter has one.
        var game = TestGame.InMainMenu(
            lives: lives,
            levelsWon: level,
            arrange: () => DataManager.I.saveData.ratingCounter = 12
        );
        game.OpenChapter(1).Click($"Level {level}").FillTeam().Click("Play").SkipAdvert().WaitFor<InGameManager>();
        return game.WaitUntil(() => game.Battle.isFighting).Win().CollectWin();
    }
}
