namespace Quorvex.Game.Economy;

/// <summary>How every offer looks: a title, a poster with a line on it, what is granted, and the one button.</summary>
public sealed class OfferPage : Node
{
    public OfferPage(string? titleKey, string lineKey, Action onConfirm, string buttonKey = "Common.Claim")
    {
        this.With(
            new Poster(844, 386, Theme.Amber).At(0, 79).Bind(out var poster),
            Kit.Ribbon(titleKey, 600).At(0, 298).Bind(out var ribbon),
            Kit.Text(lineKey, Theme.Number, 780, 28).At(0, 238).Bind(out var line),
            Kit.Inset(580, 150)
                .At(-132, -199)
                .Bind(out var shelf)
                .With(new Contents(96, 568).With(new Dealt(3)).At(0, -6).Bind(out var contents)),
            Kit.Button(buttonKey, Tone.Gold, 250, 88, onConfirm).At(296, -199).With(Motion.Pulse(0.02f))
        );
        (Poster, Title, Line, Shelf, Contents) = (poster, ribbon.Find<Label>()!, line, shelf, contents);
    }

    public Poster Poster { get; }
    public Label Title { get; }
    public Label Line { get; }

    /// <summary>Holds the contents; an offer that grants nothing itself puts its words here.</summary>
    public Node Shelf { get; }
    public Contents Contents { get; }

    /// <summary>Adds the time that is left, on the poster's lower edge.</summary>
    public Label AddCountdown(float width = 220)
    {
        Add(OfferKit.Countdown(width, out var time).At(404 - width / 2, -104));
        return time;
    }
}
