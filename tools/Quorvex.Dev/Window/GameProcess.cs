using System.Diagnostics;
using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The game as a player starts it: a process of its own, in a real window.</summary>
public sealed class GameProcess : IDisposable
{
    private const string FirstFrame = "First frame after ";
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string dataFolder;

    /// <param name="display">The value of DISPLAY; null keeps this process's own.</param>
    public GameProcess(string dataFolder, string? display, params string[] arguments)
        : this(dataFolder, display, "dummy", arguments) { }

    /// <param name="soundDriver">SDL's name for the way to the sound device; a name it does not know leaves none.</param>
    public GameProcess(string dataFolder, string? display, string soundDriver, string[] arguments)
        : this(dataFolder, Start(dataFolder, display, soundDriver, arguments)) { }

    /// <summary>A program started in some other way, such as from an archive, that keeps its log in that folder.</summary>
    public GameProcess(string dataFolder, ProcessStartInfo start)
    {
        this.dataFolder = dataFolder;
        start.RedirectStandardError = true;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public string LogText
    {
        get
        {
            var path = Path.Combine(dataFolder, LogFile.FileName);
            using var reader = new StreamReader(
                File.Exists(path) ? File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) : Stream.Null
            );
            return reader.ReadToEnd();
        }
    }

    private static string ProgramPath => typeof(GameWindow).Assembly.Location;

    private static ProcessStartInfo Start(string dataFolder, string? display, string soundDriver, string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [ProgramPath, "--data-dir", dataFolder, .. arguments]);
        if (display is not null)
            (
                start.Environment["DISPLAY"],
                start.Environment["SDL_VIDEO_DRIVER"],
                start.Environment["SDL_AUDIO_DRIVER"]
            ) = (display, "x11", soundDriver);
        return start;
    }

    /// <summary>The milliseconds from the start of the process to its first picture.</summary>
    public int WaitForFirstFrame()
    {
        WaitUntil(() => LogText.Contains(FirstFrame), "the first frame");
        return int.Parse(LogText.Split(FirstFrame)[^1].Split(' ')[0]);
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited || waited.Elapsed > patience)
                throw new PlayException($"Waited in vain for {what}. {(process.HasExited ? errors.Result : LogText)}");
        }
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public (int Code, string Errors) Close()
    {
        process.AskToEnd();
        return WaitForExit();
    }

    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(patience)
            ? (process.ExitCode, errors.Result)
            : throw new PlayException("The game did not end.");

    /// <summary>Ends the game at once, as a crash or a power cut would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

internal static class Processes
{
    /// <summary>Lets a process end in its own way, and kills it only if it does not.</summary>
    public static void AskToEnd(this Process process)
    {
        if (OperatingSystem.IsWindows())
            process.CloseMainWindow();
        else
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
    }
}
