using SkiaSharp;

namespace Quorvex.Desktop;

/// <summary>Pays the one-time costs of the first frame on other cores, while the window is being opened.</summary>
internal static class WarmUp
{
    // A failure here is met again, and reported, where the game needs the thing itself.
    public static void Begin(string content)
    {
        Task.Run(() => Paint(new SvgSprite(Path.Combine(content, "art", "emblem.svg"))));
        Task.Run(Fonts.Preload);
        Task.Run(() => Resources.Preload(QuorvexGame.Assembly));
    }

    private static void Paint(Sprite sprite)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        sprite.Paint(surface.Canvas, sprite.Size.X, sprite.Size.Y);
    }
}
