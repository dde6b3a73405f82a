/*
 * Lays out a row of gifts for time played and a row for videos, and derives the state of each card
 * from stored progress. Items builds the cards, ItemRefresh hands each its state by position, and
 * Update lets the counting ones tick. While enabled, the page listens to OnItemChange, so a grant
 * that raises it redraws both rows.
 */
using static Quorvex.Game.Economy.ItemOnlineReward;

namespace Quorvex.Game.Economy;

/// <summary>The day's gifts for time played, each with a partner for a video.</summary>
[Template("ui/Dialog/NoelGiftDialog")]
public sealed class NoelGiftDialog : GiftsPage
{
    private readonly ItemOnlineReward[] itemOnlineRewards = Items(DailyTables.Current.onlineGifts, isVideo: false);
    private readonly ItemOnlineReward[] itemOnlineRewardsVideo = Items(DailyTables.Current.videoGifts, isVideo: true);

    public NoelGiftDialog()
        : this("Gifts.Online") { }

    /// <param name="titleKey">None for a tab.</param>
    public NoelGiftDialog(string? titleKey) =>
        Build(
            titleKey,
            LayoutGroup
                .Column(12)
                .With(
                    Row("icons/online-gift", "Gifts.PlayRow", itemOnlineRewards),
                    Row("store/winter-gift", "Gifts.VideoRow", itemOnlineRewardsVideo)
                ),
            GiftKit.ResetTimer(day => day.GetTimerMinutesAndHourAndSecond())
        );

    /// <summary>Only while a gift of the row is left: once the last one is taken, play time promises nothing.</summary>
    public static bool IsGiftReady => SecondsLeft <= 0 && LastCollected + 1 < DailyTables.Current.onlineGifts.Length;

    /// <summary>
    /// A position, not a count: gift 0 can be next only while this is -1.
    /// </summary>
    private static int LastCollected => DataManager.I.get_online_reward_counter;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        // Runs before the refresh, so that the states come from the counters of the new day.
        DataManager.I.CheckResetNewDay();
        ItemRefresh();
    }

    public void ItemRefresh()
    {
        foreach (var (i, item) in itemOnlineRewards.Index())
            item.OnShow(OnlineState(i));
        foreach (var (i, item) in itemOnlineRewardsVideo.Index())
            item.OnShow(VideoState(i));
    }

    public void OnShowGems() => DialogManager.ShowStore(PopupIapParams.TypePopup.GEMS);

    public void OnShowCoins() => DialogManager.ShowStore(PopupIapParams.TypePopup.COINS);

    protected override void OnEnable() => DataManager.I.OnItemChange += ItemRefresh;

    protected override void OnDisable()
    {
        // Mirrors OnEnable; without it a closed page would stay subscribed and be refreshed twice
        // after reopening.
        DataManager.I.OnItemChange -= ItemRefresh;
        base.OnDisable();
    }

    protected override void Update()
    {
        foreach (var item in itemOnlineRewards)
            item.OnUpdate();
        // Video cards count the same SecondsLeft as their partners, so both open together.
        foreach (var item in itemOnlineRewardsVideo)
            item.OnUpdate();
    }

    /// <summary>
    /// With 1 as the last collected, gifts 0 and 1 are done, gift 2 counts down or is ready, and
    /// gift 3 onwards waits.
    /// </summary>
    private static ItemState OnlineState(int i) =>
        i <= LastCollected ? ItemState.COLLECTED
        : i > LastCollected + 1 ? ItemState.WAIT_COUNTDOWN
        : SecondsLeft > 0 ? ItemState.TIMER_COUNTDOWN
        : ItemState.WAIT_COLLECT;

    /// <summary>
    /// The row opens in order, so an untaken predecessor locks a card first of all. After that a
    /// card follows its partner until the partner is taken, and from then on can be collected. With
    /// 1 as the last collected and videos 0 and 1 taken, card 2 follows gift 2 and card 3 stays
    /// locked.
    /// </summary>
    private static ItemState VideoState(int i) =>
        i > 0 && !IsVideoTaken(i - 1) ? ItemState.WAIT_COUNTDOWN
        : IsVideoTaken(i) ? ItemState.COLLECTED
        : i > LastCollected ? OnlineState(i)
        : ItemState.WAIT_COLLECT;

    private static bool IsVideoTaken(int i) => Prefs.GetInt(DailyKeys.OnlineReward(i)) == 1;

    /// <summary>
    /// Table order is the order in which gifts open, since states are looked up by position.
    /// </summary>
    private static ItemOnlineReward[] Items(Gift[] gifts, bool isVideo) =>
        [.. gifts.Select((gift, i) => new ItemOnlineReward(gift, i, isVideo).With(Motion.PopIn(0.03f * (i + 1))))];

    private static Image Row(string icon, string captionKey, ItemOnlineReward[] items) =>
        Kit.Inset(1112, 222)
            .With(
                Kit.Glow(Theme.Violet, 220).At(Anchor.Left, 98, 36),
                Kit.Icon(icon, 116).At(Anchor.Left, 98, 38).With(Motion.Bob(3)),
                Kit.Paragraph(captionKey, 168, 70, Theme.Small with { Size = 18 }).At(Anchor.Left, 98, -62),
                LayoutGroup.Row(30).At(102, 0).With(items)
            );
}
