namespace Quorvex.Game.Economy;

/// <summary>What chests, packs, lucky cards, the free spin and tournament rounds hold.</summary>
public sealed class RewardTables
{
    private static readonly PerLaunch<RewardTables> current = new(() =>
        Resources.Require<RewardTables>("DataTable/Rewards")
    );

    public static RewardTables Current => current.Value;

    public required Chest commonChest { get; init; }
    public required Chest epicChest { get; init; }
    public required Chest starChest { get; init; }
    public required LuckyCards bossCards { get; init; }
    public required LuckyCards finalBossCards { get; init; }
    public required Amount wheelFragments { get; init; }
    public required int[] tournamentRounds { get; init; }
    public required int tournamentPerChapter { get; init; }
    public required Champion champion { get; init; }
    public required BuyPackDialogParams.PackData[] starterPack { get; init; }
    public required BuyPackDialogParams.PackData[] gemPack { get; init; }
    public required BuyPackDialogParams.PackData[] ticketPack { get; init; }
    public required BuyPackDialogParams.PackData[] removeAdsPack { get; init; }

    /// <summary>By chapter, which is also the kind of the stones; the last serves every other chapter.</summary>
    public required ChapterPack[] chapterPacks { get; init; }

    /// <summary>From <c>min</c> up to, but not including, <c>limit</c>; more in later chapters.</summary>
    public sealed record Amount(int min, int limit, int perChapter = 0)
    {
        public int Draw(int chapter) => Rng.Game.Range(min, limit) + perChapter * chapter;

        public int Most(int chapter) => limit - 1 + perChapter * chapter;
    }

    public sealed record Chest(Amount coins, int heroCards, Amount fragments, int stones);

    public sealed record LuckyCards(Amount coins, Amount gems, Amount fragments);

    public sealed record Champion(int fragments, int gems, int stones);

    public sealed record ChapterPack(int epicKeys, int stones, int gems, int revivals);
}
