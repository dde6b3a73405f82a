/*
 * Builds the level screen in three layers: an empty holder for the map, the furniture of bars and
 * buttons over it, and the tutorial on top. The constructor runs once and leaves the chapter's
 * content out; Setup later puts a map into the holder, sets the title and star bar and calls
 * FitScreen for the places that depend on the device.
 */
namespace Quorvex.Game.Screens;

public sealed partial class SelectLevelView
{
    private readonly Node mapHolder;
    /// <summary>
    /// Holds everything but the map and the tutorial, so Update can fade it as a whole during the
    /// guide without dimming the level to be tapped.
    /// </summary>
    private readonly Node furniture;
    private readonly TopUIMenu topui;
    private readonly Button objShop;
    private readonly Node rectNameView;
    private readonly Label txtNameView;
    private readonly Bar starBar;
    private readonly TutorialView1 tutorialView;

    public SelectLevelView()
    {
        this.With(
            new Node("Map").Stretched().Bind(out mapHolder),
            new Node("Furniture")
                .Stretched()
                .Bind(out furniture)
                .With(
                    new Image(Shapes.Fade)
                        .Colored(Theme.Ink.WithAlpha(0.75f))
                        .Band(Anchor.Bottom, 40, 80)
                        .Scaled(1, -1),
                    new TopUIMenu(Campaign.NameKey(0), OnBack).Bind(out topui),
                    new Node()
                        .Sized(1096, 650)
                        .Pivoted(Anchor.Bottom)
                        .At(Anchor.Bottom, 0, 0)
                        .With(
                            Kit.Shape(Shapes.Track, 340, 36)
                                .At(Anchor.TopLeft, 0, 0)
                                .Bind(out rectNameView)
                                .With(Kit.Label(Theme.Number, 310, 28).Bind(out txtNameView))
                        ),
                    new Bar(Tone.Gold, 190, 28)
                        .At(Anchor.BottomLeft, 146, 26)
                        .Bind(out starBar)
                        .With(
                            Kit.Icon("icons/star", 50).At(Anchor.Left, -10, 2),
                            Kit.Icon("store/chest-star", 66).At(Anchor.Right, 18, 6)
                        ),
                    Kit.Button("Story.FaceOff", Tone.Dark, 210, 50, OnFaceOff, "icons/swords")
                        .At(Anchor.BottomRight, -326, 30),
                    Kit.Button("Menu.Heroes", Tone.Violet, 200, 50, OnShopHero, "icons/heroes")
                        .At(Anchor.BottomRight, -116, 30)
                        .Bind(out objShop)
                ),
            new TutorialView1("SelectLevelView").Bind(out tutorialView)
        );
    }

    /// <summary>
    /// The label is anchored to the top left of a box 1096 wide and 650 high, so 548 is half its
    /// width, and -624 lies 26 above its lower edge, or 44 on a tablet with -606.
    /// </summary>
    private void FitScreen()
    {
        rectNameView.Position = new Vector2(548, ThisPlatform.IsTablet() ? -606 : -624);
        topui.PlaceBack(54, onTallScreen: 100);
    }
}
