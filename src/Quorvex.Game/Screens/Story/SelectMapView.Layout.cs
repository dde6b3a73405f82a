/*
 * Builds the chapter screen: a carousel of chapter cards over a darkened picture of the land, with
 * arrows, a chapter name and the two difficulty buttons. The constructor makes the parts once, and
 * the three methods below it fit them to the device, the chosen difficulty and the centred page.
 * Nothing here watches those values, so ShowDifficulty and ShowCentredChapter must be called again
 * after a change. The page of the carousel is the chapter's index, which ties cards, names and
 * pictures together.
 */
namespace Quorvex.Game.Screens;

public sealed partial class SelectMapView
{
    private readonly MapScrollItem[] mapScrollItems;
    private readonly MapScrollItem tfMap1;
    private readonly SnapScrollView magnetic;
    private readonly Image imgLand;
    private readonly KitButton imgButtonEasy;
    private readonly KitButton imgButtonHard;
    private readonly Node objLockHard;
    private readonly Node objSelect;
    private readonly Label txtChapterName;
    private readonly TopUIMenu topui;
    private readonly Button btnPrev;
    private readonly Button btnNext;
    private readonly Node tfbuttonMode;
    private readonly TutorialView1 tutorialView;

    public SelectMapView()
    {
        // Made before the layout, which wraps each card in a page, and in chapter order, so that a
        // card's index, its mapId and its page agree.
        mapScrollItems =
        [
            .. Enumerable.Range(0, Story.Chapters).Select(chapter => new MapScrollItem(chapter, SelectMap)),
        ];
        tfMap1 = mapScrollItems[0];
        this.With(
            new Image { Resolution = 0.12f, Color = Color.White.Darker(0.45f) }
                .Stretched()
                .Bind(out imgLand),
            new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 90, 180).Scaled(1, -1),
            new MapScroll(LayoutGroup.Row(34).With(mapScrollItems.Select(Page)))
                .Band(Anchor.Center, 8, 540)
                .Bind(out magnetic),
            new TopUIMenu("Menu.Story", OnBack).Bind(out topui),
            new Node("Chapter")
                .At(Anchor.Bottom, 0, 52)
                .With(
                    Kit.Shape(Shapes.Track, 250, 50).With(Kit.Label(Theme.Caption, 200, 38).Bind(out txtChapterName)),
                    Kit.IconButton("Previous", "icons/arrow-left", Tone.Violet, 60, () => OnGotoMap(magnetic.Page - 1))
                        .At(-146, 0)
                        .Bind(out btnPrev),
                    Kit.IconButton("Next", "icons/arrow-right", Tone.Violet, 60, () => OnGotoMap(magnetic.Page + 1))
                        .At(146, 0)
                        .Bind(out btnNext)
                ),
            new Node("Difficulty")
                .At(Anchor.BottomRight, 0, 0)
                .Bind(out tfbuttonMode)
                .With(
                    Kit.Button("Other.Easy", Tone.Dark, 180, 62, () => OnSelectDif(Campaign.Easy))
                        .At(-88, 0)
                        .Bind(out imgButtonEasy),
                    Kit.Button("Other.Hard", Tone.Dark, 180, 62, () => OnSelectDif(Campaign.Hard))
                        .At(88, 0)
                        .Bind(out imgButtonHard)
                        .With(Kit.Icon("icons/lock", 40).At(Anchor.TopRight, -12, -4).Bind(out objLockHard)),
                    Kit.Icon("icons/check", 38).At(0, 28).Bind(out objSelect)
                )
        );
        // Added after the rest so that it lies on top; its step points at the first card, which
        // must exist by now.
        tutorialView = Add(new TutorialView1("SelectMapView", new GuideStep(tfMap1, "Guide.Chapter", 0.3f)));
    }

    // A page of its own keeps the card's place while the guide lifts it out.
    private static Node Page(MapScrollItem card) => new Node { Size = card.Size }.With(card);

    /// <summary>
    /// A tablet gets smaller difficulty buttons closer to the corner, and no title in the top bar.
    /// </summary>
    private void FitScreen()
    {
        var isTablet = ThisPlatform.IsTablet();
        topui.PlaceBack(60, onTallScreen: 130);
        topui.Title!.Enabled = !isTablet;
        tfbuttonMode.Scaled(isTablet ? 0.8f : 1).Position = isTablet ? new(-168, 48) : new(-205, 52);
    }

    private void ShowDifficulty(int dif)
    {
        var isHard = dif == Campaign.Hard;
        imgButtonEasy.Tone = isHard ? Tone.Dark : Tone.Green;
        // The lock is tested first, so a locked hard mode stays gray even if it is the chosen
        // difficulty.
        imgButtonHard.Tone =
            isLockedHard ? Tone.Gray
            : isHard ? Tone.Red
            : Tone.Dark;
        objLockHard.Active = isLockedHard;
        // Puts the check mark 68 to the left of the chosen button's position: at -156 for easy,
        // which sits at -88, and at 20 for hard, which sits at 88.
        objSelect.X = (isHard ? imgButtonHard : imgButtonEasy).X - 68;
    }

    /// <summary>
    /// Brings all that depends on the carousel's page into line with it. The arrows ask for the
    /// page before or after, so each is hidden at its end of the row, where that page doesn't
    /// exist.
    /// </summary>
    private void ShowCentredChapter()
    {
        var page = magnetic.Page;
        txtChapterName.Text = Campaign.ChapterTitle(page);
        imgLand.Sprite = Campaign.Picture(page);
        (btnPrev.Active, btnNext.Active) = (page > 0, page < Story.Chapters - 1);
        // Sets the flag on each card, clearing it on the one centred before; the cards then change
        // size in their own Update.
        foreach (var card in mapScrollItems)
            card.IsCentred = card.mapId == page;
    }
}
