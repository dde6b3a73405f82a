/*
 * Shows offers that grant nothing: the shelf holds words instead of contents, and the button
 * closes the dialog because Accept is left empty. LimitedOffer adds a clock that runs from the
 * stored starterPackTime. Its WalkIn either starts the CountDown routine or, past the limit,
 * closes the dialog, and CountDown ends in OnTimeUp, which a subclass can override. The concrete
 * classes choose only titles, pictures and limits, except that the starter pack also closes itself
 * when its time runs out.
 */
namespace Quorvex.Game.Economy;

/// <summary>An offer that is not running: it says so, and its buttons only close it.</summary>
public abstract class InactiveOffer : OfferDialog
{
    protected InactiveOffer(string titleKey, int land, string main, string left, string right)
        : base(titleKey, "Offer.InactiveLine", "Common.Ok")
    {
        Page.Poster.In(land).Hoard("store/" + main, "store/" + left, "store/" + right);
        Words = Page.Shelf.Add(Kit.Paragraph("Offer.Inactive", 530, 120));
    }

    protected Label Words { get; }

    protected override MenuSoundIndex ConfirmSound => MenuSoundIndex.CLICK;

    public void OnOK() => OnBack();
}

/// <summary>An inactive offer that counts down from the player's first start.</summary>
public abstract class LimitedOffer : InactiveOffer
{
    private readonly Label LBL_LIMIT;
    private readonly TimeSpan limit;
    private readonly string limitKey;

    /// <param name="limitKey">The key of the countdown's words, such as "Limit time: {0}".</param>
    protected LimitedOffer(string titleKey, int land, string picture, int hours, string limitKey)
        : base(titleKey, land, picture, "coins-1", "gems-1") =>
        (LBL_LIMIT, limit, this.limitKey) = (Page.AddCountdown(360), TimeSpan.FromHours(hours), limitKey);

    /// <summary>
    /// Worked out afresh from the device clock on each read, so nothing has to be saved while the
    /// dialog is closed. With a limit of 24 hours, 5 hours after the start leaves 19, and 25 hours
    /// after it gives minus one hour, which counts as over. Exactly zero still counts as running.
    /// </summary>
    private TimeSpan Remaining => limit - (Device.Now - DataManager.I.saveData.starterPackTime);

    public override void WalkIn()
    {
        base.WalkIn();
        // Ends a countdown left from an earlier walk-in, so that two never write to the same
        // label.
        StopRoutines();
        ShowLimit(Remaining >= TimeSpan.Zero);
        if (Remaining < TimeSpan.Zero)
            CloseIfOnTop();
        else
            StartRoutine(CountDown());
    }

    protected virtual void OnTimeUp() => ShowLimit(false);

    // The poster says the offer is closed only once its clock has stopped.
    private void ShowLimit(bool isCounting)
    {
        // The label's parent is the whole track that OfferKit.Countdown builds, so the clock icon
        // disappears together with the time.
        LBL_LIMIT.Parent!.Active = isCounting;
        Page.Line.Keyed(isCounting ? "Offer.LimitedLine" : "Offer.InactiveLine");
        Words.Keyed(isCounting ? "Offer.Limited" : "Offer.Inactive");
    }

    // A covered offer closes when it walks in again.
    protected void CloseIfOnTop()
    {
        if (DialogManager.CurrentDialog() == this)
            DialogManager.Hide(this);
    }

    private IEnumerator<Wait> CountDown()
    {
        while (Remaining >= TimeSpan.Zero)
        {
            // The text comes from Remaining and not from a counter, so a late wake-up skips a
            // second instead of making the clock run slow. WholeHours shows all hours, so a limit
            // of 48 hours reads 48:00:00 and not two days.
            LBL_LIMIT.Text = Loc.Get(limitKey, TimerText.WholeHours.Format(Remaining));
            yield return Wait.RealSeconds(1);
        }
        yield return Wait.Frame;
        OnTimeUp();
    }
}

public sealed class BuyStarterPackDialogParams : DialogParams;

[Template("ui/Dialog/BuyStarterPackDialog")]
public sealed class BuyStarterPackDialog() : LimitedOffer("Menu.StarterPack", 0, "pack-1", 24, "Offer.LimitTimes")
{
    /// <summary>
    /// Replaces the switch to the closed wording, so an open starter pack goes away at zero, while
    /// one covered by another dialog stays until its next WalkIn.
    /// </summary>
    protected override void OnTimeUp() => CloseIfOnTop();
}

[Template("ui/Dialog/BuyDiamondDialog")]
public sealed class BuyDiamondDialog() : InactiveOffer("Heroes.Gem", 5, "gems-4", "gems-1", "gems-2");

[Template("ui/Dialog/NoelPackDialog")]
public sealed class NoelPackDialog() : InactiveOffer("Offer.Winter", 4, "winter-gift", "gift-box", "gift-box-open");

public sealed class BuyPoorComboPack1Dialog() : LimitedOffer("Offer.Small", 1, "pack-0", 48, "Offer.LimitTime");

public sealed class BuyPoorComboPack2Dialog() : InactiveOffer("Offer.Small", 2, "pack-3", "coins-0", "gems-0");

public sealed class BuyComboPack1Dialog() : InactiveOffer("Offer.Large", 3, "pack-4", "coins-2", "gems-2");

public sealed class BuyComboPack2Dialog() : InactiveOffer("Offer.Large", 9, "pack-5", "coins-3", "gems-3");

public sealed class BuyFighterPackDialog()
    : InactiveOffer("Offer.Fighter", 7, "chest-star-open", "lives-pack", "keys-pack");
