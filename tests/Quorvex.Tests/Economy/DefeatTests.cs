/*
 * Covers what follows a lost fight: the revive offer, the result popup with its retry, talents and
 * upgrade buttons, the sale offers, and also the free spin and the arcade results. Counters and
 * guide flags live in Prefs and balances in DataManager, so they are set in the before callback,
 * ahead of the fight that reads them. Fallen prepares a team that has just lost with the revive
 * offer open, and AwaitFight waits for a fight started through the menus. Tests of payouts take
 * Holdings.Now first and compare the gain at the end.
 */
namespace Quorvex.Tests;

public class DefeatTests
{
    private static DataManager Data => DataManager.I;

    /// <summary>
    /// A gem revive costs 100, so 150 gems leave 50 and exactly 100 are still enough. A free
    /// revival uses up one of those owned, and the first revive and the video cost nothing.
    /// </summary>
    [Theory]
    [InlineData("First revive", 150, 0, 0, 150)]
    [InlineData("Free revival", 150, 2, 1, 150)]
    [InlineData("Gem revive", 150, 0, 0, 50)]
    [InlineData("Gem revive", 100, 0, 0, 0)]
    [InlineData("Video", 150, 0, 0, 150)]
    public void A_fallen_team_is_revived_once_in_a_fight(
        string button,
        int gems,
        int revivals,
        int revivalsLeft,
        int gemsLeft
    )
    {
        using var game = Fallen(gems, revivals, isFirst: button == "First revive").Click(button);
        if (button == "Video")
            game.WatchVideo();
        Assert.Equal((revivalsLeft, gemsLeft), (Data.saveData.freeRevival, Data.diamond));
        Assert.Equal(1, Data.GetDailyMission(ConfigDailyMissionRecord.TypeMission.REVIVE).number);
        game.WaitUntil(() => game.Battle.isFighting);
        // The team returns with about 30 percent of its health, give or take one point.
        Assert.InRange(game.Player.HP, 0.29 * game.Player.MaxHP, 0.31 * game.Player.MaxHP);
        // A second fall ends the battle at once, without another offer.
        Assert.True(game.FallInFight().Battle.HasEnded);
    }

    [Fact]
    public void The_countdown_outlasts_a_refused_price_a_skipped_video_and_the_back_key_and_ends_in_defeat()
    {
        // One gem short of the price, so the gem button has to refuse.
        using var game = Fallen(gems: 99);
        Assert.False(game.CanClick("No, thanks"));
        game.Click("Gem revive").Click("Video").SkipAdvert().Back().Wait(9);
        Assert.True(game.CanClick("No, thanks"));
        // The refusing button appears late in the countdown, and this last wait carries it past
        // the end. The battle is then lost, the time scale is back at 1 and the gems are
        // untouched.
        game.Wait(1.1f);
        Assert.Equal((true, 1, 99), (game.Battle.HasEnded, Frame.Scale, Data.diamond));
    }

    // Both result popups count toward a sale offer: a win past the fifth, a defeat past the first or second.
    [Theory]
    [InlineData(true, 4, false)]
    [InlineData(true, 5, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, 2, true)]
    public void Enough_results_in_a_row_end_in_a_sale_offer(bool wins, int counted, bool offers)
    {
        // Wins and defeats are counted under separate keys.
        var key = wins ? "popupwin.counter" : "popuplose.counter";
        using var game = TestGame.InFight(before: () => Prefs.SetInt(key, counted));
        if (wins)
            game.Win().Click("Claim").Wait(4).Click("Close").Wait(4);
        else
            game.Lose();
        var shown = DialogManager.IsShowing ? DialogManager.CurrentDialog()!.dialogID : DialogIndex.None;
        // An offer sets the counter back to zero, otherwise the result adds one: a win at 4 gives
        // 5 and no offer, while a win at 5 gives the offer and 0.
        Assert.Equal(
            (offers, offers ? 0 : counted + 1),
            (
                shown is DialogIndex.PackCombo or DialogIndex.PopupRemoveAds or DialogIndex.PopupPackMoney,
                Prefs.GetInt(key)
            )
        );
    }

