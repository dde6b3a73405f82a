using Quorvex.Desktop;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>One busy picture, drawn straight through Skia (the floor) and through the engine.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int Sprites = 450;
    private const int AdditiveSprites = 300;
    private const int WarmUpFrames = 120;
    private const int Frames = 400;

    private readonly List<Piece> pieces = [];

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        using var game = TestGame.Empty();
        Compose();
        Stage.Add(new Camera { OrthographicSize = 360, BakeSize = 360 });
        var nodes = pieces.ConvertAll(piece =>
            Stage.Add(new Image(piece.Sprite) { Blend = piece.Blend, Position = piece.At })
        );
        var textures = pieces
            .Select(piece => piece.Sprite)
            .Distinct()
            .ToDictionary(sprite => sprite, sprite => Bake(sprite, window));
        var (floor, engine) = (new Timings(), new Timings());

        // In turns, so that whatever else the machine is doing weighs on both alike.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            (frame < 0 ? new Timings() : floor).Time(() => DrawStraight(window, textures, frame));
            (frame < 0 ? new Timings() : engine).Time(() =>
            {
                for (var i = 0; i < nodes.Count; i++)
                    nodes[i].Rotation = pieces[i].Spin * frame;
                game.Step();
                window.Show(game.Launch);
            });
        }
        foreach (var texture in textures.Values)
            texture.Dispose();
        return [("floor_ms", floor.Median), ("engine_ms", engine.Median)];
    }

    private static DrawnSprite Oval(float width, float height, Color color) =>
        new(
            width,
            height,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = color, IsAntialias = true };
                canvas.DrawOval(SKRect.Create(w, h), paint);
            }
        );

    private static SKImage Bake(Sprite sprite, GameWindow window)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888)
        );
        sprite.Paint(surface.Canvas, sprite.Size.X, sprite.Size.Y);
        using var image = surface.Snapshot();
        return image.ToTextureImage(window.Context);
    }

    private void Compose()
    {
        foreach (var height in (int[])[720, 440, 320, 180])
            pieces.Add(
                new Piece(
                    Oval(1280, height, Theme.Violet.Darker(height / 900f)),
                    new Vector2(0, height / 2 - 360),
                    0,
                    Blend.Normal
                )
            );
        var (limb, spark) = (Oval(40, 72, Theme.Amber), Oval(40, 40, Theme.Energy.WithAlpha(0.4f)));
        var rng = new Rng(1);
        for (var i = 0; i < Sprites; i++)
        {
            var at = new Vector2(rng.Range(-600f, 600f), rng.Range(-320f, 320f));
            var isAdditive = i >= Sprites - AdditiveSprites;
            pieces.Add(
                new Piece(
                    isAdditive ? spark : limb,
                    at,
                    rng.Range(0.5f, 4f),
                    isAdditive ? Blend.Additive : Blend.Normal
                )
            );
        }
    }

    private void DrawStraight(GameWindow window, Dictionary<Sprite, SKImage> textures, int frame)
    {
        var canvas = window.BeginFrame();
        var scale = window.Pixels.Height / 720f;
        using var additive = new SKPaint { BlendMode = SKBlendMode.Plus };
        canvas.Clear(SKColors.Black);
        foreach (var (sprite, at, spin, blend) in pieces)
        {
            var place = SKMatrix.CreateRotationDegrees(-spin * frame) with { TransX = 640 + at.X, TransY = 360 - at.Y };
            canvas.SetMatrix(place.PostConcat(SKMatrix.CreateScale(scale, scale)));
            var sampling = new SKSamplingOptions(spin == 0 ? SKFilterMode.Nearest : SKFilterMode.Linear);
            canvas.DrawImage(
                textures[sprite],
                -sprite.Size.X / 2,
                -sprite.Size.Y / 2,
                sampling,
                blend == Blend.Additive ? additive : null
            );
        }
        canvas.ResetMatrix();
        window.Present();
    }

    /// <summary>A sprite of the picture; it turns by so many degrees each frame.</summary>
    private sealed record Piece(Sprite Sprite, Vector2 At, float Spin, Blend Blend);
}
