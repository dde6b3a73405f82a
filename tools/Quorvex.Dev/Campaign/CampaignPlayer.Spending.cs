namespace Quorvex.Dev;

// Growing stronger: three heroes at a time get everything, and the others give up their fragments for them.
internal sealed partial class CampaignPlayer
{
    private const int DearestConversion = 10_000;
    private const int DearestStoneWork = 90;

    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;
    private static ConfigUpgradeHeroRecord Prices => ConfigDataManager.configHeroUpgrade.records[0];

    private static IEnumerable<HeroDataRecord> Strongest() =>
        Heroes
            .Where(hero => hero.getUnlocked())
            .OrderByDescending(hero =>
            {
                var figures = PopupUnlock.GetCharacterInfor(hero.Id);
                return (long)figures.getMaxHP(hero.getLevel()) * figures.totalDamage(hero.getLevel());
            });

    private static List<HeroDataRecord> Team() => [.. Strongest().Take(TeamSlots.Count)];

    /// <summary>The team, weakest first; whoever has reached the last level leaves the place to the next best.</summary>
    private static List<HeroDataRecord> Pupils() =>
        [.. Strongest().Where(hero => hero.isShowUpgrade()).Take(TeamSlots.Count).OrderBy(hero => hero.getLevel())];

    private static bool IsAtCap(HeroDataRecord hero) =>
        hero.isShowRankup() && hero.getLevel() + 1 >= hero.getMaxLevel_RankCurrent();

    private static bool CanPayLevel(HeroDataRecord hero, int besides = 0) =>
        !IsAtCap(hero)
        && Prices.GetCostUpgrade(hero.Id) is var cost
        && GameManager.I.GetTotalLevel() >= cost.LevelRequire()
        && Data.crelt >= cost.GetCoin().value + besides;

    private static bool HasFragments(HeroDataRecord hero) =>
        Data.GetFragment(hero.Id) >= Prices.GetFragmentUpgrade(hero.Id);

    private static bool HasStones(HeroDataRecord hero) => Data.GetStone(hero.IDStoneRequire) >= hero.ValueStoneRequire;

    private void Spend()
    {
        CollectGifts();
        OpenChests();
        while (LearnTalent() || Unlock() || RankUp() || LevelUp() || MakeStone() || ConvertFragments()) { }
    }

    private bool LearnTalent()
    {
        if (!Data.CanUpgradeTalent || Data.crelt < ConfigDataManager.configTalentData.UpgradeCoin)
            return false;
        var learnt = Data.GetTalentUpgradeCount();
        GoHome();
        game.Click("Other.Talents").Wait(1).Click("Upgrade");
        game.WaitUntil(() => Data.GetTalentUpgradeCount() > learnt && game.CanClick("Continue"), what: "the talent");
        return true;
    }

    private bool Unlock()
    {
        foreach (var hero in Heroes.Where(hero => !hero.getUnlocked()))
        {
            var (price, fragments) = (Prices.GetGemUnlock(hero.Id), Prices.GetFragmentUnlock(hero.Id));
            if (price.currencyType == CurrencyType.TICKET_SPIN)
            {
                if (Data.ticket_spin >= price.value)
                    return InRoster(hero, "Unlock with tickets");
            }
            else if (
                Data.GetFragment(hero.Id) >= fragments.value
                && GameManager.I.GetTotalLevel() >= fragments.LevelRequire
            )
            {
                return InRoster(hero, "Unlock with fragments");
            }
        }
        return false;
    }

    private bool RankUp() =>
        Pupils().Find(hero => IsAtCap(hero) && HasStones(hero) && Data.diamond >= PopupRankup.GemsFor(hero))
            is { } ready
        && InRoster(ready, "Other.Evolve", "Rank up");

    private bool LevelUp() =>
        Pupils().Find(hero => CanPayLevel(hero) && HasFragments(hero)) is { } ready
        && InRoster(ready, "Heroes.LevelUp");

    private bool InRoster(HeroDataRecord hero, params string[] buttons)
    {
        if (!IsShowing(ViewIndex.ShopView))
        {
            GoHome();
            game.Click("Menu.Heroes").WaitUntil(() => IsShowing(ViewIndex.ShopView), what: "the roster");
        }

        // The roster's guide ends by leading to the story; the wish is then taken up afresh.
        ClearTheWay(() =>
            !IsGuided && !DialogManager.IsShowing && (!IsShowing(ViewIndex.ShopView) || game.CanClick("Back"))
        );
        if (!IsShowing(ViewIndex.ShopView))
            return true;
        game.ScrollToHero(hero.Id);
        foreach (var button in buttons)
            game.Click(button);
        game.Wait(1);
        return true;
    }

    /// <summary>Splits a rarer stone, or merges two commoner ones, towards the kind that a pupil waits for.</summary>
    private bool MakeStone()
    {
        var waiting = Pupils().FindAll(IsAtCap);
        if (
            Data.diamond < DearestStoneWork
            || waiting.Where(hero => !HasStones(hero)).MinBy(hero => hero.IDStoneRequire) is not { } pupil
        )
            return false;
        var wanted = pupil.IDStoneRequire;
        int Spare(int kind) =>
            Data.GetStone(kind)
            - waiting.Where(hero => hero.IDStoneRequire == kind && HasStones(hero)).Sum(hero => hero.ValueStoneRequire);
        var source = Enumerable
            .Range(0, DataManager.StoneKinds)
            .Where(kind => kind != wanted && Spare(kind) >= (kind > wanted ? 1 : 2))
            .OrderBy(kind => (kind < wanted, Math.Abs(kind - wanted)))
            .FirstOrDefault(-1);
        return source >= 0 && InWorkshop(source > wanted ? "Tab 3" : "Tab 2", $"Stone {source}", "Run");
    }

    private bool ConvertFragments()
    {
        var pupils = Pupils();
        return pupils.Find(hero => CanPayLevel(hero, DearestConversion) && !HasFragments(hero)) is { } needy
            && Heroes.Except(pupils).MaxBy(hero => Data.GetFragment(hero.Id)) is { } giver
            && Data.GetFragment(giver.Id) >= PopupConvert.FragmentsTaken
            && InWorkshop("Hero A", "Hero " + giver.name, "Hero B", "Hero " + needy.name, "Convert for coins");
    }

    private bool InWorkshop(params string[] buttons)
    {
        GoHome();
        game.Click("Menu.Convert").Wait(1);
        ReturnTo<PopupConvert>();
        foreach (var button in buttons)
            game.Click(button);
        game.WaitFor<BuyCreltDialog>();
        return true;
    }
}
