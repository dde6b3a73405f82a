using System.Collections.Concurrent;
using SkiaSharp;
using static System.FormattableString;

namespace Quorvex.Game.Look;

/// <summary>The shapes of all effects.</summary>
public static class Glyphs
{
    private const string PointedStar = "M50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Q6-6 50 0Z";

    private static readonly ConcurrentDictionary<(string, bool), Glyph> drawings = new();

    public static readonly Glyph Orb = Glyph.Energy(256, 8, Circle(50));
    public static readonly Glyph Mote = Glyph.Energy(32, 12, Circle(50));
    public static readonly Glyph Ring = Glyph.Lines(320, 1.5f, Circle(50));
    public static readonly Glyph Star = Glyph.Energy(192, 1.6f, PointedStar);
    public static readonly Glyph Glint = Glyph.Energy(48, 1.6f, PointedStar);
    public static readonly Glyph Needle = Glyph.Energy(96, 5, "M50 0Q30 30 10 26L-50 0 10-26Q30-30 50 0Z");
    public static readonly Glyph Burst = Glyph.Energy(288, 2.8f, Spikes(13, 17, 30));
    public static readonly Glyph Corona = Glyph.Energy(384, 3.6f, Spikes(22, 33, 42));

    /// <summary>A fireball: its head to the right, its flames behind.</summary>
    public static readonly Glyph Comet = Glyph.Energy(
        256,
        6,
        "M50 0C50 26 28 40 4 38Q-18 38-36 44Q-24 32-14 26Q-32 26-46 18Q-32 14-24 10Q-38 4-54-4Q-36-8-22-12Q-32-20-44-30"
            + "Q-24-26-12-28Q-18-36-26-44Q-8-38 6-38C30-38 50-26 50 0Z"
    );

    /// <summary>A tongue of flame, its tip to the right.</summary>
    public static readonly Glyph Flame = Glyph.Energy(
        128,
        7,
        "M-50 0C-50-30-24-40-4-34Q10-30 24-36Q18-22 10-16Q32-16 52 4Q32 0 22 12Q12 22 0 24Q8 30 16 32C-20 46-50 32-50 0Z"
    );

    public static readonly Glyph Crescent = Glyph.Energy(
        256,
        3,
        "M-22-50C42-52 74 0 22 40Q2 52-22 50C40 34 44-30-22-50Z"
    );
    public static readonly Glyph Slash = Glyph.Energy(224, 3.4f, "M-52 14Q0-44 52 14Q0-12-52 14Z");
    public static readonly Glyph Bow = Glyph.Energy(
        256,
        3,
        "M-50-50Q34-36 50 0Q34 36-50 50L-14 34-30 30Q22 22 28 0Q22-22-30-30L-14-34Z"
    );
    public static readonly Glyph Shard = Glyph.Energy(128, 9, "M52 0 8 34-36 22-50 0-30-26 12-32Z");
    public static readonly Glyph Drop = Glyph.Energy(64, 9, "M50 0C50 34 10 40-14 20L-50 0-14-20C10-40 50-34 50 0Z");
    public static readonly Glyph Hexagon = Glyph.Lines(96, 4, Polygon(6, 48, 0));

    public static readonly Glyph Feather = Glyph.Energy(
        160,
        6,
        "M52 0Q34 30 8 34L12 20-4 34Q-16 34-24 28L-18 14-32 22-36 5-54 0-36-5-32-22-18-14-24-28Q-16-34-4-34L12-20 8-34Q34-30 52 0Z"
    );

    public static readonly Glyph Dart = Glyph.Energy(
        160,
        4,
        "M52 0 18 40 24 11-22 9-34 38-52 38-42 0-52-38-34-38-22-9 24-11 18-40Z"
    );

    public static readonly Glyph Blade = Glyph.Energy(
        320,
        3.4f,
        "M54 0 34 17-22 13-20 46-30 26-32 8-44 7-48 15-54 0-48-15-44-7-32-8-30-26-20-46-22-13 34-17Z"
    );

