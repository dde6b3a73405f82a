/*
 * Checks how the player's progress is written to settings and save files, and what a later launch
 * makes of records that are cut short, out of range, old or altered. A typical test starts a game
 * through StoredGame.With, changes data through DataManager or puts raw text in Prefs, restarts
 * with ComeBackAfter, and then compares the loaded values or what Stored finds on disk.
 * DataManager, Prefs and the other singletons are shared state, so a game has to be started before
 * they are used.
 */
using System.Globalization;
using System.Text;

namespace Quorvex.Tests;

public class StoredDataTests
{
    /// <summary>
    /// Looked up at each use, because tests restart the game midway and a reference kept from
    /// before could belong to the earlier launch.
    /// </summary>
    private static DataManager Data => DataManager.I;

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void Records_are_stored_in_their_exact_form_under_any_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // The culture is set before the game starts, so that loading, changing and saving run
        // under it. Its minus sign and decimal comma differ from those in the records, and th-TH
        // brings a calendar in which 2031 is 2574, so text formatted by the current culture would
        // show up in the stored form.
        CultureInfo.CurrentCulture = new CultureInfo(culture)
        {
            NumberFormat = { NegativeSign = "−", NumberDecimalSeparator = "," },
        };
        try
        {
            using var game = StoredGame.With();
            // These dates cover two kinds: Local is stored with an offset and its 250 ms shortened
            // to .25, and Utc ends in Z. The untouched lastLogin has neither kind and gets no
            // suffix.
            Data.saveData.starterPackTime = new DateTime(2031, 3, 4, 10, 0, 0, 250, DateTimeKind.Local);
            Data.saveData.lastFreeCasino = new DateTime(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc);
            Data.AddCrelt(1234567, "test");
            Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.STORY_MODE_HARD, 2);
            Data.CacheLevelWin(
                new WinCache
                {
                    level = 3,
                    map = 1,
                    isWin = true,
                    isStars = [true, false, true],
                }
            );
            game.Step().ComeBackAfter(TimeSpan.Zero);
            Data.SaveGameData();
            AssertStoredForms(game);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_checksum_wraps_each_term_in_32_bits()
    {
        // The total is a signed 32-bit number, so two characters with large codes already give a
        // negative result.
        Assert.Equal("49202", UserUtils.PrintedCheckSum("abc"));
        Assert.Equal("0", UserUtils.PrintedCheckSum(""));
        Assert.Equal("-2147450880", UserUtils.PrintedCheckSum("\u7fff\u7fff"));
    }

    /// <summary>
    /// The texts fail in different ways: JSON that stops midway, a null where an entry belongs, a
    /// number below its range, a date that cannot be parsed, or lists with too few entries.
    /// </summary>
    [Theory]
    [InlineData("SAVE_GAME_DATA", """{"crelt":12,"diam""")]
    [InlineData("SAVE_GAME_DATA", """{"crelt":12,"dt":{"3":null}}""")]
    [InlineData("SAVE_GAME_DATA", """{"crelt":12,"playedDay":-4}""")]
    [InlineData("SAVE_GAME_DATA", """{"lastLogin":"yesterday"}""")]
    [InlineData("tournament.data", """{"roundCurrent":1}""")]
    [InlineData("tournament.data", """{"rounds":[null,null,null,null]}""")]
    [InlineData("velkor.talen.data", """{"talents":[{"talent":0,"level":-7}]}""")]
    [InlineData("velkor.talen.data", "null")]
    [InlineData("cache.win.level", """{"level":-1,"isWin":true}""")]
    [InlineData("cache.win.level", """{"isWin":true,"isStars":[true]}""")]
    [InlineData("currentUser", "<user />")]
    public void A_damaged_record_is_set_aside_and_the_others_stay(string key, string text)
    {
        using var game = StoredGame.With();
        // Each change makes a kept record differ from a fresh one: 40 diamonds against 0, round 1
        // against 0, talent level 0 against -1, and a running chest timer against a stopped one.
        Data.AddDiamond(40, "test");
        Data.OnWinTournament();
        Data.UpgradeTalent(ETalent.POWER);
        CurrentUser.main._CommonChestSchedule.OnResetTimer();
        Prefs.SetString(key, text);
        game.ComeBackAfter(TimeSpan.Zero);

        Assert.False(Data.GetCacheLevelWin().isWin);
        Assert.Equal(text, game.Stored(key + ".damaged"));
        Assert.Equal(key == "SAVE_GAME_DATA" ? 0 : 40, Data.diamond);
        Assert.Equal(key == "tournament.data" ? 0 : 1, Data.tournamentData.roundCurrent);
        Assert.Equal(key == "velkor.talen.data" ? -1 : 0, Data.GetTalentLevel(ETalent.POWER));
        Assert.Equal(key != "currentUser", CurrentUser.main._CommonChestSchedule.IsCounDown());
        // A single line after two returns means that the record is set aside once and not again at
        // the next load.
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Single(game.LogLines, line => line.Contains("was set aside"));
    }

