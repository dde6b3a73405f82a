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

    // Two images in turns, each its own texture. A piece joins the last draw of its image unless something drawn since
    // lies under it: six draws (the black, the squares of each colour, the square over the one over it, and the bars of
    // each colour, read smoothed). Bars filled to a share are cut rather than clipped on the canvas. All looks as when
    // each piece is drawn alone, and the bars are clipped on the canvas, which a turn of a full circle asks for.
    [Fact]
    public void Pieces_join_an_earlier_draw_of_their_image_unless_something_between_lies_under_them()
    {
        using var gathered = Picture(alone: false, out var draws);
        using var alone = Picture(alone: true, out var drawsAlone);

        var (painted, unlike) = Pixels.Compare(gathered, alone, tolerance: 1);
        Assert.InRange(painted, 40_000, int.MaxValue);
        Assert.Equal(0, unlike);
        Assert.Equal(14, drawsAlone);
        Assert.Equal(6, draws);
    }

    private static SKBitmap Picture(bool alone, out long draws)
    {
        using var game = TestGame.Empty();
        game.Launch.Renderer.SharesPages = false;
        var canvas = Stage.Add(new Canvas(0));
        canvas.Add(new Image(Block(2000, 1000)));
        var (amber, violet, energy) = (Square(Theme.Amber), Square(Theme.Violet), Square(Theme.Energy));
        void Add(Node node)
        {
            if (alone)
                canvas.Add(new Apart());
            canvas.Add(node);
        }

        // Apart in a row, then each over the last.
        for (var i = 0; i < 6; i++)
            Add(new Image(i % 2 == 0 ? amber : violet) { Position = new(-500 + i * 120, 200) });
        for (var i = 0; i < 3; i++)
            Add(new Image(i % 2 == 0 ? amber : violet) { Position = new(-500 + i * 50, -20 + i * 30) });

        // Bars on fractions of pixels, enlarged, filled from either side, one of two images joining the squares' draw.
        for (var i = 0; i < 4; i++)
        {
            Add(
                new Image(i % 2 == 0 ? energy : violet)
                {
                    Position = new(150.3f + i * 130.4f, -150.6f),
                    Scale = new Vector2(1.37f),
                    Rotation = alone ? 360 : 0,
                    Fill = 0.3f + i * 0.15f,
                    FillFrom = i % 2 == 0 ? FillFrom.Left : FillFrom.Right,
                }
            );
        }
        using var picture = game.Step().Picture();
        draws = game.Launch.Renderer.Draws.Images;
        return SKBitmap.FromImage(picture);
    }

    private static DrawnSprite Square(Color color) =>
        new(
            80,
            60,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = color };
                canvas.DrawRect(0, 0, w, h, paint);
                paint.Color = SKColors.White;
                canvas.DrawCircle(w / 2, h / 2, h / 3, paint);
            }
        );

    // Draws nothing, but ends the draw gathered before it.
    private sealed class Apart : Node
    {
        protected override void Draw(Painter painter)
        {
            using var builder = new SKPathBuilder();
            builder.AddRect(SKRect.Create(1, 1));
            using var path = builder.Detach();
            painter.Draw(path, Color.Clear);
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