    public static readonly Glyph Puff = Glyph.Matte(
        96,
        "M-34 32A18 18 0 0 1-36-4A22 22 0 0 1-4-28A22 22 0 0 1 34-10A22 22 0 0 1 30 32Q14 42 0 34Q-18 42-34 32Z"
    );

    public static readonly Glyph Rock = Glyph.Stone(
        384,
        "M48-10 44 20 22 44-10 49-38 32-49 0-40-30-12-48 24-42Z",
        "M-12-48-8-22-26-6-49 0M-8-22 14-12 24-42M14-12 18 12 44 20M18 12-4 24-10 49M-4 24-26-6M14-12 32-8"
    );

    public static readonly Glyph Pebble = Glyph.Stone(48, "M48-10 22 44-38 32-46-20 4-46Z", "M4-46-4 0 22 44");

    public static readonly Glyph Snowflake = Glyph.Lines(
        96,
        4,
        Around(
            6,
            angle => Line(angle, 0, angle, 50) + Line(angle, 26, angle + 22, 42) + Line(angle, 26, angle - 22, 42)
        )
    );

    public static readonly Glyph Swirl = Glyph.Energy(
        320,
        1.8f,
        Around(
            3,
            at =>
                $"M{Polar(at, 14)}C{Polar(at + 50, 50)} {Polar(at + 100, 68)} {Polar(at + 165, 50)}"
                + $"C{Polar(at + 112, 52)} {Polar(at + 72, 34)} {Polar(at, 14)}Z"
        )
    );

    public static readonly Glyph Seal = Glyph.Lines(
        448,
        0.7f,
        Circle(50)
            + Circle(42)
            + Circle(24)
            + Polygon(4, 42, 0)
            + Polygon(4, 42, 45)
            + Around(24, angle => Line(angle, 44.5f, angle + 5, 47.5f) + Line(angle + 5, 47.5f, angle + 8, 44.5f))
    );

    /// <summary>Shafts of light that fade outward.</summary>
    public static readonly Glyph Rays = new(
        192,
        (canvas, palette) =>
        {
            using var path = SKPath.ParseSvgPathData(
                Around(12, at => $"M0 0L{Polar(at, 64)} {Polar(at + 8 + at % 60 / 5, 64)}Z")
            );
            SKColor[] falloff = [palette.Light, palette.Main.WithAlpha(0.5f), palette.Main.WithAlpha(0)];
            using var shader = SKShader.CreateRadialGradient(default, 62, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }
    );

    /// <summary>A picture of art/effects, as a solid body of light.</summary>
    public static Glyph Figure(string name) => Drawing(name, isGhost: false);

    /// <summary>A picture of art/effects, as an apparition.</summary>
    public static Glyph Ghost(string name) => Drawing(name, isGhost: true);

    private static Glyph Drawing(string name, bool isGhost) =>
        drawings.GetOrAdd((name, isGhost), _ => Glyph.Drawing(Style.ArtFolder + name, isGhost));

    private static string Polar(float degrees, float radius)
    {
        var point = Maths.Direction(degrees) * radius;
        return Invariant($"{point.X:0.00} {point.Y:0.00}");
    }

    private static string Around(int count, Func<float, string> piece) =>
        string.Concat(Enumerable.Range(0, count).Select(i => piece(360f * i / count)));

    private static string Line(float fromAngle, float from, float toAngle, float to) =>
        $"M{Polar(fromAngle, from)}L{Polar(toAngle, to)}";

    private static string Circle(int r) => Invariant($"M{r} 0A{r} {r} 0 0 1 {-r} 0A{r} {r} 0 0 1 {r} 0Z");

    private static string Polygon(int corners, float radius, float turn) =>
        "M" + Around(corners, angle => Polar(angle + turn, radius) + " ") + "Z";

    private static string Spikes(int count, float valley, float shortest) =>
        "M"
        + Around(
            count,
            angle =>
                $"{Polar(angle, float.Lerp(shortest, 54, Maths.Scatter((int)angle, 3)))} {Polar(angle + 180f / count, valley)} "
        )
        + "Z";
}
