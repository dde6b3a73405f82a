using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>Finds the parts of an image that show anything. Without a graphics card an empty pixel costs as much as any.</summary>
internal static class Patches
{
    private const int SmallestCell = 8;
    private const int LargestCell = 40;
    private const int CellsAcross = 12;

    /// <summary>Rectangles that cover all that is painted, and none twice.</summary>
    public static SKRect[] Of(SKPixmap pixels)
    {
        var cell = Math.Clamp(Math.Min(pixels.Width, pixels.Height) / CellsAcross, SmallestCell, LargestCell);
        var patches = new List<SKRect>();
        for (var top = 0; top < pixels.Height; top += cell)
        {
            var (bottom, start) = (Math.Min(top + cell, pixels.Height), -1);
            for (var left = 0; left < pixels.Width + cell; left += cell)
            {
                var isPainted = left < pixels.Width && IsPainted(pixels, new SKRectI(left, top, left + cell, bottom));
                if (isPainted == start >= 0)
                    continue;
                if (!isPainted)
                    Join(patches, new SKRect(start, top, Math.Min(left, pixels.Width), bottom));
                start = isPainted ? left : -1;
            }
        }
        return [.. patches];
    }

    // One pixel more on each side, since smoothing reaches that far.
    private static bool IsPainted(SKPixmap pixels, SKRectI cell)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (stride, area) = (
            pixels.RowBytes / sizeof(uint),
            SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), pixels.Rect)
        );
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (all.Slice(y * stride + area.Left, area.Width).ContainsAnyExcept(0u))
                return true;
        }
        return false;
    }

    private static void Join(List<SKRect> patches, SKRect run)
    {
        var above = patches.FindLastIndex(patch =>
            patch.Bottom == run.Top && patch.Left == run.Left && patch.Right == run.Right
        );
        if (above >= 0)
            patches[above] = SKRect.Union(patches[above], run);
        else
            patches.Add(run);
    }
}
