/*
 * Shows the day's mission rows and milestone chests, and pays out what the player claims.
 * LoadDailyTaskData is the shared refresh: it redraws the progress track, sorts the rows and
 * answers whether one waits to be claimed; opening, a language change and OnDailyQuestUpdate all
 * lead to it. OnClaim pays a finished row and raises the saved count of claimed missions, which in
 * turn earns the chests that OnGetRewardProgress hands out. The panel listens to those events only
 * while it is enabled.
 */
using static Quorvex.Game.Core.ConfigDailyMissionRecord;

namespace Quorvex.Game.Economy;

/// <summary>The day's missions and their chests, in a panel that slides in over the main menu.</summary>
public sealed partial class DailyTaskPanel : Node
{
    private const string Location = nameof(DailyTaskPanel);
    /// <summary>
    /// MissionChest has five looks, one for every two claims (ClaimsApart), and 5 * 2 gives the
    /// full track; change them together.
    /// </summary>
    private const int TrackLength = 10;

    // From the right edge of the window, so the panel keeps its place when the window changes.
    private const float showPosX = -335;
    private const float hidePosX = 860;
    private const float posY = -49;
    private const float showTime = 0.3f;

    /// <summary>
    /// ALL is absent here: it counts claims, and OnClaim reports it.
    /// </summary>
    private static readonly TypeMission[] countedByTestKey =
    [
        TypeMission.STORY_MODE_NORMAL,
        TypeMission.TOURNAMENT,
        TypeMission.UPGRADE_HERO,
        TypeMission.CASINO,
        TypeMission.VIDEOADS,
        TypeMission.CHEST_EPIC,
        TypeMission.CHEST_COMMON,
        TypeMission.ONLINE_GIFT,
        TypeMission.UNLOCK_HERO,
        TypeMission.CONVERT_CARD,
        TypeMission.REVIVE,
    ];

    private readonly Action<EView> goTo;

    /// <summary>
    /// Follows the backdrop, which Close hides at once, so OnClaim ignores presses while the panel
    /// is still sliding out.
    /// </summary>
    public bool IsOpen => objBgBlack.Active;

    /// <summary>Parks the panel, and tells whether some mission waits to be claimed.</summary>
    public bool CheckDailyTask()
    {
        _rectTrans.KillTweens();
        _rectTrans.Position = new Vector2(hidePosX, posY);
        _rectTrans.Active = objBgBlack.Active = false;
        return ReCheckDailyTask();
    }

    public bool ReCheckDailyTask() => LoadDailyTaskData();

    public void Open()
    {
        // Another screen may have begun a new day since the rows were last filled.
        LoadDailyTaskData();
        list.Offset = 0;
        _rectTrans.Active = objBgBlack.Active = true;
        SlideTo(showPosX);
    }

    public void Close()
    {
        objBgBlack.Active = false;
        SlideTo(hidePosX).Then(() => _rectTrans.Active = false);
    }

    public void OnClaim(int taskIndex)
    {
        var row = dailyTaskList[taskIndex];
        if (!IsOpen)
            return;
        if (row.State == DailyTaskItem.Stage.InProgress)
        {
            Close();
            goTo(row.Mission.eView);
            return;
        }

        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        if (row.State == DailyTaskItem.Stage.Claimed)
            return;
        if (row.Mission.reward_type is CurrencyType.CRELTE or CurrencyType.GEM)
            row.Prize.Claim(Location, isX2: true);
        DataManager.I.ClaimedDailyMission(row.Mission.idMission);
        Prefs.SetInt(DailyKeys.MissionsClaimed, Prefs.GetInt(DailyKeys.MissionsClaimed) + 1);
        DataManager.I.UpdateDailyMission(TypeMission.ALL, 1);
    }

    public void OnGetRewardProgress(int idReward)
    {
        var chest = chests[idReward];
        if (!chest.IsReady)
            return;
        // Marked before the redraw and the payout, so the chest is drawn open and a second press
        // finds IsReady false.
        chest.IsTaken = true;
        OnShowProgressToday();
        chest.Prize.Claim(Location, isX2: true);
    }

    /// <summary>Fills and sorts the rows, and tells whether some mission waits to be claimed.</summary>
    public bool LoadDailyTaskData()
    {
        OnShowProgressToday();
        // False sorts before true, so the ALL mission comes first and the others follow by the
        // numeric order of State; bringing the rows to the front one after another leaves them in
        // that order.
        foreach (var row in dailyTaskList.OrderBy(row => (row.Mission.idMission != TypeMission.ALL, row.State)))
        {
            row.Refresh();
            row.BringToFront();
        }
        return dailyTaskList.Any(row => row.State == DailyTaskItem.Stage.Complete);
    }

    public void OnShowProgressToday()
    {
        var claims = Prefs.GetInt(DailyKeys.MissionsClaimed);
        txtProgress.Text = $"{claims}/{TrackLength}";
        imgProgress.Level.KillTweens();
        // With 3 claims the text is 3/10 and the bar goes to 0.3; with 12 the text reads 12/10 and
        // the bar stays at 1. Without the cast, integer division would give 0 until the tenth
        // claim.
        imgProgress.Level.FillTo(Maths.Clamp01((float)claims / TrackLength), 1);
        Array.ForEach(chests, chest => chest.Refresh());
    }

    public void OnLocallize()
    {
        FindAll<LocalizeMono>().ForEach(text => text.OnShow());
        LoadDailyTaskData();
    }

    protected override void OnEnable()
    {
        OnLocallize();
        Loc.Changed += OnLocallize;
        DataManager.I.OnDailyQuestUpdate += OnQuestUpdate;
    }

    protected override void OnDisable()
    {
        Loc.Changed -= OnLocallize;
        DataManager.I.OnDailyQuestUpdate -= OnQuestUpdate;
    }

    protected override void Update()
    {
        if (!BootGameManager.isTest || !Keyboard.Pressed(Key.A))
            return;
        foreach (var mission in countedByTestKey)
            DataManager.I.UpdateDailyMission(mission, 1);
    }

    private void OnQuestUpdate() => LoadDailyTaskData();

    private Tween SlideTo(float x)
    {
        // Stops a slide still under way, so that two tweens never pull at the same position.
        _rectTrans.KillTweens();
        return _rectTrans.MoveTo(new Vector2(x, posY), showTime);
    }
}
