namespace Quorvex.Game.Core;

// PENDING: the look.
public sealed partial class AdvertCard
{
    private void Build() =>
        this.With(
            new Button(OnClicked) { IsStill = true }
                .Named("Advert")
                .Stretched(),
            new Button(Close)
                .Named(CloseButton)
                .At(Anchor.TopRight, -60, -60)
                .Sized(64)
                .With(new Image("icons/close").Sized(64))
        );

    private void ShowTime(float elapsed) { }
}
