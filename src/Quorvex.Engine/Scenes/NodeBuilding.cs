namespace Quorvex.Engine;

/// <summary>Chains for writing a template as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Adds children and components.</summary>
        public T With(params IEnumerable<Behaviour> parts)
        {
            foreach (var part in parts)
                node.Add(part);
            return node;
        }

        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Places the node's pivot at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.Scale = new Vector2(x, y);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            return node.Sized(-2 * margin);
        }

        /// <summary>A band as wide as the parent, its middle <paramref name="y"/> from the anchor's height.</summary>
        public T Band(Vector2 anchor, float y, float height)
        {
            (node.AnchorMin, node.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return node.At(0, y).Sized(0, height);
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }
    }

    /// <summary>Stores the part in a field on its way into the template.</summary>
    public static T Bind<T>(this T part, out T field)
        where T : Behaviour => field = part;

    /// <summary>The behaviour, or null when it is absent or destroyed.</summary>
    public static T? Alive<T>(this T? behaviour)
        where T : Behaviour => behaviour is { IsDestroyed: false } ? behaviour : null;
}
