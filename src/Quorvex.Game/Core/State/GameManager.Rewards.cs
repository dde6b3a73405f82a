namespace Quorvex.Game.Core;

// What fights pay, and the weighted draws of the reward screens.
public sealed partial class GameManager
{
    /// <summary>Up to this story level, fragments go almost only to the heroes of the starting team.</summary>
    private const int EarlyStoryEnd = 16;

    private static readonly int[] commonStoneWeights = [60, 30, 10];
    private static readonly int[] epicStoneWeights = [40, 30, 20, 15, 10, 5, 2];
    private static readonly int[] unlockWeights = [0, 10, 50, 5, 20, 20, 10, 1, 1, 100, 100, 1, 1, 1];

    /// <summary>A level already won at the chosen difficulty pays a tenth. Large remote values stop at the limit of an int.</summary>
    public int GetCoinReward(int level, int map)
    {
        var coins = DataManager.Sum(
            RemoteConfig.base_CoinWin(),
            (long)map * RemoteConfig.base_CoinMapWin() + (long)GetLevelCurrent(level, map) * RemoteConfig.xCoin_Win()
        );
        return IsCompleted(level, map) ? coins / 10 : coins;
    }

    public int GetGemReward(int level, int map) => 0;

    /// <summary>The fragments of a first win, drawn anew at each call.</summary>
    public int GetHeroReward(int level, int map) => IsCompleted(level, map) ? 0 : Rng.Game.Range(2, 5);

    public bool isLevelBoss(int level) => level is 4 or 9 || isFinalBoss(level);

    public bool isFinalBoss(int level) => level == Story.LevelsPerChapter - 1 || gameMode == GameMode.TOURNAMENT;

    /// <summary>The coins of the arcade modes; in survival they grow with the chain.</summary>
    public int GetCrelteReward()
    {
        var reward = ConfigDataManager.configGameMode.GetRecord(ConfigGameMode.Key(gameMode, gameDifficult))!.reward;
        if (gameMode != GameMode.SURVIVAL)
            return reward;
        return arcadeLastEnemy.Count switch
        {
            0 => 0,
            1 => reward / 2,
            var beaten => reward * (2 * beaten - 2),
        };
    }

    /// <summary>What a hero's own features, and the shared features of all heroes, add to a base figure.</summary>
    public float GetValueBonus(int idHero, float baseValue, HeroDataRecord.Option option)
    {
        var shared = 0f;
        foreach (var hero in Heroes)
            shared += hero.FeatureShare(option, forAllHeroes: true);
        return Heroes[idHero].FeatureShare(option, forAllHeroes: false) * baseValue + shared * baseValue;
    }

    public bool isHasX2Gem() =>
        Enumerable.Range(0, OfferKeys.DoubleGemPacks).Select(OfferKeys.DoubleGems).Any(OfferKeys.IsSet);

    public bool isWeekend() => Device.Now.DayOfWeek == DayOfWeek.Saturday;

    public int RandomStoneCommon() => Pick(commonStoneWeights);

    public int RandomStoneEpic() => Pick(epicStoneWeights);

    public int RandomHero() =>
        Pick([.. Heroes.Select(hero => StartingTeam.Contains(hero.Id) && GetTotalLevel() < EarlyStoryEnd ? 500 : 10)]);

    /// <summary>An <see cref="ETalent"/> value; the less a talent is learned, the likelier it is.</summary>
    public int RandomTalentID() =>
        Pick([
            .. Enum.GetValues<ETalent>()
                .Select(talent =>
                    ConfigDataManager.configTalentData.IsTalentMaxLevel(talent)
                        ? 0
                        : 10 - DataManager.I.GetTalentLevel(talent)
                ),
        ]);

    /// <summary>A locked hero, while there is one.</summary>
    public int RandomHeroUnlock() =>
        Pick([.. unlockWeights.Select((weight, hero) => Heroes[hero].getUnlocked() ? 0 : weight)]);

    public int RandomHeroConvert(int id) =>
        Pick([
            .. unlockWeights.Select(
                (_, hero) =>
                    hero == id ? 0
                    : hero > id ? 120
                    : 100
            ),
        ]);

    /// <summary>0 for the no-ads pack, 1 for the money pack, 2 for the combo pack; -1 when all are taken.</summary>
    public int RandomSalePack() =>
        Draw([
            OfferKeys.IsSet(OfferKeys.RemoveAdsTaken) ? 0 : 3,
            OfferKeys.IsSet(OfferKeys.MoneyPackClosed) || OfferKeys.IsSet(OfferKeys.MoneyPackTaken) ? 0 : 3,
            Enumerable.Range(0, OfferKeys.ComboPacks).Select(OfferKeys.ComboTaken).All(OfferKeys.IsSet) ? 0 : 30,
        ]) ?? -1;

    private static int Pick(int[] weights) => Draw(weights) ?? weights.Length - 1;

    /// <summary>An index, as likely as its weight; none when all weights are 0 or the draw is exactly 1.</summary>
    private static int? Draw(int[] weights)
    {
        var rest = Rng.Game.Value * weights.Sum();
        for (var i = 0; i < weights.Length; i++)
        {
            if (rest < weights[i])
                return i;
            rest -= weights[i];
        }
        return null;
    }

    private bool IsCompleted(int level, int map) => DataManager.I.GetCompletedLevel(level, dif, map);
}
