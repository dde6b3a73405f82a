using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>The computer's fighters; a row's position is the enemy id.</summary>
public sealed class ConfigFighter : BNDataTable<ConfigFighterRecord>, IJsonOnDeserialized
{
    /// <summary>An authoring aid: raised in the file, it names every row after its position.</summary>
    public bool set;

    [Resource("UI/Intro/")]
    private static object? LoadIntro(string image) =>
        ConfigDataManager.configFighterNPC.records.FindIndex(row => row.image == image) is >= 0 and var id
            ? Art.Find($"portraits/enemy-large/{id}")
            : null;

    void IJsonOnDeserialized.OnDeserialized()
    {
        for (var n = 1; set && n <= records.Count; n++)
        {
            var row = records[n - 1];
            (row.name, row.name_show, row.skin_name, row.level_data) = ($"Enemy{n}", $"ENEMY {n}", $"e{n}", $"E{n}");
        }
        set = false;
    }
}

public sealed class ConfigFighterRecord
{
    public string name_show = "";
    public ERank rank;
    public string name = "";
    public string skin_name = "";

    /// <summary>The fighter's picture, under "UI/Intro/".</summary>
    public string image = "";

    /// <summary>Names of fighter definitions, separated by commas.</summary>
    public string level_data = "";
    public int ai_level;
    public int unlock_price;
    public CurrencyType price_type;

    public string[] GetLevelData() => level_data.Split(',');
}