    [Fact]
    public void A_defeat_can_be_tried_again()
    {
        using var game = TestGame.InMainMenu(levelsWon: 2);
        game.OpenChapter(1).Click("Level 3").FillTeam().Click("Play");
        AwaitFight(game).Lose().Click("Talents");
        Assert.True(game.ShowsText("Win level 5 of chapter 1"));
        game.Back().Click("Try again").Wait(0.5f).Click("Play");
        AwaitFight(game);
        // Levels count from zero here, so 2 is the button Level 3. The defeat leaves LevelCurrent
        // at the two levels won.
        Assert.Equal((2, 2), (SelectMapView.LevelSelected, Data.LevelCurrent));
    }

    // The fifth level won opens the talents; before it, the button says what it waits for.
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_defeats_talents_button_opens_them_from_the_fifth_level_won(int levelsWon, bool opens)
    {
        using var game = TestGame.InMainMenu(levelsWon: levelsWon);
        // The first level not yet won is the one played, so a defeat there leaves the number of
        // wins as it was.
        game.OpenChapter(1).Click($"Level {levelsWon + 1}").FillTeam().Click("Play");
        AwaitFight(game).Lose().Click("Talents").Wait(0.5f);
        Assert.Equal((opens, !opens), (game.Shows<PopupTalent>(), game.ShowsText("Win level 5 of chapter 1")));
    }

    [Fact]
    public void The_back_key_leads_home_from_a_defeat()
    {
        using var game = TestGame.InFight().Lose();
        game.Back().SkipAdvert().WaitFor<MenuView>();
    }

    [Fact]
    public void The_first_defeat_with_an_affordable_upgrade_points_at_the_roster()
    {
        // The coins and the fragments together make an upgrade of hero 0 affordable, which is the
        // condition for the guide.
        using var game = TestGame.InFight(before: () =>
        {
            Data.AddCrelt(100_000, "test");
            Data.AddFragment(0, 50, "test");
        });
        game.Lose().Wait(1.5f);
        // While the guide is up, nothing but the guide itself and the button it points at can be
        // reached.
        Assert.Equal(["Guide", "Result.Upgrade"], game.ReachableButtons().Select(button => button.Name));
        game.Click("Result.Upgrade");
        // The click has started the change of screen, which is still covered here, so the target
        // is read from defaultViewIndex.
        Assert.Equal((true, ViewIndex.ShopView), (GlobalGUI.I.IsCovering, GameManager.I.defaultViewIndex));
        Assert.Equal(TutorialView1.Done, Prefs.GetInt(PopupLose.UpgradeGuideKey));
    }

