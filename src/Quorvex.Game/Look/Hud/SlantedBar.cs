namespace Quorvex.Game.Look;

/// <summary>A bar that keeps its slanted tip at any fill: it slides out to the left instead of being cut.</summary>
public sealed class SlantedBar(string art) : Image(art)
{
    private const float Slant = 0.25f;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || Fill <= 0)
            return;
        var rect = Rect;
        var slide = (1 - Maths.Clamp01(Fill)) * (rect.Size.X - rect.Size.Y * Slant);
        painter.BeginClip(rect);
        painter.Draw(Sprite, rect with { Min = rect.Min - new Vector2(slide, 0) }, Color);
        painter.EndClip();
    }
}
