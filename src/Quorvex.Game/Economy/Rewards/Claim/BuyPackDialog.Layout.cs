/*
 * Lays out the pack dialog as a grid of cards above a claim button.
 */
namespace Quorvex.Game.Economy;

public sealed partial class BuyPackDialog
{
    private const int Columns = 4;
    private const float TwoRowScale = 0.7f;

    /// <summary>
    /// Two full rows, created once and reused for each pack; Setup hides the cards a pack does not
    /// need and shrinks the grid when it fills both rows.
    /// </summary>
    private readonly FlipCard[] slots = [.. Enumerable.Range(0, 2 * Columns).Select(_ => new FlipCard(204, 2))];
    private readonly LayoutGroup grid;

    public BuyPackDialog() =>
        this.With(
            RewardKit.Stage(),
            Kit.Shine(Theme.Amber, 1000).Faded(0.6f),
            LayoutGroup.Grid(Columns, 40, 34).At(0, -20).With(slots).Bind(out grid),
            new TopUIMenu(showTickets: true).AsPicture(),
            Kit.Ribbon("Reward.YouGot", 540).At(0, 250).With(Motion.PopIn()),
            Kit.Button("Common.Claim", Tone.Gold, 300, 76, OnCollect).At(0, -292).With(Motion.PopIn(0.15f))
        );
}
