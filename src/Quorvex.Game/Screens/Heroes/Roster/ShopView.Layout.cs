/*
 * Builds the roster screen: the hero in the middle, figures on the left, actions on the right, and
 * the team and the strip of cards along the bottom. The constructor creates the nodes, binds them
 * to fields and connects the buttons to the class's handlers. The panels, the store button, the
 * team and the strip get no position there; FitScreen gives them one, so it has to run before the
 * screen is seen and again if the window's shape changes. The cards are filled at the end of the
 * constructor, once the tree stands.
 */
namespace Quorvex.Game.Screens;

public sealed partial class ShopView
{
    private const float PanelWidth = 340;
    private const float PanelHeight = 478;
    private const float PanelY = 46;
    private const float ButtonWidth = 298;
    private const float StripHeight = 162;
    /// <summary>
    /// The line of the hero's feet. The showcase and the upgrade effect stand on it, and the lock
    /// plate and the lead button are placed from it, so they move together.
    /// </summary>
    private const float FloorY = -168;
    /// <summary>
    /// Shared by the showcase and the understudy, so that both show a hero at the same size.
    /// </summary>
    private const float HeroHeight = 340;

    private readonly ShopItem[] shopItems;
    private readonly TeamSlotButton[] teamSlots;
    private readonly SnapScrollView magnetic;
    private readonly HeroShowcase showcase;
    private readonly Understudy understudy;
    private readonly UpgradeEffect fxUpgrade;
    private readonly InforHero inforHero;
    private readonly UnlockStats stats;
    private readonly Node tfInfor;
    private readonly Node tfActions;
    private readonly Node tfTeam;
    /// <summary>
    /// The window through which the cards are seen. The scroll view inside is 4000 wide, and this
    /// node's clipping keeps the cards from running on under the team.
    /// </summary>
    private readonly Node strip;
    private readonly TopUIMenu topui;
    /// <summary>
    /// Covers the same spot as objLocked, so showing one of them calls for hiding the other.
    /// </summary>
    private readonly Node tfSelect;
    private readonly Node tfStore;
    private readonly Node objLocked;
    private readonly Node obj_fragment;
    private readonly Node objCasino;
    private readonly Node objUpgrade;
    private readonly Node objRankup;
    private readonly Node objMastered;
    /// <summary>
    /// While active, it takes the pointer over the whole screen; it starts hidden.
    /// </summary>
    private readonly Node objBlackPanel;
    private readonly Bar barUnlock;
    private readonly Bar barTickets;
    private readonly Bar barUpgrade;
    private readonly Bar barStones;
    private readonly Image imgStoneIcon;
    private readonly RankBadge imgNextRank;
    private readonly KitButton btnBuyFragment;
    private readonly PriceButton btnBuy;
    private readonly PriceButton btnUnlockTicket;
    private readonly PriceButton btnUpgrade;
    private readonly TutorialView1 tutorialView;

