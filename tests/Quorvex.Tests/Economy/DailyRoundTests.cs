/*
 * Plays whole days of free rewards and keeps a ledger of them beside the game's own balances. Each
 * helper performs one stop of the round and returns a Wallet with what the dialogs showed, and the
 * test adds these to purse. At the end of a day purse must equal Wallet.Now, so a reward that is
 * paid but not shown, or shown but not paid, fails the test. The missions come last in the round,
 * since they are earned by the spins, chests, gifts and videos before them.
 */
using TypeMission = Quorvex.Game.Core.ConfigDailyMissionRecord.TypeMission;

namespace Quorvex.Tests;

/// <summary>A player's round of the free things, day after day, with every balance checked against what was shown.</summary>
public sealed class DailyRoundTests
{
    private const int OnlineGiftsADay = 3;
    /// <summary>
    /// This is an index from zero; the store's buttons count from one, so the pack is bought
    /// through Gem pack 3.
    /// </summary>
    private const int SaleDayPack = 2;

    /// <summary>
    /// These must match what the daily round really does. Their number also decides how many
    /// mission chests ClaimMissions expects.
    /// </summary>
    private static readonly TypeMission[] doneEachDay =
    [
        TypeMission.LOGIN,
        TypeMission.CASINO,
        TypeMission.CHEST_COMMON,
        TypeMission.ONLINE_GIFT,
        TypeMission.VIDEOADS,
    ];

    private static DataManager Data => DataManager.I;

    [Fact]
    public void Five_days_a_clock_set_back_and_the_calendars_end_pay_exactly_what_the_screens_show()
    {
        // From a Tuesday to a Saturday.
        using var game = TestGame.InMainMenu(coins: 0, gems: 0, levelsWon: 15);
        var purse = Wallet.Now;
        // The first day is the Tuesday of the start, so day 2 is Wednesday and day 5 is the
        // Saturday with the sale.
        for (var day = 2; day <= 5; day++)
        {
            game.ComeBack(hours: 25);
            var gift = Take(game);
            // By the time the gift is shown, playedDay already points at the entry being paid.
            Assert.Equal(DailyTables.Current.calendar[Data.saveData.playedDay].Reward, gift);
            purse += gift;
            game.Back().CloseDialogs();

            // The free epic chest waits three days from the first start.
            var isEpicChestFree = day == 4;
            purse += SpinTheWheel(game) + GoRoundTheStore(game, isEpicChestFree);
            // The waiting time is really played through on the first round only; the later rounds
            // set the timer directly.
            purse += CollectOnlineGifts(game, playing: day == 2);
            purse += ClaimMissions(game, isEpicChestFree ? [.. doneEachDay, TypeMission.CHEST_EPIC] : doneEachDay);
            Assert.Equal(purse, Wallet.Now);
        }

        // With the clock behind the last visit there is neither a gift nor a free spin, and the
        // calendar keeps its place.
        game.ComeBack(hours: -50).Wait(2);
        Assert.False(game.Shows<PopupDailyGift>() || game.CloseDialogs().Click("Menu.Casino").CanClick("Free spin"));
        Assert.Equal((purse, 4), (Wallet.Now, Data.saveData.playedDay));

        // The calendar's last day gives a hero; the day after it gives nothing, and the wheel turns again.
        Data.saveData.playedDay = DailyTables.Current.calendar.Length - 2;
        Data.SaveGameData();
        // The clock was set back 50 hours, so 75 hours forward lands 25 hours after the latest
        // visit, which makes it a new day again.
        game.ComeBack(hours: 75).WaitFor<PopupUnlock>();
        // The hero arrives through PopupUnlock and not as a Reward that Take could return, so it
        // is added by hand.
        purse = purse with { Heroes = purse.Heroes + 1 };
        game.ComeBack(hours: 25).Wait(3).CloseDialogs();
        Assert.False(game.Shows<PopupDailyGift>());
        game.Click("Daily Gift").Wait(3).Click("Close").CloseDialogs();
        Assert.Equal(purse, Wallet.Now);
        game.Click("Menu.Casino").Click("Free spin");
        purse += Take(game);
        Assert.Equal(purse, Wallet.Now);
    }

