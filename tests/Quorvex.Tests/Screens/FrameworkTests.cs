/*
 * Checks the machinery under the screens: the stack of views, the stack of dialogs, the back key,
 * the flying rewards and the guide. The tests open things through TestGame or the managers, let
 * frames pass, and look at what is shown, clickable or stored. Many effects come some frames after
 * the call, so the waits belong to what is tested. Some tests restart the game to see what was
 * saved.
 */
namespace Quorvex.Tests;

public class FrameworkTests
{
    [Fact]
    public void Going_back_pops_the_stack_and_the_action_runs_after_the_view_has_walked_in()
    {
        using var game = TestGame.InMainMenu();
        // A copy, since the stack itself changes with the switches that follow.
        var before = ViewManager.I.stackView.ToList();
        // Stays at -1 if the action never runs, which cannot be mistaken for a number of frames.
        var arrivedAfter = -1L;
        var asked = Frame.Count;

        ViewManager.SwitchView(ViewIndex.EmptyView, () => arrivedAfter = Frame.Count - asked);
        game.Wait(0.5f);
        Assert.Equal(5, arrivedAfter);
        Assert.False(game.Shows<MenuView>());

        game.Open(ViewIndex.MenuView);
        Assert.True(game.Shows<MenuView>());
        // MenuView was already on the stack, so opening it again goes back to it instead of adding
        // a second entry.
        Assert.Equal(before, ViewManager.I.stackView);
    }

    [Fact]
    public void A_view_without_a_template_is_reported_and_the_next_switch_works()
    {
        using var game = TestGame.InMainMenu().ExpectError("[ViewManager] Not found UnlockFighterView");
        game.Open(ViewIndex.UnlockFighterView);
        Assert.True(game.HasLogged("Not found UnlockFighterView"));
        // The failed switch leaves no current view behind, and the next one has to cope with that.
        Assert.Null(ViewManager.I.currentView);

        Assert.True(game.Open(ViewIndex.MenuView).Shows<MenuView>());
    }

    [Fact]
    public void The_back_key_closes_the_tooltip_then_each_dialog_and_then_asks_to_quit()
    {
        using var game = TestGame.InMainMenu();
        var answered = false;
        game.Open(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams { OnBackButton = () => answered = true }
        );
        game.Open(DialogIndex.MessageDialog, new MessageDialogParams { msg = "Above" });
        DialogManager.I.ShowToolTip(default, "Title", "Info", null, 0);

        // The three were opened from the bottom up, and each press of the back key may take only
        // the topmost.
        Assert.False(game.Back().Shows<ToolTip>());
        Assert.True(game.Shows<MessageDialog>());
        Assert.False(game.Back().Shows<MessageDialog>());
        Assert.False(game.Back().Shows<MessageWithOptionDialog>());
        // The back key closes this dialog without calling its OnBackButton action.
        Assert.False(answered);

        // With nothing left to close, the same key now brings up the question whether to quit.
        game.Back().Click("Quit");
        Assert.True(game.Launch.QuitRequested);
    }

    [Fact]
    public void A_covered_dialog_cannot_be_clicked_or_hidden()
    {
        using var game = TestGame.InMainMenu().ExpectError("ialog");
        var yeses = 0;
        game.Open(DialogIndex.YesNoDialog, new YesNoDialogParams { OnYesOption = () => yeses++ });
        var question = DialogManager.CurrentDialog();
        game.Open(DialogIndex.MessageDialog, new MessageDialogParams());

        // The question lies under the message, so this request must be refused and logged. Hiding
        // it would break the order of the stack.
        DialogManager.Hide(question);
        Assert.True(game.HasLogged("[DialogManager] Hide wrong dialog!!!"));
        Assert.False(game.CanClick("Yes"));

        // Once OK has removed the upper dialog, the question can be clicked again, and its action
        // runs exactly once.
        game.Click("OK").Click("Yes");
        Assert.Equal(1, yeses);
        Assert.Empty(DialogManager.I.dialogStack);
    }

    [Theory]
    [InlineData("Yes", 12, 1, false)]
    [InlineData("No", 0, 0, true)]
    public void Only_a_yes_to_the_rating_prompt_opens_the_store_and_ends_the_prompts(
        string answer,
        int counter,
        int links,
        bool thanks
    )
    {
        using var game = TestGame.InMainMenu();
        game.Open(DialogIndex.RatingDialog).Click(answer);
        Assert.Equal((links, thanks), (game.Machine.OpenedLinks.Count, game.ShowsText("Thanks you!")));
        // The counter is read after a restart, which shows that the answer was saved and not just
        // held in memory.
        game.Restart().WaitForPrompt();
        Assert.Equal(counter, DataManager.I.saveData.ratingCounter);
    }

