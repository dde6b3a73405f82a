/*
 * Checks the rules behind rewards, opponents, draws, prices and upgrades by asking the GameManager
 * and the config records directly, without playing. StoredGame.With starts from the given stored
 * values, and a test then sets the remaining state, such as the mode or the difficulty, before it
 * asks. That state is shared through the static I, so it must be set after the game is made. Rules
 * with chance in them are drawn many times and judged by the set or the share of their results.
 */
namespace Quorvex.Tests;

public class RulesTests
{
    private static GameManager State => GameManager.I;
    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    [Fact]
    public void A_level_pays_in_full_once_for_each_difficulty()
    {
        // Level 3 of map 1 is stored as won on difficulty 0. There it pays a tenth, 1150 of 11500,
        // and no hero; on difficulty 1 it still pays in full.
        using var game = StoredGame.With(("campaign.complete.level.3.dif.0.map1", 1));
        Assert.Equal((1150, 0), (State.GetCoinReward(3, 1), State.GetHeroReward(3, 1)));
        State.dif = 1;
        Assert.Equal(11500, State.GetCoinReward(3, 1));
        Assert.Equal([2, 3, 4], Outcomes(() => State.GetHeroReward(3, 1)));
    }

    [Fact]
    public void A_survival_chain_pays_more_for_each_new_enemy_and_ends_at_the_fifth()
    {
        using var game = StoredGame.With();
        State.gameMode = GameMode.SURVIVAL;
        State.ResetNewMatch();
        // The first entry is taken before any enemy is beaten and is 0. Four steps follow until
        // the end is reported, which makes five enemies.
        List<int> rewards = [State.GetCrelteReward()];
        while (!State.CheckEndSurvivalMode())
        {
            State.NextEnemy();
            rewards.Add(State.GetCrelteReward());
        }
        Assert.Equal([0, 125, 500, 1000, 1500], rewards);
        // The next enemy must be neither the player's own fighter nor one met before in the chain.
        var candidates = Outcomes(() =>
        {
            State.RandomNewEnemy();
            return State.npc;
        });
        Assert.Empty(candidates.Intersect([State.player, .. State.arcadeLastEnemy]));
    }

    [Theory]
    [InlineData(GameMode.VERSUS, 1, 1, 0, 2)]
    [InlineData(GameMode.VERSUS, 2, 0, 0, 4)]
    [InlineData(GameMode.VERSUS, 6, 1, 0, 9)]
    [InlineData(GameMode.TOURNAMENT, 0, 0, 3, 9)]
    [InlineData(GameMode.TOURNAMENT, 1, 0, 4, 1)]
    public void The_computer_sharpens_with_chapter_difficulty_and_round(
        GameMode mode,
        int chapter,
        int dif,
        int round,
        int level
    )
    {
        using var game = StoredGame.With();
        (State.gameMode, SelectMapView.MapSelected, State.dif, DataManager.I.tournamentData.roundCurrent) = (
            mode,
            chapter,
            dif,
            round
        );
        // Works the level out from the state set above, so it has to run after that and before the
        // level is read.
        State.SetEnemyAI();
        Assert.Equal(level, State.GetEnemyAILevel());
    }

    [Fact]
    public void Draws_leave_out_what_the_player_already_has()
    {
        using var game = StoredGame.With(("OnBuyPackGem", 1));
        // Pack 1 is stored as bought, so the draw is left with 0 and 2.
        Assert.Equal([0, 2], Outcomes(State.RandomSalePack));
        foreach (var key in Enumerable.Range(0, 11).Select(pack => $"combo.pack{pack}").Append("OnBuyPackRemoveAds"))
            Prefs.SetInt(key, 1);
        // With all of them bought, -1 says that there is nothing to offer.
        Assert.Equal([-1], Outcomes(State.RandomSalePack));

        foreach (var hero in Heroes.Where(hero => hero.Id is not (3 or 6)))
            hero.setUnlocked();
        Assert.Equal([3, 6], Outcomes(State.RandomHeroUnlock));

        var talents = ConfigDataManager.configTalentData;
        // The number of draws is just enough to fill all talents. A single draw of a talent
        // already full would leave another short of its maximum, and the check below would find
        // it.
        for (var upgrade = 0; upgrade < talents.MaxTalentsUpgrade; upgrade++)
            DataManager.I.UpgradeTalent((ETalent)State.RandomTalentID());
        Assert.All(
            Enum.GetValues<ETalent>(),
            talent => Assert.Equal(talents.GetTalentMax(talent), talents.GetTalentValue(talent))
        );
    }

