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
    public ItemCell(float size)
        : base(Shapes.Card(Theme.Violet))
    {
        Size = new Vector2(size);
        Icon = Add(Kit.Icon((Sprite?)null, size * 0.78f).At(0, size * 0.05f));
        Amount = Add(
            Kit.Label(size < 80 ? Theme.Tag : Theme.Number, size - 8, 24).At(Anchor.Bottom, 0, size < 80 ? 12 : 17)
        );
    }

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
