namespace Quorvex.Game.Screens;

public sealed partial class VersusView
{
    private const string VersusTitle = "Mode.TitleVersus";

    private readonly FighterStand standP1;
    private readonly FighterStand standP2;
    private readonly KitButton btnSelectP1;
    private readonly KitButton btnSelectP2;
    private readonly KitButton skelButtonStart;
    private readonly Motion startPulse;
    private readonly Drawer animSeletHero;
    private readonly Drawer animSelectBackground;
    private readonly List<Node> imgSelectBackgroundActive = [];

    public VersusView()
        : base(VersusTitle) =>
        this.With(
            new FighterStand(faceLeft: false).At(-410, -140).Bind(out standP1),
            new FighterStand(faceLeft: true).At(410, -140).Bind(out standP2),
            Kit.Button(null, Tone.Green, 190, 56, OnP1ChooseDone)
                .Named("Player 1")
                .At(-100, -170)
                .Bind(out btnSelectP1),
            Kit.Button(null, Tone.Gray, 190, 56, OnP2ChooseDone).Named("Player 2").At(100, -170).Bind(out btnSelectP2),
            new Drawer { ClipsChildren = true }
                .With(
                    // The stages wait, greyed, behind the step that comes first.
                    Drawer
                        .Row()
                        .With(Enumerable.Range(0, Stages).Select(StagePreview))
                        .Pivoted(Anchor.Left)
                        .At(Anchor.Left, 0, 0),
                    Kit.Shape(Shapes.Row, 720, 64)
                        .With(
                            Kit.Icon("icons/swords", 48).At(Anchor.Left, 40, 2),
                            Kit.Text("Mode.ConfirmBoth", Theme.Heading, 600, 36).At(26, 0)
                        )
                )
                .Bind(out animSeletHero),
            new Drawer()
                .Holding(Drawer.Row().With(Enumerable.Range(0, Stages).Select(StageCard)))
                .Hidden()
                .Bind(out animSelectBackground),
            StartButton("Mode.Start", StartGame)
                .With(Motion.Pulse(0.03f).Bind(out startPulse))
                .Bind(out skelButtonStart)
        );

    private static Node StagePreview(int index) =>
        new Image(Shapes.Card(Theme.Violet)) { Gray = true, Alpha = 0.45f }
            .Sized(164, 112)
            .With(new Image(Campaign.Picture(index)).Sized(152, 100));

    private Button StageCard(int index)
    {
        var mark = new Image(Shapes.Highlight(Theme.Gold, 10)).Stretched(1);
        imgSelectBackgroundActive.Add(mark);
        return new Button(() => OnSelectBackground(index))
            .Named($"Stage {index + 1}")
            .Sized(164, 112)
            .With(
                new Image(Shapes.Card(Theme.Violet)).Stretched(),
                new Image(Campaign.Picture(index)).Sized(152, 100),
                Kit.Text(Campaign.NameKey(index), Theme.Tag, 150, 22).At(Anchor.Bottom, 0, 18),
                mark
            );
    }
}
