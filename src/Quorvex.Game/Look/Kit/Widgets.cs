namespace Quorvex.Game.Look;

/// <summary>A slanted progress bar with a figure on it.</summary>
public sealed class Bar : Image
{
    public Bar(Tone tone, float width, float height)
        : base(Shapes.Track)
    {
        Size = new Vector2(width, height);
        Level = Add(new Image(Shapes.BarFill(tone)).Stretched(2));
        Figure = Add(Kit.Label(height < 28 ? Theme.Tag : Theme.Number, width - 12, MathF.Max(height, 16)));
    }

    /// <summary>The filled part.</summary>
    public Image Level { get; }
    public Label Figure { get; }

    public void Show(int value, int target) =>
        (Level.Fill, Figure.Text) = (target > 0 ? Maths.Clamp01((float)value / target) : 1, $"{value}/{target}");

    /// <summary>Shows what is collected towards a goal: blue on the way, green once it is met.</summary>
    public void ShowGoal(int value, int target)
    {
        Show(value, target);
        Level.Sprite = Shapes.BarFill(value >= target ? Tone.Green : Tone.Blue);
    }
}

/// <summary>A thing and how many of it, on a small card.</summary>
public sealed class ItemCell : Image
{
    // What the frame takes of the card's width, on both sides: a margin and a share of the size.
    private const float FrameMargin = 4;
    private const float FrameShare = 0.12f;

    public ItemCell(float size)
        : base(Shapes.Card(Theme.Violet))
    {
        Size = new Vector2(size);
        Icon = Add(Kit.Icon((Sprite?)null, size * 0.78f).At(0, size * 0.05f));
        Amount = Add(
            Kit.Label(AmountStyle(size), size * (1 - FrameShare) - FrameMargin, 24)
                .At(Anchor.Bottom, 0, size < 80 ? 12 : 17)
        );
    }

    /// <summary>The card's size at which an amount fits inside the frame unshrunk.</summary>
    public static float RoomFor(string amount, float size) =>
        (new Label(amount, AmountStyle(size)).NaturalSize.X + FrameMargin) / (1 - FrameShare);

    private static TextStyle AmountStyle(float size) => size < 80 ? Theme.Tag : Theme.Number;

    public Image Icon { get; }
    public Label Amount { get; }

    public ItemCell Show(Sprite icon, string amount, Color? color = null)
    {
        (Icon.Sprite, Amount.Text, Sprite) = (icon, amount, Shapes.Card(color ?? Theme.Violet));
        return this;
    }
}

/// <summary>A rank's crest with its name in it.</summary>
public sealed class RankBadge : Image
{
    private readonly Label letters;

    public RankBadge(float size)
    {
        Size = new Vector2(size);
        letters = Add(
            Kit.Label(Theme.Heading with { Size = size * 0.36f }, size * 0.46f, size * 0.4f).At(0, size * 0.02f)
        );
    }

    public RankBadge Show(ERank rank)
    {
        Sprite = Art.Get($"icons/rank-{(int)rank}");
        (letters.Text, letters.Color) = (rank.Shown(), Theme.Rank((int)rank).Lighter(0.65f));
        return this;
    }
}