    [Theory]
    [InlineData("</user>", "")]
    [InlineData("<life />", "")]
    [InlineData("<life />", """<life time="abc" />""")]
    [InlineData("<life />", """<life time="-5" />""")]
    public void An_unreadable_profile_is_set_aside_even_with_a_matching_checksum(string part, string replacement)
    {
        using var game = StoredGame.With();
        // A new profile holds an empty life element, so the replacements do take effect. The
        // checksum is then computed for the changed text, which leaves the XML itself, or the
        // missing or impossible time in it, as the only ground for rejection.
        var text = Prefs.GetString("currentUser").Replace(part, replacement);
        Prefs.SetString("currentUser", text);
        Prefs.SetString("currentUser@", UserUtils.PrintedCheckSum(text));
        game.ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(text, game.Stored("currentUser.damaged"));
        Assert.True(CurrentUser.main._OnedaySchedule.IsCountDown());
    }

    [Fact]
    public void Older_and_odd_values_read_as_something_playable()
    {
        // Values that can be brought into range are corrected and not set aside: player.current
        // goes from -1 to 0, player.current3 from 15 to 14 and dif.current from 7 to 0, while
        // player.current2 may stay at -1. Unknown fields are ignored, and absent ones take
        // defaults, such as -1 for the level of POWER. The lastLogin given is midnight UTC, which
        // matches when the local zone is UTC.
        using var game = StoredGame.With(
            (
                "SAVE_GAME_DATA",
                """{"crelt":9,"unknown":[1],"lastHeroChoose":-3,"lastLogin":"2031-01-01T07:00:00+07:00"}"""
            ),
            ("velkor.talen.data", """{"upgradeCount":1,"upgradeSlot":2,"talents":[{"talent":0,"level":0}]}"""),
            ("player.current", -1),
            ("player.current2", -1),
            ("player.current3", 15),
            ("dif.current", 7),
            ("hero.kitsu..rankuped", 9)
        );
        var state = GameManager.I;
        Assert.Equal(
            (9, -1, new DateTime(2031, 1, 1)),
            (Data.crelt, Data.get_online_reward_counter, Data.saveData.lastLogin)
        );
        Assert.Equal((0, -1), (Data.GetTalentLevel(ETalent.STRENGTH), Data.GetTalentLevel(ETalent.POWER)));
        Assert.Equal((0, -1, 14, 0), (state.player, state.player2, state.player3, state.dif));
        Assert.Equal(ERank.AA, ConfigDataManager.configHeroData.records[0].getRank());
        Assert.Equal(0, HeroList.LastChoice);
        Assert.False(game.HasLogged("set aside"));
    }

    [Fact]
    public void Sums_stop_at_the_limit_and_every_change_survives_a_crash()
    {
        using var game = StoredGame.With();
        // The second pass crosses the limits: 2147483642 added twice would be 4294967284 and stops
        // at int.MaxValue, and int.MaxValue spent twice from 0 would be -4294967294 and stops at
        // int.MinValue.
        for (var i = 0; i < 2; i++)
        {
            Data.AddCrelt(int.MaxValue - 5, "test");
            Data.EarnStone(6, int.MaxValue, "test");
            Data.AddFragment(3, int.MaxValue, "test");
            Data.SpendDiamond(int.MaxValue, "test");
        }
        // Stones are numbered 0 to 6, so earning number 7 has no effect and it reads as 0.
        Data.EarnStone(7, 5, "test");
        game.Step().ComeBackAfter(TimeSpan.Zero, crash: true);

        Assert.Equal(
            [int.MaxValue, int.MaxValue, int.MaxValue, int.MinValue, 0],
            new[] { Data.crelt, Data.GetStone(6), Data.GetFragment(3), Data.diamond, Data.GetStone(7) }
        );
    }

