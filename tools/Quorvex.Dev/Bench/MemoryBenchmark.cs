using System.Diagnostics;
using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>
/// Fifty fights in one launch, each against other enemies in another arena, drawn in the window. What stays resident
/// after the tenth and after the fiftieth must be about the same.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int Fights = 50;
    private const int FramesPerFight = 200;
    private const int FightsBeforeLevel = 10;

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        using var game = TestGame.InFight(heroLevel: 30);
        var resident = new double[Fights + 1];
        for (var fight = 1; fight <= Fights; fight++)
        {
            var chapter = fight % Story.Chapters;
            game.FightAgain(chapter, level: fight * 7 % Story.LevelsPerChapter);
            var player = new SparringPlayer(game, fight);
            for (var frame = 0; frame < FramesPerFight && !game.Battle.HasEnded; frame++)
            {
                player.Step();
                window.Show(game.Launch);
            }

            // As the game does when it loads the next scene.
            Memory.Trim();
            resident[fight] = Resident();
        }
        return
        [
            ($"rss_after_{FightsBeforeLevel}_fights_mb", resident[FightsBeforeLevel]),
            ($"rss_after_{Fights}_fights_mb", resident[Fights]),
        ];
    }

    private static double Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 >> 20;
    }
}
