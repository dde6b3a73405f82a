using System.Diagnostics;

namespace Quorvex.Dev;

/// <summary>
/// The Linux archive on a machine without .NET: nothing on the PATH, none of the developer's variables, and, where this
/// user may hide folders, neither the SDK's folder nor the system's copy of the game's typeface.
/// </summary>
internal static class LinuxTrial
{
    private static readonly string[] hidden = ["/usr/share/dotnet", "/usr/share/fonts/opentype/mplus"];

    public static string Run(string archive)
    {
        var folder = Directory.CreateTempSubdirectory("quorvex-linux-");
        try
        {
            using var display = new VirtualDisplay();
            var program = Path.Combine(PlayerTrial.Unpack(archive, folder.FullName), "Quorvex", "Quorvex");
            var home = Directory.CreateDirectory(Path.Combine(folder.FullName, PlayerTrial.Player)).FullName;
            var nothing = Directory.CreateDirectory(Path.Combine(folder.FullName, "bin")).FullName;
            var data = Path.Combine(home, ".local", "share", "Quorvex");
            var canHide = Environment.UserName == "root" && File.Exists("/usr/bin/unshare");
            var start = canHide
                ? new ProcessStartInfo(
                    "/usr/bin/unshare",
                    ["--mount", "/bin/sh", "-c", HideThenRun, "sh", program, .. hidden]
                )
                : new ProcessStartInfo(program);
            start.Environment.Clear();
            (start.Environment["PATH"], start.Environment["HOME"], start.Environment["DISPLAY"]) = (
                nothing,
                home,
                display.Name
            );

            using var game = new GameProcess(data, start);
            var firstFrame = PlayerTrial.FirstSteps(game, display);
            if (!game.LogText.Contains("writing in M PLUS 1"))
                throw new PlayException("It does not write in its own typeface.");
            display.CloseWindow(QuorvexGame.Title);
            PlayerTrial.EndsCleanly(game, game.WaitForExit());
            return $"the first picture {firstFrame} ms after the start"
                + (
                    canHide
                        ? ", with the SDK and the system's typeface hidden"
                        : ", with the SDK off the PATH alone, as only root may hide it"
                );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Hides each folder named after the program under an empty one, seen by this process alone, then becomes the game.
    private const string HideThenRun = """
        program=$1
        shift
        for folder; do
          [ ! -d "$folder" ] || /bin/mount -t tmpfs -o size=1k none "$folder" || exit 97
        done
        exec "$program"
        """;
}
