namespace Quorvex.Game.Fight;

/// <summary>A message to a fighter's current state. Messages never change, so each kind is made once.</summary>
public abstract record ReloadStateParam;

/// <summary>How the fighter's own melee strike went.</summary>
public sealed record AtkReloadParam(bool isHitOP, bool isHitBlock) : ReloadStateParam
{
    public static readonly AtkReloadParam Landed = new(true, false);
    public static readonly AtkReloadParam Blocked = new(false, true);
}

/// <summary>A skill object's report to its owner.</summary>
public sealed record SuperSkillReloadParam(bool isEndSkill, bool isHitSuperSkill, bool isLosehitFight)
    : ReloadStateParam
{
    public static readonly SuperSkillReloadParam Ended = new(true, false, false);

    /// <summary>A clash or a series of hits is under way.</summary>
    public static readonly SuperSkillReloadParam Engaged = new(false, true, false);
    public static readonly SuperSkillReloadParam LostClash = new(true, true, true);
}

public sealed record GrabReloadParam(bool isGrab = false, bool isGrabAtk = false) : ReloadStateParam;
