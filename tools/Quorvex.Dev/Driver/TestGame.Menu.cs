namespace Quorvex.Dev;

// Ways into the game for a player who has been through the tutorial.
public sealed partial class TestGame
{
    private const int LevelsInChapter = 15;

    /// <summary>At the tap-to-play prompt, with the player's data loaded.</summary>
    public static TestGame Booted(Machine? machine = null) => Start(machine).WaitForPrompt();

    /// <summary>In the main menu with nothing over it, and today's gift already taken.</summary>
    /// <param name="levelsWon">How many story levels have been won on easy.</param>
    /// <param name="arrange">Changes the player's data before the menu opens.</param>
    public static TestGame InMainMenu(
        Machine? machine = null,
        int? lives = null,
        int? coins = null,
        int? gems = null,
        int levelsWon = 0,
        Action? arrange = null
    )
    {
        machine ??= new Machine();
        machine.Settings.Values[BootGameManager.LaunchedKey] = 1;
        if (lives is { } count)
            machine.Settings.Values["life"] = count;
        var game = Booted(machine);
        var data = DataManager.I;
        data.AddCrelt((coins ?? data.crelt) - data.crelt, "cheat");
        data.AddDiamond((gems ?? data.diamond) - data.diamond, "cheat");
        WinLevels(levelsWon);

        // Or the calendar and an offer would come up by themselves, and change the balances asked for.
        data.isCollectDailyGift = BootGameManager.isFirstOpen = true;
        arrange?.Invoke();
        return game.EnterMainMenu();
    }

    public TestGame WaitForPrompt() => WaitUntil(() => CanClick("Tap to play"), what: "the prompt");

    /// <summary>From the boot screen, as after a restart, to the main menu; closes whatever opens there by itself.</summary>
    public TestGame EnterMainMenu()
    {
        Click("Tap to play");
        WaitUntil(
            () => ViewManager.I.currentViewIndex == ViewIndex.MenuView && !GlobalGUI.I.IsCovering,
            what: "the main menu"
        );
        for (var tries = 0; tries < 5 && (DialogManager.IsShowing || CanClick("Close")); tries++)
            (CanClick("Close") ? Click("Close") : Back()).Wait(0.3f);
        return this;
    }

    /// <summary>Switches straight to a view, as for one that no button leads to.</summary>
    public TestGame Open(ViewIndex view, ViewParams? record = null)
    {
        ViewManager.SwitchView(view, record, null);
        return Wait(1);
    }

    public TestGame Open(DialogIndex dialog, DialogParams? record = null)
    {
        DialogManager.Show(dialog, record);
        return Wait(0.6f);
    }

    private static void WinLevels(int count)
    {
        var data = DataManager.I;
        for (var won = 0; won < count; won++)
        {
            var (map, level) = Math.DivRem(won, LevelsInChapter);
            data.SetCompletedLevel(level, 0, map);
            for (var star = 0; star < 3 - won % 4 / 2; star++)
                data.SetStarLevel(level, 0, map, star);
            (data.MapCurrent, data.LevelCurrent) = Math.DivRem(won + 1, LevelsInChapter);
            data.OnUnlockedLevel(data.LevelCurrent, 0, data.MapCurrent);
        }
    }
}
