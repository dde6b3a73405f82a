/*
 * Tests the configuration tables against each other and against the art, skeletons, templates and
 * texts they name. Problems stops at once if the tables failed to load; otherwise it runs one
 * method for each table, and In puts the table's file in front of each message. Several tests are
 * about reach: the highest index that play can ask for must still lie inside the array. The heroes
 * are shared by the hero and price tests, and the order within Hero matters, because its later
 * steps index arrays that its earlier step has measured.
 */
using TypeMission = Quorvex.Game.Core.ConfigDailyMissionRecord.TypeMission;

namespace Quorvex.Dev;

/// <summary>The tables reach as far as a player can, and all that they name exists. Their lookups check nothing themselves.</summary>
public sealed class TableCheck : IContentCheck
{
    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    public IEnumerable<string> Problems()
    {
        // After a failed load the tables below cannot be relied on, so the failure is the only
        // message.
        if (ConfigDataManager.I.Failure is { } failure)
            return [failure];
        return
        [
            .. In("ConfigHeroData", Heroes.SelectMany(hero => Hero(hero).Select(problem => $"{hero.name}: {problem}"))),
            .. In("ConfigHeroUpgrade", Prices()),
            .. In("ConfigFighter", Enemies()),
            .. In("ConfigBattleMap", Arenas()),
            .. In("ConfigAI", AiRows()),
            .. In("ConfigGameMode", Modes()),
            .. In("ConfigDailyMission", Missions()),
            .. In("ConfigTalentData", Talents()),
        ];
    }

    private static IEnumerable<string> In(string table, IEnumerable<string> problems) =>
        problems.Select(problem => $"DataTable/{table}.json: {problem}");

    private static IEnumerable<string> Hero(HeroDataRecord hero)
    {
        // The count includes the hero itself, so a key of its own gives exactly 1.
        if (hero.saveKey == "" || Heroes.Count(other => other.saveKey == hero.saveKey) > 1)
            yield return "its saveKey is not its own";
        var levels = hero.feature_atlevel.Select(feature => feature.Level_Require).ToList();
        // Equal neighbours are allowed: levels 1, 5, 5 pass, while 5, 1 does not.
        if (!levels.SequenceEqual(levels.Order()) || levels.Exists(level => level > hero.getMaxLevel_1()))
            yield return "its features are out of order, or beyond its last level";
        if (levels.Count != Heroes[0].feature_atlevel.Length)
            yield return "it has another number of features than the first hero, and the roster has fixed rows";
        var tooShort = ShortArrays(hero).ToList();
        foreach (var name in tooShort)
            yield return $"{name} does not cover {hero.getMaxRank_Upped()} rank-ups";
        // Ranks and Looks index these arrays by rank-up and would throw on a short one, so the
        // hero's remaining tests are left out.
        if (tooShort.Count > 0)
            yield break;
        foreach (var problem in Ranks(hero).Concat(Looks(hero)).Distinct())
            yield return problem;
    }

    /// <summary>
    /// Names the arrays that are too short for the hero's rank-ups. Index 0 is the state before the
    /// first rank-up, so 3 rank-ups need 4 entries. An unused levelDataWithRanks is given the
    /// greatest length, which lets it pass.
    /// </summary>
    private static IEnumerable<string> ShortArrays(HeroDataRecord hero)
    {
        (string Name, int Length)[] arrays =
        [
            (nameof(hero.ranks), hero.ranks.Length),
            (nameof(hero.skin_name), hero.skin_name.Length),
            (
                nameof(hero.levelDataWithRanks),
                hero.useLevelDataWithRank ? hero.levelDataWithRanks.Length : int.MaxValue
            ),
            (nameof(hero.rankup.MAX_LEVELUP), hero.rankup.MAX_LEVELUP.Length),
            (nameof(hero.rankup.MAX_KI), hero.rankup.MAX_KI.Length),
            (nameof(hero.rankup.StoneRequire), hero.rankup.StoneRequire.Length),
        ];
        return arrays.Where(array => array.Length <= hero.getMaxRank_Upped()).Select(array => array.Name);
    }

