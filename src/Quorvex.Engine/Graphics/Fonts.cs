using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>M PLUS 1 where it is installed, else the system's heaviest sans, with a fallback for each character.</summary>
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
    private static readonly Lazy<SKTypeface> black = new(() => Family(SKFontStyleWeight.Black));
    private static readonly Lazy<SKTypeface> bold = new(() => Family(SKFontStyleWeight.Bold));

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

    private static SKTypeface Family(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        return SKTypeface.FromFamilyName(Array.Find(families, installed.Contains) ?? "sans-serif", style);
    }
}
