/*
 * Shows the hero screens and upgrade popups for one well-advanced player. Veteran starts the game
 * and passes Train as the arrange step, which hands out levels, fragments, stones, tickets and
 * talents; Roster, Talents and Convert then open one screen each. The shots click by label or text
 * key on top of that, so they depend on the amounts in Train being enough for the upgrades they
 * buy.
 */
namespace Quorvex.Dev;

/// <summary>The roster, and the popups that raise heroes and talents or trade what they take.</summary>
internal sealed class HeroShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("ShopView", machine => Roster(machine, 0)),
            new("ShopView-locked", machine => Roster(machine, 6)),
            new("ShopView-casino-hero", machine => Roster(machine, 8)),
            new("ShopView-mastered", machine => Roster(machine, 7)),
            new("ShopView-level-up", machine => Roster(machine, 1).Click("Heroes.LevelUp").Wait(0.25f)),
            new("ShopView-feature", machine => Roster(machine, 5).Click("Heroes.LevelUp").Wait(1)),
            new("ShopView-tooltip", machine => Roster(machine, 10).Click("Feature 6").Step(5)),
            new("ShopView-guide", machine => Veteran(machine, ShopView.GuideKey).Open(ViewIndex.ShopView).Wait(0.5f)),
            new("PopupRankup", machine => Roster(machine, 0).Click("Other.Evolve").Wait(1)),
            new("PopupTalent", machine => Talents(machine).Click("Upgrade").Wait(1.6f)),
            new("PopupTalent-result", machine => Talents(machine).Click("Upgrade").Wait(14)),
            new(
                "PopupTalent-guide",
                machine => Veteran(machine, PopupTalent.GuideKey).Open(DialogIndex.popupTalent).Wait(0.5f)
            ),
            new(
                "PopupConvert",
                machine => Convert(machine).Click("Hero Nyxa").Click("Hero B").Click("Hero Aurex").Wait(1)
            ),
            new(
                "PopupConvert-guide",
                machine => Veteran(machine, PopupConvert.GuideKey).Open(DialogIndex.PopupConvert).Wait(0.5f)
            ),
            new("PopupConvert-merge", machine => Convert(machine).Click("Tab 2").Click("Stone 1").Wait(1)),
            new("PopupConvert-split", machine => Convert(machine).Click("Tab 3").Click("Stone 4").Wait(1)),
            new("PopupBlueprint", machine => Veteran(machine).OpenBlueprint().Click("Card 2").Wait(1)),
        ];

    /// <summary>
    /// With a key in dueGuide the player still has that one guide ahead; with null none is set
    /// pending.
    /// </summary>
    private static TestGame Veteran(Machine machine, string? dueGuide = null)
    {
        machine.Settings.Values[MenuView.FirstVisitKey] = 1;
        var game = TestGame
            .InMainMenu(machine, lives: 85, coins: 148200, gems: 740, levelsWon: 67, arrange: Train)
            .SkipHeroGuides();
        // Comes after SkipHeroGuides, so that the skipping cannot undo the one guide this shot
        // wants.
        if (dueGuide is not null)
            Prefs.SetInt(dueGuide, TutorialView1.Pending);
        return game;
    }

    private static void Train()
    {
        var data = DataManager.I;
        // The rows hold rank-ups before level, but TestGame.Train takes the level first: (0, 2,
        // 31) is hero 0 at level 31 with 2 rank-ups.
        foreach (
            var (id, rankUps, level) in new[]
            {
                (0, 2, 31),
                (10, 1, 23),
                (14, 1, 20),
                (1, 0, 11),
                (5, 0, 8),
                (7, 4, 49),
                (3, 1, 21),
                (13, 0, 4),
            }
        )
            TestGame.Train(id, level, rankUps);
        // The position in the list is the hero's id and the value the count, so hero 0 gets 9
        // fragments and hero 14 gets 8. Inserting a value shifts all the heroes after it.
        foreach (var (id, fragments) in ((int[])[9, 6, 3, 1, 14, 12, 22, 4, 7, 12, 2, 0, 5, 1, 8]).Index())
            data.AddFragment(id, fragments, "cheat");
        foreach (var (kind, stones) in ((int[])[11, 7, 4, 3, 2, 1, 0]).Index())
            data.EarnStone(kind, stones, "cheat");
        data.AddTicketSpin(6, "cheat");
        // Read by position as well: talent 0 is upgraded 5 times and talent 3 not at all, 23
        // upgrades in total.
        foreach (var (talent, levels) in ((int[])[5, 2, 4, 0, 1, 3, 2, 0, 6]).Index())
        {
            for (var level = 0; level < levels; level++)
                data.UpgradeTalent((ETalent)talent);
        }
        // Adds slots one by one until an upgrade is possible again after those 23, however many
        // that takes. It ends only because added slots make CanUpgradeTalent true.
        while (!data.CanUpgradeTalent)
            data.AddSlotTalentUpgrade();
    }

    /// <summary>
    /// Starts a fresh game for each hero, so a level bought in one shot does not show in another.
    /// </summary>
    private static TestGame Roster(Machine machine, int hero) =>
        Veteran(machine).Open(ViewIndex.ShopView).ScrollToHero(hero).Wait(1);

    /// <summary>With a slot to spare after the next upgrade, as a player who is still winning levels has.</summary>
    private static TestGame Talents(Machine machine)
    {
        var game = Veteran(machine);
        DataManager.I.AddSlotTalentUpgrade();
        DataManager.I.AddSlotTalentUpgrade();
        return game.Open(DialogIndex.popupTalent);
    }

    private static TestGame Convert(Machine machine) => Veteran(machine).Open(DialogIndex.PopupConvert);
}
