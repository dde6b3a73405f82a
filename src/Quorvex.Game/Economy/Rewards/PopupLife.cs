/*
 * Offers 30 lives for 50 gems, or for a video up to three times a day, and shows the wait for the
 * next life. OnGem and OnFree both end in SendLives, which flies the lives to their counter and
 * redraws. Update redraws whenever the lives, the gems or the clock second differ from what was
 * last shown.
 */
namespace Quorvex.Game.Economy;

/// <summary>Tells when the next life comes, and refills lives for gems or a video.</summary>
[Template("ui/Dialog/PopupLife")]
public sealed partial class PopupLife : BaseDialog
{
    private const int Refill = 30;
    private const int Price = 50;
    private const int VideosADay = 3;

    /// <summary>The popup stays open after a purchase, so the second half of a double click must not buy again.</summary>
    private const float DoubleClickSeconds = 0.5f;

    /// <summary>
    /// Starts at the limit, so that the first tap is accepted at once.
    /// </summary>
    private float sincePurchase = DoubleClickSeconds;
    /// <summary>
    /// Holds the whole second too, as the countdown text changes even when lives and gems do not.
    /// </summary>
    private (int Lives, int Gems, long Second) shown;

    private static int VideosUsed
    {
        get => Prefs.GetInt(DailyKeys.LifeRefills);
        set => Prefs.SetInt(DailyKeys.LifeRefills, value);
    }

    private static LifeSystemTask Lives => CurrentUser.main.lifeSystem;
    private static (int, int, long) State =>
        (Lives.LifeCurrent, DataManager.I.diamond, Device.Now.Ticks / TimeSpan.TicksPerSecond);

    public override void WalkIn()
    {
        base.WalkIn();
        Refresh();
    }

    public void OnGem()
    {
        if (sincePurchase < DoubleClickSeconds)
            return;
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (DataManager.I.diamond < Price)
        {
            DialogManager.ShowShortage(
                "Heroes.Gem",
                Loc.Get("Other.OK"),
                () => DialogManager.ShowStore(PopupIapParams.TypePopup.GEMS)
            );
            return;
        }
        // Reset only for a real purchase; a tap that ends in the shortage notice does not block
        // the next one.
        sincePurchase = 0;
        DataManager.I.SpendDiamond(Price, nameof(PopupLife));
        SendLives();
    }

    public void OnFree()
    {
        if (VideosUsed >= VideosADay)
            return;
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        RewardKit.AfterVideo(
            "",
            () =>
            {
                // Counted only once the video is earned, and before SendLives, whose Refresh
                // prints the new count.
                VideosUsed++;
                SendLives();
            }
        );
    }

    public void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    protected override void Update()
    {
        // Unscaled time keeps the guard running while the game is paused or slowed.
        sincePurchase += Frame.UnscaledDelta;
        if (shown != State)
            Refresh();
    }

    private void SendLives()
    {
        DialogManager.I.OnClaimDogtag(Refill, tfDogtag.WorldPosition, DialogManager.I.vtTargetDogtag);
        Refresh();
    }

    private void Refresh()
    {
        shown = State;
        txtDesc.Text = Lives.IsFull() ? Loc.Get("Other.DogtagFull") : Loc.Get("Other.DogtagDesc", Lives.GetTimer());
        txtRemaining.Text = $"{VideosUsed}/{VideosADay}";
        barLives.Show(Lives.LifeCurrent, LifeSystemTask.MaxLife);
        btnGem.ShowPrice(Price, DataManager.I.diamond >= Price);
        btnFree.Available = VideosUsed < VideosADay;
    }
}
