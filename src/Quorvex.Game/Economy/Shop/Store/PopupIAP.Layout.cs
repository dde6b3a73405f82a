/*
 * Builds the store's fixed tree of nodes, whose contents Setup, ShowPanel and ShowCoin then
 * change. Tabs, their captions and panels are matched by position alone: index i in nameTab,
 * txtNameTabs, toggles and panels means the same page, and TypePopup is cast to that index. A new
 * page therefore needs an entry at the same place in each of them.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupIAP
{
    /// <summary>
    /// Index 0 colours the chosen tab's caption, index 1 the others.
    /// </summary>
    private static readonly Color[] colorsNameTab = [Color.White, Theme.Muted];

    private readonly Node objPacksNote = Kit.Badge();
    private readonly Node objGemsNote = Kit.Badge();
    private readonly Node objCoinsNote = Kit.Badge();
    private readonly Node objChestNote = Kit.Badge();
    private readonly Label[] txtNameTabs = new Label[nameTab.Length];
    private readonly Node[] panels;
    private readonly Toggle[] toggles;
    private readonly Toggle objChest;
    /// <summary>
    /// These two tab icons are kept because Setup swaps their pictures, to number 4 while the
    /// double-value sale counts down and to number 1 otherwise.
    /// </summary>
    private readonly Image skeletonCoin;
    private readonly Image skeletonGem;
    private readonly KitButton tfButtonBack;
    private readonly LayoutGroup tfTab;
    private readonly Label txtTitle;

    public PopupIAP()
    {
        // Made ahead of the panels, because its tutorialKey is also hung directly on the dialog,
        // outside the panel.
        var epic = new TabChestEpic(this);
        panels =
        [
            new TabPacks(),
            new TabGems(),
            new TabCoins(this),
            new Node("Chests").With(new TabChestCommon(this).At(-282, 0), epic.At(282, 0)),
        ];
        toggles =
        [
            Tab(0, "store/pack-2", objPacksNote, out _),
            Tab(1, "store/gems-1", objGemsNote, out skeletonGem),
            Tab(2, "store/coins-1", objCoinsNote, out skeletonCoin),
            objChest = Tab(3, "store/chest-epic", objChestNote, out _),
        ];
        // Later children lie over earlier ones, so the order matters. The panels start hidden, and
        // ShowPanel activates the wanted one. The zero X of the tabs, the back button and the
        // title is only a start: Setup moves them, for example to 67, 48 and 48 + 62 = 110.
        this.With(
            Kit.Dim().Colored(Theme.Well),
            Hall(),
            new Node("Panels")
                .At(64, -TopUIMenu.Height / 2)
                .With(panels.Select(panel => panel.Hidden().With(SlideIn(panel)))),
            LayoutGroup
                .Column(14)
                .At(Anchor.Left, 0, -TopUIMenu.Height / 2)
                .With(toggles)
                .With(new Dealt(1))
                .Bind(out tfTab),
            new TopUIMenu(showTickets: true),
            Kit.Button(null, Tone.Violet, 80, 50, Back, "icons/back")
                .Named("Back")
                .At(Anchor.TopLeft, 0, -32)
                .Bind(out tfButtonBack),
            Kit.Label(Theme.Title with { Size = 34 }, 400, 44)
                .Aligned(Anchor.Left)
                .Pivoted(Anchor.Left)
                .At(Anchor.TopLeft, 0, -32)
                .Bind(out txtTitle),
            epic.tutorialKey,
            new DoubleClickGuard()
        );
    }

    // Dark and out of focus, so that it stays behind the wares.
    private static Backdrop Hall()
    {
        var hall = Backdrop.Shop().With(new Dealt(7));
        (hall.Resolution, hall.Color) = (0.5f, Color.White.Darker(0.35f));
        return hall;
    }

    private static ClipPlayer SlideIn(Node panel) =>
        new(new Clip("Appear").Y(panel, (0, -26), (0.25f, 0, Ease.OutBack)).Alpha(panel, (0, 0.2f), (0.12f, 1)))
        {
            // Nothing here calls Play on this player, so the slide depends on this setting.
            AutoPlay = true,
        };

    /// <summary>
    /// The first image is the look of the chosen tab, the second that of the rest. The sway's
    /// second argument grows from 2 to 2.9 over the four tabs, which keeps the icons out of step.
    /// </summary>
    private Toggle Tab(int index, string picture, Node badge, out Image icon) =>
        new Toggle(
            new Image(Shapes.Tile(Tone.Violet))
                .Stretched()
                .With(new Image(Shapes.Highlight(Theme.Gold, 16)).Stretched()),
            new Image(Shapes.Tile(Tone.Dark)).Stretched()
        )
        {
            OnClick = () => GoToPanel(index),
        }
            .Named(nameTab[index])
            .Sized(112, 143)
            .With(
                Kit.Icon(picture, 96).At(0, 18).With(Motion.Sway(2.5f, 2 + index * 0.3f)).Bind(out icon),
                Kit.Text(nameTab[index], Theme.Number, 100, 26).At(0, -45).Bind(out txtNameTabs[index]),
                badge
            );
}