    /// <summary>The day's free spin and two video spins, a minute apart.</summary>
    private static Wallet SpinTheWheel(TestGame game)
    {
        // Adding to the empty wallet turns a single Reward into a Wallet.
        var won = Wallet.None + Take(game.Click("Menu.Casino").Click("Free spin"));
        for (var video = 0; video < 2; video++)
        {
            // The minute has to pass before each video spin, the first included, because the free
            // spin has just been taken.
            game.Machine.Now += TimeSpan.FromMinutes(1);
            won += Take(game.Step(2).Click("Video spin").WatchVideo());
        }
        game.Click("Back").WaitUntil(() => game.Shows<MenuView>() && !GlobalGUI.I.IsCovering).CloseDialogs();
        return won;
    }

    /// <summary>The free chests, the free gems, and on a sale day a doubled gem pack, and then the same pack plain.</summary>
    private static Wallet GoRoundTheStore(TestGame game, bool isEpicChestFree)
    {
        var got = Wallet.None + OpenDeck(game.Click("Chests").Click("Free common chest").WatchVideo());
        // Checked on each day, so a chest that is free too early or too late fails here.
        Assert.Equal(isEpicChestFree, game.Wait(1).CanClick("Free epic chest"));
        if (isEpicChestFree)
            got += OpenDeck(game.Click("Free epic chest"));

        var pack = StoreTables.Current.gemPacks[SaleDayPack];
        var isSale = CurrentUser.main._X2SuperSaleSchedule.IsCounDown();
        Assert.Equal(game.Machine.Now.DayOfWeek == DayOfWeek.Saturday, isSale);
        // The first purchase pays the doubled amount on a sale day only. The second pays the plain
        // amount even then, which shows that the doubling is used up.
        var doubled = Take(game.Click("Gem.Title").Click($"Gem pack {SaleDayPack + 1}"));
        Assert.Equal(isSale ? pack.value_gemX2 : pack.value_gem, doubled.Amount);
        var plain = Take(game.Click($"Gem pack {SaleDayPack + 1}"));
        Assert.Equal(pack.value_gem, plain.Amount);
        game.CloseDialogs();
        return got + doubled + plain;
    }

    /// <summary>
    /// Each gift needs its own stretch of SecondsOfPlay, so the time is waited out or set again
    /// inside the loop.
    /// </summary>
    private static Wallet CollectOnlineGifts(TestGame game, bool playing)
    {
        var got = Wallet.None;
        game.Click("Menu.FreeGifts").WaitFor<NoelGiftDialog>();
        for (var gift = 1; gift <= OnlineGiftsADay; gift++)
        {
            if (playing)
                game.Wait(ItemOnlineReward.SecondsOfPlay);
            else
                TrueTime.main.time_get_online_reward = ItemOnlineReward.SecondsOfPlay;
            got += Take(game.Step(2).Click($"Online gift {gift}"));
        }
        game.CloseDialogs();
        return got;
    }

    /// <summary>Claims the missions, then every chest that the claims have earned.</summary>
    private static Wallet ClaimMissions(TestGame game, TypeMission[] done)
    {
        var got = Wallet.None;
        game.Click("Menu.Missions").Wait(0.5f);
        foreach (var mission in done)
            got += Take(game.Click($"Mission {mission}"));
        // Two claimed missions earn one chest, rounded down: five give 2 chests, and six, on the
        // day of the epic chest, give 3. The next chest must still be closed.
        for (var chest = 1; chest <= done.Length / 2; chest++)
            got += Take(game.Click($"Mission chest {chest}"));
        Assert.False(game.CanClick($"Mission chest {done.Length / 2 + 1}"));
        game.Back().Wait(0.5f);
        return got;
    }

