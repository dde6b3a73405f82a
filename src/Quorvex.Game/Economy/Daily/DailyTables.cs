namespace Quorvex.Game.Economy;

/// <summary>What the mission chests, the calendar, the online and free gifts and the casino hold.</summary>
public sealed class DailyTables
{
    private static readonly PerLaunch<DailyTables> current = new(() =>
        Resources.Require<DailyTables>("DataTable/Daily")
    );

    public static DailyTables Current => current.Value;

    public required Gift[] missionChests { get; init; }
    public required PopupDailyGift.DailyItem[] calendar { get; init; }
    public required Gift[] onlineGifts { get; init; }
    public required Gift[] videoGifts { get; init; }
    public required FreeGift[] freeGifts { get; init; }
    public required Casino casino { get; init; }

    /// <param name="cost">The videos that one reward takes.</param>
    /// <param name="isSaveValue">The gift closes once it has paid.</param>
    public sealed record FreeGift(Gift gift, int cost, int max_value_daily, bool isSaveValue = false);

    /// <param name="featuredWeights">By hero.</param>
    public sealed record Casino(int coinPrice, int tenPickGems, int[] featuredWeights, CasinoSlot[] slots);

    public sealed record CasinoSlot(CasinoRewardType type, int amount, int chance);
}
