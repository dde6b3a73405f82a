namespace Quorvex.Game.Core;

public sealed partial class DataManager
{
    private const string TournamentKey = "tournament.data";

    public TournamentData tournamentData = new();

    public void LoadTournamentData()
    {
        if (StoredRecord.TryRead<TournamentData>(TournamentKey, bracket => bracket.IsSound(), out var stored))
            tournamentData = stored;
        else
            ResetTournamentData();
    }

    public void ResetTournamentData() => tournamentData = TournamentData.Draw();

    public void OnWinTournament()
    {
        tournamentData.Win();
        SaveTournamentData();
    }

    public void OnLoseTournament()
    {
        tournamentData.Lose();
        SaveTournamentData();
    }

    public void SaveTournamentData() => StoredRecord.Write(TournamentKey, tournamentData);

    /// <summary>The next load draws a new bracket.</summary>
    public void OnClearTour() => Prefs.SetString(TournamentKey, "");
}
