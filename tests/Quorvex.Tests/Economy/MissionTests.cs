/*
 * Plays the daily missions through the menu's own buttons and checks the result in the shared
 * DataManager, with the configured mission records as the list to go by. Each test starts its own
 * game and disposes it at the end. GoTo is the common path from the main menu through the mission
 * panel to the place where a mission is done, so it needs the menu to be on screen.
 */
using static Quorvex.Game.Core.ConfigDailyMissionRecord;
using static Quorvex.Tests.DailyPlay;

namespace Quorvex.Tests;

public sealed class MissionTests
{
    private static DataManager Data => DataManager.I;

    private static List<ConfigDailyMissionRecord> Missions => ConfigDataManager.configDailyMission.records;

    [Fact]
    public void Ten_missions_and_their_chests_pay_once_and_start_again_the_next_day()
    {
        using var game = TestGame.InMainMenu(coins: 0, gems: 0, levelsWon: 15);
        // The first record is left out here and joins only in the claim loop, so it has to be
        // claimable without any progress added by the test.
        var done = Missions.Skip(1).Take(10).ToList();
        done.ForEach(mission => Data.UpdateDailyMission(mission.idMission, mission.target));
        // Ten met targets are not enough for a chest: it stays locked until rewards have been
        // claimed.
        Assert.False(game.Click("Menu.Missions").Wait(0.5f).CanClick("Mission chest 1"));
        Assert.False(DialogManager.IsShowing);

        // Eleven claims, each by a double click, so a second click that paid again would spoil the
        // total below.
        foreach (var mission in done.Append(Missions[0]))
            game.DoubleClick($"Mission {mission.idMission}").TakeReward();

        // In the second chapter coins are paid twice.
        Assert.Equal((10_000, 115, 0), Purse);
        for (var chest = 1; chest <= 5; chest++)
            Assert.False(game.Click($"Mission chest {chest}").TakeReward().CanClick($"Mission chest {chest}"));
        // The five chests add 4,000 coins and 120 gems to the purse above.
        Assert.Equal((14_000, 235, 0), Purse);
        Assert.Equal(1, Data.stone_0 + Data.stone_1 + Data.stone_2);

        // More than 24 hours pass, so the date changes whatever the hour at the start.
        game.Restart(TimeSpan.FromHours(25)).EnterMainMenu().Click("Menu.Missions").Wait(0.5f);
        Assert.DoesNotContain(
            Stage.Find<DailyTaskPanel>()!.FindAll<MissionChest>(),
            chest => chest.IsTaken || chest.IsReady
        );
        game.Click("Mission LOGIN").TakeReward();
        // 14,000 carried over plus 600 for the new day's login.
        Assert.Equal(14_600, Data.crelt);
    }

    [Fact]
    public void Every_kind_has_a_mission_whose_button_leads_where_it_is_done()
    {
        using var game = TestGame.InMainMenu(levelsWon: 12);
        // Comparing the sorted lists fails on a missing kind as well as on a duplicate.
        Assert.Equal(Enum.GetValues<TypeMission>(), Missions.Select(mission => mission.idMission).Order());

        foreach (var mission in Missions.Where(mission => mission.idMission != TypeMission.LOGIN))
        {
            GoTo(game, mission.idMission);
            // Some missions lead to a view and some to a dialog, hence the two kinds of check; an
            // eView without its own arm must open PopupConvert.
            var hasArrived = mission.eView switch
            {
                EView.CASINO => game.Shows<CasinoView>(),
                EView.CAMPAIGN => game.Shows<SelectMapView>(),
                EView.HEROES => ViewManager.I.currentViewIndex == ViewIndex.ShopView,
                EView.TOURNAMENT => ViewManager.I.currentViewIndex == ViewIndex.TournamentView,
                EView.CHEST => game.Shows<PopupIAP>(),
                EView.ONLINE_REWARD => game.Shows<NoelGiftDialog>(),
                EView.FREE_REWARD => game.Shows<AchievementDialog>(),
                _ => game.Shows<PopupConvert>(),
            };
            Assert.True(hasArrived, $"{mission.idMission}");
            // Dialogs are closed before the change of view and again after it, so the next pass
            // finds the menu uncovered.
            game.CloseDialogs().Open(ViewIndex.MenuView).CloseDialogs();
        }
    }

    [Fact]
    public void The_panel_opens_with_one_click_however_it_was_closed()
    {
        using var game = TestGame.InMainMenu();
        // Here the tournament button ends in a message, while with 12 levels won the test above
        // reaches the tournament view.
        GoTo(game, TypeMission.TOURNAMENT).WaitFor<MessageWithOptionDialog>();

        game.Back().Click("Menu.Missions").Wait(0.5f).Back().Wait(0.5f);
        Assert.False(DialogManager.IsShowing);
        // The second click of the pair must not close the panel that the first one opened.
        Assert.True(game.DoubleClick("Menu.Missions").Wait(0.5f).CanClick("Mission LOGIN"));
    }

    [Fact]
    public void Visits_to_the_menu_leave_no_handlers_behind()
    {
        using var game = TestGame.InMainMenu();
        // A menu that subscribed on entering and did not unsubscribe on leaving would make this
        // count grow.
        var handlers = Data.OnDailyQuestUpdate!.GetInvocationList().Length;

        game.Click("Menu.Casino").Click("Back").WaitFor<MenuView>();
        Assert.Equal(handlers, Data.OnDailyQuestUpdate.GetInvocationList().Length);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 11)]
    public void The_A_key_counts_missions_only_in_a_test_build(bool isTest, int counted)
    {
        using var game = TestGame.InMainMenu();
        BootGameManager.isTest = isTest;

        game.Press(Key.A);
        // Counts missions with any progress, not the progress itself, so 11 means eleven different
        // missions moved.
        Assert.Equal(
            counted,
            Missions.Count(mission =>
                mission.idMission != TypeMission.LOGIN && Data.GetDailyMission(mission.idMission).number > 0
            )
        );
    }

    private static TestGame GoTo(TestGame game, TypeMission mission)
    {
        var list = game.Click("Menu.Missions").Wait(0.5f).WaitFor<DailyTaskPanel>().Find<ScrollView>()!;
        // The row may lie outside the visible part of the list, where a click would not reach it;
        // Single also fails if the mission has no row or two.
        list.Reveal(list.FindAll<DailyTaskItem>().Single(row => row.Mission.idMission == mission));
        return game.Click($"Mission {mission}").Wait(1);
    }
}
