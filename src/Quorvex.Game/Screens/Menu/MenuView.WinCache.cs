/*
 * Books a win still in the cache: new stars, then the campaign's next level, then the level's
 * completion.
 */
namespace Quorvex.Game.Screens;

public sealed partial class MenuView
{
    /// <summary>Commits a win whose victory popup never closed.</summary>
    private static void CheckWinCache()
    {
        var win = Data.GetCacheLevelWin();
        if (!win.isWin)
            return;
        // A win on a level the campaign lacks is dropped, since the cache is cleared either way.
        if (Campaign.Has(win.level, win.map))
            Commit(win);
        Data.ClearCacheLevelWin();
    }

    private static void Commit(WinCache win)
    {
        for (var star = 0; star < Story.StarsPerLevel; star++)
        {
            // Stars already held are skipped, so a replay rewards only new ones. A short list
            // counts as not won.
            if (!win.isStars.ElementAtOrDefault(star) || Data.GetStarLevel(win.level, win.dif, win.map, star) > 0)
                continue;
            Data.SetStarLevel(win.level, win.dif, win.map, star);
            Data.StarReward++;
        }
        // A chapter's last level on map 2 leads to level 0 of map 3. Comparing the map before the
        // level keeps old wins from moving progress back.
        var (level, map) = win.level < Story.LevelsPerChapter - 1 ? (win.level + 1, win.map) : (0, win.map + 1);
        if (win.dif == Campaign.Easy && (map, level).CompareTo((Data.MapCurrent, Data.LevelCurrent)) > 0)
            (Data.MapCurrent, Data.LevelCurrent) = (map, level);
        if (win.dif == Campaign.Hard && (map, level).CompareTo((Data.MapHardCurrent, Data.LevelHardCurrent)) > 0)
            (Data.MapHardCurrent, Data.LevelHardCurrent) = (map, level);
        Data.OnUnlockedLevel(level, win.dif, map);
        Data.SetCompletedLevel(win.level, win.dif, win.map);
    }
}