    private static IEnumerable<string> Ranks(HeroDataRecord hero)
    {
        var rankUps = hero.getMaxRank_Upped();
        // The sum is the highest stone kind needed, counted from 0. A first rank with value 1 and
        // 3 rank-ups give 1 + 3 - 2 = 2, so at least 3 kinds must exist.
        if (hero.ranks[0] < ERank.D || (int)hero.ranks[0] + rankUps - 2 >= DataManager.StoneKinds)
            yield return "a rank-up needs a kind of stone that does not exist";
        // Only the caps before the final rank are compared, as no rank-up follows the final one.
        if (hero.rankup.MAX_LEVELUP.Take(rankUps).Any(cap => cap > hero.MaxLevel))
            yield return "it can reach its last level before its last rank, and would never rank up again";
    }

    private static IEnumerable<string> Looks(HeroDataRecord hero)
    {
        List<string> art = [$"portraits/hero-locked/{hero.Id}", $"portraits/hero-large-locked/{hero.Id}"];
        // The upper bound is included, because r counts rank-ups already made; ShortArrays has
        // made sure that skin_name reaches that far.
        for (var r = 0; r <= hero.getMaxRank_Upped(); r++)
        {
            art.AddRange($"portraits/hero/{hero.Id}/{r}", $"portraits/hero-large/{hero.Id}/{r}");
            art.AddRange(hero.btnPyrelSprites[r].ArtName, hero.btnUltraSprites[r].ArtName);
            if (Cast.Hero(hero.Id)?.FindSkin(hero.skin_name[r]) is null)
                yield return $"no skin \"{hero.skin_name[r]}\"";
        }
        foreach (var name in art.Where(name => Art.Find(name) is null))
            yield return $"no art \"{name}\"";
        // The definitions for the ranks must exist even if the hero does not use them.
        foreach (var name in hero.levelDataWithRanks.Append(hero.levelData).Where(name => !IsDefined("Hero/" + name)))
            yield return $"no fighter definition \"{name}\"";
    }

    private static bool IsDefined(string name) => Resources.Load<CharacterInfo>("CharacterInfo/" + name) is not null;

    private static IEnumerable<string> Prices()
    {
        // Only the first row holds the prices that are tested; without it there is nothing further
        // to look at.
        if (ConfigDataManager.configHeroUpgrade.records is not [var prices, ..])
        {
            yield return "no rows";
            yield break;
        }
        if (prices.gem_unlock.Length != Heroes.Count || prices.fragment_unlock.Length != Heroes.Count)
            yield return "the unlock prices are not one for each hero";
        if (prices.fragment_unlock.Any(cost => cost.value < 1))
            yield return "a fragment unlock costs nothing";
        // Max throws on an empty array, so heroes without ranks are passed over.
        foreach (var hero in Heroes.Where(hero => hero.ranks.Length > 0))
        {
            // The roster looks a price up at the last level too.
            if (prices.TrueLevel(hero.MaxLevel, hero.ranks.Max()) is var last && last >= prices.upgradeCosts.Length)
                yield return $"upgradeCosts ends before true level {last}, which {hero.name} can reach";
        }
        foreach (var (level, step) in prices.upgradeCosts.Index())
        {
            // The pattern fits only a list of exactly two costs: the first in coins or gems, the
            // second with a positive amount.
            if (step.cost is not [{ currencyType: CurrencyType.CRELTE or CurrencyType.GEM }, { value: > 0 }])
                yield return $"true level {level} does not cost coins or gems, then fragments";
            else if (step.LevelRequire() >= Story.Chapters * Story.LevelsPerChapter)
                yield return $"true level {level} needs more of the story than there is";
        }
    }

