/*
 * Opens each listed view and dialog, the pages behind some menu buttons and the screens after a
 * fight, and clicks every button found there. ClickEveryButton takes a function that builds the
 * screen, because a click may close it and the remaining buttons then need a fresh game. Answers
 * decides whether a click did something by comparing sounds and visible content before and after.
 * Buttons without any effect are gathered and reported together.
 */
namespace Quorvex.Tests;

public class EveryScreenTests
{
    /// <summary>Choices that stand when their screen opens, so that choosing them again changes nothing.</summary>
    private static readonly string[] alreadyChosen = ["Other.Easy", "Card Kitsu"];

    public static TheoryData<ViewIndex> Views => [.. Entrances.MenuViews, .. Entrances.FightViews];
    public static TheoryData<DialogIndex> Dialogs => [.. Entrances.Dialogs];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_opens_and_each_of_its_buttons_answers(ViewIndex view) =>
        ClickEveryButton(() =>
        {
            // The fight views are opened over a running fight, the others over the menu.
            var game = Entrances.FightViews.Contains(view) ? TestGame.InFight().FaceDummy() : InMenu();
            game.Open(view);
            Assert.Equal(view, ViewManager.I.currentView?.viewID);
            return game;
        });

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_dialog_opens_and_each_of_its_buttons_answers(DialogIndex dialog) =>
        ClickEveryButton(() =>
        {
            var game = InMenu();
            Entrances.Show(dialog);
            game.Wait(1);
            Assert.Equal((dialog, true), (DialogManager.CurrentDialog()?.dialogID, DialogManager.IsShowing));
            return game;
        });

    [Fact]
    public void Each_button_answers_on_the_pages_that_lie_a_click_further()
    {
        string[][] roads =
        [
            ["Missions"],
            ["Daily Gift"],
            ["Add gems"],
            ["Add coins"],
            ["Chests"],
            ["Convert", "Tab 2"],
            ["Convert", "Tab 3"],
        ];
        // Each call walks the road again from a new menu, one click after another, so the page can
        // be rebuilt as often as needed.
        foreach (var road in roads)
            ClickEveryButton(() => road.Aggregate(InMenu(), (game, button) => game.Click(button).Wait(1)));
    }

    [Fact]
    public void Each_button_answers_after_a_fight()
    {
        ClickEveryButton(() => TestGame.InFight().Win().CollectWin());
        ClickEveryButton(() => TestGame.InFight().FallInFight());
        ClickEveryButton(() => TestGame.InFight().Lose());
    }

    private static TestGame InMenu() =>
        TestGame.InMainMenu(
            coins: 50_000,
            gems: 5000,
            levelsWon: 20,
            arrange: () =>
            {
                (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (1, 2);
                // The rules and the guide count as seen already, since they would otherwise come
                // up over the buttons to be clicked.
                Prefs.SetInt(TounamentView.RulesSeenKey, 1);
                Prefs.SetInt(PopupConvert.GuideKey, TutorialView1.Done);
                CurrentUser.main._X2SuperSaleSchedule.OnResetTimer();
                CurrentUser.main._SaleHeroSchedule.OnResetTimer();
            }
        );

    /// <summary>Starts afresh only when a click has taken the other buttons out of reach.</summary>
    private static void ClickEveryButton(Func<TestGame> open)
    {
        const float settling = 3;
        List<string>? left = null;
        List<string> dead = [];
        // The list is null before the first round, which is not an empty list, so the loop runs at
        // least once.
        while (left is not [])
        {
            using var game = open().Wait(settling);
            // Only the first round fills the list. Buttons that appear later, such as those of a
            // dialog opened by a click, are not part of this screen and are passed over.
            left ??= [.. game.ReachableButtons().Select(Address)];
            var before = left.Count;
            while (game.ReachableButtons().FirstOrDefault(button => left.Contains(Address(button))) is { } next)
            {
                // Struck off before the click, so a button that closes the screen is not tried
                // again in the next round.
                left.Remove(Address(next));
                if (!Answers(game, next) && !alreadyChosen.Contains(next.Name))
                    dead.Add(next.ToString());
            }
            // Every round must reach at least one more button, or the loop would go on for ever. A
            // screen without buttons is allowed.
            Assert.True(left.Count < before || before == 0, $"Out of reach the second time: {left.FirstOrDefault()}");
        }
        Assert.True(dead.Count == 0, "Dead: " + string.Join(", ", dead));
    }

    /// <summary>
    /// Button objects differ from one game to the next, so they are recognised by their text form
    /// and their position among their siblings. The position tells apart buttons of the same name.
    /// </summary>
    private static string Address(Button button) => $"{button} {button.Parent!.SiblingIndex}.{button.SiblingIndex}";

    private static bool Answers(TestGame game, Button button)
    {
        var sounds = Stage.Current.Root.FindAll<AudioSource>().FindAll(source => !source.Loop);
        // A sound left over from the click before would pass for an answer. Looping sources are
        // left out, as music plays in any case.
        sounds.ForEach(sound => sound.Stop());
        var before = Visible(game);
        game.Click(button).Step(2);
        return sounds.Exists(sound => sound.IsPlaying)
            || game.Launch.QuitRequested
            || !before.SequenceEqual(Visible(game));
    }

    /// <summary>
    /// Besides nodes and texts this takes in settings and opened links, so a switch that only saves
    /// its value, or a button that only opens a page, counts as answering.
    /// </summary>
    private static List<object> Visible(TestGame game) =>
        [
            .. Stage.Current.Root.FindAll<Node>(),
            .. Stage.Current.Root.FindAll<Label>().Select(label => label.Text),
            .. game.Machine.Settings.Values.Values,
            .. game.Machine.OpenedLinks,
        ];
}
