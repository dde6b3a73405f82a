/*
 * Deals a single card of hero fragments and holds the player on it until the card has turned over.
 * Show opens the dialog and hands over the close action; WalkIn deals the card once, and the
 * card's completion callback, ItemComplete, opens the way out and offers the video. isReadyClose
 * is the gate that OnBack obeys, and the claim button follows it.
 */
namespace Quorvex.Game.Economy;

/// <summary>One card of a hero's fragments, turned over by itself.</summary>
[Template("ui/Dialog/PopupShowCardHero")]
public sealed partial class PopupShowCardHero : BaseDialog
{
    private PopupShowCardHeroParams? _params;
    /// <summary>
    /// Keeps a second WalkIn from dealing the same card again.
    /// </summary>
    private bool isDealt;
    private bool isReadyClose;

    public static void Show(int hero, int fragments, Action onClose)
    {
        DialogManager.Show(DialogIndex.PopupShowCardHero, new PopupShowCardHeroParams { ID = hero, value = fragments });
        // Set after the dialog is up because Setup clears onClose; set earlier, it would be lost.
        DialogManager.CurrentDialog()!.onClose = onClose;
    }

    public override void Setup(DialogParams? dialogParams) =>
        (_params, isDealt, onClose) = (dialogParams as PopupShowCardHeroParams, false, null);

    public override void WalkIn()
    {
        base.WalkIn();
        if (!isDealt)
            OnShowCard();
    }

    public void OnShowCard()
    {
        isDealt = btnVideoX2.Available = true;
        objTaptap.Active = btnVideoX2.Active = false;
        isSkipDevice = _params is not null;
        // Without parameters there is no card to wait for, so a tap may close the dialog at once.
        isReadyClose = _params is null;
        if (_params is null)
            return;
        AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD);
        cardItem.OnShow(CardItem.ItemType.HERO, _params.ID, _params.value);
        hero.ShowHero(_params.ID, ConfigDataManager.configHeroData.records[_params.ID].getRank_Upped());
        cardItem.OnShowComplete = ItemComplete;
    }

    public void ItemComplete()
    {
        (isSkipDevice, isReadyClose, btnVideoX2.Active) = (false, true, _params!.isX2);
        PlaceButtons();
        hero.Celebrate();
        StartRoutine(ShowHint());
    }

    public void OnX2()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        btnVideoX2.Available = isReadyClose = objTaptap.Active = false;
        AdsManager.Instance?.ShowRewardBasedVideo(
            nameof(PopupShowCardHero),
            isEarned =>
            {
                if (isEarned)
                    cardItem.OnShowHeroProfile2();
                btnVideoX2.Available = !isEarned;
                isReadyClose = objTaptap.Active = true;
            }
        );
    }

    public void OnBack()
    {
        if (!isReadyClose)
            return;
        DialogManager.Hide();
        AudioManager.PlaySound(MenuSoundIndex.BACK);
    }

    private IEnumerator<Wait> ShowHint()
    {
        yield return Wait.RealSeconds(1);
        // A video started within that second has cleared isReadyClose, so the claim stays hidden
        // until the video's callback restores it.
        objTaptap.Active = isReadyClose;
    }
}
