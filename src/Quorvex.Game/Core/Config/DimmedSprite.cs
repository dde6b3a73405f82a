using SkiaSharp;

namespace Quorvex.Game.Core;

/// <summary>Another sprite in dark greys, with an optional badge over its middle.</summary>
public sealed class DimmedSprite(Sprite source, Sprite? badge = null) : Sprite
{
    private const float BadgeShare = 0.5f;

    // Luminance at about two thirds, a little cooler in the blue.
    // csharpier-ignore
    private static readonly float[] greys =
    [
        0.19f, 0.37f, 0.07f, 0, 0,
        0.19f, 0.37f, 0.07f, 0, 0,
        0.21f, 0.41f, 0.08f, 0, 0.02f,
        0, 0, 0, 1, 0,
    ];

    public override Vector2 Size => source.Size;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        using var filter = SKColorFilter.CreateColorMatrix(greys);
        using var paint = new SKPaint { ColorFilter = filter };
        var depth = canvas.SaveLayer(paint);
        source.Paint(canvas, width, height);
        canvas.RestoreToCount(depth);

        depth = canvas.Save();
        canvas.Translate(width * (1 - BadgeShare) / 2, height * (1 - BadgeShare) / 2);
        badge?.Paint(canvas, width * BadgeShare, height * BadgeShare);
        canvas.RestoreToCount(depth);
    }
}
