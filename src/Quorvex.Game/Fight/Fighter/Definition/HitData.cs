namespace Quorvex.Game.Fight;

public enum HitDataIndexName
{
    NONE,
    ATK_COMBO_1,
    ATK_COMBO_2,
    ATK_COMBO_3,
    ATK_COMBO_4,
    NORMAL_MOVE,
    ULTIMATE_MOVE_0,
    SUPER_ATK_1,
    SUPER_ATK_2,
    SUPER_ATK_PUSH,
    DASH_ATK,
    COUNTER,
    COUNTER_ATK,
    ULTIMATE_MOVE_1,
    ULTIMATE_MOVE_LOSE,
    ULTRA_MOVE,
}

public enum HitType
{
    Normal,
    Hard,

    /// <summary>A light reaction that no guard or counter stance stops.</summary>
    Broken,
}

public enum HitDirection
{
    Horizontal,
    Vertical,

    /// <summary>The victim keeps its clip and the camera keeps still.</summary>
    None,
}

/// <summary>One kind of hit: what it costs the victim and how it throws them.</summary>
public sealed partial class HitData
{
    public HitDataIndexName index;
    public HitType hitType;
    public HitDirection hitDirection;
    public int dame;
    public Template? hitFx;

    /// <summary>Skills show the entry of <see cref="hitFxs"/> for the attacker's rank-up count instead.</summary>
    public bool useFxWithRankUp;
    public Template[] hitFxs = [];
    public SoundIndex hitSound;
    public float pushForce;

    /// <summary>The share of the knock-back speed that is lost per second.</summary>
    public float friction;
    public float stunTime;
    public float moveTime;
    public bool canCounter;
    public bool canBreakBlock;
}
