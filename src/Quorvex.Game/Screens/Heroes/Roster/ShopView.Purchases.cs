/*
 * Spends currency and fragments on unlocking the hero on show or on raising its level.
 * UnlocFighter and OnUpgradeHero lean on Pay, HasReached and HasFragments, which each show their
 * own message when they refuse, so a caller only has to return. Once the price is taken, the
 * change is made and Celebrate raises a black panel, redraws the roster and plays the light;
 * OnComplete takes the panel down again.
 */
using static Quorvex.Game.Core.ConfigDailyMissionRecord;

namespace Quorvex.Game.Screens;

// Every test comes before the first thing is spent, so a refusal changes nothing.
public sealed partial class ShopView
{
    private const string Location = "ShopView";

    public void UnlocFighter(CurrencyType currency)
    {
        // An unlocked hero is turned away before payment, so it can't be paid for twice. When
        // PayForUnlock returns true the price is already gone, so nothing after this may refuse.
        if (Hero.getUnlocked() || !PayForUnlock(currency))
            return;
        AudioManager.PlaySound(MenuSoundIndex.UNLOCK);
        Hero.setUnlocked();
        Data.SaveGameData();
        GameManager.I.player = Selected;
        Celebrate(UpgradeEffect.Unlock);
        Data.UpdateDailyMission(TypeMission.UNLOCK_HERO, 1);
    }

    public void OnUpgradeHero()
    {
        tutorialView.NextTutorial();
        if (!Hero.isShowUpgrade())
            return;
        // getLevel() counts from 0, so the level a player reads is one higher. With a rank maximum
        // of 10, a getLevel() of 9 gives 10 >= 10, and evolving is offered in place of the level.
        if (Hero.getLevel() + 1 >= Hero.getMaxLevel_RankCurrent() && Hero.isShowRankup())
        {
            HeroMessages.ShowOption(Loc.Get("Other.WarningEvolve"), Loc.Get("Other.Evolve"), OnRankup);
            return;
        }
        var (cost, fragments) = (Prices.GetCostUpgrade(Selected), Prices.GetFragmentUpgrade(Selected));
        // Pay stands last because it is the only one of the three that takes anything, and the
        // first refusal skips the rest, so one message appears at most.
        if (
            !HasReached(cost.LevelRequire(), Loc.Get("Heroes.Go"))
            || !HasFragments(fragments)
            || !Pay(cost.GetCoin(), "ShopView_Upgrade_" + Selected)
        )
            return;
        AudioManager.PlaySound(MenuSoundIndex.UPGRADE);
        Data.UpdateDailyMission(TypeMission.UPGRADE_HERO, 1);
        Data.AddFragment(Selected, -fragments, Location);
        Data.SaveGameData();
        Hero.AddLevel();
        // Needs the new level, so it follows AddLevel, and it precedes Celebrate because the
        // redraw in there announces the features marked here.
        OnCheckFeature();
        Celebrate(UpgradeEffect.LevelUp);
    }

    private bool PayForUnlock(CurrencyType currency)
    {
        // The amount comes from the price table and the currency from the caller; "with" makes a
        // copy, so the table's own entry keeps its currency.
        if (currency != CurrencyType.FRAGMENT)
            return Pay(Prices.GetGemUnlock(Selected) with { currencyType = currency }, "ShopView_Unlock_" + Selected);
        var price = Prices.GetFragmentUnlock(Selected);
        if (!HasReached(price.LevelRequire, Loc.Get("Common.Play").ToUpperInvariant()) || !HasFragments(price.value))
            return false;
        Data.AddFragment(Selected, -price.value, Location);
        return true;
    }

    /// <summary>Takes the price, or else says what is missing and offers the way to more of it.</summary>
    private bool Pay(Cost price, string location)
    {
        (string NameKey, Action GetMore, Action<int, string> Spend)? purse = price.currencyType switch
        {
            CurrencyType.CRELTE => ("Heroes.Coin", OnShowCoinPacks, Data.SpendCrelt),
            CurrencyType.GEM => ("Heroes.Gem", OnShowGemPacks, Data.SpendDiamond),
            CurrencyType.TICKET_SPIN => ("Heroes.TicketSpin", GoToCasino, Data.SpendTicketSpin),
            _ => null,
        };
        if (purse is not var (nameKey, getMore, spend))
            return true;
        if (!HeroPrices.CanPay(price))
        {
            HeroMessages.ShowShortage(nameKey, getMore);
            return false;
        }
        spend(price.value, location);
        return true;
    }

    private bool HasReached(int totalLevel, string option)
    {
        if (GameManager.I.GetTotalLevel() >= totalLevel)
            return true;
        HeroMessages.ShowOption(
            Loc.Get("Heroes.NotiLevel", RequirementText(totalLevel), Loc.Get("Other.StoryMode"), Hero.name),
            option,
            GoToStory
        );
        return false;
    }

    private bool HasFragments(int need)
    {
        var have = Data.GetFragment(Selected);
        if (have < need)
            HeroMessages.ShowFragmentShortage(have, need);
        return have >= need;
    }

    private void GoToCasino()
    {
        // Set before the switch, so the casino can already read which hero the player came from.
        CasinoView.IdFromShop = Selected;
        ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView);
    }

    private void OnCheckFeature()
    {
        for (var i = 0; i < UnlockStats.Rows; i++)
        {
            // Equality picks out just the level now gained: a getLevel() of 9 marks a feature that
            // requires 10, and passes over one that required 5.
            if (Hero.feature_atlevel[i].Level_Require == Hero.getLevel() + 1)
                UnlockStats.MarkReached(Selected, i);
        }
    }

    private void Celebrate(string clip)
    {
        objBlackPanel.Active = true;
        Refresh();
        fxUpgrade.Play(clip, Theme.Rank((int)Hero.getRank()));
    }

    private void OnEventFxUpgrade()
    {
        showcase.Celebrate();
        inforHero.Flash();
    }

    private void OnComplete() => objBlackPanel.Active = false;
}
