using System.Diagnostics;
using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>
/// Fifty fights in one launch, each against other enemies in another arena, drawn in the window. What stays resident
/// after the tenth and after the fiftieth must be about the same. Their slowest frame is given too: a fault that only
/// some teams or arenas meet shows there.
/// </summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const int Fights = 50;
    private const int FramesPerFight = 200;
    private const int FightsBeforeLevel = 10;

    // A loading screen covers a fight's first pictures, which bake most of its art.
    private const int CoveredFrames = 5;

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        using var game = TestGame.InFight(heroLevel: 30);
        using var sound = AudioOutput.Open(Mixer.Current);
        using var trim = new SceneTrim();
        var resident = new double[Fights + 1];
        var frames = new FrameLog("fifty fights");
        for (var fight = 1; fight <= Fights; fight++)
        {
            var chapter = fight % Story.Chapters;
            game.FightAgain(chapter, level: fight * 7 % Story.LevelsPerChapter);
            var player = new SparringPlayer(game, fight);
            for (var frame = 0; frame < FramesPerFight && !game.Battle.HasEnded; frame++)
            {
                frames.Time(
                    window,
                    () =>
                    {
                        player.Step();
                        return game.Launch;
                    },
                    () => frame >= CoveredFrames
                );
                trim.AfterPicture();
            }

            // Read as the next scene's load leaves it, which trims before anything else.
            Memory.Trim();
            resident[fight] = Resident();
        }
        Console.WriteLine(frames.DescribeSlowest());
        return
        [
            ($"rss_after_{FightsBeforeLevel}_fights_mb", resident[FightsBeforeLevel]),
            ($"rss_after_{Fights}_fights_mb", resident[Fights]),
            ("fights_frame_max_ms", frames.Percentile(100)),
        ];
    }

    private static double Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 >> 20;
    }
}
