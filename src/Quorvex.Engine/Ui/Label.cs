namespace Quorvex.Engine;

/// <summary>Text in the node's rectangle, shrunk to fit it. <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> colours a part.</summary>
public class Label(string text, TextStyle style) : Node
{
    private (string Text, TextStyle Style, Color Color, Vector2 Box, bool Wrap, float Align) laidOutFor;
    private TextBlock? block;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>Changing it bakes the text again; to animate, use the node's tint or opacity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the text sits in the rectangle.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;
    public bool Wrap { get; set; }

    /// <summary>What the text covers at its style's own size on one line: the room it needs so as not to shrink.</summary>
    public Vector2 NaturalSize => new TextBlock(Text, Style, Color, Vector2.Zero, false, Align.X).Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>What the text covers, in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (size, rect) = (Block.Size, Rect);
            return new Rect(rect.Min + (rect.Size - size) * Align, size);
        }
    }

    // Laid out only when it is drawn or measured, so that setting a text costs a step nothing.
    private TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, Color, RectSize, Wrap, Align.X);
            if (block is not null && wanted == laidOutFor)
                return block;
            Release();
            laidOutFor = wanted;
            block = new TextBlock(Text, Style, Color, RectSize, Wrap, Align.X);
            return block;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.Draw(Block, TextRect, Color.White);
    }

    protected internal override void OnDestroy() => Release();

    private void Release()
    {
        if (block is not null)
            Renderer.Release(block);
    }
}
