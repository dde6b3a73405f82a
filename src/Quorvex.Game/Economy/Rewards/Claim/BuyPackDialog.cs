/*
 * Shows a pack as a row or two of cards and pays it out shortly after walking in. OnGetReward
 * sends the entries and empties the list, so the timer, closing the dialog and the next Setup can
 * all call it, and only the first finds anything to pay. Quitting takes a separate path that
 * grants without animation.
 */
namespace Quorvex.Game.Economy;

/// <summary>Shows the contents of a pack, and grants them once.</summary>
[Template("ui/Dialog/BuyPackDialog")]
public sealed partial class BuyPackDialog : BaseDialog
{
    private const float GrantSeconds = 0.5f;

    /// <summary>The record's own list; emptying it is what keeps a pack from being granted twice.</summary>
    private List<BuyPackDialogParams.PackData> listData = [];
    private string location = nameof(BuyPackDialog);

    public enum TypeItem
    {
        COIN,
        GEM,
        COMMON_KEY,
        EPIC_KEY,
        REMOVE_ADS,
        FREE_REVIVAL,
        STONE,
        HERO,
        TICKET_SPIN,
    }

    public override void Setup(DialogParams? dialogParams)
    {
        // Pays whatever the previous pack still owes, under its own location, before both fields
        // are replaced. Stopping the routines next keeps an old timer from paying the new pack
        // early.
        OnGetReward();
        StopRoutines();
        if (dialogParams is BuyPackDialogParams record)
            (listData, location) = (record.listData, record.location);
        foreach (var (i, slot) in slots.Index())
        {
            slot.Active = i < listData.Count;
            if (slot.Active)
                slot.LayFaceDown(listData[i].Reward);
        }
        // Five or more entries need the second row, so the grid shrinks to 0.7.
        grid.Scale = new Vector2(listData.Count > Columns ? TwoRowScale : 1);
        StartRoutine(TurnCards());
    }

    public override void WalkIn()
    {
        base.WalkIn();
        StartRoutine(GrantSoon());
    }

    public void OnGetReward()
    {
        // Setup shows at most eight entries but all are paid; the ninth, at index 8, starts from
        // card 0 again.
        foreach (var (i, entry) in listData.Index())
            entry.Reward.Send(location, slots[i % slots.Length]);
        listData.Clear();
    }

    public void OnCollect()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Hide();
    }

    /// <summary>
    /// Closing before the half second is up still pays the pack.
    /// </summary>
    protected override void OnDisable()
    {
        OnGetReward();
        base.OnDisable();
    }

    // Nothing can fly any more.
    protected override void OnQuit()
    {
        listData.ForEach(entry => entry.Reward.Grant(location));
        listData.Clear();
    }

    private IEnumerator<Wait> GrantSoon()
    {
        yield return Wait.RealSeconds(GrantSeconds);
        OnGetReward();
    }

    private IEnumerator<Wait> TurnCards()
    {
        foreach (var slot in slots.Where(slot => slot.Active))
        {
            yield return Wait.RealSeconds(0.07f);
            slot.TurnOver(FlipCard.Turn.InPlace);
        }
    }
}
