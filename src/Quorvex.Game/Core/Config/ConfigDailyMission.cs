namespace Quorvex.Game.Core;

/// <summary>The daily missions, in the order of the panel's rows.</summary>
public sealed class ConfigDailyMission : BNDataTable<ConfigDailyMissionRecord>;

public sealed class ConfigDailyMissionRecord
{
    public EView eView;
    public TypeMission idMission;

    /// <summary>A localisation key whose one argument is the target.</summary>
    public string desciption = "";
    public int target;
    public int reward;
    public CurrencyType reward_type;

    /// <summary>Where a mission's Go button leads.</summary>
    public enum EView
    {
        CASINO,
        CONVERT,
        HEROES,
        TOURNAMENT,
        CAMPAIGN,
        CHEST,
        COIN,
        LIFE,
        GEM,
        ONLINE_REWARD,
        FREE_REWARD,
        SPLIT,
        MERGE,
    }

    /// <summary>What a mission counts. The numbers are stored, so the order is fixed.</summary>
    public enum TypeMission
    {
        STORY_MODE_NORMAL,
        TOURNAMENT,
        VIDEOADS,
        CASINO,
        CHEST_EPIC,
        CHEST_COMMON,
        ONLINE_GIFT,
        UPGRADE_HERO,
        UNLOCK_HERO,
        CONVERT_CARD,
        REVIVE,
        LOGIN,
        ALL,
        STORY_MODE_HARD,
        SPLIT,
        MERGE,
    }
}
