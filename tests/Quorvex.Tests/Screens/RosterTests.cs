/*
 * Plays the hero roster: unlocking, levelling up, ranking up, choosing the team and moving between
 * the screens. InRoster opens it at a given hero with a given purse, then the tests click and
 * compare what the player owns before and after. Double clicks stand where a price could be taken
 * twice, and crash restarts where a purchase must already be stored. Data, Heroes and Team read
 * the running game anew at each use.
 */
namespace Quorvex.Tests;

public sealed class RosterTests
{
    /// <summary>
    /// The hero numbers serve both as ids and as positions in Heroes, so the tests need the two to
    /// agree.
    /// </summary>
    private const int Kitsu = 0;
    private const int Brannoc = 1;
    private const int Ignivar = 8;
    private const int Ulla = 10;
    private const string LevelUp = "Heroes.LevelUp";

    private static DataManager Data => DataManager.I;
    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;
    private static ConfigUpgradeHeroRecord Prices => ConfigDataManager.configHeroUpgrade.records[0];
    /// <summary>
    /// Builds a new array on each read, so a value kept from before a click doesn't change with the
    /// game.
    /// </summary>
    private static int[] Team => [TeamSlots.Get(0), TeamSlots.Get(1), TeamSlots.Get(2)];

    /// <summary>
    /// The last three numbers are what remains: 400 of 1000 gems, 15 of 40 fragments or 10 of 25
    /// tickets are spent, and the other two stay whole.
    /// </summary>
    [Theory]
    [InlineData("Unlock with gems", Brannoc, 600, 40, 25)]
    [InlineData("Unlock with fragments", Brannoc, 1000, 25, 25)]
    [InlineData("Unlock with tickets", Ignivar, 1000, 40, 15)]
    public void ADoubleClickUnlocksAHeroForOnePrice(string button, int hero, int gems, int fragments, int tickets)
    {
        using var game = InRoster(
            hero,
            coins: 50_000,
            gems: 1000,
            fragments: 40,
            arrange: () => Data.AddTicketSpin(25, "cheat")
        );

        // The crash follows shortly after the purchase, so hero and payment must have been stored
        // by then.
        game.DoubleClick(button).Wait(1.5f).Restart(crash: true).WaitForPrompt();

        Assert.True(Heroes[hero].getUnlocked());
        Assert.Equal((hero, 0), (GameManager.I.player, Heroes[hero].getLevel()));
        Assert.Equal((gems, fragments, tickets), (Data.diamond, Data.GetFragment(hero), Data.ticket_spin));
        // A count of 1 shows that the second click didn't advance the daily mission again.
        Assert.Equal(1, Data.GetDailyMission(ConfigDailyMissionRecord.TypeMission.UNLOCK_HERO).number);
    }

    /// <summary>
    /// The cases sit just below a limit where they can: 4 levels won against the 5 that suffice, 14
    /// fragments against a price of 15. The level-up cases also fix the order of the checks: rank
    /// cap, story progress, fragments, then coins, with each case meeting the demands before its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("Unlock with gems", Brannoc, 0, 20, 0, "Not enough Gems")]
    [InlineData("Unlock with tickets", Ignivar, 0, 20, 99, "Not enough Spin tickets")]
    [InlineData("Unlock with fragments", Brannoc, 0, 4, 99, "level 1.6")]
    [InlineData("Unlock with fragments", Brannoc, 0, 5, 14, "Not enough Fragments")]
    [InlineData(LevelUp, Kitsu, 19, 0, 0, "highest level of its rank")]
    [InlineData(LevelUp, Kitsu, 9, 0, 0, "Reach level")]
    [InlineData(LevelUp, Kitsu, 9, 20, 0, "Not enough Fragments")]
    [InlineData(LevelUp, Kitsu, 9, 20, 99, "Not enough Coins")]
    public void ARefusalSaysWhyAndChangesNothing(
        string button,
        int hero,
        int level,
        int levelsWon,
        int fragments,
        string why
    )
    {
        using var game = InRoster(hero, coins: 10, gems: 10, fragments, levelsWon, () => TestGame.Train(Kitsu, level));
        // Boxed tuples compare value by value. The leader is included because an unlock also puts
        // the hero in the lead.
        object Owned() =>
            (
                Data.crelt,
                Data.diamond,
                Data.ticket_spin,
                Data.GetFragment(hero),
                Heroes[hero].getUnlocked(),
                Heroes[hero].getLevel(),
                Team[0]
            );
        var before = Owned();

        game.Click(button).Wait(0.5f);

        Assert.True(game.ShowsText(why));
        Assert.Equal(before, Owned());
    }

