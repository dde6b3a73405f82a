/*
 * Defines the shared glyphs as static fields, most of them from SVG path data in units around the
 * centre. Regular shapes are put together by Around, which repeats a piece at equal angles, and by
 * Polar, which writes a point as text; Line, Circle, Polygon and Spikes build on these or on plain
 * arcs. Haze and Rays paint gradients directly instead of using a factory of Glyph. Figure and
 * Ghost make glyphs from named art on demand and keep them in a dictionary.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static System.FormattableString;

namespace Quorvex.Game.Look;

/// <summary>The shapes of all effects.</summary>
public static class Glyphs
{
    private const string PointedStar = "M52 0C8 3 3 8 0 52C-3 8-8 3-52 0C-8-3-3-8 0-52C3-8 8-3 52 0Z";

    /// <summary>
    /// The key holds the ghost flag too, as one picture gives two different glyphs.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, bool), Glyph> drawings = new();

    public static readonly Glyph Orb = Glyph.Energy(256, 8, Circle(50));
    /// <summary>
    /// The same circle as the orb, with far fewer pixels and a wider rim, so that the bands still
    /// show when it is tiny.
    /// </summary>
    public static readonly Glyph Mote = Glyph.Energy(32, 12, Circle(50));
    public static readonly Glyph Ring = Glyph.Lines(320, 1.5f, Circle(50));
    public static readonly Glyph Star = Glyph.Energy(256, 0.5f, PointedStar);
    public static readonly Glyph Glint = Glyph.Energy(64, 0.6f, PointedStar);
    public static readonly Glyph Needle = Glyph.Energy(96, 5, "M50 0Q30 30 10 26L-50 0 10-26Q30-30 50 0Z");
    public static readonly Glyph Burst = Glyph.Energy(288, 1.3f, Spikes(10));

    /// <summary>A wheel of flames.</summary>
    public static readonly Glyph Corona = Glyph.Energy(
        384,
        3,
        $"M{Polar(0, 34)}"
            + Around(
                12,
                at =>
                    $"Q{Polar(at + 8, 46)} {Polar(at + 32, at % 60 == 0 ? 54 : 47)}Q{Polar(at + 24, 41)} {Polar(at + 30, 34)}"
            )
            + "Z"
    );

    /// <summary>A rolling ball of fire.</summary>
    public static readonly Glyph Billow = Glyph.Energy(
        192,
        7,
        $"M{Polar(0, 38)}" + Around(7, at => $"A18 18 0 0 1 {Polar(at + 360f / 7, 38)}") + "Z"
    );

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
        1.8f,
        "M-22-50C42-52 74 0 22 40Q2 52-22 50C40 34 44-30-22-50Z"
    );
    public static readonly Glyph Slash = Glyph.Energy(224, 1.6f, "M-52 10Q0-36 52 10Q0-6-52 10Z");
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
        "M48-12 42 6 46 20 30 32 22 46 2 44-12 50-26 36-42 30-44 10-50-4-38-18-38-34-18-40-8-50 12-42 28-42 36-24Z",
        "M2 44 6 28-4 18 2 4-8-8-4-22-14-32M2 4 16-2 20-16 30-22M6 28 20 22 26 10 36 8M-26 36-22 22-30 10-24-2-30-12M-4 18-22 22M20-16 12-28"
    );

    /// <summary>
    /// The crack begins and ends on corners of the outline, (4, -46) and (22, 44), so it splits the
    /// stone from edge to edge.
    /// </summary>
    public static readonly Glyph Pebble = Glyph.Stone(48, "M48-10 22 44-38 32-46-20 4-46Z", "M4-46-4 0 22 44");

    /// <summary>
    /// Each arm is a spoke from the centre to 50 and two twigs that leave it at 26 and end at 42,
    /// 22 degrees to either side.
    /// </summary>
    public static readonly Glyph Snowflake = Glyph.Lines(
        96,
        4,
        Around(
            6,
            angle => Line(angle, 0, angle, 50) + Line(angle, 26, angle + 22, 42) + Line(angle, 26, angle - 22, 42)
        )
    );

    /// <summary>
    /// Three blades, 120 degrees apart. Each sweeps from radius 14 out to 50 while turning 165
    /// degrees, then comes back along a second curve, which gives it an area to fill.
    /// </summary>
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

    /// <summary>
    /// Two squares, 45 degrees apart, make an eight-pointed star inside the circle of 42. The 24
    /// small chevrons sit between the circles of 42 and 50, each taking 8 of its 15 degrees.
    /// </summary>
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

    /// <summary>Plain light that fades to the edge of its sprite.</summary>
    public static readonly Glyph Haze = new(
        64,
        (canvas, palette) =>
        {
            SKColor[] falloff =
            [
                palette.Main,
                palette.Main.WithAlpha(0.56f),
                palette.Main.WithAlpha(0.18f),
                palette.Main.WithAlpha(0),
            ];
            // No positions are given, so the four colours are evenly spaced. The light ends at 64,
            // just inside the sprite's half width of 65, and so shows no square edge.
            using var shader = SKShader.CreateRadialGradient(default, 64, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }
    );

    /// <summary>Shafts of light that fade outward.</summary>
    public static readonly Glyph Rays = new(
        192,
        (canvas, palette) =>
        {
            // The angles are multiples of 30, so at % 60 / 5 is 0 or 6 and the shafts are 8 and 14
            // degrees wide by turns.
            using var path = SKPath.ParseSvgPathData(
                Around(12, at => $"M0 0L{Polar(at, 64)} {Polar(at + 8 + at % 60 / 5, 64)}Z")
            );
            SKColor[] falloff = [palette.Light, palette.Main.WithAlpha(0.5f), palette.Main.WithAlpha(0)];
            // Ends at 62, before the flat outer ends of the shafts at 64, so those ends are never
            // seen.
            using var shader = SKShader.CreateRadialGradient(default, 62, falloff, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }
    );

    /// <summary>A picture of art/effects, as a solid body of light.</summary>
    public static Glyph Figure(string name) => Drawing(name, isGhost: false);

    /// <summary>A picture of art/effects, as an apparition.</summary>
    public static Glyph Ghost(string name) => Drawing(name, isGhost: true);

    /// <summary>
    /// Styles ask for their glyph again at each paint, and the dictionary answers after the first
    /// time. Making the glyph does not load the art, so a missing picture would come to light only
    /// when a sprite is painted; EffectCatalogue looks for it beforehand.
    /// </summary>
    private static Glyph Drawing(string name, bool isGhost) =>
        drawings.GetOrAdd((name, isGhost), _ => Glyph.Drawing(Style.ArtFolder + name, isGhost));

    private static string Polar(float degrees, float radius)
    {
        var point = Maths.Direction(degrees) * radius;
        // Path data needs a point as decimal sign, which the current culture might not give.
        return Invariant($"{point.X:0.00} {point.Y:0.00}");
    }

    /// <summary>
    /// The piece gets its angle in degrees: a count of 12 gives 0, 30 and so on up to 330. Pieces
    /// are joined without a separator, so each must bring its own command or trailing space.
    /// </summary>
    private static string Around(int count, Func<float, string> piece) =>
        string.Concat(Enumerable.Range(0, count).Select(i => piece(360f * i / count)));

    private static string Line(float fromAngle, float from, float toAngle, float to) =>
        $"M{Polar(fromAngle, from)}L{Polar(toAngle, to)}";

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private static string Circle(int r) => Invariant($"M{r} 0A{r} {r} 0 0 1 {-r} 0A{r} {r} 0 0 1 {r} 0Z");

    /// <summary>
    /// Pairs that follow the first point of an M command count as lines, so no L is needed.
    /// </summary>
    private static string Polygon(int corners, float radius, float turn) =>
        "M" + Around(corners, angle => Polar(angle + turn, radius) + " ") + "Z";

    // Long and short by turns, and none quite where it belongs.
    private static string Spikes(int count)
    {
        var step = 360f / count;
        string Spike(float angle)
        {
            var chance = Maths.Scatter((int)angle, 3);
            // Rounding absorbs float error in the division. With 10 spikes the step is 36, so 72
            // gives 2, a long spike, and 108 gives 3, a short one. The count must be even, or two
            // long ones would meet at angle 0.
            var length = MathF.Round(angle / step) % 2 == 0 ? 46 + 10 * chance : 28 + 10 * chance;
            // Adds the tip and then the notch at radius 16, half a step on. A chance of 0.5 leaves
            // the tip at its own angle.
            return $"{Polar(angle + (chance - 0.5f) * step / 2, length)} {Polar(angle + step / 2, 16)} ";
        }
        return $"M{Around(count, Spike)}Z";
    }
}
