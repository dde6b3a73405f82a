namespace Quorvex.Game.Economy;

/// <summary>What the result popups do alike.</summary>
public static class ResultFlow
{
    /// <summary>Whether some hero can be levelled up or unlocked with what the player holds.</summary>
    public static bool CanImproveAHero => ConfigDataManager.configHeroData.records.Exists(CanImprove);

    /// <summary>Loads the main scene, which opens on the view.</summary>
    public static void LeaveTo(ViewIndex view, ViewParams? viewParams = null)
    {
        GameManager.I.ClearToMenu(view, viewParams);
        InGameManager.I.ChangeScene();
    }

    /// <summary>Counts a result under the key, and gives the new count.</summary>
    public static int Count(string key)
    {
        Prefs.SetInt(key, DataManager.Sum(Prefs.GetInt(key), 1));
        return Prefs.GetInt(key);
    }

    /// <summary>Shows a sale offer, and starts the count that led to it again.</summary>
    public static void ShowSale(string counterKey)
    {
        Prefs.SetInt(counterKey, 0);
        DialogManager.ShowSaleOffer();
    }

    public static void AskForReplay(Node popup, int level, int chapter) =>
        DialogManager.Show(
            DialogIndex.BoosterDialog,
            new BoosterDialogParams
            {
                eType = BoosterDialogParams.EType.REPLAY,
                objDestroy = popup,
                PrevLevel = level,
                PrevMap = chapter,
            }
        );

    private static bool CanImprove(HeroDataRecord hero)
    {
        var (data, prices) = (DataManager.I, ConfigDataManager.configHeroUpgrade.records[0]);
        var fragments = data.GetFragment(hero.Id);
        if (hero.getUnlocked())
            return prices.GetCostUpgrade(hero.Id).GetCoin().value < data.crelt
                && prices.GetFragmentUpgrade(hero.Id) < fragments;
        var unlock = prices.GetFragmentUnlock(hero.Id);
        return prices.GetGemUnlock(hero.Id).value <= data.diamond
            || (unlock.value <= fragments && unlock.LevelRequire <= GameManager.I.GetTotalLevel());
    }
}
