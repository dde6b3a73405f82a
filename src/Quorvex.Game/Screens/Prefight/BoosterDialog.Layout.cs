/*
 * Builds the pre-fight dialog's node tree: team and hero strip on the left, boosters, rewards and
 * play button on the right. The constructor creates the team places and booster rows first, nests
 * them in the window, and binds the nodes that change later to fields. The tutorial comes last
 * because it points at nodes that must exist by then. Clicks go to OnBtnChange, AdsBoost, OnBack
 * and OnNext. The star rules and rewards share their space with the tournament panel.
 */
namespace Quorvex.Game.Screens;

public sealed partial class BoosterDialog
{
    private const int TournamentLand = 8;
    /// <summary>
    /// Centres of the two columns inside the 1200-wide window. The left one is 730 wide and spans
    /// -570 to 160; the right one is 380 wide and spans 185 to 565, which leaves a gap of 25.
    /// Widening either column means moving these too.
    /// </summary>
    private const float LeftX = -205;
    private const float RightX = 375;

    private readonly TeamPlace[] places;
    private readonly BoosterRow[] boosters;
    /// <summary>
    /// One item per hero in the cast. The initialiser runs before the constructor body, which
    /// places the items in the strip and points the tutorial at the first.
    /// </summary>
    private readonly SelectHeroItem[] selectHeroItems =
    [
        .. Enumerable.Range(0, Cast.Heroes).Select(_ => new SelectHeroItem()),
    ];
    private readonly Image imgLand;
    private readonly Label txtLevel;
    /// <summary>
    /// Lies at the same spot as the tournament's ticket rule, so only one of the two should be
    /// visible at a time.
    /// </summary>
    private readonly Node objInfoStar;
    /// <summary>
    /// Holds the heading along with the cells, so that hiding this one node clears the whole area
    /// for the ticket count.
    /// </summary>
    private readonly Node objLayoutReward;
    private readonly ItemCell objRewardCoin;
    private readonly ItemCell objRewardGem;
    private readonly ItemCell objRewardHero;
    /// <summary>
    /// Covers two areas at once: the ticket rule over objInfoStar's place on the left, and the
    /// ticket count over objLayoutReward's on the right. Switch it opposite to those two, or the
    /// texts overlap.
    /// </summary>
    private readonly Node objTournament;
    private readonly Label txtTickets;
    private readonly KitButton btnPlay;
    private readonly Node objLifeSpend;
    private readonly Label txtLifeSpend;
    private readonly TutorialView1 tutorialView;

    public BoosterDialog()
    {
        // Places are spaced 236 apart around the middle one: slot 0 at -236, slot 1 at 0, slot 2
        // at 236. The offset of one slot centres a team of three, so another team size needs a
        // different offset. Each place passes its own slot to OnBtnChange.
        places =
        [
            .. Enumerable
                .Range(0, TeamSlots.Count)
                .Select(slot => new TeamPlace(slot, () => OnBtnChange(slot)).At(236 * (slot - 1), 0)),
        ];
        // One row per booster type, in enum order, so a new enum value adds a row to the column by
        // itself. The click hands AdsBoost the type as its integer value.
        boosters = [.. Enum.GetValues<BoosterType>().Select(type => new BoosterRow(type, () => AdsBoost((int)type)))];
        // The dimmer is added before the window so that it lies behind it.
        this.With(
            Kit.Dim(),
            Kit.Window(null, 1200, 640, OnBack)
                .At(0, -16)
                .With(
                    Kit.Shape(Shapes.Card(Theme.Violet), 730, 320)
                        .At(LeftX, 112)
                        .With(
                            new Image().Stretched(7).Colored(Color.White.Darker(0.2f)).Bind(out imgLand),
                            new Node().With(places)
                        ),
                    Kit.Inset(730, 150)
                        .At(LeftX, -132)
                        .With(
                            new ScrollView(
                                new LayoutGroup(int.MaxValue, new(10)) { Padding = new(8) }.With(selectHeroItems),
                                horizontal: true
                            ).Stretched(3)
                        ),
                    LayoutGroup
                        .Row(8)
                        .At(LeftX, -254)
                        .Bind(out objInfoStar)
                        .With(StarRule("Stars.Win"), StarRule("Stars.Time"), StarRule("Stars.Team")),
                    Heading("Prefight.Boosters").At(RightX, 258),
                    LayoutGroup.Column(8).At(RightX, 113).With(boosters),
                    new Node("Rewards")
                        .Bind(out objLayoutReward)
                        .With(
                            Heading("Prefight.Rewards").At(RightX, -36),
                            Kit.Inset(380, 120)
                                .At(RightX, -116)
                                .With(
                                    LayoutGroup
                                        .Row(14)
                                        .With(
                                            new ItemCell(100)
                                                .Show(Art.Get("icons/coin"), "", Theme.Amber)
                                                .Bind(out objRewardCoin),
                                            new ItemCell(100)
                                                .Show(Art.Get("icons/gem"), "", Theme.Sky)
                                                .Bind(out objRewardGem),
                                            new ItemCell(100)
                                                .Show(Art.Get("icons/fragment"), "")
                                                .Bind(out objRewardHero)
                                        )
                                )
                        ),
                    new Node("Tournament")
                        .Bind(out objTournament)
                        .With(
                            Kit.Inset(730, 72)
                                .At(LeftX, -254)
                                .With(
                                    Kit.Icon("icons/trophy", 58).At(Anchor.Left, 44, 0),
                                    Kit.Paragraph("Prefight.TicketRule", 630, 60, Theme.Body with { Size = 20 })
                                        .Aligned(Anchor.Left)
                                        .At(34, 0)
                                ),
                            Heading("Prefight.Tickets").At(RightX, -36),
                            Kit.Inset(380, 120)
                                .At(RightX, -116)
                                .With(
                                    Kit.Icon("icons/ticket-tournament", 104).At(-48, 0),
                                    Kit.Label(Theme.Banner, 80, 80).At(58, 0).Bind(out txtTickets)
                                )
                        ),
                    Kit.Button("Common.Play", Tone.Gold, 380, 96, OnNext)
                        .Named("Play")
                        .At(RightX, -242)
                        .Bind(out btnPlay)
                        .With(
                            Kit.Shape(Shapes.Pill(Theme.Well), 84, 38)
                                .At(Anchor.TopRight, -50, -4)
                                .Bind(out objLifeSpend)
                                .With(
                                    Kit.Icon("icons/life", 46).At(-26, 0),
                                    Kit.Label(Theme.Heading, 40, 30).At(15, 0).Bind(out txtLifeSpend)
                                )
                        ),
                    Kit.Ribbon(null, 520).At(Anchor.Top, 0, -2).Bind(out var ribbon)
                )
        );
        Add(new DoubleClickGuard());
        // The ribbon is built without a text key, and its own label is kept here so that the title
        // can be set later. The lookup relies on the ribbon containing a label.
        txtLevel = ribbon.Find<Label>()!;
        // Created after the tree because the second step takes btnPlay, which is bound only while
        // the tree is being built. The first step needs at least one hero in the cast.
        tutorialView = Add(
            new TutorialView1(
                "BoosterDialog",
                new GuideStep(selectHeroItems[0], "Guide.PickHero", 0.3f),
                new GuideStep(btnPlay, "Guide.Play", 0.3f)
            )
        );
    }