    /// <summary>
    /// Needs the hero configuration, the saved data and the GameManager to be loaded already, since
    /// the cards read all three before the constructor returns.
    /// </summary>
    public ShopView()
    {
        // A card's position here is used as its hero id in the loop at the end, so fighterDataList
        // must keep the order of the hero records. The lambda reads magnetic when a card is
        // clicked, by which time the field is set. The fade delay grows by 0.017 for each id: hero
        // 10 gets 0.29.
        shopItems =
        [
            .. fighterDataList.Select(hero =>
                new ShopItem(id => magnetic!.GoTo(id)).With(Motion.FadeIn(0.12f + 0.017f * hero.Id))
            ),
        ];
        teamSlots =
        [
            .. Enumerable.Range(0, TeamSlots.Count).Select(slot => new TeamSlotButton(slot, () => OnSelectSlot(slot))),
        ];
        // Each group is bound to its own field, so it can be switched on or off by itself.
        // UnderGoal adds 34 to a button's height for the bar: a button 66 high gives a node of
        // 100, with the bar from 3 to 27 below the top and the button starting at 34.
        var actions = LayoutGroup
            .Column(8)
            .At(0, -110)
            .With(
                UnderGoal(
                        "icons/fragment",
                        out barUpgrade,
                        out _,
                        new PriceButton("Heroes.LevelUp", Tone.Gold, ButtonWidth, 66, "icons/coin", OnUpgradeHero).Bind(
                            out btnUpgrade
                        )
                    )
                    .Bind(out objUpgrade),
                UnderGoal(
                        "icons/stone-0",
                        out barStones,
                        out imgStoneIcon,
                        Kit.Button("Other.Evolve", Tone.Violet, ButtonWidth, 58, OnRankup)
                            .With(new RankBadge(68).At(Anchor.Right, -36, 3).Bind(out imgNextRank))
                            .Bind(out var btnRankup)
                    )
                    .Bind(out objRankup),
                UnderGoal(
                        "icons/fragment",
                        out barUnlock,
                        out _,
                        Kit.Button(
                                null,
                                Tone.Green,
                                ButtonWidth,
                                62,
                                () => UnlocFighter(CurrencyType.FRAGMENT),
                                "icons/fragment"
                            )
                            .Named("Unlock with fragments")
                            .Bind(out btnBuyFragment)
                    )
                    .Bind(out obj_fragment),
                UnlockButton("Unlock with gems", "icons/gem", CurrencyType.GEM).Bind(out btnBuy),
                new Node()
                    .Sized(ButtonWidth, 120)
                    .Bind(out objCasino)
                    .With(
                        Kit.Icon("icons/casino", 70).At(-108, 24),
                        Kit.Paragraph("Heroes.CasinoOnly", 210, 70, Theme.Small).At(38, 24),
                        Goal("icons/ticket-spin", out barTickets, out _).At(10, -42)
                    ),
                UnlockButton("Unlock with tickets", "icons/ticket-spin", CurrencyType.TICKET_SPIN)
                    .Bind(out btnUnlockTicket),
                new Node()
                    .Sized(ButtonWidth, 180)
                    .Bind(out objMastered)
                    .With(
                        Kit.Shine(Theme.Gold, 240).At(0, 24),
                        Kit.Icon("icons/crown", 120).At(0, 24).With(Motion.Bob(4)),
                        Kit.Text("Heroes.Mastered", Theme.Caption, 280, 36).Colored(Theme.Gold).At(0, -64)
                    )
            );
        // Narrows the caption to make room for the badge of the next rank, 68 wide, at the right
        // end of the 298 wide button.
        btnRankup.Caption.Size.X = 170;
        // stats sits in the actions panel, but its objFeatureUnlock is added to the screen itself
        // further down, so it does not move with that panel.
        this.With(
            new HeroShowcase(HeroHeight).At(8, FloorY).With(Motion.FadeIn(0.01f)).Bind(out showcase),
            new Understudy(HeroHeight).Bind(out understudy),
            new UpgradeEffect(OnEventFxUpgrade, OnComplete).At(8, FloorY).Bind(out fxUpgrade),
            Kit.Shape(Shapes.Track, 190, 38)
                .At(8, FloorY - 2)
                .Bind(out objLocked)
                .With(
                    Kit.Icon("icons/lock", 54).At(Anchor.Left, 8, 4),
                    Kit.Text("Heroes.Locked", Theme.Number, 136, 28).At(14, 0)
                ),
            Kit.Button("Heroes.Lead", Tone.Green, 220, 44, OnSelectHero).At(8, FloorY - 6).Bind(out tfSelect),
            Kit.Tile("Setting.Store", "icons/store", OnIAP, 68).Bind(out tfStore),
            Kit.Window(null, PanelWidth, PanelHeight)
                .Named("Figures")
                .Bind(out tfInfor)
                .With(Motion.FadeIn(0.04f), new InforHero(OnShowInfoRank).Bind(out inforHero)),
            Kit.Window(null, PanelWidth, PanelHeight)
                .Named("Actions")
                .Bind(out tfActions)
                .With(Motion.FadeIn(0.07f), new UnlockStats().At(0, 116).Bind(out stats), actions),
            new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 100, 200).Rotated(180),
            new Node
            {
                ClipsChildren = true,
                AnchorMin = Anchor.Bottom,
                AnchorMax = Anchor.BottomRight,
                Pivot = Anchor.BottomLeft,
            }
                .Bind(out strip)
                .With(
                    new SnapScrollView(LayoutGroup.Row(10).With(shopItems)).Sized(4000, StripHeight).Bind(out magnetic)
                ),
            Kit.Shape(Shapes.Row, PanelWidth, 140)
                .Bind(out tfTeam)
                .With(
                    Motion.FadeIn(0.1f),
                    Kit.Text("Heroes.Team", Theme.Number, 280, 26).Colored(Theme.Gold).At(0, 50),
                    LayoutGroup.Row(18).At(0, -12).With(teamSlots)
                ),
            new TopUIMenu("Menu.Heroes", OnBack, showTickets: true).Bind(out topui),
            stats.objFeatureUnlock,
            new Node("Blocker") { BlocksPointer = true }
                .Stretched()
                .Hidden()
                .Bind(out objBlackPanel)
        );
        // Has to follow the tree above, because the steps point at btnUpgrade and at the back
        // button of topui, which are bound there.
        tutorialView = Add(
            new TutorialView1(
                GuideKey,
                new GuideStep(btnUpgrade, "Guide.LevelUp", 0.4f),
                new GuideStep(topui.BackButton!, "Guide.BackToStory", 1.2f)
            )
        );

