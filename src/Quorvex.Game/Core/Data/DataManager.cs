namespace Quorvex.Game.Core;

/// <summary>The one way to the player's data. Every change is stored at once.</summary>
public sealed partial class DataManager : SingletonMono<DataManager>
{
    private const string TicketKey = "velkor.tournament.ticket";

    /// <summary>A text no longer than this is no save at all.</summary>
    private const int ShortestSave = 10;

    public GameSaveData saveData = new();

    /// <summary>Raised after a change of a currency, a stone, a free revival, a fragment, the lives or the video count.</summary>
    public Action? OnItemChange;
    public Action? OnDailyQuestUpdate;

    public static bool isVibrateOn
    {
        get => Flag("VibrateOn", 1);
        set => SetFlag("VibrateOn", value);
    }
    public static bool isSoundOn
    {
        get => Flag("SoundOn", 1);
        set => SetFlag("SoundOn", value);
    }
    public static bool isMusicOn
    {
        get => Flag("MusicOn", 1);
        set => SetFlag("MusicOn", value);
    }
    public bool isNotification
    {
        get => Flag("NotificationOn", 1);
        set => SetFlag("NotificationOn", value);
    }
    public bool isCollectDailyGift
    {
        get => Flag("isCollectDailyGift");
        set => SetFlag("isCollectDailyGift", value);
    }

    public int TournamentTicket
    {
        get => Prefs.GetInt(TicketKey, GameConfig.MAX_TOURNAMENT_TICKET);
        set => Prefs.SetInt(TicketKey, Math.Clamp(value, 0, GameConfig.MAX_TOURNAMENT_TICKET));
    }

    public int get_online_reward_counter => saveData.get_online_reward_counter;
    public int get_online_reward_counter_video => saveData.get_online_reward_counter_video;
    public bool isUnlockAds => saveData.isUnlockAds;
    public bool isGetFreeVideoReward => saveData.isGetFreeVideoReward;

    /// <summary>Needs the tables, and calls back before it returns.</summary>
    public void Init(Action? callback)
    {
        saveData = LoadGameData();
        LoadTournamentData();
        LoadTalentData();
        callback?.Invoke();
    }

    public void SaveGameData() => StoredRecord.Write(GameSaveData.StoredKey, saveData);

    public void UnlockAds() => SetAdsUnlocked(true);

    public void LockAds() => SetAdsUnlocked(false);

    /// <summary>A hook; heroes are unlocked through their own records.</summary>
    public void UnlockNewCharacter(CurrencyType type, int price, string name, int index_hero) { }

    /// <summary>A sum that stops at the limits of an int.</summary>
    public static int Sum(int held, long change) => int.CreateSaturating(held + change);

    private static GameSaveData LoadGameData()
    {
        var isStored = Prefs.GetString(GameSaveData.StoredKey).Length > ShortestSave;
        if (
            isStored
            && StoredRecord.TryRead<GameSaveData>(GameSaveData.StoredKey, save => save.IsSound(), out var stored)
        )
            return stored;
        var fresh = new GameSaveData();
        fresh.InitData();
        return fresh;
    }

    private static bool Flag(string key, int fallback = 0) => Prefs.GetInt(key, fallback) == 1;

    private static void SetFlag(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);

    private void SetAdsUnlocked(bool isUnlocked)
    {
        saveData.isUnlockAds = isUnlocked;
        SaveGameData();
    }
}
