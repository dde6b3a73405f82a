namespace Quorvex.Game.Core;

/// <summary>The arenas, one for each chapter.</summary>
public sealed class ConfigBattleMap : BNDataTable<ConfigBattleMapRecord>;

public sealed class ConfigBattleMapRecord
{
    public int id;
    public string name = "";

    /// <summary>The arena's template, under "Map/".</summary>
    public string prefab = "";
}
