using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// Large images that small ones share. Draws of different art one after another then read one texture, and the
/// graphics card takes them as one draw; each texture of its own would cost a draw, which is dearer than its pixels.
/// </summary>
internal sealed class Pages : IDisposable
{
    public const int Width = 1024;

    // Low, so that a page half used costs little.
    public const int Height = 512;

    /// <summary>Around each image, copies of its edge: smooth sampling at the edge then reads what it would read alone.</summary>
    public const int Gutter = 2;

    private const int MostWidth = Width / 2;
    private const int MostHeight = Height / 2;
    private const int MostlyEmpty = Width * Height / 2;

    private readonly List<Page> pages = [];

    /// <summary>Makes a texture of a size, when the pages live on the graphics card.</summary>
    public Func<SKSizeI, IWritableTexture?>? Textures { get; set; }

    public int Count => pages.Count;

    public static bool IsSmall(int width, int height) =>
        width + 2 * Gutter <= MostWidth && height + 2 * Gutter <= MostHeight;

    /// <summary>Copies an image onto a page, and says where it now lies.</summary>
    public Slot Add(SKImage image)
    {
        var (width, height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        var page = PageFor(width, height, []);
        var place = page.Shelves.Take(width, height);
        page.Write(image, SKRectI.Create(place.X, place.Y, width, height));
        return new Slot(page, new SKPointI(place.X + Gutter, place.Y + Gutter));
    }

    /// <summary>
    /// The pages that a scene has left mostly empty. What is still on them is better moved, since each page costs
    /// its whole size however little it holds.
    /// </summary>
    public List<Page> Sparse() =>
        pages.Count < 2 ? [] : pages.FindAll(page => page.Shelves.Used < MostlyEmpty && page.CanCopy);

    /// <summary>Moves an image off a page that is to be let go, onto another; none if it cannot be copied there.</summary>
    public Slot? Move(Slot slot, int width, int height, List<Page> leaving)
    {
        var (bordered, high) = (width + 2 * Gutter, height + 2 * Gutter);
        var page = PageFor(bordered, high, leaving);
        if (!page.CanCopyFrom(slot.Page))
            return null;
        var place = page.Shelves.Take(bordered, high);
        var from = SKRectI.Create(slot.At.X - Gutter, slot.At.Y - Gutter, bordered, high);
        page.Copy(slot.Page, from, place);
        Free(slot, width, height);
        return new Slot(page, new SKPointI(place.X + Gutter, place.Y + Gutter));
    }

    public void Free(Slot slot, int width, int height)
    {
        slot.Page.Shelves.Give(
            SKRectI.Create(slot.At.X - Gutter, slot.At.Y - Gutter, width + 2 * Gutter, height + 2 * Gutter)
        );
        DropEmpty();
    }

    public void DropEmpty()
    {
        foreach (var page in pages.FindAll(page => page.Shelves.IsEmpty))
        {
            pages.Remove(page);
            page.Dispose();
        }
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    // The fullest page with room, so that the emptier ones can empty.
    private Page PageFor(int width, int height, List<Page> leaving)
    {
        Page? best = null;
        foreach (var page in pages)
        {
            if (
                !leaving.Contains(page)
                && page.Shelves.Fits(width, height)
                && page.Shelves.Used > (best?.Shelves.Used ?? -1)
            )
                best = page;
        }
        if (best is null)
            pages.Add(best = new Page(Textures));
        return best;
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

    /// <summary>Whether it can copy from another such texture.</summary>
    bool CanCopy { get; }

    /// <summary>Copies a part of another such texture, when it writes as <see cref="Write"/> does.</summary>
    void Copy(IWritableTexture from, SKRectI part, SKPointI at);
}

internal sealed class Page : IDisposable
{
    private static readonly SKImageInfo Info = new(Pages.Width, Pages.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    // The host writes a page's texture in place. Drawn into through Skia instead, it would be a target that the
    // picture also reads from, which the driver waits on; so without the host's texture a page is kept in memory.
    private readonly IWritableTexture? texture;
    private readonly SKSurface? surface;
    private SKImage? image;
    private SKShader? shader;
    private SKShader? exactShader;

    public Page(Func<SKSizeI, IWritableTexture?>? textures)
    {
        texture = textures?.Invoke(new SKSizeI(Pages.Width, Pages.Height));
        if (texture is null)
            surface = SKSurface.Create(Info);
    }

    public Shelves Shelves { get; } = new(Pages.Width, Pages.Height);

    /// <summary>Whether what is on another page can be copied onto this one.</summary>
    public bool CanCopy => texture is null || texture.CanCopy;

    public bool CanCopyFrom(Page from) => CanCopy && (texture is null) == (from.texture is null);

    /// <summary>Copies a part of another page, as <see cref="Write"/> does.</summary>
    public void Copy(Page from, SKRectI part, SKPointI at)
    {
        if (texture is not null)
        {
            texture.Copy(from.texture!, part, at);
            return;
        }
        Drop();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        surface!.Canvas.DrawImage(
            from.Image,
            part,
            SKRect.Create(at.X, at.Y, part.Width, part.Height),
            new SKSamplingOptions(SKFilterMode.Nearest),
            paint
        );
    }

    /// <summary>The page as it now is. One in memory is held only until it is next written to, or the write would copy it first.</summary>
    public SKImage Image => texture?.Image ?? (image ??= surface!.Snapshot());

    public SKShader Shader =>
        shader ??= Image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    public SKShader ExactShader =>
        exactShader ??= Image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Nearest)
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
        Drop();
        surface!.Canvas.Save();
        surface.Canvas.Translate(place.Left, place.Top);
        surface.Canvas.DrawRect(SKRect.Create(place.Width, place.Height), paint);
        surface.Canvas.Restore();
    }

    public void Dispose()
    {
        Drop();
        texture?.Dispose();
        surface?.Dispose();
    }

    private void Drop()
    {
        shader?.Dispose();
        exactShader?.Dispose();
        image?.Dispose();
        (shader, exactShader, image) = (null, null, null);
    }
}

/// <summary>Rows of places on a page, each row for places of about one height; freed places are taken again.</summary>
public sealed class Shelves(int pageWidth, int pageHeight)
{
    private readonly List<Shelf> shelves = [];
    private int taken;

    /// <summary>The pixels of the places taken.</summary>
    public long Used { get; private set; }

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
        Find(width, RowHeight(height)) is not null || Bottom + RowHeight(height) <= pageHeight;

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
        Used += (long)width * height;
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
        Used -= (long)place.Width * place.Height;

        // A row all free is open to any height it can hold; the last rows give back their height.
        while (shelves.Count > 0 && shelves[^1].IsFree(pageWidth))
            shelves.RemoveAt(shelves.Count - 1);
    }

    private int Bottom => shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;

    private (Shelf, int)? Find(int width, int rowHeight)
    {
        foreach (var shelf in shelves)
        {
            var fits = shelf.Height == rowHeight || (shelf.IsFree(pageWidth) && rowHeight <= shelf.Height);
            var gap = fits ? shelf.Gaps.FindIndex(gap => gap.Width >= width) : -1;
            if (gap >= 0)
                return (shelf, gap);
        }
        return null;
    }

    private Shelf Open(int rowHeight)
    {
        var shelf = new Shelf(Bottom, rowHeight, [(0, pageWidth)]);
        shelves.Add(shelf);
        return shelf;
    }

    private sealed class Shelf(int top, int height, List<(int X, int Width)> gaps)
    {
        public int Top => top;
        public int Height { get; set; } = height;
        public List<(int X, int Width)> Gaps => gaps;

        public bool IsFree(int pageWidth) => gaps is [(0, var free)] && free == pageWidth;
    }
}
