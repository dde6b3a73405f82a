namespace Quorvex.Game.Economy;

public sealed partial class PopupShowCardHero
{
    private const float ButtonsY = -300;
    private const float ButtonsApart = 150;
    private const float HeroX = 246;
    private const float HeroY = -200;

    private readonly CardItem cardItem;
    private readonly KitButton btnVideoX2;
    private readonly KitButton objTaptap;
    private readonly FighterFigure hero;

    public PopupShowCardHero() =>
        this.With(
            RewardKit.Stage(),
            Kit.TapArea("Close", OnBack),
            // The card, and beside it the hero that its fragments build, whole on the stand.
            new CardItem(290)
                .At(-176, 14)
                .Bind(out cardItem),
            new Image(ResultStage.Dais).Scaled(0.7f).At(HeroX, HeroY - 8),
            Kit.Glow(Theme.Violet.WithAlpha(0.7f), 0).Sized(420, 110).At(HeroX, HeroY + 6),
            new FighterFigure(300, faceLeft: true).At(HeroX, HeroY).With(Motion.PopIn(0.3f)).Bind(out hero),
            Kit.Ribbon("Reward.HeroFragments", 600, Tone.Violet).At(0, 280).With(Motion.PopIn()),
            // Under the card, as on the story's victory: the plain way on in gold, the video beside it in blue.
            Kit.Button("Common.Claim", Tone.Gold, 260, 80, OnBack)
                .At(0, ButtonsY)
                .With(Motion.Pulse(0.025f))
                .Bind(out objTaptap),
            RewardKit
                .VideoButton("Reward.Double", 270, 80, OnX2)
                .At(ButtonsApart, ButtonsY)
                .With(Motion.PopIn())
                .Bind(out btnVideoX2)
        );

    /// <summary>The claim stands alone in the middle, or beside the video when one is offered.</summary>
    private void PlaceButtons() => objTaptap.X = btnVideoX2.Active ? -ButtonsApart : 0;
}
