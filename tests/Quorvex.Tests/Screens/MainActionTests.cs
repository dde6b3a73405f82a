/*
 * Brings up each named screen in a staged game and counts the gold images on it. Open does the
 * staging: screens that need a fight are reached from one and returned early, while the others
 * start from a menu with prepared savings and seen guides. It returns the game together with the
 * node to search, so the test can look at that node alone and dispose of the game afterwards.
 */
namespace Quorvex.Tests;

/// <summary>Gold marks the one thing a screen wants done next; a second gold face, or none, leaves the player guessing.</summary>
public sealed class MainActionTests
{
    /// <summary>
    /// Each name must have a branch in Open, which throws ArgumentException for one it doesn't
    /// know.
    /// </summary>
    public static TheoryData<string> Screens =>
        [
            "convert",
            "merge",
            "split",
            "tournament",
            "lost tournament",
            "casino",
            "casino without its free spin",
            "talents",
            "hero card",
            "won tournament round",
            "arcade result",
            "arcade defeat with a revive on offer",
            "new challenger",
            "first revive offer",
            "revive with free revivals",
            "revive for gems",
        ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_shows_exactly_one_gold_button(string screen)
    {
        // Open hands over a running game; the using below ends it.
        var (game, shown) = Open(screen);
        using (game)
        {
            // An image counts whether or not it sits in a button. The enclosing button's name, or
            // else the image's own, goes into the failure message.
            var gold = shown
                .FindAll<Image>()
                .Where(image => image.Sprite == Shapes.Face(Tone.Gold) || image.Sprite == Shapes.Tile(Tone.Gold))
                .Select(image => image.FindInParents<Button>()?.Name ?? image.Name)
                .ToList();
            Assert.True(gold.Count == 1, $"Gold on {screen}: {string.Join(", ", gold)}");
        }
    }

    /// <summary>
    /// Several names share a branch and differ only in the state set before the screen opens.
    /// </summary>
    private static (TestGame, Node) Open(string screen)
    {
        switch (screen)
        {
            case "won tournament round":
            {
                var game = TestGame.InFight(mode: GameMode.TOURNAMENT).Win().Wait(2.6f);
                // Find is used without a null check, so the wait above must outlast the popup's
                // arrival.
                return (game, Stage.Find<PopupWinTournament>()!);
            }
            case "first revive offer" or "revive with free revivals" or "revive for gems":
            {
                var game = TestGame
                    .InFight(before: () =>
                    {
                        Prefs.SetInt(PopupRevive.FirstOfferKey, screen == "first revive offer" ? 0 : 1);
                        var data = DataManager.I;
                        // The call adds to the stored count, so the difference is passed. With 1
                        // stored and 2 wanted it adds 1; with 1 stored and 0 wanted it adds -1.
                        data.AddFreeRevival(
                            (screen == "revive with free revivals" ? 2 : 0) - data.saveData.freeRevival,
                            "test"
                        );
                    })
                    .FallInFight()
                    .Wait(0.4f);
                return (game, Stage.Find<PopupRevive>()!);
            }
            case "arcade result" or "arcade defeat with a revive on offer":
            {
                // The outcome is written straight into the game's state, which has to happen
                // before the reward view opens and reads it.
                var game = TestGame.InFight(mode: GameMode.ARCADE).FaceDummy();
                var isWin = screen == "arcade result";
                (GameManager.I.isWin, GameManager.I.isPrefectWin) = (isWin, isWin);
                return (game.Open(ViewIndex.RewardView).Wait(1), ViewManager.I.currentView!);
            }
        }
        var menu = TestGame.InMainMenu(
            coins: 150_000,
            gems: 5000,
            levelsWon: 20,
            arrange: () =>
            {
                // The tournament rules and the convert guide are marked as seen, so that neither
                // comes up over the screen under test.
                Prefs.SetInt(TounamentView.RulesSeenKey, 1);
                Prefs.SetInt(PopupConvert.GuideKey, TutorialView1.Done);
                // The value counts spins taken, not spins left: 1 stands for the screen without a
                // free spin.
                Prefs.SetInt(DailyKeys.FreeCasinoSpins, screen == "casino without its free spin" ? 1 : 0);
            }
        );
        // These two changes need the running game's data, so they follow the menu, and they
        // precede the switch that opens the screen.
        if (screen == "lost tournament")
            DataManager.I.OnLoseTournament();
        if (screen == "talents")
            DataManager.I.AddSlotTalentUpgrade();
        // Only the clicks matter here, so the result is dropped. "new challenger" does nothing
        // yet, as its popup is opened below.
        _ = screen switch
        {
            "convert" => menu.Open(DialogIndex.PopupConvert),
            "merge" => menu.Open(DialogIndex.PopupConvert).Click("Tab 2"),
            "split" => menu.Open(DialogIndex.PopupConvert).Click("Tab 3"),
            "tournament" or "lost tournament" => menu.Click("Tournament.Title").Wait(1.5f),
            "casino" or "casino without its free spin" => menu.Click("Menu.Casino"),
            "talents" => menu.SkipHeroGuides().Open(DialogIndex.popupTalent),
            "hero card" => menu.Open(
                DialogIndex.PopupShowCardHero,
                new PopupShowCardHeroParams
                {
                    ID = 8,
                    value = 12,
                    isX2 = true,
                }
            ),
            "new challenger" => menu,
            _ => throw new ArgumentException(screen),
        };
        // ShowNewFighter returns the node to search itself, so the lookup below isn't needed.
        if (screen == "new challenger")
            return (menu, menu.ShowNewFighter(enemy: 55));
        menu.Wait(2);
        // A dialog on top is the screen meant; without one it is the current view.
        return (menu, DialogManager.IsShowing ? DialogManager.CurrentDialog()! : ViewManager.I.currentView!);
    }
}
