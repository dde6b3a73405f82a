/*
 * Draws jagged lightning by laying one stretched sprite along a chain of scattered joints. Each
 * draw turns the frame's time into a seed, then paints three thin forks and the main bolt over
 * them. No shape is stored: the joints are worked out again from the seed, which holds them still
 * until it steps.
 */
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>A forked bolt between two points of the node's space, which takes a new shape many times a second.</summary>
public sealed class LightningBolt : Node
{
    private const float ShapesPerSecond = 20;
    private const int MostJoints = 16;

    /// <summary>
    /// Soft, so one bake serves all lengths and widths; white, so the tint sets the colour.
    /// </summary>
    private static readonly Sprite stroke = new DrawnSprite(64, 16, PaintStroke) { Soft = true };

    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 3;
    public Color Color { get; set; } = Color.White;

    /// <summary>Draws one bolt; the same seed gives the same shape.</summary>
    public static void Paint(Painter painter, Vector2 from, Vector2 to, float width, Color color, int seed)
    {
        var way = to - from;
        // At width 3 a piece takes 14 units, so 140 units give 10; the cap also bounds the stack
        // allocation.
        var count = Math.Clamp((int)(way.Length() / (width * 4 + 2)), 3, MostJoints);
        var swing = new Vector2(-way.Y, way.X) / count * 0.55f;
        Span<Vector2> joints = stackalloc Vector2[count + 1];
        for (var i = 0; i <= count; i++)
        {
            // Sides alternate, though a scatter below about 0.23 crosses over; both ends stay at 0
            // to meet the given points.
            var side = i == 0 || i == count ? 0 : (i % 2 * 2 - 1) * (Maths.Scatter(i, seed) * 1.3f - 0.3f);
            var slip = side == 0 ? 0 : (Maths.Scatter(i, ~seed) - 0.5f) * 0.7f;
            joints[i] = from + way * (i + slip) / count + swing * side;
        }
        Trace(painter, joints, width * 3.2f, color.WithAlpha(color.A * 0.25f), Blend.Additive);
        Trace(painter, joints, width * 1.7f, color, Blend.Normal);
        Trace(painter, joints, width * 0.8f, Color.White.WithAlpha(color.A), Blend.Normal);
    }

    protected internal override void Draw(Painter painter)
    {
        // Steps of 4 leave room for forks 1 to 3, so successive shapes share no seed.
        var seed = (int)(Frame.Time * ShapesPerSecond) * 4;
        for (var fork = 1; fork < 4; fork++)
        {
            var root = Vector2.Lerp(From, To, Maths.Scatter(fork, seed) * 0.7f);
            var heading = (To - From).Angle() + (Maths.Scatter(fork, ~seed) - 0.5f) * 70;
            var tip = root + Maths.Direction(heading) * Vector2.Distance(From, To) * 0.28f;
            Paint(painter, root, tip, Width * 0.4f, Color, seed + fork);
        }
        Paint(painter, From, To, Width, Color, seed);
    }

    private static void Trace(Painter painter, ReadOnlySpan<Vector2> joints, float width, Color color, Blend blend)
    {
        for (var i = 1; i < joints.Length; i++)
        {
            var step = joints[i] - joints[i - 1];
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(step.Angle()));
            place.Translation = joints[i] - step / 2;
            // The added length reaches 0.35 of the width past each joint, which covers the gaps at
            // bends.
            painter.Draw(
                stroke,
                Rect.Around(default, new Vector2(step.Length() + width * 0.7f, width)),
                place,
                color,
                blend
            );
        }
    }

    private static void PaintStroke(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // At height 16 the bar is 12 high, so the radius of 6 rounds its ends fully.
        canvas.DrawRoundRect(new SKRect(0, 2, width, height - 2), 8, 6, paint);
    }
}
