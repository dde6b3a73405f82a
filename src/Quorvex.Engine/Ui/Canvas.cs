namespace Quorvex.Engine;

/// <summary>The root of a layer of interface, as large as the window. Layers of a higher order lie above.</summary>
public class Canvas(int order) : Node
{
    private static readonly PerLaunch<List<Canvas>> enabled = new(() => []);

    public int Order => order;
    public override Vector2 RectSize => Screen.Units;

    internal static List<Canvas> InOrder => enabled.Value;

    // The hook is kept to itself, so that a subclass cannot forget to pass it on.
    internal override void OnRunningChanged()
    {
        if (IsRunning)
            InOrder.Insert(InOrder.FindLastIndex(other => other.Order <= order) + 1, this);
        else
            InOrder.Remove(this);
    }
}