        // The roster is built while the boot screen waits. Reading the cast's rigs and putting the fighters' figures
        // together would else hold up its first opening by the better part of a tenth of a second.
        foreach (var (id, card) in shopItems.Index())
            card.OnShow(id);
        // The result is dropped, since only the loading matters here.
        _ = InforHero.GetCharacterInfor(GameManager.I.player);
    }

    /// <summary>A button under the bar of what it takes.</summary>
    private static Node UnderGoal(string icon, out Bar bar, out Image picture, Node button) =>
        new Node()
            .Sized(ButtonWidth, button.Size.Y + 34)
            .With(
                Goal(icon, out bar, out picture).At(Anchor.Top, 10, -15),
                button.At(Anchor.Bottom, 0, button.Size.Y / 2)
            );

    /// <summary>
    /// Returns the same bar that it hands out, so a caller can place it in the chain and still keep
    /// it in a field.
    /// </summary>
    private static Bar Goal(string icon, out Bar bar, out Image picture) =>
        bar = new Bar(Tone.Blue, 256, 24).With(Kit.Icon(icon, 38).At(Anchor.Left, -4, 0).Bind(out picture));

    /// <summary>
    /// Both unlock buttons carry the same caption, so the name tells them apart in the tree. The
    /// currency is fixed here and passed to UnlocFighter on a click.
    /// </summary>
    private PriceButton UnlockButton(string name, string icon, CurrencyType currency) =>
        new PriceButton("Heroes.Unlock", Tone.Gold, ButtonWidth, 66, icon, () => UnlocFighter(currency)).Named(name);

    // A wide window gives the hero more room between the panels, and a tall one gives the cards more.
    private void FitScreen()
    {
        // Distance of both panels' centres from the middle. At 458 the left panel runs from -628
        // to -288 and the right one from 288 to 628.
        var panelX = ThisPlatform.IsIphoneX ? 560 : 458;
        tfInfor.At(-panelX, PanelY);
        tfActions.At(panelX, PanelY);
        // Places the store button beside the actions panel, near its top: at 458 its centre is at
        // 236, 243, which leaves 18 between the tile and the panel.
        tfStore.At(panelX - PanelWidth / 2 - 52, PanelY + PanelHeight / 2 - 42);
        topui.PlaceBack(48, onTallScreen: 100);
        var scale = ThisPlatform.IsTablet() ? 1.4f : 1;
        // Half the scaled strip height, so the team stays level with the middle of the cards: 81
        // normally, 113.4 on a tablet.
        tfTeam.At(Anchor.Bottom, -panelX, StripHeight / 2 * scale);

        // The strip begins beside the team, and the chosen card rests under the hero.
        var lead = panelX - PanelWidth / 2 - 8;
        // At 458 lead is 280, so the strip starts at -280, 8 to the right of the left panel's
        // edge. The anchors set in the constructor carry it on to the window's right side.
        strip.At(-lead, 0).Sized(lead, StripHeight * scale);
        // Measured from the strip's left edge, lead leads back to the middle of the screen: -280 +
        // 280 = 0. The strip and this view must therefore use the same value.
        magnetic.Scaled(scale).At(Anchor.Left, lead, 0);
    }
}
