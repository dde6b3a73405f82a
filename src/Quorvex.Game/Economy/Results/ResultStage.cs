/*
 * Draws the backdrop that the result screens share, in a winning or a losing version fixed at
 * construction. Show sets the caption, dresses the scene with the chapter's land and the current
 * team, and starts the poses one after another. WarmUp dresses a hidden copy ahead of time so that
 * its art is already prepared. While the land covers the window completely, LateUpdate tells the
 * main camera so, and OnDisable takes that back.
 */
using SkiaSharp;

namespace Quorvex.Game.Economy;

/// <summary>The scene behind a fight's result: the land, the team on the left, and the verdict above them.</summary>
public sealed class ResultStage : Node
{
    /// <summary>
    /// Left of the centre, which leaves the right half to the screens' windows at about +312.
    /// </summary>
    private const float TeamX = -316;

    private static readonly Color[] confettiColors = [Theme.Gold, Theme.Danger, Theme.Energy, Theme.Violet];

    /// <summary>
    /// Shared by all stages and by the other users of Dais, since its drawing does not depend on
    /// the result; a loss only tints it.
    /// </summary>
    private static readonly Sprite dais = new DrawnSprite(600, 140, PaintDais) { Bleed = 4 };

    /// <summary>The round stand that the team poses on; other screens that show a fighter whole stand it there too.</summary>
    public static Sprite Dais => dais;

    /// <summary>
    /// Kept for Pose, which runs long after the constructor has chosen the rest by it.
    /// </summary>
    private readonly bool isWin;
    private readonly Image land;
    private readonly Label caption;

    /// <summary>By team slot: the leader stands in front.</summary>
    private readonly FighterFigure[] team;

