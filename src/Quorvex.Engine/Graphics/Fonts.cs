using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// M PLUS 1 from the content's own font files, so that the game looks the same on every system; failing those, the
/// system's heaviest sans. The system's fonts also stand in for any character that the face lacks.
/// </summary>
public static class Fonts
{
    private static readonly string[] families =
    [
        "M PLUS 1",
        "M+ 1p",
        "Noto Sans",
        "Segoe UI",
        "Helvetica Neue",
        "DejaVu Sans",
    ];
    private static readonly ConcurrentDictionary<(bool Heavy, int Character), SKTypeface> faces = new();
    private static readonly Lazy<SKTypeface> black = new(() => Shipped("Black") ?? Family(SKFontStyleWeight.Black));
    private static readonly Lazy<SKTypeface> bold = new(() => Shipped("Bold") ?? Family(SKFontStyleWeight.Bold));

    /// <summary>Finds and opens the typefaces ahead of their first use. Any thread may call it.</summary>
    public static void Preload() => _ = (For(heavy: true, 'A'), For(heavy: false, 'A'));

    public static SKTypeface For(bool heavy, int character) => faces.GetOrAdd((heavy, character), Choose);

    private static SKTypeface Choose((bool Heavy, int Character) wanted)
    {
        var face = (wanted.Heavy ? black : bold).Value;
        using var font = new SKFont(face);
        return font.ContainsGlyph(wanted.Character)
            ? face
            : SKFontManager.Default.MatchCharacter(null, face.FontStyle, null, wanted.Character) ?? face;
    }

    private static SKTypeface? Shipped(string weight)
    {
        var path = Path.Combine(ShippedFolder, $"Mplus1-{weight}.otf");
        return File.Exists(path) ? SKTypeface.FromFile(path) : null;
    }

    private static string ShippedFolder
    {
        get
        {
            try
            {
                return Path.Combine(Content.FindFolder(), "fonts");
            }
            catch (ContentException)
            {
                return "";
            }
        }
    }

    private static SKTypeface Family(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        return SKTypeface.FromFamilyName(Array.Find(families, installed.Contains) ?? "sans-serif", style);
    }
}