    [Fact]
    public void AHeroClimbsToItsCapEvolvesAndClimbsOn()
    {
        using var game = InRoster(
            Kitsu,
            coins: 200_000,
            gems: 200,
            fragments: 100,
            levelsWon: 40,
            () => Data.EarnStone(0, 3, "cheat")
        );
        // The loop collects the levels at which a popup interrupts the climb.
        var (kitsu, announced) = (Heroes[Kitsu], new List<int>());
        for (var level = 1; level < 20; level++)
        {
            // Worked out before the click, while the hero still has its old level and the prices
            // still belong to it.
            var expected = (
                level,
                Data.crelt - Prices.GetCostUpgrade(Kitsu).GetCoin().value,
                Data.GetFragment(Kitsu) - Prices.GetFragmentUpgrade(Kitsu)
            );
            // The double click must raise the hero by one level and charge once.
            game.DoubleClick(LevelUp).Wait(0.8f);
            Assert.Equal(expected, (kitsu.getLevel(), Data.crelt, Data.GetFragment(Kitsu)));
            if (!game.Shows<GainPopup>())
                continue;
            // The stored level counts from zero and the announced one from one, so stored level 9
            // is reported as 10.
            announced.Add(level + 1);
            game.Click("Continue");
        }
        Assert.Equal([10, 15, 20], announced);

        // The hero is now at its cap, stored level 19, so the click on level up leads towards
        // ranking up instead.
        game.Click(LevelUp).Click("Option").Click("Rank up");
        Assert.True(game.ShowsText("Not enough souls"));
        // Three stones are one short, and the refusal must leave both gems and stones untouched.
        Assert.Equal((ERank.D, 200, 3), (kitsu.getRank(), Data.diamond, Data.GetStone(0)));

        Data.EarnStone(0, 1, "cheat");
        game.Click("Common.Ok").DoubleClick("Rank up").Click("Common.Ok");
        // With the fourth stone the rank-up takes 200 gems and 4 stones, leaving nothing of
        // either.
        Assert.Equal((ERank.C, 0, 0), (kitsu.getRank(), Data.diamond, Data.GetStone(0)));
        // Level 21 was out of reach in the old rank, so the text proves that the cap has moved to
        // 30.
        Assert.True(game.Click(LevelUp).ShowsText("Level 21/30"));
    }

    /// <summary>
    /// With neither enough gems nor any stones, the missing gems are what gets reported.
    /// </summary>
    [Theory]
    [InlineData(199, 4, "Not enough Gems")]
    [InlineData(199, 0, "Not enough Gems")]
    public void AnEvolutionThatIsRefusedSaysWhyAndTakesNothing(int gems, int stones, string why)
    {
        using var game = InRoster(
            Kitsu,
            gems: gems,
            arrange: () =>
            {
                // Level 19 is the cap of the first rank, where evolving is offered.
                TestGame.Train(Kitsu, 19);
                Data.EarnStone(0, stones, "cheat");
            }
        );

        game.Click("Other.Evolve").DoubleClick("Rank up").Wait(0.5f);

        Assert.True(game.ShowsText(why));
        Assert.Equal((ERank.D, gems, stones), (Heroes[Kitsu].getRank(), Data.diamond, Data.GetStone(0)));
    }

    [Fact]
    public void OnlyUnlockedHeroesJoinTheTeamAndMembersTradePlaces()
    {
        using var game = InRoster(Brannoc);
        var team = Team;

        // Brannoc is still locked here, so no slot may accept him.
        Assert.False(game.CanClick("Slot 1") || game.CanClick("Slot 2") || game.CanClick("Slot 3"));
        Assert.Equal(team, Team);

        // Ulla is already in the team, so putting her in slot 1 moves Kitsu to slot 2 instead of
        // leaving her in both.
        game.ScrollToHero(Ulla).Click("Slot 1");
        Assert.Equal([Ulla, Kitsu, team[2]], Team);

        // Making Kitsu the leader swaps the two back, which restores the starting team exactly.
        game.ScrollToHero(Kitsu).Click("Make leader");
        Assert.Equal(team, Team);
    }

