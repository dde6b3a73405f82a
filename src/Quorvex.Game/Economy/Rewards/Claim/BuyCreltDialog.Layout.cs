/*
 * Builds the claim dialog's nodes once and binds those that change to fields. The video and claim
 * buttons share one position, so ShowRaise must keep exactly one of them active. The progress bar
 * starts hidden and appears only when Grant pays hero fragments.
 */
namespace Quorvex.Game.Economy;

public sealed partial class BuyCreltDialog
{
    private readonly FlipCard card;
    private readonly FragmentBar objProgress;
    private readonly Button btnExit;
    /// <summary>
    /// Built without a caption, because WalkIn writes X2 or X3 on it once the multiplier is known.
    /// </summary>
    private readonly KitButton btnVideo;
    private readonly KitButton btnClaim;
    /// <summary>
    /// Holds the day's count of raises; Setup shows it only when a raise is on offer.
    /// </summary>
    private readonly Node objRemaining;
    private readonly Label txtRemaining;

    public BuyCreltDialog() =>
        this.With(
            RewardKit.Stage(),
            new FlipCard(246, 3.6f).At(0, 16).Bind(out card),
            new FragmentBar(230).At(0, -184).Hidden().Bind(out objProgress),
            new TopUIMenu(showTickets: true).AsPicture(),
            Kit.Ribbon("Reward.YouGot", 540).At(0, 250).With(Motion.PopIn()),
            Kit.CloseButton(OnOK).At(320, 250).With(Motion.PopIn()).Bind(out btnExit),
            RewardKit.VideoButton(null, 280, 76, OnX2Rward).At(0, -256).With(Motion.PopIn(0.15f)).Bind(out btnVideo),
            Kit.Button("Common.Claim", Tone.Gold, 280, 76, OnClaim)
                .At(0, -256)
                .With(Motion.PopIn(0.15f))
                .Bind(out btnClaim),
            new Node()
                .At(0, -320)
                .Bind(out objRemaining)
                .With(
                    Kit.Text("Other.UsedToday", Theme.Small, 220, 24)
                        .Colored(Theme.Muted)
                        .Aligned(Anchor.Right)
                        .At(-84, 0),
                    Kit.Label(Theme.Number, 60, 26).At(60, 0).Bind(out txtRemaining)
                )
        );
}
