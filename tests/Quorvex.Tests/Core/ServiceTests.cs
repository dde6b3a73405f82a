using System.Text.Json.Nodes;

namespace Quorvex.Tests;

public sealed class ServiceTests
{
    private static GameNotificationsManager Notices => GameNotificationsManager.I;
    /// <summary>
    /// Looked up at each use, because a restart puts a new node on the stage.
    /// </summary>
    private static IReadOnlyList<GameNotification> Scheduled => Stage.Find<LocalNotifications>()!.Scheduled;

    internal static Machine WithRemote(string? json)
    {
        var machine = new Machine();
        // Without a text no file is written, and the fetch then fails.
        if (json is not null)
            File.WriteAllText(Path.Combine(machine.DataFolder, LocalRemoteConfig.FileName), json);
        return machine;
    }

    /// <summary>
    /// A number in quotes counts, so "1" skips the advert, but 2 does not. A word in place of a
    /// number spoils its own value alone, while JSON cut short spoils the whole fetch.
    /// </summary>
    [Theory]
    [InlineData(null, 1500, false, false)]
    [InlineData("""{ "base_coin_win": 9, "tutorial_skip_ad": "1", "lock_feature": 1 }""", 9, true, true)]
    [InlineData("""{ "base_coin_win": "lots", "tutorial_skip_ad": 2 }""", 1500, false, true)]
    [InlineData("""{ "base_coin_win": 9""", 1500, false, false)]
    public void RemoteValuesFallBackOnTheirDefaults(string? json, int coins, bool skipsAdvert, bool isFetched)
    {
        using var game = TestGame.Booted(WithRemote(json));
        Assert.Equal(
            (coins, skipsAdvert, 500),
            (RemoteConfig.base_CoinWin(), RemoteConfig.isTutorial_SkipAd(), RemoteConfig.xCoin_Win())
        );
        // Holds in every row, even where lock_feature is 1.
        Assert.False(RemoteConfig.isLockFeature());
        Assert.Equal(!isFetched, game.HasLogged("Fetch failed"));
    }

    [Theory]
    [InlineData("\"lots\"", "lots, which is not a number: its default 500 is used.", 500)]
    [InlineData("[1, 2]", "[1, 2], which is not a number: its default 500 is used.", 500)]
    [InlineData("""{ "coins": 9 }""", """{ "coins": 9 }, which is not a number: its default 500 is used.""", 500)]
    [InlineData("12.5", "12.5, which is not a number: its default 500 is used.", 500)]
    [InlineData("5000000000", "5000000000, beyond 32 bits: it is read as 2147483647.", int.MaxValue)]
    [InlineData("-5000000000", "-5000000000, beyond 32 bits: it is read as -2147483648.", int.MinValue)]
    public void AnUnreadableRemoteValueIsLoggedOnceWithItsKey(string held, string told, int read)
    {
        using var game = TestGame.Booted(WithRemote($$"""{ "xcoin_win": {{held}}, "version_current": 1.5 }"""));
        // The value is read twice and must still leave one log line. The 1.5 is valid where a
        // double is asked for and leaves none.
        Assert.Equal(
            (read, read, 1.5),
            (RemoteConfig.xCoin_Win(), RemoteConfig.xCoin_Win(), RemoteConfig.GetDoubleValue("version_current", 0))
        );
        Assert.Equal(
            ["Remote value \"xcoin_win\" holds " + told],
            game.LogLines.Where(line => line.Contains("Remote value"))
        );
    }

    [Fact]
    public void ARemoteIdCannotAddToTheStoreLink()
    {
        using var game = TestGame.Booted(WithRemote("""{ "app_id_android": "a&b=c #" }"""));
        Links.OpenStorePage();
        // The id is escaped, so & and = cannot start a parameter of their own, nor # cut the link
        // off.
        Assert.Equal(["market://details?id=a%26b%3Dc%20%23"], game.Machine.OpenedLinks);
    }

