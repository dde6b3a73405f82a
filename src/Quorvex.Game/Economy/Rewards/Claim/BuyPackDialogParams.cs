/*
 * Describes what a pack holds for BuyPackDialog. Each OnGet method gathers entries from its
 * arguments or from the reward tables and passes them to Fill, which replaces the contents and
 * returns the same object so that the call can be chained. PackData translates the dialog's item
 * types into reward kinds.
 */
using static Quorvex.Game.Economy.BuyPackDialog;

namespace Quorvex.Game.Economy;

/// <summary>The contents of a pack, in the order they are shown and granted.</summary>
public sealed class BuyPackDialogParams : DialogParams
{
    public List<PackData> listData = [];
    public string location = "";

    public BuyPackDialogParams OnGetPackKey(string location, int chapter)
    {
        var packs = RewardTables.Current.chapterPacks;
        // A chapter outside the table, negative ones included, gets the last row: with five packs,
        // both 7 and -1 give row 4. The row also serves as the kind of stones below.
        var row = chapter >= 0 && chapter < packs.Length ? chapter : packs.Length - 1;
        var pack = packs[row];
        return Fill(
            location,
            [
                new(TypeItem.EPIC_KEY, pack.epicKeys),
                new(TypeItem.STONE, pack.stones, row),
                new(TypeItem.GEM, pack.gems),
                new(TypeItem.FREE_REVIVAL, pack.revivals),
            ]
        );
    }

    public BuyPackDialogParams OnGetValue(string location, int gem, int coin) =>
        Fill(location, [new(TypeItem.GEM, gem), new(TypeItem.COIN, coin)]);

    /// <summary>
    /// The arrays run in parallel: values needs at least as many entries as ids, and any extra ones
    /// are ignored.
    /// </summary>
    public BuyPackDialogParams OnGetValueScroll(string location, int[] ids, int[] values) =>
        Fill(location, ids.Select((id, i) => new PackData(TypeItem.STONE, values[i], id)));

    public BuyPackDialogParams OnGetStarterPack(string location) => Fill(location, RewardTables.Current.starterPack);

    public BuyPackDialogParams OnGetPackGem(string location) => Fill(location, RewardTables.Current.gemPack);

    public BuyPackDialogParams OnGetPack10(string location) => Fill(location, RewardTables.Current.ticketPack);

    public BuyPackDialogParams OnGetPackRemoveAds(string location) =>
        Fill(location, RewardTables.Current.removeAdsPack);

    private BuyPackDialogParams Fill(string source, IEnumerable<PackData> entries)
    {
        location = source;
        // Entries worth nothing get no card. Building a new list also matters because the dialog
        // empties listData after paying, which must not empty the shared tables.
        listData = [.. entries.Where(entry => entry.value > 0)];
        return this;
    }

    /// <param name="id">The hero of fragments, or the kind of stones.</param>
    public sealed record PackData(TypeItem item, int value, int id = 0)
    {
        public Reward Reward => new(Kind, value, id);

        /// <summary>
        /// An item type without its own arm is paid as spin tickets, so a new member of TypeItem
        /// needs an arm here.
        /// </summary>
        private RewardKind Kind =>
            item switch
            {
                TypeItem.COIN => RewardKind.Coin,
                TypeItem.GEM => RewardKind.Gem,
                TypeItem.COMMON_KEY => RewardKind.CommonKey,
                TypeItem.EPIC_KEY => RewardKind.EpicKey,
                TypeItem.REMOVE_ADS => RewardKind.NoAdverts,
                TypeItem.FREE_REVIVAL => RewardKind.FreeRevival,
                TypeItem.STONE => RewardKind.Stone,
                TypeItem.HERO => RewardKind.Fragment,
                _ => RewardKind.SpinTicket,
            };
    }
}
