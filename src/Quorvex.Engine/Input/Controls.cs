namespace Quorvex.Engine;

/// <summary>Named virtual buttons and one stick, fed alike by keys, a controller and on-screen controls.</summary>
public static class Controls
{
    // Steeper than 45 degrees, so that a diagonal of two keys still counts as "up" after it is normalised.
    private static readonly Vector2 keyDiagonal = new(0.6f, 0.8f);

    private static InputState Input => Launch.Current.Input;
    private static ControlState State => Input.Controls;

    /// <summary>The stick, y upward: the on-screen one, else the keys, else the controller's.</summary>
    public static Vector2 Stick
    {
        get
        {
            if (State.TouchStick != default)
                return State.TouchStick;
            var keys = new Vector2(KeyAxis(Key.A, Key.Left, Key.D, Key.Right), KeyAxis(Key.S, Key.Down, Key.W, Key.Up));
            if (keys == default)
                return Input.PadStick;
            return keys.X != 0 && keys.Y != 0 ? keys * keyDiagonal : keys;
        }
    }

    /// <summary>The axes "Horizontal" and "Vertical" of the stick.</summary>
    public static float Axis(string name) => name == "Horizontal" ? Stick.X : Stick.Y;

    public static void Bind(string button, params Key[] keys) => State[button].Keys = keys;

    /// <summary>A pointer that goes down anywhere presses this button.</summary>
    public static void BindPointer(string button) => State[button].IsAnyPointer = true;

    public static bool Pressed(string button)
    {
        var state = State[button];
        if (State.IsSwallowed)
            return false;
        foreach (var key in state.Keys)
        {
            if (Input.IsPressed(key))
                return true;
        }
        return state.IsTouchPressed || (state.IsAnyPointer && Input.Pointers.WentDown);
    }

    public static bool Held(string button)
    {
        var state = State[button];
        foreach (var key in state.Keys)
        {
            if (Input.IsHeld(key))
                return true;
        }
        return state.IsTouched || state.IsTouchPressed;
    }

    /// <summary>For on-screen buttons.</summary>
    public static void Touch(string button, bool isDown)
    {
        State[button].IsTouchPressed |= isDown;
        State[button].IsTouched = isDown;
    }

    /// <summary>For the on-screen stick.</summary>
    public static void TouchStick(Vector2 deflection) => State.TouchStick = deflection;

    /// <summary>No button counts as pressed for the rest of this step.</summary>
    public static void Swallow() => State.IsSwallowed = true;

    // Of two opposite directions held together, the one pressed later wins.
    private static float KeyAxis(Key low, Key alsoLow, Key high, Key alsoHigh) =>
        Math.Sign(
            Math.Max(Input.HeldSince(high), Input.HeldSince(alsoHigh))
                - Math.Max(Input.HeldSince(low), Input.HeldSince(alsoLow))
        );
}

internal sealed class ControlState
{
    private readonly Dictionary<string, ButtonState> buttons = [];

    public Vector2 TouchStick { get; set; }
    public bool IsSwallowed { get; set; }

    public ButtonState this[string name] => buttons.TryGetValue(name, out var known) ? known : buttons[name] = new();

    public void BeginStep()
    {
        IsSwallowed = false;
        foreach (var button in buttons.Values)
            button.IsTouchPressed = false;
    }

    public sealed class ButtonState
    {
        public Key[] Keys = [];
        public bool IsAnyPointer;
        public bool IsTouched;
        public bool IsTouchPressed;
    }
}
