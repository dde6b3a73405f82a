/*
 * Builds the look of the boot screen and keeps the nodes that the startup code changes later. The
 * constructor lays out one canvas and binds the label, bar, icons and play button to fields while
 * it does so. The button starts disabled and the bar empty; IEShowPlay fills the bar, starts the
 * text animation and enables the button, whose tap runs InitGame. The rock under each hero is
 * painted in code by PaintCrag.
 */
using SkiaSharp;

namespace Quorvex.Game.Core;

public sealed partial class BootGameManager
{
    private static readonly Sprite crag = new DrawnSprite(300, 320, PaintCrag) { Bleed = 3 };

    private readonly Label txtVersion;
    private readonly Label txtLoading;
    private readonly Bar objFakeLoading;
    private readonly ClipPlayer animTxtLoading;
    private readonly Button btnPlay;
    private readonly Image objLoading1;
    private readonly Image objLoading2;

    public BootGameManager()
    {
        // Set before the tree is built, so that the text keys below are looked up in the chosen
        // language.
        Loc.Language = Languages.Chosen.Column;
        Add(new Canvas(Layers.Scene))
            .With(
                Backdrop.Boot(),
                Hero(10, -350, -165, 250),
                Hero(14, 350, -165, 250),
                Hero(0, 0, -195, 280),
                new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 90, 180).Scaled(1, -1),
                Kit.Glow(Theme.Amber.WithAlpha(0.3f), 900).Scaled(1, 0.4f).At(0, 235),
                new Image("logo").Sized(660, 220).At(0, 240).With(Motion.Bob(4, 3)),
                Kit.Label(Theme.Title, 700, 48)
                    .At(Anchor.Bottom, 0, 84)
                    .Bind(out txtLoading)
                    .With(
                        Kit.Icon(Shapes.Sparkle, 44).Colored(Theme.Gold).At(-270, 0).Hidden().Bind(out objLoading1),
                        Kit.Icon(Shapes.Sparkle, 44).Colored(Theme.Gold).At(270, 0).Hidden().Bind(out objLoading2)
                    ),
                new Bar(Tone.Gold, 420, 14).At(Anchor.Bottom, 0, 38).Bind(out objFakeLoading),
                Kit.Text("Boot.Motto", Theme.Small, 380, 24)
                    .Colored(Theme.Muted)
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 210, 24),
                Kit.Label(Theme.Small, 200, 24)
                    .Colored(Theme.Muted)
                    .Aligned(Anchor.Right)
                    .At(Anchor.BottomRight, -120, 24)
                    .Bind(out txtVersion),
                Kit.TapArea("Tap to play", InitGame).Bind(out btnPlay)
            );
        // Comes after the tree because it needs txtLoading to be bound. The scale goes from 1 to
        // 1.07 at 0.6 s and back to 1 at 1.2 s, so the loop closes without a jump.
        animTxtLoading = Add(
            new ClipPlayer(new Clip("Beckon", loop: true).Scale(txtLoading, (0, 1), (0.6f, 1.07f), (1.2f, 1)))
        );
        (btnPlay.Interactable, objFakeLoading.Level.Fill) = (false, 0);
    }

    /// <summary>
    /// Only a hero right of the middle faces left: the one at x = 350 looks inwards, those at -350
    /// and 0 keep the other direction.
    /// </summary>
    private static Node Hero(int id, float x, float y, float height) =>
        new Node()
            .At(x, y)
            .With(
                new Image(crag).Pivoted(Anchor.Top).At(0, 26),
                new FighterFigure(height, faceLeft: x > 0).ShowHero(id, 2)
            );

    /// <summary>
    /// Left points are fixed and right points are measured back from w, so at a width of 300 the
    /// point w - 26 lies at 274. The outline uses fixed heights down to 190 before it reaches h, so
    /// h has to stay above that.
    /// </summary>
    private static void PaintCrag(SKCanvas canvas, float w, float h)
    {
        using var rock = Brush.Polygon(
            (0, 30),
            (w, 30),
            (w - 26, 84),
            (w - 58, 100),
            (w - 44, 190),
            (w - 70, h),
            (64, h),
            (48, 170),
            (62, 112),
            (20, 78)
        );
        canvas.Fill(rock, Theme.PanelDark, Theme.Ink);
        using var lit = Brush.Polygon(
            (w * 0.62f, 30),
            (w, 30),
            (w - 26, 84),
            (w - 58, 100),
            (w - 44, 190),
            (w * 0.66f, 130)
        );
        // Fades to a transparent colour so that the lit side blends into the rock, and goes on
        // before the outline so that it does not cover the stroke.
        canvas.Fill(lit, Theme.PanelLight, Theme.PanelDark.WithAlpha(0));
        canvas.Stroke(rock, Theme.Ink, 4);
        // Painted last: this slab reaches from y = 0 to 56 and so hides the rock's flat upper edge
        // at y = 30.
        using var top = Brush.Polygon(
            (0, 30),
            (44, 6),
            (w * 0.55f, 0),
            (w - 36, 8),
            (w, 30),
            (w - 50, 50),
            (w * 0.4f, 56),
            (36, 48)
        );
        canvas.Fill(top, Theme.Violet.Darker(0.25f), Theme.PanelLight);
        canvas.Stroke(top, Theme.Ink, 4);
    }
}
