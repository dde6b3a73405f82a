/*
 * Drives a launch from its first picture until it quits. RunUntilClosed sleeps until a step is
 * due, passes SDL's waiting events to Handle, then lets Advance take the due steps and draw. It
 * ends when isClosed is set, by a window event or a signal, or when the launch asks to quit. While
 * minimised it takes no steps and draws nothing.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Quorvex.Desktop;

/// <summary>Events, the steps that are due, one picture; until the window is closed or the game asks to quit.</summary>
internal sealed unsafe class MainLoop(Launch launch, GameWindow window, Controllers controllers)
{
    private const int MinimisedWaitMilliseconds = 500;

    private readonly DeskInput deskInput = new(launch.Input, window);
    private readonly StepClock steps = new();
    private AudioOutput? audio;
    private SceneTrim? trim;
    /// <summary>
    /// Volatile because signal handlers run on another thread than the loop that reads it.
    /// </summary>
    private volatile bool isClosed;
    private bool isMinimised;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        window.Show(launch);
        using (var process = Process.GetCurrentProcess())
            Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");

        // What can wait is left until there is something to look at.
        Log.Guard(() => window.SetIcon(Art.Get("emblem")));
        controllers.Start();
        // The fields let Advance and SetMinimised reach both objects during the loop. The sound is
        // closed first, then the trim, and only then is the launch told to quit.
        using (trim = new SceneTrim())
        using (audio = AudioOutput.Open(Mixer.Current))
            RunUntilClosed();
        launch.Quit();
    }

    private void RunUntilClosed()
    {
        for (var time = Stopwatch.StartNew(); !isClosed && !launch.QuitRequested; )
        {
            // A signal raises no SDL event, so the wait has a limit after which isClosed is read
            // again. Passing null leaves the event queued for the poll below.
            if (isMinimised)
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            else
                SDL_DelayNS((ulong)steps.UntilNextStep(time.Elapsed).TotalNanoseconds);
            // The queue is emptied before stepping, so the steps see the newest input and a close
            // takes effect at once.
            for (SDL_Event next; SDL_PollEvent(&next); )
                Handle(next);
            if (!isMinimised && !isClosed)
                Advance(steps.TakeSteps(time.Elapsed));
        }
    }

    // Ctrl+C or the end of the user's session is a quit like any other; a second signal ends the process at once.
    private void OnSignal(PosixSignalContext signal) => (signal.Cancel, isClosed) = (!isClosed, true);

    private void Advance(int count)
    {
        for (var i = 0; i < count && !launch.QuitRequested; i++)
            launch.Step();
        // Without a step nothing has moved, so no picture is drawn. Three late steps share one
        // picture.
        if (count == 0)
            return;
        window.Show(launch);
        trim?.AfterPicture();
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                var hasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                if (hasFocus != launch.HasFocus)
                    launch.SetFocus(hasFocus);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            // Repeats are tested inside the case, so holding F11 toggles once and its repeats do
            // not fall through to the default.
            case SDL_EVENT_KEY_DOWN when happening.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                if (!happening.key.repeat)
                    window.ToggleFullScreen();
                break;
            default:
                // Both handlers get the event, and each ignores the types it does not know.
                deskInput.Handle(happening);
                controllers.Handle(happening, launch.Input);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        // Maximising also arrives here when the window was not minimised, so only a real change
        // reaches the sound and the launch.
        if (value == isMinimised)
            return;
        isMinimised = value;
        audio?.SetPaused(value);
        launch.SetPaused(value);
    }
}