    private static IEnumerable<string> Enemies()
    {
        var enemies = ConfigDataManager.configFighterNPC.records;
        // Up to two rows past the highest opponent must exist: if that is 20, row 22 is needed, so
        // 23 rows.
        if (TournamentData.Opponents.Max() + 2 >= enemies.Count)
            yield return "the tournament needs more rows";
        // An enemy's id is its position in the table, so moving a row also changes which skeleton
        // and portrait it is tested against.
        foreach (var (id, enemy) in enemies.Index())
        {
            if (Cast.Enemy(id)?.FindSkin(enemy.skin_name) is null)
                yield return $"{enemy.name_show}: no skin \"{enemy.skin_name}\"";
            if (Art.Find($"portraits/enemy/{id}") is null || Resources.Load<Sprite>("UI/Intro/" + enemy.image) is null)
                yield return $"{enemy.name_show}: no portrait";
            // Only the first of the enemy's definitions is looked up.
            if (!IsDefined("AI_" + enemy.GetLevelData()[0]))
                yield return $"{enemy.name_show}: no fighter definition \"{enemy.level_data}\"";
        }
    }

    private static IEnumerable<string> Arenas()
    {
        var arenas = ConfigDataManager.configBattleMap.records;
        if (arenas.Count == 0)
            yield return "no rows";
        foreach (var arena in arenas.Where(arena => Resources.Load<Template>("Map/" + arena.prefab) is null))
            yield return $"no arena \"{arena.prefab}\"";
    }

    private static IEnumerable<string> AiRows()
    {
        var rows = ConfigDataManager.configAI.records;
        // Levels run from 0 to MaxAILevel inclusive, so the table needs one row more than that
        // number. The message names the first level without a row.
        if (rows.Count <= GameManager.MaxAILevel)
            yield return $"no row for AI level {rows.Count}";
        foreach (var row in rows.Where(row => row.melee_range <= 0 || row.strong_atk_range <= row.melee_range))
            yield return $"row {row.id}: the strong attack must reach further than a positive melee range";
    }

    /// <summary>
    /// Pairs each mode with each difficulty, so a new value in either enum needs rows for all its
    /// combinations.
    /// </summary>
    private static IEnumerable<string> Modes() =>
        from mode in Enum.GetValues<GameMode>()
        from difficult in Enum.GetValues<GameDifficult>()
        where ConfigDataManager.configGameMode.GetRecord(ConfigGameMode.Key(mode, difficult)) is null
        select $"no row for {mode} on {difficult}";

    private static IEnumerable<string> Missions()
    {
        var missions = ConfigDataManager.configDailyMission.records;
        foreach (var mission in missions)
        {
            if (!Loc.Table.Rows.ContainsKey(mission.desciption))
                yield return $"{mission.idMission}: no text \"{mission.desciption}\"";
            if (mission is not { target: > 0, reward_type: CurrencyType.CRELTE or CurrencyType.GEM })
                yield return $"{mission.idMission}: it needs a target, and a reward in coins or gems";
            // Both rows of a pair yield this same message; CheckCommand merges the two.
            if (missions.Count(other => other.idMission == mission.idMission) > 1)
                yield return $"{mission.idMission}: two rows share one stored count";
            // The ALL mission counts the others, not itself: with 6 missions a target of 5 can be
            // met and 6 cannot.
            if (mission.idMission == TypeMission.ALL && mission.target >= missions.Count)
                yield return $"{mission.idMission}: there are not that many other missions";
        }
    }

    // A talent is drawn with a weight of ten less its level, so an eleventh upgrade is the last that can come up.
    private static IEnumerable<string> Talents() =>
        from talent in Enum.GetValues<ETalent>()
        where
            ConfigDataManager.configTalentData.talentDatas.FindAll(node => node.talent == talent)
                is not [{ values.Length: >= 1 and <= 11 }]
        select $"{talent} needs one node with 1 to 11 values";
}
