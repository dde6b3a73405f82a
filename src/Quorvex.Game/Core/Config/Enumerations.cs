namespace Quorvex.Game.Core;

public enum GameMode
{
    ARCADE,

    /// <summary>The story campaign.</summary>
    VERSUS,
    SURVIVAL,
    TRANING,
    TOURNAMENT,
}

public enum GameDifficult
{
    EASY,
    MEDIUM,
    HARD,
    HELL,
}

public enum CurrencyType
{
    /// <summary>Coins.</summary>
    CRELTE,
    FRAGMENT,
    ADS,
    DIRECT_ADS,
    COMMING_SOON,
    NOEL_GIFT,
    GEM,
    KEY_EPIC,
    KEY_COMMON,
    STONE,
    TICKET_SPIN,
}

public enum ERank
{
    dd,
    D,
    C,
    B,
    A,
    AA,
    S,
    SS,
    SSS,
}

public static class RankNames
{
    /// <summary>The rank as a player reads it. The tables name the lowest "dd"; it reads as the grade below D.</summary>
    public static string Shown(this ERank rank) => rank == ERank.dd ? "E" : rank.ToString();
}

/// <summary>The account-wide bonuses. The numbers are stored, so the order is fixed.</summary>
public enum ETalent
{
    STRENGTH,
    RECOVER,
    PATROL_EARNINGS,
    DMG_BOOSTER,
    HP_BOOSTER,
    ENERGY,
    SKILL_SPECIAL,
    SKILL_ULTIMATE,
    POWER,
}
