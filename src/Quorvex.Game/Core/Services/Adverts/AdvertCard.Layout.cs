/*
 * Lays out the advert card and keeps its countdown current. The constructor calls Build once,
 * after setting IsRewarded, which picks the hint text and the bar's colour; Build binds the bar
 * and the label that ShowTime needs. Update then calls ShowTime with the elapsed seconds.
 */
namespace Quorvex.Game.Core;

public sealed partial class AdvertCard
{
    private Bar timeLeft = null!;
    private Label countdown = null!;
    /// <summary>
    /// Starts at 0, which differs from the first value of 5, so the first ShowTime call writes the
    /// label.
    /// </summary>
    private int secondsShown;

    private void Build(FightingTip tip)
    {
        var card = Kit.Shape(Shapes.Panel, 1040, 620)
            .At(0, -12)
            .With(
                new Button(OnClicked) { Name = "Advert", IsStill = true }
                    .Sized(992, 384)
                    .At(0, 92)
                    .With(tip, new Image(Shapes.Highlight(Theme.Edge, 4)).Stretched()),
                Kit.Ribbon("Advert.Title", 520, Tone.Blue).At(Anchor.Top, 0, -2),
                Kit.Icon(tip.Icon, 104).At(-436, -172),
                Kit.Text(tip.TitleKey, Theme.Title, 840, 46).Colored(Theme.Gold).Aligned(Anchor.Left).At(56, -138),
                Kit.Paragraph(tip.TextKey, 840, 62).Aligned(Anchor.TopLeft).At(56, -196),
                Kit.Text(IsRewarded ? "Advert.StayForReward" : "Advert.CloseAnyTime", Theme.Tag, 350, 28)
                    .Colored(Theme.Muted)
                    .Aligned(Anchor.Right)
                    .At(318, -264),
                new Bar(IsRewarded ? Tone.Gold : Tone.Blue, 560, 24).At(-152, -264).Bind(out timeLeft),
                Kit.Shape(Shapes.Round(Tone.Dark), 62, 62)
                    .At(-458, -262)
                    .With(Kit.Label(Theme.Caption with { Italic = false }, 44, 40).At(0, 2).Bind(out countdown)),
                Kit.CloseButton(Close).Named(CloseButton).At(Anchor.TopRight, -14, -14)
            );
        this.With(Kit.Dim(), Kit.Dim(), card.With(Motion.PopIn()));
        ShowTime(0);
    }

    private void ShowTime(float elapsed)
    {
        timeLeft.Level.Fill = elapsed / Seconds;
        // Rounds up, so 0.2 s in, 4.8 s left still reads 5, and 0 appears only when the time is
        // up. The text is rebuilt only when the whole second changes.
        var seconds = (int)MathF.Ceiling(Seconds - elapsed);
        if (seconds != secondsShown)
            countdown.Text = (secondsShown = seconds).ToString();
    }
}