    [Theory]
    [InlineData(4, ETounamentRound.Completed, new[] { true, true, true, true })]
    [InlineData(1, ETounamentRound.Lose, new[] { true, true, false, false })]
    [InlineData(0, ETounamentRound.Lose, new[] { true, false, false, false })]
    public void Quitting_neither_loses_a_tournament_win_nor_undoes_a_defeat(
        int wins,
        ETounamentRound end,
        bool[] playerMarks
    )
    {
        using var game = StoredGame.With();
        // The last pass calls OnLoseTournament. With one win the player loses in round 1; with
        // four the tournament is already over, and the call must leave it Completed. A crash
        // follows each result, so the roundCurrent checked in the next pass is the stored one.
        for (var round = 0; round <= wins; round++)
        {
            Assert.Equal(round, Data.tournamentData.roundCurrent);
            if (round < wins)
                Data.OnWinTournament();
            else
                Data.OnLoseTournament();
            game.Step().ComeBackAfter(TimeSpan.Zero, crash: true);
        }

        var rounds = Data.tournamentData.rounds;
        Assert.Equal(end, Data.tournamentData.ERoundCurrent);
        Assert.Equal(playerMarks, rounds.Select(round => round.nodes[0].isUser));
        // A round's winners, in order, must be the next round's entrants. This holds after a
        // defeat too, so the rounds without the player are also decided.
        foreach (var (round, next) in rounds.Zip(rounds.Skip(1)))
            Assert.Equal(
                round.nodes.Where(node => node.isWin).Select(node => node.CharId3),
                next.nodes.Select(node => node.CharId3)
            );
    }

    [Fact]
    public void Won_levels_earn_their_upgrades_at_the_first_load_and_again_only_after_damage()
    {
        using var game = StoredGame.With([
            .. Enumerable.Range(0, 30).Select(n => ($"campaign.complete.level.{n % 15}.dif.0.map{n / 15}", (object)1)),
        ]);
        Assert.StartsWith("""{"upgradeCount":0,"upgradeSlot":24,""", (string?)game.Stored("velkor.talen.data"));

        // The 3 upgrades used in this cut-off record are not carried over: the count returns to 0
        // and the 24 slots are worked out again from the completed levels.
        Prefs.SetString("velkor.talen.data", """{"upgradeCount":3,"upgra""");
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.StartsWith("""{"upgradeCount":0,"upgradeSlot":24,""", (string?)game.Stored("velkor.talen.data"));

        // A missing record differs from a damaged one: once the first load has paid out, deleting
        // it earns nothing more.
        Prefs.Delete("velkor.talen.data");
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.False(Data.CanUpgradeTalent);
    }

    [Fact]
    public void Save_files_are_scrambled_and_fall_back_on_their_backup()
    {
        using var game = StoredGame.With();
        var note = new Note { Text = "first" };
        var file = Path.Combine(game.Machine.DataFolder, SaveGameManager.MANDATORY_SAVE_NAME);
        SaveGameManager.I.RegisterMandatoryData("note", note);
        // Two saves are needed, since the second leaves the first one's content as the backup that
        // is read when the main file is gone.
        SaveGameManager.I.Save();
        note.Text = "second";
        SaveGameManager.I.Save();
        Assert.DoesNotContain("second", File.ReadAllText(file));
        Assert.True(SaveGameManager.I.LoadMandatoryFile(out var bytes));
        Assert.StartsWith("""{"_keys":["note"],"_values":[""", Encoding.UTF8.GetString(bytes));

        Assert.Equal("\"second\"", Loaded());
        File.Delete(file);
        Assert.Equal("\"first\"", Loaded());
        // A file that is present but unreadable is not treated like a missing one: neither saved
        // text comes back.
        File.WriteAllText(file, "rubbish");
        Assert.Equal("", Loaded());

        string Loaded()
        {
            SaveGameManager.I.Load();
            return note.Text;
        }
    }