    /// <summary>
    /// The last two rows share a count that is due for an offer. With the guide pending the offer
    /// is held back and the count goes on to 3 instead of returning to zero.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void A_defeat_brings_an_offer_by_its_count_and_never_over_the_upgrade_guide(
        int defeatsSinceOffer,
        bool isGuideDue,
        bool offers
    )
    {
        using var game = TestGame.InFight(before: () =>
        {
            Prefs.SetInt("popuplose.counter", defeatsSinceOffer);
            Prefs.SetInt(PopupLose.UpgradeGuideKey, isGuideDue ? TutorialView1.Pending : TutorialView1.Done);
        });
        game.Lose().Wait(1.5f);
        DialogIndex[] sales = [DialogIndex.PopupRemoveAds, DialogIndex.PopupPackMoney, DialogIndex.PackCombo];
        var shown = DialogManager.IsShowing ? DialogManager.CurrentDialog()!.dialogID : DialogIndex.None;
        Assert.Equal(offers, sales.Contains(shown));
        Assert.Equal(offers ? 0 : defeatsSinceOffer + 1, Prefs.GetInt("popuplose.counter"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_spin_pays_the_slot_it_stops_on_even_over_a_quit(bool quitsWhileItTurns)
    {
        using var game = TestGame.InFight(chapter: 2).FaceDummy();
        // The popup is inactive until the test switches it on, so the search has to include
        // inactive objects. The holdings are noted before the spin can pay.
        var (before, popup) = (Holdings.Now, InGameGUI.I.Find<PopupFreeSpin>(includeInactive: true)!);
        popup.Active = true;
        game.Wait(1).Click("Video").WatchVideo().Wait(1);
        Assert.False(game.CanClick("Cancel") || game.CanClick("Video"));
        if (quitsWhileItTurns)
        {
            // The wheel never stops on screen in this case, yet the same gain and a single counted
            // spin are expected after the restart.
            game.Restart().WaitForPrompt();
        }
        else
        {
            var won = game.WaitFor<CardItem>().Reward;
            // The winning cell is the one highest on the screen once the wheel has stopped; its
            // picture and amount must match the reward card.
            var top = popup.FindAll<CardItem2>().MaxBy(cell => cell.WorldPosition.Y)!;
            Assert.Contains(top.FindAll<Image>(), image => image.Sprite == won.Icon);
            Assert.Equal("x" + won.Amount, top.txtValue.Text);
            game.Wait(2).Click("Close").WaitUntil(() => !popup.Active, 1);
        }
        Assert.InRange(before.Gain().Fragments, 6, 8);
        Assert.Equal(1, Prefs.GetInt(DailyKeys.FreeSpins));
    }

    [Theory]
    [InlineData(GameMode.ARCADE, true)]
    [InlineData(GameMode.ARCADE, false)]
    [InlineData(GameMode.SURVIVAL, false)]
    public void An_arcade_fight_ends_in_its_result_screen(GameMode mode, bool wins)
    {
        using var game = TestGame.InFight(mode: mode).FaceDummy();
        if (wins)
            game.FellLastEnemy();
        else
            game.LoseLastHero();
        game.WaitFor<RewardView>();
        game.Wait(1).CloseDialogs();
        // A win offers the next fight and a defeat a retry, in survival as well as in arcade.
        Assert.True(game.CanClick(wins ? "Common.Next" : "Result.Retry"));
    }

    [Fact]
    public void The_arcade_result_pays_once_when_it_is_left()
    {
        using var game = TestGame.InFight(mode: GameMode.ARCADE).FaceDummy();
        var (before, reward) = (Holdings.Now, GameManager.I.GetCrelteReward());
        (GameManager.I.isWin, GameManager.I.isPrefectWin) = (true, true);
        game.Open(ViewIndex.RewardView).Back().Click("Video").WatchVideo().Click("Home");
        // Home has already left the screen, so this second call must not pay again.
        Stage.Find<RewardView>()!.OnContinue();
        game.SkipAdvert().WaitFor<SelectMapView>();
        // The watched video doubles the whole sum: a reward of 100 would come to 2 * 105 = 210
        // coins.
        Assert.Equal(2 * (reward + 5), before.Gain().Coins);
    }

    /// <summary>
    /// After a retry the old battle may still be there, so a fight counts only if it is running and
    /// has not ended. The instance is checked first, because Battle is of use only once the manager
    /// exists.
    /// </summary>
    private static TestGame AwaitFight(TestGame game) =>
        game.SkipAdvert()
            .WaitUntil(
                () => InGameManager.IsInstanceValid() && game.Battle is { isFighting: true, HasEnded: false },
                30,
                "the fight"
            );

    /// <summary>
    /// Adding the difference to the present balance sets it exactly, whatever a new game starts
    /// with. The first, free offer counts as used unless isFirst is set, and the short wait at the
    /// end lets the revive popup open.
    /// </summary>
    private static TestGame Fallen(int gems, int revivals = 0, bool isFirst = false) =>
        TestGame
            .InFight(before: () =>
            {
                Prefs.SetInt(PopupRevive.FirstOfferKey, isFirst ? 0 : 1);
                Data.AddDiamond(gems - Data.diamond, "test");
                Data.AddFreeRevival(revivals - Data.saveData.freeRevival, "test");
            })
            .FallInFight()
            .Wait(0.4f);
}
