namespace Quorvex.Game.Fight;

// Laid out for the left side; the right panel is its mirror image, with the lettering turned back.
public sealed partial class Hub
{
    private static readonly Sprite[] sprNums =
    [
        .. "0123456789".Select(digit => new Lettering($"{digit}", 120, HudTheme.Blaze)),
    ];

    private readonly Image IMG_AVATAR;
    private readonly Image IMG_HP;
    private readonly Image IMG_DELAYHP;
    private readonly Image IMG_KI;
    private readonly NumberLabel TXT_KI;
    private readonly Label txtName;
    private readonly Image[] imgNumHits = [new(sprNums[0]), new(sprNums[0])];
    private readonly ClipPlayer animationHit;
    private readonly ClipPlayer jolt;

    public Hub(bool isLeft)
    {
        var side = isLeft ? 1 : -1;
        isShowHit = !isLeft;
        charHubs = [new CharHub(isLeft), new CharHub(isLeft)];
        Reserves = new Node("Reserves")
            .At(0, -118)
            .With(charHubs[0].btnSelect.At(152, 0), charHubs[1].btnSelect.At(226, 0));
        if (isLeft)
            Reserves.Add(new KeyCap(Key.E, 30).At(280, -2));
        var name = new Label("", HudTheme.Name) { Align = isLeft ? Anchor.Left : Anchor.Right };
        this.At(isLeft ? Anchor.TopLeft : Anchor.TopRight, 0, 0)
            .Scaled(side, 1)
            .With(
                new Node("HP")
                    .At(356, -42)
                    .With(
                        new Image("hud/hp-back"),
                        new SlantedBar("hud/hp-fill") { Color = HudTheme.Damage }.Bind(out IMG_DELAYHP),
                        new SlantedBar("hud/hp-fill") { Color = HudTheme.Health }.Bind(out IMG_HP),
                        new Image("hud/hp-frame"),
                        name.At(-68, 0).Sized(280, 24).Scaled(side, 1).Bind(out txtName)
                    ),
                new Node("KI")
                    .At(272, -74)
                    .With(
                        new Image("hud/ki-back"),
                        new SlantedBar("hud/ki-fill") { Color = HudTheme.Ki }.Bind(out IMG_KI),
                        new Image("hud/ki-frame"),
                        new NumberLabel { Tint = HudTheme.KiFull }
                            .At(186, -2)
                            .Sized(24)
                            .Scaled(side, 1)
                            .Bind(out TXT_KI)
                    ),
                Reserves,
                new Node("Portrait")
                    .At(74, -64)
                    .With(
                        new Image("hud/portrait-back") { Color = isLeft ? HudTheme.Friend : HudTheme.Foe },
                        new PlatePortrait().Bind(out IMG_AVATAR),
                        new Image(CharHub.FrameOf(isLeft))
                    )
                    .Bind(out var portrait),
                ComboCounter(out animationHit).At(190, -226).Scaled(side, 1)
            );
        jolt = Add(new ClipPlayer(Jolt(portrait)));
    }

    /// <summary>The buttons of the members on the bench.</summary>
    public Node Reserves { get; }

    protected override void Draw(Painter painter)
    {
        if (!painter.IsPrewarming || !isShowHit)
            return;
        foreach (var digit in sprNums)
            painter.Draw(digit, imgNumHits[0].Rect, Color.White);
    }

    private Clip Jolt(Node portrait) =>
        new Clip("jolt")
            .X(portrait, (0, portrait.X - 7), (0.07f, portrait.X + 3), (0.16f, portrait.X))
            .Track(calm => IMG_AVATAR.Color = Color.Lerp(HudTheme.Damage, Color.White, calm), (0, 0), (0.25f, 1));

    private Node ComboCounter(out ClipPlayer player)
    {
        var counter = new Node("Combo")
            .Faded(0)
            .Rotated(4)
            .With(
                Banners.Brush(HudTheme.Damage, 330, 70).At(14, -20).Bind(out var streak),
                Banners.Brush(Theme.Ink, 330, 70).At(8, -14),
                new Image(Art.Glow) { Color = HudTheme.Gold, Blend = Blend.Additive }
                    .At(-44, 0)
                    .Sized(280, 220)
                    .Bind(out var flash),
                new Node().At(-44, 4).With(imgNumHits[1].At(-41, 0), imgNumHits[0].At(41, 0)).Bind(out var digits),
                new Image(new Lettering(Loc.Get("Hud.Hits"), 34, HudTheme.Plain, widest: 104)).At(78, -14)
            );
        var pop = new Clip("hit")
            .Scale(digits, (0, 1.25f), (0.09f, 0.68f, Ease.InQuad), (0.2f, 0.76f))
            .Rotation(digits, (0, 9), (0.25f, 0, Ease.OutBack))
            .X(streak, (0, -30), (0.2f, 14, Ease.OutCubic))
            .Alpha(flash, (0, 0.9f), (0.3f, 0))
            .Alpha(counter, (1.1f, 1), (1.4f, 0));
        player = counter.Add(new ClipPlayer(pop) { Unscaled = false });
        return counter;
    }
}
