namespace Quorvex.Game.Screens;

public sealed partial class VersusView
{
    private const string VersusTitle = "Mode.TitleVersus";

    // The middle of what the stands, the panel and the two buttons span; how much they grow for each unit of height
    // past 16:9; and how far the stands step aside as they grow, so that they clear the panel yet stay on screen.
    private const float MiddleY = 46;
    private const float GrowthPerUnit = 1 / 800f;
    private const float MostGrowth = 1.3f;
    private const float MostStandGrowth = 1.15f;
    private const float StandX = 410;
    private const float StandY = -140;
    private const float StandSpread = 250;
    private const float SideButtonWidth = 214;

    private readonly Node middle;
    private readonly FighterStand standP1;
    private readonly FighterStand standP2;
    private readonly KitButton btnSelectP1;
    private readonly KitButton btnSelectP2;
    private readonly KitButton skelButtonStart;
    private readonly Motion startPulse;
    private readonly Drawer animSeletHero;
    private readonly Drawer animSelectBackground;
    private readonly List<Node> imgSelectBackgroundActive = [];
    private readonly List<Label> stageNames = [];

    public VersusView()
        : base(VersusTitle)
    {
        this.With(
            new FighterStand(faceLeft: false).At(-StandX, StandY).Bind(out standP1),
            new FighterStand(faceLeft: true).At(StandX, StandY).Bind(out standP2),
            new Node("Middle")
                .Bind(out middle)
                .With(
                    // Wide enough for the longest of "select", "cancel" and "waiting" at full size, yet clear of the
                    // stands' plates when a 4:3 window grows the middle.
                    Kit.Button(null, Tone.Green, SideButtonWidth, 56, OnP1ChooseDone)
                        .Named("Player 1")
                        .At(-SideButtonWidth / 2 - 5, -170)
                        .Bind(out btnSelectP1),
                    Kit.Button(null, Tone.Gray, SideButtonWidth, 56, OnP2ChooseDone)
                        .Named("Player 2")
                        .At(SideButtonWidth / 2 + 5, -170)
                        .Bind(out btnSelectP2)
                ),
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
                .Holding(
                    Drawer.Row().With(Enumerable.Range(0, Stages).Select(StageCard)).With(new OneSize([.. stageNames]))
                )
                .Hidden()
                .Bind(out animSelectBackground),
            StartButton("Mode.Start", StartGame)
                .With(Motion.Pulse(0.03f).Bind(out startPulse))
                .Bind(out skelButtonStart)
        );
        middle.Add(new OneSize(btnSelectP1.Caption, btnSelectP2.Caption));
        Terms.SetParent(middle);
    }

    /// <summary>
    /// A window taller than 16:9 gives the stands, the panel and the buttons the height between the top bar and the
    /// stages. The stands grow less, since at full growth they would reach past the sides of a 4:3 window.
    /// </summary>
    private void FitMiddle()
    {
        var growth = 1 + (Screen.Units.Y - Screen.Reference.Y) * GrowthPerUnit;
        var scale = Math.Clamp(growth, 1, MostGrowth);
        middle.Scale = new Vector2(scale);
        middle.Y = -MiddleY * (scale - 1);
        var standScale = Math.Clamp(growth, 1, MostStandGrowth);
        foreach (var (stand, side) in new[] { (standP1, -1), (standP2, 1) })
        {
            stand.Scale = new Vector2(standScale);
            stand.Position = new Vector2(side * (StandX + StandSpread * (standScale - 1)), StandY * scale + middle.Y);
        }
    }

    private static Node StagePreview(int index) =>
        new Image(Shapes.Card(Theme.Violet)) { Gray = true, Alpha = 0.45f }
            .Sized(164, 112)
            .With(new Image(Campaign.Picture(index)).Sized(152, 100));

    private Button StageCard(int index)
    {
        var mark = new Image(Shapes.Highlight(Theme.Gold, 10)).Stretched(1);
        imgSelectBackgroundActive.Add(mark);
        var name = Kit.Text(Campaign.NameKey(index), Theme.Tag, 150, 22).At(Anchor.Bottom, 0, 18);
        stageNames.Add(name);
        return new Button(() => OnSelectBackground(index))
            .Named($"Stage {index + 1}")
            .Sized(164, 112)
            .With(
                new Image(Shapes.Card(Theme.Violet)).Stretched(),
                new Image(Campaign.Picture(index)).Sized(152, 100),
                name,
                mark
            );
    }
}
