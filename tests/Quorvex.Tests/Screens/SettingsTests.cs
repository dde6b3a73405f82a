/*
 * Clicks through the settings dialog and checks that switches act at once and are remembered, that
 * the store returns to it, and that a new language reaches the screens already open.
 */
namespace Quorvex.Tests;

public class SettingsTests
{
    [Fact]
    public void The_switches_take_effect_at_once_and_outlast_a_restart()
    {
        using var game = TestGame.InMainMenu();
        game.Click("Settings").Click("Music");
        Assert.False(AudioManager.isMusicPlaying());
        game.Click("Music");
        Assert.True(AudioManager.isMusicPlaying());

        // These three are switched off once, while music was switched off and on again, so it is
        // the one toggle expected to be on after the restart.
        game.Click("Sound").Click("Vibration").Click("Notifications").Restart().EnterMainMenu().Click("Settings");
        Assert.Equal(
            [false, true, false, false],
            game.WaitFor<SettingView>().FindAll<Toggle>().Select(toggle => toggle.IsOn)
        );
        Assert.False(game.CanClick("Community"));
    }

    [Fact]
    public void The_store_opens_over_the_settings_and_closes_back_to_them()
    {
        using var game = TestGame.InMainMenu();
        game.Click("Settings").Click("Setting.Store").WaitFor<PopupIAP>();
        // Close works only if the settings are on top again, and Story only once they are gone
        // too.
        game.Wait(1).Back().Wait(2).Click("Close");
        Assert.True(game.Wait(0.5f).CanClick("Story"));
    }

    [Fact]
    public void The_open_screens_follow_a_change_of_language()
    {
        using var game = TestGame.InMainMenu();
        game.Click("Settings").Click("Language").Back();
        Assert.True(game.Shows<SettingView>() && !game.Shows<PopupLanguage>());

        game.Click("Language").Click("日本語");
        Assert.False(game.Shows<PopupLanguage>());
        // The texts come from the language list, the settings and the menu behind them, so hidden
        // layers must be translated as well.
        Assert.All(["日本語", "効果音", "ストーリー"], text => Assert.True(game.ShowsText(text), text));
        Assert.Equal(22, Prefs.GetInt("language"));
    }
}
