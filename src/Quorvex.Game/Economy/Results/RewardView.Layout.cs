/*
 * Lays out the arcade, survival and versus result for all its outcomes at once, and RewardView's
 * Setup then shows the controls that fit. Both stages are built, and one of them is activated.
 * Controls that exclude each other share a place: the total and the revive row in the window, and
 * the next and retry buttons below it. A change to Setup's conditions must keep such pairs apart,
 * or they would overlap.
 */
namespace Quorvex.Game.Economy;

public sealed partial class RewardView
{
    /// <summary>
    /// Shared by the window and the button row, so that both move together.
    /// </summary>
    private const float PanelX = 312;
    private const float ButtonsY = -292;
    /// <summary>
    /// Two cards, the plus sign of 40 and two gaps of 18 make 376, which fits the inset's 524.
    /// </summary>
    private const float CardWidth = 150;

    private readonly ResultStage winStage;
    private readonly ResultStage loseStage;
    private readonly RewardFace LBL_REWARD;
    private readonly RewardFace LBL_BONUS;
    private readonly Label txtTotal;
    /// <summary>
    /// Hidden while a revive is on offer, because the revive row takes its place.
    /// </summary>
    private readonly Node objTotal;
    /// <summary>
    /// Built without a caption, since Setup writes one that depends on whether the run is paid.
    /// </summary>
    private readonly KitButton BTN_X2;
    private readonly KitButton BTN_REBORN;
    /// <summary>
    /// Also built without a caption: Setup fills in the price and whether the player can afford it.
    /// </summary>
    private readonly KitButton BTN_REBORN_DIAMOND;
    /// <summary>
    /// Stands at the same spot as BTN_REMATCH; a paid result shows this one, and a loss without a
    /// revive shows the other.
    /// </summary>
    private readonly KitButton BTN_CONTINUE;
    private readonly KitButton BTN_REMATCH;

    /// <summary>
    /// The home tile is not bound to a field, so Setup leaves it alone and it stays usable in each
    /// outcome. Below the window, the video button ends at 51 and the gold one starts at 66, so
    /// widening either by much makes them touch.
    /// </summary>
    public RewardView() =>
        this.With(
            new ResultStage(isWin: true).Bind(out winStage),
            new ResultStage(isWin: false).Bind(out loseStage),
            Kit.Window("Reward.Title", 580, 446)
                .At(PanelX, -6)
                .With(
                    Kit.Inset(524, 236).At(0, 44),
                    LayoutGroup
                        .Row(18)
                        .At(0, 44)
                        .With(
                            new RewardFace(CardWidth).Bind(out LBL_REWARD).With(Motion.PopIn(0.25f)),
                            Kit.Label(Theme.Title, 40, 50, "+").Colored(Theme.Gold),
                            new RewardFace(CardWidth).Bind(out LBL_BONUS).With(Motion.PopIn(0.4f))
                        ),
                    Kit.Shape(Shapes.Track, 330, 52)
                        .At(0, -110)
                        .Bind(out objTotal)
                        .With(
                            Kit.Text("Result.Total", Theme.Number, 120, 28)
                                .Colored(Theme.Muted)
                                .Aligned(Anchor.Left)
                                .At(-84, 0),
                            Kit.Icon("icons/coin", 46).At(30, 1),
                            Kit.Label(Theme.Title with { Size = 32 }, 120, 40)
                                .Colored(Theme.Gold)
                                .Aligned(Anchor.Left)
                                .At(118, 2)
                                .Bind(out txtTotal)
                        ),
                    // A revive is offered where the prize would stand, since there is none yet. The gems' is the gold
                    // way on, since it is always there to take, while the video's greys when no video is ready.
                    LayoutGroup
                        .Row(14)
                        .At(0, -110)
                        .With(
                            RewardKit.VideoButton("Other.Revive", 270, 72, OnReborn).Bind(out BTN_REBORN),
                            Kit.Button(null, Tone.Gold, 220, 72, OnRebornDiamond, "icons/gem")
                                .Named("Gem revive")
                                .Bind(out BTN_REBORN_DIAMOND)
                        )
                ),
            // As on the story's victory: home on the side, the video in blue, and one gold way on.
            new Node()
                .At(PanelX, ButtonsY)
                .With(
                    Kit.Tile("Result.Home", "icons/home", OnMainMenu).At(-246, 2),
                    RewardKit.VideoButton(null, 230, 76, X2).At(-64, 0).Bind(out BTN_X2),
                    Kit.Button("Common.Next", Tone.Gold, 232, 82, OnContinue, "icons/next")
                        .At(182, 0)
                        .With(Motion.Pulse(0.025f))
                        .Bind(out BTN_CONTINUE),
                    Kit.Button("Result.Retry", Tone.Gold, 232, 82, OnReplay, "icons/replay")
                        .At(182, 0)
                        .Bind(out BTN_REMATCH)
                ),
            new TopUIMenu()
        );
}
