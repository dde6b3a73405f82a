namespace Quorvex.Dev;

/// <summary>Names every row of the fighter table after its position, once for each raising of its flag.</summary>
public static class SetFighterNames
{
    public static void Apply(ConfigFighter table)
    {
        for (var n = 1; table.set && n <= table.records.Count; n++)
        {
            var row = table.records[n - 1];
            (row.name, row.name_show, row.skin_name, row.level_data) = ($"Enemy{n}", $"ENEMY {n}", $"e{n}", $"E{n}");
        }
        table.set = false;
    }
}

/// <summary>Names every node of the talent table after its talent, for as long as its flag stays raised.</summary>
public static class SetTalentNames
{
    public static void Apply(ConfigTalentData table)
    {
        if (table.autoName)
            table.talentDatas.ForEach(node => node.name = node.talent.ToString());
    }
}

/// <summary>The base figures of every hero who starts at a rank; <c>hits</c> follows the definition's hit list.</summary>
public sealed record HeroHitData(ERank rank, int hp, int[] hits);

/// <summary>Copies base figures into the heroes' definitions by their starting rank.</summary>
public static class SetHeroData
{
    /// <param name="characters">The definitions, by the names the hero table knows them under.</param>
    public static void Apply(
        ConfigHeroData configHeroData,
        IReadOnlyDictionary<string, CharacterInfo> characters,
        List<HeroHitData> hitDatas
    )
    {
        foreach (var hero in configHeroData.records)
        {
            if (
                !characters.TryGetValue(hero.levelData, out var definition)
                || hitDatas.Find(entry => entry.rank == hero.ranks[0]) is not { } figures
            )
                continue;
            definition.maxHP = figures.hp;
            for (var i = 0; i < definition.hitDataList.Length; i++)
                definition.hitDataList[i].dame = figures.hits[i];
        }
    }
}

/// <summary>Gives the level nodes of every chapter map on the stage the icons of their enemies.</summary>
public static class SetIconLevel
{
    /// <param name="iconLevels">By enemy id.</param>
    public static void Apply(Sprite[] iconLevels)
    {
        foreach (var node in Stage.Current.Root.FindAll<SelectLevelGroup>().SelectMany(map => map.levelNodes))
        {
            if (node.Team.id < iconLevels.Length)
                node.OnReset(iconLevels[node.Team.id], iconLevels[node.Team.id2], iconLevels[node.Team.id3]);
        }
    }
}
