using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>A bust cut to the display's slanted plate. Scale it, so that every plate shares one bake of a face.</summary>
public sealed class PlatePortrait : Image
{
    private static readonly Vector2 plate = new(124, 96);
    private static readonly PerLaunch<Dictionary<Sprite, Sprite>> cuts = new(() => []);

    public PlatePortrait() => Size = plate;

    /// <summary>The face on a plate of some colour, with whatever lies over it.</summary>
    public static Node Framed(PlatePortrait face, Color color, params Node[] over) =>
        new Node("Portrait").With([new Image("hud/portrait-back") { Color = color }, face, .. over]);

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (!cuts.Value.TryGetValue(Sprite, out var cut))
            cuts.Value[Sprite] = cut = Cut(Sprite);
        painter.Draw(cut, Rect, Color);
    }

    private static DrawnSprite Cut(Sprite bust) =>
        new(
            plate.X,
            plate.Y,
            (canvas, width, height) =>
            {
                using var outline = new SKPathBuilder();
                outline.MoveTo(height / 4, 0);
                outline.LineTo(width, 0);
                outline.LineTo(width - height / 4, height);
                outline.LineTo(0, height);
                using var path = outline.Detach();
                canvas.ClipPath(path, antialias: true);
                // Of a half figure only the head and shoulders are wanted.
                var isHalfFigure = bust.Size.Y > bust.Size.X;
                var size = bust.Size / bust.Size.X * width * (isHalfFigure ? 1.5f : 1.04f);
                canvas.Translate((width - size.X) / 2, -size.Y * 0.11f);
                bust.Paint(canvas, size.X, size.Y);
            }
        );
}
