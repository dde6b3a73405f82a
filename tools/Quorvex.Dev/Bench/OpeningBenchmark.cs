using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>The longest frame while each screen opens for the first time.</summary>
internal sealed class OpeningBenchmark : IBenchmark
{
    private const int MenuFrames = 400;
    private const int FramesPerScreen = 70;
    private const int FramesOfFight = 200;

    // The loading screen takes about a second, and the menu starts baking ahead half a second after it.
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
        using var sound = AudioOutput.Open(Mixer.Current);
        using var trim = new SceneTrim();
        game.FailAdvertLoads().SkipHeroGuides();

        // In play, a loading screen covers the menu's first picture; what follows is seen, as the menu bakes ahead.
        window.Show(game.Step().Launch);
        var slowest = Longest(game, window, trim, "Menu", () => game.Step(MenuFrames));
        foreach (var offer in offers)
        {
            game.CloseDialogs();
            slowest = Math.Max(
                slowest,
                Longest(game, window, trim, $"{offer}", () => game.Open(offer).Step(FramesPerScreen))
            );
        }
        game.CloseDialogs();
        foreach (var button in clicks)
        {
            // The menu may have opened an offer.
            if (!game.CanClick(button))
                game.CloseDialogs();
            slowest = Math.Max(
                slowest,
                Longest(game, window, trim, button, () => game.Click(button).Step(FramesPerScreen))
            );
        }

        // The fight that the last click began, its end and its rewards, and the way home, where the menu's art has
        // been let go of, as in play. Only what no loading screen covers counts.
        var isSeen = () => !GlobalGUI.I.IsCovering;
        var fighting = () => InGameManager.IsInstanceValid() && game.Battle.isFighting;
        slowest = Math.Max(
            slowest,
            Longest(
                game,
                window,
                trim,
                "Fight",
                () => game.WaitUntil(fighting, 30, "the fight").Step(FramesOfFight),
                isSeen
            )
        );
        slowest = Math.Max(slowest, Longest(game, window, trim, "Result", () => game.Win().CollectWin(), isSeen));
        slowest = Math.Max(
            slowest,
            Longest(game, window, trim, "Result.Home", () => game.Click("Result.Home").Step(HomeFrames), isSeen)
        );
        return [("slowest_open_ms", slowest)];
    }

    // Every step of the play is drawn and timed. A slow opening's slowest frame is described, so that the figure
    // explains itself.
    private static double Longest(
        TestGame game,
        GameWindow window,
        SceneTrim trim,
        string name,
        Action play,
        Func<bool>? isSeen = null
    )
    {
        var log = new FrameLog("opening");
        game.AroundStep = step =>
        {
            log.Time(
                window,
                () =>
                {
                    step();
                    return game.Launch;
                },
                isSeen
            );
            trim.AfterPicture();
        };
        try
        {
            play();
        }
        finally
        {
            game.AroundStep = null;
        }
        var longest = log.Percentile(100);
        if (longest > ExplainedMs)
            Console.WriteLine($"    {log.DescribeSlowestFrame()}");
        Console.WriteLine($"  {name}: {longest:0} ms");
        return longest;
    }
}
