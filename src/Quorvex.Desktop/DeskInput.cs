/*
 * Translates SDL keyboard, mouse and touch events into calls on the engine's InputState. Handle
 * chooses by event type: keys go through KeyAt to SetKey, while Mouse and Finger report to the
 * same Pointers under different ids. Mouse and touch positions arrive in different units, so each
 * has its own scaling. Events that match no case are dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Quorvex.Desktop;

/// <summary>Passes keyboard, mouse and touch on to the engine.</summary>
internal sealed class DeskInput(InputState input, GameWindow window)
{
    /// <summary>
    /// Far off the picture on both axes, for a release that should land on nothing.
    /// </summary>
    private static readonly Vector2 outside = new(-10_000);

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // A held key sends further downs marked as repeats. They are left out, so SetKey hears
            // one down and one up for a press.
            case SDL_EVENT_KEY_DOWN
            or SDL_EVENT_KEY_UP when !happening.key.repeat && KeyAt(happening.key.scancode) is { } key:
                input.SetKey(key, happening.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerAction.Move, happening.motion.x, happening.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Mouse(
                    happening.button.down ? PointerAction.Down : PointerAction.Up,
                    happening.button.x,
                    happening.button.y
                );
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Pointers.EndHover();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both wheel directions fold into one number: a notch up gives 1, and a notch to
                // the right gives -1, the same as a notch down.
                input.Pointers.ReportWheel(happening.wheel.integer_y - happening.wheel.integer_x);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Finger(PointerAction.Down, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Finger(PointerAction.Move, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_UP:
                Finger(PointerAction.Up, happening.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                // A cancelled touch must still end its pointer, or it would stay down. Lifting it
                // outside keeps it from counting as a tap where the finger was.
                input.Pointers.Report((long)happening.tfinger.fingerID, PointerAction.Up, outside);
                break;
        }
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_E => Key.E,
            SDL_SCANCODE_I => Key.I,
            SDL_SCANCODE_J => Key.J,
            SDL_SCANCODE_K => Key.K,
            SDL_SCANCODE_L => Key.L,
            SDL_SCANCODE_O => Key.O,
            SDL_SCANCODE_U => Key.U,
            SDL_SCANCODE_1 => Key.Digit1,
            SDL_SCANCODE_6 => Key.Digit6,
            _ => null,
        };

    /// <summary>
    /// SDL reports the mouse in window units. At a density of 2, the point (100, 50) becomes pixel
    /// (200, 100).
    /// </summary>
    private void Mouse(PointerAction action, float x, float y) =>
        input.Pointers.Report(PointerRouter.Mouse, action, new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, so 0.5 across becomes half of
    /// Screen.Width.
    /// </summary>
    private void Finger(PointerAction action, in SDL_TouchFingerEvent finger) =>
        input.Pointers.Report(
            (long)finger.fingerID,
            action,
            new Vector2(finger.x * Screen.Width, finger.y * Screen.Height)
        );
}
