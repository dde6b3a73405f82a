/*
 * Holds four offers built on OfferDialog. Setup runs at each opening and fills the poster and the
 * contents; for the chapter, money and advert packs it also lowers the stored show counter. When
 * the player confirms, the base class closes the dialog and then calls Accept. Those three packs
 * are then taken through Packs, with the dialog's name passed along, while the ticket offer hands
 * over to another dialog.
 */
namespace Quorvex.Game.Economy;

// The offers that grant one pack. Each states only what it shows and what it hands out.

/// <summary>Offers a chapter's key pack.</summary>
[Template("ui/Dialog/PopupPackChap1")]
public sealed class PopupPackChap1() : OfferDialog(null, "Offer.ChapterLine")
{
    private int chapter;

    protected override MenuSoundIndex BackSound => MenuSoundIndex.BACK;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        // Parameters of another type, or none, keep the chapter of the last opening, which is 0 at
        // first. This must come before the counting below, because the counter's key depends on
        // the chapter.
        chapter = (dialogParams as PopupPackChapterParams)?.chapter ?? chapter;
        CountShowing(DailyKeys.ChapterOffers(chapter), DailyKeys.OfferAllowance);
        // The constructor passes no title key, since the title depends on the chapter.
        Page.Title.Text = Packs.ChapterTitle(chapter);
        Page.Poster.Chapter(chapter);
        Page.Contents.Show(Packs.OfChapter(chapter));
    }

    protected override void Accept()
    {
        // Sets this chapter's show counter to zero whatever was left of it; the other chapters
        // have keys of their own.
        Prefs.SetInt(DailyKeys.ChapterOffers(chapter), 0);
        Packs.TakeChapter(nameof(PopupPackChap1), chapter);
    }
}

/// <summary>Offers the one-time pack of gems and coins.</summary>
[Template("ui/Dialog/PopupPackMoney")]
public sealed class PopupPackMoney() : OfferDialog("Offer.Money", "Offer.MoneyLine")
{
    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        CountShowing(DailyKeys.MoneyOffers, DailyKeys.OfferAllowance);
        Page.Poster.In(8).Hoard("store/money-pack", "store/gems-3", "store/coins-4");
        // The row is read from the current reward table at each opening, so it follows a change of
        // the table.
        Page.Contents.Show(RewardTables.Current.gemPack.Rewards());
    }

    protected override void Accept() => Packs.TakeMoney(nameof(PopupPackMoney));
}

/// <summary>Offers the pack that ends the adverts between fights.</summary>
[Template("ui/Dialog/PopupRemoveAds")]
public sealed class PopupRemoveAds() : OfferDialog("Reward.NoAdverts", "Offer.NoAdvertsLine")
{
    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        CountShowing(DailyKeys.RemoveAdsOffers, DailyKeys.OfferAllowance);
        // Composed piece by piece instead of with Hoard, because a hero stands beside the
        // treasures.
        Page.Poster.In(2)
            .Treasure("store/gems-3", 170, 290)
            .Treasure("store/no-ads-pack", 280, 40)
            .Hero(0, 1, 220, -230);
        Page.Contents.Show(RewardTables.Current.removeAdsPack.Rewards());
    }

    protected override void Accept() => Packs.TakeRemoveAds(nameof(PopupRemoveAds));
}

/// <summary>Offers spin tickets.</summary>
[Template("ui/Dialog/PopupTicketSpin")]
public sealed class PopupTicketSpin() : OfferDialog("Heroes.TicketSpin", "Offer.TicketLine")
{
    protected override MenuSoundIndex BackSound => MenuSoundIndex.BACK;
    protected override MenuSoundIndex ConfirmSound => MenuSoundIndex.CLICK;

    /// <summary>
    /// The row of contents and the value given to the next dialog both come from here, so the
    /// number shown and the number passed on have one source.
    /// </summary>
    private static int Tickets => StoreTables.Current.offerTickets;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        Page.Poster.In(0).Hoard("store/tickets-pack", "icons/casino", "icons/fragment");
        Page.Contents.Show([new Reward(RewardKind.SpinTicket, Tickets)]);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        Log.Info("WalkIn");
    }

    /// <summary>
    /// Nothing is granted here: the ticket count and the name of this offer go to BuyCreltDialog,
    /// which opens once this dialog has closed.
    /// </summary>
    protected override void Accept() =>
        DialogManager.Show(
            DialogIndex.BuyCreltDialog,
            new TicketSpinDialogParams { value = Tickets, location = nameof(PopupTicketSpin) }
        );
}
