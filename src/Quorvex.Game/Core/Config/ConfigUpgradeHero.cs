namespace Quorvex.Game.Core;

/// <summary>What heroes cost to unlock and to level up. Only the first row is used.</summary>
public sealed class ConfigUpgradeHero : BNDataTable<ConfigUpgradeHeroRecord>;

public sealed class ConfigUpgradeHeroRecord
{
    /// <summary>How many price steps one rank is worth.</summary>
    public int LevelRankUp = 10;

    /// <summary>By true level.</summary>
    public CostUpgrade[] upgradeCosts = [];

    /// <summary>By hero id; in gems, or in spin tickets for the casino's heroes.</summary>
    public Cost[] gem_unlock = [];
    public Cost[] fragment_unlock = [];

    public int GetTrueLevel(int idHero)
    {
        var hero = ConfigDataManager.configHeroData.records[idHero];
        return TrueLevel(hero.getLevel(), hero.getRank());
    }

    public int TrueLevel(int level, ERank rank) => level + LevelRankUp * ((int)rank - 1);

    public CostUpgrade GetCostUpgrade(int idHero) => upgradeCosts[GetTrueLevel(idHero)];

    public int GetFragmentUpgrade(int idHero) => GetCostUpgrade(idHero).GetFragment().value;

    public Cost GetGemUnlock(int idHero) => gem_unlock[idHero];

    public Cost GetFragmentUnlock(int idHero) => fragment_unlock[idHero];
}

/// <summary>The price of one level-up: coins or gems, then fragments.</summary>
public sealed class CostUpgrade
{
    public Cost[] cost = [];

    public Cost GetCoin() => cost[0] with { };

    public Cost GetFragment() => cost[1];

    public int LevelRequire() => cost[0].LevelRequire;
}

/// <summary>An amount, and the story progress needed before it may be paid.</summary>
public sealed record Cost
{
    public int LevelRequire;
    public int value;
    public CurrencyType currencyType;
}
