using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The roster while it is browsed from the first hero to the last, each seen for the first time.</summary>
internal sealed class RosterBenchmark : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int FramesPerHero = 45;

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        using var game = TestGame.InMainMenu(levelsWon: 37).SkipHeroGuides().Open(ViewIndex.ShopView);
        using var sound = AudioOutput.Open(Mixer.Current);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            window.Show(game.Step().Launch);
        var frames = new FrameLog("roster");
        foreach (var hero in ConfigDataManager.configHeroData.records.Skip(1))
        {
            game.Click("Card " + hero.name);
            for (var frame = 0; frame < FramesPerHero; frame++)
                frames.Time(window, () => game.Step().Launch);
        }
        Console.WriteLine(frames.DescribeSlowest());
        return [("roster_frame_ms", frames.Median), ("roster_frame_p99_ms", frames.Percentile(99))];
    }
}
