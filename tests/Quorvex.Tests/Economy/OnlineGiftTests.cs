/*
 * Plays the two rows of timed gifts and the free gifts with their daily limits, and compares the
 * totals in the shared DataManager with fixed sums. Time passes in three ways: the game runs on,
 * its clock is moved while it runs, or it is restarted after an absence. The last test compares
 * event handlers before and after the dialog has been used.
 */
using static Quorvex.Tests.DailyPlay;

namespace Quorvex.Tests;

public sealed class OnlineGiftTests
{
    private static DataManager Data => DataManager.I;

    [Fact]
    public void Each_gift_takes_four_minutes_and_opens_its_video_gift_until_the_day_ends()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0, levelsWon: 15);
        // 225 seconds are 15 short of the four minutes, so this click must do nothing; the next
        // wait completes the 240.
        game.Click("Menu.FreeGifts").Wait(225).Click("Online gift 1");
        Assert.False(game.Shows<BuyCreltDialog>());

        game.Wait(15);
        for (var gift = 1; gift <= 5; gift++)
        {
            // After taking a gift it tries the next one, which must still be counting down. On the
            // last pass Min(6, 5) gives 5, so the gift just taken is clicked again.
            game.DoubleClick($"Online gift {gift}").TakeReward().Click($"Online gift {Math.Min(gift + 1, 5)}");
            Assert.False(game.Shows<BuyCreltDialog>());
            // Sets the play counter to its full time, so only the first gift has to be waited for.
            TrueTime.main.time_get_online_reward = ItemOnlineReward.SecondsOfPlay;
        }
        Assert.Equal((5000, 40, 1), (Data.crelt, Data.diamond, Data.commonkey));
        Assert.False(NoelGiftDialog.IsGiftReady);

        // Video gift 2 stays locked while video gift 1 is untaken, although its online gift has
        // been collected.
        Assert.False(game.Click("Video gift 2").Step(5).Shows<AdvertCard>());
        // A skipped advert pays nothing and leaves the gift available, since the loop starts with
        // gift 1 again.
        game.Click("Video gift 1").Wait(1).SkipAdvert();
        for (var gift = 1; gift <= 5; gift++)
            game.Wait(4).Click($"Video gift {gift}").WatchVideo().TakeReward();
        Assert.Equal(
            (7500, 100, 3, 1, 3),
            (Data.crelt, Data.diamond, Data.commonkey, Data.epickey, Data.stone_0 + Data.stone_1 + Data.stone_2)
        );
        // Five online gifts and five video gifts both count towards the mission.
        Assert.Equal(10, Data.GetDailyMission(ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT).number);

        // The day ends while the game is running, so the reset must work without a restart.
        game.Back().Machine.Now += TimeSpan.FromDays(1);
        var gifts = game.Step().Click("Menu.FreeGifts").WaitFor<NoelGiftDialog>().FindAll<ItemOnlineReward>();
        Assert.Equal(
            ["Online gift 1", "Video gift 1"],
            gifts.Where(gift => gift.itemState != ItemOnlineReward.ItemState.WAIT_COUNTDOWN).Select(gift => gift.Name)
        );
    }

    [Fact]
    public void Free_gifts_keep_their_daily_caps_and_a_long_one_pays_on_the_fourth_day()
    {
        using var game = TestGame.InMainMenu(gems: 0).Click("Menu.FreeGifts").Click("Gifts.Free");
        for (var video = 0; video < 3; video++)
            game.Wait(4).Click("Free gift 2").WatchVideo().TakeReward();
        // Three videos at 25 gems each, after which the gift is used up for the day.
        Assert.Equal(75, Data.diamond);
        Assert.False(game.CanClick("Free gift 2"));

        for (var day = 1; day <= 4; day++)
        {
            // Checked before each day's videos, so fifteen videos over three days must still have
            // paid nothing.
            Assert.Equal(0, Data.epickey);
            game.Restart(TimeSpan.FromHours(25)).EnterMainMenu().Click("Menu.Achievements");
            for (var video = 0; video < 5; video++)
                game.Wait(4).Click("Free gift 4").WatchVideo();
            Assert.False(game.CanClick("Free gift 4"));
        }
        Assert.Equal(4, Data.epickey);
    }

    [Fact]
    public void No_handler_outlives_the_dialog()
    {
        using var game = TestGame.InMainMenu();
        var handlers = Data.OnItemChange!.GetInvocationList();

        game.Click("Menu.FreeGifts").Click("Gifts.Online").Click("Gifts.Free").Click("Gifts.Online").Click("Close");
        // Compares the handlers themselves and their order, which is stricter than comparing their
        // number.
        Assert.Equal(handlers, Data.OnItemChange.GetInvocationList());
    }
}
