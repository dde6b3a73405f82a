namespace Quorvex.Game.Screens;

/// <summary>What heroes cost, and whether the player can pay it now.</summary>
public static class HeroPrices
{
    /// <summary>One row serves every hero.</summary>
    public static ConfigUpgradeHeroRecord Table => ConfigDataManager.configHeroUpgrade.records[0];

    private static DataManager Data => DataManager.I;

    public static bool CanPay(Cost price) =>
        price.currencyType switch
        {
            CurrencyType.CRELTE => Data.crelt >= price.value,
            CurrencyType.GEM => Data.diamond >= price.value,
            CurrencyType.TICKET_SPIN => Data.ticket_spin >= price.value,
            _ => false,
        };

    public static bool CanPayLevelUp(HeroDataRecord hero) =>
        hero.isShowUpgrade()
        && Data.GetFragment(hero.Id) >= Table.GetFragmentUpgrade(hero.Id)
        && CanPay(Table.GetCostUpgrade(hero.Id).GetCoin());

    /// <summary>The casino's heroes are sold for spin tickets alone, the others for gems or for fragments.</summary>
    public static bool CanPayUnlock(HeroDataRecord hero)
    {
        var (price, fragments) = (Table.GetGemUnlock(hero.Id), Table.GetFragmentUnlock(hero.Id));
        var hasFragments =
            Data.GetFragment(hero.Id) >= fragments.value && GameManager.I.GetTotalLevel() >= fragments.LevelRequire;
        return !hero.getUnlocked()
            && (CanPay(price) || (hasFragments && price.currencyType != CurrencyType.TICKET_SPIN));
    }
}
