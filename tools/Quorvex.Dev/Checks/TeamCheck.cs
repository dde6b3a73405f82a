/*
 * Compares the campaign's teams with a fixed numbering of enemies, in which each chapter owns
 * eight consecutive ids and its leaders start at offset 5. Problems tests the overall shape, then
 * asks Fault about each level. Fault returns the first rule broken, so a level gives at most one
 * message.
 */
namespace Quorvex.Dev;

/// <summary>Every level has three different enemies of its chapter's clan, and each boss level its own leader.</summary>
internal sealed class TeamCheck : IContentCheck
{
    private const int ClanSize = 8;
    private const int FirstLeader = 5;
    private const int LevelsPerBoss = 5;

    public IEnumerable<string> Problems()
    {
        var teams = Campaign.Teams;
        if (teams.Length != Story.Chapters || teams.Any(levels => levels.Length != Story.LevelsPerChapter))
            yield return $"chapters/teams.json: not {Story.Chapters} chapters of {Story.LevelsPerChapter} levels";
        foreach (var (chapter, levels) in teams.Index())
        foreach (var (level, team) in levels.Index())
        {
            if (Fault(team, level, chapter) is { } fault)
                yield return $"chapters/teams.json: level {chapter + 1}-{level + 1} {fault}";
        }
    }

    private static string? Fault(int[] team, int level, int chapter)
    {
        // In chapter 1, level 9, both counted from 0, this is 8 + 5 + 9 / 5 = 14, and 10 % 5 = 0
        // makes it a boss level.
        var leader = ClanSize * chapter + FirstLeader + level / LevelsPerBoss;
        var isBossLevel = (level + 1) % LevelsPerBoss == 0;
        if (team.Length != TeamSlots.Count || team.Distinct().Count() != team.Length)
            return "needs three different enemies";
        if (team.Any(id => id < ClanSize * chapter || id >= ClanSize * (chapter + 1)))
            return "has an enemy of another clan";
        if (isBossLevel && team[0] != leader)
            return $"must be led by {leader}";
        // Earlier leaders may return as ordinary members.
        return team.Skip(isBossLevel ? 1 : 0).Any(id => id >= leader) ? "shows a leader before its own level" : null;
    }
}
