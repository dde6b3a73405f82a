/*
 * Holds scene numbers, game figures and resource paths as constants, with no state or logic. Being
 * const, they are copied into the calling code when it is compiled, so an assembly built
 * separately keeps an old value until it is rebuilt.
 */
namespace Quorvex.Game.Core;

public static class SceneIndex
{
    public const int BootScene = 0;
    public const int EmptyScene = 1;
    public const int MainScene = 2;
    public const int Battle = 3;
    public const int Tutorial = 4;
}

/// <summary>Game-wide constants.</summary>
public static class GameConfig
{
    public const float BASE_EFFECT_SIZE = 35;
    public const float RESKIN_CONFIG_BODY_SCALE = 1;
    public const float RESKIN_CONFIG_SPRITE_SCALE = 15;
    public const int MAX_VIEW_ADS_REWARD = 20;
    public const int SHOW_ADS_MATCH = 1;
    public const int BOOST_BONUS_TIME = 3;
    public const int UNLOCK_NEW_CHAR_NUM = 3;
    public const int MAX_ATK_COMBO = 4;
    public const string EFFECT_POOL_NAME = "InGameEffect";
    /// <summary>
    /// A template, not yet a path: {0} must be filled, as with string.Format, before loading.
    /// </summary>
    public const string MAP_PATH = "Map/{0}";
    public const string NPC_PREFAB_PATH = "Characters/AI";
    public const string PLAYER_PREFAB_PATH = "Characters/PLAYER";
    public const string FIGHETR_CONFIG_PATH = "CharacterInfo/{0}";
    public const string INTRO_PATH = "UI/Intro/{0}";
    public const string MENU_AVATAR_PATH = "UI/MenuAvatar/{0}";
    /// <summary>
    /// An alias, so a change to the menu path moves the in-game avatars too.
    /// </summary>
    public const string INGAME_AVATAR_PATH = MENU_AVATAR_PATH;
    public const int CASINO_TIME_COOLDOWN = 900;
    public const int STARTER_PACK_LIMIT_TIME = 86400;
    public const int COMBO_PACK_1_LIMIT_TIME = 86400;
    public const int COMBO_PACK_2_LIMIT_TIME = 86400;
    public const int COIN_TO_SPIN = 200;
    public const int COIN_TO_REBORN = 200;
    public const int MAX_TOURNAMENT_TICKET = 5;
}
