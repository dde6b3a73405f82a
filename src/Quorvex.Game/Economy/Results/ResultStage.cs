namespace Quorvex.Game.Economy;

/// <summary>The scene behind a fight's result: the land, the team on the left, and the verdict above them.</summary>
public sealed class ResultStage : Node
{
    private const float TeamX = -316;

    private static readonly Color[] confettiColors = [Theme.Gold, Theme.Danger, Theme.Energy, Theme.Violet];

    private readonly bool isWin;
    private readonly Image land;
    private readonly Label caption;

    /// <summary>By team slot: the leader stands in front.</summary>
    private readonly FighterFigure[] team =
    [
        new FighterFigure(262).At(0, -286),
        new FighterFigure(208).At(-186, -236),
        new FighterFigure(208, faceLeft: true).At(186, -236),
    ];

    public ResultStage(bool isWin)
    {
        this.isWin = isWin;
        var light = isWin ? Theme.Gold : Theme.Danger;
        this.Stretched()
            .With(
                new Image
                {
                    Resolution = 0.5f,
                    Tint = Theme.Muted.Darker(isWin ? 0.1f : 0.4f),
                    Gray = !isWin,
                    BlocksPointer = true,
                }
                    .Stretched()
                    .Bind(out land),
                new Image(Art.Solid).Colored(Theme.PanelDark.WithAlpha(0.4f)).Stretched(),
                new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 170, 340).Rotated(180),
                new Node()
                    .At(TeamX, 0)
                    .With(
                        isWin ? Kit.Shine(light, 1000).At(0, -30) : Kit.Glow(light.WithAlpha(0.4f), 900).At(0, -80),
                        Kit.Glow(light.WithAlpha(0.55f), 0).Sized(760, 190).At(0, -256),
                        new Node { Tint = isWin ? Color.White : Theme.Muted }.With(team[1], team[2], team[0]),
                        new Node()
                            .At(0, 210)
                            .Bind(out Heading)
                            .With(
                                Kit.Shape(Shapes.Ribbon(isWin ? Tone.Red : Tone.Dark), 590, 100)
                                    .Bind(out var banner)
                                    .With(
                                        Kit.Text(isWin ? "Result.Victory" : "Result.Defeat", Theme.Banner, 410, 78)
                                            .Colored(light)
                                            .At(0, 5)
                                    ),
                                Kit.Label(Theme.Heading, 540, 32).At(0, -80).Bind(out caption)
                            )
                    ),
                isWin ? Confetti() : Rain(),
                new ClipPlayer(
                    new Clip("Enter")
                        .Alpha(this, (0, 0), (0.25f, 1))
                        .Scale(banner, (0.1f, 2.2f), (0.35f, 1, Ease.InCubic), (0.42f, 1.05f), (0.52f, 1))
                        .Alpha(banner, (0.1f, 0), (0.25f, 1))
                        .Alpha(caption, (0.4f, 0), (0.7f, 1))
                )
                {
                    AutoPlay = true,
                }
            );
    }

    public readonly Node Heading;

    /// <summary>The caption of a story level, both counted from 0.</summary>
    public static string LevelCaption(int chapter, int level) =>
        TutorialScene.isTutorial ? Loc.Get("Result.Training") : Loc.Get("Result.Level", chapter + 1, level + 1);

    public void Show(int chapter, string captionText)
    {
        var game = GameManager.I;
        (land.Sprite, caption.Text) = (Art.Get($"lands/{Math.Clamp(chapter, 0, Story.Chapters - 1)}"), captionText);
        foreach (var (figure, hero) in team.Zip([game.player, game.player2, game.player3]))
        {
            figure.Active = hero != GameManager.EmptySlot;
            if (figure.Active)
                figure.ShowHero(hero, ConfigDataManager.configHeroData.records[hero].getRank_Upped());
        }
        StopRoutines();
        if (isWin)
            StartRoutine(Celebrate());
    }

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

    private IEnumerator<Wait> Celebrate()
    {
        foreach (var figure in team.Where(figure => figure.Active))
        {
            yield return Wait.RealSeconds(0.2f);
            figure.Celebrate(hold: true);
        }
    }
}
