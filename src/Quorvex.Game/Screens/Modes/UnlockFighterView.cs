/*
 * Presents the enemy whose index GameManager holds in npc, as a poster and as a celebrating
 * figure. The constructor builds the scene once and binds the two nodes that vary; Setup then
 * fills both from the same index. That index must therefore be set before the view opens. The only
 * way on from here is OnOK, which switches to the arcade view.
 */
namespace Quorvex.Game.Screens;

/// <summary>Introduces the enemy that the game holds, on the way to the arcade screen.</summary>
[Template("ui/View/UnlockFighterView")]
public sealed class UnlockFighterView : View
{
    private const float FighterX = 150;
    /// <summary>
    /// The height the figure stands at. The dais and the glow are placed from it, 12 below (-248)
    /// and 8 above (-228), so all three move together when it changes.
    /// </summary>
    private const float FloorY = -236;

    private readonly Image newFighterImage;
    private readonly FighterStand challenger;

    // The challenger stands whole on the stand and squares up to the player; its picture hangs beside it, as a poster.
    public UnlockFighterView() =>
        this.With(
            Kit.Shine(Theme.Danger, 900).At(FighterX, 0),
            Kit.Shape(Shapes.Card(Theme.Danger), 300, 372)
                .At(-330, 16)
                .Rotated(-5)
                .With(Motion.PopIn(0.1f))
                .With(
                    new Node { ClipsChildren = true }
                        .Sized(286, 358)
                        .With(
                            new Image { PreserveAspect = true }
                                .Sized(340, 420)
                                .At(0, -24)
                                .Bind(out newFighterImage)
                        )
                ),
            new Image(ResultStage.Dais).At(FighterX, FloorY - 12),
            Kit.Glow(Theme.Danger.WithAlpha(0.45f), 0).Sized(620, 140).At(FighterX, FloorY + 8),
            new FighterStand(faceLeft: true, height: 270, plateWidth: 320)
                .At(FighterX, FloorY)
                .With(Motion.PopIn(0.25f))
                .Bind(out challenger),
            Kit.Ribbon("Mode.NewFighter", 620).At(0, 286).With(Motion.PopIn()),
            Kit.Button("Common.Ok", Tone.Gold, 276, 92, OnOK, "icons/swords")
                .At(Anchor.BottomRight, -156, 78)
                .With(Motion.Pulse(0.025f))
        );

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        // npc is used directly as a position in the records, so it has to lie within the list.
        var fighter = ConfigDataManager.configFighterNPC.records[GameManager.I.npc];
        newFighterImage.Sprite = Resources.Load<Sprite>("UI/Intro/" + fighter.image);
        // The figure gets its enemy before it is told to celebrate.
        challenger.ShowEnemy(GameManager.I.npc);
        challenger.Figure.Celebrate();
    }

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.ARCADE);

    public void OnOK() => ViewManager.SwitchView(ViewIndex.ArcadeView);
}
