/*
 * Checks life refills, unlimited lives, countdowns and the daily reset against a clock that the
 * tests move by hand. Each test starts a StoredGame from chosen saved values, lets time pass with
 * Wait, Step, Machine.Now or ComeBackAfter, and then reads the shared CurrentUser.main and
 * DataManager.I. ComeBackAfter covers time spent with the game closed, while the others cover time
 * with it open.
 */
using static System.TimeSpan;

namespace Quorvex.Tests;

public class TimerTests
{
    /// <summary>
    /// Looked up at each use, so that no test holds on to an instance from before a ComeBackAfter.
    /// </summary>
    private static CurrentUser User => CurrentUser.main;
    private static LifeSystemTask Lives => User.lifeSystem;

    /// <summary>
    /// One life takes three minutes. After 62 minutes, twenty lives are credited on top of the
    /// first case's 50 and two minutes of the next are spent, so just under one minute is left. A
    /// clock set back ten hours takes no lives but lengthens the wait to 10:02:5x. At 100 lives
    /// there is no wait to show.
    /// </summary>
    [Theory]
    [InlineData(2, 50, "00:00:5")]
    [InlineData(62, 70, "00:00:5")]
    [InlineData(24 * 60, 100, "...")]
    [InlineData(-600, 50, "10:02:5")]
    public void Lives_earned_while_away_are_credited_on_the_same_grid_and_stop_at_full(
        int minutesAway,
        int lives,
        string wait
    )
    {
        using var game = StoredGame.With();
        Lives.AddLife(-100);
        // The two seconds of play count towards the life too: 3:00 - 2:00 - 0:02 leaves 58
        // seconds, which is why the expected texts stop after the first 5.
        game.Wait(2).ComeBackAfter(FromMinutes(minutesAway), crash: true);

        Assert.Equal(lives, Lives.LifeCurrent);
        Assert.StartsWith(wait, Lives.GetTimer());
    }

    [Fact]
    public void Lives_come_back_during_play_and_while_the_window_is_minimised()
    {
        using var game = StoredGame.With(("life", 10));
        var announced = 0;
        DataManager.I.OnItemChange += () => announced++;
        // 175 seconds fall short of the 180 a life takes; the six seconds waited below carry the
        // clock past it.
        game.Machine.Now += FromSeconds(175);
        game.Step();
        Assert.Equal(10, Lives.LifeCurrent);
        game.Wait(6);
        Assert.Equal((11, 1), (Lives.LifeCurrent, announced));

        game.Machine.Now += FromMinutes(30);
        // Thirty minutes are ten lives, 11 + 10 = 21. The test steps no frame itself after moving
        // the clock.
        Assert.Equal(21, game.Stored("life"));
    }

    [Fact]
    public void The_full_lives_notice_is_due_when_they_are_full_and_goes_when_a_refill_fills_them()
    {
        using var game = StoredGame.With(("life", 100)).Wait(4);
        Lives.AddLife(-7);
        game.Wait(1.1f);
        // Seven lives short at three minutes each is 21 minutes; the lower bound leaves room for
        // the time just waited.
        Assert.InRange(FullNotices().Single().DeliveryTime!.Value - TrueTime.Now, FromMinutes(20.9), FromMinutes(21));

        // A refill may go past 100: 93 + 30 = 123. Only the timed refill stops at full.
        Lives.AddLife(30);
        Assert.Empty(FullNotices());
        Assert.Equal(123, Lives.LifeCurrent);

        static IEnumerable<GameNotification> FullNotices() =>
            Stage.Find<LocalNotifications>()!.Scheduled.Where(notice => notice.Body == Loc.Get("Timer.LivesFull"));
    }

    [Fact]
    public void Unlimited_lives_outlast_a_restart_and_then_end()
    {
        using var game = StoredGame.With(("life", 3));
        Lives.SetUnlimitedLives(1, 30);
        game.ComeBackAfter(FromHours(1));
        Lives.AddLife(-5);
        // While the grant runs, the count reads 100 whatever was stored, and taking lives has no
        // effect.
        Assert.Equal(100, Lives.LifeCurrent);
        Assert.StartsWith("00:29:5", Lives.GetTimer());

        // The grant had half an hour left, so it ends during this hour. Lives then start from 100,
        // not from the 3 stored before, and can be spent again.
        game.ComeBackAfter(FromHours(1)).Wait(2);
        Lives.AddLife(-5);
        Assert.Equal(95, Lives.LifeCurrent);
    }

    [Fact]
    public void A_second_grant_of_unlimited_lives_adds_to_what_is_left_of_the_first()
    {
        using var game = StoredGame.With(("life", 3));
        Lives.SetUnlimitedLives(1, 0);
        game.Machine.Now += FromMinutes(30);
        game.Step();
        Lives.SetUnlimitedLives(1, 0);
        // Half an hour is left of the first grant, and one more hour makes 1.5.
        Assert.Equal(1.5f, Lives.GetUnlimitedHours(), 0.01f);
    }

