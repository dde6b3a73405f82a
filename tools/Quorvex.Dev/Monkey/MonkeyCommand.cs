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
            Description = "How many seeds to play, one after another.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("monkey", "Random input; exits 0 when nothing broke.") { seed, minutes, runs };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(runs), given.GetValue(minutes)));
        return command;
    }

    private static int Run(int firstSeed, int runs, int minutes)
    {
        var unseen = Sightings.AllScreens.ToList();
        var failures = 0;
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            using var game = Saves.ForSeed(seed);
            var monkey = new Monkey(game, new Rng(seed));
            try
            {
                monkey.Play(TimeSpan.FromMinutes(minutes));
                Console.WriteLine($"Seed {seed} held: {monkey.Summary}");
            }
            catch (Exception error)
            {
                failures++;
                Console.WriteLine($"Seed {seed} BROKE: {(error is PlayException ? error.Message : error)}");
                Console.WriteLine($"{monkey.Summary} Its last moves:\n{string.Join('\n', monkey.Trail)}");
                Console.WriteLine($"To repeat it: ./dev monkey --seed {seed} --minutes {minutes}");
            }
            unseen.RemoveAll(monkey.Sightings.HasSeen);
        }
        Console.WriteLine(
            $"Never seen: {(unseen.Count == 0 ? "none" : string.Join(", ", unseen.Select(type => type.Name)))}."
        );
        return failures == 0 ? 0 : 1;
    }
}
