namespace Quorvex.Engine;

public enum PointerAction
{
    Move,
    Down,
    Up,
}

/// <summary>A node that answers the pointer, for itself and its children. Points are in interface units.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 point) { }

    /// <summary>The pointer that went down on this node has moved.</summary>
    void OnPointerMove(Vector2 point) { }

    /// <summary>The press has ended; it is a click when it ended on this node and was not cancelled.</summary>
    void OnPointerUp(bool isClick) { }

    void OnHover(bool isOver) { }
}

/// <summary>Carries mouse and touch to the topmost node under them; a drag goes to the scroll view around it.</summary>
public sealed class PointerRouter
{
    public const long Mouse = -1;
    private const float DragThreshold = 12;

    private readonly List<(long Id, PointerAction Action, Vector2 Point)> events = [];
    private readonly Dictionary<long, Press> presses = [];
    private IPointerHandler? hovered;
    private Vector2 mouse;
    private float wheel;

    internal bool WentDown { get; private set; }

    /// <summary>Reports a pointer at a pixel of the window, counted from its top left.</summary>
    public void Report(long id, PointerAction action, Vector2 pixel) => events.Add((id, action, Screen.ToUnits(pixel)));

    /// <summary>Reports notches of the wheel; positive is away from the user.</summary>
    public void ReportWheel(float notches) => wheel += notches;

    /// <summary>The mouse has left the window.</summary>
    public void EndHover() => Hover(mouse, null);

    /// <summary>The topmost node that stops the pointer at a point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        var canvases = Canvas.InOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i], point) is { } hit)
                return Stage.Current.IsHeld(hit) ? null : hit;
        }
        return null;
    }

    internal void CancelAll()
    {
        events.Clear();
        foreach (var id in presses.Keys.ToArray())
            Release(id, null);
    }

    internal void Dispatch()
    {
        WentDown = false;
        for (var i = 0; i < events.Count; i++)
        {
            try
            {
                Dispatch(events[i].Id, events[i].Action, events[i].Point);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        events.Clear();
        if (wheel != 0)
            Log.Guard(TurnWheel);
        wheel = 0;

        // A dialog may have opened over the mouse without its moving.
        if (hovered is not null && HitTest(mouse)?.FindInParents<IPointerHandler>() != hovered)
            EndHover();
    }

    private void TurnWheel() => HitTest(mouse)?.FindInParents<ScrollView>()?.OnWheel(wheel);

    private static Node? HitTest(Node node, Vector2 point)
    {
        var isInside = (node.BlocksPointer || node.ClipsChildren) && Covers(node, point);
        if (node.ClipsChildren && !isInside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child and not Canvas && HitTest(child, point) is { } hit)
                return hit;
        }
        return isInside && node.BlocksPointer && node.Enabled ? node : null;
    }

    private static bool Covers(Node node, Vector2 point) =>
        Matrix3x2.Invert(node.WorldMatrix, out var inverse) && node.Rect.Contains(Vector2.Transform(point, inverse));

    private void Dispatch(long id, PointerAction action, Vector2 point)
    {
        var hit = HitTest(point);
        var handler = hit?.FindInParents<IPointerHandler>();
        if (id == Mouse)
            Hover(point, handler);
        switch (action)
        {
            case PointerAction.Down:
                Release(id, null);
                WentDown = true;
                presses[id] = new Press(point, hit?.FindInParents<ScrollView>()) { Handler = handler };
                handler?.OnPointerDown(point);
                break;
            case PointerAction.Move when presses.TryGetValue(id, out var press):
                Move(press, point);
                break;
            case PointerAction.Up:
                Release(id, handler);
                break;
        }
    }

    private void Hover(Vector2 point, IPointerHandler? handler)
    {
        mouse = point;
        if (handler == hovered)
            return;
        hovered?.OnHover(false);
        hovered = handler;
        hovered?.OnHover(true);
    }

    private static void Move(Press press, Vector2 point)
    {
        if (
            press.Scroller is { } scroller
            && press.Handler != scroller
            && Vector2.Distance(press.Start, point) > DragThreshold
        )
        {
            press.Handler?.OnPointerUp(false);
            press.Handler = scroller;
            press.Handler.OnPointerDown(point);
        }
        press.Handler?.OnPointerMove(point);
    }

    private void Release(long id, IPointerHandler? under)
    {
        if (presses.Remove(id, out var press))
            press.Handler?.OnPointerUp(press.Handler == under);
    }

    private sealed record Press(Vector2 Start, ScrollView? Scroller)
    {
        public IPointerHandler? Handler { get; set; }
    }
}