    private static Label Heading(string key) =>
        Kit.Text(key, Theme.Heading, 370, 30).Colored(Theme.Gold).Aligned(Anchor.Left);

    /// <summary>
    /// Three of these at 238 with two gaps of 8 make 730, the width of the panels above them.
    /// Change the width here and the gap in the row together.
    /// </summary>
    private static Image StarRule(string key) =>
        Kit.Inset(238, 72)
            .With(
                Kit.Icon("icons/star", 50).At(Anchor.Left, 34, 0),
                Kit.Paragraph(key, 164, 56, Theme.Small).Aligned(Anchor.Left).At(30, 0)
            );

    /// <summary>A booster, with the button that buys it or the tick that says it is bought.</summary>
    private sealed class BoosterRow : Button
    {
        /// <summary>
        /// Kept so that Show can ask for the booster's strength and bought state afresh each time.
        /// </summary>
        private readonly BoosterType type;
        private readonly Label txtStrength;
        private readonly Node objButton;
        private readonly Node objTick;

        /// <summary>
        /// The button face and the tick are both built here, over the same right-hand end of the
        /// row; Show decides which is seen.
        /// </summary>
        public BoosterRow(BoosterType type, Action onBuy)
            : base(onBuy)
        {
            this.type = type;
            this.Named($"Booster {type}")
                .Sized(380, 78)
                .With(
                    new Image(Shapes.Row).Stretched(),
                    Kit.Icon(type.Icon, 70).At(Anchor.Left, 46, 3),
                    Kit.Label(Theme.Heading, 210, 34).Aligned(Anchor.Left).At(8, 3).Bind(out txtStrength),
                    Kit.Shape(Shapes.Round(Tone.Green), 52, 52)
                        .At(Anchor.Right, -42, 3)
                        .With(Kit.Icon("icons/plus", 30).At(0, 2))
                        .Bind(out objButton),
                    new Image(Shapes.Highlight(Theme.Green))
                        .Stretched(2)
                        .With(Kit.Icon("icons/check", 56).At(Anchor.Right, -40, 3))
                        .Bind(out objTick)
                );
        }

        /// <summary>
        /// The row does not watch the booster, so this has to be called again after a purchase for
        /// the tick to appear.
        /// </summary>
        public void Show()
        {
            txtStrength.Text = type.Strength;
            objTick.Active = type.IsBought;
            // The whole row is the button, so a bought booster is also made non-interactive;
            // hiding the plus alone would leave the row clickable.
            objButton.Active = Interactable = !type.IsBought;
        }
    }
}
