/*
 * Builds the two faces of the reward dialog as one node tree: the deck with its big card, pile and
 * extra-card offer, and the hidden summary grid with its claim button. The constructor binds the
 * nodes that change to fields, and the dialog's logic then switches and fills them. Taps on the
 * deck go to OnNextCard, the offer's two buttons to OnVideo and EndOffer, and the claim to
 * OnClose.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupShowReward
{
    private const int Columns = 6;
    /// <summary>
    /// Applied to the whole grid once more than six cards need a second row: a 174-wide cell then
    /// shows at about 146.
    /// </summary>
    private const float TwoRowScale = 0.84f;

    private readonly Node objDeck;
    private readonly CardItem cardItem;
    private readonly Button btnNextCard;
    private readonly KitButton btnVideoAds;
    private readonly KitButton btnNoThanks;
    private readonly Label txtTapTap;
    /// <summary>
    /// Five card backs, each shifted by (4, 5) and turned by -3 degrees from the one before, so the
    /// fifth sits at (16, 20) and -12. The dialog shows as many as there are cards left, five at
    /// most; the number beside them gives the full count.
    /// </summary>
    private readonly Node pile;
    private readonly Label txtItemsRemaining;
    private readonly Node objAllReward;
    private readonly LayoutGroup grid;
    /// <summary>
    /// Twelve cells made once and reused for each deck. They pop in 0.05 apart, the last at 0.55.
    /// </summary>
    private readonly CardItem2[] cardsItem2 =
    [
        .. Enumerable.Range(0, 2 * Columns).Select(k => new CardItem2(174).With(Motion.PopIn(0.05f * k))),
    ];

    public PopupShowReward() =>
        this.With(
            RewardKit.Stage(),
            new Node()
                .Stretched()
                .Bind(out objDeck)
                .With(
                    Kit.TapArea("Next card", OnNextCard).Bind(out btnNextCard),
                    new CardItem(290).At(0, 50).Bind(out cardItem),
                    new Node()
                        .At(-410, 30)
                        .With(
                            Kit.Inset(150, 206),
                            // A ghost of the deck marks its place once the last card is dealt.
                            new Image(Art.Get("store/card-back")) { PreserveAspect = true, Gray = true }
                                .Sized(190)
                                .Faded(0.22f),
                            new Node()
                                .Bind(out pile)
                                .With(
                                    Enumerable
                                        .Range(0, 5)
                                        .Select(i => Kit.Icon("store/card-back", 190).At(4 * i, 5 * i).Rotated(-3 * i))
                                ),
                            Kit.Shape(Shapes.Round(Tone.Red), 62, 62)
                                .At(70, -84)
                                .With(Kit.Label(Theme.Caption, 46, 36).At(-1, 3).Bind(out txtItemsRemaining)),
                            Kit.Text("Reward.CardsLeft", Theme.Number, 240, 28).Colored(Theme.Muted).At(0, -140)
                        ),
                    RewardKit.TapHint().At(0, -280).Bind(out txtTapTap),
                    RewardKit
                        .VideoButton("Reward.ExtraCard", 330, 80, OnVideo)
                        .At(410, 70)
                        .With(Motion.PopIn())
                        .Bind(out btnVideoAds),
                    Kit.Button("Common.NoThanks", Tone.Dark, 280, 56, EndOffer)
                        .At(400, -20)
                        .With(Motion.PopIn())
                        .Bind(out btnNoThanks)
                ),
            new Node()
                .Hidden()
                .Bind(out objAllReward)
                .With(
                    Kit.Shine(Theme.Amber, 1000).Faded(0.6f),
                    Kit.Ribbon("Reward.Title", 560).At(0, 268).With(Motion.PopIn()),
                    LayoutGroup.Grid(Columns, 26, 26).At(0, -6).With(cardsItem2).Bind(out grid),
                    Kit.Button("Common.Claim", Tone.Gold, 300, 76, OnClose).At(0, -286).With(Motion.PopIn(0.3f))
                )
        );
}