    [Fact]
    public void Countdowns_go_on_while_the_game_is_closed_and_never_read_negative()
    {
        using var game = StoredGame.With();
        User._CommonChestSchedule.OnResetTimer();
        User._freeCoinVideoSchedule.OnResetTimer();
        User._SaleHeroSchedule.OnResetTimer();
        game.ComeBackAfter(FromMinutes(15));
        // A reset during a running countdown must not restart it: the chest below still reads 24
        // hours less 15 minutes, not a full day.
        User._CommonChestSchedule.OnResetTimer();
        // The one-day and epic chest countdowns run without a reset by this test, the latter from
        // three days. The free gem one has not been started, hence the dots.
        Assert.Equal(
            ["23:44:59", "02:44:59", "23H 44M 59S", "23:44", "2D 23H 44M", "..."],
            new[]
            {
                User._CommonChestSchedule.GetTimer(),
                User._freeCoinVideoSchedule.GetTimer(),
                User._SaleHeroSchedule.GetTimer(),
                User._OnedaySchedule.GetTimerMinutesAndHour(),
                User._EpicChestSchedule.GetTimer(),
                User._freeGemVideoSchedule.GetTimer(),
            }
        );

        User._freeGemVideoSchedule.OnResetTimer();
        // Two days outlast every countdown read below.
        game.Machine.Now += FromDays(2);
        game.Step();
        Assert.False(User._CommonChestSchedule.IsCounDown());
        Assert.Equal("Timeup", User._freeGemVideoSchedule.GetTimer());
        Assert.Equal("00:00:00", User._OnedaySchedule.GetTimerMinutesAndHourAndSecond());
    }

    [Fact]
    public void A_free_epic_chest_and_a_due_day_stay_so_however_often_the_game_restarts()
    {
        // Four days are longer than the epic chest's three, and also more than one day, yet
        // playedDay below rises by one only.
        using var game = StoredGame.With().ComeBackAfter(FromDays(4));
        User.Save();
        game.ComeBackAfter(FromMinutes(1));

        Assert.False(User._EpicChestSchedule.IsCounDown());
        DataManager.I.CheckResetNewDay();
        Assert.Equal(1, DataManager.I.saveData.playedDay);
    }

    [Fact]
    public void A_day_is_a_rolling_24_hours_and_its_reset_restores_the_daily_counters_only()
    {
        using var game = StoredGame.With(
            ("freegift_2", 4),
            ("freegift_3", 20),
            ("mission.complete.id4", 1),
            ("remainning.life", 2)
        );
        // Starts below zero on purpose: the first check expects the count to read 0.
        DataManager.I.TournamentTicket = -1;
        DataManager.I.isCollectDailyGift = true;
        DataManager.I.AddCrelt(70, "test");
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CASINO, 3);
        game.Wait(3).ComeBackAfter(FromHours(23));
        DataManager.I.CheckResetNewDay();
        Assert.Equal((0, 0, 3), Today());

        game.ComeBackAfter(FromDays(3));
        DataManager.I.CheckResetNewDay();
        // The new day is measured from the reset. On a fixed grid from the first start, the reset
        // would fall at hour 95 and hour 96 would bring a second one within these 23 hours.
        game.Step().ComeBackAfter(FromHours(23), crash: true);
        DataManager.I.CheckResetNewDay();
        Assert.Equal((1, 5, 0), Today());
        Assert.Equal((70, false), (DataManager.I.crelt, DataManager.I.isCollectDailyGift));
        Assert.Empty(DataManager.I.saveData.dailyTask);
        string[] keys =
        [
            "freegift_2",
            "freegift_3",
            "mission.complete.id4",
            "remainning.life",
            "counter.chapter.9",
            "counter.supersale",
            "counter.combopack",
        ];
        // In the order of the keys: freegift_2 keeps its 4, the next three drop to 0, and the
        // counters get their starting values. The fallback of -1 tells a missing key from a stored
        // 0.
        Assert.Equal([4, 0, 0, 0, 3, 50, 30], keys.Select(key => Prefs.GetInt(key, -1)));

        static (int Day, int Tickets, int SecondsPlayed) Today() =>
            (DataManager.I.saveData.playedDay, DataManager.I.TournamentTicket, TrueTime.main.time_get_online_reward);
    }

    [Fact]
    public void The_clock_runs_on_in_a_pause_but_play_time_does_not()
    {
        using var game = StoredGame.With();
        var before = TrueTime.Now;
        Frame.Scale = 0;
        game.Step(120);
        // 120 steps of 17 ms move the clock by 2040 ms although the frame scale is zero.
        Assert.Equal((FromMilliseconds(120 * 17), 0), (TrueTime.Now - before, TrueTime.main.time_get_online_reward));
    }
}
