using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>The sprites "lands/0" and up: an arena framed for a rectangle of any shape, from a card to the screen.</summary>
public sealed class LandPicture : Sprite
{
    private const float Bottom = -20;

    // In world units: the usual view of a fight, the width that holds a landmark alone, and the most the art covers.
    private static readonly Vector2 usual = new(302, 170);
    private const float Narrowest = 130;
    private const float Widest = 740;

    private readonly int land;

    private LandPicture(int land) => this.land = land;

    public override Vector2 Size => Screen.Reference;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var scale = MathF.Max(height / usual.Y, width / Widest);
        var narrowness = Math.Clamp((usual.X - width / scale) / (usual.X - Narrowest), 0, 1);
        canvas.Save();
        canvas.Translate(width / 2, height);
        canvas.Scale(scale);
        canvas.Translate(-Land.All[land].Landmark * narrowness, Bottom);
        foreach (var layer in ArenaLayer.All)
        {
            var sprite = layer.SpriteOf(land);
            var rect = layer.RectOf(sprite);
            canvas.Save();
            canvas.Translate(rect.Min.X, -rect.Max.Y);
            sprite.Paint(canvas, rect.Size.X, rect.Size.Y);
            canvas.Restore();
        }
        canvas.Restore();
    }

    [Resource("art/lands/")]
    private static object? Load(string number) =>
        Land.Number(number) is { } land ? new LandPicture(land) { Sliced = true } : null;
}
