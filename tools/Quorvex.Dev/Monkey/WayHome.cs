/*
 * Leads from whatever is on the screen back to the main menu, using only clicks and keys. Walk
 * repeats Try with a short wait until IsHome holds, and throws when the tries run out. Try makes
 * one attempt, chosen by what is showing, and grows bolder after a while. Arriving is not enough:
 * Walk also throws if a fight, the tutorial or a changed time scale is still there.
 */
namespace Quorvex.Dev;

/// <summary>A player who only wants the main menu, and has nothing but the pointer and the keys to get there.</summary>
public sealed class WayHome(TestGame game, Rng rng, Action<string>? note = null)
{
    private const int MostTries = 400;
    private const int TriesBeforeAnyButton = 60;

    /// <summary>In order of preference.</summary>
    private static readonly string[] waysOut =
    [
        "Tap to play",
        "Exit",
        "Result.Home",
        "Common.NoThanks",
        "Other.Cancel",
        "Done",
        "Common.Claim",
        "Next card",
        "Card 1",
        "Close",
        "Back",
    ];

    /// <summary>
    /// The view alone does not prove arrival, as a dialog or curtain may cover it; both buttons
    /// must be clickable as well.
    /// </summary>
    private bool IsHome =>
        ViewManager.I.currentView is MenuView
        && !DialogManager.IsShowing
        && game.CanClick("Story")
        && game.CanClick("Settings");

    public void Walk()
    {
        for (var tries = 0; !IsHome; tries++)
        {
            // By now 400 tries have each waited 0.3 seconds, so two minutes of game time have
            // brought no way home.
            if (tries == MostTries)
                throw new PlayException($"The main menu cannot be reached. {game.DescribeScreen()}");
            Try(mayClickAnything: tries >= TriesBeforeAnyButton);
            game.Wait(0.3f);
        }
        if (Frame.Scale != 1 || TutorialScene.isTutorial || game.Shows<InGameManager>())
            throw new PlayException($"A fight lingers in the main menu, where time runs at {Frame.Scale}.");
    }

    private void Try(bool mayClickAnything)
    {
        var buttons = game.ReachableButtons().ToList();
        // The order of waysOut decides, not the order on the screen: with both "Close" and "Exit"
        // showing, "Exit" is taken.
        var wayOut = waysOut
            .Select(name => buttons.Find(button => button.Name == name))
            .FirstOrDefault(found => found is not null);
        // Obeys the tutorial's prompt only while no way out is offered and nothing holds the
        // stage.
        if (Stage.Find<TutorialPrompt>() is { } lesson && Stage.Current.Hold is null && wayOut is null)
        {
            note?.Invoke($"home: hold {lesson.Key}");
            game.Hold(lesson.Key).Wait(1).Release(lesson.Key);
        }
        else if (Stage.Find<SelectLevelGroup>() is { IsGuiding: true } && game.CanClick("Level 1"))
            Click(buttons.Find(button => button.Name == "Level 1")!);
        else if (mayClickAnything && buttons.Count > 0 && rng.Value < 0.5f && !game.Shows<ExitGameDialog>())
            Click(rng.Pick(buttons));
        else if (wayOut is not null && !game.Shows<ExitGameDialog>())
            Click(wayOut);
        else
        {
            // Reached when nothing else fits, and in the exit dialog, where neither the way out
            // nor a random button is clicked, as that could quit the game.
            note?.Invoke("home: back key");
            game.Back();
        }
    }

    private void Click(Button button)
    {
        note?.Invoke($"home: click {button}");
        game.Click(button);
    }
}
