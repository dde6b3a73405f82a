using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>A shape that effects are made of. It spans -50..50, points to the right, and is baked once for each palette.</summary>
public sealed class Glyph(int pixels, Action<SKCanvas, Palette> paint)
{
    /// <summary>How much larger than the shape its sprite is, to hold the halo.</summary>
    public const float Frame = 1.3f;

    public Sprite In(Palette palette) =>
        new DrawnSprite(
            pixels,
            pixels,
            (canvas, width, height) =>
            {
                canvas.Translate(width / 2, height / 2);
                canvas.Scale(width / (100 * Frame));
                paint(canvas, palette);
            }
        )
        {
            Soft = true,
        };

    /// <summary>A body of light: halo, dark edge, bands of <paramref name="rim"/> width, and a white core.</summary>
    public static Glyph Energy(int pixels, float rim, string outline) =>
        new(
            pixels,
            (canvas, palette) =>
            {
                using var path = Parse(outline);
                Ink(canvas, path, palette.Main.WithAlpha(0.75f), blur: 4.5f);
                Ink(canvas, path, palette.Deep, stroke: 2.4f);
                Ink(canvas, path, Color.White);
                canvas.ClipPath(path, antialias: true);
                Ink(canvas, path, palette.Light, stroke: rim * 3.6f, blur: rim * 0.12f);
                Ink(canvas, path, palette.Main, stroke: rim * 2);
            }
        );

    /// <summary>Glowing lines.</summary>
    public static Glyph Lines(int pixels, float width, string lines) =>
        new(
            pixels,
            (canvas, palette) =>
            {
                using var path = Parse(lines);
                Ink(canvas, path, palette.Main, stroke: width * 2, blur: 1.2f + width * 0.6f);
                Ink(canvas, path, palette.Main, stroke: width * 1.7f);
                Ink(canvas, path, palette.Main.Lighter(0.88f), stroke: width * 0.75f);
            }
        );

    /// <summary>Something that gives no light, shaded underneath.</summary>
    public static Glyph Matte(int pixels, string outline) =>
        new(
            pixels,
            (canvas, palette) =>
            {
                using var path = Parse(outline);
                Ink(canvas, path, palette.Main);
                canvas.ClipPath(path, antialias: true);
                canvas.Translate(-4, -13);
                Ink(canvas, path, palette.Light);
            }
        );

    /// <summary>Dark rock with light in its cracks.</summary>
    public static Glyph Stone(int pixels, string outline, string cracks) =>
        new(
            pixels,
            (canvas, palette) =>
            {
                using var path = Parse(outline);
                using var veins = Parse(cracks);
                Ink(canvas, path, palette.Main, stroke: 6, blur: 4);
                Ink(canvas, path, Color.Lerp(Theme.Ink, palette.Deep, 0.25f));
                canvas.ClipPath(path, antialias: true);
                Ink(canvas, path, palette.Deep, stroke: 14, blur: 5);
                Ink(canvas, veins, palette.Deep, stroke: 8, blur: 3);
                Ink(canvas, veins, palette.Main, stroke: 3.4f);
                Ink(canvas, veins, palette.Light, stroke: 1.2f);
                Ink(canvas, path, palette.Light, stroke: 3);
            }
        );

    /// <summary>A drawing redone in the palette. A ghost has its ink lines burning white.</summary>
    public static Glyph Drawing(string art, bool isGhost) =>
        new(
            isGhost ? 448 : 320,
            (canvas, palette) =>
            {
                Color[] ramp = isGhost
                    ? [Color.White, palette.Deep, Color.Lerp(palette.Deep, palette.Main, 0.45f), palette.Main]
                    : [palette.Deep, palette.Main, palette.Light, Color.White];
                float[] stops = isGhost ? [0.08f, 0.16f, 0.6f, 1] : [0.06f, 0.42f, 0.72f, 0.92f];
                using var recolor = ByBrightness(ramp, stops);
                using var shades = SKImageFilter.CreateColorFilter(recolor);
                using var halo = SKImageFilter.CreateDropShadow(0, 0, 4, 4, palette.Main, shades);
                using var paint = new SKPaint { ImageFilter = halo };
                canvas.SaveLayer(paint);
                canvas.Translate(-55, -55);
                Art.Get(art).Paint(canvas, 110, 110);
                canvas.Restore();
            }
        );

    internal static void Ink(SKCanvas canvas, SKPath path, Color color, float stroke = 0, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            MaskFilter = softness,
        };
        canvas.DrawPath(path, paint);
    }

    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data);

    private static SKColorFilter ByBrightness(Color[] ramp, float[] stops)
    {
        var shades = new SKColor[256];
        for (var i = 0; i < shades.Length; i++)
        {
            var brightness = Math.Clamp(i / 255f, stops[0], stops[^1]);
            var band = Math.Max(1, Array.FindIndex(stops, stop => stop >= brightness));
            var share = (brightness - stops[band - 1]) / (stops[band] - stops[band - 1]);
            shades[i] = Color.Lerp(ramp[band - 1], ramp[band], share);
        }
        float[] luma = [0.3f, 0.59f, 0.11f, 0, 0];
        using var gray = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
        using var table = SKColorFilter.CreateTable(
            Enumerable.Range(0, 256).Select(alpha => (byte)alpha).ToArray(),
            Array.ConvertAll(shades, shade => shade.Red),
            Array.ConvertAll(shades, shade => shade.Green),
            Array.ConvertAll(shades, shade => shade.Blue)
        );
        return SKColorFilter.CreateCompose(table, gray);
    }
}
