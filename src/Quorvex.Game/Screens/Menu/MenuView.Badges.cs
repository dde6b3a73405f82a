/*
 * Decides which notes and timed offers the menu shows. The notes in OnRefreshItem are worked out
 * again on arrival, on item changes and when the leader changes, while the timed entries are read
 * again in each Update that does not handle the back key.
 */
namespace Quorvex.Game.Screens;

public sealed partial class MenuView
{
    public override void Refresh() => OBJ_DAILY_LOGIN_NOTE.Active = PopupDailyGift.IsDue;

    /// <summary>Whether the player can pay for some hero's next level or for its unlock.</summary>
    public static bool isTutorialShop() =>
        Heroes.Exists(hero => HeroPrices.CanPayLevelUp(hero) || HeroPrices.CanPayUnlock(hero));

    private void OnRefreshItem()
    {
        var user = CurrentUser.main;
        objChestNote.Active = PopupIAP.IsChestWaiting;
        objOnlineRewardNote.Active = NoelGiftDialog.IsGiftReady || AchievementDialog.AreAllOpen;
        // The note means a free spin is ready, so it shows while no countdown runs.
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
        // One pack whose key is not 1 keeps this entry up; it goes once they all read 1.
        objSaleHero.Active = Array.Exists(comboKeys, static key => Prefs.GetInt(key) != 1);
        objGemSale.Active = CurrentUser.main._X2SuperSaleSchedule.IsCounDown();
        // Unlocking the hero hides the entry even with time left.
        objHeroOfTheDay.Active =
            CurrentUser.main._SaleHeroSchedule.IsCountDown() && !Heroes[StoreTables.Current.saleHero].getUnlocked();
    }
}
