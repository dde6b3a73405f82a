/*
 * Follows the game from its start to the main menu: the prompt, the first tap, updates, the
 * curtain and what a returning player finds. A test prepares a Machine, whose clock, language,
 * settings and data folder stand for the device, and starts a game on it. Restart starts the game
 * again after a given time away, so what the second run shows must come from what the first one
 * stored. Settings and remote values have to be written before the start.
 */
namespace Quorvex.Tests;

public class BootTests
{
    /// <summary>
    /// A stored number wins over the device's language: 39 gives Vietnamese on a Portuguese device,
    /// and 77 gives English there. The device's own Vietnamese does not count, so it gets the
    /// English prompt.
    /// </summary>
    [Theory]
    [InlineData("es", null, "TOCA PARA JUGAR")]
    [InlineData("ja", null, "タップしてスタート")]
    [InlineData("pt", null, "TOQUE PARA JOGAR")]
    [InlineData("vi", null, "TAP TO PLAY")]
    [InlineData("pt", 39, "CHẠM ĐỂ CHƠI")]
    [InlineData("pt", 77, "TAP TO PLAY")]
    public void The_prompt_comes_after_three_seconds_in_the_stored_or_else_the_devices_language(
        string device,
        int? stored,
        string prompt
    )
    {
        var machine = new Machine { Language = device };
        if (stored is { } number)
            machine.Settings.Values[Languages.StoredKey] = number;
        using var game = TestGame.Start(machine);

        // The two waits, 2.9 and then 3.2 seconds in all, close in on the three seconds from both
        // sides.
        Assert.False(game.Wait(2.9f).CanClick("Tap to play"));
        Assert.True(game.Wait(0.3f).ShowsText(prompt));
    }

    // Work handed back from other threads (fonts, art, music) may still land in the first seconds; after it, a step
    // of a screen that waits must allocate nothing, the second-by-second timers of lives and days included.
    [Fact]
    public void The_boot_screen_waiting_for_its_tap_settles_to_allocating_nothing()
    {
        using var game = TestGame.Booted();
        var allocated = new List<long>();
        // Measures until a stretch of two seconds allocates nothing, ten times at the most. An
        // empty list does not match the pattern either, so there is at least one measurement.
        while (allocated is not [.., 0] && allocated.Count < 10)
        {
            // Counts the bytes of this thread alone, so work on other threads does not disturb the
            // result until it is handed back here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(2);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.True(allocated[^1] == 0, "Bytes in each two seconds: " + string.Join(", ", allocated));
    }

    [Fact]
    public void The_first_tap_leads_to_the_tutorial_and_a_player_who_quits_it_still_reaches_the_story()
    {
        using var game = TestGame.Booted();
        game.Click("Tap to play").WaitUntil(() => Scenes.ActiveIndex == SceneIndex.Tutorial);
        game.Restart().EnterMainMenu();
        Assert.Equal(SceneIndex.MainScene, Scenes.ActiveIndex);

        // Whatever covers the menu after the start is closed with the back key. The limit of ten
        // keeps a menu that never comes free from hanging the test.
        for (var taps = 0; taps < 10 && !game.Wait(1).CanClick("Story"); taps++)
            game.Back();
        game.Click("Story").WaitFor<SelectMapView>();
    }

    [Fact]
    public void The_curtain_calls_back_once_it_is_opaque_and_again_before_it_is_gone()
    {
        using var game = TestGame.InMainMenu();
        var curtain = GlobalGUI.I.loadUIView;
        List<(float Alpha, bool IsUp)> calls = [];
        void Note() => calls.Add((curtain.Alpha, curtain.Active));

        curtain.StartoadView(Note);
        Assert.False(game.Wait(1).CanClick("Story"));
        curtain.EndLoadView(Note);
        Assert.True(game.Wait(1).CanClick("Story"));
        // The second call comes with the curtain fully clear but still active, so a callback may
        // rely on the view being there both times.
        Assert.Equal([(1f, true), (0f, true)], calls);
    }

    [Fact]
    public void A_forced_update_keeps_the_player_at_the_boot_screen()
    {
        using var game = Outdated(forced: true);
        // Each OK opens the store link and leaves the player where he was, so the prompt can be
        // tapped a second time: two links, and still the boot scene.
        game.Click("Tap to play").Click("OK").Click("Tap to play").Click("OK").Wait(2);
        Assert.Equal((2, SceneIndex.BootScene), (game.Machine.OpenedLinks.Count, Scenes.ActiveIndex));
    }

    [Theory]
    [InlineData("Update", 1)]
    [InlineData("Close", 0)]
    public void An_optional_update_leads_on_by_either_button_and_later_messages_do_not_reload_the_menu(
        string button,
        int links
    )
    {
        using var game = Outdated(forced: false);
        game.Click("Tap to play").Click(button).WaitFor<MenuView>();
        Assert.Equal(links, game.Machine.OpenedLinks.Count);

        // A message opened later, with nothing set in its parameters, must not run what the update
        // message did, which would bring the curtain up again.
        game.Wait(1).Open(DialogIndex.MessageWithOptionDialog, new MessageWithOptionDialogParams()).Click("Option");
        Assert.False(GlobalGUI.I.IsCovering);
    }

    [Fact]
    public void A_Saturday_starts_the_double_value_sale()
    {
        // 8 March 2031 is a Saturday.
        using var game = TestGame.InMainMenu(new Machine { Now = new DateTime(2031, 3, 8, 12, 0, 0) });
        Assert.True(CurrentUser.main._X2SuperSaleSchedule.IsCounDown());
        Assert.All(Enumerable.Range(0, 5), pack => Assert.Equal(1, Prefs.GetInt("packgemx2" + pack)));
    }

    [Fact]
    public void A_player_who_quits_finds_on_coming_back_the_lives_the_day_timer_and_the_new_day()
    {
        using var game = TestGame.InMainMenu(lives: 60);
        Assert.True(game.ShowsText("60/100") && game.ShowsText("23:59:"));

        // Ten minutes away give three lives, 60 to 63, and take ten minutes off the day timer. The
        // day itself has not changed yet.
        game.Restart(TimeSpan.FromMinutes(10)).EnterMainMenu();
        Assert.True(game.ShowsText("63/100") && game.ShowsText("23:49:"));
        Assert.Equal(0, DataManager.I.saveData.playedDay);

        // Leaves one ticket, so that the 5 found after the night can come from nothing but the new
        // day.
        DataManager.I.TournamentTicket = 1;
        game.Restart(TimeSpan.FromDays(1)).EnterMainMenu();
        Assert.True(game.ShowsText("100/100"));
        Assert.Equal((1, 5), (DataManager.I.saveData.playedDay, DataManager.I.TournamentTicket));
        Assert.True(CurrentUser.main._OnedaySchedule.IsCountDown());
    }

    private static TestGame Outdated(bool forced)
    {
        var machine = new Machine();
        // On a fresh machine the first tap leads to the tutorial. This mark of an earlier launch
        // lets the tests reach the menu.
        machine.Settings.Values[BootGameManager.LaunchedKey] = 1;
        // The doubled dollar sign makes single braces plain JSON, and double ones hold the value.
        var remote = $$"""{ "version_current": 96, "lock_update": {{(forced ? 1 : 0)}} }""";
        File.WriteAllText(Path.Combine(machine.DataFolder, LocalRemoteConfig.FileName), remote);
        return TestGame.Booted(machine);
    }
}
