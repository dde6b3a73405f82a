namespace Quorvex.Game.Screens;

/// <summary>Introduces the enemy that the game holds, on the way to the arcade screen.</summary>
[Template("ui/View/UnlockFighterView")]
public sealed class UnlockFighterView : View
{
    private readonly Image newFighterImage;
    private readonly Label txtName;

    public UnlockFighterView() =>
        this.With(
            Kit.Shine(Theme.Danger, 800).At(0, 30),
            Kit.Shape(Shapes.Card(Theme.Danger), 334, 414)
                .At(0, 20)
                .With(
                    Motion.PopIn(),
                    new Image().Sized(320, 400).Bind(out newFighterImage),
                    Kit.Shape(Shapes.Track, 380, 48)
                        .At(Anchor.Bottom, 0, -4)
                        .With(Kit.Label(Theme.Caption, 340, 38).Bind(out txtName))
                ),
            Kit.Ribbon("Mode.NewFighter", 620).At(0, 280),
            Kit.Button("Common.Ok", Tone.Gold, 260, 80, OnOK).At(0, -280)
        );

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        var fighter = ConfigDataManager.configFighterNPC.records[GameManager.I.npc];
        (newFighterImage.Sprite, txtName.Text) = (
            Resources.Load<Sprite>("UI/Intro/" + fighter.image),
            fighter.name_show
        );
    }

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.ARCADE);

    public void OnOK() => ViewManager.SwitchView(ViewIndex.ArcadeView);
}
