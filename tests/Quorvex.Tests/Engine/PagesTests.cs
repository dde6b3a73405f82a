/*
 * Tests the packing of small art onto shared pages, first as bare arithmetic and then through the
 * renderer. Shelves is put through thousands of random takes and returns, with a list of held
 * places to check it against. The picture tests draw one scene twice, with SharesPages on and off,
 * and let Pixels.Compare count the pixels that differ, so the unshared picture serves as the
 * expected one. Page counts are read from the renderer only after a picture has been drawn.
 */
using SkiaSharp;

namespace Quorvex.Tests;

public sealed class PagesTests
{
    /// <summary>
    /// Both sides are multiples of 64, so an emptied page can be tiled exactly by 4 by 3 squares of
    /// 64.
    /// </summary>
    private const int Width = 256;
    private const int Height = 192;

    [Fact]
    public void PlacesNeverOverlapAndWhatIsFreedIsTakenAgain()
    {
        var shelves = new Shelves(Width, Height);
        var rng = new Rng(7);
        var held = new List<SKRectI>();
        for (var turn = 0; turn < 4000; turn++)
        {
            var (width, height) = (rng.Range(1, 90), rng.Range(1, 70));
            // A place is given back at random, or whenever the new size finds no room, so the loop
            // keeps going on a crowded page.
            if (held.Count > 0 && (rng.Value < 0.45f || !shelves.Fits(width, height)))
            {
                var given = held[rng.Range(0, held.Count)];
                // Removal goes by value, which is exact here: held places never overlap, so no two
                // are equal.
                held.Remove(given);
                shelves.Give(given);
                continue;
            }
            // Only reached without room when nothing is held, as the branch above has otherwise
            // given a place back.
            if (!shelves.Fits(width, height))
                continue;
            var at = shelves.Take(width, height);
            var place = SKRectI.Create(at.X, at.Y, width, height);
            Assert.True(
                place is { Left: >= 0, Top: >= 0, Right: <= Width, Bottom: <= Height },
                $"{place} is off the page"
            );
            // IntersectsWith leaves out shared edges, so places may touch.
            Assert.DoesNotContain(held, other => other.IntersectsWith(place));
            held.Add(place);
        }

        held.ForEach(shelves.Give);
        Assert.True(shelves.IsEmpty);
        // The order is checked too: left to right, then down. Twelve squares of 64 cover all 256
        // by 192 pixels, so afterwards not even one pixel fits.
        for (var row = 0; row < Height / 64; row++)
        for (var column = 0; column < Width / 64; column++)
            Assert.Equal(new SKPointI(column * 64, row * 64), shelves.Take(64, 64));
        Assert.False(shelves.Fits(1, 1));
    }

    [Fact]
    public void SmallArtDrawnFromSharedPagesLooksAsItDoesFromImagesOfItsOwn()
    {
        using var shared = Picture(sharesPages: true, out var pages);
        using var apart = Picture(sharesPages: false, out _);
        Assert.InRange(pages, 1, 4);

        var (painted, unlike) = Pixels.Compare(shared, apart, tolerance: 3);
        // Without a least number of painted pixels, two black pictures would pass as alike.
        Assert.InRange(painted, 50_000, int.MaxValue);
        Assert.Equal(0, unlike);
    }

    [Fact]
    public void WhatAnotherSceneStillShowsIsMovedOffPagesLeftMostlyEmptyAndLooksTheSame()
    {
        using var shared = AfterASceneChange(sharesPages: true, out var pagesBefore, out var pagesAfter);
        using var apart = AfterASceneChange(sharesPages: false, out _, out _);
        Assert.InRange(pagesBefore, 3, int.MaxValue);
        Assert.Equal(1, pagesAfter);

        var (painted, unlike) = Pixels.Compare(shared, apart, tolerance: 0);
        Assert.InRange(painted, 20_000, int.MaxValue);
        Assert.Equal(0, unlike);
    }

