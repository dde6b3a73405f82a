using SkiaSharp;

namespace Quorvex.Tests;

public sealed class PagesTests
{
    private const int Side = 256;

    [Fact]
    public void PlacesNeverOverlapAndWhatIsFreedIsTakenAgain()
    {
        var shelves = new Shelves(Side);
        var rng = new Rng(7);
        var held = new List<SKRectI>();
        for (var turn = 0; turn < 4000; turn++)
        {
            var (width, height) = (rng.Range(1, 90), rng.Range(1, 70));
            if (held.Count > 0 && (rng.Value < 0.45f || !shelves.Fits(width, height)))
            {
                var given = held[rng.Range(0, held.Count)];
                held.Remove(given);
                shelves.Give(given);
                continue;
            }
            if (!shelves.Fits(width, height))
                continue;
            var at = shelves.Take(width, height);
            var place = SKRectI.Create(at.X, at.Y, width, height);
            Assert.True(
                place is { Left: >= 0, Top: >= 0, Right: <= Side, Bottom: <= Side },
                $"{place} is off the page"
            );
            Assert.DoesNotContain(held, other => other.IntersectsWith(place));
            held.Add(place);
        }

        held.ForEach(shelves.Give);
        Assert.True(shelves.IsEmpty);
        for (var row = 0; row < Side / 64; row++)
        for (var column = 0; column < Side / 64; column++)
            Assert.Equal(new SKPointI(column * 64, row * 64), shelves.Take(64, 64));
        Assert.False(shelves.Fits(1, 1));
    }

    [Fact]
    public void SmallArtDrawnFromSharedPagesLooksAsItDoesFromImagesOfItsOwn()
    {
        using var shared = Picture(sharesPages: true, out var pages);
        using var apart = Picture(sharesPages: false, out _);
        Assert.InRange(pages, 1, 2);

        var (painted, unlike) = (0, 0);
        for (var y = 0; y < shared.Height; y++)
        for (var x = 0; x < shared.Width; x++)
        {
            var (a, b) = (shared.GetPixel(x, y), apart.GetPixel(x, y));
            painted += a != SKColors.Black ? 1 : 0;
            var apartBy = Math.Max(
                Math.Abs(a.Red - b.Red),
                Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
            );
            unlike += apartBy > 3 ? 1 : 0;
        }
        Assert.InRange(painted, 50_000, int.MaxValue);
        Assert.Equal(0, unlike);
    }

    // Opaque to their edges, so that a page's gutter shows if it bleeds in; turned, enlarged, shrunk and tinted.
    private static SKBitmap Picture(bool sharesPages, out int pages)
    {
        using var game = TestGame.Empty();
        game.Launch.Renderer.SharesPages = sharesPages;
        Stage.Add(new Camera { OrthographicSize = 360, BakeSize = 360 });
        var colors = (Color[])[Theme.Amber, Theme.Violet, Theme.Energy, Color.White];
        for (var i = 0; i < 24; i++)
        {
            var (width, height) = (8 + i * 7 % 60, 6 + i * 11 % 50);
            var color = colors[i % colors.Length];
            var sprite = new DrawnSprite(
                width,
                height,
                (canvas, w, h) =>
                {
                    using var paint = new SKPaint { Color = color };
                    canvas.DrawRect(0, 0, w, h, paint);
                    paint.Color = SKColors.Black;
                    canvas.DrawRect(w / 4, h / 4, w / 2, h / 2, paint);
                }
            );
            Stage.Add(
                new Image(sprite)
                {
                    Position = new Vector2(-560 + i % 6 * 220, -260 + i / 6 * 170),
                    Rotation = i * 17,
                    Scale = new Vector2(0.6f + i % 5 * 0.7f),
                    Color = i % 3 == 0 ? Color.White.Darker(0.3f) : Color.White,
                }
            );
        }
        game.Step();
        using var picture = game.Picture();
        pages = game.Launch.Renderer.PageCount;
        return SKBitmap.FromImage(picture);
    }
}
