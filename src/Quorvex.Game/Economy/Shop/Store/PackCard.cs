namespace Quorvex.Game.Economy;

/// <summary>One heap of coins or gems on the store's shelf. The whole card is the button.</summary>
public class PackCard : Button
{
    private readonly Image ground;
    private readonly Image sticker;
    private readonly Label txtSaleInfor;
    private readonly Label txtValue;
    private readonly Node shine;

    public PackCard(string name, string picture, Action onClick, string? priceIcon = null)
        : base(onClick)
    {
        this.Named(name)
            .Sized(256, 300)
            .With(
                new Image().Stretched().Bind(out ground),
                new Node { ClipsChildren = true }
                    .Sized(242, 286)
                    .With(Kit.Shine(Theme.Gold, 330).At(0, 50).Bind(out shine)),
                Kit.Icon(picture, 184).At(0, 50),
                Kit.Label(Theme.Title with { Size = 34 }, 228, 42).At(0, -52).Bind(out txtValue),
                Kit.Button(null, Tone.Green, 216, 56, null, priceIcon).AsPicture().At(0, -108).Bind(out var action),
                Kit.Sticker("", 138).Rotated(6).At(Anchor.TopLeft, 64, -14).Hidden().Bind(out sticker)
            );
        (Action, txtSaleInfor) = (action, sticker.Find<Label>()!);
    }

    /// <summary>The look of a button, with the price or what a click does.</summary>
    public KitButton Action { get; }

    /// <summary>A shelf of six cards, to the right of the hero who keeps it.</summary>
    public static LayoutGroup Shelf(params IEnumerable<PackCard> cards) =>
        LayoutGroup.Grid(3, 14, 16).At(158, 0).With(cards.Select((card, i) => card.With(new Dealt(i))));

    /// <summary>The poster of the shelf's keeper, with a line for the player.</summary>
    public static Poster Keeper(int land, int hero, Color frame, string lineKey) =>
        new Poster(300, 616, frame, turn: 3)
            .In(land)
            .Hero(hero, 2, 262, 0)
            .At(-406, 0)
            .With(
                Kit.Shape(Shapes.Bubble, 260, 112)
                    .At(0, 228)
                    .With(Kit.Paragraph(lineKey, 236, 88, Theme.Body with { Size = 21 }).Colored(Theme.Ink).At(0, 3))
            );

    /// <param name="bonus">The part of the amount that is shown apart.</param>
    public void Show(int amount, int bonus = 0, string? captionKey = null)
    {
        txtValue.Text = bonus > 0 ? $"{amount - bonus} <color=#75FA59>+{bonus}</color>" : $"{amount}";
        sticker.Active = captionKey is not null;
        if (captionKey is not null)
            txtSaleInfor.Keyed(captionKey);
    }

    public void Light(Color normal, bool isLit) =>
        (ground.Sprite, shine.Active) = (Shapes.Card(isLit ? Theme.Amber : normal), isLit);
}
