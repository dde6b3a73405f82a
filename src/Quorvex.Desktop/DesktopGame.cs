/*
 * Assembles the game, runs it to its end and returns 0, or 1 after a failure. Run holds the folder
 * lock and the log around Play. Play opens the settings and starts the launch on background tasks
 * while its own thread makes the window, then joins them for the main loop. A failure in Play is
 * logged in full before the outer catch tells it.
 */
namespace Quorvex.Desktop;

/// <summary>Puts the game together on a desktop, runs it, and turns what stops it into one line and an exit code.</summary>
internal static class DesktopGame
{
    public static int Run(string dataFolder, WindowSize size, int seed)
    {
        try
        {
            // Disposal runs in reverse, so the log is closed before the folder is unlocked.
            using var folderLock = new DataFolderLock(dataFolder);
            using var log = new LogFile(dataFolder);
            try
            {
                Play(dataFolder, size, seed, log);
                return 0;
            }
            catch (Exception error)
            {
                // The full trace stays out of the terminal, where the outer catch puts a single
                // line.
                log.Write(LogLevel.Error, error.ToString(), echo: false);
                throw;
            }
        }
        catch (Exception error)
        {
            var cause = error;
            // The innermost message is told, but a ContentException ends the search: its own
            // message is used even when it wraps, say, an IOException.
            while (cause is not ContentException && cause.InnerException is not null)
                cause = cause.InnerException;
            Refusal.Tell(cause.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static void Play(string dataFolder, WindowSize size, int seed, LogFile log)
    {
        Memory.Configure();

        // The first picture needs a window, the stored settings, the boot scene and its art: each gets a core.
        var content = Content.FindFolder();
        QuorvexGame.WarmUp(content);
        var controllers = new Controllers();
        var platform = new DesktopPlatform(controllers);
        var opening = Task.Run(() => new SqliteSettings(dataFolder, TimeProvider.System, log.Write));
        var starting = Task.Run(async () =>
            QuorvexGame.Start(
                new LaunchOptions
                {
                    Game = QuorvexGame.Assembly,
                    ContentFolder = content,
                    DataFolder = dataFolder,
                    Settings = await opening,
                    Platform = platform,
                    Clock = TimeProvider.System,
                    Log = log.Write,
                    Seed = seed,
                    Width = size.Width,
                    Height = size.Height,
                }
            )
        );
        try
        {
            using var window = new GameWindow(size, vsync: true);
            log.Write(
                LogLevel.Info,
                $"Starting with seed {seed} on {window.Driver}, writing in {Fonts.For(heavy: true, 'A').FamilyName}"
            );
            // Made after the window and so disposed before it, while the OpenGL context still
            // exists. GetResult rethrows the start's own exception, not an AggregateException.
            using var launch = starting.GetAwaiter().GetResult();
            new MainLoop(launch, window, controllers).Run();
        }
        finally
        {
            // If the window fails, the start may still be using the settings. WaitAny waits for it
            // without throwing, so the first error is not replaced.
            Task.WaitAny(starting);
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
        }
    }
}
