namespace Quorvex.Game.Economy;

public sealed partial class PopupShowCardHero
{
    private readonly CardItem cardItem;
    private readonly KitButton btnVideoX2;
    private readonly Label objTaptap;

    public PopupShowCardHero() =>
        this.With(
            RewardKit.Stage(),
            Kit.TapArea("Close", OnBack),
            new CardItem(290).At(0, 0).Bind(out cardItem),
            Kit.Ribbon("Reward.HeroFragments", 600, Tone.Violet).At(0, 280).With(Motion.PopIn()),
            RewardKit.VideoButton("Reward.Double", 280, 76, OnX2).At(380, 0).With(Motion.PopIn()).Bind(out btnVideoX2),
            RewardKit.TapHint().At(0, -305).Bind(out objTaptap)
        );
}
