namespace Quorvex.Game.Fight;

/// <summary>One lesson of the fight tutorial: a caption that names the key, and a pulse around its control.</summary>
public sealed class TutorialPrompt : Node
{
    /// <summary>The least room between a ring and the screen's edge, or the caption.</summary>
    private const float Clearance = 4;
    private const float CaptionGap = 12;
    private const float ArrowRise = 42;
    private static readonly Vector2 captionSize = new(880, 104);
    private static readonly Vector2 ArrowSize = new(40, 45);

    private readonly Node target;
    private readonly Node spot;
    private readonly Node ring;
    private readonly Node wave;
    private readonly Node glow;
    private readonly Node card;
    private readonly float side;

    /// <summary>1 when the arrow comes from above, -1 from below.</summary>
    private readonly int up;

    /// <param name="raised">Where the rings go instead when the display would hide them, as it does the reserves'.</param>
    public TutorialPrompt(Node target, Key key, string title, string hint, int lesson, int lessons, Node? raised = null)
    {
        (this.target, Key) = (target, key);
        side = MathF.Min(target.Size.X, 140) + 28;
        var keyName = $"<color={HudTheme.Gold}>{KeyCap.NameOf(key)}</color>";
        var cap = new KeyCap(key, 60);
        var textLeft = -270 + cap.Size.X;
        Label Line(Label label, float y, float height) =>
            label.Pivoted(Anchor.Left).At(textLeft, y).Sized(300 - textLeft, height);
        this.Stretched()
            .With(
                new Node()
                    .With(
                        new Image("hud/ring") { Color = HudTheme.Gold }
                            .Sized(side * 1.6f)
                            .Bind(out wave),
                        Kit.Glow(HudTheme.Gold, side * 2).Bind(out glow),
                        new Image("hud/ring") { Color = HudTheme.Gold }
                            .Sized(side)
                            .Bind(out ring),
                        new Image("hud/marker").Sized(ArrowSize.X, ArrowSize.Y).Bind(out var arrow)
                    )
                    .Bind(out spot),
                new Node()
                    .At(Anchor.Top, 0, -206)
                    .With(
                        new Image("hud/caption").Sized(captionSize.X, captionSize.Y),
                        cap.At(-290 + cap.Size.X / 2, 0),
                        Line(new Label(Loc.Get(title, keyName), HudTheme.Prompt) { Align = Anchor.Left }, 18, 40),
                        Line(new Label(Loc.Get(hint), HudTheme.Hint) { Align = Anchor.Left }, -21, 28)
                    )
                    .With(
                        Enumerable
                            .Range(0, lessons)
                            .Select(index => Pip(index - lesson).At((index - (lessons - 1) / 2f) * 22, -52))
                    )
                    .Bind(out card)
            );
        // The reserves sit at the top of the screen, so their arrow comes from below.
        up = target is Button ? -1 : 1;
        arrow.Scale.Y = up;
        var pulse = new Clip("pulse", loop: true)
            .Scale(wave, (0, 0.62f), (0.9f, 1, Ease.OutCubic))
            .Alpha(wave, (0, 1), (0.9f, 0))
            .Y(arrow, (0, up * (side / 2 + 26)), (0.45f, up * (side / 2 + ArrowRise)), (0.9f, up * (side / 2 + 26)))
            .Scale(cap, (0, 1), (0.12f, 0.88f), (0.35f, 1));
        var enter = new Clip("enter").Scale(card, (0, 0.7f), (0.25f, 1, Ease.OutBack)).Alpha(this, (0, 0), (0.15f, 1));
        this.With(new ClipPlayer(pulse) { AutoPlay = true }, new ClipPlayer(enter) { AutoPlay = true });
        if (raised is null)
            return;
        spot.SetParent(raised);
        spot.Active = false;
        // Over the display, a full glow would wash out the portrait that it rings.
        glow.Alpha = 0.45f;
    }

    /// <summary>The key that the lesson asks for.</summary>
    public Key Key { get; }

    /// <summary>How far the rings reach at their widest, in the prompt's own units.</summary>
    public Rect RingArea => Rect.Around(ToLocal(spot.WorldPosition), wave.Size);

    public Rect CaptionArea => Rect.Around(card.LocalPosition, captionSize);

    protected override void OnEnable() => spot.Active = true;

    protected override void OnDisable() => spot.Active = false;

    protected override void LateUpdate()
    {
        spot.WorldPosition = target.WorldPosition;
        var reach = FitToScreen();
        KeepCaptionClear(reach);
    }

    /// <summary>Shrinks the rings of a control in a corner so that the screen's edges do not cut them.</summary>
    private float FitToScreen()
    {
        var (at, half) = (ToLocal(spot.WorldPosition), RectSize / 2);
        var room = MathF.Min(half.X - MathF.Abs(at.X), half.Y - MathF.Abs(at.Y)) - Clearance;
        var rim = MathF.Min(side / 2, room);
        ring.Size = new Vector2(2 * rim);
        wave.Size = new Vector2(2 * MathF.Max(rim, MathF.Min(side * 0.8f, room)));
        glow.Size = new Vector2(2 * MathF.Max(rim, MathF.Min(side, room + Clearance)));
        return wave.Size.X / 2;
    }

    /// <summary>Slides the caption aside when the control it points at lies under it, as the reserves may.</summary>
    private void KeepCaptionClear(float reach)
    {
        var at = ToLocal(spot.WorldPosition);
        var pointer = MathF.Max(reach, side / 2 + ArrowRise + ArrowSize.Y / 2);
        var (low, high) = (at.Y - (up < 0 ? pointer : reach), at.Y + (up > 0 ? pointer : reach));
        var cardY = card.LocalPosition.Y;
        var meets = low < cardY + captionSize.Y / 2 && high > cardY - captionSize.Y / 2;
        var clear = at.X + reach + CaptionGap + captionSize.X / 2;
        card.X = meets && at.X < 0 ? MathF.Max(0, clear) : 0;
    }

    private static Node Pip(int ahead) =>
        new Node()
            .Rotated(45)
            .Scaled(ahead == 0 ? 1.3f : 1)
            .With(
                new Image(Art.Solid) { Color = Theme.Ink }.Sized(13),
                new Image(Art.Solid) { Color = ahead <= 0 ? HudTheme.Gold : HudTheme.Ash.Bottom }.Sized(8)
            );
}
