using System.CommandLine;

namespace Quorvex.Dev;

/// <summary>Plays the whole game from a new install, and prints how each chapter went.</summary>
internal sealed class CampaignCommand : IDevCommand
{
    public Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var chapters = new Option<int?>("--chapters") { Description = "Stop after this many chapters on easy." };
        var fights = new Option<bool>("--fights") { Description = "Also print a line for every fight." };
        var command = new Command("campaign", "A scripted player plays from a new install to the end.")
        {
            seed,
            chapters,
            fights,
        };
        command.SetAction(given => Play(given.GetValue(seed), given.GetValue(chapters), given.GetValue(fights)));
        return command;
    }

    private static int Play(int seed, int? chapters, bool listsFights)
    {
        // Each launch takes the next seed, so neighbouring runs keep well apart.
        const int LaunchesApart = 1000;
        var diary = new CampaignDiary(Console.Out, listsFights);
        try
        {
            using var game = TestGame.InTutorial(new Machine { Seed = seed * LaunchesApart });
            var player = new CampaignPlayer(game, diary, seed);
            player.PlayTutorial();
            player.PlayStory(Campaign.Easy, Math.Min(chapters ?? Story.Chapters, Story.Chapters));
            if (chapters is null)
            {
                player.WinTournament();
                player.PlayStory(Campaign.Hard, Story.Chapters);
            }
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"Seed {seed} did not get to the end: {failure}");
            return 1;
        }
        Console.WriteLine($"Seed {seed} got to the end.");
        return 0;
    }
}
