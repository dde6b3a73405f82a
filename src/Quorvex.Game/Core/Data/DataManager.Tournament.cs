namespace Quorvex.Game.Core;

public sealed partial class DataManager
{
    private const string TournamentKey = "tournament.data";
    private const string ChampionPrizeKey = "tournament.prize";

    public TournamentData tournamentData = new();

    public void LoadTournamentData()
    {
        if (StoredRecord.TryRead<TournamentData>(TournamentKey, bracket => bracket.IsSound(), out var stored))
            tournamentData = stored;
        else
            ResetTournamentData();
    }

    public void ResetTournamentData()
    {
        tournamentData = TournamentData.Draw();
        Prefs.Delete(ChampionPrizeKey);
    }

    /// <summary>What a won tournament still owes, if anything. It is drawn once, so coming back does not change it.</summary>
    public ChampionPrize? GetWaitingPrize()
    {
        if (tournamentData.ERoundCurrent != ETounamentRound.Completed)
            return null;
        if (!StoredRecord.TryRead<ChampionPrize>(ChampionPrizeKey, stored => stored.IsSound(), out var prize))
        {
            prize = new ChampionPrize(GameManager.I.RandomHero(), GameManager.I.RandomStoneEpic());
            StoredRecord.Write(ChampionPrizeKey, prize);
        }
        return prize.isClaimed ? null : prize;
    }

    /// <summary>Marks the waiting prize as claimed, and hands it to the caller to grant.</summary>
    public ChampionPrize? TakeWaitingPrize()
    {
        var prize = GetWaitingPrize();
        if (prize is not null)
            StoredRecord.Write(ChampionPrizeKey, prize with { isClaimed = true });
        return prize;
    }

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
