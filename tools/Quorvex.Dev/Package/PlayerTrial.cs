using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>What a new player does with an archive: unpack it, start the program, and take the tutorial's first steps.</summary>
internal static class PlayerTrial
{
    // The names of the folders that a player unpacks to and lives in: with a space, and letters beyond ASCII.
    public const string Unpacked = "Jogos de Ñandú";
    public const string Player = "Ana Ñandú";

    public static string Unpack(string archive, string folder)
    {
        var into = Path.Combine(folder, Unpacked);
        Directory.CreateDirectory(into);
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
            ZipFile.ExtractToDirectory(archive, into);
        else
            Run("tar", "-xzf", archive, "-C", into);
        return into;
    }

    /// <summary>From the boot screen, through the tap, to the tutorial's third lesson.</summary>
    public static int FirstSteps(GameProcess game, VirtualDisplay display)
    {
        var firstFrame = game.WaitForFirstFrame();
        game.WaitUntil(() => IsDrawn(display), "a picture");
        TapUntil(game, display, $"Scene {SceneIndex.Tutorial} loaded");
        game.WaitUntil(() => Asks(game, "D"), "the first lesson");
        display.Act("mousemove 640 360 keydown d");
        game.WaitUntil(() => Asks(game, "J"), "the walk to the enemy");
        display.Act("keyup d");
        game.WaitUntil(
            () =>
            {
                display.Act("key --delay 120 j");
                return Asks(game, "K");
            },
            "three attacks"
        );
        return firstFrame;
    }

    public static void TapUntil(GameProcess game, VirtualDisplay display, string line) =>
        game.WaitUntil(
            () =>
            {
                display.Act("mousemove 640 360 click 1");
                Thread.Sleep(200);
                return game.LogText.Contains(line);
            },
            line
        );

    public static bool IsDrawn(VirtualDisplay display)
    {
        using var picture = display.Picture();
        return picture.Pixels.Where((SKColor _, int index) => index % 97 == 0).Distinct().Count() > 200;
    }

    /// <summary>Fails unless the game ends in its own way, with no error in its log.</summary>
    public static void EndsCleanly(GameProcess game, (int Code, string Errors) end)
    {
        if (end.Code != 0)
            throw new PlayException($"It ended with {end.Code}: {end.Errors}");
        if (game.LogText.Split('\n').FirstOrDefault(line => line.Contains("[ERR]")) is { } error)
            throw new PlayException($"Its log has an error: {error}");
    }

    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayException($"{program} failed: {errors}");
    }

    private static bool Asks(GameProcess game, string key) =>
        game
            .LogText.Split('\n')
            .Any(line => line.TrimEnd('\r').EndsWith($"The tutorial asks for {key}", StringComparison.Ordinal));
}
