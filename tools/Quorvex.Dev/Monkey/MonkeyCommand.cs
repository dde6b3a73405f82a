/*
 * Defines the monkey command and runs a row of consecutive seeds, several at once if asked. Run
 * gives each seed to Play, which starts a game, lets a monkey loose in it and turns the outcome
 * into a report. Run prints the reports as they come in, strikes the screens each seed has seen
 * from a shared list, and ends with those that none saw. The exit code is 1 when any seed broke,
 * otherwise 0.
 */
using System.CommandLine;

namespace Quorvex.Dev;

/// <summary>Lets the monkey loose, and says what broke and how to see it again.</summary>
public sealed class MonkeyCommand : IDevCommand
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "Game time of each run.",
            DefaultValueFactory = _ => 30,
        };
        var runs = new Option<int>("--runs")
        {
            Description = "How many seeds to play, the first and those after it.",
            DefaultValueFactory = _ => 1,
        };
        var sideBySide = new Option<int>("--side-by-side")
        {
            Description = "How many of them play at once, each on its own thread.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Random input; exits 0 when nothing broke.")
        {
            seed,
            minutes,
            runs,
            sideBySide,
        };
        // All four are plain integers, so swapping two of them would still compile; keep this
        // order in step with Run's parameters.
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(runs), given.GetValue(minutes), given.GetValue(sideBySide))
        );
        return command;
    }

    private static int Run(int firstSeed, int runs, int minutes, int sideBySide)
    {
        // Begins with every screen and shrinks as seeds report. It doubles as the lock for itself,
        // the failure count and the console.
        var unseen = Sightings.AllScreens.ToList();
        var failures = 0;
        // ParallelOptions rejects zero, so anything below 1 plays one seed at a time.
        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, sideBySide) };

        // A game keeps to the thread that started it, so seeds can share the process; each says its piece whole.
        Parallel.ForEach(
            Enumerable.Range(firstSeed, runs),
            threads,
            seed =>
            {
                var (held, report, seen) = Play(seed, minutes);
                // The long play above stays outside the lock, so seeds wait for each other only
                // while reporting.
                lock (unseen)
                {
                    failures += held ? 0 : 1;
                    Console.Write(report);
                    unseen.RemoveAll(seen.HasSeen);
                }
            }
        );
        // ForEach returns only after every seed is done, so no lock is needed from here on.
        Console.WriteLine(
            $"Never seen: {(unseen.Count == 0 ? "none" : string.Join(", ", unseen.Select(type => type.Name)))}."
        );
        return failures == 0 ? 0 : 1;
    }

    private static (bool Held, string Report, Sightings Seen) Play(int seed, int minutes)
    {
        using var game = Saves.ForSeed(seed);
        // The same seed makes both the save and the monkey, which is why the seed and the minutes
        // are enough to repeat a run.
        var monkey = new Monkey(game, new Rng(seed));
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
            return (true, $"Seed {seed} held: {monkey.Summary}\n", monkey.Sightings);
        }
        catch (Exception error)
        {
            // A PlayException explains itself by its message, while any other exception is printed
            // with its stack trace. The report is put together before the game is disposed,
            // because the summary still reads the frame count.
            var report =
                $"Seed {seed} BROKE: {(error is PlayException ? error.Message : error)}\n"
                + $"{monkey.Summary} Its last moves:\n{string.Join('\n', monkey.Trail)}\n"
                + $"To repeat it: ./dev monkey --seed {seed} --minutes {minutes}\n";
            return (false, report, monkey.Sightings);
        }
    }
}
