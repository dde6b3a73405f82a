namespace Quorvex.Engine;

/// <summary>Keys by their place on the keyboard, and the buttons of a controller.</summary>
public enum Key
{
    Escape,
    Space,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    E,
    I,
    J,
    K,
    L,
    O,
    U,
    Digit1,
    Digit6,
    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
    PadLeftShoulder,
    PadRightShoulder,
    PadLeftTrigger,
    PadRightTrigger,
}

public static class Keyboard
{
    /// <summary>The back key went down in this step.</summary>
    public static bool BackPressed => Pressed(Key.Escape);

    public static bool Pressed(Key key) => Launch.Current.Input.IsPressed(key);

    /// <summary>Uses up this step's press of a key, so that nothing later in the step sees it.</summary>
    public static void Consume(Key key) => Launch.Current.Input.Consume(key);
}
