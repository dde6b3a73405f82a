namespace Quorvex.Game.Look;

/// <summary>A button that says what it does on its left, and what that costs on its right.</summary>
public sealed class PriceButton : Button
{
    public PriceButton(string key, Tone tone, float width, float height, string currency, Action onClick)
        : base(onClick)
    {
        var plate = width * 0.44f;
        var room = width - plate - 50;
        this.Named(key)
            .Sized(width, height)
            .With(
                new Image(Shapes.Face(tone)).Stretched().Bind(out var face),
                Kit.Text(key, Theme.Caption with { Size = MathF.Round(height * 0.38f) }, room, height * 0.6f)
                    .At(Anchor.Left, 20 + room / 2, 3),
                Kit.Shape(Shapes.Track, plate - 10, height * 0.52f)
                    .At(Anchor.Right, -plate / 2 - 12, 3)
                    .With(
                        Kit.Icon(currency, height * 0.6f).At(Anchor.Left, 8, 0).Bind(out var icon),
                        Kit.Label(Theme.Number, plate - 48, 26).At(11, 0).Bind(out var price)
                    )
            );
        (Face, Currency, Price) = (face, icon, price);
    }

    /// <summary>Greyed alone when the action is not offered, so that the price still reads as it stands.</summary>
    public Image Face { get; }

    public Image Currency { get; }
    public Label Price { get; }

    public void ShowPrice(int price, bool canPay) => Show(price.ToString(), canPay, hasCurrency: true);

    public void ShowFree() => Show(Loc.Get("Menu.Free"), canPay: true, hasCurrency: false);

    private void Show(string text, bool canPay, bool hasCurrency) =>
        (Price.Text, Price.Color, Currency.Active) = (text, canPay ? Color.White : Theme.Unaffordable, hasCurrency);
}
