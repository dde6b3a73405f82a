/*
 * Pays one reward and can multiply it after a video. Show turns a Reward into a parameter record,
 * Setup turns that back into a card and decides whether a raise is offered, and WalkIn grants the
 * base amount once. Raise later adds only the difference, so closing the dialog at any point after
 * WalkIn loses nothing already shown. RaisesUsed limits the raises in a day, and
 * BuyCreltDialogCounter decides which offer is tripled.
 */
namespace Quorvex.Game.Economy;

/// <summary>Coins for the claim dialog.</summary>
public sealed class BuyCreltDialogParams() : ClaimParams(offersDouble: false)
{
    /// <summary>
    /// Another name for value, so writing either one changes the amount that is paid.
    /// </summary>
    public int crelt
    {
        get => value;
        set => this.value = value;
    }
}

public sealed class CommonKeyDialogParams() : ClaimParams(offersDouble: true);

/// <summary>Shows and grants one reward, and may offer to raise it for a video.</summary>
[Template("ui/Dialog/BuyCreltDialog")]
public sealed partial class BuyCreltDialog : BaseDialog
{
    private const int RaisesADay = 7;
    private const int TripledEvery = 6;
    private const float ExitSeconds = 2;

    /// <summary>The raises offered since the last tripled one.</summary>
    private static readonly PerLaunch<int> BuyCreltDialogCounter = new();

    private TypeItem typeItem;
    private string location = nameof(BuyCreltDialog);
    /// <summary>
    /// Set by Setup and cleared by the first WalkIn, so that walking in again does not pay again.
    /// </summary>
    private bool isGrantDue;
    private bool isRaiseOpen;
    private int multiplier;

    /// <summary>
    /// The names become part of the string given to AfterVideo, such as X2_COIN, so renaming a
    /// member changes that string.
    /// </summary>
    public enum TypeItem
    {
        COIN,
        GEM,
        HERO,
        COMMON_KEY,
        EPIC_KEY,
        STONE,
        TICKET_SPIN,
    }

    private static int RaisesUsed
    {
        get => Prefs.GetInt(DailyKeys.DoubledRewards);
        set => Prefs.SetInt(DailyKeys.DoubledRewards, value);
    }

    /// <param name="isX2">A video may raise it.</param>
    public static void Show(Reward reward, string location, bool isX2)
    {
        ClaimParams record = reward.Kind switch
        {
            RewardKind.Coin => new BuyCreltDialogParams(),
            RewardKind.Gem => new GemDialogParams(),
            RewardKind.Fragment => new HeroFragmentDialogParams { id = reward.Id },
            RewardKind.CommonKey => new CommonKeyDialogParams(),
            RewardKind.EpicKey => new EpicKeyDialogParams(),
            RewardKind.Stone => new StoneDialogParams { id = reward.Id },
            RewardKind.SpinTicket => new TicketSpinDialogParams(),
            _ => throw new ArgumentException($"{reward.Kind} comes only in packs.", nameof(reward)),
        };
        (record.value, record.location, record.isX2) = (reward.Amount, location, isX2);
        DialogManager.Show(DialogIndex.BuyCreltDialog, record);
    }

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not ClaimParams record)
            return;
        (typeItem, var kind, var id) = Describe(record);
        // At seven raises used the offer is withdrawn, even if the caller asked for it.
        record.isX2 &= RaisesUsed < RaisesADay;
        (location, isGrantDue) = (record.location, true);
        ShowRaise(record.isX2);
        objRemaining.Active = record.isX2;
        if (record.isX2)
            BuyCreltDialogCounter.Value++;
        card.LayFaceDown(new Reward(kind, record.value, id));
        card.TurnOver(FlipCard.Turn.InPlace);
        OnRemaining();
    }

    public override void WalkIn()
    {
        base.WalkIn();

        // It walks in again each time a dialog above it closes.
        if (!isGrantDue)
            return;
        isGrantDue = false;
        // Setup has already counted this offer, so starting from zero, offers one to five double
        // and the sixth triples and resets the count.
        multiplier = BuyCreltDialogCounter.Value >= TripledEvery ? 3 : 2;
        if (multiplier == 3)
            BuyCreltDialogCounter.Value = 0;
        btnVideo.Caption.Text = "X" + multiplier;
        Grant(card.Reward);
    }

    public override void WalkOut()
    {
        base.WalkOut();
        Log.Info("get reward");
    }

    public void OnOK()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Hide();
    }

    /// <summary>
    /// The reward was granted on walking in, so claiming only has to close the dialog.
    /// </summary>
    public void OnClaim() => OnOK();

    public void OnX2Rward()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        RewardKit.AfterVideo("X2_" + typeItem, Raise, () => btnExit.Active = true);
    }

    public void OnRemaining() => txtRemaining.Text = $"{RaisesUsed}/{RaisesADay}";

    protected override void OnEnable() => StartRoutine(DelayExit());

    /// <summary>
    /// Reverses the mapping in Show, and the two must be extended together: a record without its
    /// own arm here is paid as coins.
    /// </summary>
    private static (TypeItem, RewardKind, int Id) Describe(ClaimParams record) =>
        record switch
        {
            StoneDialogParams stone => (TypeItem.STONE, RewardKind.Stone, stone.id),
            GemDialogParams => (TypeItem.GEM, RewardKind.Gem, 0),
            TicketSpinDialogParams => (TypeItem.TICKET_SPIN, RewardKind.SpinTicket, 0),
            EpicKeyDialogParams => (TypeItem.EPIC_KEY, RewardKind.EpicKey, 0),
            CommonKeyDialogParams => (TypeItem.COMMON_KEY, RewardKind.CommonKey, 0),
            HeroFragmentDialogParams hero => (TypeItem.HERO, RewardKind.Fragment, hero.id),
            _ => (TypeItem.COIN, RewardKind.Coin, 0),
        };

    private void ShowRaise(bool isOpen) => (isRaiseOpen, btnVideo.Active, btnClaim.Active) = (isOpen, isOpen, !isOpen);

    private void Raise()
    {
        if (!isRaiseOpen)
            return;
        // Closing the offer first makes a repeated callback stop at the check above.
        ShowRaise(false);
        RaisesUsed++;
        OnRemaining();
        // WalkIn has paid the reward once, so only the rest is due. With 100 coins and a
        // multiplier of 3, this grants 200 and the card then rises to 300. The grant must precede
        // the card's raise, as both amounts are worked out from the card's reward.
        Grant(card.Reward.Times(multiplier - 1));
        card.Raise(card.Reward.Times(multiplier).Amount);
    }

    private void Grant(Reward reward)
    {
        reward.Send(location, card);
        objProgress.Active = reward.IsFragment;
        if (reward.IsFragment)
            objProgress.Show(reward.Id, reward.Amount);
    }

    private IEnumerator<Wait> DelayExit()
    {
        btnExit.Active = false;
        yield return Wait.RealSeconds(ExitSeconds);
        btnExit.Active = true;
    }
}