    /// <summary>
    /// The reward is read from the card before TakeReward closes the dialog that holds it, so the
    /// ledger records what the player saw.
    /// </summary>
    private static Reward Take(TestGame game)
    {
        var shown = game.WaitFor<BuyCreltDialog>().Find<FlipCard>()!.Reward;
        game.TakeReward();
        return shown;
    }

    /// <summary>Turns the cards over, declines the extra one, and claims what the summary lists.</summary>
    private static IEnumerable<Reward> OpenDeck(TestGame game)
    {
        game.WaitFor<PopupShowReward>();
        game.TurnDeck().Click("Common.NoThanks").WaitUntil(() => game.CanClick("Common.Claim"));
        var cards = Stage.Find<PopupShowReward>()!.FindAll<CardItem2>().Where(card => card.Active);
        // The list must be filled here, since a lazy query would run only after the claim has
        // closed the popup.
        var shown = cards.Select(card => card.Shown).ToList();
        game.Click("Common.Claim").Wait(1);
        return shown;
    }

    /// <summary>What the player owns; fragments and stones are summed over their kinds.</summary>
    private readonly record struct Wallet(
        int Coins,
        int Gems,
        int Tickets,
        int CommonKeys,
        int EpicKeys,
        int Fragments,
        int Stones,
        int Heroes
    )
    {
        public static Wallet None => default;

        /// <summary>
        /// Takes a snapshot of the live balances; later changes in the game do not reach a Wallet
        /// already made.
        /// </summary>
        public static Wallet Now =>
            new(
                Data.crelt,
                Data.diamond,
                Data.ticket_spin,
                Data.commonkey,
                Data.epickey,
                ConfigDataManager.configHeroData.records.Sum(hero => Data.GetFragment(hero.Id)),
                Enumerable.Range(0, DataManager.StoneKinds).Sum(Data.GetStone),
                ConfigDataManager.configHeroData.records.Count(hero => hero.getUnlocked())
            );

        /// <summary>
        /// Adds the rewards one by one; an empty sequence returns the purse unchanged.
        /// </summary>
        public static Wallet operator +(Wallet purse, IEnumerable<Reward> rewards) =>
            rewards.Aggregate(purse, (sum, reward) => sum + reward);

        public static Wallet operator +(Wallet purse, Wallet more) =>
            new(
                purse.Coins + more.Coins,
                purse.Gems + more.Gems,
                purse.Tickets + more.Tickets,
                purse.CommonKeys + more.CommonKeys,
                purse.EpicKeys + more.EpicKeys,
                purse.Fragments + more.Fragments,
                purse.Stones + more.Stones,
                purse.Heroes + more.Heroes
            );

        /// <summary>
        /// A kind without a field throws, so that it cannot drop out of the sum unnoticed. A new
        /// field also needs its line in Now and in the sum of two wallets.
        /// </summary>
        public static Wallet operator +(Wallet purse, Reward reward) =>
            reward.Kind switch
            {
                RewardKind.Coin => purse with { Coins = purse.Coins + reward.Amount },
                RewardKind.Gem => purse with { Gems = purse.Gems + reward.Amount },
                RewardKind.SpinTicket => purse with { Tickets = purse.Tickets + reward.Amount },
                RewardKind.CommonKey => purse with { CommonKeys = purse.CommonKeys + reward.Amount },
                RewardKind.EpicKey => purse with { EpicKeys = purse.EpicKeys + reward.Amount },
                RewardKind.Fragment => purse with { Fragments = purse.Fragments + reward.Amount },
                RewardKind.Stone => purse with { Stones = purse.Stones + reward.Amount },
                _ => throw new ArgumentException($"{reward.Kind} is not in the purse.", nameof(reward)),
            };
    }
}
