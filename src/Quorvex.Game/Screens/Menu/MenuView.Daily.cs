/*
 * Runs the mission panel and the daily gift from the menu, and leads from a mission to the place
 * where it is done. The note listens to Data.OnDailyQuestUpdate between OnEnable and OnDisable;
 * the two must stay paired, or the event would keep calling a disabled menu.
 */
using static Quorvex.Game.Core.ConfigDailyMissionRecord;

namespace Quorvex.Game.Screens;

// The menu hosts the daily missions and the daily gift.
public sealed partial class MenuView
{
    private readonly DailyTaskPanel OBJ_DAILY_TASK_PANEL;
    private PopupDailyGift? dailyGift;

    private bool dailyTaskPanelOpen => OBJ_DAILY_TASK_PANEL.IsOpen;

    public void OnDailyMission()
    {
        // Chosen before the toggle below, which changes what dailyTaskPanelOpen returns.
        AudioManager.PlaySound(dailyTaskPanelOpen ? MenuSoundIndex.BACK : MenuSoundIndex.CLICK);
        if (dailyTaskPanelOpen)
            OBJ_DAILY_TASK_PANEL.Close();
        else
            OBJ_DAILY_TASK_PANEL.Open();
        OBJ_DAILY_TASK_NOTE.Active = false;
    }

    public void OnDailyLoginReward()
    {
        Click();
        dailyGift = ViewManager.I.ShowPopupDailyGift(Refresh, _ => Refresh());
    }

    protected override void OnEnable() => Data.OnDailyQuestUpdate += ShowMissionNote;

    protected override void OnDisable()
    {
        Data.OnDailyQuestUpdate -= ShowMissionNote;

        // It hangs beside the menu, not under it, and would stay over the next view.
        dailyGift?.Destroy();
    }

    private void ShowMissionNote() => OBJ_DAILY_TASK_NOTE.Active = OBJ_DAILY_TASK_PANEL.ReCheckDailyTask();

    private void GoToMission(EView place)
    {
        // These static choices are made before go() opens the dialog. CONVERT opens the same
        // dialog but leaves the tab alone.
        if (place is EView.SPLIT or EView.MERGE)
            PopupConvert.idTab = place == EView.SPLIT ? PopupConvert.SplitTab : PopupConvert.MergeTab;
        if (place == EView.FREE_REWARD)
            OnlineAndFreeDialog.isShowFree = true;
        // Coins and gems join Click to the handler, so the sound comes first. A place not listed
        // leads to the story.
        Action go = place switch
        {
            EView.CASINO => OnCasino,
            EView.CONVERT or EView.SPLIT or EView.MERGE => OnConvert,
            EView.HEROES => OnShop,
            EView.TOURNAMENT => OnStartTournament,
            EView.CHEST => OnShowConvert,
            EView.COIN => (Action)Click + OnShowCoinPacks,
            EView.GEM => (Action)Click + OnShowGemPacks,
            EView.LIFE => OnShowTicket,
            EView.ONLINE_REWARD or EView.FREE_REWARD => OnNoelGift,
            _ => OnStartGame,
        };
        go();
    }
}
