using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>The player's main record. Members are stored in this order, under these names; a new one is a new player's.</summary>
public sealed class GameSaveData
{
    public const string StoredKey = "SAVE_GAME_DATA";

    [JsonPropertyOrder(-1)]
    public int playedDay_;

    [JsonPropertyName("cv")]
    public int codeVersion { get; set; }
    public int stone_0 { get; set; }
    public int stone_1 { get; set; }
    public int stone_2 { get; set; }
    public int stone_3 { get; set; }
    public int stone_4 { get; set; }
    public int stone_5 { get; set; }
    public int stone_6 { get; set; }
    public bool isGetFreeVideoReward { get; set; }
    public bool isUnlockAds { get; set; }

    /// <summary>The last online gift collected today.</summary>
    public int get_online_reward_counter { get; set; } = -1;
    public int get_online_reward_counter_video { get; set; } = -1;
    public int freeRevival { get; set; }
    public int commonkey { get; set; }
    public int epickey { get; set; }
    public int ticket_spin { get; set; }

    /// <summary>Coins.</summary>
    public int crelt { get; set; }

    /// <summary>Gems.</summary>
    public int diamond { get; set; }
    public bool buffgold { get; set; }
    public int dayLogin { get; set; }
    public int playedDay
    {
        get => playedDay_;
        set => playedDay_ = value;
    }
    public int ratingCounter { get; set; }
    public int rewardVideoView { get; set; }
    public bool doubleDailyTaskReward { get; set; }
    public bool refreshDailyTaskReward { get; set; }
    public int dailyDiamondRemain { get; set; }
    public int veskelAdsWatched { get; set; }
    public int futureAdsWatched { get; set; }
    public int veskel3AdsWatched { get; set; }
    public int blueDurnokAdsWatched { get; set; }

    /// <summary>Rewarded videos watched today.</summary>
    public int totalAdsWatched { get; set; }

    /// <summary>Today's progress, by mission type.</summary>
    [JsonPropertyName("dt")]
    public Dictionary<int, DailyTaskData> dailyTask { get; set; } = [];
    public int lastHeroChoose { get; set; }
    public DateTime lastLogin { get; set; }
    public DateTime lastFreeCasino { get; set; } = LocalNow.AddYears(-1);
    public DateTime starterPackTime { get; set; } = LocalNow;

    /// <summary>Marked as local, so that it is stored with its offset.</summary>
    internal static DateTime LocalNow => DateTime.SpecifyKind(DateTimeHelper.GetTimeNow(), DateTimeKind.Local);

    /// <summary>Gives a new player's purse and dates.</summary>
    public void InitData()
    {
        stone_0 = stone_1 = stone_2 = stone_3 = stone_4 = stone_5 = stone_6 = 0;
        crelt = diamond = commonkey = epickey = ticket_spin = freeRevival = 0;
        playedDay = dayLogin = rewardVideoView = lastHeroChoose = 0;
        get_online_reward_counter = get_online_reward_counter_video = -1;
        isGetFreeVideoReward = false;
        (lastFreeCasino, starterPackTime) = (LocalNow.AddYears(-1), LocalNow);
    }

    /// <summary>Whether the day and the gift counters, which the screens use as indices, can be such.</summary>
    public bool IsSound() =>
        playedDay >= 0
        && get_online_reward_counter >= -1
        && get_online_reward_counter_video >= -1
        && dailyTask?.Values.All(task => task is not null) == true;

    /// <summary>An unknown kind changes nothing.</summary>
    internal void AddStones(int kind, long n) =>
        _ = kind switch
        {
            0 => stone_0 = DataManager.Sum(stone_0, n),
            1 => stone_1 = DataManager.Sum(stone_1, n),
            2 => stone_2 = DataManager.Sum(stone_2, n),
            3 => stone_3 = DataManager.Sum(stone_3, n),
            4 => stone_4 = DataManager.Sum(stone_4, n),
            5 => stone_5 = DataManager.Sum(stone_5, n),
            6 => stone_6 = DataManager.Sum(stone_6, n),
            _ => 0,
        };
}
