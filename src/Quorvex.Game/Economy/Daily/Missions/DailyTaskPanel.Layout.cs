/*
 * Builds the mission panel: a dimmed backdrop, and a window with the chest track, today's count,
 * the scrolling rows and the reset clock. Backdrop and window start hidden, the window at
 * hidePosX, so construction alone shows neither. Rows and chests report to OnClaim and
 * OnGetRewardProgress with their index, while the backdrop and the close button share onClose.
 */
namespace Quorvex.Game.Economy;

public sealed partial class DailyTaskPanel
{
    /// <summary>
    /// Both the bar's width and the scale for placing the chests, so they change together.
    /// </summary>
    private const float TrackWidth = 450;

    private readonly DailyTaskItem[] dailyTaskList;
    private readonly MissionChest[] chests;
    private readonly Node objBgBlack;
    private readonly Image _rectTrans;
    private readonly ScrollView list;
    private readonly Label txtProgress;
    private readonly Bar imgProgress;

    /// <param name="onClose">For the close button, and a click beside the panel.</param>
    /// <param name="goTo">Leads to the screen where a mission is done.</param>
    public DailyTaskPanel(Action onClose, Action<ConfigDailyMissionRecord.EView> goTo)
    {
        this.goTo = goTo;
        // The index is the mission's place in the records, not in the displayed list, so it stays
        // right if the rows are reordered.
        dailyTaskList =
        [
            .. ConfigDataManager.configDailyMission.records.Select(
                (mission, i) => new DailyTaskItem(mission, () => OnClaim(i))
            ),
        ];
        // Each chest sits at its share of the track. With chests 5 claims apart on a track of 20,
        // say, the second is at 450 * 2 * 5 / 20 = 225, the middle. TrackWidth is a float and
        // comes first, so the division keeps its fraction.
        chests =
        [
            .. DailyTables.Current.missionChests.Select(
                (_, i) =>
                    new MissionChest(i, () => OnGetRewardProgress(i)).At(
                        Anchor.Left,
                        TrackWidth * (i + 1) * MissionChest.ClaimsApart / TrackLength,
                        -6
                    )
            ),
        ];
        var rows = new LayoutGroup(1, new Vector2(8)) { Padding = new Vector2(0, 8) }.With(dailyTaskList);

        // The window's height of -140 is relative to the parent: the anchors set at the end
        // stretch it from bottom to top, less 140.
        this.Stretched()
            .With(
                new Node()
                    .Stretched()
                    .With(Kit.Dim().Faded(0.75f), Kit.TapArea("Close missions", onClose), new DoubleClickGuard())
                    .Hidden()
                    .Bind(out objBgBlack),
                Kit.Window("Quest.Title", 630, -140, onClose)
                    .At(hidePosX, posY)
                    .Hidden()
                    .Bind(out _rectTrans)
                    .With(
                        new Bar(Tone.Gold, TrackWidth, 18).At(Anchor.Top, 22, -94).With(chests).Bind(out imgProgress),
                        Kit.Shape(Shapes.Card(Theme.Amber), 88, 84)
                            .At(Anchor.TopLeft, 70, -96)
                            .With(
                                Kit.Text("Quest.Today", Theme.Tag, 74, 20).At(0, 18),
                                Kit.Label(Theme.Heading, 74, 30).Colored(Theme.Gold).At(0, -10).Bind(out txtProgress)
                            ),
                        Kit.Inset(0, 0)
                            .Stretched()
                            .Sized(-40, -190)
                            .At(0, -64)
                            .With(new ScrollView(rows, horizontal: false).Stretched(2).Bind(out list)),
                        GiftKit.ResetTimer(day => day.GetTimerMinutesAndHourAndSecond()).At(Anchor.Bottom, 0, 8)
                    )
            );
        imgProgress.Level.Fill = 0;

        // As tall as the window allows, so that a squarer one shows more rows.
        (_rectTrans.AnchorMin, _rectTrans.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
    }
}
