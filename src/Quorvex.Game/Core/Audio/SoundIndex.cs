namespace Quorvex.Game.Core;

/// <summary>A fighter's sounds. ATK_1 to ATK_3 are swings; the hits are a jab, a kick, a blocked blow, a smash and a blast.</summary>
public enum SoundIndex
{
    None,
    TELEPORT,
    KI_CHARGE_START,
    KI_CHARGE_LOOP,
    JUMP,
    ATK_1,
    ATK_2,
    ATK_3,
    HIT_1,
    HIT_2,
    HIT_3,
    HIT_4,
    HIT_5,
    NORMAL_SKILL,
    FINAL_SKILL_CHARGE,
    FINAL_SKILL_LAUNCH,
    TRANSFORM,
    COUNTER,
    GROUND_SMASH,
}
