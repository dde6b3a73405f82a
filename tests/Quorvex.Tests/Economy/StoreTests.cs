/*
 * Buys and claims everything the store and the offer dialogs have, by the same buttons a player
 * uses, and checks that each price is taken and each content granted once. Tests start with known
 * coins and gems, act through TestGame and read the shared DataManager. Double clicks, early back
 * keys, quits and crashes are put between payment and celebration, where a grant could be lost or
 * repeated. Belongings adds up many kinds of goods so that a page's printed amounts can be
 * compared with the gain, and Claim and DoubleClick hold the repeated steps.
 */
using static Quorvex.Game.Screens.PopupIapParams;

namespace Quorvex.Tests;

public class StoreTests
{
    private static DataManager Data => DataManager.I;
    private static int Fragments => Enumerable.Range(0, Cast.Heroes).Sum(Data.GetFragment);
    private static int Stones => Enumerable.Range(0, DataManager.StoneKinds).Sum(Data.GetStone);
    /// <summary>
    /// The panel the store was led to; it can be read only while the PopupIAP dialog is open.
    /// </summary>
    private static TypePopup Panel => (TypePopup)Stage.Find<PopupIAP>()!.targetPanel;

    [Fact]
    public void FreeThingsComeBackOnTheirOwnClocks()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0, levelsWon: 45);
        // Skipping the advert pays nothing and does not use up the offer, which is clicked again
        // below.
        game.Click("Add coins").Click("Free coins").SkipAdvert().Wait(2);
        Assert.Equal(0, Data.crelt);
        Claim(game.Click("Free coins").WatchVideo());
        Claim(game.Click("Gem.Title").Click("Free gems").WatchVideo());
        Assert.Equal((8750, 50), (Data.crelt, Data.diamond));

        game.Click("Chest.Title").Click("Free common chest").WatchVideo().Back().Wait(2);
        Assert.Equal(1, Stones);
        // The number of fragments varies from chest to chest, so only its range is fixed.
        Assert.InRange(Fragments, 3, 5);
        Assert.False(game.CanClick("Free common chest") || game.CanClick("Free epic chest"));

        // After two hours the free gems are still waiting, so no advert opens; the hour added
        // below makes them available.
        game.Restart(away: TimeSpan.FromHours(2)).EnterMainMenu().Click("Add gems").Click("Free gems").Step(5);
        Assert.False(game.Shows<AdvertCard>());
        game.Machine.Now += TimeSpan.FromHours(1);
        Claim(game.Step(2).Click("Free gems").WatchVideo());
        Assert.Equal(100, Data.diamond);

        game.Restart(away: TimeSpan.FromDays(1)).EnterMainMenu().Click("Chests").Wait(1);
        // One day brings back the common chest, but the epic one needs the further two days that
        // follow.
        Assert.Equal((true, false), (game.CanClick("Free common chest"), game.CanClick("Free epic chest")));

        game.Restart(away: TimeSpan.FromDays(2)).EnterMainMenu();
        var stones = Stones;
        // Only 0.2 seconds are played, so the restart below cuts the opening short.
        game.Click("Chests").Click("Free epic chest").Wait(0.2f);
        Assert.Single(Stage.Current.Root.FindAll<ChestFigure>(), chest => chest.IsOpen);
        // A negative absence turns the clock back a day. The two stones must have arrived all the
        // same, and the chest must not be free again.
        game.Restart(away: TimeSpan.FromDays(-1)).EnterMainMenu().Click("Chests").Wait(1);
        Assert.Equal(stones + 2, Stones);
        Assert.False(game.CanClick("Free epic chest"));
    }

    [Theory]
    [InlineData("Gems for common chest", 100, 1)]
    [InlineData("Gems for epic chest", 400, 2)]
    [InlineData("Gems for ten epic chests", 3600, 20)]
    public void AChestTakesExactlyItsPriceOnce(string button, int price, int stones)
    {
        // One gem short of the price, so the first click must be refused without taking anything
        // and lead to the gem panel.
        using var game = TestGame.InMainMenu(coins: 0, gems: price - 1);
        game.Click("Chests").Click(button);
        Assert.Equal((TypePopup.GEMS, price - 1, 0), (Panel, Data.diamond, Stones));

        // Brings the gems to twice the price, for example 99 + 101 = 200, enough for a double
        // click to buy two chests if it wrongly counted as two purchases.
        Data.AddDiamond(price + 1, "cheat");
        DoubleClick(game.Click("Chest.Title"), button).Back().Wait(2);
        Assert.Equal((price, stones), (Data.diamond, Stones));
        // The second purchase uses up the rest, which shows that a deliberate repeat is still
        // allowed.
        game.Click(button).Back().Wait(2);
        Assert.Equal((0, 2 * stones), (Data.diamond, Stones));
    }

    [Fact]
    public void TheKeyGuideLeadsFromTheMenuToAnOpenChestAndSurvivesTheBackKey()
    {
        using var game = TestGame.InMainMenu(arrange: () => Data.AddEpicKey(1, "cheat"));
        Prefs.SetInt(MenuView.EpicKeyGuideKey, TutorialView1.Pending);
        // The menu is opened again after the guide was marked as pending, so that it can act on
        // the new value.
        game.Open(ViewIndex.MenuView).Click("Chests").Wait(1);
        // While the guide runs, the key button is the only one in reach besides the guide's own.
        Assert.Equal(["Key for epic chest"], game.ReachableButtons().Select(button => button.Name).Except(["Guide"]));
        // The first Back must not end the guide or close the store, since the key button is
        // clicked straight after it.
        game.Back().Wait(0.5f).Click("Key for epic chest").Back().Wait(2);
        Assert.Equal((0, 2, 33), (Data.epickey, Stones, Prefs.GetInt(MenuView.EpicKeyGuideKey)));
        Assert.Equal(1, Data.GetDailyMission(ConfigDailyMissionRecord.TypeMission.CHEST_EPIC).number);

        // With no key left the same button leads to the packs, and the number of keys stays at
        // zero.
        game.Click("Key for epic chest");
        Assert.Equal((TypePopup.PACKS, 0), (Panel, Data.epickey));
    }

    [Fact]
    public void CoinsCostGemsOrATicketAndARefusalLeadsToMore()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 100, arrange: () => Data.AddTicketSpin(1, "cheat"));
        // The second pack costs more than the 100 gems owned; Go then leads to the gem panel and
        // nothing is spent.
        game.Click("Add coins").Click("Coin pack 2").Click("Go");
        Assert.Equal((TypePopup.GEMS, 0, 100), (Panel, Data.crelt, Data.diamond));

        Claim(game.Click("Coin.Title").Click("Coin pack 1"));
        game.Click("Coins for a ticket").Back().Wait(2);
        // The first pack took all 100 gems and the ticket paid for the rest of the coins.
        Assert.Equal((18000, 0, 0), (Data.crelt, Data.diamond, Data.ticket_spin));

        // Without a ticket, Go leaves the store for the casino and the coins stay as they were.
        game.Click("Coins for a ticket").Click("Go").Wait(1.5f);
        Assert.Equal(
            (ViewIndex.CasinoView, false, 18000),
            (ViewManager.I.currentViewIndex, DialogManager.IsShowing, Data.crelt)
        );
    }

    [Fact]
    public void SaturdayDoublesEachGemPackOnce()
    {
        using var game = TestGame.InMainMenu(gems: 0);
        Claim(game.Click("Add gems").Click("Gem pack 3"));
        Assert.Equal(600, Data.diamond);

        game.Restart(away: TimeSpan.FromDays(4)).EnterMainMenu();
        // Read again after the restart, so that only purchases made on the sale day are measured.
        var before = Data.diamond;
        game.Open(DialogIndex.PopupSuperSale).Click("Go");
        Assert.True(game.ShowsText("Sale day") && game.ShowsText("+700"));
        // The game is restarted without claiming, yet the doubled 2 × 600 gems must be there
        // afterwards.
        game.Click("Gem pack 3").Restart().EnterMainMenu();
        Assert.Equal(before + 1200, Data.diamond);
        Claim(game.Click("Add gems").Click("Gem pack 3"));
        Claim(game.Click("Gem pack 1"));
        // The second purchase of pack 3 pays its plain 600, and pack 1 adds 160.
        Assert.Equal(before + 1200 + 600 + 160, Data.diamond);
    }

    [Fact]
    public void OneTimePacksAreTakenOnceWhereverTheyAreOffered()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0);
        DoubleClick(game.Open(DialogIndex.PopupRemoveAds), "Claim").CloseDialogs().Wait(2);
        Claim(game.Open(DialogIndex.PopupPackChap1, new PopupPackChapterParams { chapter = 0 }).Click("Claim"));
        // The money pack is paid for and the game restarted before its reward is claimed.
        DoubleClick(game.Click("Store"), "Money pack").Restart().EnterMainMenu();
        Assert.Equal((2500, 50000, 2), (Data.diamond, Data.crelt, Data.epickey));
        // The choice is random, so it is drawn a hundred times; with the other packs owned only
        // pack 2 may come up.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(2, GameManager.I.RandomSalePack()));

        game.Click("Store").Wait(1);
        Assert.False(game.CanClick("Money pack") || game.CanClick("No adverts pack") || game.CanClick("Previous"));
        // Chapter 0 was bought above, so the store starts at the next one. Next skips that one,
        // and buying chapter 2 moves the page on to 3.
        Claim(game.Click("Next").Click("Chapter pack"));
        Assert.Equal((4000, 50, 3), (Data.diamond, Data.GetStone(2), Stage.Find<TabPacks>()!.chapter_current));
        // Two chapters are already owned. The loop claims the rest, including the skipped one, as
        // each purchase brings up a pack that is still for sale.
        for (var left = Story.Chapters - 2; left > 0; left--)
            Claim(game.Click("Chapter pack"));
        Assert.False(game.CanClick("Chapter pack") || game.CanClick("Next"));
        // The first 2 keys were there before; the other 330 come from the chapter packs claimed in
        // the store.
        Assert.Equal(2 + 5 + 5 + 20 + 6 * 50, Data.epickey);
    }

    /// <summary>
    /// The pack holds two heroes, so the cases stop before the first celebration, between the two
    /// and after both.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AComboPackArrivesWholeAndOnceAcrossAQuit(int celebrationsSeen, bool crash)
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0);
        DoubleClick(game.Open(DialogIndex.PackCombo, new PopupComboParams { id = 3 }), "Claim");
        // A celebration cannot be left until isSkipDevice is false, so the back key waits for
        // that.
        for (var seen = 0; seen < celebrationsSeen; seen++)
            game.WaitUntil(() => !game.WaitFor<PopupUnlock>().isSkipDevice).Back().Step();
        // The first restart must deliver whatever was still owed; the second shows that it is not
        // delivered again.
        game.Restart(crash: crash).EnterMainMenu().Restart().EnterMainMenu();

        Assert.Equal((300, 50000), (Data.diamond, Data.crelt));
        Assert.All([9, 6], id => Assert.True(ConfigDataManager.configHeroData.records[id].getUnlocked()));
        Assert.DoesNotContain(3, PopupCombo.Offered());
        game.Click("Starter Pack");
        Assert.Equal(PopupCombo.StarterPack, game.WaitFor<PopupCombo>().idCurrent);
    }

    [Fact]
    public void EveryComboPackGrantsWhatItsPageShowsUnderAHammeredBackKey()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0);
        // The loop only counts the passes: each asks for id 0, and after the last one nothing is
        // left on offer.
        foreach (var id in Enumerable.Range(0, OfferKeys.ComboPacks))
        {
            game.Open(DialogIndex.PackCombo, new PopupComboParams { id = 0 });
            // The amounts are read before the claim, while the page is still on screen.
            var shown = Stage.Find<Contents>()!.FindAll<ItemCell>().Select(cell => cell.Amount.Text).ToArray();
            var before = Belongings();
            game.Click("Claim");
            // Presses the back key in every round until no dialog is left, so celebrations are cut
            // as short as they allow.
            game.WaitUntil(() => !game.Back().Shows<BaseDialog>()).Wait(2);
            // A cell reading "Hero" counts as one hero; any other loses its first character and is
            // read as a number, so "x500" gives 500.
            Assert.Equal(shown.Sum(amount => amount == "Hero" ? 1 : int.Parse(amount[1..])), Belongings() - before);
        }

        // Neither the empty carousel nor a later celebration hands out anything, or closes another dialog.
        var all = Belongings();
        game.Click("Store").Open(DialogIndex.PackCombo);
        // With nothing left to offer, the pack dialog must not stay on the stack above the store.
        Assert.IsType<PopupIAP>(Assert.Single(DialogManager.I.dialogStack));
        game.Open(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = 1 }).Wait(4).Back().Wait(2);
        // The celebration grants nothing by itself, and closing it leaves the store open beneath.
        Assert.Equal((all, 1), (Belongings(), DialogManager.I.dialogStack.Count));
    }

    [Theory]
    [InlineData(DialogIndex.PopupTicketSpin)]
    [InlineData(DialogIndex.PopupHeroSale)]
    [InlineData(DialogIndex.PopupPackMoney)]
    public void AnOfferGrantsWhatItsPageShowsOnceUnderADoubleClick(DialogIndex offer)
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0).Open(offer);
        var shown = Stage.Find<Contents>()!.FindAll<ItemCell>().Select(cell => cell.Amount.Text).ToArray();
        var before = Belongings();
        DoubleClick(game, "Claim");
        game.WaitUntil(() => !game.Back().Shows<BaseDialog>()).Wait(2);
        // The page's amounts are totalled as for the combo packs; a second grant from the double
        // click would make the gain too large.
        Assert.Equal(shown.Sum(amount => amount == "Hero" ? 1 : int.Parse(amount[1..])), Belongings() - before);
    }

    [Fact]
    public void TheStoreScreenLeadsBackToWhereItWasOpened()
    {
        using var game = TestGame.InMainMenu();
        game.Click("Story").Wait(1).Open(ViewIndex.IAPShopView).Click("Chest.Title").Click("Back").Wait(1);
        Assert.True(game.Shows<SelectMapView>());
        // The back key goes one screen at a time, from the store to the map and from there to the
        // menu.
        game.Open(ViewIndex.IAPShopView).Back().Wait(1).Back().Wait(1);
        Assert.Equal((ViewIndex.MenuView, false), (ViewManager.I.currentViewIndex, DialogManager.IsShowing));
    }

    [Fact]
    public void TheWayToTheCasinoAlsoLeadsOutOfAFightsResult()
    {
        using var game = TestGame.InFight();
        game.Win().Wait(2).Click("Add coins").Click("Coins for a ticket").Click("Go").WaitFor<CasinoView>();
        Assert.False(game.Wait(2).Shows<PopupWin>() || game.Shows<PopupIAP>());
        // The reward was not claimed on the result screen, so leaving for the casino has to pay
        // it; the check asks for the base amount as a minimum.
        Assert.True(Data.crelt >= RemoteConfig.base_CoinWin(), "The win that was left unclaimed is paid.");
    }

    [Fact]
    public void InactiveOffersGrantNothingAndTheLimitedOneRunsOut()
    {
        using var game = TestGame.InMainMenu();
        var before = Belongings();
        foreach (
            var offer in (DialogIndex[])
                [DialogIndex.BuyDiamondDialog, DialogIndex.NoelPackDialog, DialogIndex.PopupCardHeroSale]
        )
            game.Open(offer).Click("OK");
        game.Open(DialogIndex.BuyStarterPackDialog);
        // The seconds are left out of the expected text because the clock is already running.
        Assert.True(
            game.ShowsText("Limit times: 23:59:") && game.ShowsText("This offer ends when the clock runs out.")
        );
        Assert.False(game.ShowsText("This offer is closed."));
        game.Machine.Now += TimeSpan.FromDays(1);
        Assert.Equal((before, false), (Belongings(), game.Wait(1.2f).Shows<BaseDialog>()));
        // Once its day is over the offer closes by itself and cannot be opened again.
        Assert.False(game.Open(DialogIndex.BuyStarterPackDialog).Shows<BaseDialog>());
    }

    [Fact]
    public void The_small_limited_offer_says_it_is_closed_once_its_clock_has_stopped()
    {
        using var game = TestGame.InMainMenu();
        // The dialog is put on the manager directly instead of being opened by index.
        DialogManager.I.Add(new BuyPoorComboPack1Dialog()).WalkIn();
        Assert.True(game.Wait(0.5f).ShowsText("Limit time: 47:59:"));
        Assert.False(game.ShowsText("This offer is closed."));
        game.Machine.Now += TimeSpan.FromDays(2);
        // Longer than a second, so the clock gets to update its text. Unlike the offer above, this
        // one stays open and changes its wording.
        game.Wait(1.2f);
        Assert.True(game.ShowsText("This offer is closed."));
        Assert.False(game.ShowsText("Limit time:") || game.ShowsText("This offer ends when the clock runs out."));
    }

    /// <summary>
    /// Adds unlike things into one number, so only the difference between two readings means
    /// anything. Keys are not counted, and an unlocked hero counts as one, just as a "Hero" cell
    /// does.
    /// </summary>
    private static int Belongings() =>
        Data.crelt
        + Data.diamond
        + Data.ticket_spin
        + Fragments
        + Stones
        + ConfigDataManager.configHeroData.records.Count(hero => hero.getUnlocked());

    /// <summary>
    /// Needs a dialog with a Claim button in reach; the two seconds let the grant and the closing
    /// finish.
    /// </summary>
    private static void Claim(TestGame game) => game.Click("Claim").Wait(2);

    private static TestGame DoubleClick(TestGame game, string name)
    {
        // Waits for the button to become clickable and then a little longer, so that its position
        // is read once it has come to rest.
        game.WaitUntil(() => game.CanClick(name)).Wait(0.5f);
        var button = game.ReachableButtons().First(button => button.Name == name || button.Name == "Common." + name);
        // The point is fixed before the first click, so the second one lands on the same spot even
        // if the button has gone or something else now covers it.
        var point = TestGame.PointOn(button)!.Value;
        return game.ClickAt(point).Step(5).ClickAt(point);
    }
}
