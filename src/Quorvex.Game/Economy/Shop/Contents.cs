/*
 * Lays out a pack's heroes and rewards as one row of equally sized cells, heroes first, with a
 * name under each. Show rebuilds the row on each call: it settles one cell size from the number of
 * entries and the longest caption, then builds the cells, and Arrange places them last. It only
 * displays; granting is left to the callers.
 */
namespace Quorvex.Game.Economy;

/// <summary>A row that lists exactly what a pack grants, each thing with its amount and its name.</summary>
public sealed class Contents(float cellSize, float room) : LayoutGroup(int.MaxValue, Vector2.Zero)
{
    private const float NameHeight = 36;

    public void Show(IEnumerable<Reward> rewards, params int[] heroes)
    {
        DestroyChildren();
        Reward[] items = [.. rewards];
        // Entries share the room, up to cellSize + 26 each. With a cell of 96 and a room of 568,
        // four entries get 122 each and five get 113.6. With no entries the float division gives
        // infinity, so the minimum still picks 122.
        var width = MathF.Min(cellSize + 26, room / (items.Length + heroes.Length));

        // Every card grows as far as the longest amount needs, so that no amount shrinks below the others or touches its frame.
        var heroCaptions = heroes.Select(id => HeroCaption(ConfigDataManager.configHeroData.records[id]));
        var longest = items
            .Select(item => $"x{item.Amount}")
            .Concat(heroCaptions)
            .Select(amount => ItemCell.RoomFor(amount, cellSize))
            .DefaultIfEmpty(0)
            .Max();
        // The entry's width has the last word, even over cellSize: six entries in 568 get 94.7
        // each, so a cell of 96 shrinks to 88.7.
        var size = MathF.Min(MathF.Max(cellSize, longest), width - 6);
        foreach (var hero in heroes.Select(id => ConfigDataManager.configHeroData.records[id]))
        {
            var cell = new ItemCell(size).Show(
                hero.getSprite(true),
                HeroCaption(hero),
                Theme.Rank((int)hero.getRank())
            );
            cell.Gray = hero.getUnlocked();
            Add(Entry(cell, hero.name, width));
        }
        foreach (var item in items)
        {
            var cell = new ItemCell(size).Show(
                item.Icon,
                item.Kind == RewardKind.NoAdverts ? "" : $"x{item.Amount}",
                item.Color
            );
            if (item.IsFragment)
                cell.Add(Kit.Icon("icons/fragment", 34).At(Anchor.TopRight, -9, -9));
            Add(Entry(cell, item.Name, width));
        }
        Arrange();
    }

    private static string HeroCaption(HeroDataRecord hero) =>
        Loc.Get(hero.getUnlocked() ? "Offer.Owned" : "Offer.Hero");

    /// <summary>
    /// The cell moves up by half of NameHeight, which frees the strip below it for the name.
    /// </summary>
    private static Node Entry(ItemCell cell, string name, float width) =>
        new Node()
            .Sized(width, cell.Size.Y + NameHeight)
            .With(
                cell.At(0, NameHeight / 2),
                new Label(name.ToUpperInvariant(), Theme.Fine) { Wrap = true }
                    .Sized(width - 4, NameHeight - 3)
                    .Aligned(Anchor.Top)
                    .At(0, -cell.Size.Y / 2 - 2)
            );
}
