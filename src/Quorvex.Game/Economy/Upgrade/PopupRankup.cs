/*
 * Sells a hero's next rank. Setup stores the hero's index and fills both sides, WalkIn paints the
 * price and follows item changes until WalkOut, and OnRankup checks gems, then stones, takes both,
 * raises the rank and hands over to the unlock popup. The price is read from the hero's record at
 * each use, so Setup has to name the hero before anything is shown or sold.
 */
namespace Quorvex.Game.Economy;

/// <summary>Shows a hero beside its next rank, and sells that rank for stones and gems.</summary>
[Template("ui/Dialog/PopupRankup")]
public sealed partial class PopupRankup : BaseDialog
{
    private const int baseGems = 200;
    private const int GemsPerStoneKind = 200;
    private const string Location = "PopupRankup";

    private int IDHero;

    private static DataManager Data => DataManager.I;
    private HeroDataRecord heroData => ConfigDataManager.configHeroData.records[IDHero];
    private int gemRequire => GemsFor(heroData);

    /// <summary>
    /// A hero that needs stones of kind 0 costs 200 gems, and one that needs kind 3 costs 200 + 600
    /// = 800.
    /// </summary>
    public static int GemsFor(HeroDataRecord hero) => baseGems + hero.IDStoneRequire * GemsPerStoneKind;

    private bool HasStones => Data.GetStone(heroData.IDStoneRequire) >= heroData.ValueStoneRequire;

    public override void Setup(DialogParams? dialogParams)
    {
        // With other parameters the hero and figures of the last showing stay in place.
        if (dialogParams is not PopupRankupParams given)
            return;
        IDHero = given.idHero;
        var characterInfo = PopupUnlock.GetCharacterInfor(IDHero);
        heroCurrent.OnShow(heroData, characterInfo);
        heroNext.OnShow(heroData, characterInfo);
        txtName.Text = heroData.name.ToUpperInvariant();
    }

    public override void WalkIn()
    {
        base.WalkIn();
        OnShowTextPriceColor();
        // Removed first, so that repeated walk-ins leave a single subscription.
        Data.OnItemChange -= OnShowTextPriceColor;
        Data.OnItemChange += OnShowTextPriceColor;
    }

    public override void WalkOut()
    {
        base.WalkOut();
        Data.OnItemChange -= OnShowTextPriceColor;
    }

    public void OnShowTextPriceColor()
    {
        var kind = heroData.IDStoneRequire;
        stonePrice.Show(new Reward(RewardKind.Stone, heroData.ValueStoneRequire, kind), Data.GetStone(kind));
        gemPrice.Show(new Reward(RewardKind.Gem, gemRequire), Data.diamond);
    }

    public void OnRankup()
    {
        if (Data.diamond < gemRequire)
        {
            AudioManager.PlaySound(MenuSoundIndex.CLICK);
            HeroMessages.ShowShortage("Heroes.Gem", topui.OnShowGemPacks);
            return;
        }
        if (!HasStones)
        {
            DialogManager.ShowMessage(Loc.Get("Other.NotEnoughSoul"));
            return;
        }
        // Both payments read their amounts from the hero, so they come before OnUpRank changes it.
        Data.SpendStone(heroData.IDStoneRequire, heroData.ValueStoneRequire, Location);
        Data.SpendDiamond(gemRequire, Location);
        heroData.OnUpRank();
        DialogManager.Hide(this);
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = IDHero, isRankup = true });
    }

    public void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }
}
