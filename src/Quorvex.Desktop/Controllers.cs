/*
 * Turns SDL gamepad events into engine keys and a stick position. Start must succeed before such
 * events come. Handle then opens and closes pads, sends buttons through KeyOf and axes through
 * Move, and writes into the InputState it is given. The pads share those keys and the one
 * PadStick, while lastUsed keeps the id that Rumble looks up.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quorvex.Desktop;

/// <summary>Every controller that is plugged in, acting as one. The one last used rumbles.</summary>
internal sealed unsafe class Controllers
{
    private const float DeadZone = 0.25f;
    private const float TriggerPoint = 0.4f;
    private const ushort RumbleStrength = 0x7000;
    private const uint RumbleMilliseconds = 70;

    private SDL_JoystickID lastUsed;

    public void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Controllers cannot be used: {SDL_GetError()}");
    }

    public void Rumble()
    {
        // The lookup gives null before a pad has been used, or once that pad has been unplugged.
        var pad = SDL_GetGamepadFromID(lastUsed);
        if (pad is not null)
            SDL_RumbleGamepad(pad, RumbleStrength, RumbleStrength, RumbleMilliseconds);
    }

    public void Handle(in SDL_Event happening, InputState input)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for a pad that has been opened.
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                // The stick is shared, so a tilt from the removed pad must not linger. Another
                // pad's tilt returns with its next stick event.
                input.PadStick = default;
                break;
            // A button without a key fails the pattern, so it leaves lastUsed alone too.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyOf(happening.gbutton.Button) is { } key:
                lastUsed = happening.gbutton.which;
                input.SetKey(key, happening.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                lastUsed = happening.gaxis.which;
                Move(happening.gaxis, input);
                break;
        }
    }

    private static void Move(in SDL_GamepadAxisEvent motion, InputState input)
    {
        if (motion.Axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER)
        {
            var key = motion.Axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Key.PadLeftTrigger : Key.PadRightTrigger;
            // A trigger reports a range from 0 to 32767, and counts as held from 13107 upwards.
            input.SetKey(key, motion.value > TriggerPoint * short.MaxValue);
        }
        else if (motion.Axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
        {
            // The event carries one axis, so both are read from the pad to judge the tilt as a
            // whole. Y is negated because SDL counts downwards.
            var pad = SDL_GetGamepadFromID(motion.which);
            var stick =
                new Vector2(
                    SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_LEFTX),
                    -SDL_GetGamepadAxis(pad, SDL_GAMEPAD_AXIS_LEFTY)
                ) / short.MaxValue;
            // A tilt of 8000 on one axis is 0.244 of full and counts as rest. The clamp is for
            // -32768, which divides to slightly less than -1.
            input.PadStick = stick.Length() < DeadZone ? default : Vector2.Clamp(stick, -Vector2.One, Vector2.One);
        }
    }

    /// <summary>
    /// The d-pad, the right stick's click, start and back give keys that the keyboard also gives,
    /// so the two are alike to the engine.
    /// </summary>
    private static Key? KeyOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.E,
            SDL_GAMEPAD_BUTTON_START or SDL_GAMEPAD_BUTTON_BACK => Key.Escape,
            _ => null,
        };
}
