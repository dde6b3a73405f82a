/*
 * Builds SkiaSharp paths and paints them with one call each. The shape methods return a new path
 * that the caller owns and should dispose; the canvas methods dispose of their own paints and
 * shaders but leave the path alone, so one path can be filled, lit and stroked in turn.
 */
using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>Short strokes for sprites made by drawing code. Y is downward here.</summary>
public static class Brush
{
    /// <summary>
    /// Joins the corners in the given order and closes the shape. At least one corner is needed, as
    /// the first is read unconditionally.
    /// </summary>
    public static SKPath Polygon(params ReadOnlySpan<(float X, float Y)> corners)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(corners[0].X, corners[0].Y);
        foreach (var (x, y) in corners[1..])
            path.LineTo(x, y);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Takes the four edges, not a width and height.
    /// </summary>
    public static SKPath Rounded(float left, float top, float right, float bottom, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return path.Detach();
    }

    /// <summary>A rectangle that leans to the right by <paramref name="lean"/> units.</summary>
    public static SKPath Slanted(float left, float top, float right, float bottom, float lean) =>
        Polygon((left + lean, top), (right, top), (right - lean, bottom), (left, bottom));

    /// <summary>
    /// The cut should be at most half the shorter side, or the corners cross. From 0, 0 to 100, 40
    /// with a cut of 10, the top edge runs from 10 to 90.
    /// </summary>
    public static SKPath Chamfered(float left, float top, float right, float bottom, float cut) =>
        Polygon(
            (left + cut, top),
            (right - cut, top),
            (right, top + cut),
            (right, bottom - cut),
            (right - cut, bottom),
            (left + cut, bottom),
            (left, bottom - cut),
            (left, top + cut)
        );

    /// <summary>A star, or with equal radii a regular polygon, with its first point upward.</summary>
    public static SKPath Star(float x, float y, int points, float outer, float inner) =>
        Polygon([
            .. from i in Enumerable.Range(0, points * 2)
            let tip = Maths.Direction(180f * i / points - 90) * (i % 2 == 0 ? outer : inner)
            select (x + tip.X, y + tip.Y),
        ]);

    /// <summary>
    /// These are called on the canvas itself, as in canvas.Fill(path, color).
    /// </summary>
    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, Color color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawPath(path, paint);
        }

        // The gradient spans the path's own bounds, so the two colours fall on its highest and
        // lowest points wherever it lies.
        public void Fill(SKPath path, Color top, Color bottom)
        {
            var bounds = path.Bounds;
            using var shader = SKShader.CreateLinearGradient(
                new(0, bounds.Top),
                new(0, bounds.Bottom),
                (SKColor[])[top, bottom],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Fills the path with a light that fades with the distance from a point.</summary>
        public void Light(SKPath path, float x, float y, float radius, Color color)
        {
            // Fades to the same colour at zero alpha, so the hue does not shift on the way out.
            // Clamping keeps everything beyond the radius clear.
            using var shader = SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                (SKColor[])[color, color.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }

        // The line is centred on the path: a width of 4 reaches 2 units to either side, so it can
        // spill over the edge of a filled shape.
        public void Stroke(SKPath path, Color color, float width)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = color,
                IsStroke = true,
                StrokeWidth = width,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Paints only inside a path.</summary>
        public void Within(SKPath path, Action paint)
        {
            // A clip can only be narrowed, never widened, so the saved state is what frees later
            // drawing from it.
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }
    }
}
