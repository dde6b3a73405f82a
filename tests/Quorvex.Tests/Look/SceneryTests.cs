/*
 * Draws arenas, chapter maps and menus into pictures and examines their pixels, and follows how
 * much baked art the Renderer holds. Art is baked when a picture is drawn, not when the game
 * steps, so the order of Step, Picture and the reading of BakedBytes matters in these tests.
 * AssertCovered looks for bare screen, and Calm stops the moving embers so that two pictures of a
 * map can be compared.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quorvex.Tests;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(160, 120, 55, 450, 0)]
    [InlineData(160, 120, 150, -450, 300)]
    [InlineData(287, 120, 150, 450, 0)]
    [InlineData(287, 120, 150, -450, 300)]
    public void NoArenaShowsAnEdgeAtTheCamerasLimitsWhileItShakes(int width, int height, float zoom, float x, float y)
    {
        for (var land = 0; land < 10; land++)
        {
            using var game = SceneryShots.InArena(new Machine { Size = (width, height) }, land, zoom, new(x, y));
            // A tilt and a push of half a unit outwards imitate the shake at its worst. At x -450
            // and y 300 the camera moves by (-0.5, 0.5); at y 0 it moves down.
            Camera.Main!.Rotation = 0.7f;
            Camera.Main.Position += new Vector2(MathF.Sign(x), y > 0 ? 1 : -1) * 0.5f;
            AssertCovered(game.Step(), $"arena {land}");
        }
    }

    [Theory]
    [InlineData(250, 200)]
    [InlineData(344, 144)]
    public void ChapterMapsCoverTheWindowAndKeepTheirStopsApartAndInSight(int width, int height)
    {
        for (var chapter = 0; chapter < 10; chapter++)
        {
            using var game = TestGame.Empty(new Machine { Size = (width, height) });
            var map = Stage.Add(new Canvas(0)).Add(new ChapterMap(chapter));
            AssertCovered(game.Step(), $"map {chapter}");

            // The stops have to lie inside a rectangle 120 units smaller than the screen in each
            // direction, which keeps them off the border.
            var room = Rect.Around(default, Screen.Units - new Vector2(120));
            Assert.Equal(15, map.Stops.Count);
            Assert.All(map.Stops, stop => Assert.True(room.Contains(map.ToWorld(stop))));
            // Each stop finds itself at distance 0, so exactly one match means that no other stop
            // is nearer than 105 units.
            Assert.All(map.Stops, stop => Assert.Single(map.Stops, other => Vector2.Distance(stop, other) < 105));
        }
    }

    [Fact]
    public void AFightsArtIsBakedOnlyWhenDrawnAndFreedOnceTheMenuIsDrawnInstead()
    {
        using var game = TestGame.InFight();
        // The fight has been running but not drawn, so nothing may be baked yet.
        Assert.Equal(0, Renderer.BakedBytes);

        // A picture also bakes ahead what the fight will show later.
        game.Picture().Dispose();
        game.Picture().Dispose();
        var fight = Renderer.BakedBytes;

        Scenes.Load(SceneIndex.MainScene);
        game.Step(30).Picture().Dispose();

        // At least one byte shows that the menu was baked, and at most half of the fight's amount
        // shows that the fight's art was let go.
        Assert.InRange(Renderer.BakedBytes, 1, fight / 2);
    }

    [Fact]
    public void TheNextScenesArtIsBakedOnlyOnceTheLastScenesIsFreed()
    {
        using var game = TestGame.InFight();
        game.Picture().Dispose();
        var fight = Renderer.BakedBytes;

        Scenes.Load(SceneIndex.MainScene);
        game.Step(30);
        long? bakedBefore = null;
        // The probe notes the baked amount when it is painted, and ??= keeps the first reading. It
        // thus sees the state in the middle of the first picture after the change of scene.
        var probe = new DrawnSprite(8, 8, (_, _, _) => bakedBefore ??= Renderer.BakedBytes);
        Stage.Add(new Canvas(0)).Add(new Image(probe));
        game.Picture().Dispose();

        // A probe that was never painted leaves null, which becomes the largest long and fails the
        // range.
        Assert.InRange(bakedBefore ?? long.MaxValue, 0, fight / 2);
    }

    [Fact]
    public void A_picture_whose_art_is_baked_in_it_shows_all_that_it_shows_once_baked()
    {
        using var game = TestGame.InMainMenu(levelsWon: 37);
        // Bakes the menu first, so that any growth after the dialog opens comes from the dialog's
        // art.
        game.Picture().Dispose();
        var menu = Renderer.BakedBytes;
        game.Open(DialogIndex.PopupHeroSale).Step();

        using var first = SKBitmap.FromImage(game.Picture());
        Assert.True(Renderer.BakedBytes > menu);
        using var again = SKBitmap.FromImage(game.Picture());
        var (painted, unlike) = Pixels.Compare(first, again, 0);

        // Two blank pictures would also be alike, so more than half of the pixels must be painted.
        Assert.True(painted > first.Width * first.Height / 2);
        Assert.Equal(0, unlike);
    }

    [Theory]
    [InlineData(256, 144, 3)]
    [InlineData(250, 200, 7)]
    public void A_map_baked_ahead_in_pieces_shows_the_same_picture_without_seams(int width, int height, int chapter)
    {
        using var game = TestGame.Empty(new Machine { Size = (width, height) });
        var canvas = Stage.Add(new Canvas(0));
        var whole = Calm(canvas.Add(new ChapterMap(chapter)));
        using var wholePicture = SKBitmap.FromImage(game.Step().Picture());
        // The whole map has to go before the pieces are prepared, or it would be in the second
        // picture as well.
        whole.Destroy();

        var holder = canvas.Add(new Node());
        holder.StartRoutine(ChapterMap.BakeAhead(holder, chapter));
        // The pieces are painted on other threads while the game draws, and baked at the draws that follow.
        var started = Stopwatch.GetTimestamp();
        // The holder loses its children as the pieces get baked, and is empty when all are done.
        // The limit is in real seconds because the painting threads do not follow game time.
        while (holder.Children.Count > 0 && Stopwatch.GetElapsedTime(started).TotalSeconds < 20)
            game.Step().Picture().Dispose();
        var cut = Calm(canvas.Add(new ChapterMap(chapter)));
        using var cutPicture = SKBitmap.FromImage(game.Step().Picture());

        // Sixteen images and no sprite of its own prove that the map was built from the pieces;
        // otherwise the comparison would set the whole map against itself.
        Assert.Equal(16, cut.Children.OfType<Image>().Count());
        Assert.Null(cut.Sprite);
        // Each piece rounds its own size in pixels, which may move a sharp edge by a pixel; a seam would be a line.
        var differing = wholePicture
            .Pixels.Zip(cutPicture.Pixels, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)))
            .Count(difference => difference > 32);
        // At 256 by 144 the limit is 92 pixels, fewer than the 144 of a seam from top to bottom,
        // so a single visible seam is enough to fail.
        Assert.True(differing < width * height / 400, $"{differing} pixels differ from the whole map");
        Assert.Empty(holder.Children);
    }

    // Without the embers, which drift.
    private static ChapterMap Calm(ChapterMap map)
    {
        foreach (var child in map.Children.OfType<Particles>())
            child.Active = false;
        return map;
    }

    // The screen is cleared to pure black, which no scenery uses.
    private static void AssertCovered(TestGame game, string what)
    {
        // One pure black pixel fails the check, so scenery painted in exactly that colour would be
        // reported as a gap.
        using var picture = game.Picture();
        using var bitmap = SKBitmap.FromImage(picture);
        Assert.False(bitmap.Pixels.Contains(SKColors.Black), $"{what} leaves part of the screen bare");
    }
}
