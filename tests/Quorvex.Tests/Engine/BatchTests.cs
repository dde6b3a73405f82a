using SkiaSharp;

namespace Quorvex.Tests;

public sealed class BatchTests
{
    // White squares of one page side by side, so that they go as one draw, each with a tint, a fade or grey of its own.
    [Fact]
    public void ArtDrawnTogetherKeepsEachPiecesTintFadeAndGrey()
    {
        using var game = TestGame.Empty();
        var square = new DrawnSprite(
            40,
            40,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = SKColors.White };
                canvas.DrawRect(0, 0, w, h, paint);
            }
        );
        var canvas = Stage.Add(new Canvas(0));
        canvas.Add(new Image(Block(2000, 1000)));
        (Color Color, bool Gray)[] pieces =
        [
            (Color.Hex(0xff0000), false),
            (Color.Hex(0x00ff00), false),
            (Color.Hex(0x0000ff).WithAlpha(0.5f), false),
            (Color.Hex(0xff0000), true),
            (Color.White, false),
        ];
        for (var i = 0; i < pieces.Length; i++)
            canvas.Add(
                new Image(square)
                {
                    Color = pieces[i].Color,
                    Gray = pieces[i].Gray,
                    Position = new(-200 + i * 100, 0),
                }
            );
        using var bitmap = SKBitmap.FromImage(game.Step().Picture());

        var seen = Enumerable
            .Range(0, pieces.Length)
            .Select(i => bitmap.GetPixel((int)((440 + i * 100) * bitmap.Width / 1280f), bitmap.Height / 2))
            .ToArray();
        var gray = (byte)(0.3f * 255);
        SKColor[] expected =
        [
            new(255, 0, 0),
            new(0, 255, 0),
            new(0, 0, 128),
            new(gray, gray, gray),
            new(255, 255, 255),
        ];
        for (var i = 0; i < pieces.Length; i++)
        {
            Assert.True(
                Math.Abs(seen[i].Red - expected[i].Red) <= 3
                    && Math.Abs(seen[i].Green - expected[i].Green) <= 3
                    && Math.Abs(seen[i].Blue - expected[i].Blue) <= 3,
                $"piece {i}: {seen[i]}, not {expected[i]}"
            );
        }
    }

    private static DrawnSprite Block(float width, float height) =>
        new(
            width,
            height,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = SKColors.Black };
                canvas.DrawRect(0, 0, w, h, paint);
            }
        );
}
