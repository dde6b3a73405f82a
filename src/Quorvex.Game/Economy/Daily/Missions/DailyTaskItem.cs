/*
 * Shows one mission with its progress, its prize and a button whose meaning follows the state. The
 * constructor lays out the parts but sets no description, amount or caption; Refresh fills them
 * and has to run again when the progress, the story chapter or the language changes. The row
 * stores no progress: State and Prize are worked out from the mission record and DataManager at
 * each reading.
 */
using TypeMission = Quorvex.Game.Core.ConfigDailyMissionRecord.TypeMission;

namespace Quorvex.Game.Economy;

/// <summary>The row of one daily mission.</summary>
public sealed class DailyTaskItem : Image
{
    private readonly Label LBL_TASK_DESCRIPTION;
    private readonly Bar imgProgress;
    private readonly Label LBL_REWARD;
    private readonly KitButton BTN_CLAIM;
    private readonly Node objReady;

    public DailyTaskItem(ConfigDailyMissionRecord mission, Action onClaim)
        : base(mission.idMission == TypeMission.ALL ? Shapes.Tile(Tone.Violet) : Shapes.Row)
    {
        Mission = mission;
        // Every currency but CRELTE gets the gem icon.
        var rewardIcon = mission.reward_type == CurrencyType.CRELTE ? "icons/coin" : "icons/gem";
        this.Sized(568, 78)
            .With(
                Kit.Inset(62, 60).At(Anchor.Left, 41, 3).With(Kit.Icon(IconOf(mission.idMission), 56)),
                Kit.Label(Theme.Number with { Size = 19 }, 340, 24)
                    .Aligned(Anchor.Left)
                    .At(-31, 19)
                    .Bind(out LBL_TASK_DESCRIPTION),
                new Bar(Tone.Blue, 226, 20).At(-86, -11).Bind(out imgProgress),
                Kit.Icon(rewardIcon, 34).At(54, -10),
                Kit.Label(Theme.Number, 66, 24)
                    .Colored(Theme.Gold)
                    .Aligned(Anchor.Left)
                    .At(106, -10)
                    .Bind(out LBL_REWARD),
                Kit.Button(null, Tone.Blue, 134, 52, onClaim)
                    .Named($"Mission {mission.idMission}")
                    .At(Anchor.Right, -76, 2)
                    .Bind(out BTN_CLAIM),
                GiftKit.Ready().Bind(out objReady)
            );
    }

    /// <summary>In the order in which the rows are listed.</summary>
    public enum Stage
    {
        Complete,
        InProgress,
        Claimed,
    }

    public ConfigDailyMissionRecord Mission { get; }

    /// <summary>
    /// Coins grow by the full reward with each step of MapCurrent: a reward of 100 at 3 gives 100 +
    /// 100 * 3 = 400. Other currencies stay at the base value.
    /// </summary>
    public Gift Prize => new(Mission.reward_type, Mission.reward, IsForCoins ? Mission.reward : 0);

    /// <summary>
    /// Claimed is tested first, so a claimed mission stays so whatever its count; reaching the
    /// target is enough to complete it, as with 5 of 5.
    /// </summary>
    public Stage State =>
        Progress.isClaimed ? Stage.Claimed
        : Progress.number < Mission.target ? Stage.InProgress
        : Stage.Complete;

    private bool IsForCoins => Mission.reward_type == CurrencyType.CRELTE;

    private DailyTaskData Progress => DataManager.I.GetDailyMission(Mission.idMission);

    public void Refresh()
    {
        // Read once, so that all parts of the row agree.
        var state = State;
        LBL_TASK_DESCRIPTION.Text = Loc.Get(Mission.desciption, Mission.target);
        LBL_REWARD.Text = (IsForCoins ? "" : "x") + Prize.Amount;
        // Outside InProgress the bar is given the target as its count, so 7 of 5 shows as 5 of 5.
        imgProgress.Show(state == Stage.InProgress ? Progress.number : Mission.target, Mission.target);
        imgProgress.Level.Sprite = Shapes.BarFill(state == Stage.InProgress ? Tone.Blue : Tone.Green);
        (BTN_CLAIM.Tone, var caption) = state switch
        {
            Stage.Complete => (Tone.Green, "Chest.Collect"),
            Stage.InProgress => (Tone.Blue, "Heroes.Go"),
            _ => (Tone.Gray, "Quest.Completed"),
        };
        BTN_CLAIM.Caption.Keyed(caption);
        // Stays pressable while in progress, when the caption is Heroes.Go instead of
        // Chest.Collect; the same onClaim runs for both.
        BTN_CLAIM.Interactable = state != Stage.Claimed;
        objReady.Active = state == Stage.Complete;
        Tint = Color.White.Darker(state == Stage.Claimed ? 0.35f : 0);
    }

    /// <summary>
    /// The mission ALL has no arm of its own and gets the medal.
    /// </summary>
    private static string IconOf(TypeMission mission) =>
        mission switch
        {
            TypeMission.STORY_MODE_NORMAL => "icons/swords",
            TypeMission.STORY_MODE_HARD => "icons/boss",
            TypeMission.TOURNAMENT => "icons/tournament",
            TypeMission.VIDEOADS => "icons/video",
            TypeMission.CASINO => "icons/casino",
            TypeMission.CHEST_EPIC => "store/chest-epic",
            TypeMission.CHEST_COMMON => "store/chest-common",
            TypeMission.ONLINE_GIFT => "icons/online-gift",
            TypeMission.UPGRADE_HERO => "icons/heroes",
            TypeMission.UNLOCK_HERO => "icons/unlock",
            TypeMission.CONVERT_CARD => "icons/convert",
            TypeMission.REVIVE => "icons/revive",
            TypeMission.LOGIN => "icons/calendar",
            TypeMission.SPLIT => "icons/split",
            TypeMission.MERGE => "icons/merge",
            _ => "icons/medal",
        };
}
