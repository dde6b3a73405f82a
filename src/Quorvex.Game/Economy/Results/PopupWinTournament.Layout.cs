/*
 * Builds the tournament victory screen: the team's stage on the left, the prize window on the
 * right and the buttons below it. The constructor binds the controls to fields that Show, OnX2 and
 * OnNext then switch and fill.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupWinTournament
{
    private readonly ResultStage stage;
    private readonly Image imgCoin;
    private readonly Label txtCoinReward;
    /// <summary>
    /// Offered from the start and hidden once the video has doubled the prize.
    /// </summary>
    private readonly KitButton objX2;
    private readonly KitButton objNOThank;
    private readonly KitButton objNext;

    /// <summary>
    /// objNOThank and objX2 stand side by side at 164 and 456, while objNext sits at 312, between
    /// them and overlapping both. Show and OnX2 therefore never leave objNext active together with
    /// the pair.
    /// </summary>
    public PopupWinTournament() =>
        this.With(
            new ResultStage(isWin: true).Bind(out stage),
            Kit.Window("Reward.Title", 580, 446)
                .At(312, -6)
                .With(
                    Kit.Shine(Theme.Gold, 420).At(0, 44),
                    Kit.Icon("store/trophy-large", 260).At(0, 44).With(Motion.PopIn(0.2f)),
                    Kit.Inset(380, 84)
                        .At(0, -146)
                        .With(
                            Kit.Icon("icons/coin", 70).At(-120, 0).Bind(out imgCoin),
                            Kit.Label(Theme.Banner with { Size = 52 }, 230, 62)
                                .Colored(Theme.Gold)
                                .At(40, 2)
                                .Bind(out txtCoinReward)
                        )
                ),
            // Turning the video down is the plain way on, as claiming is on the story's victory.
            Kit.Button("Common.Next", Tone.Gold, 280, 76, OnNext, "icons/next")
                .Named("Common.NoThanks")
                .At(164, -292)
                .With(Motion.PopIn())
                .Bind(out objNOThank),
            RewardKit.VideoButton("Reward.Double", 286, 76, OnX2).At(456, -292).Bind(out objX2),
            Kit.Button("Common.Next", Tone.Gold, 300, 80, OnNext, "icons/next")
                .At(312, -292)
                .With(Motion.PopIn())
                .Bind(out objNext),
            new TopUIMenu()
        );
}
