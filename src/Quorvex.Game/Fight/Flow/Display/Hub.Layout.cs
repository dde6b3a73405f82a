/*
 * Builds the status panel and its animations; the other part of the class feeds it values. The
 * constructor lays the tree out once for the left and flips it with a scale of -1 for the right.
 * Lettering gets the same scale a second time, and -1 × -1 makes it readable again. The finished
 * tree keeps the bars, digits and clip players in fields, so later updates only set values or
 * start a clip.
 */
namespace Quorvex.Game.Fight;

// Laid out for the left side; the right panel is its mirror image, with the lettering turned back.
public sealed partial class Hub
{
    /// <summary>
    /// The index equals the digit, so ShowHit can look a digit up directly.
    /// </summary>
    private static readonly Sprite[] sprNums =
    [
        .. "0123456789".Select(digit => new Lettering($"{digit}", 120, HudTheme.Blaze)),
    ];

    private readonly PlatePortrait IMG_AVATAR = new();
    private readonly SlantedBar IMG_HP = new("hud/hp-fill") { Color = HudTheme.Health };
    private readonly SlantedBar IMG_DELAYHP = new("hud/hp-fill") { Color = HudTheme.Damage };
    private readonly SlantedBar IMG_KI = new("hud/ki-fill") { Color = HudTheme.Ki };
    private readonly NumberLabel TXT_KI;
    private readonly Label txtName;
    /// <summary>
    /// Units first, tens second; ComboCounter places them right and left.
    /// </summary>
    private readonly Image[] imgNumHits = [new(sprNums[0]), new(sprNums[0])];
    private readonly KeyCap switchKey;
    private readonly ClipPlayer animationHit;
    private readonly ClipPlayer jolt;

    public Hub(bool isLeft)
    {
        var side = isLeft ? 1 : -1;
        // Hits are reported to the panel of the side that takes them, so the right panel counts
        // the combo landed by the left side.
        isShowHit = !isLeft;
        charHubs = [new CharHub(isLeft), new CharHub(isLeft)];
        Reserves = new Node("Reserves").At(152, -118).With(charHubs[0].btnSelect, charHubs[1].btnSelect.At(74, 0));
        switchKey = Reserves.Add(new KeyCap(Key.E, 30).Hidden());
        txtName = new Label("", HudTheme.Name) { Align = isLeft ? Anchor.Left : Anchor.Right }.Scaled(side, 1);
        TXT_KI = new NumberLabel { Tint = HudTheme.KiFull }.Scaled(side, 1);
        var portrait = PlatePortrait.Framed(IMG_AVATAR, HudTheme.SideColor(isLeft), new Image(CharHub.FrameOf(isLeft)));
        this.At(isLeft ? Anchor.TopLeft : Anchor.TopRight, 0, 0).Scaled(side, 1);
        this.With(
            Gauge("hp", IMG_DELAYHP, IMG_HP).At(356, -42).With(txtName.At(-68, 0).Sized(280, 24)),
            Gauge("ki", IMG_KI).At(272, -74).With(TXT_KI.At(186, -2).Sized(24)),
            Reserves,
            portrait.At(74, -64),
            ComboCounter(out animationHit).At(190, -226).Scaled(side, 1)
        );
        // Built after the tree, because Jolt reads portrait.X, which is 74 only once the portrait
        // has been placed.
        jolt = Add(new ClipPlayer(Jolt(portrait)));
    }

    /// <summary>The buttons of the members on the bench.</summary>
    public Node Reserves { get; }

    protected override void Draw(Painter painter)
    {
        // Draws nothing in a normal frame. While prewarming it paints all ten digits, so that none
        // has to be prepared in the middle of a combo.
        if (!painter.IsPrewarming || !isShowHit)
            return;
        foreach (var digit in sprNums)
            painter.Draw(digit, imgNumHits[0].Rect, Color.White);
    }

    private static Node Gauge(string art, params SlantedBar[] bars) =>
        new Node(art).With([new Image($"hud/{art}-back"), .. bars, new Image($"hud/{art}-frame")]);

    // The key follows the last reserve; a hero who fights alone has no use for it.
    private void PlaceSwitchKey()
    {
        // Reads which buttons are active now, so CharHub.Show has to run before SetAvatar calls
        // this. With the second reserve in use, the key stands at 74 + 54 = 128.
        var last = charHubs[charHubs[1].btnSelect.Active ? 1 : 0].btnSelect;
        switchKey.Active = _isPlayer && last.Active;
        switchKey.X = last.X + 54;
    }

    /// <summary>
    /// Shakes the portrait from 67 to 77 and back to its place at 74, while the red tint fades out
    /// over a quarter of a second.
    /// </summary>
    private Clip Jolt(Node portrait) =>
        new Clip("jolt")
            .X(portrait, (0, portrait.X - 7), (0.07f, portrait.X + 3), (0.16f, portrait.X))
            .Track(calm => IMG_AVATAR.Color = Color.Lerp(HudTheme.Damage, Color.White, calm), (0, 0), (0.25f, 1));

    private Node ComboCounter(out ClipPlayer player)
    {
        // Starts invisible. The clip below shows the counter and fades it between 1.1 and 1.4
        // seconds; each new hit plays it from the start, so a running combo stays in view.
        var counter = new Node("Combo")
            .Faded(0)
            .Rotated(-4)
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