    [Fact]
    public void A_protected_setting_that_was_tampered_with_reads_as_its_default()
    {
        using var game = StoredGame.With();
        EncryptedPrefs.SetInt("i", 5);
        EncryptedPrefs.SetFloat("f", -1.25f);
        EncryptedPrefs.SetString("s", "fox");
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal((5, -1.25f, "fox"), Read());

        // These writes bypass EncryptedPrefs and change the integer's value, the float's stored
        // text and the number kept beside the string. Each mismatch makes the getter return its
        // default.
        Prefs.SetInt("i", 6);
        Prefs.SetString("f", "9");
        Prefs.SetInt("s_used_key", 40);
        Assert.Equal((-1, 0f, ""), Read());

        static (int, float, string) Read() =>
            (EncryptedPrefs.GetInt("i", -1), EncryptedPrefs.GetFloat("f"), EncryptedPrefs.GetString("s"));
    }

    private static void AssertStoredForms(TestGame game)
    {
        Assert.Equal(
            """
            {"playedDay_":0,"cv":0,"stone_0":0,"stone_1":0,"stone_2":0,"stone_3":0,"stone_4":0,"stone_5":0,"stone_6":0,
            "isGetFreeVideoReward":false,"isUnlockAds":false,"get_online_reward_counter":-1,
            "get_online_reward_counter_video":-1,"freeRevival":0,"commonkey":0,"epickey":0,"ticket_spin":0,"crelt":1234567,
            "diamond":0,"buffgold":false,"dayLogin":0,"playedDay":0,"ratingCounter":0,"rewardVideoView":0,
            "doubleDailyTaskReward":false,"refreshDailyTaskReward":false,"dailyDiamondRemain":0,"veskelAdsWatched":0,
            "futureAdsWatched":0,"veskel3AdsWatched":0,"blueDurnokAdsWatched":0,"totalAdsWatched":0,
            "dt":{"13":{"n":2,"ic":false}},"lastHeroChoose":0,"lastLogin":"0001-01-01T00:00:00",
            "lastFreeCasino":"2030-03-04T10:00:00Z","starterPackTime":"2031-03-04T10:00:00.25+00:00"}
            """.ReplaceLineEndings(""),
            game.Stored("SAVE_GAME_DATA")
        );
        Assert.Equal(
            """{"level":3,"map":1,"dif":0,"isWin":true,"isStars":[true,false,true]}""",
            game.Stored("cache.win.level")
        );
        Assert.StartsWith(
            """{"upgradeCount":0,"upgradeSlot":0,"talents":[{"talent":0,"level":-1},{"talent":1,""",
            (string?)game.Stored("velkor.talen.data")
        );
        Data.SaveTournamentData();
        // The characters' numbers are left open, while the field names, their order and the
        // player's place in the first node are fixed.
        Assert.Matches(
            """^{"playerWin":false,"roundCurrent":0,"rounds":\[{"unlock":true,"nodes":\[{"CharId":\d+,"CharId2":\d+,"CharId3":\d+,"isWin":false,"isUser":true},.*}\]}\]}$""",
            (string?)game.Stored("tournament.data")
        );
        // This has to equal the test machine's clock at the start, because a new profile stores
        // its timers as ticks counted from then. Elements without a time are not running.
        var start = new DateTime(2031, 3, 4, 10, 0, 0);
        var profile = $"""
            <user id="" device="{Device.UniqueId}" name="">
              <life />
              <onlineReward_Element time="{start.AddSeconds(30).Ticks}" />
              <freeCoinScheduleElement time="{start.AddHours(6).Ticks}" />
              <freeCoinVideoScheduleElement />
              <freeGemScheduleElement time="{start.AddHours(6).Ticks}" />
              <freeGemVideoScheduleElement />
              <commonChestScheduleElement />
              <epicChestScheduleElement time="{start.AddDays(3).Ticks}" />
              <FreeSpinVideoScheduleElement />
              <OnedayScheduleElement time="{start.AddDays(1).Ticks}" />
              <FreeX2SuperSaleScheduleElement />
              <HeroSaleScheduleElement />
            </user>
            """.ReplaceLineEndings("\n");
        Assert.Equal(profile, game.Stored("currentUser"));
        Assert.Matches("^-?[0-9]+$", (string?)game.Stored("currentUser@"));
    }

    private sealed class Note : ISaveData
    {
        public string Text = "";

        public object GetData() => Text;

        public void SetData(string json) => Text = json;
    }
}
