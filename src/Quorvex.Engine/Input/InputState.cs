namespace Quorvex.Engine;

/// <summary>Where the host reports input. Reports wait for the next step, so a short press is still seen, once.</summary>
public sealed class InputState
{
    private static readonly int keyCount = Enum.GetValues<Key>().Length;

    private readonly List<(Key Key, bool IsDown)> keyEvents = [];
    private readonly bool[] pressed = new bool[keyCount];

    // When each key went down, counted in presses; 0 while it is up.
    private readonly long[] heldSince = new long[keyCount];
    private long presses;

    public PointerRouter Pointers { get; } = new();

    /// <summary>The controller's stick, y upward.</summary>
    public Vector2 PadStick { get; set; }

    internal ControlState Controls { get; } = new();

    public void SetKey(Key key, bool isDown) => keyEvents.Add((key, isDown));

    public void ReleaseAll()
    {
        keyEvents.Clear();
        Array.Clear(heldSince);
        PadStick = default;
        Pointers.CancelAll();
    }

    internal bool IsPressed(Key key) => pressed[(int)key];

    internal bool IsHeld(Key key) => heldSince[(int)key] > 0 || IsPressed(key);

    internal long HeldSince(Key key) =>
        heldSince[(int)key] > 0 ? heldSince[(int)key]
        : IsPressed(key) ? 1
        : 0;

    internal void Consume(Key key) => pressed[(int)key] = false;

    internal void BeginStep()
    {
        Array.Clear(pressed);
        foreach (var (key, isDown) in keyEvents)
        {
            if (isDown && heldSince[(int)key] == 0)
                (pressed[(int)key], heldSince[(int)key]) = (true, ++presses);
            else if (!isDown)
                heldSince[(int)key] = 0;
        }
        keyEvents.Clear();
        Controls.BeginStep();
        Pointers.Dispatch();
    }
}
