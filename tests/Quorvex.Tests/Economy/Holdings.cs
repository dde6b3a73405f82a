namespace Quorvex.Tests;

/// <summary>What the player owns at one moment; fragments and stones are summed over their kinds.</summary>
internal readonly record struct Holdings(int Coins = 0, int Gems = 0, int Fragments = 0, int Stones = 0)
{
    public static Holdings Now =>
        new(
            DataManager.I.crelt,
            DataManager.I.diamond,
            ConfigDataManager.configHeroData.records.Sum(hero => DataManager.I.GetFragment(hero.Id)),
            Enumerable.Range(0, DataManager.StoneKinds).Sum(DataManager.I.GetStone)
        );

    /// <summary>What has been gained since.</summary>
    public Holdings Gain() => new(Now.Coins - Coins, Now.Gems - Gems, Now.Fragments - Fragments, Now.Stones - Stones);

    public static Holdings Of(IEnumerable<Reward> rewards)
    {
        int Sum(RewardKind kind) => rewards.Where(reward => reward.Kind == kind).Sum(reward => reward.Amount);
        return new(Sum(RewardKind.Coin), Sum(RewardKind.Gem), Sum(RewardKind.Fragment), Sum(RewardKind.Stone));
    }
}
