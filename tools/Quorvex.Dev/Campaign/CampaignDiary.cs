namespace Quorvex.Dev;

/// <summary>One fight of a campaign. Levels and rounds count from 0.</summary>
internal sealed record FightRecord(
    int Level,
    bool IsBoss,
    bool IsWon,
    float Seconds,
    float HpLeft,
    float EnemyHpLeft,
    bool HadHelp
);

/// <summary>Keeps the fights of a chapter, and prints them as one row of a table.</summary>
internal sealed class CampaignDiary(TextWriter output, bool listsFights)
{
    private const string Row = "{0,-11}{1,7}{2,6}{3,8}{4,7}{5,8}{6,14}{7,5}  {8}";

    private readonly List<FightRecord> fights = [];
    private bool hasHeading;

    public void Note(FightRecord fight)
    {
        fights.Add(fight);
        if (!listsFights)
            return;
        var (data, outcome) = (DataManager.I, fight.IsWon ? "won" : "lost");
        output.WriteLine(
            $"    level {fight.Level + 1} {outcome}{(fight.HadHelp ? " with help" : "")} in {fight.Seconds:0} s, "
                + $"HP {fight.HpLeft:0%} to {fight.EnemyHpLeft:0%}; {data.crelt} coins, {data.diamond} gems; {Team()}"
        );
    }

    public void CloseChapter(string name, int day)
    {
        if (!hasHeading)
            output.WriteLine(Row, "", "fights", "wins", "bosses", "tries", "helped", "seconds", "day", "team");
        hasHeading = true;
        var bosses = fights.FindAll(fight => fight.IsBoss);
        var seconds = fights.Select(fight => fight.Seconds).Order().ToArray();
        output.WriteLine(
            Row,
            name,
            fights.Count,
            fights.Count(fight => fight.IsWon),
            $"{bosses.Count(fight => fight.IsWon)}/{bosses.Count}",
            fights.CountBy(fight => fight.Level).Max(level => level.Value),
            fights.Count(fight => fight.HadHelp),
            $"{seconds[seconds.Length / 2]:0} ({seconds[0]:0}-{seconds[^1]:0})",
            day,
            Team()
        );
        fights.Clear();
    }

    private static string Team() =>
        string.Join(
            ", ",
            Enumerable
                .Range(0, TeamSlots.Count)
                .Select(TeamSlots.Get)
                .Where(id => id != TeamSlots.Empty)
                .Select(id => ConfigDataManager.configHeroData.records[id])
                .Select(hero => $"{hero.name} {hero.getLevel() + 1} {hero.getRank()}")
        );
}