    public ResultStage(bool isWin)
    {
        this.isWin = isWin;
        // The two companions stand higher and smaller than the leader. After a win the right one
        // faces left, towards the middle; after a loss it does not turn.
        team =
        [
            new FighterFigure(290).At(isWin ? 0 : -26, -278),
            new FighterFigure(226).At(isWin ? -184 : -200, -238),
            new FighterFigure(226, faceLeft: isWin).At(184, -238),
        ];
        // Colours the glow behind the team, the glow on the stand and the verdict's text alike.
        // Further down, the leader is added last among the fighters, which puts him in front.
        var light = isWin ? Theme.Gold : Theme.Danger;
        this.Stretched()
            .With(
                new Image
                {
                    Resolution = 0.5f,
                    Tint = isWin ? Color.White.Darker(0.2f) : Theme.Muted.Darker(0.45f),
                    Gray = !isWin,
                    BlocksPointer = true,
                }
                    .Stretched()
                    .Bind(out land),
                (isWin ? Kit.Shine(light, 1100).Faded(0.6f) : Kit.Glow(light.WithAlpha(0.35f), 900)).At(TeamX, -20),
                new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 130, 260).Rotated(180),
                isWin ? Confetti() : Rain(),
                new Node()
                    .At(TeamX, 0)
                    .With(
                        new Image(dais) { Tint = isWin ? Color.White : Theme.Muted.Darker(0.3f) }.At(0, -268),
                        Kit.Glow(light.WithAlpha(0.4f), 0).Sized(640, 130).At(0, -250),
                        new Node { Tint = isWin ? Color.White : Theme.Muted }.With(team[1], team[2], team[0]),
                        new Node()
                            .At(0, 216)
                            .Bind(out Heading)
                            .With(
                                Kit.Shape(Shapes.Ribbon(isWin ? Tone.Red : Tone.Dark), 590, 100)
                                    .Bind(out var banner)
                                    .With(
                                        Kit.Text(isWin ? "Result.Victory" : "Result.Defeat", Theme.Banner, 410, 78)
                                            .Colored(light)
                                            .At(0, 5)
                                    ),
                                Kit.Label(Theme.Heading, 540, 32).At(0, -78).Bind(out caption)
                            )
                    ),
                new ClipPlayer(
                    new Clip("Enter")
                        .Alpha(this, (0, 0), (0.25f, 1))
                        .Scale(banner, (0.1f, 2.2f), (0.35f, 1, Ease.InCubic), (0.42f, 1.05f), (0.52f, 1))
                        .Alpha(banner, (0.1f, 0), (0.25f, 1))
                        .Alpha(caption, (0.4f, 0), (0.7f, 1))
                )
                {
                    // The whole stage fades in over 0.25 seconds, while the banner drops from 2.2
                    // times its size, overshoots to 1.05 and rests at 0.52 seconds. LateUpdate
                    // cannot report the camera as covered before that fade is done.
                    AutoPlay = true,
                }
            );
    }

    /// <summary>
    /// Open to the screens so that they can fit it to the device, as PopupWin does when it scales
    /// it on tablets.
    /// </summary>
    public readonly Node Heading;

    /// <summary>Names the selected story level.</summary>
    public static string LevelCaption =>
        TutorialScene.isTutorial
            ? Loc.Get("Result.Training")
            : Loc.Get("Result.Level", SelectMapView.MapSelected + 1, SelectMapView.LevelSelected + 1);

    /// <summary>Bakes a stage's art piece by piece while the fight closes, so that the result opens without a hitch.</summary>
    public static IEnumerator<Wait> WarmUp(Canvas canvas, bool isWin)
    {
        // Hidden, so the player does not see the copy; the search below has to include inactive
        // nodes for the same reason.
        var standIn = canvas.Add(new ResultStage(isWin).Hidden());
        // The land and the heroes have to be set first, or their pieces would have no art to
        // prepare.
        standIn.Dress();
        foreach (var piece in standIn.FindAll<Node>(includeInactive: true).Where(node => node is Image or SkeletonView))
        {
            // Spreads the work: ten pieces take about two seconds instead of one long frame.
            yield return Wait.Seconds(0.2f);
            Renderer.Prewarm(piece);
        }
    }

    // The land fills the window, so that once it is fully in, the fight behind it need not be drawn: half of each
    // frame's pixels while the rewards are handed out.
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        // Multiplies the opacity of the land and all its ancestors, because a fade on any of them
        // lets the fight show through. Halfway through the entrance, 0.5 times 1 stays below 1 and
        // the fight is still drawn.
        var alpha = 1f;
        for (Node? node = land; node is not null; node = node.Parent)
            alpha *= node.Alpha * node.Tint.A;
        camera.IsCovered = land.Sprite is not null && alpha >= 1;
    }

    protected override void OnDisable()
    {
        // Without this the camera would go on counting as covered after the stage is gone, as
        // LateUpdate no longer corrects it.
        if (Camera.Main is { } camera)
            camera.IsCovered = false;
    }

    public void Show(string captionText)
    {
        caption.Text = captionText;
        Dress();
        // Ends a Pose still running from an earlier Show, so that two do not drive the same
        // figures.
        StopRoutines();
        StartRoutine(Pose());
    }

    private static void PaintDais(SKCanvas canvas, float w, float h)
    {
        const float thickness = 28;
        // An inset shrinks the height by 0.19 of the width's change, close to the top's own 112 to
        // 600, so the inner rings keep its shape. Inset 34 spans 34 to 566 across and about 6.5 to
        // 105.5 down.
        SKPath Oval(float inset, float down)
        {
            using var path = new SKPathBuilder();
            path.AddOval(new SKRect(inset, inset * 0.19f + down, w - inset, h - thickness - inset * 0.19f + down));
            return path.Detach();
        }
        using SKPath foot = Oval(0, thickness),
            top = Oval(0, 0),
            ring = Oval(34, 0),
            seal = Oval(130, 0);
        // Joins the widest points of the two ovals: with a height of 140 it runs from 56 to 84,
        // which are the middles of top and foot.
        using var side = Brush.Rounded(0, (h - thickness) / 2, w, (h + thickness) / 2, 0);
        // Both outlines come before both fills, so the fills hide the lines where foot and side
        // meet and only the outer contour remains.
        canvas.Stroke(foot, Theme.Ink, 7);
        canvas.Stroke(side, Theme.Ink, 7);
        canvas.Fill(foot, Theme.PanelDark);
        canvas.Fill(side, Theme.PanelDark);
        canvas.Stroke(top, Theme.Ink, 10);
        canvas.Fill(top, Theme.PanelDark, Theme.Violet.Darker(0.2f));
        canvas.Stroke(top, Theme.Amber, 4);
        canvas.Stroke(ring, Theme.Gold.WithAlpha(0.55f), 2);
        canvas.Stroke(seal, Theme.Gold.WithAlpha(0.3f), 2);
    }

    /// <summary>
    /// One emitter per colour, as each takes a single StartColor. The directions spread 20 degrees
    /// to either side of 270, straight down.
    /// </summary>
    private static Node Confetti() =>
        new Node()
            .Band(Anchor.Top, 10, 0)
            .With(
                confettiColors.Select(color =>
                    new Particles
                    {
                        Sprite = Art.Solid,
                        Blend = Blend.Normal,
                        Rate = 4,
                        Life = (4, 7),
                        Speed = (90, 190),
                        Direction = (250, 290),
                        StartSize = (7, 13),
                        Spin = (-320, 320),
                        StartColor = color,
                        StartsFull = true,
                        Unscaled = true,
                    }.Stretched()
                )
            );

    private static Particles Rain() =>
        new Particles
        {
            Rate = 90,
            Life = 1,
            Speed = (900, 1200),
            Direction = 258,
            StartSize = (4, 6),
            Streak = 16,
            StartColor = Theme.Muted.WithAlpha(0.6f),
            StartsFull = true,
            Unscaled = true,
        }.Band(Anchor.Top, 20, 0);

    private void Dress()
    {
        var game = GameManager.I;
        // PopupWin shows the stage before it moves the story on, so neither value has advanced
        // yet.
        var chapter = game.gameMode == GameMode.VERSUS ? SelectMapView.MapSelected : DataManager.I.MapCurrent;
        // The clamp is needed because winning the last chapter can raise the map number past the
        // last land.
        land.Sprite = Art.Get($"lands/{Math.Clamp(chapter, 0, Story.Chapters - 1)}");
        foreach (var (figure, hero) in team.Zip([game.player, game.player2, game.player3]))
        {
            // An empty slot is no valid index into the hero records, so its figure is switched off
            // and skipped.
            figure.Active = hero != GameManager.EmptySlot;
            if (figure.Active)
                figure.ShowHero(hero, ConfigDataManager.configHeroData.records[hero].getRank_Upped());
        }
    }

    private IEnumerator<Wait> Pose()
    {
        // The leader starts, and the others follow 0.2 seconds apart. Empty slots are filtered out
        // first, so they cause no gap in the rhythm.
        foreach (var figure in team.Where(figure => figure.Active))
        {
            // Waits in real time, in line with the Unscaled particles.
            yield return Wait.RealSeconds(0.2f);
            if (isWin)
                figure.Celebrate(hold: true);
            else
                figure.Kneel();
        }
    }
}
