using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// Large images that small ones share. Draws of different art one after another then read one texture, and the
/// graphics card takes them as one draw; each texture of its own would cost a draw, which is dearer than its pixels.
/// </summary>
internal sealed class Pages : IDisposable
{
    public const int Side = 1024;

    /// <summary>Around each image, copies of its edge: smooth sampling at the edge then reads what it would read alone.</summary>
    public const int Gutter = 2;

    private const int MostWidth = Side / 2;
    private const int MostHeight = Side / 4;

    private readonly List<Page> pages = [];

    /// <summary>Makes a texture of a side's size, when the pages live on the graphics card.</summary>
    public Func<int, IWritableTexture?>? Textures { get; set; }

    public int Count => pages.Count;

    public static bool IsSmall(int width, int height) =>
        width + 2 * Gutter <= MostWidth && height + 2 * Gutter <= MostHeight;

    /// <summary>Copies an image onto a page, and says where it now lies.</summary>
    public Slot Add(SKImage image)
    {
        var (width, height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        var page = pages.Find(page => page.Shelves.Fits(width, height));
        if (page is null)
            pages.Add(page = new Page(Textures));
        var place = page.Shelves.Take(width, height);
        page.Write(image, SKRectI.Create(place.X, place.Y, width, height));
        return new Slot(page, new SKPointI(place.X + Gutter, place.Y + Gutter));
    }

    public void Free(Slot slot, int width, int height)
    {
        var page = slot.Page;
        page.Shelves.Give(
            SKRectI.Create(slot.At.X - Gutter, slot.At.Y - Gutter, width + 2 * Gutter, height + 2 * Gutter)
        );
        if (!page.Shelves.IsEmpty)
            return;
        pages.Remove(page);
        page.Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }
}

/// <summary>Where on a page an image lies: its top left pixel, inside the gutter.</summary>
internal readonly record struct Slot(Page Page, SKPointI At);

/// <summary>A texture that pixels are written into in place, which the host makes.</summary>
public interface IWritableTexture : IDisposable
{
    SKImage Image { get; }

    /// <summary>Writes now, before draws already asked for are made: none of them may read the place written.</summary>
    void Write(SKPixmap pixels, SKPointI at);
}

internal sealed class Page : IDisposable
{
    private static readonly SKImageInfo Info = new(Pages.Side, Pages.Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    // The host writes a page's texture in place. Drawn into through Skia instead, it would be a target that the
    // picture also reads from, which the driver waits on; so without the host's texture a page is kept in memory.
    private readonly IWritableTexture? texture;
    private readonly SKSurface? surface;
    private SKImage? image;
    private SKShader? shader;

    public Page(Func<int, IWritableTexture?>? textures)
    {
        texture = textures?.Invoke(Pages.Side);
        if (texture is null)
            surface = SKSurface.Create(Info);
    }

    public Shelves Shelves { get; } = new(Pages.Side);

    /// <summary>The page as it now is. One in memory is held only until it is next written to, or the write would copy it first.</summary>
    public SKImage Image => texture?.Image ?? (image ??= surface!.Snapshot());

    public SKShader Shader =>
        shader ??= Image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    /// <summary>Copies an image into a place the size of it and its gutter, which nothing drawn so far reads.</summary>
    public void Write(SKImage picture, SKRectI place)
    {
        var offset = SKMatrix.CreateTranslation(Pages.Gutter, Pages.Gutter);
        using var edge = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, offset);
        using var paint = new SKPaint { Shader = edge, BlendMode = SKBlendMode.Src };
        if (texture is not null)
        {
            using var bordered = SKSurface.Create(
                new SKImageInfo(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            bordered.Canvas.DrawPaint(paint);
            using var pixels = bordered.PeekPixels();
            texture.Write(pixels, place.Location);
            return;
        }
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
        surface!.Canvas.Save();
        surface.Canvas.Translate(place.Left, place.Top);
        surface.Canvas.DrawRect(SKRect.Create(place.Width, place.Height), paint);
        surface.Canvas.Restore();
    }

    public void Dispose()
    {
        shader?.Dispose();
        image?.Dispose();
        texture?.Dispose();
        surface?.Dispose();
    }
}

/// <summary>Rows of places on a page, each row for places of about one height; freed places are taken again.</summary>
public sealed class Shelves(int side)
{
    private readonly List<Shelf> shelves = [];
    private int taken;

    public bool IsEmpty => taken == 0;

    /// <summary>The heights are rounded up, so that a row can take places of several heights.</summary>
    public static int RowHeight(int height)
    {
        var step =
            height <= 32 ? 4
            : height <= 64 ? 8
            : height <= 128 ? 16
            : 32;
        return (height + step - 1) / step * step;
    }

    public bool Fits(int width, int height) =>
        Find(width, RowHeight(height)) is not null || Bottom + RowHeight(height) <= side;

    /// <summary>A place of the size; see <see cref="Fits"/> first.</summary>
    public SKPointI Take(int width, int height)
    {
        var rowHeight = RowHeight(height);
        var (shelf, gap) = Find(width, rowHeight) ?? (Open(rowHeight), 0);
        var (x, room) = shelf.Gaps[gap];
        if (room == width)
            shelf.Gaps.RemoveAt(gap);
        else
            shelf.Gaps[gap] = (x + width, room - width);
        taken++;
        return new SKPointI(x, shelf.Top);
    }

    public void Give(SKRectI place)
    {
        var shelf =
            shelves.Find(shelf => shelf.Top == place.Top) ?? throw new ArgumentException("Not a place on this page.");
        var gaps = shelf.Gaps;
        var at = gaps.FindIndex(gap => gap.X > place.Left);
        if (at < 0)
            at = gaps.Count;
        gaps.Insert(at, (place.Left, place.Width));
        if (at + 1 < gaps.Count && gaps[at].X + gaps[at].Width == gaps[at + 1].X)
        {
            gaps[at] = (gaps[at].X, gaps[at].Width + gaps[at + 1].Width);
            gaps.RemoveAt(at + 1);
        }
        if (at > 0 && gaps[at - 1].X + gaps[at - 1].Width == gaps[at].X)
        {
            gaps[at - 1] = (gaps[at - 1].X, gaps[at - 1].Width + gaps[at].Width);
            gaps.RemoveAt(at);
        }
        taken--;

        // A row all free is open to any height it can hold; the last rows give back their height.
        while (shelves.Count > 0 && shelves[^1].IsFree(side))
            shelves.RemoveAt(shelves.Count - 1);
    }

    private int Bottom => shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;

    private (Shelf, int)? Find(int width, int rowHeight)
    {
        foreach (var shelf in shelves)
        {
            var fits = shelf.Height == rowHeight || (shelf.IsFree(side) && rowHeight <= shelf.Height);
            var gap = fits ? shelf.Gaps.FindIndex(gap => gap.Width >= width) : -1;
            if (gap >= 0)
                return (shelf, gap);
        }
        return null;
    }

    private Shelf Open(int rowHeight)
    {
        var shelf = new Shelf(Bottom, rowHeight, [(0, side)]);
        shelves.Add(shelf);
        return shelf;
    }

    private sealed class Shelf(int top, int height, List<(int X, int Width)> gaps)
    {
        public int Top => top;
        public int Height { get; set; } = height;
        public List<(int X, int Width)> Gaps => gaps;

        public bool IsFree(int side) => gaps is [(0, var width)] && width == side;
    }
}