    [Fact]
    public void Rank_and_level_decide_prices_stones_and_bonuses()
    {
        using var game = StoredGame.With(("hero.kitsu.level", 13), ("hero.nyxa.level", 49));
        var kitsu = Heroes[0];
        // After the rank rises, the stored level 13 counts as a true level of 23, and the next
        // rank asks for stone 1.
        kitsu.OnUpRank();
        Assert.Equal(
            (ERank.C, 1, 23),
            (kitsu.getRank(), kitsu.IDStoneRequire, ConfigDataManager.configHeroUpgrade.records[0].GetTrueLevel(0))
        );

        // Nyxa's last feature is for everyone; Kitsu's own comes at the level shown as 15.
        Assert.Equal(50, State.GetValueBonus(0, 100, HeroDataRecord.Option.Damge), 3);
        // One more level lifts the bonus on 100 from 50 to 60.
        kitsu.AddLevel();
        Assert.Equal(60, State.GetValueBonus(0, 100, HeroDataRecord.Option.Damge), 3);
    }

    [Fact]
    public void First_wins_on_easy_and_hard_pay_for_the_starting_team_and_all_talents()
    {
        using var game = StoredGame.With();
        // Runs through ten maps of 15 levels: n = 16 is level 1 of map 1. The sum is doubled for
        // the second difficulty, which pays the same for a first win.
        var income = 2 * Enumerable.Range(0, 150).Sum(n => State.GetCoinReward(n % 15, n / 15));
        var cost = 0;
        foreach (var hero in Heroes.Where(hero => hero.isUnockDefault))
        {
            for (; hero.isShowUpgrade(); hero.AddLevel())
            {
                // The rank must rise before the level reaches the cap of the current one, or the
                // hero could not be raised to the end.
                if (hero.getLevel() + 1 >= hero.getMaxLevel_RankCurrent())
                    hero.OnUpRank();
                // The price depends on the level the hero has now, so it is added before the loop
                // raises him.
                cost += ConfigDataManager.configHeroUpgrade.records[0].GetCostUpgrade(hero.Id).GetCoin().value;
            }
            Assert.Equal(hero.getMaxRank(), hero.getRank());
        }
        for (; !DataManager.I.IsMaxUpgradeTalent; DataManager.I.UpTalentUpgradeCount())
            cost += ConfigDataManager.configTalentData.UpgradeCoin;
        // The upper bound keeps the game payable from first wins, and the lower one keeps coins
        // from piling up unused.
        Assert.InRange(cost, income * 0.7, income);
    }

    // The starting team weighs 500 against 10 for each other hero while the story is below its sixteenth level.
    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void Fragments_favour_the_starting_team_only_early_in_the_story(int reached, bool favoured)
    {
        // Splits the count into map and level: 16 becomes map 1, level 1.
        using var game = StoredGame.With(
            ("campaign.target.map", reached / 15),
            ("campaign.target.level", reached % 15)
        );
        Assert.Equal(reached, State.GetTotalLevel());
        var share = Enumerable.Range(0, 1000).Count(_ => State.RandomHero() is 0 or 10 or 14) / 1000f;
        // The draws are random, so the two ranges are wide but lie far apart, and chance cannot
        // turn one into the other.
        Assert.InRange(share, favoured ? 0.85f : 0.1f, favoured ? 1f : 0.35f);
    }

    /// <summary>
    /// Gives the different results of 500 draws in order. With a handful of likely results, the
    /// chance that one of them never turns up is negligible.
    /// </summary>
    private static int[] Outcomes(Func<int> draw) =>
        [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];
}
