/*
 * Builds the victory screen: three stars, a row of reward cards, a bar towards the star chest, and
 * two sets of buttons that take turns at the same place. The clips set the order of events: the
 * reward clip brings in the window, the cards and the choice between claiming and multiplying; the
 * star clip calls OnEventUpStarReward; the end clip raises the buttons that lead on. The rewards
 * half of the class fills the cards and plays the star clip once the coins, and any fragments, are
 * handed out.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupWin
{
    /// <summary>
    /// The window slides in until 0.45 seconds, the cards grow from 0.35 to 0.7, and the choice
    /// rises from 0.9 to 1.25, so the player sees the rewards before being asked about them.
    /// </summary>
    private const string RewardClip = "Reward";
    /// <summary>
    /// Moves nothing itself: its one event, at 0.3 seconds, starts the star bar's part.
    /// </summary>
    private const string StarRewardClip = "ShowStarReward";
    private const string EndClip = "End";
    /// <summary>
    /// The delay before the coins count up. It falls within the cards' growth, which ends at 0.7; a
    /// much shorter one would count while the card is still too small to read.
    /// </summary>
    private const float RewardsAppear = 0.6f;
    private const float PanelX = 312;
    /// <summary>
    /// The resting height of both button sets and the end of both their animations, so one constant
    /// keeps them from jumping when one set replaces the other.
    /// </summary>
    private const float ButtonsY = -292;
    /// <summary>
    /// Three cards and two gaps of 24 take 3 * 142 + 48 = 474, which fits the inset of 524; a wider
    /// card or a fourth one has to be checked against that.
    /// </summary>
    private const float CardWidth = 142;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the stars exist when the window
    /// takes them in. The middle one is larger and sits higher.
    /// </summary>
    private readonly WinStar[] imgStarsWin =
    [
        new WinStar("Stars.Win", 108, -76).At(-172, 196),
        new WinStar("Stars.Time", 136, -92).At(0, 212),
        new WinStar("Stars.Team", 108, -76).At(172, 196),
    ];
    private readonly ResultStage stage;
    private readonly LayoutGroup rewards;
    private readonly RewardFace objCoinReward;
    private readonly RewardFace objGemReward;
    /// <summary>
    /// Lies face down until the hero popup closes, and is hidden when the win brings no fragments.
    /// </summary>
    private readonly FlipCard objHeroReward;
    /// <summary>
    /// The strip with the fragment count on the face-down card; it is switched off just before the
    /// card turns over.
    /// </summary>
    private readonly Image objMystery;
    private readonly Label txtValueHero;
    private readonly Bar imgProgressStarReward;
    private readonly Particles barGlints;
    private readonly Image tfObjReward;
    /// <summary>
    /// Fades out once a choice is made and is then switched off, while tfButton waits hidden for
    /// the end clip.
    /// </summary>
    private readonly Node objChoice;
    private readonly KitButton btnNoThank;
    /// <summary>
    /// Has no caption of its own: the video icon, the multiplier and the multiplied coins are laid
    /// out inside it by hand.
    /// </summary>
    private readonly KitButton btnX2;
    private readonly Image objIconVideo;
    /// <summary>
    /// Holds the multiplier, such as X3, while txtXCoin holds the total it leads to: 150 coins at
    /// X3 show 450.
    /// </summary>
    private readonly Label txtNext;
    private readonly Label txtXCoin;
    private readonly Node tfButton;
    private readonly Button btnUpgrade;
    private readonly Image objUpgradeHeroNote;
    private readonly ClipPlayer anim;
    /// <summary>
    /// This guide and the next both point at the home button, each under its own key.
    /// </summary>
    private readonly TutorialView1 tutorialGamePlay;
    private readonly TutorialView1 tutorialSkill;

    /// <summary>
    /// The parts are bound as the arguments are evaluated from top to bottom, so the clips and
    /// guides come last: they use panel, rewards, objChoice, tfButton and home, which have to be
    /// set by then.
    /// </summary>
    public PopupWin()
    {
        this.With(
            new ResultStage(isWin: true).Bind(out stage),
            Kit.Window(null, 580, 430)
                .At(PanelX, -14)
                .Bind(out var panel)
                .With(imgStarsWin)
                .With(
                    Kit.Inset(524, 222).At(0, -18),
                    LayoutGroup
                        .Row(24)
                        .At(0, -18)
                        .Bind(out rewards)
                        .With(
                            new RewardFace(CardWidth).Bind(out objCoinReward),
                            new RewardFace(CardWidth).Bind(out objGemReward),
                            new FlipCard(CardWidth, 1.8f)
                                .Bind(out objHeroReward)
                                .With(
                                    Kit.Shape(Shapes.Tile(Tone.Violet), CardWidth - 4, 30)
                                        .At(0, -82)
                                        .Bind(out objMystery)
                                        .With(
                                            // In capitals, as the other cards' names.
                                            Kit.Label(Theme.Tag, CardWidth - 20, 20)
                                                .Keyed("Heroes.Fragment", LocalizeMono.TypeText.ABC)
                                                .At(0, 2),
                                            Kit.Label(Theme.Caption, 110, 36).At(0, 32).Bind(out txtValueHero)
                                        )
                                )
                        ),
                    new Bar(Tone.Gold, 410, 32)
                        .At(-10, -166)
                        .Bind(out imgProgressStarReward)
                        .With(Kit.Glints(Theme.Gold, 70).Bind(out barGlints)),
                    Kit.Icon("icons/star", 56).At(-220, -164),
                    Kit.Icon("store/chest-star", 88).At(220, -162).With(Motion.Sway(4)).Bind(out tfObjReward)
                ),
            new Node()
                .At(PanelX, ButtonsY)
                .Bind(out objChoice)
                .With(
                    Kit.Button("Common.Claim", Tone.Gold, 240, 76, OnNoThank).At(-168, 0).Bind(out btnNoThank),
                    Kit.Button(null, Tone.Blue, 326, 76, OnX2)
                        .Named("Video")
                        .At(124, 0)
                        .Bind(out btnX2)
                        .With(
                            Kit.Icon("icons/video", 52).At(-114, 3).Bind(out objIconVideo),
                            Kit.Label(Theme.Title, 66, 44).Colored(Theme.Gold).At(-54, 4).Bind(out txtNext),
                            Kit.Icon("icons/coin", 38).At(4, 3),
                            Kit.Label(Theme.Caption, 116, 36).Aligned(Anchor.Left).At(84, 4).Bind(out txtXCoin)
                        )
                ),
            new Node()
                .At(PanelX, ButtonsY)
                .Hidden()
                .Bind(out tfButton)
                .With(
                    Kit.Tile("Result.Home", "icons/home", OnHome).At(-246, 2).Bind(out var home),
                    Kit.Tile("Result.Upgrade", "icons/heroes", OnUpgrade)
                        .At(-142, 2)
                        .With(Kit.Badge().Bind(out objUpgradeHeroNote))
                        .Bind(out btnUpgrade),
                    Kit.Tile("Result.Replay", "icons/replay", OnReplay).At(-38, 2),
                    Kit.Button("Common.Next", Tone.Gold, 266, 82, OnNext, "icons/next")
                        .At(156, 0)
                        .With(Motion.Pulse(0.025f))
                ),
            new TopUIMenu(),
            new ClipPlayer(
                new Clip(RewardClip)
                    .X(panel, (0, 1200), (0.45f, PanelX, Ease.OutBack))
                    .Scale(rewards, (0.35f, 0), (0.7f, 1, Ease.OutBack))
                    .Y(objChoice, (0.9f, -600), (1.25f, ButtonsY, Ease.OutBack)),
                new Clip(StarRewardClip).Event(0.3f, nameof(OnEventUpStarReward)),
                new Clip(EndClip).Y(tfButton, (0, -600), (0.35f, ButtonsY, Ease.OutBack))
            ).Bind(out anim),
            new TutorialView1(GamePlayGuideKey, new GuideStep(home, "Guide.FirstWin", 0.4f)).Bind(out tutorialGamePlay),
            new TutorialView1(SkillGuideKey, new GuideStep(home, "Guide.TalentsOpen", 0.4f)).Bind(out tutorialSkill)
        );
        // The event's name is ignored, which works because only the star clip raises one. An event
        // added to another clip would start the star bar too, unless the name is checked here.
        anim.ClipEvent += _ => OnEventUpStarReward();
    }

    /// <summary>
    /// Makes a new star on each call, and the caller has to place and move it. The icon is 160
    /// scaled by half, so it appears 80 wide inside a glow of 130.
    /// </summary>
    private static Node FlyingStar() =>
        new Node().With(
            new Particles
            {
                Sprite = Shapes.Sparkle,
                Rate = 50,
                Life = (0.3f, 0.5f),
                Speed = (10, 60),
                StartSize = (14, 30),
                StartColor = Theme.Gold,
                LeavesTrail = true,
            },
            Kit.Glow(Theme.Gold, 130),
            Kit.Icon("icons/star", 160).Scaled(0.5f)
        );
}
