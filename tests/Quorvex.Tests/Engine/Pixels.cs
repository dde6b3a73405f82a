using SkiaSharp;

namespace Quorvex.Tests;

internal static class Pixels
{
    /// <summary>How many pixels of the first picture are not black, and how many differ in a channel by more than so much.</summary>
    public static (int Painted, int Unlike) Compare(SKBitmap first, SKBitmap second, int tolerance)
    {
        var (painted, unlike) = (0, 0);
        for (var y = 0; y < first.Height; y++)
        for (var x = 0; x < first.Width; x++)
        {
            var (a, b) = (first.GetPixel(x, y), second.GetPixel(x, y));
            painted += a != SKColors.Black ? 1 : 0;
            var apart = Math.Max(
                Math.Abs(a.Red - b.Red),
                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
            );
            unlike += apart > tolerance ? 1 : 0;
        }
        return (painted, unlike);
    }
}
