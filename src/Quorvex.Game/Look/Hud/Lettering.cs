/*
 * Measures a line of text once, in the constructor, and paints it letter by letter on demand. Both
 * steps take their widths from Advance, so the painted line agrees with the Size that was
 * announced. Distances are kept in ems, fractions of the font size, until they are drawn.
 */
using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>Three colours, from top to bottom.</summary>
public sealed record Gradient(Color Top, Color Middle, Color Bottom);

/// <summary>One line of slanted poster lettering: a gradient face, an ink outline and a solid shadow.</summary>
public sealed class Lettering : Sprite
{
    /// <summary>
    /// Negative skew leans the letters to the right, because Y points down on the canvas.
    /// </summary>
    private const float Slant = -0.22f;
    private const float Outline = 0.09f;
    private const float Depth = 0.07f;
    private const float Baseline = 0.87f;

    private readonly string text;
    private readonly float fontSize;
    private readonly Gradient face;

    /// <summary>The letters shrink if the line would be wider than <paramref name="widest"/>.</summary>
    public Lettering(string text, float size, Gradient face, float widest = float.MaxValue)
    {
        (this.text, this.face) = (text, face);
        // The line's width in ems. At 3 ems, a size of 200 and a widest of 580 give min(200,
        // 193.3) = 193.3. Empty text has 0 ems; the division then yields infinity and the size
        // stands.
        var ems = text.Sum(Advance);
        fontSize = MathF.Min(size, widest / ems);
        Size = new Vector2(ems, 1) * fontSize;
        // Stacked accents reach well above the capitals.
        Bleed = fontSize * (text.All(char.IsAscii) ? 0.24f : 0.45f);
    }

    public override Vector2 Size { get; }

    /// <summary>A light rim around the outline, which lifts large words off any background.</summary>
    public bool Rimmed { get; init; }

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // Filling as well as stroking makes the body solid, with no gaps inside the letters.
        paint.Style = SKPaintStyle.StrokeAndFill;
        // Painted first and slightly wider, so only a thin edge is left once the ink covers it.
        if (Rimmed)
            PaintBody(canvas, paint, Color.White, Outline + 0.022f);
        PaintBody(canvas, paint, Theme.Ink, Outline);
        // The stops at 0.48 and 0.5 nearly meet, which gives a hard crease across the middle of
        // the letters instead of a smooth blend.
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0.15f * height),
            new(0, Baseline * height),
            [face.Top, Color.Lerp(face.Top, face.Middle, 0.7f), face.Middle, face.Bottom],
            [0, 0.48f, 0.5f, 1],
            SKShaderTileMode.Clamp
        );
        (paint.Style, paint.Shader) = (SKPaintStyle.Fill, shader);
        PaintLine(canvas, paint, 0);
    }

    /// <summary>
    /// The typeface is chosen per letter, so one line may mix several.
    /// </summary>
    private static SKFont FontOf(char letter, float size) =>
        new(Fonts.For(heavy: true, letter), size, 1, Slant) { Subpixel = true, LinearMetrics = true };

    /// <summary>
    /// Linear metrics let a width measured at size 100 hold for every size once divided by 100.
    /// </summary>
    private static float Advance(char letter)
    {
        using var font = FontOf(letter, 100);
        return font.MeasureText(letter.ToString()) / 100;
    }

    /// <summary>
    /// A stroke straddles the contour, so its width is doubled to leave the full outline outside:
    /// 0.09 at size 100 is 18 wide, 9 of it outside. The dropped copy goes first, to lie beneath.
    /// </summary>
    private void PaintBody(SKCanvas canvas, SKPaint paint, Color color, float outline)
    {
        (paint.Color, paint.StrokeWidth) = (color, 2 * outline * fontSize);
        PaintLine(canvas, paint, Depth);
        PaintLine(canvas, paint, 0);
    }

    private void PaintLine(SKCanvas canvas, SKPaint paint, float drop)
    {
        // At 0.35 em above the baseline the slant shifts a letter 0.077 em to the right; starting
        // that much further left evens it out.
        var x = Slant * 0.35f;
        foreach (var letter in text)
        {
            using var font = FontOf(letter, fontSize);
            canvas.DrawText(
                letter.ToString(),
                x * fontSize,
                (Baseline + drop) * fontSize,
                SKTextAlign.Left,
                font,
                paint
            );
            x += Advance(letter);
        }
    }
}
