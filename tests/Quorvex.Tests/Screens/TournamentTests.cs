/*
 * Plays the tournament from bracket to prize: four rounds, defeat, a free new draw, the champion's
 * reward and the daily tickets. InMenu prepares a game with some rounds already won, StartFight
 * goes from the bracket into a running fight, and Bracket and Owned read the stored result.
 * Restarts and crashes are placed right after a decisive moment, to show that the outcome was
 * saved then and is neither lost nor paid twice.
 */
namespace Quorvex.Tests;

public class TournamentTests
{
    private const string Fight = "Tournament.Fight";
    private const string Restart = "Tournament.Restart";
    private const string Decline = "Common.NoThanks";

    private static TournamentData Bracket => DataManager.I.tournamentData;

    /// <summary>
    /// Adds up fragments over the heroes and stones over their kinds, as the prize may name any of
    /// them.
    /// </summary>
    private static (int Fragments, int Gems, int Stones) Owned =>
        (
            ConfigDataManager.configHeroData.records.Sum(hero => DataManager.I.GetFragment(hero.Id)),
            DataManager.I.diamond,
            Enumerable.Range(0, DataManager.StoneKinds).Sum(DataManager.I.GetStone)
        );

    [Fact]
    public void Four_wins_across_a_restart_make_a_champion_and_cost_four_tickets()
    {
        using var game = InMenu().OpenTournament();
        foreach (var round in TounamentView.nameRound)
        {
            Assert.True(game.ShowsText(Loc.Get(round)));
            // A new draw isn't offered while the current tournament can still be won.
            Assert.False(game.CanClick(Restart));
            // Read before the fight, because the win moves roundCurrent on.
            var rival = Bracket.rounds[Bracket.roundCurrent].nodes[1];
            StartFight(game);
            Assert.Equal(
                (rival.CharId, rival.CharId2, rival.CharId3),
                (GameManager.I.npc, GameManager.I.npc2, GameManager.I.npc3)
            );
            game.Win();
            // After one of the rounds the game restarts instead of collecting the win, so the
            // bracket must go on from storage.
            if (round == "Tournament.Quarter")
                game.Restart().EnterMainMenu().OpenTournament();
            else
                game.Click(Decline).WaitForBracket();
        }

        // The loop's last click leaves the victory popup; this one takes the champion's prize
        // without the video.
        game.Click(Decline).Wait(3);
        // One title pays 10 fragments, 50 gems and 1 stone, and four of the five tickets are gone.
        Assert.Equal((10, 50, 1), Owned);
        Assert.True(game.ShowsText("REMAINING 1/5"));
        Assert.False(game.CanClick(Fight));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_round_is_won_at_its_last_blow_whatever_ends_the_game_then(bool crash)
    {
        using var game = InMenu().OpenTournament();
        var before = Holdings.Now;
        StartFight(game).FaceDummy().FellLastEnemy().Wait(1).Restart(crash: crash).WaitForPrompt();
        Assert.Equal(1, Bracket.roundCurrent);
        // The round counts either way. Its coins are paid on an orderly exit, while a crash at
        // this point leaves them out.
        Assert.Equal(crash ? 0 : RewardTables.Current.tournamentRounds[0], before.Gain().Coins);
    }

    [Fact]
    public void A_round_is_lost_at_the_declined_revive_even_if_the_game_ends_during_the_close_ups()
    {
        using var game = InMenu(wins: 1).OpenTournament();
        StartFight(game).FallInFight();
        // The revive isn't offered after every fall, so it is declined only if it shows.
        if (game.Shows<PopupRevive>())
            game.Click(Decline);
        game.Wait(1).Restart(crash: true).EnterMainMenu();
        Assert.Equal(ETounamentRound.Lose, Bracket.ERoundCurrent);
    }

    [Fact]
    public void A_won_round_is_no_story_win()
    {
        // Visiting the story first sets a level as selected, which a tournament win could
        // otherwise be credited to.
        using var game = InMenu().Click("Story").Click("Back").OpenTournament();
        Assert.Equal((0, 12), (SelectMapView.MapSelected, SelectMapView.LevelSelected));

        StartFight(game).Win().Restart().EnterMainMenu();

        // The bracket moves on by one round, while the 12 story levels and the star reward stay as
        // they were.
        Assert.Equal((1, 12, 0), (Bracket.roundCurrent, GameManager.I.GetTotalLevel(), DataManager.I.StarReward));
    }

    [Fact]
    public void A_defeat_outlasts_a_restart_until_a_new_tournament_is_drawn_for_free()
    {
        using var game = InMenu(wins: 1).OpenTournament();
        StartFight(game).FallInFight();
        if (game.Shows<PopupRevive>())
            game.Click(Decline);
        Assert.True(game.WaitForBracket().ShowsText("YOU LOSE"));

        game.Restart(crash: true).EnterMainMenu().OpenTournament();
        Assert.True(game.ShowsText("YOU LOSE"));
        Assert.False(game.Shows<ChampionPanel>() || game.CanClick(Fight));

        // The second click of the pair must not open or start anything further.
        game.DoubleClick(Restart).Wait(1);
        Assert.False(DialogManager.IsShowing);
        Assert.True(game.ShowsText("Round of 16") && game.CanClick(Fight));
        // The new bracket is compared as text across a crash, so the draw must have been stored at
        // once. Four tickets remain because the lost fight took one and the draw took none.
        var drawn = StoredRecord.ToJson(Bracket);
        game.Restart(crash: true).EnterMainMenu();
        Assert.Equal((drawn, 4), (StoredRecord.ToJson(Bracket), DataManager.I.TournamentTicket));
    }

    /// <summary>
    /// The second value is how often the prize is paid: once, or twice after a video watched to its
    /// end.
    /// </summary>
    [Theory]
    [InlineData("double click", 1)]
    [InlineData("back key", 1)]
    [InlineData("quit while the gems fly", 1)]
    [InlineData("skipped video", 1)]
    [InlineData("video", 2)]
    [InlineData("back key after the video", 2)]
    public void The_champions_prize_is_paid_once(string how, int times)
    {
        using var game = InMenu(wins: 4).OpenTournament();
        // When the champion panel opens, neither leaving without the video nor a new draw can be
        // clicked yet.
        Assert.False(game.CanClick(Decline) || game.CanClick(Restart));
        _ = how switch
        {
            "double click" => game.DoubleClick(Decline),
            "back key" => game.Back(),
            "quit while the gems fly" => game.Click(Decline).Restart().EnterMainMenu().OpenTournament(),
            "skipped video" => game.Click("Video").Wait(1).SkipAdvert().Click(Decline),
            "video" => game.Click("Video").WatchVideo(),
            _ => game.Click("Video").WatchVideo().Back(),
        };

        // Leaving and coming back must offer the new draw, not the prize again, and so must a
        // restart.
        game.Wait(3).Click("Back").OpenTournament();
        Assert.True(game.CanClick(Restart));
        game.Restart().EnterMainMenu().OpenTournament();
        Assert.True(game.CanClick(Restart));
        Assert.Equal((10 * times, 50 * times, times), Owned);
    }

    [Fact]
    public void The_same_prize_waits_until_it_is_claimed_and_the_next_title_pays_again()
    {
        using var game = InMenu(wins: 4).OpenTournament();
        var prize = DataManager.I.GetWaitingPrize()!;

        // The game ends during the video, so nothing has been paid and the same prize must still
        // be waiting.
        game.Click("Video").Wait(1).Restart().EnterMainMenu().OpenTournament();
        Assert.Equal((prize, (0, 0, 0)), (DataManager.I.GetWaitingPrize(), Owned));
        game.Click(Decline);
        // The prize goes to the hero and the kind of stone that were named before the restart.
        Assert.Equal((10, 1), (DataManager.I.GetFragment(prize.IDHero), DataManager.I.GetStone(prize.IDStone)));

        game.Click(Restart).Click("Back");
        // Wins the second tournament directly in the data, without fights. Its prize adds to the
        // first, giving 20, 100 and 2.
        WinRounds(4);
        game.OpenTournament().Click(Decline).Wait(3);
        Assert.Equal((20, 100, 2), Owned);
    }

    [Fact]
    public void Without_a_ticket_there_is_no_fight_until_the_next_day()
    {
        using var game = InMenu();
        DataManager.I.TournamentTicket = 0;
        game.OpenTournament();
        Assert.True(game.ShowsText("REMAINING 0/5"));
        Assert.False(game.CanClick(Fight));

        // 25 hours always reach into the next calendar day, whatever the time of the test.
        game.Restart(away: TimeSpan.FromHours(25)).EnterMainMenu().OpenTournament();
        // Opening the team dialog and going back costs nothing; the ticket is due when the fight
        // starts.
        game.Click(Fight).Wait(0.5f).Back().Wait(0.5f);
        Assert.True(game.ShowsText("REMAINING 5/5") && game.CanClick(Fight));
    }

    [Fact]
    public void The_rules_open_by_themselves_once_and_the_back_key_closes_them_before_it_leaves()
    {
        // The rules cover the bracket on the first visit, which is why Fight can't be clicked.
        using var game = InMenu().Click("Tournament.Title").WaitForBracket();
        Assert.False(game.CanClick(Fight));
        Assert.True(game.Back().CanClick(Fight));

        // With the rules closed, the next press leaves for the menu. The second visit opens
        // without them.
        game.Back().WaitFor<MenuView>();
        Assert.True(game.Click("Tournament.Title").WaitForBracket().CanClick(Fight));
        Assert.False(game.Click("Tournament.Rules").Wait(0.5f).CanClick(Fight));
    }

    private static TestGame InMenu(int wins = 0) =>
        TestGame.InMainMenu(gems: 0, levelsWon: 12, arrange: () => WinRounds(wins));

    private static void WinRounds(int count)
    {
        // Someone with rounds already won has seen the rules, so they must not open over the
        // bracket. With a count of zero the key is left alone.
        if (count > 0)
            Prefs.SetInt(TounamentView.RulesSeenKey, 1);
        for (var round = 0; round < count; round++)
            DataManager.I.OnWinTournament();
    }

    private static TestGame StartFight(TestGame game)
    {
        game.Click(Fight).FillTeam().Click("Play").SkipAdvert().WaitFor<BattleScene>();
        // The Pause button becomes clickable when the fight accepts input, so it marks the moment
        // from which a test may act.
        return game.WaitUntil(() => game.CanClick("Pause"), what: "the fight");
    }
}
