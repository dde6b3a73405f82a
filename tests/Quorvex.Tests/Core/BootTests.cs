namespace Quorvex.Tests;

public class BootTests
{
    [Theory]
    [InlineData("es", null, "TOCA PARA JUGAR")]
    [InlineData("ja", null, "タップしてスタート")]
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

        Assert.False(game.Wait(2.9f).CanClick("Tap to play"));
        Assert.True(game.Wait(0.3f).ShowsText(prompt));
    }

    [Fact]
    public void The_first_tap_leads_to_the_tutorial_and_later_ones_to_the_menu()
    {
        using var game = TestGame.Booted();
        game.Click("Tap to play").WaitUntil(() => Scenes.ActiveIndex == SceneIndex.Tutorial);
        game.Restart().EnterMainMenu();
        Assert.Equal(SceneIndex.MainScene, Scenes.ActiveIndex);
    }

    [Fact]
    public void A_forced_update_keeps_the_player_at_the_boot_screen()
    {
        using var game = Outdated(forced: true);
        game.Click("Tap to play").Click("OK").Click("Tap to play").Click("OK").Wait(2);
        Assert.Equal((2, SceneIndex.BootScene), (game.Machine.OpenedLinks.Count, Scenes.ActiveIndex));
    }

    [Fact]
    public void An_optional_update_leads_on_and_later_messages_do_not_reload_the_menu()
    {
        using var game = Outdated(forced: false);
        game.Click("Tap to play").Click("Update").WaitFor<MenuView>();
        Assert.Single(game.Machine.OpenedLinks);

        game.Wait(1).Open(DialogIndex.MessageWithOptionDialog, new MessageWithOptionDialogParams()).Click("Option");
        Assert.False(GlobalGUI.I.IsCovering);
    }

    [Fact]
    public void A_Saturday_starts_the_double_value_sale()
    {
        using var game = TestGame.InMainMenu(new Machine { Now = new DateTime(2031, 3, 8, 12, 0, 0) });
        Assert.True(CurrentUser.main._X2SuperSaleSchedule.IsCounDown());
        Assert.All(Enumerable.Range(0, 5), pack => Assert.Equal(1, Prefs.GetInt("packgemx2" + pack)));
    }

    private static TestGame Outdated(bool forced)
    {
        var machine = new Machine();
        machine.Settings.Values[BootGameManager.LaunchedKey] = 1;
        var remote = $$"""{ "version_current": 96, "lock_update": {{(forced ? 1 : 0)}} }""";
        File.WriteAllText(Path.Combine(machine.DataFolder, LocalRemoteConfig.FileName), remote);
        return TestGame.Booted(machine);
    }
}
