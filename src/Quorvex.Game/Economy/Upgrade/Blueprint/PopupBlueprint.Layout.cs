/*
 * Builds the card table, the unlock offer and the clips that move between them. The reward face
 * shares a parent with the three cards, so it can take the position of the opened one. Two of the
 * clips raise named events, through which the animation either brings up the buttons or closes the
 * popup.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupBlueprint
{
    private const float CardWidth = 244;
    private const string Revealed = "revealed";
    private const string Gone = "gone";

    private readonly Button[] cards;
    private readonly RewardFace objReward;
    private readonly RewardFace unlockCard;
    private readonly Node objUnlock;
    private readonly KitButton btnExit;
    private readonly KitButton btnVideo;
    private readonly ClipPlayer anim;

    public PopupBlueprint()
    {
        cards = [Card(0), Card(1), Card(2)];
        this.With(
            RewardKit.Stage(),
            Kit.Shine(Theme.Violet, 1150).Faded(0.75f).At(0, 10),
            Kit.Glow(Theme.Gold.WithAlpha(0.35f), 0).Sized(1000, 120).At(0, -170),
            Kit.Ribbon("Reward.HeroFragments", 600).At(0, 270),
            new Node().At(0, 25).Bind(out var table).With(cards).With(new RewardFace(CardWidth).Bind(out objReward)),
            Kit.Button("Common.Close", Tone.Gold, 250, 70, CheckUnlockCharacter).At(-150, -262).Bind(out btnExit),
            RewardKit.VideoButton("Reward.ExtraCard", 300, 70, () => { }).At(170, -262).Bind(out btnVideo),
            RewardKit
                .Stage()
                .Bind(out objUnlock)
                .With(
                    Kit.Shine(Theme.Gold, 700).At(0, 50),
                    new RewardFace(260).At(0, 50).Bind(out unlockCard),
                    Kit.Button("Heroes.Unlock", Tone.Gold, 280, 74, OnUnlockCharacter).At(0, -220)
                )
        );

        // No video is sold here.
        btnVideo.Available = false;
        // ShowReward widens the face from nothing in 0.3 seconds and raises its event at 0.5,
        // which leaves a short rest before the buttons. It also sets the table to full scale, in
        // case a card is tapped while Start is still growing it.
        anim = Add(
            new ClipPlayer(
                new Clip("Start").Scale(table, (0, 0), (0.35f, 1, Ease.OutBack)),
                new Clip("ShowReward")
                    .Scale(table, (0, 1))
                    .Track(width => objReward.Scale.X = width, (0, 0), (0.3f, 1, Ease.OutBack))
                    .Event(0.5f, Revealed),
                new Clip("ShowUnlockCharacter").Alpha(objUnlock, (0, 0), (0.25f, 1)),
                new Clip("HideUnlockCharacter").Alpha(objUnlock, (0, 1), (0.25f, 0)).Event(0.25f, Gone)
            )
        );
        // Every event name other than Revealed closes the popup, so a new clip event needs a case
        // of its own here.
        anim.ClipEvent += name => (name == Revealed ? OnEventReward : (Action)Close)();
    }

    private Button Card(int place)
    {
        // Places 0, 1 and 2 land at x -300, 0 and 300, which leaves 56 between cards 244 wide.
        var card = new Button()
            .Named($"Card {place + 1}")
            .Sized(CardWidth, CardWidth * RewardFace.Proportion)
            .At((place - 1) * 300, 0);
        // Set in a separate statement because the handler passes on the card itself, which must be
        // assigned first.
        card.OnClick = () => OpenCard(card);
        return card.With(new Image("store/card-back").Stretched());
    }
}