    /// <summary>
    /// There is one icon for each unit up to ten: 3 coins send 3 icons, while 25 coins share 10. A
    /// value of 0 sends none and must still end cleanly.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    public void A_burst_grants_its_value_as_its_icons_arrive(int value, int icons)
    {
        using var game = TestGame.InMainMenu(coins: 0);
        var arrivals = 0;
        DialogManager.I.OnClaimCoin(value, "test", default, DialogManager.I.vtTargetCoin, () => arrivals++);
        // Nothing is granted at the call itself; the balance grows as the icons arrive.
        Assert.Equal(0, DataManager.I.crelt);

        game.Wait(3);
        Assert.Equal((value, icons), (DataManager.I.crelt, arrivals));
        Assert.False(game.Shows<Fx_ClampItem>());
    }

    // Coins, gems, spin tickets and lives, in the order of the balances below.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_of_the_four_bursts_fills_its_own_counter(int counter)
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0, lives: 0);
        var (manager, arrivals) = (DialogManager.I, 0);
        var before = Balances();
        Action arrived = () => arrivals++;
        if (counter == 0)
            manager.OnClaimCoin(25, "test", default, manager.vtTargetCoin, arrived);
        else if (counter == 1)
            manager.OnClaimDiamond(25, "test", default, manager.vtTargetDiamond, arrived);
        else if (counter == 2)
            manager.OnClaimTicketSpin(25, "test", default, manager.vtTargetTicketSpin, arrived);
        else
            manager.OnClaimDogtag(25, default, manager.vtTargetDogtag, arrived);

        game.Wait(3);
        int[] expected = [0, 0, 0, 0];
        expected[counter] = 25;
        // Comparing differences for all four balances also shows that a burst leaves the other
        // three untouched, whatever they started with.
        Assert.Equal(expected, Balances().Zip(before, (now, earlier) => now - earlier));
        Assert.Equal(10, arrivals);

        static int[] Balances() =>
            [
                DataManager.I.crelt,
                DataManager.I.diamond,
                DataManager.I.ticket_spin,
                CurrentUser.main.lifeSystem.LifeCurrent,
            ];
    }

    [Fact]
    public void Icons_in_flight_are_granted_at_quit()
    {
        using var game = TestGame.InMainMenu(gems: 0);
        DialogManager.I.OnClaimDiamond(107, "test", default, DialogManager.I.vtTargetDiamond);
        // Quits as soon as the first icons have paid in, while the rest of the 107 are still on
        // their way.
        game.WaitUntil(() => DataManager.I.diamond > 0).Launch.Quit();
        // A claim made after the quit was asked for must be saved too, so 107 and 20 give 127
        // after the restart.
        DialogManager.I.OnClaimDiamond(20, "paid during the quit", default, default);
        game.Launch.Step();
        game.Restart().WaitForPrompt();
        Assert.Equal(127, DataManager.I.diamond);
    }

    [Fact]
    public void A_guide_lifts_each_element_in_turn_and_leaves_none_behind_when_its_screen_goes()
    {
        using var game = TestGame.Empty();
        var screen = Stage.Add(new Canvas(0)).Add(new Node().Stretched());
        var row = screen.Add(LayoutGroup.Row(20).At(Anchor.Bottom, 0, 100));
        var (first, second) = (
            row.Add(new Button().Named("First").Sized(90)),
            row.Add(new Button().Named("Second").Sized(90))
        );
        var guide = screen.Add(new TutorialView1("guide", new(first, "Common.Play"), new(second, "Common.Next")));
        Prefs.SetInt("guide", TutorialView1.Pending);
        // One step lets the row lay out its buttons, so that the place read next is the final one.
        game.Step();
        var place = second.WorldPosition;

        guide.OnShow();
        Assert.True(game.Wait(0.2f).CanClick("First"));
        Assert.False(game.CanClick("Second"));
        Assert.True(game.Click("Guide").Wait(0.2f).CanClick("Second"));
        // The element is lifted above the guide to be clickable, and must not move on the screen
        // by that.
        Assert.Equal(place, second.WorldPosition);

        // The screen goes while the second button is still lifted. Both buttons have to be back in
        // the row afterwards, in their old order.
        screen.Active = false;
        screen.Active = true;
        guide.OnShow();
        Assert.Equal([first, second], row.Children);
        // An interrupted guide does not start again, although OnShow is called a second time.
        Assert.False(game.Step().CanClick("Guide"));
    }
}
