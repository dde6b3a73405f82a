/*
 * Builds a gold-trimmed card from one notification and animates it through a single clip that
 * starts by itself. The constructor does all the work: it lays out the card, fills in the text,
 * and ties the clip's end to the banner's own removal, so the creator has nothing to call
 * afterwards.
 */
namespace Quorvex.Game.Core;

/// <summary>A notice that slides in at the top of the window and out again. It never takes the pointer.</summary>
public sealed class NoticeBanner : Canvas
{
    private const float Seconds = 5;
    private const float Slide = 0.35f;
    private const float Above = 70;
    private const float Resting = -128;

    public NoticeBanner(GameNotification notice)
        : base(Layers.Services)
    {
        var card = Kit.Shape(Shapes.Row, 560, 96)
            .At(Anchor.Top, 0, Above)
            .With(
                new Image(Shapes.Highlight(Theme.Gold)).Stretched(),
                Kit.Icon("emblem", 72)
                    .At(-228, 0)
                    .With(Kit.Icon("icons/notification", 32).At(Anchor.BottomRight, -6, 10)),
                Kit.Label(Theme.Number, 440, 28, notice.Title ?? "")
                    .Colored(Theme.Gold)
                    .Aligned(Anchor.Left)
                    .At(42, 25),
                Kit.Paragraph(null, 440, 44, Theme.Small).Aligned(Anchor.TopLeft).At(42, -13).Bind(out var body)
            );
        body.Text = notice.Body ?? "";
        // The keys run at 0, 0.35, 4.65 and 5 seconds: in, held still, then out. Seconds must stay
        // above twice Slide, or the keys fall out of order.
        var clip = new Clip("Show")
            .Y(
                card,
                (0, Above),
                (Slide, Resting, Ease.OutBack),
                (Seconds - Slide, Resting),
                (Seconds, Above, Ease.InBack)
            )
            .Event(Seconds, "End");
        this.With(card, new ClipPlayer(clip) { AutoPlay = true }.Bind(out var player));
        // The clip raises one event, so its name is not checked.
        player.ClipEvent += _ => Destroy();
    }
}
