/*
 * Builds the menu bar: a right-hand row of four counters, and on the left an optional back button
 * and title. Counter makes each entry and hands out its icon and label, which the class keeps in
 * fields so that refreshing can write the amounts and enabling can measure where the icons stand.
 * PlaceBack and AsPicture adjust a finished bar for particular screens.
 */
namespace Quorvex.Game.Screens;

public sealed partial class TopUIMenu
{
    /// <summary>
    /// AsPicture looks the plus sign up by this name with Single, which throws unless exactly one
    /// image directly under the counter bears it.
    /// </summary>
    private const string PlusName = "Plus";
    private const float CoinX = -16;
    private const float BackX = 60;
    /// <summary>
    /// From the back button's centre to the title's left edge: half of the 92-wide button is 46,
    /// which leaves 20 units between them.
    /// </summary>
    private const float TitleGap = 66;

    private readonly LayoutGroup tfCoin;
    private readonly Label txtCoin;
    private readonly Label txtGem;
    private readonly Label txtTicket;
    private readonly Label txtTicketSpin;
    private readonly Image vtCoin;
    private readonly Image vtGem;
    private readonly Image vtDogtag;
    private readonly Image vtTicket;
    private readonly Image objX2;

    /// <param name="titleKey">None leaves the left of the bar to the screen.</param>
    /// <param name="onBack">None for a screen without a back button.</param>
    /// <param name="showTickets">Adds the counter of spin tickets.</param>
    public TopUIMenu(string? titleKey = null, Action? onBack = null, bool showTickets = false)
    {
        this.Band(Anchor.Top, -Height / 2, Height)
            .With(
                new Image(Art.Solid).Colored(Theme.Ink.WithAlpha(0.78f)).Stretched(),
                new Image(Art.Solid).Colored(Theme.Edge.WithAlpha(0.45f)).Band(Anchor.Bottom, 0, 2),
                LayoutGroup
                    .Row(10)
                    .Pivoted(Anchor.Right)
                    .At(Anchor.Right, CoinX, 0)
                    .Bind(out tfCoin)
                    .With(
                        Counter(
                                "Spin tickets",
                                "icons/ticket-spin",
                                136,
                                OnShowTicketSpin,
                                out vtTicket,
                                out txtTicketSpin
                            )
                            .Bind(out var tickets),
                        Counter("Lives", "icons/life", 184, OnShowTicket, out vtDogtag, out txtTicket),
                        Counter("Gems", "icons/gem", 170, OnShowGemPacks, out vtGem, out txtGem)
                            .With(Kit.Sticker("x2", 42).At(Anchor.BottomLeft, 22, 0).Bind(out objX2)),
                        Counter("Coins", "icons/coin", 194, OnShowCoinPacks, out vtCoin, out txtCoin)
                    )
            );
        // The ticket counter is built even when it stays hidden, so its label and icon are never
        // null and refreshing needs no check.
        tickets.Active = showTickets;
        if (onBack is not null)
            BackButton = Add(
                Kit.Button(null, Tone.Violet, 92, 50, onBack, "icons/back").Named("Back").At(Anchor.Left, BackX, 0)
            );
        // The title gives up 140 units of width when the ticket counter, 136 wide plus a gap of
        // 10, lengthens the row. It starts at 28, or at 60 + 66 = 126 beside a back button.
        if (titleKey is not null)
            Title = Add(
                Kit.Text(titleKey, Theme.Title with { Size = 34 }, showTickets ? 400 : 540, 44)
                    .Aligned(Anchor.Left)
                    .Pivoted(Anchor.Left)
                    .At(Anchor.Left, onBack is null ? 28 : BackX + TitleGap, 0)
            );
    }

    /// <summary>
    /// Null when the constructor got no onBack, just as Title is null without a key; PlaceBack
    /// skips whichever is missing.
    /// </summary>
    public Button? BackButton { get; }
    public Label? Title { get; }

    /// <summary>Moves the back button, and the title with it.</summary>
    public void PlaceBack(float x, float onTallScreen)
    {
        BackButton?.X = ThisPlatform.IsIphoneX ? onTallScreen : x;
        // Keeps the constructor's distance, so x = 60 puts the title at 126 again. A title without
        // a back button moves as well.
        Title?.X = (ThisPlatform.IsIphoneX ? onTallScreen : x) + TitleGap;
    }

    /// <summary>Only the counters, for a dialog that hides the screen's own bar while rewards fly to it.</summary>
    public TopUIMenu AsPicture()
    {
        // The one false goes to both the plus sign's Active and the button's Interactable, so the
        // counter neither offers a purchase nor takes a click. The hidden ticket counter is
        // included.
        foreach (var counter in tfCoin.Children.OfType<Button>())
            counter.Interactable = counter.Children.OfType<Image>().Single(part => part.Name == PlusName).Active =
                false;
        return this;
    }

    /// <summary>
    /// The amount fills the room between icon and plus at any width. For 194, measured from the
    /// centre, the icon ends at -51, the label runs from -49 to 55, and the plus starts at 55.
    /// </summary>
    private static Button Counter(
        string name,
        string art,
        float width,
        Action onClick,
        out Image icon,
        out Label amount
    ) =>
        new Button(onClick)
            .Named("Add " + name.ToLowerInvariant())
            .Sized(width, 46)
            .With(
                Kit.Shape(Shapes.Track, width - 26, 32).At(6, 0),
                Kit.Icon(art, 48).At(Anchor.Left, 22, 0).Bind(out icon),
                Kit.Label(Theme.Number, width - 90, 26).At(3, 0).Bind(out amount),
                Kit.Shape(Shapes.Face(Tone.Green), 42, 38)
                    .Named(PlusName)
                    .At(Anchor.Right, -21, 0)
                    .With(Kit.Icon("icons/plus", 24).At(0, 1))
            );
}
