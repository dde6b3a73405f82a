/*
 * Lists the shots of the screens that end a fight or hand out a reward. Each entry pairs a name
 * with a lambda, so building the list starts no game; the work happens when a lambda is called
 * with a machine. Fight shots begin in Fight, dialog shots in Menu or Deck, and clicks and waits
 * then bring the wanted screen up. StarChest, Offered, ArcadeResult and Wheel take a game already
 * in a fight and change shared state, such as DataManager.I, before they go on.
 */
namespace Quorvex.Dev;

/// <summary>The popups that close a fight, and the dialogs that hand out rewards.</summary>
internal sealed class ResultShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("PopupWin", machine => Fight(machine).Win().Wait(1.8f)),
            new(
                "PopupWin-coins",
                machine => Fight(machine, chapter: 6).Win().Wait(1.5f).Click("Video").WatchVideo().Wait(0.9f)
            ),
            new("PopupWin-end", machine => Fight(machine, chapter: 4).Win().CollectWin()),
            new("PopupWin-chest", machine => StarChest(Fight(machine, chapter: 3))),
            new("PopupWin-tutorial", machine => TestGame.InTutorial(machine).PlayTutorial().CollectWin().Wait(0.5f)),
            new("PopupLose", machine => Fight(machine, chapter: 2).Lose().Wait(1.5f)),
            new("PopupRevive-first", machine => Fight(machine).FallInFight().Wait(1.5f)),
            new("PopupRevive", machine => Offered(Fight(machine))),
            new("PopupWinTournament", machine => Fight(machine, mode: GameMode.TOURNAMENT).Win().Wait(2.6f)),
            new("RewardView", machine => ArcadeResult(Fight(machine, mode: GameMode.ARCADE))),
            new("RewardView-defeat", machine => ArcadeResult(Fight(machine, mode: GameMode.ARCADE), isWin: false)),
            new("PopupLuckyCard", machine => Fight(machine, level: 9).Win().Wait(1.5f)),
            new(
                "PopupLuckyCard-opened",
                machine => Fight(machine, level: 9).Win().Wait(1.5f).Click("Card 2").Wait(2).Back().Wait(1)
            ),
            new("PopupFreeSpin", machine => Wheel(Fight(machine))),
            new(
                "BuyCreltDialog",
                machine => Menu(machine).Open(DialogIndex.BuyCreltDialog, new GemDialogParams { value = 40 }).Wait(2)
            ),
            new(
                "BuyCreltDialog-fragments",
                machine =>
                    Menu(machine)
                        .Open(
                            DialogIndex.BuyCreltDialog,
                            new HeroFragmentDialogParams
                            {
                                value = 8,
                                id = 5,
                                isX2 = false,
                            }
                        )
                        .Wait(2)
            ),
            new(
                "BuyPackDialog",
                machine =>
                    Menu(machine).Open(DialogIndex.PopupBuyPacks, new BuyPackDialogParams().OnGetPackKey("", 2)).Wait(2)
            ),
            new(
                "BuyPackDialog-starter",
                machine =>
                    Menu(machine)
                        .Open(DialogIndex.PopupBuyPacks, new BuyPackDialogParams().OnGetStarterPack(""))
                        .Wait(2)
            ),
            new("PopupShowReward", machine => Deck(machine).Click("Next card").Wait(1.3f)),
            new("PopupShowReward-offer", machine => Deck(machine).TurnDeck().Wait(2.5f)),
            new("PopupShowReward-summary", machine => Deck(machine).TurnDeck().Click("Common.NoThanks").Wait(1)),
            new(
                "PopupShowCardHero",
                machine =>
                    Menu(machine)
                        .Open(
                            DialogIndex.PopupShowCardHero,
                            new PopupShowCardHeroParams
                            {
                                ID = 8,
                                value = 12,
                                isX2 = true,
                            }
                        )
                        .Wait(2)
            ),
            new("PopupLife", machine => Menu(machine).Click("Add lives").Wait(1)),
        ];

    private static TestGame Menu(Machine machine) =>
        TestGame.InMainMenu(machine, lives: 35, coins: 12450, gems: 340, levelsWon: 20);

    /// <summary>
    /// Opens the reward popup over the menu with the epic data and adds no wait, because its
    /// callers go on differently: one clicks to the next card, the others turn the deck.
    /// </summary>
    private static TestGame Deck(Machine machine) =>
        Menu(machine).Open(DialogIndex.PopupShowReward, new RewardParams().OnGetEpicData());

    /// <summary>
    /// The defaults make a plain versus fight, and each shot overrides only what its popup depends
    /// on, such as level 9 for the lucky card against level 6 for the plain win.
    /// </summary>
    private static TestGame Fight(Machine machine, int chapter = 1, int level = 6, GameMode mode = GameMode.VERSUS) =>
        TestGame.InFight(
            chapter: chapter,
            level: level,
            mode: mode,
            machine: machine,
            before: () =>
            {
                // Stores the same chapter and level that InFight receives, so that the saved
                // progress and the running fight agree.
                var data = DataManager.I;
                (data.MapCurrent, data.LevelCurrent, data.StarReward) = (chapter, level, 8);
                // Adds the amounts that Menu passes as coins and gems, but on top of whatever
                // balance the data already holds.
                data.AddCrelt(12450, "cheat");
                data.AddDiamond(340, "cheat");
                ConfigDataManager.configHeroData.records[0].OnUpRank();
            }
        );

    private static TestGame StarChest(TestGame game)
    {
        // Replaces the 8 stars that Fight stored, and has to come before Win so that the higher
        // count is in place when the popup opens.
        DataManager.I.StarReward = 14;
        // Waits for the star effect itself to appear after the chest is closed, so the 2.2 seconds
        // below count from the effect and not from the click.
        game.Win().Click("Common.Claim").Wait(4).Click("Close").WaitFor<FxClaimStarReward>();
        return game.Wait(2.2f);
    }

    private static TestGame Offered(TestGame game)
    {
        // Marks the first offer as already made, before the fall that brings the popup up.
        // PopupRevive-first leaves the key alone and so gets the other variant.
        Prefs.SetInt(PopupRevive.FirstOfferKey, 1);
        return game.FallInFight().Wait(3.6f);
    }

    /// <summary>
    /// Opens the result view straight from a running fight. No win or defeat is played out, so the
    /// outcome is written by hand first, with isWin deciding both win flags.
    /// </summary>
    private static TestGame ArcadeResult(TestGame game, bool isWin = true)
    {
        (GameManager.I.isWin, GameManager.I.isPrefectWin, DataManager.I.saveData.ratingCounter) = (isWin, isWin, 1);
        return game.FaceDummy().Open(ViewIndex.RewardView).Wait(1);
    }

    private static TestGame Wheel(TestGame game)
    {
        // The popup is already in the fight's interface but inactive, hence the search through
        // inactive nodes. If it were not found, this line would throw and the shot would count as
        // failed.
        InGameGUI.I.Find<PopupFreeSpin>(includeInactive: true)!.Active = true;
        return game.FaceDummy().Wait(1);
    }
}
