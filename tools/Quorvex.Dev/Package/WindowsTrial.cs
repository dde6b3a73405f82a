using System.Diagnostics;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>
/// The Windows archive as a new Windows player meets it, under Wine: unpacked into an unusual folder, started without
/// options by a user whose name is unusual too, so that its data goes to %LOCALAPPDATA%\Quorvex; without a sound
/// device; resized, started twice (once with no error output, as from Explorer), killed, started again and closed.
/// </summary>
internal static class WindowsTrial
{
    public static string Run(string archive)
    {
        var wine = Wine();
        var folder = Directory.CreateTempSubdirectory("quorvex-windows-");
        var prefix = Path.Combine(folder.FullName, "prefix");
        try
        {
            using var display = new VirtualDisplay();
            var program = Path.Combine(PlayerTrial.Unpack(archive, folder.FullName), "Quorvex", "Quorvex.exe");
            var clock = Stopwatch.StartNew();
            // A new prefix asks to install Wine's own .NET and browser; the game needs neither.
            Start(wine, prefix, display, ["wineboot", "--init"], "mscoree,mshtml=").WaitForExit();
            var prefixSeconds = clock.Elapsed.TotalSeconds;
            var data = Path.Combine(prefix, "drive_c", "users", PlayerTrial.Player, "AppData", "Local", "Quorvex");

            int firstFrame;
            using (var game = new GameProcess(data, Game(wine, prefix, display, program)))
            {
                firstFrame = PlayerTrial.FirstSteps(game, display);
                game.WaitUntil(() => game.LogText.Contains("No sound device"), "the silence to be told");
                // Smaller than the screen, whose corner then shows the empty screen again.
                display.Act($"search --name {QuorvexGame.Title} windowsize %@ 1024 576");
                game.WaitUntil(
                    () =>
                    {
                        using var picture = display.Picture();
                        return picture.GetPixel(1200, 700) is { Red: 0, Green: 0, Blue: 0 }
                            && PlayerTrial.IsDrawn(display);
                    },
                    "a picture after a resize"
                );
                using (var second = new GameProcess(data, Game(wine, prefix, display, program)))
                {
                    var (code, errors) = second.WaitForExit();
                    if (code == 0 || !errors.Contains("already running"))
                        throw new PlayException($"A second copy was not refused: {code} {errors}");
                }
                RefusedInABox(display, Game(wine, prefix, display, program));
                if (game.HasExited)
                    throw new PlayException("The game ended of itself.");
                game.Kill();
            }

            using (var again = new GameProcess(data, Game(wine, prefix, display, program)))
            {
                again.WaitForFirstFrame();
                // The tutorial was begun before the kill, so the store now sends the player to the main menu.
                PlayerTrial.TapUntil(again, display, $"Scene {SceneIndex.MainScene} loaded");
                display.CloseWindow(QuorvexGame.Title);
                PlayerTrial.EndsCleanly(again, again.WaitForExit());
            }
            return $"Wine's new prefix {prefixSeconds:0} s, the first picture {firstFrame} ms after the start, the whole trial {clock.Elapsed.TotalSeconds:0} s";
        }
        finally
        {
            Start(Path.Combine(Path.GetDirectoryName(wine)!, "wineserver"), prefix, null, ["-k"], "").WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A second copy started as from Explorer, where nothing reads the error output, says why in a box; closing the box
    /// ends it.
    /// </summary>
    private static void RefusedInABox(VirtualDisplay display, ProcessStartInfo game)
    {
        var shell = new ProcessStartInfo("sh", ["-c", "exec \"$0\" \"$@\" 2>&-", game.FileName, .. game.ArgumentList]);
        foreach (var (name, value) in game.Environment)
            shell.Environment[name] = value;
        var shown = display.CountWindows(QuorvexGame.Title);
        using var copy = Process.Start(shell)!;
        try
        {
            for (var waited = Stopwatch.StartNew(); display.CountWindows(QuorvexGame.Title) == shown; Thread.Sleep(100))
            {
                if (copy.HasExited || waited.Elapsed > TimeSpan.FromSeconds(60))
                    throw new PlayException(
                        $"A second copy without an error output showed no box: {(copy.HasExited ? copy.ExitCode : "still running")}"
                    );
            }
            display.Act("key Return");
            if (!copy.WaitForExit(TimeSpan.FromSeconds(30)) || copy.ExitCode == 0)
                throw new PlayException("The box of a refused second copy did not end it, as refused.");
        }
        finally
        {
            if (!copy.HasExited)
                copy.Kill(entireProcessTree: true);
        }
    }

    private static string Wine() =>
        ((string[])["/usr/lib/wine/wine64", "/usr/bin/wine64", "/usr/bin/wine"]).FirstOrDefault(File.Exists)
        ?? throw new PlayException("Wine is not installed.");

    private static ProcessStartInfo Game(string wine, string prefix, VirtualDisplay display, string program)
    {
        var start = Environment(new ProcessStartInfo(wine, [program]), prefix, display, "mshtml=");
        // Wine cannot give .NET the pages that are written and then run; Windows itself needs nothing.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>Runs one of Wine's own tools, whose chatter is of no interest.</summary>
    private static Process Start(
        string program,
        string prefix,
        VirtualDisplay? display,
        string[] arguments,
        string overrides
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(Environment(start, prefix, display, overrides))!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private static ProcessStartInfo Environment(
        ProcessStartInfo start,
        string prefix,
        VirtualDisplay? display,
        string overrides
    )
    {
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = overrides + ";winemenubuilder.exe=d";
        start.Environment["USER"] = start.Environment["LOGNAME"] = PlayerTrial.Player;
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        return start;
    }
}
