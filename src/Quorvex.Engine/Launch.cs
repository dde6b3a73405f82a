using System.Reflection;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>Everything a launch is handed from outside.</summary>
public sealed record LaunchOptions
{
    /// <summary>The assembly searched for <see cref="TemplateAttribute"/> and <see cref="ResourceAttribute"/>.</summary>
    public required Assembly Game { get; init; }
    public required string DataFolder { get; init; }
    public required ISettingsBackend Settings { get; init; }
    public required IPlatform Platform { get; init; }
    public required TimeProvider Clock { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public string ContentFolder { get; init; } = Content.FindFolder();
    public int Seed { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
}

/// <summary>One run of the game, from start to quit. Every static of the engine and the game reaches into it.</summary>
public sealed class Launch : IDisposable
{
    public const float StepSeconds = 1f / 60f;

    [ThreadStatic]
    private static Launch? current;

    private object?[] slots = new object?[128];

    public Launch(LaunchOptions options)
    {
        current = this;
        Options = options;
        Settings = new SettingsStore(options.Settings);
        Stage = new Stage();
        Resize(options.Width, options.Height);
    }

    public static Launch Current => current ?? throw new InvalidOperationException("No launch runs on this thread.");

    public LaunchOptions Options { get; }
    public Stage Stage { get; }
    public InputState Input { get; } = new();
    public Renderer Renderer { get; } = new();
    public SettingsStore Settings { get; }
    public bool QuitRequested { get; internal set; }
    public bool HasFocus { get; private set; } = true;
    public bool HasQuit { get; private set; }

    internal FrameState Time { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal (int Width, int Height) Pixels { get; private set; }

    /// <summary>Advances the game by one fixed step. The order is part of the engine's contract.</summary>
    public void Step()
    {
        current = this;
        Time.Advance(Stage.Hold is not null);
        Scenes.Advance();
        Input.BeginStep();
        Stage.RunStarts();
        Stage.RunUpdates();
        Routines.Resume();
        Tweens.Advance();
        Stage.RunLateUpdates();
        Routines.ResumeEndOfFrame();
        Settings.Commit();
    }

    public void Draw(SKCanvas canvas)
    {
        current = this;
        Renderer.Draw(canvas, Stage);
    }

    public void Resize(int width, int height)
    {
        Pixels = (Math.Max(1, width), Math.Max(1, height));
    }

    public void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Stage.Broadcast(behaviour => behaviour.OnFocus(hasFocus));
        Settings.Commit();
    }

    /// <summary>The window was minimised or restored; the host runs no steps in between.</summary>
    public void SetPaused(bool isPaused)
    {
        Stage.Broadcast(behaviour => behaviour.OnAppPause(isPaused));
        Settings.Commit();
    }

    /// <summary>Runs the quit hooks and stores what they changed.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        current = this;
        HasQuit = true;
        Stage.Broadcast(behaviour => behaviour.OnQuit());
        Settings.Commit();
    }

    /// <summary>Frees what the launch holds. Without <see cref="Quit"/> before it, this is a crash.</summary>
    public void Dispose()
    {
        Renderer.Dispose();
        foreach (var slot in slots)
            (slot as IDisposable)?.Dispose();
        if (current == this)
            current = null;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2);
        return ref slots[index];
    }
}
