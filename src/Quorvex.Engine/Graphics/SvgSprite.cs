using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Quorvex.Engine;

/// <summary>
/// A sprite from an SVG file, as large as its view box. The file is parsed only when it is first baked, and parsed
/// again if it is baked once more after all its bakes were freed.
/// </summary>
public sealed class SvgSprite(string file) : Sprite
{
    private readonly Lazy<Vector2> size = new(() => Read(file, ReadSize));
    private readonly Lock parsing = new();
    private SKPicture? parsed;

    public override Vector2 Size => size.Value;

    public override void Paint(SKCanvas canvas, float width, float height)
    {
        // Held while drawing, so that the picture is not let go in between; a recording keeps its own reference.
        lock (parsing)
        {
            var picture = parsed ??= Read(file, Parse);
            canvas.Save();
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
    }

    /// <summary>Lets go of the parsed file, which is kept for bakes to come and takes many times the file's size.</summary>
    internal override void Forget()
    {
        lock (parsing)
        {
            parsed?.Dispose();
            parsed = null;
        }
    }

    public override string ToString() => file;

    public override bool PaintsOnAnyThread => true;

    /// <summary>Whether the parsed file is kept, to be baked from without reading it again.</summary>
    public bool IsParsed
    {
        get
        {
            lock (parsing)
                return parsed is not null;
        }
    }

    /// <summary>Parses the file now, on any thread.</summary>
    internal void ParseAhead()
    {
        try
        {
            lock (parsing)
                parsed ??= Read(file, Parse);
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
