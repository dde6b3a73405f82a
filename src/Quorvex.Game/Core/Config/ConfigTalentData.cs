namespace Quorvex.Game.Core;

/// <summary>What each talent gives at each level, and what an upgrade costs.</summary>
public sealed class ConfigTalentData
{
    public int upgradeCoinBase;
    public float upCoinRate;
    public List<ConfigTalentDataNode> talentDatas = [];

    /// <summary>For the authoring aid: while it is raised, the aid names every node after its talent.</summary>
    public bool autoName;

    /// <summary>The coin price of the next upgrade.</summary>
    public int UpgradeCoin =>
        upgradeCoinBase + (int)(upCoinRate * upgradeCoinBase * DataManager.I.GetTalentUpgradeCount());

    /// <summary>The upgrades that take every talent from unlearned to its highest level.</summary>
    public int MaxTalentsUpgrade => talentDatas.Sum(node => node.values.Length);

    /// <summary>The value at the player's level; 0 while the talent is not learned.</summary>
    public float GetTalentValue(ETalent talent) => GetTalentValue(talent, DataManager.I.GetTalentLevel(talent));

    public float GetTalentValue(ETalent talent, int level) =>
        Values(talent) is { } values && level >= 0 && level < values.Length ? values[level] : 0;

    public float GetTalentMax(ETalent talent) => GetTalentValue(talent, GetTalentMaxLevel(talent));

    public int GetTalentMaxLevel(ETalent talent) => Values(talent)?.Length - 1 ?? 0;

    public bool IsTalentMaxLevel(ETalent talent) => DataManager.I.GetTalentLevel(talent) >= GetTalentMaxLevel(talent);

    // Every hit of a fight asks, so this walks the list without a closure.
    private float[]? Values(ETalent talent)
    {
        foreach (var node in talentDatas)
        {
            if (node.talent == talent)
                return node.values;
        }
        return null;
    }
}

public sealed class ConfigTalentDataNode
{
    public string name = "";
    public ETalent talent;

    /// <summary>By level, from 0.</summary>
    public float[] values = [];
}
