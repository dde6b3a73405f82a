/*
 * Takes a snapshot of what the player owns and has reached, and compares two of them. Now reads
 * the game's live data into two dictionaries of named numbers. CheckAgainst suits any two moments
 * of play, where balances may fall but not below zero; CheckAfterRestart adds that balances must
 * not have fallen either. A broken rule is thrown as a PlayException naming the entry.
 */
namespace Quorvex.Dev;

/// <summary>What the player has at one moment: balances, which may be spent, and achievements, which only grow.</summary>
public sealed class Progress
{
    private readonly Dictionary<string, int> balances = [];
    private readonly Dictionary<string, int> achievements = [];
    /// <summary>
    /// Kept apart from the achievements because it may fall in normal play; only a restart must not
    /// set it back.
    /// </summary>
    private readonly int tournamentRound = DataManager.I.tournamentData.roundCurrent;

    /// <summary>
    /// Every snapshot must hold the same names, as CheckNotLess looks each one up in the earlier
    /// snapshot and would throw on a missing key. An entry added only under some condition would
    /// break that.
    /// </summary>
    private Progress()
    {
        var data = DataManager.I;
        balances["coins"] = data.crelt;
        balances["gems"] = data.diamond;
        balances["common keys"] = data.commonkey;
        balances["epic keys"] = data.epickey;
        balances["spin tickets"] = data.ticket_spin;
        balances["tournament tickets"] = data.TournamentTicket;
        balances["free revivals"] = data.saveData.freeRevival;
        balances["lives"] = CurrentUser.main.lifeSystem.LifeCurrent;
        for (var kind = 0; kind < DataManager.StoneKinds; kind++)
            balances[$"stones of kind {kind}"] = data.GetStone(kind);
        // The hero's name is part of the key, so names must differ for each hero to have entries
        // of its own.
        foreach (var hero in ConfigDataManager.configHeroData.records)
        {
            balances[$"fragments of {hero.name}"] = data.GetFragment(hero.Id);
            achievements[$"unlocking of {hero.name}"] = hero.getUnlocked() ? 1 : 0;
            achievements[$"rank of {hero.name}"] = hero.getRank_Upped();

            // The tutorial lends every hero a high level.
            achievements[$"level of {hero.name}"] = TutorialScene.isTutorial ? 0 : hero.getLevel();
        }
        foreach (var talent in Enum.GetValues<ETalent>())
            achievements[$"talent {talent}"] = data.GetTalentLevel(talent);
        achievements["level reached on easy"] = GameManager.I.GetTotalLevel();
        achievements["level reached on hard"] = GameManager.I.GetLevelCurrent(
            data.LevelHardCurrent,
            data.MapHardCurrent
        );
        achievements["day"] = data.saveData.playedDay;
        // Counts the stored marks whose value is exactly 1, stars and completed levels together,
        // so losing one lowers the total.
        achievements["stars and levels won"] = Launch.Current.Settings.Values.Count(stored =>
            stored.Value is 1
            && (stored.Key.StartsWith("campaign.star.") || stored.Key.StartsWith("campaign.complete."))
        );
    }

    public static Progress Now => new();

    /// <summary>Fails on a balance below zero, an impossible team, and an achievement that has shrunk.</summary>
    public void CheckAgainst(Progress earlier)
    {
        // Throws at the first balance found below zero; a balance of exactly zero is fine.
        foreach (var (name, value) in balances.Where(balance => balance.Value < 0))
            throw new PlayException($"A negative balance: {value} {name}.");
        CheckTeam();
        CheckNotLess(achievements, earlier.achievements);
    }

    /// <summary>Nothing can be spent while the game is closed.</summary>
    public void CheckAfterRestart(Progress before)
    {
        CheckAgainst(before);
        // Only a fall is an error. Balances may grow while the game is closed.
        CheckNotLess(balances, before.balances);
        // Applies only if the round before was below Lose, that is, while the tournament was still
        // going. Rounds count from zero, hence the added one in the message.
        if (before.tournamentRound < (int)ETounamentRound.Lose && tournamentRound < before.tournamentRound)
            throw new PlayException($"Progress lost: the tournament is back in round {tournamentRound + 1}.");
    }

    private static void CheckTeam()
    {
        // Empty slots are left out, then the different unlocked heroes are counted against the
        // filled slots. A team of 3 and 3 gives one against two and fails, as does 3 and 5 with 5
        // locked. An empty team passes with zero against zero.
        var team = Enumerable
            .Range(0, TeamSlots.Count)
            .Select(TeamSlots.Get)
            .Where(id => id != TeamSlots.Empty)
            .ToList();
        if (team.Distinct().Count(id => ConfigDataManager.configHeroData.records[id].getUnlocked()) < team.Count)
            throw new PlayException($"A hero in the team is locked, or there twice: {string.Join(", ", team)}.");
    }

    /// <summary>
    /// Equal values pass. The first entry that shrank is reported with both its numbers.
    /// </summary>
    private static void CheckNotLess(Dictionary<string, int> now, Dictionary<string, int> before)
    {
        foreach (var (name, value) in now.Where(entry => entry.Value < before[entry.Key]))
            throw new PlayException($"Progress lost: {name} went from {before[name]} to {value}.");
    }
}
