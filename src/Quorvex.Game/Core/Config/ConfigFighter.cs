using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>The computer's fighters; a row's position is the enemy id.</summary>
public sealed class ConfigFighter : BNDataTable<ConfigFighterRecord>
{
    /// <summary>For the authoring aid: raised in the file, it has the aid name every row after its position once.</summary>
    public bool set;

    [Resource("UI/Intro/")]
    private static object? LoadIntro(string image) =>
        ConfigDataManager.configFighterNPC.records.FindIndex(row => row.image == image) is >= 0 and var id
            ? Art.Find($"portraits/enemy-large/{id}")
            : null;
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
