namespace Quorvex.Game.Core;

/// <summary>The stored counters of one day: the screens count with them, and the daily reset restores them.</summary>
public static class DailyKeys
{
    public const string MissionsClaimed = "mission.all";
    public const string RemoveAdsOffers = "counter.removeads";
    public const string MoneyOffers = "counter.money";
    public const string SuperSaleOffers = "counter.supersale";
    public const string ComboOffers = "counter.combopack";
    public const string Spins = "remaining.spin";
    public const string DoubledRewards = "remaining.x2";
    public const string FreeSpins = "remaining.freespin";
    public const string FreeCasinoSpins = "casinoview.free.today";
    public const string LifeRefills = "remainning.life";

    /// <summary>How often the double-value sale may show itself in a day.</summary>
    public const int SuperSaleAllowance = 50;

    public const int OfferAllowance = 3;
    public const int ComboAllowance = 30;

    public static string MissionChest(int index) => $"mission.complete.id{index}";

    public static string ChapterOffers(int chapter) => $"counter.chapter.{chapter}";

    public static string FreeGift(int index) => $"freegift_{index}";

    public static string DailyFreeGift(int index) => $"daily_freegift_{index}";

    public static string OnlineReward(int index) => $"onlinereward.itemonline{index}";

    internal static void Reset()
    {
        Set(OfferAllowance, [RemoveAdsOffers, MoneyOffers, .. First(Story.Chapters, ChapterOffers)]);
        Set(SuperSaleAllowance, SuperSaleOffers);
        Set(ComboAllowance, ComboOffers);
        Set(0, MissionsClaimed, Spins, DoubledRewards, FreeSpins, FreeCasinoSpins, LifeRefills);
        Set(
            0,
            [.. First(5, MissionChest), .. First(2, FreeGift), .. First(4, DailyFreeGift), .. First(5, OnlineReward)]
        );

        // The two long gifts are collected over several days, and start again only once they are complete.
        if (Prefs.GetInt(FreeGift(2)) >= 5)
            Set(0, FreeGift(2));
        if (Prefs.GetInt(FreeGift(3)) >= 20)
            Set(0, FreeGift(3));
    }

    private static IEnumerable<string> First(int count, Func<int, string> key) =>
        Enumerable.Range(0, count).Select(key);

    private static void Set(int value, params string[] keys)
    {
        foreach (var key in keys)
            Prefs.SetInt(key, value);
    }
}
