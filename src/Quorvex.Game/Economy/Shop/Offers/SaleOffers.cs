/*
 * Three dialogs on the shared OfferDialog page: a hero sale, a double-value sale and a plain hero
 * card. Each constructor builds what stays the same between openings, and Setup puts in whatever
 * depends on the hero. The two sales also count their showings in Setup and rewrite their
 * countdown from a CurrentUser schedule in Update. Wherever a poster is set in a land, In comes
 * first, because it empties the scene that Hero, Team and Treasure then fill.
 */
namespace Quorvex.Game.Economy;

/// <summary>Offers one hero while the hero sale runs.</summary>
[Template("ui/Dialog/PopupHeroSale")]
public sealed class PopupHeroSale : OfferDialog
{
    private readonly Label txtTimer;
    private readonly HeroFacts facts;

    public PopupHeroSale()
        : base("Offer.HeroSale", "Offer.HeroSaleLine")
    {
        txtTimer = Page.AddCountdown();

        // The granted hero's card on the left, and what the hero brings beside it.
        Page.Contents.X = -206;
        facts = Page.Shelf.Add(new HeroFacts(420, withBadge: false).At(70, 0));
    }

    private static int Hero => StoreTables.Current.saleHero;
    /// <summary>
    /// The hero's id is part of the key, so a change of saleHero begins a separate count.
    /// </summary>
    private static string Counter => $"counter.salehero.{Hero}";

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        CountShowing(Counter, DailyKeys.SuperSaleAllowance, SaleShowingCost);
        // With one hero, Team puts the treasure at x = 200 and the hero at -120 + 250 * (0 - 0 /
        // 2) = -120. Without In, figures would pile up with each Setup.
        Page.Poster.In(1).Team([Hero], $"skills/ultra-{Hero}");
        Page.Contents.Show([], Hero);
        facts.Show(Hero);
    }

    protected override void Update() =>
        txtTimer.Text = CurrentUser.main._SaleHeroSchedule.GetTimerMinutesAndHourAndSecond();

    protected override void Accept()
    {
        // Accepting sets this hero's count back to zero before the unlock dialog comes up.
        Prefs.SetInt(Counter, 0);
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = Hero });
    }
}

/// <summary>Announces the double-value sale, and leads to the gems.</summary>
[Template("ui/Dialog/PopupSUPEROFFER")]
public sealed class PopupSuperOffer : OfferDialog
{
    private readonly Label txtTimer;

    public PopupSuperOffer()
        : base("Timer.SaleTitle", "Offer.SaleLine", "Common.Go")
    {
        Page.Poster.In(8).Hero(13, 3, 220, -240).Treasure("store/gems-5", 290, 40);
        // The label hangs on the poster itself and not on its Scene, so emptying the scene would
        // leave it in place.
        Page.Poster.Add(
            Kit.Label(Theme.Banner with { Size = 130 }, 210, 160, "x2")
                .Colored(Theme.Gold)
                .Rotated(8)
                .At(290, 10)
                .With(Motion.Pulse())
        );
        Page.Shelf.Add(Kit.Paragraph("Offer.SaleRule", 530, 120));
        txtTimer = Page.AddCountdown();
    }

    protected override MenuSoundIndex ConfirmSound => MenuSoundIndex.CLICK;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        CountShowing(DailyKeys.SuperSaleOffers, DailyKeys.SuperSaleAllowance, SaleShowingCost);
    }

    protected override void Update() => txtTimer.Text = CurrentUser.main._X2SuperSaleSchedule.GetTimer();

    protected override void Accept() => DialogManager.ShowStore(PopupIapParams.TypePopup.GEMS);
}

public sealed class PopupCardHeroSaleParams : DialogParams
{
    public int ID;
}

/// <summary>Presents a hero's card. It grants nothing, so no menu button opens it.</summary>
[Template("ui/Dialog/PopupCardHeroSale")]
public sealed class PopupCardHeroSale : OfferDialog
{
    private readonly Image imgIconHero;
    private readonly Label txtName;
    private readonly HeroFacts facts;
    private int id;

    public PopupCardHeroSale()
        : base("Offer.HeroCard", "Offer.HeroCardLine", "Common.Ok")
    {
        Page.Poster.Add(
            Kit.Shape(Shapes.Card(Theme.Amber), 214, 270)
                .Rotated(-6)
                .At(190, -20)
                .With(Kit.Icon((Sprite?)null, 250).At(0, -3).Bind(out imgIconHero))
        );
        facts = Page.Shelf.Add(new HeroFacts(540, withBadge: true));
        txtName = facts.HeroName;
    }

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        // Without matching parameters the dialog keeps the hero it showed last, or hero 0 if it
        // has shown none.
        id = (dialogParams as PopupCardHeroSaleParams)?.ID ?? id;
        var hero = ConfigDataManager.configHeroData.records[id];
        // The remainder wraps the hero's id into the range of chapters, so ids beyond the last
        // chapter still get a land.
        Page.Poster.In(id % Story.Chapters).Hero(id, hero.getRank_Upped(), 235, -150);
        imgIconHero.Sprite = hero.getSprite2(true);
        facts.Show(id);
    }
}