    [Fact]
    public void AnalyticsDropsEarlyEventsAndHugeAmountsAndKnowsTheDeviceAgain()
    {
        using var game = TestGame.Start();
        // Sent before analytics are ready, so it must not turn up in the file.
        AnalyticsManager.instance!.tutorial_begin();
        game.WaitForPrompt();
        // Amounts of 100000 and more are dropped whatever their sign, so 99999 is kept and -300000
        // is not. "many" is not a number, cannot be judged by size, and is kept.
        foreach (
            var (item, amount) in new[] { ("gem", "99999"), ("gem", "100000"), ("coin", "-300000"), ("coin", "many") }
        )
            AnalyticsManager.instance.earn_virtual_currency(item, amount, "", "test");
        game.Restart().WaitForPrompt();

        var lines = File.ReadLines(Path.Combine(Device.DataFolder, LocalAnalytics.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .ToList();
        Assert.Equal(
            ["login", "earn_virtual_currency99999", "earn_virtual_currencymany", "login"],
            lines
                .Where(line => line["event"] is not null)
                .Select(line => $"{line["event"]}{line["parameters"]!["value"]}")
        );
        // A user is named once for each start. The same id twice shows that the restart did not
        // make the device a new one.
        Assert.Equal([Device.UniqueId, Device.UniqueId], lines.Select(line => (string?)line["user"]).OfType<string>());
    }

    [Fact]
    public void AStoryWinReportsTheLevelTheHeroAndTheVideo()
    {
        // Level 2 of chapter 1 is reported as 17: the 15 levels of the chapter before it, and 2.
        using var game = TestGame.InFight(chapter: 1, level: 2, heroLevel: 7);
        game.Win().Click("Video").WatchVideo();

        var events = File.ReadLines(Path.Combine(Device.DataFolder, LocalAnalytics.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["event"]} {line["parameters"]?.ToJsonString()}")
            .ToList();
        Assert.Contains("Play_Level_17 {}", events);
        Assert.Contains("""hero_profile {"level":"17","hero_0":"7","level_hero":"7"}""", events);
        Assert.Contains("""winrate {"level":"17","status":"win","dif":"easy","firstWinCount":""}""", events);
        // Compares the beginning alone, as more parameters follow.
        Assert.Contains(events, line => line.StartsWith("""videoAds {"location":"X2_Win","level":"""));
    }

    [Fact]
    public void TheAnalyticsFilesStayBounded()
    {
        using var game = TestGame.Booted();
        // Each event carries a twentieth of the limit, so 200 of them write ten times as much as
        // one file may hold.
        for (var i = 0; i < 200; i++)
            AnalyticsManager.instance!.LogEvent("bulk", "text", new string('x', LocalAnalytics.MostBytes / 20));
        var bytes = new DirectoryInfo(Device.DataFolder).GetFiles("*.jsonl").Sum(file => file.Length);
        // The lower bound shows that recent events are kept and not all thrown away; the upper one
        // leaves room for a second file and some overrun.
        Assert.InRange(bytes, LocalAnalytics.MostBytes, LocalAnalytics.MostBytes * 2.2);
    }

    [Fact]
    public void RemindersCountFromTheLatestStart()
    {
        // The second start comes a day and a half after the first. Reminders still counted from
        // the first would be due at half days and not at 1 to 14.
        using var game = TestGame.Start().Wait(4).Restart(TimeSpan.FromDays(1.5)).Wait(4);
        var days = Scheduled
            .Where(notice => notice.Id is >= 1 and <= 14)
            .Select(notice => Math.Round((notice.DeliveryTime!.Value - Device.Now).TotalDays, 2));
        Assert.Equal(Enumerable.Range(1, 14).Select(day => (double)day), days);
        // The reminder for the first day fell due while the player was away, and must not greet
        // him on his return.
        Assert.False(game.Shows<NoticeBanner>());
    }

    // The files that earlier versions wrote, by the contract worked out at run time, read and write alike now.
    [Fact]
    public void NoticesAreKeptInTheFormThatEarlierVersionsWrote()
    {
        // Uses the contract that the serializer works out by reflection, as the measure for the
        // generated one in NoticeFiles.
        var general = new System.Text.Json.JsonSerializerOptions { RespectRequiredConstructorParameters = true };
        var notice = new GameNotification
        {
            Id = 7,
            Title = "Chest",
            Body = "Your chest is free",
            Group = "rewards",
            BadgeNumber = 2,
            DeliveryTime = new DateTime(2026, 12, 30, 18, 0, 0, DateTimeKind.Local),
        };
        // The second notice has nothing set, so the way empty members are written is compared too.
        List<GameNotification> notices = [notice, new GameNotification()];
        List<PendingNotification> pending = [new(notice) { Reschedule = true }];

        Assert.Equal(
            System.Text.Json.JsonSerializer.Serialize(notices, general),
            System.Text.Json.JsonSerializer.Serialize(notices, NoticeFiles.Default.ListGameNotification)
        );
        Assert.Equal(
            System.Text.Json.JsonSerializer.Serialize(pending, general),
            System.Text.Json.JsonSerializer.Serialize(pending, NoticeFiles.Default.ListPendingNotification)
        );
    }

    [Fact]
    public void ANoticeOutlivesACrashReplacesItsIdAndShowsOnceWhenDue()
    {
        using var game = TestGame.Start().Wait(4);
        Notices.SendNotification(99, "Chest", "Replaced", Device.Now.AddSeconds(8));
        Notices.SendNotification(99, "Chest", "Your chest is free", Device.Now.AddSeconds(10));
        // The step lets the notice be stored before the crash. Nine seconds are past the 8 of the
        // first notice and short of the 10 of the second, so a banner here would mean that the
        // first had not been replaced.
        game.Step().Restart(crash: true).Wait(9);
        Assert.False(game.Shows<NoticeBanner>());
        Assert.True(game.Wait(2).ShowsText("Your chest is free"));
        Assert.False(game.Wait(5).Shows<NoticeBanner>());
    }

    [Fact]
    public void SwitchingOffBeforeInitialisationIsReportedAndStillSilencesEverything()
    {
        // The first run leaves reminders behind. Two steps into the second, the manager is there
        // but not yet initialised.
        using var game = TestGame.Start().Wait(4).Restart().Step(2);
        Notices.SetEnableNotification(false);
        Assert.True(game.HasLogged("Must call Initialize() first."));
        game.Wait(4);
        Notices.SendNotification(99, "Chest", "Free", Device.Now.AddHours(1));
        // Empty means that the switch, though it came too early, held for the stored reminders,
        // for new ones and for the notice just sent.
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void QueuedNoticesAreHandedOverNumberedWhenFocusIsLostAndTakenBackAfter()
    {
        using var game = TestGame.Start().Wait(4);
        // Clears the reminders made at the start, which would otherwise be counted in the badge
        // numbers.
        Notices.CancelAllNotifications();
        Notices.mode = GameNotificationsManager.OperatingMode.QueueClearAndReschedule;
        // Sent out of order, so that numbering by time can be told from numbering by arrival. The
        // 90 alone asks to be rescheduled.
        foreach (var seconds in (int[])[90, 1, 30])
            Notices.SendNotification(seconds, "", "", Device.Now.AddSeconds(seconds), reschedule: seconds == 90);
        Assert.Empty(Scheduled);

        game.Launch.SetFocus(false);
        // The notice due in one second is too near to be handed over. The others are numbered by
        // their due time, 30 before 90.
        Assert.Equal([(90, 2), (30, 1)], Scheduled.Select(notice => (notice.Id!.Value, notice.BadgeNumber!.Value)));
        game.Launch.SetFocus(true);
        Assert.Empty(Scheduled);
        // Back in the game, the 90 returns to the queue because it was marked for it, and the 30
        // is gone.
        Assert.Equal(90, Assert.Single(Notices.PendingNotifications).Notification.Id);
    }
}
