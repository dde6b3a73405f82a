namespace Quorvex.Game.Economy;

/// <summary>The gifts that watched videos add up to.</summary>
[Template("ui/Dialog/AchievementDialog")]
public sealed class AchievementDialog : GiftsPage
{
    private readonly FreeGiftItem[] freeGifts =
    [
        .. DailyTables.Current.freeGifts.Select(
            (offer, i) => new FreeGiftItem(offer, i).With(Motion.PopIn(0.03f * (i + 1)))
        ),
    ];

    public AchievementDialog()
        : this("Gifts.Free") { }

    /// <param name="titleKey">None for a tab.</param>
    public AchievementDialog(string? titleKey) =>
        Build(
            titleKey,
            LayoutGroup.Row(18).With(freeGifts),
            GiftKit.ResetTimer(day => day.GetTimer(), inCapitals: true)
        );

    /// <summary>None of the gifts has reached its limit for today.</summary>
    public static bool AreAllOpen =>
        DailyTables
            .Current.freeGifts.Index()
            .All(gift => Prefs.GetInt(DailyKeys.DailyFreeGift(gift.Index)) < gift.Item.max_value_daily);

    public override void WalkIn()
    {
        base.WalkIn();
        Array.ForEach(freeGifts, gift => gift.OnShow());
    }
}
