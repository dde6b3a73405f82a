namespace Quorvex.Engine;

/// <summary>A clickable rectangle that swells under the pointer and gives when pressed. Its children are its look.</summary>
public class Button : Node, IPointerHandler
{
    private const float HoverGrowth = 8;
    private const float MostGrowth = 0.06f;

    private bool isHovered;
    private bool isPressed;
    private float swell;

    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        BlocksPointer = true;
    }

    public Action? OnClick { get; set; }

    /// <summary>While off, the button still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>For tap areas, which should not be seen to answer.</summary>
    public bool IsStill { get; init; }

    protected internal override float DrawScale =>
        swell == 0 ? 1 : 1 + swell * MathF.Min(MostGrowth, HoverGrowth / MathF.Max(1, RectSize.X));

    void IPointerHandler.OnHover(bool isOver) => isHovered = isOver;

    void IPointerHandler.OnPointerDown(Vector2 point) => isPressed = true;

    void IPointerHandler.OnPointerUp(bool isClick)
    {
        isPressed = false;
        if (isClick && Interactable && IsRunning)
            Click();
    }

    internal override void OnRunningChanged() => (isHovered, isPressed, swell) = (false, false, 0);

    protected virtual void Click() => OnClick?.Invoke();

    protected internal override void LateUpdate()
    {
        var target =
            IsStill || !Interactable ? 0
            : isPressed ? -1
            : isHovered ? 1
            : 0;
        swell = MathF.Abs(target - swell) < 0.02f ? target : float.Lerp(swell, target, 0.4f);
    }
}
