/*
 * Runs a spin from the video to the hero card. OnEnable draws a prize for each slot and shows it
 * on the wheel; the video's callback counts the spin, locks both buttons and calls RequestSpin,
 * which picks a slot before the wheel turns. When the wheel stops, CRGetReward opens the hero
 * card, whose callback OnBack closes the screen. The field won marks the time in between.
 */
namespace Quorvex.Game.Economy;

/// <summary>One slot of the free spin's wheel.</summary>
public sealed class RewardConfig
{
    public CurrencyType currencyType = CurrencyType.FRAGMENT;
    public int idHero;
    public int amount;
    public int chance;

    public void OnHero()
    {
        currencyType = CurrencyType.FRAGMENT;
        amount = RewardTables.Current.wheelFragments.Draw(SelectMapView.MapSelected);
        idHero = Rng.Game.Range(0, ConfigDataManager.configHeroData.records.Count);
        // Equal weights make the slots equally likely: 8 slots of 10 sum to 80, so each has 1
        // chance in 8.
        chance = 10;
    }
}

/// <summary>A spin for hero fragments after some defeats, for a video. The fight waits until it hides itself.</summary>
public sealed partial class PopupFreeSpin : LocalizedScreen
{
    public const int SpinsADay = 5;
    private const float CloseSeconds = 0.5f;

    private readonly RewardConfig[] configHero =
    [
        .. Enumerable.Range(0, PrizeWheel.Slots).Select(_ => new RewardConfig()),
    ];

    /// <summary>What the turning wheel will stop on, until the hero card takes it over.</summary>
    private RewardConfig? won;

    public bool isSpinning => won is not null;

    private static int SpinsUsed
    {
        get => Prefs.GetInt(DailyKeys.FreeSpins);
        set => Prefs.SetInt(DailyKeys.FreeSpins, value);
    }

    public int GetID_Reward() => PrizeWheel.Pick([.. configHero.Select(slot => slot.chance)]);

    public void RequestSpin()
    {
        AudioManager.PlaySound(MenuSoundIndex.SPIN);
        var index = GetID_Reward();
        // Set before the wheel starts, so that the buttons are refused and OnQuit knows the prize
        // from the first moment of the spin.
        var slot = won = configHero[index];
        wheel.Spin(index, () => StartRoutine(CRGetReward(slot)));
    }

    public IEnumerator<Wait> CRGetReward(RewardConfig slot)
    {
        yield return Wait.Seconds(0.5f);
        PopupShowCardHero.Show(slot.idHero, slot.amount, OnBack);
        // Until this is cleared OnBack returns at once and the screen cannot close, and OnQuit
        // would still add the fragments itself.
        won = null;
    }

    public void OnSpineVideo()
    {
        if (isSpinning)
            return;
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        RewardKit.AfterVideo(
            nameof(PopupFreeSpin),
            () =>
            {
                // Counted in the callback, not on the click.
                SpinsUsed++;
                ShowSpinsUsed();
                btnVideo.Available = btnClose.Available = false;
                RequestSpin();
            }
        );
    }

    public void OnBack()
    {
        if (isSpinning)
            return;
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        btnVideo.Interactable = btnClose.Interactable = false;
        anim.Play(Closing);
        CallAfter(CloseSeconds, OnClose);
    }

    public void OnClose() => Active = false;

    protected override void OnEnable()
    {
        foreach (var (slot, cell) in configHero.Zip(cardItem))
        {
            slot.OnHero();
            cell.OnShowItem(slot.currencyType, slot.idHero, slot.amount);
        }
        btnVideo.Available = btnClose.Available = true;
        ShowSpinsUsed();
    }

    protected override void OnQuit()
    {
        // A player who quits in mid-spin gets the prize that was already picked.
        if (won is not null)
            DataManager.I.AddFragment(won.idHero, won.amount, CardItem.Location);
    }

    private void ShowSpinsUsed() => txtRemainingValue.Text = $"{SpinsUsed}/{SpinsADay}";
}
