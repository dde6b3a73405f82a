namespace Quorvex.Desktop;

/// <summary>Puts the game together on a desktop, runs it, and turns what stops it into one line and an exit code.</summary>
internal static class DesktopGame
{
    public static int Run(string dataFolder, WindowSize size, int seed)
    {
        try
        {
            using var folderLock = new DataFolderLock(dataFolder);
            using var log = new LogFile(dataFolder);
            try
            {
                Play(dataFolder, size, seed, log);
                return 0;
            }
            catch (Exception error)
            {
                log.Write(LogLevel.Error, error.ToString(), echo: false);
                throw;
            }
        }
        catch (Exception error)
        {
            var cause = error;
            while (cause is not ContentException && cause.InnerException is not null)
                cause = cause.InnerException;
            Console.Error.WriteLine(cause.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static void Play(string dataFolder, WindowSize size, int seed, LogFile log)
    {
        var content = Content.FindFolder();
        WarmUp.Begin(content);
        var opening = Task.Run(() => new SqliteSettings(dataFolder, TimeProvider.System, log.Write));
        using var window = new GameWindow(size, vsync: true);
        using var settings = opening.GetAwaiter().GetResult();
        var controllers = new Controllers();
        log.Write(LogLevel.Info, $"Starting with seed {seed} on {window.Driver}");
        using var launch = QuorvexGame.Start(
            new LaunchOptions
            {
                Game = QuorvexGame.Assembly,
                ContentFolder = content,
                DataFolder = dataFolder,
                Settings = settings,
                Platform = new DesktopPlatform(controllers),
                Clock = TimeProvider.System,
                Log = log.Write,
                Seed = seed,
                Width = window.Pixels.Width,
                Height = window.Pixels.Height,
            }
        );
        using var audio = AudioOutput.Open(Mixer.Current);
        new MainLoop(launch, window, controllers, audio).Run();
        launch.Quit();
    }
}
