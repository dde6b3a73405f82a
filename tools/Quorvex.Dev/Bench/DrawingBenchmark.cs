using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The busy picture drawn through the engine, against the same drawn straight through Skia.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int WarmUpFrames = 120;
    private const int Frames = 400;

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        using var game = TestGame.Empty();
        using var sound = AudioOutput.Open(Mixer.Current);
        using var picture = new BusyPicture(window);
        Stage.Add(new Camera { OrthographicSize = 360, BakeSize = 360 });
        var nodes = picture.Stage();
        var (floor, engine) = (new Timings(), new Timings());

        // In turns, so that whatever else the machine is doing weighs on both alike.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            (frame < 0 ? new Timings() : floor).Time(() => picture.DrawStraight(window, frame));
            (frame < 0 ? new Timings() : engine).Time(() =>
            {
                picture.Turn(nodes, frame);
                game.Step();
                window.Show(game.Launch);
            });
        }
        return [("engine_floor_ms", floor.Median), ("engine_ms", engine.Median)];
    }
}
