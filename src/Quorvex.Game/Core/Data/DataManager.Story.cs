/*
 * Keeps story progress as separate stored settings: the chapter and level reached, once for easy
 * and once for hard, a star count, and a flag for each unlocked level, completed level and earned
 * star. The key builders at the end turn level, difficulty and map into a setting's name, so a
 * writer and its reader meet only through the same builder. A level's result waits in its own
 * record from CacheLevelWin until ClearCacheLevelWin.
 */
namespace Quorvex.Game.Core;

public sealed partial class DataManager
{
    private const string MapCurrentKey = "campaign.target.map";
    private const string LevelCurrentKey = "campaign.target.level";
    private const string MapHardCurrentKey = "campaign.target.map.hard";
    private const string LevelHardCurrentKey = "campaign.target.level.hard";
    private const string StarRewardKey = "campaign.starreward";
    private const string WinCacheKey = "cache.win.level";

    /// <summary>The chapter reached on easy.</summary>
    public int MapCurrent
    {
        // The setter stores the value as given and the range is applied here on reading, so a
        // stored number outside the story still gives a usable chapter.
        get => StoredChapter(MapCurrentKey);
        set => Prefs.SetInt(MapCurrentKey, value);
    }

    /// <summary>The level reached within that chapter.</summary>
    public int LevelCurrent
    {
        get => StoredLevel(LevelCurrentKey);
        set => Prefs.SetInt(LevelCurrentKey, value);
    }
    public int MapHardCurrent
    {
        get => StoredChapter(MapHardCurrentKey);
        set => Prefs.SetInt(MapHardCurrentKey, value);
    }
    public int LevelHardCurrent
    {
        get => StoredLevel(LevelHardCurrentKey);
        set => Prefs.SetInt(LevelHardCurrentKey, value);
    }

    /// <summary>Stars counted toward the star rewards.</summary>
    public int StarReward
    {
        get => Prefs.GetInt(StarRewardKey);
        set => Prefs.SetInt(StarRewardKey, value);
    }

    public void OnUnlockedLevel(int level, int dif, int map) => SetFlag(UnlockKey(level, dif, map), true);

    /// <summary>
    /// Gives the stored number rather than a bool: 1 once OnUnlockedLevel has run for the same
    /// three values.
    /// </summary>
    public int OnGetUnlockLevel(int level, int dif, int map) => Prefs.GetInt(UnlockKey(level, dif, map));

    public void SetCompletedLevel(int level, int dif, int map) => SetFlag(CompletedKey(level, dif, map), true);

    /// <summary>
    /// CheckFirstTalent counts these flags at difficulty 0 to grant talent upgrades, so changing
    /// what counts as completed changes that grant too.
    /// </summary>
    public bool GetCompletedLevel(int level, int dif, int map) => Flag(CompletedKey(level, dif, map));

    public void SetStarLevel(int level, int dif, int map, int st) => SetFlag(StarKey(level, dif, map, st), true);

    public int GetStarLevel(int level, int dif, int map, int st) => Prefs.GetInt(StarKey(level, dif, map, st));

    public void CacheLevelWin(WinCache winCache) => StoredRecord.Write(WinCacheKey, winCache);

    /// <summary>The result that waits to be committed; one that is not a win when there is none.</summary>
    public WinCache GetCacheLevelWin() =>
        StoredRecord.TryRead<WinCache>(WinCacheKey, cache => cache.IsSound(), out var stored) ? stored : new WinCache();

    /// <summary>
    /// An empty text counts as nothing stored in StoredRecord.TryRead, so the next read gives a new
    /// WinCache and sets nothing aside as damaged.
    /// </summary>
    public void ClearCacheLevelWin() => Prefs.SetString(WinCacheKey, "");

    // Winning the story's last level leaves the player one chapter past it.
    private static int StoredChapter(string key) => Math.Clamp(Prefs.GetInt(key), 0, Story.Chapters);

    /// <summary>
    /// Levels count from 0 within a chapter, so with 10 levels a stored 12 reads as 9 and a stored
    /// -1 as 0.
    /// </summary>
    private static int StoredLevel(string key) => Math.Clamp(Prefs.GetInt(key), 0, Story.LevelsPerChapter - 1);

    /// <summary>
    /// Level 3, difficulty 0, map 1 gives "storymode.level.3.dif.0.map1". Players' progress is
    /// stored under these exact texts, so a changed format would no longer find it.
    /// </summary>
    private static string UnlockKey(int level, int dif, int map) => $"storymode.level.{level}.dif.{dif}.map{map}";

    private static string CompletedKey(int level, int dif, int map) =>
        $"campaign.complete.level.{level}.dif.{dif}.map{map}";

    private static string StarKey(int level, int dif, int map, int st) =>
        $"campaign.star.level.{level}.dif.{dif}.map{map}.st{st}";
}
