/*
 * Gathers the shots of every IShotSet, keeps those whose names match, and pictures them four at a
 * time. Take gives each shot its own machine, plays the game to its picture, saves it and lists
 * the texts that shrank too far. An exception fails only its own shot; any failure makes the exit
 * code 1, while refused arguments give 2.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Quorvex.Dev;

/// <summary>A picture: its name, and how to bring a game on the given machine to it.</summary>
public sealed record Shot(string Name, Func<Machine, TestGame> Stage);

public interface IShotSet
{
    /// <summary>
    /// A name becomes the PNG's file name, so it must be unique across the sets, or one picture
    /// overwrites another.
    /// </summary>
    IEnumerable<Shot> Shots();
}

/// <summary>Writes a PNG of every shot, and tells which texts had to shrink too far to be read.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    private const float SmallestFont = 11;

    public Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--lang")
        {
            Description = "A column of the localisation table",
            DefaultValueFactory = _ => "English",
        };
        var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => "1280x720" };
        var only = new Option<string>("--only")
        {
            Description = "A regular expression for the names",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "A PNG of every screen, and sheets of the cast, skills and arenas.")
        {
            folder,
            language,
            size,
            only,
        };
        command.SetAction(given =>
        {
            // Needs exactly two whole numbers around a lower-case x: "1280" and "1x2x3" are both
            // refused.
            if (
                given.GetValue(size)!.Split('x') is not [var w, var h]
                || !int.TryParse(w, out var width)
                || !int.TryParse(h, out var height)
            )
                return Refuse("--size takes WxH, such as 1280x720");
            if (Languages.ByColumn(given.GetValue(language)!) is not { } chosen)
                return Refuse($"--lang takes one of {string.Join(", ", Languages.All.Select(known => known.Column))}");
            // The pattern may match anywhere in the name, so "PopupWin" also picks PopupWin-coins,
            // and the empty default keeps them all.
            var shots = Program
                .All<IShotSet>()
                .SelectMany(set => set.Shots())
                .Where(shot => Regex.IsMatch(shot.Name, given.GetValue(only)!));
            var failures = shots
                .AsParallel()
                .WithDegreeOfParallelism(4)
                .Count(shot => !Take(shot, given.GetValue(folder)!, chosen, (width, height)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 2;
    }

    private static bool Take(Shot shot, string folder, Language language, (int, int) size)
    {
        try
        {
            var machine = new Machine { Size = size };
            // Stored before the shot starts its game, so that the game finds the language in its
            // settings.
            machine.Settings.Values[Languages.StoredKey] = language.Number;
            using var game = shot.Stage(machine);
            game.SavePicture(Path.Combine(folder, shot.Name + ".png"));
            // Text designed smaller than 11 is held to its own size: a label styled at 9 is
            // reported only when it is fitted below 9. Such reports do not fail the shot.
            var tiny = Stage
                .Current.Root.FindAll<Label>()
                .Where(label => label.Text != "" && label.FittedFontSize < MathF.Min(SmallestFont, label.Style.Size));
            Console.WriteLine(
                shot.Name + string.Concat(tiny.Select(label => $"\n  too small to read: \"{label.Text}\""))
            );
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name} FAILED: {error}");
            return false;
        }
    }
}
