using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Quorvex.Dev;

/// <summary>The game's emblem as the icon files of Windows and of a Mac, drawn from its vector art.</summary>
internal static class Icons
{
    private static readonly int[] windowsSides = [16, 24, 32, 48, 64, 128, 256];

    // A Mac picks by kind: 128, 256, 512 and 1024 pixels, each stored as a PNG file.
    private static readonly (string Kind, int Side)[] macKinds =
    [
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    /// <summary>An .ico file whose pictures are PNG files, which Windows has read since Vista.</summary>
    public static void WriteWindows(string emblem, string path)
    {
        var pictures = windowsSides.Select(side => (Side: side, Png: Draw(emblem, side))).ToArray();
        using var file = new BinaryWriter(File.Create(path));
        file.Write((short)0);
        file.Write((short)1);
        file.Write((short)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        foreach (var (side, png) in pictures)
        {
            // A side of 256 is written as 0.
            file.Write((byte)(side % 256));
            file.Write((byte)(side % 256));
            file.Write((byte)0);
            file.Write((byte)0);
            file.Write((short)1);
            file.Write((short)32);
            file.Write(png.Length);
            file.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures)
            file.Write(png);
    }

    /// <summary>An .icns file: big-endian lengths, each picture headed by its kind.</summary>
    public static void WriteMac(string emblem, string path)
    {
        var pictures = macKinds.Select(kind => (kind.Kind, Png: Draw(emblem, kind.Side))).ToArray();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("icns"u8);
        WriteBigEndian(file, 8 + pictures.Sum(picture => 8 + picture.Png.Length));
        foreach (var (kind, png) in pictures)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            WriteBigEndian(file, 8 + png.Length);
            file.Write(png);
        }
    }

    private static void WriteBigEndian(BinaryWriter file, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        file.Write(bytes);
    }

    private static byte[] Draw(string emblem, int side)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(emblem) ?? throw new PlayException($"{emblem} draws nothing.");
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = picture.CullRect;
            canvas.Scale(side / bounds.Width, side / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
