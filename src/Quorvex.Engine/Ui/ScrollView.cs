namespace Quorvex.Engine;

/// <summary>A window on one larger node, moved along one axis by dragging or by the wheel.</summary>
public class ScrollView : Node, IPointerHandler
{
    private const float WheelStep = 110;
    private const float Glide = 0.22f;

    private readonly bool isHorizontal;
    private float offset;
    private float grip;

    public ScrollView(Node content, bool horizontal)
    {
        isHorizontal = horizontal;
        Content = Add(content);
        content.AnchorMin = content.AnchorMax = content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        ClipsChildren = BlocksPointer = true;
    }

    public Node Content { get; }

    /// <summary>How far the content is scrolled from its start. Setting it jumps there.</summary>
    public float Offset
    {
        get => offset;
        set => Place(Target = value);
    }

    public bool IsDragging { get; private set; }

    /// <summary>The offset it is gliding to.</summary>
    protected float Target { get; set; }

    /// <summary>Units a step by which the drag last moved it.</summary>
    protected float Fling { get; private set; }

    protected virtual (float Min, float Max) Limits => (0, MathF.Max(0, Along(Content.RectSize - RectSize)));

    /// <summary>Brings a node of the content to the middle, as far as the ends allow.</summary>
    public void Reveal(Node item, bool glide = false)
    {
        (Content as LayoutGroup)?.Arrange();
        Target = Math.Clamp(OffsetOf(item), Limits.Min, Limits.Max);
        if (!glide)
            Place(Target);
    }

    void IPointerHandler.OnPointerDown(Vector2 point) =>
        (IsDragging, grip, Fling) = (true, offset + Forward(ToLocal(point)), 0);

    void IPointerHandler.OnPointerMove(Vector2 point)
    {
        var wanted = grip - Forward(ToLocal(point));
        var within = Math.Clamp(wanted, Limits.Min, Limits.Max);
        var next = within + (wanted - within) / 3;
        Fling = next - offset;
        Offset = next;
    }

    void IPointerHandler.OnPointerUp(bool isClick)
    {
        IsDragging = false;
        OnReleased();
    }

    protected internal virtual void OnWheel(float notches) => Target -= notches * WheelStep;

    protected virtual void OnReleased() => Target = offset + Fling * 10;

    /// <summary>The offset at which a node of the content is in the middle.</summary>
    protected float OffsetOf(Node item) => offset + Forward(ToLocal(item.ToWorld(item.Rect.Center)) - Rect.Center);

    protected internal override void LateUpdate()
    {
        if (IsDragging)
        {
            Fling *= 0.85f;
            return;
        }
        Target = Math.Clamp(Target, Limits.Min, Limits.Max);
        Place(MathF.Abs(Target - offset) < 0.3f ? Target : float.Lerp(offset, Target, Glide));
    }

    private float Along(Vector2 size) => isHorizontal ? size.X : size.Y;

    private float Forward(Vector2 point) => isHorizontal ? point.X : -point.Y;

    private void Place(float value)
    {
        offset = value;
        Content.Position = isHorizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }
}
