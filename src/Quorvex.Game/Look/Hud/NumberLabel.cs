namespace Quorvex.Game.Look;

/// <summary>A number that may change every frame: it is set from baked digits, as high as the node.</summary>
public sealed class NumberLabel : Node
{
    private const int Point = 10;
    private const float Spacing = 1.04f;

    private static readonly Sprite[] glyphs =
    [
        .. "0123456789.".Select(glyph => new Lettering($"{glyph}", 32, HudTheme.Plain)),
    ];

    /// <summary>Without a value nothing is shown; one below zero shows as zero.</summary>
    public float? Value { get; set; }

    /// <summary>Rounds to one decimal, instead of cutting to a whole number.</summary>
    public bool ShowsTenths { get; init; }

    protected override void Draw(Painter painter)
    {
        if (painter.IsPrewarming)
        {
            foreach (var glyph in glyphs)
                painter.Draw(glyph, new Rect(default, SizeOf(glyph)), Color.White);
        }
        if (Value is not { } value)
            return;
        Span<int> lastFirst = stackalloc int[12];
        lastFirst = lastFirst[..Spell(MathF.Max(0, value), lastFirst)];
        var x = 0f;
        foreach (var index in lastFirst)
            x += SizeOf(glyphs[index]).X * Spacing / 2;
        foreach (var index in lastFirst)
        {
            var size = SizeOf(glyphs[index]);
            x -= size.X * Spacing;
            painter.Draw(glyphs[index], new Rect(new Vector2(x, -size.Y / 2), size), Color.White);
        }
    }

    private Vector2 SizeOf(Sprite glyph) => glyph.Size * (Size.Y / glyph.Size.Y);

    private int Spell(float value, Span<int> lastFirst)
    {
        var (rest, count) = ((int)(ShowsTenths ? value * 10 + 0.5f : value), 0);
        if (ShowsTenths)
        {
            (rest, lastFirst[count++]) = Math.DivRem(rest, 10);
            lastFirst[count++] = Point;
        }
        do (rest, lastFirst[count++]) = Math.DivRem(rest, 10);
        while (rest > 0);
        return count;
    }
}
