namespace Quorvex.Game.Fight;

/// <summary>One lesson of the fight tutorial: a caption that names the key, and a pulse around its control.</summary>
public sealed class TutorialPrompt : Node
{
    private readonly Node target;
    private readonly Node spot;

    public TutorialPrompt(Node target, Key key, string title, string hint, int lesson, int lessons)
    {
        (this.target, Key) = (target, key);
        var side = MathF.Min(target.Size.X, 140) + 28;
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
                            .Bind(out var wave),
                        Kit.Glow(HudTheme.Gold, side * 2),
                        new Image("hud/ring") { Color = HudTheme.Gold }.Sized(side),
                        new Image("hud/marker").Sized(40, 45).Bind(out var arrow)
                    )
                    .Bind(out spot),
                new Node()
                    .At(Anchor.Top, 0, -206)
                    .With(
                        new Image("hud/caption").Sized(880, 104),
                        cap.At(-290 + cap.Size.X / 2, 0),
                        Line(new Label(Loc.Get(title, keyName), HudTheme.Prompt) { Align = Anchor.Left }, 18, 40),
                        Line(new Label(Loc.Get(hint), HudTheme.Hint) { Align = Anchor.Left }, -21, 28)
                    )
                    .With(
                        Enumerable
                            .Range(0, lessons)
                            .Select(index => Pip(index - lesson).At((index - (lessons - 1) / 2f) * 22, -52))
                    )
                    .Bind(out var card)
            );
        // The reserves sit at the top of the screen, so their arrow comes from below.
        var up = target is Button ? -1 : 1;
        arrow.Scale.Y = up;
        var pulse = new Clip("pulse", loop: true)
            .Scale(wave, (0, 0.62f), (0.9f, 1, Ease.OutCubic))
            .Alpha(wave, (0, 1), (0.9f, 0))
            .Y(arrow, (0, up * (side / 2 + 26)), (0.45f, up * (side / 2 + 42)), (0.9f, up * (side / 2 + 26)))
            .Scale(cap, (0, 1), (0.12f, 0.88f), (0.35f, 1));
        var enter = new Clip("enter").Scale(card, (0, 0.7f), (0.25f, 1, Ease.OutBack)).Alpha(this, (0, 0), (0.15f, 1));
        this.With(new ClipPlayer(pulse) { AutoPlay = true }, new ClipPlayer(enter) { AutoPlay = true });
    }

    /// <summary>The key that the lesson asks for.</summary>
    public Key Key { get; }

    protected override void LateUpdate() => spot.WorldPosition = target.WorldPosition;

    private static Node Pip(int ahead) =>
        new Node()
            .Rotated(45)
            .Scaled(ahead == 0 ? 1.3f : 1)
            .With(
                new Image(Art.Solid) { Color = Theme.Ink }.Sized(13),
                new Image(Art.Solid) { Color = ahead <= 0 ? HudTheme.Gold : HudTheme.Ash.Bottom }.Sized(8)
            );
}
