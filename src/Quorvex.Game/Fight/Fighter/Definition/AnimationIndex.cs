/*
 * Ties the moments of a fight to clip names, so that callers need not spell them out. The values
 * go as plain strings to BaseCharacter.PlayAnimation, and IDLE is also the default of
 * CharacterInfo.animIdle. Several constants share one clip, so new content for that clip shows at
 * all of those moments, while a new value for one constant leaves the others as they are.
 */
namespace Quorvex.Game.Fight;

/// <summary>The names of the clips that every fighter has.</summary>
public static class AnimationIndex
{
    public const string WIN = "Tranform_2_2";
    public const string INTRO = "Tranform_2_2";
    public const string IDLE = "idle_3_1";
    public const string PREPARE = "Tranform_2_2";
    public const string SHOW_UP = "Tranform_2_2";
    public const string BLOCK = "Block";
    public const string COUNTER = "Push";
    public const string COUNTER_PREPARE = "Counter_prepare";
    public const string CHARGE = "buff_power_2_1_2";
    public const string CHARGING = "buff_power_2_2_2";
    public const string TRANSFORM = "Tranform_1_1";
    public const string RUN = "run";
    public const string MOVE_UP = "Move_Up";
    public const string MOVE_DOWN = "Move_Down";
    public const string MOVE_FORWARD = "Move_Forward";
    public const string MOVE_BACK = "Move_Back";
    public const string TAKE_OFF = "Jump_Up_1";
    public const string JUMP_UP = "Jump_Up_1_1";
    public const string JUMP_DOWN = "Jump_Down_1_1";
    /// <summary>
    /// Also played when a reserve drops in after a knock-out.
    /// </summary>
    public const string LAND = "Jump_Down_1";
    public const string ATK_COMBO_0 = "Atk_Combo_0";
    /// <summary>
    /// The constant's number is not the clip's: Atk_Combo_1 belongs to the teleport strikes up and
    /// forward.
    /// </summary>
    public const string ATK_COMBO_1 = "Atk_Combo_7";
    public const string ATK_COMBO_2 = "Atk_Combo_2";
    public const string ATK_COMBO_3 = "Atk_Combo_3";
    public const string SUPER_ATK = "Atk_Strong_1";
    public const string SUPER_ATK_DASH = "Atk_Strong_Dash";
    public const string NORMAL_SKILL_0 = "Normal_Skill_0";
    public const string NORMAL_SKILL_1 = "Normal_Skill_1";
    public const string ULTIMATE_SKILL = "Skill_Ultimate_1";
    public const string HIT_NORMAL_0 = "Hit_Normal_0";
    public const string HIT_NORMAL_1 = "Hit_Normal_1";
    public const string HIT_HARD = "Hit_Normal_1";
    public const string DEAD = "Hit_die";
    public const string FALL = "Hit_die";
    public const string TELEPORT = "Teleport";
    public const string TELEPORT_ATK_UP = "Atk_Combo_1";
    public const string TELEPORT_ATK_DOWN = "Atk_Combo_4";
    public const string TELEPORT_ATK_FORWARD = "Atk_Combo_1";
    public const string TELEPORT_ATK_BACK = "Atk_Combo_5";
}
