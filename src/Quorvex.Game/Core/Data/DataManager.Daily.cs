/*
 * Tracks the daily missions in the save record and starts a new day when the day timer has run
 * out. UpdateDailyMission and ClaimedDailyMission change an entry through GetDailyMission and save
 * at once. CheckResetNewDay restores the day's counters, restarts the timer and clears the
 * missions through ResetDailyTask, then saves the record.
 */
using TypeMission = Quorvex.Game.Core.ConfigDailyMissionRecord.TypeMission;

namespace Quorvex.Game.Core;

public sealed partial class DataManager
{
    /// <summary>Today's progress of a mission; the entry is made when it is first asked for.</summary>
    public DailyTaskData GetDailyMission(TypeMission taskID)
    {
        // A new entry joins the record but is not saved here; a later save writes it.
        if (!saveData.dailyTask.TryGetValue((int)taskID, out var task))
            saveData.dailyTask[(int)taskID] = task = new DailyTaskData();
        return task;
    }

    public void UpdateDailyMission(TypeMission taskID, int num)
    {
        var task = GetDailyMission(taskID);
        task.number = Sum(task.number, num);
        SaveGameData();
        OnDailyQuestUpdate?.Invoke();
    }

    public void ClaimedDailyMission(TypeMission taskID)
    {
        GetDailyMission(taskID).isClaimed = true;
        SaveGameData();
    }

    /// <summary>Begins a new day once 24 hours have passed since the last one began.</summary>
    public void CheckResetNewDay()
    {
        var day = CurrentUser.main._OnedaySchedule;
        if (day.IsCountDown())
            return;
        DailyKeys.Reset();
        isCollectDailyGift = false;
        saveData.isGetFreeVideoReward = false;
        saveData.totalAdsWatched = 0;
        saveData.get_online_reward_counter = saveData.get_online_reward_counter_video = -1;
        saveData.playedDay = Sum(saveData.playedDay, 1);
        // Restarting the countdown makes further calls return early until it runs out again.
        day.OnResetTimer();
        TrueTime.main.OnResetTimeGetRewardOnline();
        ResetDailyTask(newday: true);
        TournamentTicket = GameConfig.MAX_TOURNAMENT_TICKET;
        SaveGameData();
    }

    /// <summary>Forgets the missions' progress. The caller saves.</summary>
    public void ResetDailyTask(bool newday)
    {
        if (newday)
            saveData.refreshDailyTaskReward = false;
        saveData.doubleDailyTaskReward = false;
        saveData.rewardVideoView = 0;
        // Entries handed out earlier are cut off from the record, so ask GetDailyMission again
        // after a reset.
        saveData.dailyTask = [];
        saveData.lastLogin = GameSaveData.LocalNow;
    }
}
