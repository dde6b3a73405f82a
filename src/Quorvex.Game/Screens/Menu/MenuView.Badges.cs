namespace Quorvex.Game.Screens;

public sealed partial class MenuView
{
    public override void Refresh() => OBJ_DAILY_LOGIN_NOTE.Active = PopupDailyGift.IsDue;

    /// <summary>Whether the player can pay for some hero's next level or for its unlock.</summary>
    public static bool isTutorialShop() =>
        Heroes.Index().Any(hero => hero.Item.getUnlocked() ? CanUpgrade(hero.Index) : CanUnlock(hero.Index));

    private static bool CanUpgrade(int id)
    {
        var prices = ConfigDataManager.configHeroUpgrade.records[0];
        return Heroes[id].isShowUpgrade()
            && Data.GetFragment(id) >= prices.GetFragmentUpgrade(id)
            && prices.GetCostUpgrade(id).GetCoin() switch
            {
                { currencyType: CurrencyType.CRELTE } cost => Data.crelt >= cost.value,
                { currencyType: CurrencyType.GEM } cost => Data.diamond >= cost.value,
                _ => false,
            };
    }

    private static bool CanUnlock(int id)
    {
        var prices = ConfigDataManager.configHeroUpgrade.records[0];
        var fragments = prices.GetFragmentUnlock(id);
        return Data.diamond >= prices.GetGemUnlock(id).value
            || (Data.GetFragment(id) >= fragments.value && TotalLevel >= fragments.LevelRequire);
    }

    private void OnRefreshItem()
    {
        var user = CurrentUser.main;
        objChestNote.Active = PopupIAP.IsChestWaiting;
        objOnlineRewardNote.Active = NoelGiftDialog.IsGiftReady || AchievementDialog.AreAllOpen;
        objSpinNote.Active = !user._FreeSpinVideoSchedule.IsCounDown();
        objTalentNote.Active = Data.CanUpgradeTalent;
        objUpgradeHeroNote.Active = isTutorialShop();
    }

    private void ShowTimedEntries()
    {
        txtDailyGift.Text = Data.isCollectDailyGift
            ? CurrentUser.main._OnedaySchedule.GetTimerMinutesAndHourAndSecond()
            : Loc.Get("DailyGift.Title");
        objStarterPack.Active = Prefs.GetInt(comboKeys[StarterPack]) == 0;
        objSaleHero.Active = Array.Exists(comboKeys, static key => Prefs.GetInt(key) != 1);
    }
}
