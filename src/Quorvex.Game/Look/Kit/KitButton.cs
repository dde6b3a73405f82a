namespace Quorvex.Game.Look;

/// <summary>The kit's slanted button. Its icon and caption stay centred together, whatever the caption says.</summary>
public sealed class KitButton : Button
{
    private const float Gap = 6;

    public KitButton(string? key, Tone tone, Vector2 size, Action? onClick, string? icon)
        : base(onClick)
    {
        Size = size;
        Name = key ?? icon ?? Name;
        var iconSize = size.Y * 0.68f;
        var room = size.X - size.Y * 0.4f - 14 - (icon is null ? 0 : iconSize + Gap);
        var style = Theme.Caption with { Size = MathF.Round(size.Y * 0.44f) };
        Face = Add(new Image(Shapes.Face(tone)).Stretched());
        Icon = Add(Kit.Icon(icon is null ? null : Art.Get(icon), iconSize).At(0, size.Y * 0.04f));
        Caption = Add(Kit.Label(style, room, size.Y * 0.7f).At(0, size.Y * 0.05f));
        if (key is not null)
            Caption.Keyed(key);
    }

    public Image Face { get; }
    public Image Icon { get; }

    /// <summary>Code may fill it when the button has no key, with a price for instance.</summary>
    public Label Caption { get; }

    public Tone Tone
    {
        set => Face.Sprite = Shapes.Face(value);
    }

    /// <summary>Greys the button out and makes it do nothing, or brings it back.</summary>
    public bool Available
    {
        set => (Interactable, Gray) = (value, !value);
    }

    /// <summary>Shows a price: white while the player can pay it, red while not.</summary>
    public void ShowPrice(int price, bool canPay) =>
        (Caption.Text, Caption.Color) = (price.ToString(), canPay ? Color.White : Theme.Unaffordable);

    /// <summary>Only the look, for a control that takes the pointer itself.</summary>
    public KitButton AsPicture()
    {
        BlocksPointer = Interactable = false;
        return this;
    }

    // Measured here and not in a step, because only drawing lays text out.
    protected override void Draw(Painter painter)
    {
        if (Icon.Sprite is null || !Icon.Active)
            Caption.X = 0;
        else if (Caption.Text == "")
            Icon.X = 0;
        else
            (Icon.X, Caption.X) = (-(Caption.TextRect.Size.X + Gap) / 2, (Icon.Size.X + Gap) / 2);
    }
}
