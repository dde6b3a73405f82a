/*
 * Builds the carousel once, with a page and a dot for every combo pack, taken or not; ShowPage
 * later decides which of them are visible.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupCombo
{
    private const float ArrowX = 510;

    private readonly PopupPackCombo[] popups;
    private readonly Button objPrev;
    private readonly Button objNext;
    private readonly LayoutGroup dots;
    private readonly Button blocker;

    public PopupCombo()
    {
        // Pages are created in order of id, so popups[id] is that pack's page. ShowPage relies on
        // this: with packs 1, 4 and 5 offered, place 1 shows popups[4] and lights the second of
        // three dots.
        popups = [.. Enumerable.Range(0, OfferKeys.ComboPacks).Select(id => new PopupPackCombo(this, id))];
        this.With(
            Kit.Dim(),
            OfferKit
                .Window(OnBack)
                .With(popups)
                .With(
                    LayoutGroup
                        .Row(8)
                        .At(Anchor.Bottom, 0, 2)
                        .With(popups.Select(_ => Kit.Shape(Shapes.Pill(Color.White), 18, 18)))
                        .Bind(out dots)
                ),
            OfferKit.Previous(OnPrev).At(0, -22).Bind(out objPrev),
            OfferKit.Next(OnNext).At(0, -22).Bind(out objNext),
            Kit.TapArea("Blocker", null).Hidden().Bind(out blocker),
            new DoubleClickGuard()
        );
        // When a page ends its grant, OnShow lifts the blocker and rereads the offered packs, so a
        // pack just taken drops out.
        OnPackGranted += OnShow;
    }
}
