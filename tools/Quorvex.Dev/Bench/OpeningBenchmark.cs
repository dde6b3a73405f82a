using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The longest frame while each screen opens for the first time.</summary>
internal sealed class OpeningBenchmark : IBenchmark
{
    private const int WarmUpFrames = 400;
    private const int FramesPerScreen = 70;
    private const double ExplainedMs = 40;

    private static readonly string[] clicks =
    [
        "Store",
        "Gem.Title",
        "Coin.Title",
        "Chest.Title",
        "Back",
        "Menu.StarterPack",
        "Next",
        "Close",
        "Menu.Offers",
        "Close",
        "Menu.Missions",
        "Close",
        "Daily Gift",
        "Close",
        "Menu.FreeGifts",
        "Gifts.Free",
        "Close",
        "Menu.Casino",
        "Back",
        "Menu.HowToPlay",
        "Next",
        "Back",
        "Heroes",
        "Other.Evolve",
        "Back",
        "Back",
        "Talents",
        "Back",
        "Convert",
        "Tab 2",
        "Back",
        "Tournament.Title",
        "Common.Ok",
        "Back",
        "Story",
        "Next",
        "Previous",
        "Chapter 3",
        "Level 5",
        "Booster HP",
        "Close",
        "Play",
    ];

    // The offers that the menu opens by itself, on their days.
    private static readonly DialogIndex[] offers =
    [
        DialogIndex.PopupTicketSpin,
        DialogIndex.PopupHeroSale,
        DialogIndex.PopupSuperSale,
        DialogIndex.PopupPackMoney,
    ];

    public IEnumerable<(string Name, double Value)> Measure(GameWindow window)
    {
        using var game = TestGame.InMainMenu(levelsWon: 37, arrange: () => Prefs.SetInt(MenuView.FirstVisitKey, 1));
        game.FailAdvertLoads().SkipHeroGuides();

        // In play, the boot screen's wait covers the reading of the scenery, and a loading screen the menu's opening.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            window.Show(game.Step().Launch);
        var slowest = 0.0;
        foreach (var offer in offers)
        {
            game.CloseDialogs();
            var longest = LongestFrame(game, window, () => game.Open(offer));
            Console.WriteLine($"  {offer}: {longest:0} ms");
            slowest = Math.Max(slowest, longest);
        }
        game.CloseDialogs();
        foreach (var button in clicks)
        {
            // The menu may have opened an offer.
            if (!game.CanClick(button))
                game.CloseDialogs();
            var longest = LongestFrame(game, window, () => game.Click(button));
            Console.WriteLine($"  {button}: {longest:0} ms");
            slowest = Math.Max(slowest, longest);
        }
        return [("slowest_open_ms", slowest)];
    }

    // A slow opening's slowest frame is described, so that the figure explains itself.
    private static double LongestFrame(TestGame game, GameWindow window, Action? first = null)
    {
        var frames = new FrameLog("opening");
        for (var frame = 0; frame < FramesPerScreen; frame++)
        {
            frames.Time(
                window,
                () =>
                {
                    if (frame == 0)
                        first?.Invoke();
                    return game.Step().Launch;
                }
            );
        }
        var longest = frames.Percentile(100);
        if (longest > ExplainedMs)
            Console.WriteLine($"    {frames.DescribeSlowestFrame()}");
        return longest;
    }
}
