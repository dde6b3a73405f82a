/*
 * Drives the desktop controller code with a virtual SDL gamepad and checks what reaches the game's
 * controls and what comes back as rumble. The constructor starts Controllers, attaches the pad and
 * binds the fight controls. Tests then set buttons or axes on the pad and call Pump, which passes
 * SDL's events to Controllers and runs one game step. Nothing changes in Controls until Pump has
 * run.
 */
using System.Runtime.InteropServices;
using Quorvex.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quorvex.Tests;

/// <summary>A controller that SDL makes up, plugged into the same code as a real one.</summary>
public sealed unsafe class ControllerTests : IDisposable
{
    /// <summary>
    /// Static because SDL calls OnRumble without an instance. The list therefore outlives a test
    /// and is cleared before it is checked.
    /// </summary>
    private static readonly List<(ushort Low, ushort High)> rumbles = [];

    private readonly TestGame game = TestGame.Empty();
    private readonly Controllers controllers = new();
    private readonly SDL_JoystickID pad;

    public ControllerTests()
    {
        controllers.Start();
        var name = Marshal.StringToHGlobalAnsi("Pretend pad");
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            name = (byte*)name,
            Rumble = &OnRumble,
        };
        pad = SDL_AttachVirtualJoystick(&description);
        Marshal.FreeHGlobal(name);
        Assert.NotEqual(0u, (uint)pad);
        Pump();
        FightControls.Bind();
    }

    public void Dispose()
    {
        SDL_DetachVirtualJoystick(pad);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        game.Dispose();
    }

    [Fact]
    public void ItsButtonsAndStickFeedTheControlsAndItRumblesForTheHapticPulse()
    {
        Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Assert.True(Controls.Pressed(FightControls.Attack) && Controls.Pressed(FightControls.ScreenTap));
        SDL_SetJoystickVirtualAxis(
            SDL_GetJoystickFromID(pad),
            (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER,
            30000
        );
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(pad), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 32767);
        // SDL counts the vertical axis downward, so -32768 is fully up, which Controls.Stick gives
        // as a positive Y.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(pad), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -32768);
        Pump();
        Assert.True(Controls.Held(FightControls.Attack) && Controls.Held(FightControls.Charge));
        Assert.True(Controls.Stick is { X: > 0.9f, Y: > 0.9f });

        rumbles.Clear();
        new DesktopPlatform(controllers).Rumble();
        Assert.True(Assert.Single(rumbles) is { Low: > 0, High: > 0 });
    }

    [Fact]
    public void UnpluggingItReleasesWhatItHeld()
    {
        Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(pad), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, -32768);
        Pump();
        Assert.True(Controls.Held(FightControls.Teleport) && Controls.Stick.X < -0.9f);

        // The button and stick are never let go. Their release has to follow from the removal
        // event that the next Pump delivers.
        SDL_DetachVirtualJoystick(pad);
        Pump();
        Assert.False(Controls.Held(FightControls.Teleport));
        Assert.Equal(Vector2.Zero, Controls.Stick);
    }

    /// <summary>
    /// SDL calls this through a native function pointer, so it must be static and use the C calling
    /// convention, and no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        rumbles.Add((low, high));
        return true;
    }

    private void Press(SDL_GamepadButton button, bool isDown)
    {
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(pad), (int)button, isDown);
        Pump();
    }

    // What the main loop does with the controller's events, then one step of the game.
    private void Pump()
    {
        // The state set on the virtual pad becomes events here. The queue is emptied before the
        // step, so that one step sees all the changes made since the last.
        SDL_UpdateJoysticks();
        for (SDL_Event next; SDL_PollEvent(&next); )
            controllers.Handle(next, game.Launch.Input);
        game.Step();
    }
}
