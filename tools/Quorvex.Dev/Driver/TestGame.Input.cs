namespace Quorvex.Dev;

// Keys and the pointer, through the same door as the window's.
public sealed partial class TestGame
{
    public TestGame Hold(Key key)
    {
        Launch.Input.SetKey(key, true);
        return this;
    }

    public TestGame Release(Key key)
    {
        Launch.Input.SetKey(key, false);
        return this;
    }

    /// <summary>Down and up within one step.</summary>
    public TestGame Press(Key key) => Hold(key).Release(key).Step();

    public TestGame Back() => Press(Key.Escape);

    /// <summary>Clicks the button of that name or caption, waiting until nothing covers it.</summary>
    public TestGame Click(string name, float seconds = 8)
    {
        WaitUntil(() => CanClick(name), seconds, $"a button \"{name}\" within reach");
        return Click(Reachable(name)!);
    }

    public TestGame Click(Node control, float seconds = 8)
    {
        WaitUntil(() => PointOn(control) is not null, seconds, $"{control} within reach");
        return ClickAt(PointOn(control)!.Value);
    }

    /// <summary>Clicks a button, and a moment later whatever is then in its place.</summary>
    public TestGame DoubleClick(string name)
    {
        WaitUntil(() => CanClick(name), what: $"a button \"{name}\" within reach");
        var point = PointOn(Reachable(name)!)!.Value;
        return ClickAt(point).Wait(0.15f).ClickAt(point);
    }

    /// <summary>Clicks a point, in interface units from the centre of the screen.</summary>
    public TestGame ClickAt(Vector2 point) => Point(PointerAction.Down, point).Point(PointerAction.Up, point).Step();

    public TestGame Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Point(PointerAction.Down, from).Step();
        for (var i = 1; i <= steps; i++)
            Point(PointerAction.Move, Vector2.Lerp(from, to, (float)i / steps)).Step();
        return Point(PointerAction.Up, to).Step();
    }

    public TestGame Point(PointerAction action, Vector2 point)
    {
        Launch.Input.Pointers.Report(PointerRouter.Mouse, action, Screen.ToPixels(point));
        return this;
    }

    public bool CanClick(string name) => Reachable(name) is not null;

    /// <summary>The buttons that a click would reach now.</summary>
    public IEnumerable<Button> ReachableButtons() => Buttons().Where(button => PointOn(button) is not null);

    /// <summary>Whether some label on the stage contains the text, in any letter case.</summary>
    public bool ShowsText(string text) =>
        Stage
            .Current.Root.FindAll<Label>()
            .Exists(label => label.Enabled && label.Text.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>A point of the screen where the pointer reaches the control, if there is one.</summary>
    public static Vector2? PointOn(Node control)
    {
        if (!control.ActiveInHierarchy)
            return null;
        foreach (
            var spot in (Vector2[])[Anchor.Center, new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.1f, 0.5f), new(0.9f, 0.5f)]
        )
        {
            var point = control.ToWorld(control.Rect.Min + control.Rect.Size * spot);
            if (
                Rect.Around(default, Screen.Units).Contains(point)
                && PointerRouter.HitTest(point)?.FindInParents<IPointerHandler>() == control
            )
                return point;
        }
        return null;
    }

    private static IEnumerable<Button> Buttons() =>
        Stage.Current.Root.FindAll<Button>().Where(button => button is { Interactable: true, Enabled: true });

    private static Button? Reachable(string name) =>
        Buttons()
            .FirstOrDefault(button =>
                Names(button).Contains(name, StringComparer.OrdinalIgnoreCase) && PointOn(button) is not null
            );

    // A guide holds the button it has lifted, but does not go by that button's caption.
    private static IEnumerable<string> Names(Button button) =>
        (button is TutorialView1 ? [] : button.FindAll<Label>()).Select(label => label.Text).Prepend(button.Name);

    public string DescribeScreen() =>
        $"Within reach: {string.Join(", ", ReachableButtons().Select(button => string.Join("=", Names(button).Take(2))))}. "
        + $"On top: {PointerRouter.HitTest(default)}";
}
