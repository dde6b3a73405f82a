namespace Quorvex.Engine;

// Place and look. Y is up and angles are degrees, anticlockwise. A world node has no size, so its anchors are moot.
public partial class Node
{
    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position;
    public Vector2 Scale = Vector2.One;
    public float Rotation;

    /// <summary>Width and height; on an axis where the anchors are apart, what is added to their span.</summary>
    public Vector2 Size;
    public Vector2 Pivot = Anchor.Center;
    public Vector2 AnchorMin = Anchor.Center;
    public Vector2 AnchorMax = Anchor.Center;

    /// <summary>Opacity of the whole subtree.</summary>
    public float Alpha = 1;

    /// <summary>Multiplies the colours of the whole subtree.</summary>
    public Color Tint = Color.White;

    /// <summary>Draws the whole subtree in shades of grey.</summary>
    public bool Gray { get; set; }

    /// <summary>In the world, higher orders are drawn above; without one, the parent's holds.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Children are seen, and reached by the pointer, only inside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The pointer stops at this node's rectangle.</summary>
    public bool BlocksPointer { get; set; }

    public ref float X => ref Position.X;
    public ref float Y => ref Position.Y;

    public virtual Vector2 RectSize =>
        AnchorMin == AnchorMax || Parent is null ? Size : Size + Parent.RectSize * (AnchorMax - AnchorMin);

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = RectSize;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>In the interface: units from the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation + (Parent.IsMirrored ? -Rotation : Rotation);
        set => Rotation = Parent is null ? value : (value - Parent.WorldRotation) * (Parent.IsMirrored ? -1 : 1);
    }

    /// <summary>The node's x axis in the world, by rotation alone: a mirroring scale does not turn it.</summary>
    public Vector2 Right
    {
        get => Maths.Direction(WorldRotation);
        set => WorldRotation = value.Angle();
    }

    public Vector2 Up => Maths.Direction(WorldRotation + 90);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var axis = Rotation == 0 ? Vector2.UnitX : Maths.Direction(Rotation);
            var at = LocalPosition;
            return new Matrix3x2(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, at.X, at.Y);
        }
    }

    private bool IsMirrored => (Scale.X * Scale.Y < 0) ^ (Parent?.IsMirrored ?? false);

    private Vector2 AnchorPoint =>
        Parent is null ? default : Parent.RectSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Draws the node itself, in its own space; its children follow.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>A scale that is only seen, such as a button's answer to the pointer; it leaves hit tests alone.</summary>
    protected internal virtual float DrawScale => 1;
}
