using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// A skin's rigid parts painted side by side as one sprite. Without a graphics card a change of texture from one small
/// part to the next costs more than the part's pixels, so a figure is drawn from a single image.
/// </summary>
internal sealed class SkinSheet
{
    /// <summary>Empty units around each cell, so that smoothing at its edge never reaches the next.</summary>
    private const float Gutter = 2;

    private static readonly PerLaunch<ConditionalWeakTable<Attachment[], SkinSheet>> known = new(() => []);

    private readonly Rect[] cells;

    private SkinSheet(Attachment[] parts)
    {
        cells = new Rect[parts.Length];
        var order = Enumerable
            .Range(0, parts.Length)
            .Where(i => parts[i].Drape is null)
            .OrderByDescending(i => Outer(parts[i]).Y)
            .ToArray();
        var width = MathF.Ceiling(MathF.Sqrt(order.Sum(i => Outer(parts[i]).X * Outer(parts[i]).Y)) * 1.25f);
        var (x, y, row, widest) = (0f, 0f, 0f, 0f);
        foreach (var i in order)
        {
            var size = Outer(parts[i]);
            if (x > 0 && x + size.X > width)
                (x, y, row) = (0, y + row, 0);
            cells[i] = new Rect(new Vector2(x, y), size);
            (x, row, widest) = (x + size.X, MathF.Max(row, size.Y), MathF.Max(widest, x + size.X));
        }
        Sprite = new DrawnSprite(
            MathF.Max(widest, 1),
            MathF.Max(y + row, 1),
            (canvas, w, h) => Paint(canvas, parts, w, h)
        );
    }

    public Sprite Sprite { get; }

    public static SkinSheet Of(Attachment[] parts)
    {
        var table = known.Value;
        if (!table.TryGetValue(parts, out var sheet))
            table.Add(parts, sheet = new SkinSheet(parts));
        return sheet;
    }

    /// <summary>Where a part lies in the sheet, with its bleed, in units from the top left, y downward.</summary>
    public Rect Cell(int part) => Rect.Around(cells[part].Center, cells[part].Size - new Vector2(2 * Gutter));

    /// <summary>The part's rectangle grown by its bleed, which the cell covers.</summary>
    public static Rect Covered(Attachment part) =>
        Rect.Around(part.Rect.Center, part.Rect.Size + 2 * new Vector2(Bleed(part)));

    private static float Bleed(Attachment part) =>
        part.Sprite.Bleed * MathF.Max(part.Rect.Size.X / part.Sprite.Size.X, part.Rect.Size.Y / part.Sprite.Size.Y);

    private static Vector2 Outer(Attachment part) => Covered(part).Size + new Vector2(2 * Gutter);

    private void Paint(SKCanvas canvas, Attachment[] parts, float width, float height)
    {
        canvas.Scale(width / Sprite.Size.X, height / Sprite.Size.Y);
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Drape is not null)
                continue;
            var (cell, bleed) = (cells[i], Bleed(parts[i]));
            canvas.Save();
            canvas.ClipRect(
                SKRect.Create(
                    cell.Min.X + Gutter,
                    cell.Min.Y + Gutter,
                    cell.Size.X - 2 * Gutter,
                    cell.Size.Y - 2 * Gutter
                )
            );
            canvas.Translate(cell.Min.X + Gutter + bleed, cell.Min.Y + Gutter + bleed);
            parts[i].Sprite.Paint(canvas, parts[i].Rect.Size.X, parts[i].Rect.Size.Y);
            canvas.Restore();
        }
    }
}
