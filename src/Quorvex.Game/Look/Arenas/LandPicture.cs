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

    private readonly float landmark;
    private readonly Sprite[] layers;

    // Looked up here, on the launch's thread, so that painting, which parses the layers' files, can run on any.
    private LandPicture(int land) =>
        (landmark, layers) = (Land.All[land].Landmark, [.. ArenaLayer.All.Select(layer => layer.SpriteOf(land))]);

    public override Vector2 Size => Screen.Reference;

    public override bool PaintsOnAnyThread => layers.All(layer => layer.PaintsOnAnyThread);

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var scale = MathF.Max(height / usual.Y, width / Widest);
        var narrowness = Math.Clamp((usual.X - width / scale) / (usual.X - Narrowest), 0, 1);
        canvas.Save();
        canvas.Translate(width / 2, height);
        canvas.Scale(scale);
        canvas.Translate(-landmark * narrowness, Bottom);
        for (var i = 0; i < layers.Length; i++)
        {
            var (sprite, rect) = (layers[i], ArenaLayer.All[i].RectOf(layers[i]));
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
