/*
 * Builds the starting point of a run from its seed alone: machine, language, clock, and either a
 * new install or a save of random progress and wealth. ForSeed draws the outline and passes Equip
 * on to TestGame.InMainMenu as a callback, which fills in keys, stones, talents and heroes through
 * the game's own data methods. All draws come from one Rng in a fixed order, so a seed gives the
 * same save again.
 */
namespace Quorvex.Dev;

/// <summary>Players at any point of the game, poor or rich.</summary>
public static class Saves
{
    private const int Levels = Story.Chapters * Story.LevelsPerChapter;
    private const int NewInstallEvery = 4;

    /// <summary>Every fourth seed gives a new install, the others the main menu with a save drawn by chance.</summary>
    public static TestGame ForSeed(int seed)
    {
        // Mixed with a constant so that these draws differ from the monkey's own, whose Rng takes
        // the plain seed.
        var rng = new Rng(seed ^ 0x5A7E5A7E);
        var machine = new Machine { Seed = seed * 1000, Language = rng.Pick(["en", "vi", "ja", "pt", "es"]) };
        // Starts at any hour within a year of the machine's own time.
        machine.Now += TimeSpan.FromHours(rng.Range(0, 24 * 365));
        if (seed % NewInstallEvery == 0)
            return TestGame.Start(machine).Step(2);

        // Fixed early points, three random stretches, then the last level still open and the whole
        // story won.
        int[] stations =
        [
            1,
            4,
            9,
            14,
            rng.Range(0, Levels),
            rng.Range(10, Levels),
            rng.Range(10, 60),
            Levels - 1,
            Levels,
        ];
        var levelsWon = rng.Pick(stations);
        var wealth = rng.Pick([0, 1, 10, 100]);
        // Zero up to each times wealth, both included. With a wealth of 10, Some(5000) gives 0 to
        // 50,000; with a wealth of 0 it gives 0.
        int Some(int each) => rng.Range(0, each * wealth + 1);
        return TestGame.InMainMenu(
            machine,
            lives: rng.Pick([0, 12, 100, 150]),
            coins: Some(5000),
            gems: Some(100),
            levelsWon,
            () => Equip(rng, Some, strength: rng.Pick([levelsWon / 3, 49]))
        );
    }

    /// <summary>
    /// The list must not be empty. The upper bound of Range is left out, so the index stays inside.
    /// </summary>
    public static T Pick<T>(this Rng rng, IReadOnlyList<T> choices) => choices[rng.Range(0, choices.Count)];

    private static void Equip(Rng rng, Func<int, int> some, int strength)
    {
        const string gift = "cheat";
        var data = DataManager.I;
        data.AddCommonKey(some(1), gift);
        data.AddEpicKey(some(1), gift);
        data.AddTicketSpin(some(3), gift);
        data.AddFreeRevival(some(1) % 4, gift);
        for (var kind = 0; kind < DataManager.StoneKinds; kind++)
            data.EarnStone(kind, some(5), gift);
        // One upgrade slot for each level from 4 up to the total: a total of 10 gives six.
        for (var level = 4; level < GameManager.I.GetTotalLevel(); level++)
            data.AddSlotTalentUpgrade();
        // No tournament wins below a total level of 10, otherwise up to four.
        for (var rounds = GameManager.I.GetTotalLevel() < 10 ? 0 : rng.Range(0, 5); rounds > 0; rounds--)
            data.OnWinTournament();
        foreach (var hero in ConfigDataManager.configHeroData.records)
        {
            data.AddFragment(hero.Id, some(10), gift);
            // Unlocked heroes are always trained, locked ones only in about 40% of cases.
            if (!hero.getUnlocked() && rng.Value < 0.6f)
                continue;
            // Up to two levels below the strength, so that heroes differ, and kept between 0 and
            // the hero's own maximum.
            var level = Math.Clamp(strength - rng.Range(0, 3), 0, hero.MaxLevel);
            // One rank up for each cap at or below the level: with caps of 10, 20 and 30, level 20
            // gives two.
            TestGame.Train(hero.Id, level, rankUps: hero.rankup.MAX_LEVELUP.Count(cap => cap <= level));
        }
    }
}
