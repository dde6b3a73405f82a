namespace Quorvex.Tests;

/// <summary>This assembly's entry point: the process that the storage tests kill. Each step gives every key the next number.</summary>
internal static class EndlessWriter
{
    public const int Keys = 40;

    public static string Value(int step) => string.Concat(Enumerable.Repeat($"{step} ", 300));

    private static void Main(string[] arguments)
    {
        var folder = arguments[0];
        using var folderLock = new DataFolderLock(folder);
        var machine = new Machine();
        using var launch = new Launch(
            new LaunchOptions
            {
                Game = QuorvexGame.Assembly,
                DataFolder = folder,
                Settings = new SqliteSettings(folder, TimeProvider.System, Complain),
                Platform = machine,
                Clock = machine,
                Log = Complain,
            }
        );

        // Now, because this process never gets to tidy up.
        machine.Dispose();
        while (true)
        {
            var step = Prefs.GetInt("step") + 1;
            Prefs.SetInt("step", step);
            for (var key = 0; key < Keys; key++)
                Prefs.SetString($"key{key}", Value(step));
            launch.Step();
            Console.WriteLine(step);
        }
    }

    private static void Complain(LogLevel level, string line) => Console.WriteLine(line);
}
