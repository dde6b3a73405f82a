/*
 * Runs the content checks and turns their findings into a printed list and an exit code. The
 * command finds the content folder and starts a separate game for each check on its own machine.
 * The merged list drops repeated messages, and the exit code is 0 only when it is empty.
 */
using System.CommandLine;

namespace Quorvex.Dev;

/// <summary>A check of the content. It runs inside a booted game; each problem names the file and the entry.</summary>
public interface IContentCheck
{
    IEnumerable<string> Problems();
}

/// <summary>Finds in the content what would otherwise break in play.</summary>
public sealed class CheckCommand : IDevCommand
{
    public static List<string> Run(string contentFolder) =>
        [.. Program.All<IContentCheck>().SelectMany(check => Run(check, contentFolder)).Distinct()];

    public Command Create()
    {
        var command = new Command("check", "Every reference resolves, and every key is in every language.");
        command.SetAction(_ =>
        {
            var problems = Run(Content.FindFolder());
            problems.ForEach(Console.WriteLine);
            Console.WriteLine(
                problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems in the content."
            );
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static List<string> Run(IContentCheck check, string contentFolder)
    {
        var problems = new List<string>();
        try
        {
            using var game = TestGame.Start(new Machine { ContentFolder = contentFolder });
            game.Step(2);
            // The checks yield lazily, so they must be enumerated here, before the game is
            // disposed.
            problems.AddRange(check.Problems());
        }
        catch (Exception error)
        {
            // A throwing check becomes one more problem, so the others still run; unexpected
            // errors keep their stack trace.
            problems.Add(
                error is ContentException or PlayException ? error.Message : $"{check.GetType().Name}: {error}"
            );
        }
        return problems;
    }
}
