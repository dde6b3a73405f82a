/*
 * Gives offers a common frame: a dimmed background, a window and an OfferPage whose button leads
 * to OnConfirm. Subclasses fill Page, usually in Setup, and override Accept to hand out the pack;
 * closing by OnBack never reaches Accept.
 */
namespace Quorvex.Game.Economy;

/// <summary>A dialog that presents one offer.</summary>
public abstract class OfferDialog : BaseDialog
{
    protected const int SaleShowingCost = 10;

    protected OfferDialog(string? titleKey, string lineKey, string buttonKey = "Common.Claim")
    {
        Page = new OfferPage(titleKey, lineKey, OnConfirm, buttonKey);
        this.With(Kit.Dim(), OfferKit.Window(OnBack).With(Page), new DoubleClickGuard());
    }

    protected OfferPage Page { get; }
    protected virtual MenuSoundIndex BackSound => MenuSoundIndex.CLICK;
    protected virtual MenuSoundIndex ConfirmSound => MenuSoundIndex.CHOOSE;

    /// <summary>Lowers an offer's stored show counter.</summary>
    public static void CountShowing(string key, int allowance, int cost = 1) =>
        Prefs.SetInt(key, Prefs.GetInt(key, allowance) - cost);

    public void OnBack()
    {
        AudioManager.PlaySound(BackSound);
        DialogManager.Hide();
    }

    /// <summary>Runs once the offer has closed.</summary>
    protected virtual void Accept() { }

    private void OnConfirm()
    {
        AudioManager.PlaySound(ConfirmSound);
        DialogManager.HideAndRun(this, Accept);
    }
}
