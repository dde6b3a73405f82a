using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>Paints a kit part in the house manner: a heavy ink contour, cel shade, a lit edge and a glowing rim.</summary>
public sealed class Inker(
    IReadOnlyList<KitLayer> layers,
    IReadOnlyList<SKColor> palette,
    bool inShadow,
    float lightDegrees
)
{
    /// <summary>The room that contours and glows need around a part's paths.</summary>
    private const float Margin = 9;
    private const float GlowMargin = 18;
    private const float Contour = 12;
    private const float Seam = 5;
    private static readonly SKColor shade = new(0x9a, 0x90, 0xcc);
    private static readonly SKColor farSide = new(0xc4, 0xbe, 0xe2);

    private readonly SKPoint light = new(
        MathF.Cos(float.DegreesToRadians(lightDegrees)),
        -MathF.Sin(float.DegreesToRadians(lightDegrees))
    );

    public SKRect Bounds =>
        layers
            .Where(layer => layer.Brush is not (KitBrush.Mark or KitBrush.Inlay))
            .Select(layer =>
                layer.Brush is KitBrush.Lamp or KitBrush.Fire
                    ? SKRect.Inflate(layer.Path.TightBounds, GlowMargin, GlowMargin)
                    : SKRect.Inflate(layer.Path.TightBounds, Margin, Margin)
            )
            .Aggregate(SKRect.Union);

    public void Paint(SKCanvas canvas)
    {
        foreach (var layer in layers.Where(layer => layer.Brush == KitBrush.Shape))
            Stroke(canvas, layer.Path, palette[(int)Dye.Ink], Contour);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            if (layer.Brush == KitBrush.Shape)
                PaintShape(
                    canvas,
                    layer,
                    layers.Skip(i + 1).TakeWhile(next => next.Brush is KitBrush.Mark or KitBrush.Inlay)
                );
            else if (layer.Brush == KitBrush.Line)
                Stroke(canvas, layer.Path, Colour(layer.Dye), layer.Dye == Dye.Ink ? 3.6f : 5);
            else if (layer.Brush is KitBrush.Lamp or KitBrush.Fire)
                PaintLight(canvas, layer);
        }
    }

    private void PaintShape(SKCanvas canvas, KitLayer shape, IEnumerable<KitLayer> marks)
    {
        // A hard clip is several times quicker than a soft one, and the seam covers its edge.
        canvas.Save();
        canvas.ClipPath(shape.Path);
        canvas.DrawColor(Colour(shape.Dye), SKBlendMode.SrcOver);
        foreach (var mark in marks)
        {
            Fill(canvas, mark.Path, Colour(mark.Dye));
            if (mark.Brush == KitBrush.Inlay)
                Stroke(canvas, mark.Path, palette[(int)Dye.Ink], 3.6f);
        }
        var girth = Math.Min(shape.Path.TightBounds.Width, shape.Path.TightBounds.Height);
        Crescent(canvas, shape.Path, Math.Min(girth * 0.27f, 24), shade, SKBlendMode.Multiply);
        Crescent(
            canvas,
            shape.Path,
            -Math.Min(girth * 0.15f, 8.5f),
            SKColors.White.WithAlpha((byte)(inShadow ? 40 : 80)),
            SKBlendMode.SrcOver
        );
        if (girth > 40)
            Crescent(canvas, shape.Path, 6.5f, palette[(int)Dye.Glow].WithAlpha(110), SKBlendMode.SrcOver);
        canvas.Restore();
        Stroke(canvas, shape.Path, palette[(int)Dye.Ink], Seam);
    }

    /// <summary>Colours what the shape leaves uncovered when it is moved this far toward the light.</summary>
    private void Crescent(SKCanvas canvas, SKPath path, float depth, SKColor colour, SKBlendMode blend)
    {
        canvas.Save();
        canvas.Translate(light.X * depth, light.Y * depth);
        using var outside = new SKPath(path) { FillType = SKPathFillType.InverseWinding };
        using var paint = new SKPaint
        {
            Color = colour,
            BlendMode = blend,
            IsAntialias = true,
        };
        canvas.DrawPath(outside, paint);
        canvas.Restore();
    }

    private void PaintLight(SKCanvas canvas, KitLayer layer)
    {
        var colour = palette[(int)layer.Dye];
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using var halo = new SKPaint { Color = colour, MaskFilter = blur };
        canvas.DrawPath(layer.Path, halo);
        if (layer.Brush == KitBrush.Lamp)
            Stroke(canvas, layer.Path, palette[(int)Dye.Ink], 10);
        Fill(canvas, layer.Path, SKColors.White);

        // The colour is laid on from the edge inward, which leaves a white-hot core.
        var girth = Math.Min(layer.Path.TightBounds.Width, layer.Path.TightBounds.Height);
        canvas.Save();
        canvas.ClipPath(layer.Path, antialias: true);
        canvas.DrawColor(colour.WithAlpha(60), SKBlendMode.SrcOver);
        Stroke(canvas, layer.Path, colour, Math.Min(girth * 0.42f, 22));
        canvas.Restore();
    }

    private SKColor Colour(Dye dye)
    {
        var colour = palette[(int)dye];
        return inShadow && dye != Dye.Glow
            ? new SKColor(
                (byte)(colour.Red * farSide.Red / 255),
                (byte)(colour.Green * farSide.Green / 255),
                (byte)(colour.Blue * farSide.Blue / 255)
            )
            : colour;
    }

    private static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    private static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
