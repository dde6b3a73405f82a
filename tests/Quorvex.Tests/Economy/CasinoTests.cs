/*
 * Plays the casino through its buttons and compares the balances with the prizes on offer. Tests
 * open the screen with InCasino, which sets the coins and gems, and then read Purse for coins,
 * gems and tickets and Spins for the day's casino mission count. Both read the live DataManager
 * singleton, so a value needed for comparison must be captured before the click that changes it.
 * Rewards count as paid only after TakeReward has closed the claim dialog and the claim has
 * finished.
 */
using static Quorvex.Tests.DailyPlay;

namespace Quorvex.Tests;

public sealed class CasinoTests
{
    /// <summary>
    /// The order is the wheel's order: entry n is under the pointer when the wheel rests at n times
    /// 45 degrees, so 90 degrees means 4500 coins.
    /// </summary>
    private static readonly (int Coins, int Gems, int Tickets)[] thirdChapterSlots =
    [
        (3000, 0, 0),
        (0, 0, 1),
        (4500, 0, 0),
        (15_000, 0, 0),
        (6000, 0, 0),
        (0, 75, 0),
        (10_500, 0, 0),
        (0, 0, 1),
    ];

    private static DataManager Data => DataManager.I;

    private static int Spins => Data.GetDailyMission(ConfigDailyMissionRecord.TypeMission.CASINO).number;

    [Fact]
    public void A_coin_spin_costs_once_and_pays_the_slot_under_the_pointer()
    {
        using var game = InCasino(coins: 100_000, gems: 450);
        var wheel = game.WaitFor<PrizeWheel>();
        // Ten spins cost 75,000 coins at most, so the starting 100,000 cannot run out.
        for (var spin = 1; spin <= 10; spin++)
        {
            var (coins, gems, tickets) = Purse;
            game.DoubleClick("Coin spin");
            Assert.False(game.CanClick("Free spin") || game.CanClick("Video spin") || game.CanClick("Ten-pick"));

            game.WaitUntil(() => !wheel.IsSpinning);
            // Rounding absorbs a small offset from the slot's centre, and the mask wraps the
            // index: 360 degrees gives 8, which becomes 0, and -45 gives -1, which becomes 7.
            var prize = thirdChapterSlots[(int)MathF.Round(wheel.RotateObject.Rotation / 45) & 7];
            game.TakeReward();
            // One price of 7500 is expected although the button was clicked twice.
            Assert.Equal((coins - 7500 + prize.Coins, gems + prize.Gems, tickets + prize.Tickets), Purse);
            Assert.Equal(spin, Spins);
        }
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(5.4f, false)]
    [InlineData(1f, true)]
    [InlineData(6.2f, true)]
    public void Leaving_or_quitting_during_a_spin_still_pays_it_once(float afterSeconds, bool quit)
    {
        // The coins cover exactly one spin, so whatever the purse holds afterwards is the prize
        // alone and must equal one row of the table.
        using var game = InCasino(coins: 7500);
        game.Click("Coin spin").Wait(afterSeconds);

        (quit ? game.Restart().EnterMainMenu() : game.Back().Wait(1).CloseDialogs()).Click("Menu.Casino").Wait(8);
        Assert.Contains(Purse, thirdChapterSlots);
        Assert.True(game.CanClick("Free spin") && game.CanClick("Coin spin"));
    }

    [Fact]
    public void The_free_spin_and_five_video_spins_come_back_the_next_day()
    {
        using var game = InCasino();
        // The skipped advert earns no spin, so the count stays at the one free spin.
        game.Click("Free spin").TakeReward().Click("Video spin").Wait(1).SkipAdvert().Wait(4);
        Assert.Equal(1, Spins);

        for (var video = 0; video < 5; video++)
        {
            game.Click("Video spin").WatchVideo().TakeReward();
            Assert.False(game.CanClick("Video spin"));
            // The video button stays closed after a spin until a minute has passed; after the
            // fifth video, the minute no longer reopens it.
            game.Machine.Now += TimeSpan.FromMinutes(1);
        }
        Assert.False(game.Step(2).CanClick("Video spin") || game.CanClick("Free spin"));
        Assert.Equal(6, Spins);

        game.Machine.Now += TimeSpan.FromDays(1);
        game.Click("Back").TakeReward().Back().CloseDialogs().Click("Menu.Casino").Click("Free spin").TakeReward();
        Assert.True(game.CanClick("Video spin"));
    }

    [Fact]
    public void A_ten_pick_pays_its_cards_and_a_ticket_as_a_ticket()
    {
        using var game = InCasino();
        for (var deck = 1; deck <= 4; deck++)
        {
            // This is the price of one deck, so gems left at the end can only have come from
            // cards.
            Data.AddDiamond(450, "cheat");
            game.DoubleClick("Ten-pick").Back().TurnDeck().Click("Common.NoThanks").Click("Common.Claim");
            Assert.Equal(10 * deck, Spins);
        }

        // Forty cards, of which those that are neither gems nor tickets hold from 3000 to 15000 coins.
        var coinCards = 40 - Data.diamond / 75 - Data.ticket_spin;
        // For example, 150 gems and 3 tickets leave 40 - 2 - 3 = 35 coin cards, worth 105,000 to
        // 525,000 coins.
        Assert.InRange(Data.crelt, 3000 * coinCards, 15_000 * coinCards);
        Assert.Equal((0, 0), (Data.diamond % 75, Data.GetFragment(12)));
        Assert.True(Data.ticket_spin > 0);
    }

    [Theory]
    [InlineData("Coin spin")]
    [InlineData("Ten-pick")]
    public void A_price_out_of_reach_opens_the_store(string button)
    {
        // Each balance is one short of its price, 7500 coins or 450 gems.
        using var game = InCasino(coins: 7499, gems: 449);
        game.Click(button).WaitFor<PopupIAP>();
        Assert.Equal(((7499, 449, 0), 0), (Purse, Spins));
    }

    [Fact]
    public void Ten_tickets_unlock_the_featured_hero_and_the_next_visit_features_another()
    {
        using var game = InCasino();
        var casino = game.WaitFor<CasinoView>();
        var first = casino.ID_Hero;
        Data.AddTicketSpin(9, "cheat");
        Assert.False(game.CanClick("Casino.Unlock"));

        // Twenty tickets pay for two heroes. The double click must spend only ten, and the other
        // ten buy the hero featured on the next visit, which ends at zero.
        Data.AddTicketSpin(11, "cheat");
        game.DoubleClick("Casino.Unlock").Wait(5).Back();
        Assert.True(ConfigDataManager.configHeroData.records[first].getUnlocked());
        Assert.False(game.CanClick("Casino.Unlock"));

        game.Click("Back").Click("Menu.Casino").Click("Casino.Unlock");
        Assert.NotEqual(first, casino.ID_Hero);
        Assert.Equal(0, Data.ticket_spin);
    }

    /// <summary>
    /// The wins decide which prizes the wheel holds, so levelsWon and thirdChapterSlots must change
    /// together.
    /// </summary>
    private static TestGame InCasino(int coins = 0, int gems = 0) =>
        TestGame.InMainMenu(coins: coins, gems: gems, levelsWon: 30).Click("Menu.Casino").Wait(1);
}
