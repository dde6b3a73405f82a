/*
 * Turns the command line into a data folder, a window size and a seed, and passes them to
 * DesktopGame.Run, whose result becomes the exit code. Main declares the options, attaches the
 * action and then parses; parse errors are answered before the action can run. A value that fails
 * its check ends in Refuse, which tells the reason and gives exit code 2, so the game starts only
 * once the checks have passed.
 */
using System.CommandLine;
using System.Globalization;

namespace Quorvex.Desktop;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and the log are kept",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size")
        {
            Description = "The window's size, such as 1280x720",
            HelpName = "WxH",
        };
        var seed = new Option<string>("--seed") { Description = "Makes the game's chances repeatable", HelpName = "N" };
        var command = new Command("quorvex", "A side-view fighting game: three heroes against three.")
        {
            dataFolder,
            size,
            seed,
            new System.CommandLine.Help.HelpOption(),
        };
        command.SetAction(given =>
        {
            if (WindowSize.Parse(given.GetValue(size) ?? "1280x720") is not { } pixels)
                return Refuse($"--size takes WxH from {WindowSize.Least} to {WindowSize.Most}, such as 1280x720.");
            // Must come before GetFullPath below, which throws on an empty path. A missing option
            // gives null instead, and falls back to the user's folder.
            if (given.GetValue(dataFolder) is "")
                return Refuse("--data-dir takes a folder.");
            var chances = given.GetValue(seed) is { } text ? ParseSeed(text) : Random.Shared.Next();
            if (chances is null)
                return Refuse("--seed takes a whole number, such as 7.");
            var folder = Path.GetFullPath(given.GetValue(dataFolder) ?? UsersDataFolder());
            return DesktopGame.Run(folder, pixels, chances.Value);
        });
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : parsed.Invoke();
    }

    /// <summary>
    /// Only digits and a leading sign pass, so "-7" is read, while " 7", "1.5" and a number too
    /// large for an int give null.
    /// </summary>
    private static int? ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; without it the result
    /// would be empty.
    /// </summary>
    private static string UsersDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            QuorvexGame.Title
        );

    private static int Refuse(string why)
    {
        Refusal.Tell(why);
        return BadUsage;
    }
}