    [Fact]
    public void What_the_budget_frees_within_a_scene_leaves_few_pages()
    {
        using var game = TestGame.Empty();
        var canvas = Stage.Add(new Canvas(0));
        var small = Enumerable
            .Range(0, 240)
            .Select(i => canvas.Add(new Image(Block(40 + i % 7 * 9, 30 + i % 5 * 11, Color.White))));
        // The query adds an image each time it is enumerated, so it is run once here and only the
        // list is used from then on.
        var images = small.ToList();
        game.Step().Picture().Dispose();
        var pagesBefore = game.Launch.Renderer.PageCount;

        // Every tenth stays in sight, and large art that is drawn every time takes the rest of the budget.
        images.Where((_, i) => i % 10 != 0).ToList().ForEach(image => image.Destroy());
        for (var i = 0; i < 30; i++)
            canvas.Add(new Image(Block(1000, 600 + i, Theme.Amber)));
        for (var frame = 0; frame < 6; frame++)
            game.Step().Picture().Dispose();

        // The 24 images left of 240 must end up on one page, though all of them together needed at
        // least three.
        Assert.InRange(pagesBefore, 3, int.MaxValue);
        Assert.Equal(1, game.Launch.Renderer.PageCount);
    }

    // A scene of many small images, then one that shows every tenth of them again over black.
    private static SKBitmap AfterASceneChange(bool sharesPages, out int pagesBefore, out int pagesAfter)
    {
        using var game = TestGame.Empty();
        game.Launch.Renderer.SharesPages = sharesPages;
        var colors = (Color[])[Theme.Amber, Theme.Violet, Theme.Energy];
        // Made into a list so that the second scene shows the very same sprite objects; a lazy
        // query would make new ones.
        var sprites = Enumerable
            .Range(0, 240)
            .Select(i => Block(40 + i % 7 * 9, 30 + i % 5 * 11, colors[i % 3]))
            .ToList();
        var canvas = Stage.Add(new Canvas(0));
        foreach (var sprite in sprites)
            canvas.Add(new Image(sprite));
        game.Step().Picture().Dispose();
        pagesBefore = game.Launch.Renderer.PageCount;

        Scenes.Load(SceneIndex.EmptyScene);
        game.Step(3);
        canvas = Stage.Add(new Canvas(0));
        canvas.Add(new Image(Block(2000, 1000, Color.Black)));
        // Places 24 sprites in rows of six: i = 130 is the 13th, so column 1 and row 2, at (-300,
        // 70).
        for (var i = 0; i < sprites.Count; i += 10)
            canvas.Add(new Image(sprites[i]) { Position = new Vector2(-500 + i / 10 % 6 * 200, -250 + i / 60 * 160) });
        using var picture = game.Step().Picture();
        pagesAfter = game.Launch.Renderer.PageCount;
        return SKBitmap.FromImage(picture);
    }

    /// <summary>
    /// The white middle third follows the size handed to the callback, so it keeps its proportion
    /// at whatever size the sprite is painted.
    /// </summary>
    private static DrawnSprite Block(float width, float height, Color color) =>
        new(
            width,
            height,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = color };
                canvas.DrawRect(0, 0, w, h, paint);
                paint.Color = SKColors.White;
                canvas.DrawRect(w / 3, h / 3, w / 3, h / 3, paint);
            }
        );

    // Opaque to their edges, so that a page's gutter shows if it bleeds in; turned, enlarged, shrunk and tinted.
    private static SKBitmap Picture(bool sharesPages, out int pages)
    {
        using var game = TestGame.Empty();
        game.Launch.Renderer.SharesPages = sharesPages;
        Stage.Add(new Camera { OrthographicSize = 360, BakeSize = 360 });
        var colors = (Color[])[Theme.Amber, Theme.Violet, Theme.Energy, Color.White];
        for (var i = 0; i < 24; i++)
        {
            // Gives widths of 8 to 67 and heights of 6 to 55 in a mixed order: i = 10 gives 18 by
            // 16.
            var (width, height) = (8 + i * 7 % 60, 6 + i * 11 % 50);
            var sprite = Block(width, height, colors[i % colors.Length]);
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
