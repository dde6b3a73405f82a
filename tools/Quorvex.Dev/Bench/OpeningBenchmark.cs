using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The longest frame while each screen opens for the first time.</summary>
internal sealed class OpeningBenchmark : IBenchmark
{
    private const int MenuFrames = 400;
    private const int FramesPerScreen = 70;
    private const int FramesOfFight = 200;

    // The loading screen takes about a second, and the menu's baking ahead starts half a second after it.
    private const int HomeFrames = 200;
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

        // In play, a loading screen covers the menu's first picture; what follows is seen, as the menu bakes ahead.
        window.Show(game.Step().Launch);
        var slowest = LongestFrame(game, window, frames: MenuFrames);
        Console.WriteLine($"  Menu: {slowest:0} ms");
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

        // Home from the fight that the last click began, with the menu's art let go of by then, as in play.
        game.WaitUntil(() => InGameManager.IsInstanceValid() && game.Battle.isFighting, 30, "the fight");
        for (var frame = 0; frame < FramesOfFight; frame++)
            window.Show(game.Step().Launch);
        game.Win().CollectWin();
        var home = LongestFrame(
            game,
            window,
            () => game.Click("Result.Home"),
            HomeFrames,
            () => !GlobalGUI.I.IsCovering
        );
        Console.WriteLine($"  Result.Home: {home:0} ms");
        return [("slowest_open_ms", Math.Max(slowest, home))];
    }

    // A slow opening's slowest frame is described, so that the figure explains itself.
    private static double LongestFrame(
        TestGame game,
        GameWindow window,
        Action? first = null,
        int frames = FramesPerScreen,
        Func<bool>? isSeen = null
    )
    {
        var log = new FrameLog("opening");
        for (var frame = 0; frame < frames; frame++)
        {
            log.Time(
                window,
                () =>
                {
                    if (frame == 0)
                        first?.Invoke();
                    return game.Step().Launch;
                },
                isSeen
            );
        }
        var longest = log.Percentile(100);
        if (longest > ExplainedMs)
            Console.WriteLine($"    {log.DescribeSlowestFrame()}");
        return longest;
    }
}
