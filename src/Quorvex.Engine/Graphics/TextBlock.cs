/*
 * Lays out coloured text once, in the constructor, for Paint to draw later. Split cuts the text at
 * colour tags, at possible line breaks and at typeface changes, and measures the pieces at a font
 * size of 1. BreakLines then gathers them into lines for one trial size after another until the
 * box holds them. Paint reads the same pieces, lines and FontSize.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>How lettering looks. The outline and the shadow are shares of the size, so they shrink with it.</summary>
public sealed record TextStyle(float Size)
{
    public bool Heavy { get; init; } = true;
    public bool Italic { get; init; }
    public float Outline { get; init; }
    public float Shadow { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;
}

/// <summary>A text laid out for a box: wrapped if it may be, and shrunk until it fits.</summary>
internal sealed partial class TextBlock : Sprite
{
    private const float LineHeight = 1.22f;
    private const float Baseline = 0.98f;
    private const float Slant = -0.18f;
    /// <summary>
    /// Characters that may not open a line beside an ideograph; after a blank or a newline,
    /// MayBreak lets even these start one.
    /// </summary>
    private const string NeverFirst = "、。！？）」』ー・ァィゥェォッャュョぁぃぅぇぉっゃゅょ";

    private readonly TextStyle style;
    private readonly float align;
    private readonly Vector2 size;
    private readonly List<Piece> pieces = [];
    private readonly List<(int First, int End, float Width)> lines = [];

    public TextBlock(string text, TextStyle style, Color color, Vector2 box, bool wrap, float align)
    {
        this.style = style;
        this.align = align;
        // Reckoned from the style's size, which FontSize never exceeds, so it is not too small
        // after shrinking.
        Bleed = style.Size * (style.Outline + style.Shadow + 0.25f);
        Split(text, color);

        // A box without a width or a height does not limit it.
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        // Trial sizes run 40, 38, 36.1 and so on; the pieces need no new measuring, only new line
        // breaks. The first size below 4 is kept even if it overflows.
        for (FontSize = style.Size; ; FontSize *= 0.95f)
        {
            BreakLines(wrap ? room.X / FontSize : float.MaxValue);
            size = new Vector2(MathF.Max(0.1f, lines.Max(line => line.Width)), lines.Count * LineHeight) * FontSize;
            // The last row's spare leading may hang out of the box: one line at size 40 is 48.8
            // high but counts as 40.
            if ((Size.X <= room.X && Size.Y - (LineHeight - 1) * FontSize <= room.Y) || FontSize < 4)
                break;
        }
    }

    public float FontSize { get; }

    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            Color = style.OutlineColor,
        };
        paint.Style = SKPaintStyle.StrokeAndFill;
        // A stroke straddles the glyph's edge, so it takes twice the width to show the whole
        // outline outside it.
        paint.StrokeWidth = 2 * style.Outline * FontSize;
        if (style.Shadow > 0)
            PaintPass(canvas, paint, width, style.Shadow * FontSize);
        if (style.Outline > 0)
            PaintPass(canvas, paint, width, 0);
        // The fill goes last to lie on top, and this style is what makes PaintPass use each
        // piece's own colour.
        paint.Style = SKPaintStyle.Fill;
        PaintPass(canvas, paint, width, 0);
    }

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>|</color>")]
    private static partial Regex ColorTag();

    private static bool IsIdeographic(char character) => character >= 0x2E80;

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in step with the size, so those
    /// measured at 100 hold for other sizes.
    /// </summary>
    private SKFont FontOf(SKTypeface face, float size) =>
        new(face, size, 1, style.Italic ? Slant : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    private void PaintPass(SKCanvas canvas, SKPaint paint, float width, float drop)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            // An align of 0 is left, 0.5 centred and 1 right; italics are moved left a little to
            // balance their lean.
            var x = (width - lines[row].Width * FontSize) * align + (style.Italic ? Slant * FontSize * 0.35f : 0);
            foreach (var piece in pieces[lines[row].First..lines[row].End])
            {
                using var font = FontOf(piece.Face, FontSize);
                if (paint.Style == SKPaintStyle.Fill)
                    paint.Color = piece.Color;
                canvas.DrawText(
                    piece.Text,
                    x,
                    (row * LineHeight + Baseline) * FontSize + drop,
                    SKTextAlign.Left,
                    font,
                    paint
                );
                x += piece.Width * FontSize;
            }
        }
    }

    private void Split(string text, Color color)
    {
        var (from, current) = (0, color);
        foreach (Match tag in ColorTag().Matches(text))
        {
            SplitRun(text[from..tag.Index], current);
            // A closing tag returns to the base colour, not to that of an enclosing tag.
            current = tag.Groups[1].Success ? Color.Parse(tag.Groups[1].Value) : color;
            from = tag.Index + tag.Length;
        }
        SplitRun(text[from..], current);
    }

    // A piece ends wherever a line may: at blanks, between ideographs, and also where the typeface changes.
    private void SplitRun(string run, Color color)
    {
        for (int start = 0, end = 1; start < run.Length; end++)
        {
            var face = run[start] == '\n' ? Fonts.For(style.Heavy, ' ') : Fonts.For(style.Heavy, run[start]);
            if (
                end < run.Length
                && !MayBreak(run[end - 1], run[end])
                && run[end] != ' '
                && Fonts.For(style.Heavy, run[end]) == face
            )
                continue;
            // A blank or a newline always becomes a piece of its own, which the comparisons in
            // BreakLines and AddLine rely on.
            using var font = FontOf(face, 100);
            var text = run[start..end];
            // Looks back across runs, so that a colour tag inside a word does not let the line
            // break there.
            var startsWord = pieces.Count > 0 && MayBreak(pieces[^1].Text[^1], text[0]);
            pieces.Add(new Piece(text, face, color, text == "\n" ? 0 : font.MeasureText(text) / 100, startsWord));
            start = end;
        }
    }

    private static bool MayBreak(char before, char after) =>
        before is ' ' or '\n'
        || after == '\n'
        || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after));

    /// <summary>
    /// Cuts a line at the latest piece that may open one, once the width overruns. With a limit of
    /// 5 and a word, a blank and a word of 2, 0.3 and 3, the sum of 5.3 cuts before the second
    /// word. A word wider than the limit stays whole.
    /// </summary>
    private void BreakLines(float limit)
    {
        lines.Clear();
        int first = 0,
            word = 0;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].StartsWord)
                word = i;
            if (pieces[i].Text == "\n")
            {
                AddLine(first, i);
                first = i + 1;
            }
            else if (word > first && pieces[i].Text != " " && WidthOf(first, i + 1) > limit)
            {
                AddLine(first, word);
                first = word;
            }
        }
        // Added even for an empty text, so the constructor's Max has a line to read.
        AddLine(first, pieces.Count);
    }

    private void AddLine(int first, int end)
    {
        // Trailing blanks would push centred and right-aligned lines aside.
        while (end > first && pieces[end - 1].Text == " ")
            end--;
        lines.Add((first, end, WidthOf(first, end)));
    }

    private float WidthOf(int first, int end)
    {
        var width = 0f;
        for (var i = first; i < end; i++)
            width += pieces[i].Width;
        return width;
    }

    /// <summary>A run of one typeface and colour; its width is at a font size of 1.</summary>
    private sealed record Piece(string Text, SKTypeface Face, Color Color, float Width, bool StartsWord);
}
