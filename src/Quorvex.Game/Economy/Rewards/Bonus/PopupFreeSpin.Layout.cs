/*
 * Builds the free spin's screen: a wheel with eight small cards on the left, and a panel with the
 * video button, the day's count and the way out on the right. The fields bound here are what the
 * other half of the class fills, locks and plays. Two clips move the screen in and out, and both
 * keep the panel's resting place at x 350.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupFreeSpin
{
    /// <summary>
    /// This clip's last key falls at CloseSeconds, the same moment OnBack has set for hiding the
    /// screen, so a longer clip needs a longer CloseSeconds or it is cut off.
    /// </summary>
    private const string Closing = "CloseFreeSpin";

    private readonly CardItem2[] cardItem = [.. Enumerable.Range(0, PrizeWheel.Slots).Select(_ => new CardItem2(92))];
    private readonly PrizeWheel wheel;
    private readonly KitButton btnVideo;
    private readonly KitButton btnClose;
    private readonly Label txtRemainingValue;
    private readonly ClipPlayer anim;

    public PopupFreeSpin() =>
        this.With(
            RewardKit.Stage(),
            new PrizeWheel(610, cardItem).At(-260, -14).Bind(out wheel),
            Kit.Window("Spin.Title", 480, 400)
                .At(350, -14)
                .Bind(out var panel)
                .With(
                    Kit.Paragraph("Spin.Hint", 400, 96).At(0, 94),
                    RewardKit.VideoButton("Menu.Free", 320, 80, OnSpineVideo).At(0, -6).Bind(out btnVideo),
                    Kit.Text("Other.UsedToday", Theme.Small, 220, 24)
                        .Colored(Theme.Muted)
                        .Aligned(Anchor.Right)
                        .At(-80, -70),
                    Kit.Label(Theme.Number, 60, 26).At(64, -70).Bind(out txtRemainingValue),
                    Kit.Button("Other.Cancel", Tone.Dark, 240, 56, OnBack).At(0, -134).Bind(out btnClose)
                ),
            new ClipPlayer(
                new Clip("Open")
                    .Alpha(this, (0, 0), (0.2f, 1))
                    .Scale(wheel, (0, 0.3f), (0.45f, 1, Ease.OutBack))
                    .Rotation(wheel, (0, 90), (0.45f, 0, Ease.OutCubic))
                    .X(panel, (0, 900), (0.4f, 350, Ease.OutBack)),
                new Clip(Closing)
                    .Scale(wheel, (0, 1), (0.4f, 0, Ease.InBack))
                    .X(panel, (0, 350), (0.4f, 1200, Ease.InBack))
                    .Alpha(this, (0.25f, 1), (CloseSeconds, 0))
            )
            {
                // The class itself only ever plays the closing clip by name.
                AutoPlay = true,
            }.Bind(out anim)
        );
}
