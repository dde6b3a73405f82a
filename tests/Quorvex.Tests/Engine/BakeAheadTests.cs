using SkiaSharp;

namespace Quorvex.Tests;

public sealed class BakeAheadTests
{
    // Hidden art baked ahead while frames go on, one piece of it also shown meanwhile, and one piece that fails.
    [Fact]
    public void ArtBakedAheadIsPaintedOnceEvenWhenShownMeanwhileAndIsThenShownWithoutBaking()
    {
        using var game = TestGame.Empty().ExpectError("broken art");
        var paints = 0;
        var sprites = Enumerable.Range(0, 12).Select(i => Block(20 + i * 9, 16 + i * 5, () => paints++)).ToList();
        var broken = new DrawnSprite(10, 10, (_, _, _) => throw new InvalidOperationException("broken art"));
        var canvas = Stage.Add(new Canvas(0));
        var hidden = canvas.Add(new Node().Hidden());
        foreach (var sprite in sprites.Append(broken))
            hidden.Add(new Image(sprite));
        canvas.Add(new Image(sprites[3]) { Position = new Vector2(300, 0) });

        var isDone = false;
        canvas.StartRoutine(BakeAhead());
        var frames = 0;
        for (; !isDone && frames < 100; frames++)
            game.Step().Picture().Dispose();

        Assert.True(isDone, "the wait never ended");
        Assert.InRange(frames, 2, 99);
        Assert.Equal(sprites.Count, paints);
        Assert.Equal(1, game.LogLines.Count(line => line.Contains("broken art")));

        var baked = game.Launch.Renderer.Bakes.Count;
        hidden.Active = true;
        game.Step().Picture().Dispose();
        Assert.Equal(baked, game.Launch.Renderer.Bakes.Count);
        Assert.Equal(sprites.Count, paints);

        IEnumerator<Wait> BakeAhead()
        {
            yield return Renderer.PrewarmSlowly(hidden);
            isDone = true;
        }
    }

    // More art baked ahead than the budget holds, as some fights bake their skills: none of it is freed before its
    // first showing or until it is let go, and all of it goes with the scene.
    [Fact]
    public void ArtBakedAheadOutlastsTheBudgetUntilItIsLetGoOrTheSceneGoes()
    {
        using var game = TestGame.Empty();
        var paints = 0;
        var canvas = Stage.Add(new Canvas(0));
        var hidden = canvas.Add(new Node().Hidden());
        for (var i = 0; i < 40; i++)
            hidden.Add(new Image(Block(1000, 600 + i, () => paints++)));
        Renderer.Prewarm(hidden);
        game.Step().Picture().Dispose();
        Assert.InRange(Renderer.BakedBytes, 90L << 20, long.MaxValue);

        for (var frame = 0; frame < 12; frame++)
            game.Step().Picture().Dispose();
        hidden.Active = true;
        game.Step().Picture().Dispose();
        Assert.Equal(40, paints);

        // Let go, as a fight lets its skills' art go at its end, it is the budget's again.
        Renderer.LetKeptGo();
        hidden.Active = false;
        for (var frame = 0; frame < 12; frame++)
            game.Step().Picture().Dispose();
        Assert.InRange(Renderer.BakedBytes, 0, 64L << 20);

        Scenes.Load(SceneIndex.EmptyScene);
        game.Step(3).Picture().Dispose();
        Assert.InRange(Renderer.BakedBytes, 0, 8L << 20);

        // And with the launch, while a scene keeps it.
        Renderer.Prewarm(Stage.Add(new Canvas(0)).Add(new Image(Block(1000, 600, () => { }))));
        game.Step().Picture().Dispose();
        game.Launch.Renderer.Dispose();
        Assert.Equal(0, Renderer.BakedBytes);
    }

    private static DrawnSprite Block(float width, float height, Action painted) =>
        new(
            width,
            height,
            (canvas, w, h) =>
            {
                painted();
                using var paint = new SKPaint { Color = SKColors.Orange };
                canvas.DrawRect(0, 0, w, h, paint);
            }
        );
}
