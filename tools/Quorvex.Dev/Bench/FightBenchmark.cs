using System.Diagnostics;
using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The last boss against a top team, with KI to spare on both sides, so that skills never let up.</summary>
internal sealed class FightBenchmark : IBenchmark
{
    private const int WarmUpFrames = 30;
    private const int Frames = 1500;
    private const int WarmUpSteps = 20_000;
    private const int Steps = 20_000;
    private const int StepsBetweenSwitches = 400;

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window) =>
        [.. MeasureSteps(), .. MeasureFrames(window)];

    private static (string, double)[] MeasureSteps()
    {
        using var game = Stage(out var play);
        for (var step = 0; step < WarmUpSteps; step++)
            play(step);
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var step = 0; step < Steps; step++)
            play(step);
        return
        [
            ("step_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / Steps),
            ("step_bytes", (GC.GetAllocatedBytesForCurrentThread() - bytes) / Steps),
        ];
    }

    // A new fight, so that the first use of each skill and each member is among the frames. The floor is drawn in
    // turns with them, so that whatever else the machine is doing weighs on both alike.
    private static (string, double)[] MeasureFrames(GameWindow window)
    {
        using var game = Stage(out var play);
        using var sound = AudioOutput.Open(Mixer.Current);
        using var picture = new BusyPicture(window);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            picture.DrawStraight(window, frame);
            window.Show(game.Launch);

            // As the game does after a new scene's first picture, which bakes most of its art.
            if (frame == 0)
                Memory.Trim();
        }
        var (floor, frames) = (new Timings(), new FrameLog("fight"));
        for (var frame = 1; frame <= Frames; frame++)
        {
            floor.Time(() => picture.DrawStraight(window, frame));
            frames.Time(
                window,
                () =>
                {
                    play(frame);
                    return game.Launch;
                }
            );
        }
        Console.WriteLine(frames.DescribeSlowest());
        return
        [
            ("floor_ms", floor.Median),
            ("floor_max_ms", floor.Percentile(100)),
            ("frame_ms", frames.Median),
            ("frame_p99_ms", frames.Percentile(99)),
            ("frame_max_ms", frames.Percentile(100)),
            .. frames.SlowestFigures("frame_max"),
        ];
    }

    private static TestGame Stage(out Action<int> play)
    {
        var game = TestGame.InFight([8, 13, 7], [77, 78, 79], chapter: 9, level: 14, heroLevel: 49);
        var player = new SparringPlayer(game);
        play = step =>
        {
            foreach (var side in (ReadOnlySpan<BaseCharacter>)[game.Player, game.Enemy])
            {
                side.KI = side.maxKI;
                side.HP = 1_000_000;
            }
            if (step % StepsBetweenSwitches == 0)
                game.Hold(Key.E).Release(Key.E);
            player.Step();
        };
        return game;
    }
}
