/*
 * Builds the screen where a mode is chosen: a row of four cards, a drawer for the mode's name,
 * rule and difficulty, the start button and a two-step guide. ModeCard makes a card and also adds
 * its parts to three lists, which therefore share the order of the row. FitCards later resizes the
 * cards through one of them.
 */
namespace Quorvex.Game.Screens;

public sealed partial class SelectModeView
{
    private readonly LayoutGroup tfContent;
    private readonly Label LBL_MODE_NAME;
    private readonly Label LBL_RULE;
    private readonly KitButton btnDifficult;
    /// <summary>
    /// One highlight per card, in the order the cards are built, which is not a promise about the
    /// numbers of GameMode.
    /// </summary>
    private readonly List<Node> imgActives = [];
    private readonly List<Label> captions = [];
    private readonly TutorialView1 tutorialView;

    /// <summary>
    /// The order of the chain matters. The ModeCard calls fill captions, and only then is the list
    /// copied for OneSize; copied earlier, it would be empty. Likewise story and go must be bound
    /// before the guide's steps use them.
    /// </summary>
    public SelectModeView()
        : base("Mode.Choose") =>
        this.With(
            LayoutGroup
                .Row(28)
                .At(0, 56)
                .Bind(out tfContent)
                .With(
                    ModeCard(GameMode.ARCADE, land: 3, hero: 7),
                    ModeCard(GameMode.VERSUS, land: 0, hero: 0).Bind(out var story),
                    ModeCard(GameMode.SURVIVAL, land: 6, hero: 6),
                    ModeCard(GameMode.TRANING, land: 1, hero: 10)
                )
                .With(new OneSize([.. captions])),
            new Drawer().With(
                Kit.Label(Theme.Caption, 600, 36)
                    .Colored(Theme.Gold)
                    .Aligned(Anchor.Left)
                    .At(Anchor.Left, 326, 38)
                    .Bind(out LBL_MODE_NAME),
                Kit.Paragraph(null, 600, 70).Aligned(Anchor.Left).At(Anchor.Left, 326, -20).Bind(out LBL_RULE),
                Kit.Button(null, Tone.Violet, 270, 62, OnDifficultChange, "icons/swap")
                    .Named("Difficulty")
                    .At(Anchor.Right, -156, 0)
                    .Bind(out btnDifficult)
            ),
            StartButton("Common.Go", OnGo).Bind(out var go),
            new TutorialView1(
                nameof(SelectModeView),
                new GuideStep(story, "Mode.GuideMode"),
                new GuideStep(go, "Mode.GuideStart")
            ).Bind(out tutorialView)
        );

    private const float CardHeight = 410;
    private const float LandHeight = 340;
    private const float PortraitY = 16;

    private readonly List<(Button Card, Image Land, Image Portrait)> cards = [];

    /// <summary>
    /// A window taller than 16:9 makes the cards as much taller, so that they fill the height between the top bar and
    /// the drawer; the land shows more sky, and the hero keeps his place above the caption.
    /// </summary>
    private void FitCards()
    {
        // Zero at 16:9 or lower, so cards never shrink below their base height.
        var extra = MathF.Max(0, Screen.Units.Y - Screen.Reference.Y);
        foreach (var (card, land, portrait) in cards)
        {
            // Counted from the constants and not from the present size, so repeated calls do not
            // add up. With 100 units extra, the card is 510 high and the land 440.
            card.Size = card.Size with { Y = CardHeight + extra };
            land.Size = land.Size with { Y = LandHeight + extra };
            // The card grows from its middle, so its bottom edge, which holds the caption, drops
            // by half the extra. The portrait drops as far: with 100 extra, from 16 to -34.
            portrait.Y = PortraitY - extra / 2;
        }
    }

    private Button ModeCard(GameMode mode, int land, int hero)
    {
        // Added last among the card's children below, so the frame lies over the picture and the
        // caption.
        var mark = new Image(Shapes.Highlight(Theme.Gold, 18)).Stretched();
        imgActives.Add(mark);
        var card = new Button(() => OnSelectMode((int)mode))
            .Named(mode.ToString())
            .Sized(276, CardHeight)
            .With(
                new Image(Shapes.Card(Theme.Violet)).Stretched(),
                new Image(Campaign.Picture(land)).Sized(258, LandHeight).At(0, 26).Bind(out var picture),
                new Image($"portraits/hero-large/{hero}/2").At(0, PortraitY).Bind(out var portrait),
                // Room for a long name on two lines.
                Kit.Shape(Shapes.Row, 266, 76)
                    .At(Anchor.Bottom, 0, 43)
                    .With(Kit.Paragraph(TitleKey(Row(mode)), 248, 62, Theme.Caption).At(0, 2).Bind(out var caption)),
                mark
            );
        // Kept for FitCards, which changes the height of the first two and the place of the third.
        cards.Add((card, picture, portrait));
        captions.Add(caption);
        // The lock comes after the highlight and so stays visible on a chosen card. VERSUS is the
        // one mode without it.
        return mode == GameMode.VERSUS ? card : card.With(Kit.Icon("icons/lock", 58).At(Anchor.TopRight, -36, -38));
    }
}
