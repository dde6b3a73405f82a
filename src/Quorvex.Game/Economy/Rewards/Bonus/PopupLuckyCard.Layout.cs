/*
 * Lays out the lucky draw: a chest with the list of possible prizes on the left, three cards on
 * the right, and the button that leaves. The constructor makes the cards and then a single clip,
 * which shakes the chest, fires an event that opens it, and throws the cards to their places one
 * after another.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupLuckyCard
{
    /// <summary>
    /// The shine, the chest and the glints sit here, and the cards fly out from here, so they all
    /// move together.
    /// </summary>
    private static readonly Vector2 chestPlace = new(-420, 70);

    private readonly CardItem[] cardItems;
    private readonly ItemCell[] prizes = [new(96), new(96), new(96)];
    private readonly Image chest;
    private readonly Particles glints;
    private readonly Label txtHint;
    private readonly KitButton btnClose;

    public PopupLuckyCard()
    {
        cardItems = [.. Enumerable.Range(0, 3).Select(i => new CardItem(this, i))];
        this.With(
                RewardKit.Stage(),
                Kit.Shine(Theme.Amber, 560).At(chestPlace.X, chestPlace.Y),
                Kit.Icon("store/chest-epic", 290).At(chestPlace.X, chestPlace.Y).Bind(out chest),
                Kit.Inset(344, 164)
                    .At(chestPlace.X, -166)
                    .With(
                        Kit.Text("Other.BestPrize", Theme.Caption with { Size = 24 }, 310, 30)
                            .Colored(Theme.Gold)
                            .At(0, 56),
                        LayoutGroup.Row(12).At(0, -18).With(prizes)
                    ),
                Kit.Ribbon("Lucky.Title", 600).At(0, 284).With(Motion.PopIn()),
                Kit.Text("Lucky.Hint", Theme.Heading, 700, 32).At(180, -272).With(Motion.Blink()).Bind(out txtHint),
                Kit.Button("Common.NoThanks", Tone.Violet, 300, 64, () => StartRoutine(IEClose()))
                    .Named("Done")
                    .At(400, -280)
                    .With(Motion.PopIn())
                    .Bind(out btnClose),
                Kit.Glints(Theme.Gold, 170, 30).At(chestPlace.X, chestPlace.Y).Bind(out glints)
            )
            .With(cardItems);
        // The handler does not look at which event came, which holds as long as the clip has just
        // this one.
        Add(new ClipPlayer(Dealing()) { AutoPlay = true }).ClipEvent += _ => OpenChest();
    }

    // The chest shakes, bursts open, and throws the cards onto the table.
    private Clip Dealing()
    {
        var clip = new Clip("Deal")
            .Alpha(this, (0, 0), (0.2f, 1))
            .Rotation(chest, (0.1f, 0), (0.18f, 7), (0.26f, -8), (0.34f, 9), (0.42f, -9), (0.5f, 0))
            .Scale(chest, (0.3f, 1), (0.48f, 0.86f), (0.75f, 1, Ease.OutBack))
            .Event(0.5f, nameof(OpenChest));
        foreach (var (i, card) in cardItems.Index())
        {
            // Each card leaves 0.12 s after the one before, the first with the chest's opening at
            // 0.5 s. Card 0 flies from 0.5 to 0.95 s and lands at x 436, card 1 from 0.62 to 1.07
            // s at x 180, card 2 from 0.74 to 1.19 s at x -76. Each rises to y 130 on the way and
            // settles at 40.
            var (start, end) = (0.5f + 0.12f * i, 0.95f + 0.12f * i);
            clip.X(card, (start, chestPlace.X), (end, 436 - 256 * i, Ease.OutCubic))
                .Y(card, (start, chestPlace.Y), (start + 0.18f, 130, Ease.OutQuad), (end, 40))
                .Rotation(card, (start, 70), (end, 0, Ease.OutCubic))
                .Scale(card, (start, 0), (end, 1, Ease.OutCubic));
        }
        return clip;
    }
}
