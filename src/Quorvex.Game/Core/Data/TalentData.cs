namespace Quorvex.Game.Core;

/// <summary>The player's talents, as they are stored.</summary>
public sealed class TalentData
{
    public const int NotLearned = -1;

    public int upgradeCount;

    /// <summary>The upgrades the player may make in all.</summary>
    public int upgradeSlot;

    /// <summary>Indexed by talent. An older record may hold fewer.</summary>
    public TalentDataNode[] talents =
    [
        .. Enum.GetValues<ETalent>().Select(talent => new TalentDataNode { talent = talent, level = NotLearned }),
    ];

    public bool IsSound() =>
        upgradeCount >= 0 && upgradeSlot >= 0 && talents?.All(node => node.level >= NotLearned) == true;
}

public struct TalentDataNode
{
    public ETalent talent;
    public int level;
}
