/*
 * Sets up the daily screens with fixed progress and takes them after a set wait. The helpers share
 * one pattern: Regular brings the machine to the main menu with a known purse, the helper then
 * writes its state through DataManager, Prefs and other shared objects, and only then is the
 * screen opened by a click or by Open. That order matters, because the screen should open on the
 * state already written.
 */
using TypeMission = Quorvex.Game.Core.ConfigDailyMissionRecord.TypeMission;

namespace Quorvex.Dev;

/// <summary>The missions, the calendar, the casino and the gifts.</summary>
internal sealed class DailyShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("DailyTaskPanel", machine => Missions(machine).Wait(1.5f)),
            new(
                "DailyTaskPanel-end",
                machine => Missions(machine).Wait(1).Drag(new(200, -280), new(200, 280), 3).Wait(1.5f)
            ),
            new("PopupDailyGift", machine => Calendar(machine, day: 9, isTaken: false)),
            new("PopupDailyGift-taken", machine => Calendar(machine, day: 2, isTaken: true)),
            new("PopupDailyGift-complete", machine => Calendar(machine, day: 28, isTaken: false)),
            new("CasinoView", machine => Casino(machine, tickets: 6).Wait(1.5f)),
            new(
                "CasinoView-stopped",
                machine => Casino(machine, tickets: 10).Click("Free spin").Wait(PrizeWheel.SpinSeconds + 0.2f)
            ),
            new("CasinoView-all-heroes", WithoutOffer),
            new(
                "CasinoView-ten-pick",
                machine => Casino(machine, tickets: 6).Click("Ten-pick").TurnDeck().Click("Common.NoThanks").Wait(2)
            ),
            new("OnlineAndFreeDialog", machine => Gifts(machine).Open(DialogIndex.OnlineAndFreeDialog)),
            new(
                "OnlineAndFreeDialog-free",
                machine => Gifts(machine).Open(DialogIndex.OnlineAndFreeDialog).Click("Gifts.Free").Wait(1)
            ),
            new("AchievementDialog", machine => Gifts(machine).Open(DialogIndex.AchievementDialog)),
            new("NoelGiftDialog", machine => Gifts(machine, secondsPlayed: 300).Open(DialogIndex.NoelGiftDialog)),
        ];

    /// <summary>
    /// The common start for the helpers below, so a change to these amounts shows in all the
    /// pictures of this class.
    /// </summary>
    private static TestGame Regular(Machine machine)
    {
        // Goes into the settings before the game starts, so the main menu finds the first visit
        // already recorded.
        machine.Settings.Values[MenuView.FirstVisitKey] = 1;
        return TestGame.InMainMenu(machine, lives: 85, coins: 48200, gems: 640, levelsWon: 12);
    }

    private static TestGame Missions(Machine machine)
    {
        var game = Regular(machine);
        foreach (
            var claimed in new[]
            {
                TypeMission.LOGIN,
                TypeMission.CHEST_COMMON,
                TypeMission.REVIVE,
                TypeMission.VIDEOADS,
                TypeMission.CASINO,
            }
        )
            DataManager.I.ClaimedDailyMission(claimed);
        // Matches the five missions claimed above and the count given to ALL below; change the
        // three together.
        Prefs.SetInt(DailyKeys.MissionsClaimed, 5);
        Prefs.SetInt(DailyKeys.MissionChest(0), 1);
        foreach (
            var (mission, count) in new[]
            {
                (TypeMission.ALL, 5),
                (TypeMission.STORY_MODE_NORMAL, 3),
                (TypeMission.UPGRADE_HERO, 2),
                (TypeMission.ONLINE_GIFT, 1),
            }
        )
            DataManager.I.UpdateDailyMission(mission, count);
        return game.Click("Menu.Missions");
    }

    /// <summary>
    /// Day and taken flag are written as a pair after the menu is up, so they replace whatever the
    /// start left there. The short wait lets the popup open.
    /// </summary>
    private static TestGame Calendar(Machine machine, int day, bool isTaken)
    {
        var game = Regular(machine);
        (DataManager.I.saveData.playedDay, DataManager.I.isCollectDailyGift) = (day, isTaken);
        return game.Click("Daily Gift").Wait(0.7f);
    }

    private static TestGame Casino(Machine machine, int tickets)
    {
        var game = Regular(machine);
        // Tickets are added to what the start gives, not set to this number.
        DataManager.I.AddTicketSpin(tickets, "cheat");
        return game.Click("Menu.Casino");
    }

    /// <summary>
    /// Unlocks every hero in the configuration before the casino opens, so that no locked one is
    /// left to offer. The spin counters and the video timer are set as well, to pin the rest of the
    /// screen.
    /// </summary>
    private static TestGame WithoutOffer(Machine machine)
    {
        var game = Regular(machine);
        ConfigDataManager.configHeroData.records.ForEach(hero => hero.setUnlocked());
        Prefs.SetInt(DailyKeys.FreeCasinoSpins, 1);
        Prefs.SetInt(DailyKeys.Spins, 2);
        CurrentUser.main._FreeSpinVideoSchedule.OnResetTimer();
        return game.Click("Menu.Casino").Wait(3);
    }

    /// <summary>
    /// Prepares one state for several dialogs, so callers open their own. The default of 95 seconds
    /// played is replaced by 300 for NoelGiftDialog.
    /// </summary>
    private static TestGame Gifts(Machine machine, int secondsPlayed = 95)
    {
        var game = Regular(machine);
        (DataManager.I.saveData.get_online_reward_counter, TrueTime.main.time_get_online_reward) = (1, secondsPlayed);
        Prefs.SetInt(DailyKeys.OnlineReward(0), 1);
        // Each row writes two counters for one gift, and today's never exceeds the total: gift 3
        // has 13 in all, 4 of them today.
        foreach (var (gift, total, today) in new[] { (0, 2, 2), (1, 3, 3), (2, 3, 1), (3, 13, 4) })
        {
            Prefs.SetInt(DailyKeys.FreeGift(gift), total);
            Prefs.SetInt(DailyKeys.DailyFreeGift(gift), today);
        }
        return game;
    }
}
