namespace Quorvex.Engine;

/// <summary>The window. The interface sees at least 1280×720 units of it, centred on (0, 0), y upward.</summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(1280, 720);

    public static int Width => Launch.Current.Pixels.Width;
    public static int Height => Launch.Current.Pixels.Height;
    public static float Aspect => (float)Width / Height;
    public static float PixelsPerUnit => MathF.Min(Width / Reference.X, Height / Reference.Y);

    /// <summary>The size of the window in interface units.</summary>
    public static Vector2 Units => new Vector2(Width, Height) / PixelsPerUnit;

    internal static Matrix3x2 UnitsToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public static Vector2 ToPixels(Vector2 units) => Vector2.Transform(units, UnitsToPixels);

    public static Vector2 ToUnits(Vector2 pixel) =>
        new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;
}
