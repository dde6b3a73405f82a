namespace Quorvex.Game.Economy;

/// <summary>The parts that the store and the offers add to the kit.</summary>
public static class OfferKit
{
    /// <summary>The window that an <see cref="OfferPage"/> fills.</summary>
    public static Image Window(Action onClose) => Kit.Window(null, 900, 600, onClose).At(0, -22);

    public static Button Previous(Action onClick) =>
        Kit.IconButton("Previous", "icons/arrow-left", Tone.Violet, 70, onClick);

    public static Button Next(Action onClick) => Kit.IconButton("Next", "icons/arrow-right", Tone.Violet, 70, onClick);

    /// <summary>Shows a price; the face turns pale while it cannot be paid, because red is hard to read on a colour.</summary>
    public static void ShowCost(this KitButton button, int price, int held, Tone tone)
    {
        button.ShowPrice(price, held >= price);
        button.Tone = held >= price ? tone : Tone.Of(Theme.Muted);
    }

    /// <summary>A clock and the time that is left.</summary>
    public static Image Countdown(float width, out Label time) =>
        Kit.Shape(Shapes.Track, width, 42)
            .With(
                Kit.Icon("icons/clock", 52).At(Anchor.Left, 14, 0),
                Kit.Label(Theme.Heading, width - 62, 30).Colored(Theme.Gold).At(16, 0).Bind(out time)
            );
}
