/*
 * Shows one free gift and counts the videos watched for it. OnShowReward starts a video, and
 * CountVideo then pays if the cost is met, raises both saved counters and redraws the tile. The
 * counters are read from Prefs each time, so the tile keeps no copy that could go stale.
 */
namespace Quorvex.Game.Economy;

/// <summary>A gift that pays after a number of videos, of which only so many count in a day.</summary>
public sealed class FreeGiftItem : Image
{
    private readonly DailyTables.FreeGift offer;
    /// <summary>
    /// Both keys are built from the gift's position in the table, so reordering the table would
    /// hand one gift's saved counts to another.
    /// </summary>
    private readonly string key;
    private readonly string keyDaily;
    private readonly Label txtName;
    private readonly Label txtRemaining;
    private readonly Bar costProgress;
    private readonly KitButton btnWatch;
    private readonly Node objAnim;

    public FreeGiftItem(DailyTables.FreeGift offer, int position)
    {
        (this.offer, key, keyDaily) = (offer, DailyKeys.FreeGift(position), DailyKeys.DailyFreeGift(position));
        var reward = Reward;
        this.Sized(262, 446)
            .With(
                Kit.Shine(reward.Color, 340).At(0, 76).Bind(out objAnim),
                Kit.Icon(reward.Heap(), reward.Kind is RewardKind.Coin or RewardKind.Gem ? 210 : 160)
                    .At(0, 80)
                    .With(Motion.Bob(4, 2.4f)),
                Kit.Label(Theme.Caption, 232, 34).At(Anchor.Top, 0, -34).Bind(out txtName),
                Kit.Label(Theme.Title, 220, 46, $"x{reward.Amount}").Colored(Theme.Gold).At(0, -26),
                Kit.Inset(240, 154)
                    .At(Anchor.Bottom, 0, 88)
                    .With(
                        new Bar(Tone.Gold, 186, 28)
                            .At(12, 48)
                            .With(Kit.Icon("icons/video", 42).At(Anchor.Left, -4, 0))
                            .Bind(out costProgress),
                        Kit.Text("Gifts.EveryVideo", Theme.Number, 216, 26).At(0, 48).Bind(out var everyVideo),
                        RewardKit
                            .VideoButton("Gifts.Watch", 212, 60, OnShowReward)
                            .Named($"Free gift {position + 1}")
                            .At(0, -6)
                            .Bind(out btnWatch),
                        Kit.Label(Theme.Tag, 216, 22).Colored(Theme.Muted).At(0, -56).Bind(out txtRemaining)
                    )
            );
        (costProgress.Active, everyVideo.Active) = (offer.cost > 1, offer.cost == 1);
    }

    /// <summary>
    /// The gift must have a preview; without one the constructor already fails.
    /// </summary>
    private Reward Reward => offer.gift.Preview!.Value;
    private int Total => Prefs.GetInt(key);
    private int Today => Prefs.GetInt(keyDaily);
    /// <summary>
    /// The daily limit closes any gift, while one with isSaveValue also closes once its total
    /// reaches the cost.
    /// </summary>
    private bool IsClosed => Today >= offer.max_value_daily || (offer.isSaveValue && Total >= offer.cost);

    public void OnShow() => ShowRemaining();

    /// <summary>
    /// Must run before the tile is first seen, because the constructor leaves the name, count and
    /// progress unfilled.
    /// </summary>
    public void ShowRemaining()
    {
        Sprite = Shapes.Card(IsClosed ? Theme.PanelLight : Reward.Color);
        objAnim.Active = btnWatch.Available = !IsClosed;
        costProgress.Show(Total, offer.cost);
        txtName.Text = Reward.Name;
        txtRemaining.Text = $"{Loc.Get("Other.UsedToday").ToUpperInvariant()} {Today}/{offer.max_value_daily}";
    }

    public void OnShowReward()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (!IsClosed)
            RewardKit.AfterVideo($"{nameof(FreeGiftItem)}_{offer.gift.currencyType}", CountVideo);
    }

    /// <summary>Pays if the video that is about to be counted completes the cost.</summary>
    public void OnCollectReward()
    {
        // The current video is not yet in Total. With a cost of 3, totals of 0 and 1 return here,
        // and the third video finds 2 and pays.
        if (Total < offer.cost - 1)
            return;
        offer.gift.Claim(nameof(FreeGiftItem), isX2: false);
        OnlineAndFreeDialog.isShowFree = true;
    }

    private void CountVideo()
    {
        // Has to run before the counters rise; otherwise a cost of 3 would already be paid on the
        // second video.
        OnCollectReward();
        Prefs.SetInt(key, Total + 1);
        Prefs.SetInt(keyDaily, Today + 1);
        ShowRemaining();
    }
}
