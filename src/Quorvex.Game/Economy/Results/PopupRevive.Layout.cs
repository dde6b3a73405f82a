/*
 * Builds the revive offer: the hero's portrait inside a countdown ring, the text on how much
 * health returns, and the ways to accept or decline. Two sets of buttons lie on the same spot, one
 * for the very first offer and one for later ones, and OnShow switches on exactly one. Captions
 * that depend on the player's balance are left null here and written there.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupRevive
{
    /// <summary>Room for "free" beside the video's icon at full size in every language.</summary>
    private const float ChoiceWidth = 254;
    /// <summary>
    /// The inset above the buttons is ChoiceWidth * 2 + 12 = 520 wide, which is two buttons and the
    /// row's gap of 12, so text and buttons line up. A change of the gap has to be made in both
    /// places.
    /// </summary>
    private const float ChoiceHeight = 72;

    private static readonly Sprite ring = new DrawnSprite(
        264,
        264,
        (canvas, w, h) =>
        {
            // The circle's radius is 264 / 2 - 14 = 118. The widest stroke, 26, reaches 13 beyond
            // it and so stays inside the 14 left at the edge; a wider one would be cut off.
            using var circle = Brush.Rounded(14, 14, w - 14, h - 14, w / 2 - 14);
            // The strokes go from wide to narrow, because each covers the middle of the one
            // before; in reverse order the white core would be hidden.
            canvas.Stroke(circle, Theme.Energy.WithAlpha(0.25f), 26);
            canvas.Stroke(circle, Theme.Energy, 16);
            canvas.Stroke(circle, Color.White, 5);
        }
    );

    private readonly Image portrait;
    /// <summary>
    /// Its fill is the share of time left, from 1 down to 0, and FillFrom.Clock makes the ring
    /// empty around the portrait.
    /// </summary>
    private readonly Image imgProgress;
    private readonly Label txtSeconds;
    private readonly Label txtDesc;
    /// <summary>
    /// The first offer's single button, which revives without any payment.
    /// </summary>
    private readonly Node objTutorial;
    private readonly Node objNormal;
    private readonly KitButton btnFreeRevival;
    /// <summary>
    /// Takes the place of btnFreeRevival when no free revivals are left, so the row holds at most
    /// two buttons at a time.
    /// </summary>
    private readonly KitButton btnReviveGem;
    /// <summary>
    /// Hidden for the first seconds of each offer by IEStart, so that a hasty press does not throw
    /// the revival away.
    /// </summary>
    private readonly KitButton btnNoThank;

    public PopupRevive() =>
        this.With(
            Kit.Dim(),
            Kit.Window("Other.Revive", 920, 400)
                .At(0, 10)
                .With(Motion.PopIn())
                .With(
                    new Node()
                        .At(-255, -14)
                        .With(
                            Kit.Shine(Theme.Energy, 460),
                            Kit.Shape(Shapes.Pill(Theme.Ink), 266, 266),
                            Kit.Glow(Theme.Violet, 280),
                            Kit.Icon((Sprite?)null, 170).Bind(out portrait),
                            new Image(ring) { FillFrom = FillFrom.Clock }.Bind(out imgProgress),
                            Kit.Shape(Shapes.Round(Tone.Red), 150, 76)
                                .At(0, -104)
                                .With(Kit.Label(Theme.Banner with { Size = 52 }, 90, 60).At(-2, 4).Bind(out txtSeconds))
                        ),
                    Kit.Inset(ChoiceWidth * 2 + 12, 130)
                        .At(170, 56)
                        .With(
                            Kit.Icon("icons/revive", 100).At(-186, 0).With(Motion.Pulse()),
                            Kit.Paragraph(null, 360, 104, Theme.Heading).At(66, 0).Bind(out txtDesc)
                        ),
                    new Node()
                        .At(170, -90)
                        .Bind(out objTutorial)
                        .With(
                            Kit.Button("Common.Free", Tone.Gold, 340, 84, OnFree, "icons/revive")
                                .Named("First revive")
                                .With(Motion.Pulse(0.03f)),
                            Kit.Hand().At(130, -14)
                        ),
                    // Only one of the free revival and the gem revive shows, so either is the gold way on; the video's
                    // greys when no video is ready, so it cannot be the dependable main action.
                    LayoutGroup
                        .Row(12)
                        .At(170, -90)
                        .Bind(out objNormal)
                        .With(
                            Kit.Button(null, Tone.Gold, ChoiceWidth, ChoiceHeight, OnFreeRevival, "icons/revive")
                                .Named("Free revival")
                                .Bind(out btnFreeRevival),
                            Kit.Button(null, Tone.Gold, ChoiceWidth, ChoiceHeight, OnGem, "icons/gem")
                                .Named("Gem revive")
                                .Bind(out btnReviveGem),
                            RewardKit.VideoButton("Common.Free", ChoiceWidth, ChoiceHeight, OnVideo)
                        )
                ),
            Kit.Button("Common.NoThanks", Tone.Dark, 280, 56, OnDecline)
                .At(0, -246)
                .With(Motion.PopIn())
                .Bind(out btnNoThank)
        );
}
