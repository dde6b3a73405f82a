/*
 * Builds the slideshow's pages, dots and buttons. The field initialisers make the page and dot
 * arrays before the constructor body adds them to the view, and the buttons call the handlers that
 * turn the pages or leave.
 */
namespace Quorvex.Game.Screens;

public sealed partial class TutorialView
{
    /// <summary>
    /// Order matters: page i takes lessons 3i to 3i + 2 of Lesson.All. Zip stops at the shorter
    /// side, so a fifth group of lessons would need an entry here to be shown.
    /// </summary>
    private static readonly (string TitleKey, int Land)[] pages =
    [
        ("Help.PageBasics", 0),
        ("Help.PageEnergy", 5),
        ("Help.PageTeam", 6),
        ("Help.PageMaster", 4),
    ];

    private readonly Node[] tutorialStep =
    [
        .. pages.Zip(Lesson.All.Chunk(3), (page, lessons) => Page(page.TitleKey, page.Land, lessons)),
    ];
    private readonly Image[] dots = [.. pages.Select(_ => new Image().Sized(20))];

    public TutorialView() =>
        this.With(tutorialStep)
            .With(
                Kit.Button(null, Tone.Violet, 92, 50, OnBack, "icons/back").Named("Back").At(Anchor.TopLeft, 60, -32),
                LayoutGroup.Row(14).At(0, -308).With(dots),
                Kit.IconButton("Previous", "icons/arrow-left", Tone.Violet, 66, OnPre).At(-130, -308),
                Kit.IconButton("Next", "icons/arrow-right", Tone.Gold, 66, OnNext).At(130, -308)
            );

    /// <summary>
    /// Pages start hidden until ShowPage activates one. Its cards pop in with delays of 0, 0.06 and
    /// 0.12.
    /// </summary>
    private static Node Page(string titleKey, int land, Lesson[] lessons) =>
        new Node()
            .Hidden()
            .With(
                Kit.Ribbon(titleKey, 620).At(0, 308),
                LayoutGroup
                    .Row(20)
                    .At(0, -4)
                    .With(lessons.Select((lesson, i) => Card(lesson, land).With(Motion.PopIn(0.06f * i))))
            );

    /// <summary>
    /// The clip matches the scene's 340 by 220 stage, so it runs unscaled over the land's picture,
    /// and fighters that walk off the stage vanish at the edge.
    /// </summary>
    private static Image Card(Lesson lesson, int land) =>
        Kit.Window(null, 390, 500)
            .With(
                Kit.Shape(Shapes.Card(Theme.Violet), 352, 232)
                    .At(0, 114)
                    .With(
                        new Node { ClipsChildren = true }
                            .Sized(340, 220)
                            .With(new Image(Campaign.Picture(land)).Stretched(), new LessonScene(lesson.Act))
                    ),
                Kit.Icon(lesson.Icon, 72).At(-134, -32),
                Kit.Text(lesson.Key, Theme.Caption, 260, 38).Colored(Theme.Gold).Aligned(Anchor.Left).At(42, -36),
                lesson.KeyCaps().Scaled(1.35f).At(0, -96),
                Kit.Paragraph(lesson.TextKey, 330, 96, Theme.Body with { Size = 21 }).At(0, -178)
            );
}
