/*
 * Keeps a colour as four unclamped floats, so arithmetic may pass 0 or 1 without loss. Only Byte
 * clips and rounds, on the way to an SKColor or to text. Hex and Parse divide by 255, which Byte
 * reverses.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        if (text is not (['#', _, _, _, _, _, _] or ['#', _, _, _, _, _, _, _, _]))
            throw new FormatException($"\"{text}\" is not a colour.");
        var color = Hex(int.Parse(text.AsSpan(1, 6), NumberStyles.HexNumber));
        // Seven characters carry no alpha, so Hex's 1 stands; "#ff000080" gives 128 / 255, about
        // 0.5.
        return text.Length == 7 ? color : color.WithAlpha(int.Parse(text.AsSpan(7), NumberStyles.HexNumber) / 255f);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency as it was.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    /// <summary>
    /// Alpha is written only below 1, yet 0.999 still rounds to "ff".
    /// </summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{(A < 1 ? $"{Byte(A):x2}" : "")}";

    /// <summary>
    /// Adding a half makes the cast round: 0.5 gives 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
