/*
 * Follows the daily gift calendar over many visits by restarting the game with its clock moved,
 * and checks what each visit pays. ComeBack makes the visit and TakeReward finishes the claim. The
 * place in the calendar is saveData.playedDay, which counts from zero and has to survive the
 * restarts.
 */
using static Quorvex.Tests.DailyPlay;

namespace Quorvex.Tests;

public sealed class DailyGiftTests
{
    private static DataManager Data => DataManager.I;

    private static int HeroesOwned => ConfigDataManager.configHeroData.records.Count(hero => hero.getUnlocked());

    [Fact]
    public void A_week_of_visits_pays_each_gift_once_and_ends_in_a_new_hero()
    {
        // Marking the gift as not collected leaves the first day's gift to be claimed by hand.
        using var game = TestGame.InMainMenu(coins: 0, gems: 0, arrange: () => Data.isCollectDailyGift = false);
        Assert.Equal(0, Data.crelt);

        // Closed before it paid, so it is still there.
        game.Click("Daily Gift").Click("Gift day 1").TakeReward().Wait(2).Back().CloseDialogs();
        game.Click("Daily Gift").Wait(2).Click("Close");
        Assert.Equal(1000, Data.crelt);
        Assert.False(DialogManager.IsShowing);

        // Twenty-five hours are enough to make each return a new day.
        for (var day = 2; day <= 6; day++)
            game.ComeBack(hours: 25).TakeReward();
        Assert.Equal(
            (4000, 20, 2, 1, 1),
            (Data.crelt, Data.diamond, Data.GetFragment(0), Data.commonkey, Data.epickey)
        );

        // Over eight days pass, yet the calendar moves on by one entry only, to the seventh gift,
        // which is the hero.
        game.ComeBack(hours: 200).WaitFor<PopupUnlock>();
        Assert.Equal(4, HeroesOwned);
    }

    [Fact]
    public void The_back_key_closes_the_reward_then_the_calendar_and_an_offer_follows()
    {
        using var game = TestGame.InMainMenu().ComeBack(hours: 25).TakeReward();
        Assert.True(game.ShowsText("23:59"));

        game.Back();
        Assert.False(game.Shows<PopupDailyGift>());
        Assert.Contains(
            DialogManager.I.dialogStack.Single().dialogID,
            new[] { DialogIndex.PackCombo, DialogIndex.PopupPackMoney, DialogIndex.PopupRemoveAds }
        );
    }

    [Fact]
    public void Quitting_while_the_gift_flies_and_setting_the_clock_back_neither_lose_nor_repeat_it()
    {
        using var game = TestGame.InMainMenu(gems: 0);
        // The restart below comes while the claim dialog is still open, so the 20 gems must
        // already be saved by then.
        game.ComeBack(hours: 25).WaitFor<BuyCreltDialog>();

        game.ComeBack(hours: -72).Wait(3);
        Assert.False(game.Shows<PopupDailyGift>());
        Assert.Equal((20, 1), (Data.diamond, Data.saveData.playedDay));
    }

    [Fact]
    public void After_the_last_day_the_calendar_stays_shut_and_pays_nothing()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0);
        // The next visit reaches day 27, the last entry counted from zero. The change must be
        // saved, because ComeBack restarts the game.
        Data.saveData.playedDay = 26;
        Data.SaveGameData();
        game.ComeBack(hours: 25).WaitFor<PopupUnlock>();

        game.ComeBack(hours: 25).Wait(2).CloseDialogs();
        Assert.False(game.Shows<PopupDailyGift>());
        game.Click("Daily Gift").Wait(3);
        Assert.False(DialogManager.IsShowing);
        Assert.Equal(((0, 0, 0), 4), (Purse, HeroesOwned));
    }
}
