/*
 * Builds the window of the popup: the life icon with its bar and text on the left, and the gem and
 * video offers on the right. The constructor places the nodes and keeps those that change; Refresh
 * later fills in their texts, the bar and the state of the buttons.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupLife
{
    /// <summary>
    /// SendLives reads its position as the point from which the lives fly.
    /// </summary>
    private readonly Image tfDogtag;
    private readonly Bar barLives;
    private readonly Label txtDesc;
    private readonly Label txtRemaining;
    private readonly KitButton btnGem;
    private readonly KitButton btnFree;

    /// <summary>
    /// Bind fills the readonly fields through out arguments, which C# allows only in the
    /// constructor, so these calls cannot move to a helper method.
    /// </summary>
    public PopupLife() =>
        this.With(
            Kit.Dim(),
            Kit.Window("Common.Lives", 960, 460, OnBack)
                .At(0, -20)
                .With(
                    Kit.Shine(Theme.Danger, 380).At(-270, 50),
                    Kit.Icon("icons/life", 190).At(-270, 50).With(Motion.Pulse(0.05f, 0.9f)).Bind(out tfDogtag),
                    new Bar(Tone.Red, 290, 36).At(-270, -84).Bind(out barLives),
                    Kit.Paragraph(null, 330, 66).At(-270, -148).Bind(out txtDesc),
                    Offer("store/lives-pack", 190, Theme.Danger)
                        .At(50, -22)
                        .With(
                            Kit.Button(null, Tone.Green, 200, 64, OnGem, "icons/gem")
                                .Named("Buy lives")
                                .At(Anchor.Bottom, 0, 52)
                                .Bind(out btnGem)
                        ),
                    Offer("icons/life", 130, Theme.Sky)
                        .At(310, -22)
                        .With(
                            RewardKit
                                .VideoButton("Common.Free", 200, 64, OnFree)
                                .At(Anchor.Bottom, 0, 52)
                                .Bind(out btnFree),
                            Kit.Shape(Shapes.Pill(Theme.PanelDark), 76, 34)
                                .At(Anchor.TopRight, -50, -30)
                                .With(Kit.Label(Theme.Number, 60, 26).Bind(out txtRemaining))
                        )
                )
        );

    /// <summary>
    /// Both offers print "+30" from Refill, the constant that SendLives pays out, so label and
    /// grant change together.
    /// </summary>
    private static Image Offer(string picture, float size, Color color) =>
        Kit.Shape(Shapes.Card(color), 236, 340)
            .With(Kit.Icon(picture, size).At(0, 62), Kit.Label(Theme.Title, 200, 48, "+" + Refill).At(0, -48));
}
