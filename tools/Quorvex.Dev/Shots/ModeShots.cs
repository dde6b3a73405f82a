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
        ];

    private static TestGame Tournament(Machine machine, int wins, Action? then = null)
    {
        var game = StoryShots.Veteran(machine);
        Prefs.SetInt(TounamentView.RulesSeenKey, 1);
        for (var round = 0; round < wins; round++)
            DataManager.I.OnWinTournament();
        DataManager.I.TournamentTicket -= wins;
        then?.Invoke();
        return game.Click("Tournament.Title").Wait(1.5f);
    }
}
