/*
 * Turns a node's world matrix into an oriented rectangle and answers overlap, nearest-point and
 * ray questions about it. An enabled collider sits in the list that the queries walk, and its
 * rectangle is worked out anew on each read, so a moved node needs no refresh. Points are
 * projected onto the rectangle's two unit axes, which lets the tests run as if it were not turned.
 */
namespace Quorvex.Engine;

/// <summary>A box that queries can find, on its node's layer. It moves, turns and scales with the node.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size;
    public Vector2 Offset;

    internal Box WorldBox
    {
        get
        {
            var matrix = Node.WorldMatrix;
            var (x, y) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
            // The row lengths are the world scale: a Size of (2, 4) scaled by 3 gives half extents
            // (3, 6).
            var half = Vector2.Abs(Size) * new Vector2(x.Length(), y.Length()) / 2;
            // A zero X scale leaves no direction to normalise, so the world's X axis stands in.
            return new Box(Vector2.Transform(Offset, matrix), x == default ? Vector2.UnitX : x.Normalized(), half);
        }
    }

    protected internal override void OnEnable() => Colliders.All.Add(this);

    protected internal override void OnDisable() => Colliders.All.Remove(this);
}

/// <summary>A turned rectangle in the world.</summary>
internal readonly record struct Box(Vector2 Center, Vector2 AxisX, Vector2 Half)
{
    private Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    public Vector2 Nearest(Vector2 point)
    {
        var local = Vector2.Clamp(Along(point - Center), -Half, Half);
        return Center + AxisX * local.X + AxisY * local.Y;
    }

    /// <summary>
    /// Rectangles are apart only if one of their four edge directions shows a gap; touching counts
    /// as overlap.
    /// </summary>
    public bool Overlaps(Box other) =>
        !Separates(AxisX, other)
        && !Separates(AxisY, other)
        && !Separates(other.AxisX, other)
        && !Separates(other.AxisY, other);

    /// <summary>How far a ray travels before it is inside: 0 from within, infinity when it misses.</summary>
    public float Entry(Vector2 origin, Vector2 direction)
    {
        var (from, step) = (Along(origin - Center), Along(direction));
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            // Parallel to this pair of sides, the ray is between them all along or never, and
            // dividing by the step would blow up.
            if (MathF.Abs(step[axis]) < 1e-6f)
            {
                if (MathF.Abs(from[axis]) > Half[axis])
                    return float.PositiveInfinity;
                continue;
            }
            // From -5 with step 1 and half extent 2, the ray is between these sides from 3 to 7.
            var (a, b) = ((-Half[axis] - from[axis]) / step[axis], (Half[axis] - from[axis]) / step[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private Vector2 Along(Vector2 vector) => new(Vector2.Dot(vector, AxisX), Vector2.Dot(vector, AxisY));

    private float Reach(Vector2 axis) => Vector2.Dot(Vector2.Abs(Along(axis)), Half);

    private bool Separates(Vector2 axis, Box other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);
}
