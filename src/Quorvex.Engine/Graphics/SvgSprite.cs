using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorvex.Engine;

/// <summary>A sprite from an SVG file, as large as its view box. The file is parsed only when it is first baked.</summary>
public sealed class SvgSprite(string file) : Sprite
{
    private readonly Lazy<Vector2> size = new(() => Read(file, ReadSize));
    private readonly Lazy<SKPicture> parsed = new(() => Read(file, Parse));

    public override Vector2 Size => size.Value;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        var picture = parsed.Value;
        canvas.Save();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public override string ToString() => file;

    internal override bool PaintsOnAnyThread => true;

    /// <summary>Parses the file now, on any thread.</summary>
    internal void ParseAhead()
    {
        try
        {
            _ = parsed.Value;
        }
        catch (ContentException)
        {
            // Thrown again, and logged, when the sprite is drawn.
        }
    }

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(file);
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            throw new ContentException($"{file}: {error.Message}", error);
        }
    }

    // Only the picture is kept: the document it came from is many times larger.
    private static SKPicture Parse(string file) =>
        new SKSvg().Load(file) ?? throw new FormatException("it draws nothing");

    private static Vector2 ReadSize(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(
                float.Parse(width, CultureInfo.InvariantCulture),
                float.Parse(height, CultureInfo.InvariantCulture)
            )
            : throw new FormatException("the svg element needs a viewBox of four numbers");
    }
}
