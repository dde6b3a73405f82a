/*
 * Keeps a grid of stock cards, one per stone kind, next to two machines placed on the same spot,
 * of which OnShow activates one. Clicking a card marks it and loads its kind into the active
 * machine. While the node is enabled it listens to OnItemChange, so a change of items repaints the
 * counts and the machine's price.
 */
namespace Quorvex.Game.Economy;

/// <summary>The player's stones, beside the machine that merges them or the one that splits them.</summary>
public sealed class MergeSplitStone : Node
{
    private readonly ItemStone[] itemStones;
    private readonly StoneMachine merger;
    private readonly StoneMachine splitter;

    public MergeSplitStone(Vector2 benchPlace, Vector2 stockPlace)
    {
        itemStones =
        [
            .. Enumerable
                .Range(0, DataManager.StoneKinds)
                .Select(kind =>
                    new ItemStone(142, 206, OnSelectStone)
                        .Named($"Stone {kind}")
                        .With(Motion.FadeIn(0.02f + 0.02f * kind))
                ),
        ];
        this.With(
            new StoneMachine(StoneRecipe.Merge) { Position = benchPlace }.Bind(out merger),
            new StoneMachine(StoneRecipe.Split) { Position = benchPlace }.Bind(out splitter),
            Kit.Text("Convert.YourStones", Theme.Caption, 560, 36)
                .Colored(Theme.Gold)
                .At(stockPlace.X, stockPlace.Y + 234),
            LayoutGroup.Grid(4, 12, 20).At(stockPlace.X, stockPlace.Y - 24).With(itemStones)
        );
    }

    /// <summary>
    /// Reads the choice from the active flags, so OnShow sets those before it calls Clear through
    /// this property.
    /// </summary>
    private StoneMachine Machine => merger.Active ? merger : splitter;

    public void OnShow(bool isMerge)
    {
        (Active, merger.Active, splitter.Active) = (true, isMerge, !isMerge);
        // Shown cards have IDs from 0 up, so None matches none of them and the outline goes out.
        Mark(ItemStone.None);
        Machine.Clear();
    }

    public void OnRefreshStone()
    {
        foreach (var (kind, card) in itemStones.Index())
            card.OnShow(kind, DataManager.I.GetStone(kind));
        // Whether the price can be paid depends on the gems held, so it is repainted along with
        // the counts.
        Machine.ShowPrice();
    }

    public void OnSelectStone(int id)
    {
        Mark(id);
        Machine.Load(id);
    }

    protected override void OnEnable()
    {
        OnRefreshStone();
        DataManager.I.OnItemChange += OnRefreshStone;
    }

    protected override void OnDisable() => DataManager.I.OnItemChange -= OnRefreshStone;

    private void Mark(int id)
    {
        foreach (var card in itemStones)
            card.OnSelectedCard(card.ID == id);
    }
}
