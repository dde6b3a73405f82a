using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>From the start of the game's process to its first picture, on a new install.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 3;

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        var timings = new Timings();
        for (var i = 0; i < Starts; i++)
        {
            using var machine = new Machine();
            using var game = new GameProcess(machine.DataFolder, display: null);
            timings.Add(game.WaitForFirstFrame());
        }
        yield return ("first_frame_ms", timings.Median);
    }
}
