/*
 * Turns a painting callback and a palette into a sprite. The factory methods Energy, Lines, Matte,
 * Stone and Drawing each return a glyph whose callback layers strokes, fills or a recoloured
 * picture; nothing is parsed or rendered until the sprite is painted. In sets up the canvas first,
 * so the callbacks work in shape units around the centre, except Drawing, which goes back to
 * pixels. Within a callback the order counts: later layers cover earlier ones, and a clip holds
 * for everything after it.
 */
using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>A shape that effects are made of. It spans -50..50, points to the right, and is baked once for each palette.</summary>
public sealed class Glyph(int pixels, Action<SKCanvas, Palette> paint)
{
    /// <summary>How much larger than the shape its sprite is, to hold the halo.</summary>
    public const float Frame = 1.3f;

    /// <summary>
    /// Makes a new sprite at each call and keeps none, so reuse is up to the caller.
    /// </summary>
    public Sprite In(Palette palette) =>
        new DrawnSprite(
            pixels,
            pixels,
            (canvas, width, height) =>
            {
                canvas.Translate(width / 2, height / 2);
                // The width covers 130 units, which leaves 15 beyond the shape on each side. At
                // 256 pixels a unit is about 1.97 pixels. The translation must come first, or the
                // origin would not be in the middle.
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
                // Drawn before the clip, so the outer half of the stroke, 1.2 units, survives as
                // the dark edge.
                Ink(canvas, path, palette.Deep, stroke: 2.4f);
                Ink(canvas, path, Color.White);
                canvas.ClipPath(path, antialias: true);
                // The clip hides the outer half of a stroke, so half of each width counts. With
                // rim 8 the light reaches 14.4 inward and the main colour then covers the outer 8,
                // which leaves a light band of 6.4 and white inside it.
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
                // Wide to narrow, so each stroke leaves the border of the last one showing: for
                // width 4 they are 8, 6.8 and 3.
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
                // The clip stays where it was when the canvas moves, so the light copy slides up
                // and to the left inside the outline and leaves the main colour along the lower
                // right.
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
                // The glow has to come before the clip, which would cut away the part outside the
                // rock.
                Ink(canvas, path, palette.Main, stroke: 6, blur: 4);
                Ink(canvas, path, Color.Lerp(Theme.Ink, palette.Deep, 0.25f));
                canvas.ClipPath(path, antialias: true);
                Ink(canvas, path, palette.Deep, stroke: 14, blur: 5);
                // The cracks are stroked from wide and soft to thin and bright, so they seem to
                // glow from within.
                Ink(canvas, veins, palette.Deep, stroke: 8, blur: 3);
                Ink(canvas, veins, palette.Main, stroke: 3.4f);
                Ink(canvas, veins, palette.Light, stroke: 1.2f);
                Ink(canvas, path, palette.Light, stroke: 3);
            }
        );

    /// <summary>A drawing redone in the palette. A ghost has its ink lines burning white.</summary>
    public static Glyph Drawing(string art, bool isGhost)
    {
        var pixels = isGhost ? 448 : 320;
        return new(
            pixels,
            (canvas, palette) =>
            {
                // The art is fetched and rendered whenever a sprite is painted, not when the glyph
                // is made, because Recolor overwrites the pixels for one palette.
                using var picture = Render(Art.Get(art), pixels);
                if (isGhost)
                    Recolor(
                        picture,
                        [Color.White, palette.Deep, Color.Lerp(palette.Deep, palette.Main, 0.45f), palette.Main],
                        [0.08f, 0.16f, 0.6f, 1]
                    );
                else
                    Recolor(
                        picture,
                        [palette.Deep, palette.Main, palette.Light, Color.White],
                        [0.06f, 0.42f, 0.72f, 0.92f]
                    );
                using var figure = SKImage.FromBitmap(picture);
                using var halo = Halo(figure, palette.Main);
                // Drops the centring and scaling done by In, since both images are laid out in
                // pixels from the top left corner.
                canvas.ResetMatrix();
                // The halo goes under the figure and is stretched from its small size to the full
                // sprite.
                canvas.DrawImage(halo, SKRect.Create(pixels, pixels), new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawImage(figure, 0, 0, SKSamplingOptions.Default);
            }
        );
    }

    /// <summary>
    /// A stroke of 0 fills the path, and a blur of 0 leaves out the mask filter, so edges stay
    /// sharp.
    /// </summary>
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

    /// <summary>
    /// The caller owns the path and has to dispose it.
    /// </summary>
    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data);

    private static SKBitmap Render(Sprite art, int pixels)
    {
        // Empty space on all sides for the halo: at 320 pixels it is 25.6, and the art gets 268.8.
        const float margin = 0.08f;
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(pixels * margin, pixels * margin);
        art.Paint(canvas, pixels * (1 - 2 * margin), pixels * (1 - 2 * margin));
        return bitmap;
    }

    /// <summary>Gives each pixel the ramp's colour at its brightness. By hand, as a colour filter is ten times slower.</summary>
    private static void Recolor(SKBitmap bitmap, Color[] ramp, float[] stops)
    {
        // A table by brightness, so the ramp is searched 256 times and not once per pixel.
        var shades = new SKColor[256];
        for (var i = 0; i < shades.Length; i++)
        {
            // Clamping to the outer stops means that a band is always found; darker or brighter
            // values take the end colours. Stops must ascend without repeats, as their differences
            // are divisors, and match the ramp in number.
            var brightness = Math.Clamp(i / 255f, stops[0], stops[^1]);
            // Max covers a brightness equal to the first stop, where the index is 0 and there is
            // no band below. With stops 0.06, 0.42, 0.72 and 0.92, i = 128 gives 0.502, band 2 and
            // a share of 0.27 from the second colour to the third.
            var band = Math.Max(1, Array.FindIndex(stops, stop => stop >= brightness));
            var share = (brightness - stops[band - 1]) / (stops[band] - stops[band - 1]);
            shades[i] = Color.Lerp(ramp[band - 1], ramp[band], share);
        }
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < bytes.Length; i += 4)
        {
            int alpha = bytes[i + 3];
            // An empty pixel has no colour to change, and its alpha would be a zero divisor below.
            if (alpha == 0)
                continue;
            // The weights add up to 255 and the channels are premultiplied, so dividing by alpha
            // gives the brightness from 0 to 255 without the transparency: 64, 64, 64 at alpha 128
            // gives 127. The new colour is multiplied by alpha again when stored.
            var shade = shades[Math.Min(255, (77 * bytes[i] + 150 * bytes[i + 1] + 28 * bytes[i + 2]) / alpha)];
            bytes[i] = (byte)(shade.Red * alpha / 255);
            bytes[i + 1] = (byte)(shade.Green * alpha / 255);
            bytes[i + 2] = (byte)(shade.Blue * alpha / 255);
        }
    }

    // Blurred small and stretched afterwards, which costs next to nothing.
    private static SKImage Halo(SKImage figure, Color color)
    {
        const int side = 56;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        // Draws the shadow without the figure, and with no offset it spreads evenly. The blur of
        // 1.8 becomes 14.4 pixels when 56 is stretched to 448.
        using var blur = SKImageFilter.CreateDropShadowOnly(0, 0, 1.8f, 1.8f, color);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.SaveLayer(paint);
        surface.Canvas.DrawImage(figure, SKRect.Create(side, side), SKSamplingOptions.Default);
        // The filter is applied as the layer is restored, so this must come before the snapshot.
        surface.Canvas.Restore();
        return surface.Snapshot();
    }
}
