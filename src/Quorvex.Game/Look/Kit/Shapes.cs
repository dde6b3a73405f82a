/*
 * Paints the kit's shapes with Skia and hands them out as sprites. Most members go through Sliced,
 * which keeps one sprite in made for each member name and variant, so asking twice for the same
 * look gives the same sprite; Rays, Sparkle and Fade are built once with the class. A sprite
 * carries a painting delegate, which receives the canvas and the size to paint. Face, Tile, Round
 * and Ribbon share PaintRaised and differ in the outline they pass it. The order of calls in a
 * painter matters, since later layers cover earlier ones.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Quorvex.Game.Look.Brush;

namespace Quorvex.Game.Look;

/// <summary>The kit's faces and frames. Each is painted for the size it is drawn at, so its edges keep their weight.</summary>
public static class Shapes
{
    /// <summary>
    /// A stroke is centred on its path, so 1.5 of this width falls inside the shape and 1.5
    /// outside.
    /// </summary>
    private const float Line = 3;
    /// <summary>
    /// The name keeps Face and Tile apart when both are asked for in one tone. Row and Bubble go
    /// through Tile and so use its entries.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, object?), Sprite> made = new();

    /// <summary>The framed ground of a dialog.</summary>
    public static Sprite Panel => Sliced(null, PaintPanel, bleed: 14);

    /// <summary>A dark hollow that holds a list, a figure or a picture.</summary>
    public static Sprite Inset =>
        Sliced(
            null,
            (canvas, w, h) =>
            {
                // The radius stops at half the height: a strip 20 high gets corners of 10, not 14.
                using var shape = Rounded(0, 0, w, h, MathF.Min(14, h / 2));
                canvas.Fill(shape, Theme.Ink.WithAlpha(0.8f), Theme.Well.WithAlpha(0.8f));
                canvas.Stroke(shape, Theme.Edge.WithAlpha(0.3f), 1.5f);
            }
        );

    /// <summary>A raised strip for one entry of a list.</summary>
    public static Sprite Row => Tile(Tone.Dark);

    /// <summary>A pale speech bubble, for dark text.</summary>
    public static Sprite Bubble => Tile(new Tone(Color.White, Color.Hex(0xe4dfff)));

    /// <summary>White beams from a centre, to turn behind a reward.</summary>
    public static Sprite Rays { get; } =
        new DrawnSprite(
            384,
            384,
            (canvas, w, h) =>
            {
                for (var i = 0; i < 14; i++)
                {
                    // Beams start 360 / 14, about 25.7, degrees apart and are 14 and 8 degrees
                    // wide by turns. Their ends lie about a full width from the centre, past the
                    // square's corners at 0.71 of it, so the straight end of a beam never shows.
                    var (a, b) = (
                        Maths.Direction(i * 360f / 14) * w,
                        Maths.Direction(i * 360f / 14 + (i % 2 == 0 ? 14 : 8)) * w
                    );
                    using var beam = Polygon((w / 2, h / 2), (w / 2 + a.X, h / 2 + a.Y), (w / 2 + b.X, h / 2 + b.Y));
                    canvas.Light(beam, w / 2, h / 2, w / 2, Color.White);
                }
            }
        )
        {
            Soft = true,
        };

    /// <summary>A white four-pointed glint.</summary>
    public static Sprite Sparkle { get; } =
        new DrawnSprite(
            64,
            64,
            (canvas, w, h) =>
            {
                using var halo = Rounded(0, 0, w, h, w / 2);
                canvas.Light(halo, w / 2, h / 2, w / 3, Color.White.WithAlpha(0.6f));
                // The points reach the edge, 32 from the centre, while the notches between them
                // lie only 64 / 11, about 5.8, from it; that makes the arms thin.
                using var star = Star(w / 2, h / 2, 4, w / 2, w / 11);
                canvas.Fill(star, Color.White);
            }
        )
        {
            Soft = true,
        };

    /// <summary>White at the top, clear at the bottom; tint and turn it to shade a picture's edge.</summary>
    public static Sprite Fade { get; } =
        new DrawnSprite(
            4,
            64,
            (canvas, w, h) =>
            {
                // A width of 4 is enough, since the colour changes only from top to bottom.
                using var all = Rounded(0, 0, w, h, 0);
                canvas.Fill(all, Color.White, Color.White.WithAlpha(0));
            }
        )
        {
            Soft = true,
        };

    /// <summary>The slanted face of a button.</summary>
    public static Sprite Face(Tone tone) =>
        Sliced(
            tone,
            (canvas, w, h) =>
                PaintRaised(
                    canvas,
                    inset => Slanted(inset * 1.2f, inset, w - inset * 1.2f, h - inset, h * 0.2f),
                    w,
                    h,
                    tone
                )
        );

    /// <summary>A raised face with round corners.</summary>
    public static Sprite Tile(Tone tone) =>
        Sliced(
            tone,
            (canvas, w, h) =>
                PaintRaised(
                    canvas,
                    inset => Rounded(inset, inset, w - inset, h - inset, MathF.Min(16, h * 0.24f) - inset),
                    w,
                    h,
                    tone
                )
        );

    /// <summary>A raised disc, or a pill when it is wider than high.</summary>
    public static Sprite Round(Tone tone) =>
        Sliced(
            tone,
            (canvas, w, h) =>
                PaintRaised(canvas, inset => Rounded(inset, inset, w - inset, h - inset, h / 2 - inset), w, h, tone)
        );

    /// <summary>A flat disc or pill with an ink edge.</summary>
    public static Sprite Pill(Color color) =>
        Sliced(
            color,
            (canvas, w, h) =>
            {
                using var shape = Rounded(0, 0, w, h, h / 2);
                canvas.Fill(shape, color);
                canvas.Stroke(shape, Theme.Ink, 2.5f);
            }
        );

    /// <summary>A glowing outline with round corners, to mark what is chosen.</summary>
    public static Sprite Highlight(Color color, float radius = 14) =>
        Sliced(
            (color, radius),
            bleed: 12,
            paint: (canvas, w, h) =>
            {
                using var shape = Rounded(0, 0, w, h, MathF.Min(radius, h / 2));
                // Five faint strokes, 22, 18, 14, 10 and 6 wide, lie over each other, so the glow
                // is strongest at the line and thins outwards. The widest reaches 11 past the
                // outline, inside the bleed of 12; a wider one needs more bleed.
                for (var width = 22; width > 4; width -= 4)
                    canvas.Stroke(shape, color.WithAlpha(0.11f), width);
                canvas.Stroke(shape, color.Lighter(0.4f), 4);
            }
        );

    /// <summary>A title plate with folded tails.</summary>
    public static Sprite Ribbon(Tone tone) =>
        Sliced(tone, (canvas, w, h) => PaintRibbon(canvas, w, h, tone), bleed: 14);

    /// <summary>The ground of a card or an item cell, in its rank's or kind's colour.</summary>
    public static Sprite Card(Color color) => Sliced(color, (canvas, w, h) => PaintCard(canvas, w, h, color));

    /// <summary>A card's rim alone, to lay over a picture's edges.</summary>
    public static Sprite Frame(Color color) =>
        Sliced(
            color,
            (canvas, w, h) =>
            {
                using var rim = Rounded(5, 5, w - 5, h - 5, 13);
                canvas.Stroke(rim, Theme.Ink, 13);
                canvas.Stroke(rim, color, 7);
                canvas.Stroke(rim, color.Lighter(0.55f), 2);
            }
        );

    /// <summary>The slanted hollow of a bar or a counter.</summary>
    public static Sprite Track =>
        Sliced(
            null,
            (canvas, w, h) =>
            {
                using var shape = Slanted(0, 0, w, h, h * 0.25f);
                // The fill hides the inner half of this stroke and the ink line covers 2 of the
                // 3.5 outside, so a pale rim of 1.5 remains around the track.
                canvas.Stroke(shape, Theme.Edge.WithAlpha(0.35f), 7);
                canvas.Fill(shape, Theme.Ink, Theme.PanelDark);
                canvas.Stroke(shape, Theme.Ink, 4);
            }
        );

    /// <summary>
    /// The filled part of a bar. It leans by the same share of its height as Track, so that its
    /// ends run along the hollow's, and it has no outline and therefore no bleed.
    /// </summary>
    public static Sprite BarFill(Tone tone) =>
        Sliced(
            tone,
            bleed: 0,
            paint: (canvas, w, h) =>
            {
                using var shape = Slanted(0, 0, w, h, h * 0.25f);
                canvas.Fill(shape, tone.Top, tone.Bottom);
                // A plain band from 12% to 38% of the height, 6 to 19 on a bar 50 high. It has
                // upright ends, so it is clipped to the slanted shape.
                using var gloss = Rounded(0, h * 0.12f, w, h * 0.38f, 0);
                canvas.Within(shape, () => canvas.Fill(gloss, Color.White.WithAlpha(0.3f)));
            }
        );

    /// <summary>
    /// Finds or makes the sprite for the calling member, whose name the compiler fills in. The
    /// variant must hold every value the paint delegate captures: one left out would make two looks
    /// share whichever sprite was made first. Members without parameters pass null. Bleed has to
    /// cover what the painter draws outside 0 to w and 0 to h.
    /// </summary>
    private static Sprite Sliced(
        object? variant,
        Action<SKCanvas, float, float> paint,
        float bleed = 6,
        [CallerMemberName] string name = ""
    ) => made.GetOrAdd((name, variant), _ => new DrawnSprite(120, 120, paint) { Sliced = true, Bleed = bleed });

    /// <summary>
    /// Builds a raised face from the back forwards: shadow, dark base, lifted face, gloss, inner
    /// light line and ink outline. The outline function takes an inset and must return a new path
    /// at each call, because both paths made here are disposed at the end.
    /// </summary>
    private static void PaintRaised(SKCanvas canvas, Func<float, SKPath> outline, float w, float h, Tone tone)
    {
        // The visible thickness below the face: 3 at a height of 20, 5 at 50, and 7 from 70
        // upwards.
        var lip = Math.Clamp(h * 0.1f, 3, 7);
        using var shape = outline(0);
        using var inner = outline(Line + 0.5f);
        // Translations add up on the canvas, so each shift here is followed by its opposite before
        // the next layer.
        canvas.Translate(0, 3);
        canvas.Fill(shape, Theme.Ink.WithAlpha(0.45f));
        canvas.Translate(0, -3);
        canvas.Fill(shape, tone.Bottom.Darker(0.38f));
        canvas.Within(
            shape,
            () =>
            {
                // The same shape moved up by the lip leaves a strip of the dark base showing at
                // the bottom. The clip cuts off what would stick out at the top.
                canvas.Translate(0, -lip);
                canvas.Fill(shape, tone.Top, tone.Bottom);
                canvas.Translate(0, lip);
                // The gloss reaches lower on the left than on the right: at a height of 60 it ends
                // at 28.8 and 18. The caps of 44 and 30 keep it near the top of tall faces.
                using var gloss = Polygon((0, 0), (w, 0), (w, MathF.Min(h * 0.3f, 30)), (0, MathF.Min(h * 0.48f, 44)));
                canvas.Fill(gloss, Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0.06f));
                // Ends the light line above the lip, so it has no bottom edge: at a height of 60
                // the clip stops at 50 and the line's bottom would lie at 56.5. A clip can only
                // narrow, so it comes after the gloss.
                canvas.ClipRect(new SKRect(0, 0, w, h - lip - 4));
                canvas.Stroke(inner, Color.White.WithAlpha(0.32f), 1.5f);
            }
        );
        // Drawn last and outside the clip, so that the outline keeps its full width.
        canvas.Stroke(shape, Theme.Ink, Line);
    }

    private static void PaintPanel(SKCanvas canvas, float w, float h)
    {
        const float cut = 22;
        using var shape = Chamfered(0, 0, w, h, cut);
        using var inner = Chamfered(9, 9, w - 9, h - 9, cut - 5);
        // Half of this soft edge, 12, falls outside the panel and fits the bleed of 14; the fill
        // below covers the other half.
        canvas.Stroke(shape, Theme.Ink.WithAlpha(0.25f), 24);
        canvas.Fill(shape, Theme.Edge, Color.Hex(0x4f43b4));
        canvas.Fill(inner, Theme.PanelLight, Theme.PanelDark);
        canvas.Light(inner, w / 2, 0, MathF.Max(w, h) * 0.55f, Theme.Violet.WithAlpha(0.35f));
        canvas.Within(
            inner,
            () =>
            {
                // One path, since the stripes neither touch nor differ in their fade: each fill costs as much again.
                using var builder = new SKPathBuilder();
                // Stripes are 22 wide with gaps of 34, and their tops lean right by 0.6 of the
                // height. Starting at -h brings in those whose foot is left of the panel but whose
                // top crosses it.
                for (var x = -h; x < w; x += 56)
                {
                    var lean = h * 0.6f;
                    builder.MoveTo(x + lean, 0);
                    builder.LineTo(x + lean + 22, 0);
                    builder.LineTo(x + 22, h);
                    builder.LineTo(x, h);
                    builder.Close();
                }
                using var stripes = builder.Detach();
                canvas.Fill(stripes, Color.White.WithAlpha(0.035f), Color.White.WithAlpha(0));
            }
        );
        canvas.Stroke(inner, Theme.Ink, 2.5f);
        canvas.Stroke(shape, Theme.Ink, 4);
        // One bracket outline serves all four corners: dx and dy turn its offsets inwards. At the
        // top right, At(-3, 50) becomes (w + 3, 50).
        foreach (
            var (x, y, dx, dy) in (ReadOnlySpan<(float, float, int, int)>)
                [(0, 0, 1, 1), (w, 0, -1, 1), (0, h, 1, -1), (w, h, -1, -1)]
        )
        {
            (float, float) At(float along, float down) => (x + along * dx, y + down * dy);
            // Covers the cut corners of both outlines, so it is painted after them. Its arms run
            // 50 along each side and 3 beyond it; changing cut moves the slanted edges along with
            // the panel's.
            using var corner = Polygon(
                At(-3, 50),
                At(-3, cut - 2),
                At(cut - 2, -3),
                At(50, -3),
                At(42, 11),
                At(cut + 5, 11),
                At(11, cut + 5),
                At(11, 42)
            );
            canvas.Fill(corner, Theme.Gold, Theme.Amber);
            canvas.Stroke(corner, Theme.Ink, Line);
        }
    }

    /// <summary>
    /// Paints the two tails first, then the raised plate over their inner ends. The tails hang 8
    /// below the plate, which is why Ribbon asks for more bleed than a plain face.
    /// </summary>
    private static void PaintRibbon(SKCanvas canvas, float w, float h, Tone tone)
    {
        var tail = h * 0.7f;
        foreach (var (x, dx) in (ReadOnlySpan<(float, int)>)[(0, 1), (w, -1)])
        {
            // At a height of 50 the left tail runs from 0 to 56, and its notch reaches in to 14,
            // halfway between its top at 12 and its bottom at 58. The plate starts at 27 at the
            // top and 35 at the bottom, so it hides the tail's inner end.
            using var end = Polygon(
                (x, 12),
                (x + dx * tail * 1.6f, 12),
                (x + dx * tail * 1.6f, h + 8),
                (x, h + 8),
                (x + dx * tail * 0.4f, h / 2 + 10)
            );
            canvas.Fill(end, tone.Bottom.Darker(0.1f), tone.Bottom.Darker(0.4f));
            canvas.Stroke(end, Theme.Ink, Line);
        }
        PaintRaised(
            canvas,
            inset =>
                Polygon(
                    (tail - 8 + inset, inset),
                    (w - tail + 8 - inset, inset),
                    (w - tail - inset, h - inset),
                    (tail + inset, h - inset)
                ),
            w,
            h,
            tone
        );
    }

    private static void PaintCard(SKCanvas canvas, float w, float h, Color color)
    {
        // The rim is 3.5 up to a width of 100, 5.25 at 150 and 7 from 200. Both corner radii
        // follow from it, so the corners keep their proportions.
        var rim = Math.Clamp(w * 0.035f, 3.5f, 7);
        using var shape = Rounded(0, 0, w, h, rim * 2.6f);
        using var inner = Rounded(rim, rim, w - rim, h - rim, rim * 1.7f);
        canvas.Fill(shape, color.Lighter(0.35f), color.Darker(0.2f));
        canvas.Fill(inner, Color.Lerp(color, Theme.PanelDark, 0.5f), Color.Lerp(color, Theme.Well, 0.85f));
        canvas.Light(inner, w / 2, h * 0.42f, MathF.Max(w, h) * 0.55f, color.WithAlpha(0.65f));
        // The light and the burst share a centre at 42% of the height. The burst's points reach
        // far beyond the card, so it is painted only within the inner shape.
        using var burst = Star(w / 2, h * 0.42f, 12, MathF.Max(w, h), w * 0.2f);
        canvas.Within(
            inner,
            () => canvas.Light(burst, w / 2, h * 0.42f, MathF.Max(w, h) * 0.6f, Color.White.WithAlpha(0.16f))
        );
        canvas.Stroke(inner, Theme.Ink.WithAlpha(0.6f), 1.5f);
        canvas.Stroke(shape, Theme.Ink, Line);
    }
}
