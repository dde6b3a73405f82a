namespace Quorvex.Game.Economy;

/// <summary>An offer that is not running: it says so, and its buttons only close it.</summary>
public abstract class InactiveOffer : OfferDialog
{
    protected InactiveOffer(string titleKey, int land, string main, string left, string right)
        : base(titleKey, "Offer.InactiveLine", "Common.Ok")
    {
        Page.Poster.In(land).Hoard("store/" + main, "store/" + left, "store/" + right);
        Page.Shelf.Add(Kit.Paragraph("Offer.Inactive", 530, 120));
    }

    protected override MenuSoundIndex ConfirmSound => MenuSoundIndex.CLICK;

    public void OnOK() => OnBack();
}

/// <summary>An inactive offer that counts down from the player's first start.</summary>
public abstract class LimitedOffer : InactiveOffer
{
    private readonly Label LBL_LIMIT;
    private readonly TimeSpan limit;
    private readonly string prefix;

    protected LimitedOffer(string titleKey, int land, string picture, int hours, string prefix)
        : base(titleKey, land, picture, "coins-1", "gems-1") =>
        (LBL_LIMIT, limit, this.prefix) = (Page.AddCountdown(360), TimeSpan.FromHours(hours), prefix);

    private TimeSpan Remaining => limit - (Device.Now - DataManager.I.saveData.starterPackTime);

    public override void WalkIn()
    {
        base.WalkIn();
        StopRoutines();
        LBL_LIMIT.Parent!.Active = Remaining >= TimeSpan.Zero;
        if (Remaining < TimeSpan.Zero)
            CloseIfOnTop();
        else
            StartRoutine(CountDown());
    }

    protected virtual void OnTimeUp() => LBL_LIMIT.Parent!.Active = false;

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
            LBL_LIMIT.Text = prefix + TimerText.WholeHours.Format(Remaining);
            yield return Wait.RealSeconds(1);
        }
        yield return Wait.Frame;
        OnTimeUp();
    }
}

public sealed class BuyStarterPackDialogParams : DialogParams;

[Template("ui/Dialog/BuyStarterPackDialog")]
public sealed class BuyStarterPackDialog() : LimitedOffer("Menu.StarterPack", 0, "pack-1", 24, "Limit times: ")
{
    protected override void OnTimeUp() => CloseIfOnTop();
}

[Template("ui/Dialog/BuyDiamondDialog")]
public sealed class BuyDiamondDialog() : InactiveOffer("Heroes.Gem", 5, "gems-4", "gems-1", "gems-2");

[Template("ui/Dialog/NoelPackDialog")]
public sealed class NoelPackDialog() : InactiveOffer("Offer.Winter", 4, "winter-gift", "gift-box", "gift-box-open");

public sealed class BuyPoorComboPack1Dialog() : LimitedOffer("Offer.Small", 1, "pack-0", 48, "Limit time: ");

public sealed class BuyPoorComboPack2Dialog() : InactiveOffer("Offer.Small", 2, "pack-3", "coins-0", "gems-0");

public sealed class BuyComboPack1Dialog() : InactiveOffer("Offer.Large", 3, "pack-4", "coins-2", "gems-2");

public sealed class BuyComboPack2Dialog() : InactiveOffer("Offer.Large", 9, "pack-5", "coins-3", "gems-3");

public sealed class BuyFighterPackDialog()
    : InactiveOffer("Offer.Fighter", 7, "chest-star-open", "lives-pack", "keys-pack");
