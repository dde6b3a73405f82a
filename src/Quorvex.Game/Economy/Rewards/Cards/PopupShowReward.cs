/*
 * Runs a deck from the first card to the summary so that each card is paid out once. WalkIn and
 * taps lead to Advance, which turns the next card, holds the last one for the video offer, or
 * opens the summary. numberCardCurrent marks how far payment has come: the big card pays those
 * shown, and GrantTheRest pays the others when the dialog is reused, disabled or quit. EndOffer
 * closes the offer either way and resumes the deck.
 */
namespace Quorvex.Game.Economy;

/// <summary>A deck of reward cards that the player turns over one by one, and then sees all together.</summary>
[Template("ui/Dialog/PopupShowReward")]
public sealed partial class PopupShowReward : BaseDialog
{
    private const float HintSeconds = 5;
    private const float NoThanksSeconds = 2;

    private List<CardData> listCardData = [];

    /// <summary>The cards up to this one have gone to the big card, which grants them.</summary>
    private int numberCardCurrent = -1;

    /// <summary>The offer of an extra card has been taken or declined.</summary>
    private bool isShowVideoAds;
    private Routine? hint;
    private Routine? offer;

    public override void Setup(DialogParams? dialogParams)
    {
        // Has to run before listCardData is replaced, or the unturned cards of the previous deck
        // would be lost.
        GrantTheRest();
        StopRoutines();
        listCardData = (dialogParams as RewardParams)?.listData ?? [];
        (numberCardCurrent, isShowVideoAds, onClose) = (-1, false, null);
        objAllReward.Active = btnVideoAds.Active = btnNoThanks.Active = false;
        objDeck.Active = btnNextCard.Interactable = true;
    }

    public override void WalkIn()
    {
        base.WalkIn();

        // Uncovered again, the deck goes on where it was.
        if (numberCardCurrent < 0)
            Advance();
    }

    public void OnShowCard(int number)
    {
        var card = listCardData[numberCardCurrent = number];
        cardItem.OnShow(card.itemType, card.ID, card.value);
        OnShowTextItemRemaining();
        hint?.Stop();
        hint = StartRoutine(ShowHint());
    }

    public void OnShowTextItemRemaining()
    {
        var left = Math.Max(0, listCardData.Count - 1 - numberCardCurrent);
        txtItemsRemaining.Text = left.ToString();
        foreach (var (i, card) in pile.Children.Index())
            card.Active = i < left;
    }

    public void OpenAllReward()
    {
        StopRoutines();
        (objDeck.Active, objAllReward.Active) = (false, true);
        foreach (var (k, cell) in cardsItem2.Index())
        {
            cell.Active = false;
            if (listCardData.ElementAtOrDefault(k) is { } card)
                cell.OnShow(card.itemType, card.ID, card.value);
        }
        grid.Scale = new Vector2(listCardData.Count > Columns ? TwoRowScale : 1);
    }

    public void OnClose()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Hide();
    }

    protected override void Update() =>
        btnVideoAds.Gray = btnVideoAds.Active && AdsManager.Instance?.IsVideoReady() != true;

    protected override void OnDisable()
    {
        GrantTheRest();
        base.OnDisable();
    }

    protected override void OnQuit() => GrantTheRest();

    // The deck is paid for, so leaving it early keeps the cards that are still face down.
    private void GrantTheRest()
    {
        // The index moves before each grant, so a second call finds nothing to pay. With 4 cards
        // and index 1 showing, it pays 2 and 3.
        while (numberCardCurrent + 1 < listCardData.Count)
            listCardData[++numberCardCurrent].Reward.Grant(CardItem.Location);
    }

    private void OnNextCard()
    {
        if (cardItem.isShow)
            return;
        if (numberCardCurrent + 1 < listCardData.Count)
            AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD);
        Advance();
    }

    private void Advance()
    {
        var next = numberCardCurrent + 1;
        if (next >= listCardData.Count)
        {
            OpenAllReward();
            return;
        }
        OnShowCard(next);
        // The offer comes with the last card of a deck of two or more, and once: index 3 of 4
        // brings it, a lone card at index 0 does not, nor does the extra card, since EndOffer has
        // set isShowVideoAds by then.
        if (next == 0 || next < listCardData.Count - 1 || isShowVideoAds)
            return;
        // Taps stay off until EndOffer, so the summary can't open under the offer.
        btnNextCard.Interactable = false;
        cardItem.OnShowComplete = () => offer = StartRoutine(OfferExtraCard());
    }

    private IEnumerator<Wait> ShowHint()
    {
        txtTapTap.Active = false;
        yield return Wait.RealSeconds(HintSeconds);
        txtTapTap.Active = btnNextCard.Interactable;
    }

    private IEnumerator<Wait> OfferExtraCard()
    {
        btnVideoAds.Active = true;
        yield return Wait.RealSeconds(NoThanksSeconds);
        btnNoThanks.Active = true;
    }

    private void OnVideo() =>
        RewardKit.AfterVideo(nameof(PopupShowReward), AddExtraCard, () => btnNoThanks.Active = !isShowVideoAds);

    private void AddExtraCard()
    {
        if (isShowVideoAds)
            return;
        // The extra card repeats a random one of the deck; the copy is appended, so it is the next
        // to turn.
        listCardData.Add(listCardData[Rng.Game.Range(0, listCardData.Count)].Copy());
        // If the dialog was closed during the video, nobody can turn the card, so it is paid
        // directly.
        if (Active)
            EndOffer();
        else
            GrantTheRest();
    }

    private void EndOffer()
    {
        offer?.Stop();
        btnNoThanks.Active = btnVideoAds.Active = false;
        btnNextCard.Interactable = isShowVideoAds = true;
        // Turns the extra card if one was added, and opens the summary otherwise.
        OnNextCard();
    }
}
