namespace Quorvex.Game.Economy;

/// <summary>What the store and the offers ask and give.</summary>
public sealed class StoreTables
{
    private static readonly PerLaunch<StoreTables> current = new(() =>
        Resources.Require<StoreTables>("DataTable/Store")
    );

    public static StoreTables Current => current.Value;

    public required int commonChestGems { get; init; }
    public required int epicChestGems { get; init; }
    public required int tenEpicChestsGems { get; init; }
    public required int videoCoins { get; init; }
    public required int videoCoinsPerChapter { get; init; }
    public required int videoGems { get; init; }
    public required int ticketCoins { get; init; }
    public required int offerTickets { get; init; }
    public required int saleHero { get; init; }
    public required CoinPack[] coinPacks { get; init; }
    public required GemPack[] gemPacks { get; init; }
    public required ComboPack[] comboPacks { get; init; }

    public sealed record CoinPack(int coinsPack, int costGem);

    /// <param name="strSaleDefault">The key of the caption while the pack is not doubled.</param>
    public sealed record GemPack(
        int value_gem,
        int value_gemX2,
        int ValueBonus_Default,
        int ValueBonus_X2,
        string? strSaleDefault = null
    );

    /// <summary>Heroes with the gems and coins that follow them, or stones; the starter pack and pack 10 are reward tables.</summary>
    public sealed class ComboPack
    {
        public required int land { get; init; }
        public required string[] pictures { get; init; }
        public int[] idItem { get; init; } = [];
        public int gem { get; init; }
        public int coin { get; init; }
        public int[] id_scroll { get; init; } = [];
        public int[] value_scroll { get; init; } = [];
        public bool isStarterPack { get; init; }
    }
}
