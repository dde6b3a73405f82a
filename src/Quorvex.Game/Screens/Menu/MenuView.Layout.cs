/*
 * Builds the menu's node tree once, in the constructor, and keeps in fields the nodes that other
 * methods later show, fill or move. The tree comes first, then the mission panel and the guides,
 * since the guides point at buttons that are bound while the tree is built. Positions that depend
 * on the device are set by FitScreen, which Setup calls at each visit. Texts and pictures that
 * depend on progress stay empty until ShowProgress runs.
 */
namespace Quorvex.Game.Screens;

public sealed partial class MenuView
{
    /// <summary>
    /// ColumnX depends on this: the daily gift's caption is 84 + 52 = 136 wide, and half of that,
    /// 68, fits within 72 with 4 to spare. A larger tile needs a column further in.
    /// </summary>
    private const float TileSize = 84;

    /// <summary>Far enough from the edge that the daily gift's wide caption stays on screen.</summary>
    private const float ColumnX = 72;

    /// <summary>
    /// In the order of the team's slots: ShowTeam puts slot n on stands[n], so the first stand, the
    /// one given 320, is the leader's. Reordering the array would put heroes on the wrong stands.
    /// </summary>
    private readonly HeroStand[] stands =
    [
        new HeroStand(320).At(-70, -180),
        new HeroStand(245).At(-330, -160),
        new HeroStand(245).At(175, -160),
    ];
    /// <summary>
    /// The notes are made in initializers, which run before the constructor's body, so the tree can
    /// take them directly. OnRefreshItem sets this one and the four after it; Refresh sets the
    /// daily login note.
    /// </summary>
    private readonly Node objChestNote = Kit.Badge();
    private readonly Node objOnlineRewardNote = Kit.Badge();
    private readonly Node objTalentNote = Kit.Badge();
    private readonly Node objUpgradeHeroNote = Kit.Badge();
    private readonly Node objSpinNote = Kit.Badge();
    private readonly Node OBJ_DAILY_LOGIN_NOTE = Kit.Badge();
    /// <summary>
    /// Hidden at first. Setup and the quest updates show it when the mission panel's check says so,
    /// and a press on the missions tile hides it.
    /// </summary>
    private readonly Node OBJ_DAILY_TASK_NOTE = Kit.Badge().Hidden();
    private readonly Label txtDailyGift;
    /// <summary>
    /// ShowTimedEntries switches this button and the three after it on and off, so their handlers
    /// need no check that the offer still runs.
    /// </summary>
    private readonly Button objStarterPack;
    private readonly Button objSaleHero;
    private readonly Button objGemSale;
    private readonly Button objHeroOfTheDay;
    private readonly Image logo;
    private readonly Button tfSetting;
    private readonly Button tfShop;
    /// <summary>
    /// ShowProgress locks both gated buttons by the same level constants that PassesGate gets, so
    /// the look and the gate agree.
    /// </summary>
    private readonly GatedButton tfTournament;
    private readonly GatedButton tfTalent;
    /// <summary>
    /// ShowProgress fills the story card from here to txtNextLevel, and does so again when the
    /// language changes.
    /// </summary>
    private readonly Image imgNextLand;
    private readonly Image imgNextBoss;
    private readonly Label txtNextLand;
    private readonly Label txtNextLevel;
    private readonly Node objStoryHand;
    private readonly TutorialView1 tutorialView;
    private readonly TutorialView1 tutorialKey;
    private readonly TutorialView1 tutorialTalents;

