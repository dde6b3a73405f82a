/*
 * Draws the picture that repeats along a beam and wraps it in a LineRenderer. Paint lays a blurred
 * halo, four bands from dark to white, then streaks and, for Coiled, two strands. Whatever crosses
 * the ends must repeat once per tile or a whole number of times, or a seam shows along the beam.
 */
using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>How the edge of a beam runs.</summary>
public enum BeamKind
{
    Surging,
    Straight,
    Blazing,
    Coiled,
}

/// <summary>The repeating pictures of beams.</summary>
public static class BeamTiles
{
    /// <summary>How much wider than the beam its picture is, to hold the halo.</summary>
    public const float Frame = 1.7f;

    private const int Length = 320;
    private const int Height = 192;
    /// <summary>
    /// Half the beam's own thickness in the picture, about 56 of the 96 units from the axis to the
    /// edge. The rest is room for the halo.
    /// </summary>
    private const float Half = Height / Frame / 2;

    public static LineRenderer Line(BeamKind kind, Color hue, float thickness, float drift = 0)
    {
        var tile = new DrawnSprite(Length, Height, (canvas, _, _) => Paint(canvas, kind, Palette.Of(hue)))
        {
            Soft = true,
        };
        // Widened by Frame so that the beam itself comes out at the thickness asked for: 20 gives
        // a picture 34 wide and tiles 80 long.
        return new LineRenderer(tile)
        {
            Width = thickness * Frame,
            TileLength = 40 + thickness * 2,
            Drift = drift,
        };
    }

    private static void Paint(SKCanvas canvas, BeamKind kind, Palette palette)
    {
        canvas.Translate(0, Height / 2f);
        Band(canvas, palette.Main.WithAlpha(0.8f), (_, _) => Half * 1.1f, blur: 14);
        (Color Color, float Width)[] layers =
        [
            (palette.Deep, 1.04f),
            (palette.Main, 0.96f),
            (palette.Light, 0.68f),
            (Color.White, 0.42f),
        ];
        for (var i = 0; i < layers.Length; i++)
        {
            // The two outer bands share a phase, so the dark rim is even; the inner ones are
            // shifted by 0.23 and 0.46 of a tile. The shift by side keeps the two edges from
            // mirroring each other.
            var (width, phase) = (layers[i].Width * Half, Math.Max(i - 1, 0) * 0.23f);
            Band(canvas, layers[i].Color, (x, side) => width * Edge(kind, x + phase + side * 0.17f));
        }
        for (var i = 0; i < 7; i++)
            Streak(canvas, i, i % 2 == 0 ? Color.White : palette.Light);
        if (kind == BeamKind.Coiled)
            Coil(canvas, palette);
    }

    /// <summary>
    /// Here x counts in tiles, and each term repeats within one. The 9 keeps the remainder positive
    /// for x below zero, which Band and the side shift reach.
    /// </summary>
    private static float Edge(BeamKind kind, float x) =>
        kind switch
        {
            BeamKind.Surging => 1 + 0.1f * float.SinPi(2 * x) + 0.06f * float.SinPi(6 * x),
            BeamKind.Blazing => 0.78f + 0.5f * MathF.Pow(1 - (x * 3 + 9) % 1, 2) + 0.08f * float.SinPi(2 * x),
            BeamKind.Coiled => 0.72f,
            _ => 1,
        };

    // Drawn past both ends of the tile, so that blurs and strokes meet their neighbours'.
    private static void Band(SKCanvas canvas, Color color, Func<float, int, float> reach, float blur = 0)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(-Length / 4f, 0);
        for (var x = -Length / 4f; x <= Length * 1.25f; x += 2)
            outline.LineTo(x, -reach(x / Length, -1));
        for (var x = Length * 1.25f; x >= -Length / 4f; x -= 2)
            outline.LineTo(x, reach(x / Length, 1));
        using var path = outline.Detach();
        Glyph.Ink(canvas, path, color, blur: blur);
    }

    private static void Streak(SKCanvas canvas, int index, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var y = (index % 2 * 2 - 1) * Half * (0.55f + Maths.Scatter(index, 1) * 0.8f);
        // The seven span 3 to 317 of the tile's 320 units, so none is cut at a seam.
        canvas.DrawOval(55 + index * 35, y, 52, 2.2f, paint);
    }

    private static void Coil(SKCanvas canvas, Palette palette)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            using var wave = new SKPathBuilder();
            wave.MoveTo(-40, 0);
            // One full wave per tile, so each strand meets itself at the join. The swing and half
            // the widest stroke come to about 76 units, inside the 96 there are.
            for (var x = -40f; x <= Length + 40; x += 4)
                wave.LineTo(x, side * Half * 1.15f * float.SinPi(2 * x / Length));
            using var path = wave.Detach();
            Glyph.Ink(canvas, path, palette.Deep, stroke: 22);
            Glyph.Ink(canvas, path, palette.Main, stroke: 16);
            Glyph.Ink(canvas, path, Color.White, stroke: 5);
        }
    }
}