    [Fact]
    public void TheStoreLeadsBackToTheRosterAndThatToTheMenu()
    {
        using var game = InRoster(Kitsu);

        game.Click("Store").WaitFor<PopupIAP>();
        game.Wait(1).Back().WaitFor<ShopView>();
        game.Click("Back").WaitFor<MenuView>();
    }

    [Fact]
    public void ADragSettlesOnACardAndThePanelsFollow()
    {
        using var game = InRoster(Kitsu);

        game.Drag(new Vector2(500, -280), new Vector2(100, -280), steps: 60).Wait(1);

        var chosen = Heroes[game.WaitFor<ShopView>().Selected];
        // Either of two neighbouring cards is accepted, as the test asks that the drag settles,
        // not exactly where.
        Assert.InRange(chosen.Id, 3, 4);
        Assert.Contains(
            game.WaitFor<InforHero>().FindAll<Label>(),
            label => label.Text == chosen.name.ToUpperInvariant()
        );
    }

    [Fact]
    public void EveryHeroCanBeShownAtItsLastLevel()
    {
        // Each hero is trained to its own last level and rank before the menu opens, so the roster
        // is built from finished heroes.
        using var game = InRoster(
            Kitsu,
            arrange: () => Heroes.ForEach(hero => TestGame.Train(hero.Id, hero.MaxLevel, hero.getMaxRank_Upped()))
        );

        foreach (var hero in Heroes)
        {
            game.ScrollToHero(hero.Id);
            Assert.True(game.ShowsText("Level 50/50"));
            Assert.False(game.CanClick(LevelUp) || game.CanClick("Other.Evolve"));
        }
    }

    [Fact]
    public void TheGuideLevelsTheFirstHeroUpAndLeadsBackToTheStory()
    {
        // InRoster would skip the hero guides that this test follows, so it starts from the menu.
        // The 500 coins are exactly the price of the first level, hence the zero at the end.
        using var game = TestGame.InMainMenu(coins: 500, arrange: () => Data.AddFragment(Kitsu, 5, "cheat"));
        (GameManager.I.player, GameManager.I.player2) = (Ulla, Kitsu);

        game.Click("Heroes").WaitFor<GuideMessage>();
        game.Click(LevelUp).WaitFor<GuideMessage>();
        game.Click("Back").WaitFor<SelectMapView>();

        Assert.Equal((1, 0), (Heroes[Kitsu].getLevel(), Data.crelt));
    }

    [Fact]
    public void LeavingDuringTheEffectDoesNotBlockTheNextVisit()
    {
        using var game = InRoster(Brannoc, gems: 400);

        // Back is pressed without a wait after the unlock, so the roster is left while the effect
        // still runs. The 400 gems are the exact price.
        game.Click("Unlock with gems").Back().WaitFor<MenuView>();
        // Reaching the ranks dialog on the second visit shows that input isn't still blocked.
        game.Wait(1).CloseDialogs().Click("Heroes").Click("Ranks").WaitFor<InforRankDialog>();
    }

    /// <summary>
    /// Opens the roster scrolled to the hero. The work in arrange is handed to the start of the
    /// game, whereas the fragments are added once it runs. Twenty levels won by default is enough
    /// progress for the unlocks tested here.
    /// </summary>
    private static TestGame InRoster(
        int hero,
        int coins = 0,
        int gems = 0,
        int fragments = 0,
        int levelsWon = 20,
        Action? arrange = null
    )
    {
        var game = TestGame
            .InMainMenu(coins: coins, gems: gems, levelsWon: levelsWon, arrange: arrange)
            .SkipHeroGuides();
        Data.AddFragment(hero, fragments, "cheat");
        return game.Click("Heroes").ScrollToHero(hero);
    }
}
