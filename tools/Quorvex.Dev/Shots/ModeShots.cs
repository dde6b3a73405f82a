/*
 * Shows the tournament and the screens of the other modes, starting from the player that
 * StoryShots.Veteran sets up. Mode writes the selected map, level, mode and opponent to shared
 * static state before it opens a view, and Guided adds a pending guide to that. Tournament instead
 * plays through a number of wins in the data and then enters from the menu.
 */
namespace Quorvex.Dev;

/// <summary>The tournament, and the screens of the other modes.</summary>
internal sealed class ModeShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("TournamentView", machine => Tournament(machine, wins: 2)),
            new("TournamentView-new", machine => Tournament(machine, wins: 0)),
            new("TournamentView-rules", machine => Tournament(machine, wins: 0).Click("Tournament.Rules").Wait(1)),
            new(
                "TournamentView-no-tickets",
                machine => Tournament(machine, wins: 3, () => DataManager.I.TournamentTicket = 0)
            ),
            new("TournamentView-lost", machine => Tournament(machine, wins: 1, () => DataManager.I.OnLoseTournament())),
            new("TournamentView-reward", machine => Tournament(machine, wins: 4).Wait(2)),
            new("TournamentView-champion", machine => Tournament(machine, wins: 4).Back().Wait(3)),
            new("StoryModeView", machine => Mode(machine, ViewIndex.StoryModeView)),
            new(
                "StoryModeView-difficulty",
                machine => Mode(machine, ViewIndex.StoryModeView).Click("Difficulty").Wait(1)
            ),
            new("StoryModeView-guide", machine => Guided(machine, ViewIndex.StoryModeView)),
            new("ArcadeView", machine => Mode(machine, ViewIndex.ArcadeView, GameMode.ARCADE).Click("Zephra").Wait(1)),
            new("VersusView", machine => Mode(machine, ViewIndex.VersusView)),
            new(
                "VersusView-stages",
                machine =>
                    Mode(machine, ViewIndex.VersusView)
                        .Click("Player 1")
                        .Click("Player 2")
                        .Wait(1)
                        .Click("Stage 3")
                        .Wait(1)
            ),
            new("SelectModeView", machine => Mode(machine, ViewIndex.SelectModeView)),
            new("SelectModeView-guide", machine => Guided(machine, ViewIndex.SelectModeView)),
            new("UnlockFighterView", NewFighter),
        ];

    /// <summary>
    /// The selection is written on every call because it lives in statics, so no value from another
    /// shot carries over. The default mode also serves views other than VersusView.
    /// </summary>
    private static TestGame Mode(Machine machine, ViewIndex view, GameMode mode = GameMode.VERSUS)
    {
        var game = StoryShots.Veteran(machine);
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (2, 5);
        (GameManager.I.gameMode, GameManager.I.npc) = (mode, 20);
        return game.Open(view);
    }

    private static TestGame Guided(Machine machine, ViewIndex view)
    {
        // The view's name is the settings key of its guide. It must be written before Mode starts
        // the game.
        machine.Settings.Values[view.ToString()] = TutorialView1.Pending;
        return Mode(machine, view).Wait(2);
    }

    private static TestGame NewFighter(Machine machine)
    {
        var game = StoryShots.Veteran(machine);
        game.ShowNewFighter(enemy: 55);
        return game.Wait(1);
    }

    /// <summary>
    /// Builds a tournament after the given wins without a fight. The action in then runs last, just
    /// before the screen opens, so it can override what the wins left behind.
    /// </summary>
    private static TestGame Tournament(Machine machine, int wins, Action? then = null)
    {
        var game = StoryShots.Veteran(machine);
        // Marks the rules as seen, so they do not cover the screen; the rules shot opens them by a
        // click.
        Prefs.SetInt(TounamentView.RulesSeenKey, 1);
        for (var round = 0; round < wins; round++)
            DataManager.I.OnWinTournament();
        // Takes one ticket per win, so the balance fits the rounds played. For no-tickets, three
        // are taken here and then sets the rest to 0.
        DataManager.I.TournamentTicket -= wins;
        then?.Invoke();
        return game.Click("Tournament.Title").Wait(1.5f);
    }
}