    public MenuView()
    {
        objX2.Add(Kit.Sticker("x2"));
        // Later children lie over earlier ones. That is why the leader's stand comes last in the
        // team, and why backgrounds come before icons and captions. The two gated buttons stand at
        // 0, 0 only until FitScreen places them. The hero sale's icon path is read from the store
        // tables once, here. The locals heroes and chests are bound for the guides below.
        this.With(
            new Image(Shapes.Fade).Colored(Theme.Ink.WithAlpha(0.8f)).Band(Anchor.Bottom, 70, 140).Scaled(1, -1),
            new Node("Team").With(stands[1], stands[2], stands[0]),
            new TopUIMenu(),
            new Image("logo").Sized(240, 80).At(Anchor.TopLeft, 0, -40).Bind(out logo),
            Kit.IconButton("Settings", "icons/settings", Tone.Violet, 52, OnSetting)
                .At(Anchor.TopLeft, 40, -32)
                .Bind(out tfSetting),
            Kit.IconButton("Store", "icons/store", Tone.Green, 52, OnShowPacks)
                .At(Anchor.TopLeft, 100, -32)
                .With(objX2)
                .Bind(out tfShop),
            LayoutGroup
                .Column(20)
                .Pivoted(Anchor.Top)
                .At(Anchor.TopLeft, ColumnX, -104)
                .With(
                    Tile("Menu.Missions", "icons/missions", OnDailyMission).With(OBJ_DAILY_TASK_NOTE),
                    new Button(OnDailyLoginReward)
                        .Named("Daily Gift")
                        .Sized(TileSize)
                        .With(
                            new Image(Shapes.Tile(Tone.Dark)).Stretched(),
                            Kit.Icon("icons/daily-gift", 70).At(0, 7),
                            // Wider than its neighbours' captions, for the gift's longer name in some languages.
                            Kit.Label(Theme.Tag, TileSize + 52, 20).At(Anchor.Bottom, 0, 2).Bind(out txtDailyGift),
                            OBJ_DAILY_LOGIN_NOTE
                        ),
                    Tile("Menu.FreeGifts", "icons/online-gift", OnNoelGift).With(objOnlineRewardNote),
                    Tile("Menu.Achievements", "icons/free-gift", OnAdsAchievement)
                ),
            LayoutGroup
                .Row(28)
                .Pivoted(Anchor.Right)
                .At(Anchor.TopRight, -28, -132)
                .With(
                    Offer("Menu.GemSale", "store/gems-3", () => OnFighterPack(GemSaleOffer)).Bind(out objGemSale),
                    Offer(
                            "Menu.HeroSale",
                            $"skills/ultra-{StoreTables.Current.saleHero}",
                            () => OnFighterPack(HeroSaleOffer)
                        )
                        .Bind(out objHeroOfTheDay),
                    Offer("Menu.StarterPack", "icons/starter-pack", OnShowStarterPack).Bind(out objStarterPack),
                    Offer("Menu.Offers", "icons/offer", OnShowSaleHero).Bind(out objSaleHero)
                ),
            Tile("Menu.HowToPlay", "icons/how-to-play", OnHowToPlay).At(Anchor.BottomLeft, ColumnX, 58),
            LayoutGroup
                .Row(26)
                .At(Anchor.Bottom, -70, 56)
                .With(
                    Kit.Button("Menu.Heroes", Tone.Violet, 250, 78, OnShop, "icons/heroes")
                        .With(objUpgradeHeroNote)
                        .Bind(out var heroes),
                    Tile("Menu.Chests", "icons/chest", OnShowConvert).With(objChestNote).Bind(out var chests),
                    Tile("Menu.Casino", "icons/casino", OnCasino).With(objSpinNote),
                    Tile("Menu.Convert", "icons/convert", OnConvert)
                ),
            new GatedButton("Other.Talents", "icons/talents", Tone.Blue, TalentsLevel, OnTalent)
                .At(Anchor.BottomRight, 0, 0)
                .With(objTalentNote)
                .Bind(out tfTalent),
            new GatedButton("Tournament.Title", "icons/tournament", Tone.Red, TournamentLevel, OnStartTournament)
                .At(Anchor.BottomRight, 0, 0)
                .Bind(out tfTournament),
            new Button(OnStartGame)
                .Named("Story")
                .Sized(290, 200)
                .At(Anchor.BottomRight, -165, 114)
                .With(
                    Kit.Shape(Shapes.Card(Theme.Amber), 272, 130)
                        .At(4, 35)
                        .With(
                            new Image().Stretched(7).Bind(out imgNextLand),
                            new Image(Shapes.Fade).Colored(Theme.Ink.WithAlpha(0.85f)).Sized(258, 90).At(0, 13),
                            Kit.Icon((Sprite?)null, 0).Sized(120, 150).At(70, 22).Bind(out imgNextBoss),
                            Kit.Label(Theme.Heading, 150, 28)
                                .Colored(Theme.Gold)
                                .Aligned(Anchor.Left)
                                .At(-44, 38)
                                .Bind(out txtNextLevel),
                            Kit.Paragraph(null, 140, 42, Theme.Tag)
                                .Aligned(Anchor.TopLeft)
                                .At(-49, 2)
                                .Bind(out txtNextLand)
                        ),
                    Kit.Button("Menu.Story", Tone.Gold, 300, 96, null, "icons/swords")
                        .AsPicture()
                        .At(0, -52)
                        .With(Motion.Pulse(0.015f)),
                    Kit.Hand().Rotated(-110).At(-130, -40).Bind(out objStoryHand)
                )
        );
        // Has to follow the tree, because both buttons are bound there.
        this.With(new OneSize(tfTalent.Caption, tfTournament.Caption));
        // OnDailyMission is a toggle, so when the open panel calls it, the panel closes with the
        // back sound.
        OBJ_DAILY_TASK_PANEL = Add(new DailyTaskPanel(OnDailyMission, GoToMission));
        // The guides are added last, so they lie over the menu and the mission panel. Each has one
        // step, aimed at a node bound above.
        tutorialView = Add(new TutorialView1("MenuView", new GuideStep(heroes, "Guide.Heroes")));
        tutorialKey = Add(new TutorialView1(EpicKeyGuideKey, new GuideStep(chests, "Guide.EpicKey")));
        tutorialTalents = Add(new TutorialView1(TalentsGuideKey, new GuideStep(tfTalent, "Guide.Talents")));
    }

    private static Button Tile(string key, string icon, Action onClick) => Kit.Tile(key, icon, onClick, TileSize);

    /// <summary>
    /// The key serves as both the node's name and its caption. The caption is 84 + 24 = 108 wide,
    /// which stays just under the 84 + 28 = 112 from one offer to the next in their row, so a wider
    /// caption could run into its neighbour.
    /// </summary>
    private static Button Offer(string key, string icon, Action onClick) =>
        new Button(onClick)
            .Named(key)
            .Sized(TileSize)
            .With(
                Kit.Shine(Theme.Gold, 170),
                Kit.Icon(icon, TileSize).With(Motion.Sway(4)),
                Kit.Text(key, Theme.Tag, TileSize + 24, 20).At(Anchor.Bottom, 0, -2)
            );

    /// <summary>
    /// Sets absolute positions, so running it at each visit adds nothing up.
    /// </summary>
    private void FitScreen()
    {
        (tfSetting.X, tfShop.X) = ThisPlatform.IsIphoneX ? (90, 150) : (40, 100);
        // Must follow the line that moves the store button: the logo stands at 100 + 160 = 260, or
        // at 310 on an iPhone X.
        logo.X = tfShop.X + 160;
        // Both buttons hang from the bottom right corner, so a negative X goes left and a positive
        // Y goes up. Talents stand above the tournament, by 135 on a tablet and by 86 elsewhere.
        tfTournament.Position = ThisPlatform.IsTablet() ? new(-146, 275) : new(-157, 280);
        tfTalent.Position = ThisPlatform.IsTablet() ? new(-146, 410) : new(-150, 366);
    }
}
