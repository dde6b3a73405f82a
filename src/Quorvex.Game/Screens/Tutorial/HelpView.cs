/*
 * Builds the whole help page in its constructor by passing the shared lesson list through Cell, so
 * a lesson added there also appears here. The close button and the back key both end in OnClose,
 * which returns to the previous view.
 */
namespace Quorvex.Game.Screens;

/// <summary>Every move on one page, reached from the pause screen.</summary>
[Template("ui/View/HelpView")]
public sealed class HelpView : View
{
    /// <summary>
    /// Three cells of 388 with two gaps of 8 take 1180 of the window's 1230, and twelve lessons
    /// fill four rows.
    /// </summary>
    public HelpView() =>
        this.With(
            Kit.Dim(),
            Kit.Window("Help.Title", 1230, 650, OnClose)
                .At(0, -18)
                .With(
                    LayoutGroup.Grid(3, 8, 8).At(0, 8).With(Lesson.All.Select(Cell)),
                    LayoutGroup
                        .Row(10)
                        .At(Anchor.Bottom, 0, 38)
                        .With(
                            Kit.KeyCap("Esc"),
                            Kit.Text("Help.Pause", Theme.Small, 150, 24).Aligned(Anchor.Left),
                            Kit.KeyCap("F11"),
                            Kit.Text("Help.FullScreen", Theme.Small, 170, 24).Aligned(Anchor.Left)
                        )
                )
        );

    public void OnClose()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchPrevious(null, null);
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen())
            OnClose();
    }

    /// <summary>
    /// The 340 by 220 stage shrinks by 0.48 to about 163 by 106, so the 142 by 104 clip trims its
    /// sides. The key caps are siblings of the clipping node, not children, so they are not cut.
    /// </summary>
    private static Image Cell(Lesson lesson) =>
        Kit.Inset(388, 126)
            .With(
                Kit.Shape(Shapes.Card(Theme.Violet), 150, 112)
                    .At(Anchor.Left, 82, 0)
                    .With(
                        new Node { ClipsChildren = true }
                            .Sized(142, 104)
                            .With(new LessonScene(lesson.Act).Scaled(0.48f).At(0, 4)),
                        lesson.KeyCaps().Scaled(0.9f).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 4, -4)
                    ),
                Kit.Icon(lesson.Icon, 34).At(-12, 40),
                Kit.Text(lesson.Key, Theme.Number, 176, 28).Colored(Theme.Gold).Aligned(Anchor.Left).At(98, 40),
                Kit.Paragraph(lesson.TextKey, 214, 78, Theme.Small with { Size = 16 })
                    .Aligned(Anchor.TopLeft)
                    .At(79, -19)
            );
}
