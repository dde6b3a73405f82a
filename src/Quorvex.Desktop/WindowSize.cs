namespace Quorvex.Desktop;

/// <summary>A size that the window can have.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Least = new(320, 240);
    public static readonly WindowSize Most = new(8192, 8192);

    /// <summary>Reads "1280x720"; null for anything else, or for a size out of bounds.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width >= Least.Width
        && width <= Most.Width
        && height >= Least.Height
        && height <= Most.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
