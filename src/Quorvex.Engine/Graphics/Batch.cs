using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// Pieces of one image, with one blend, gathered into a single draw of triangles. Without a graphics card each draw
/// costs far more than its pixels, and as a draw of its own a tinted image needs a filter, which no two draws share;
/// here the tint is each corner's colour. The paint holds the image's shader, and so its pixels as they were, until
/// the draw, even if a page is written to or its picture let go meanwhile. Pieces that are all drawn as they are go
/// without colours, which spares the driver a multiplication in every pixel.
/// </summary>
internal sealed class Batch : IDisposable
{
    private const int MostCorners = ushort.MaxValue - 4;

    private static readonly float[] gray = [0.3f, 0.59f, 0.11f, 0, 0];

    private readonly SKPaint paint = new();
    private readonly SKColorFilter grayFilter = SKColorFilter.CreateColorMatrix([
        .. gray,
        .. gray,
        .. gray,
        0,
        0,
        0,
        1,
        0,
    ]);
    private SKPoint[] corners = new SKPoint[256];
    private SKPoint[] texture = new SKPoint[256];
    private uint[] colors = new uint[256];
    private ushort[] indices = new ushort[384];
    private int cornerCount;
    private int indexCount;
    private bool isTinted;
    private SKImage? image;

    /// <summary>How many draws were made, and how many pixels they covered, all told.</summary>
    public (long Draws, double Pixels) Made { get; private set; }

    // What the pieces gathered may cover, in the canvas's pixels: all of them, and each.
    private SKRect covered = SKRect.Empty;

    private readonly List<SKRect> boxes = [];

    /// <summary>Whether pieces of this image, so sampled, with this blend and in grey or not, may join what is gathered.</summary>
    public bool Takes(SKImage of, SKShader shader, SKBlendMode blend, bool isGray) =>
        image is null
        || (
            image.Handle == of.Handle
            && paint.Shader?.Handle == shader.Handle
            && paint.BlendMode == blend
            && (paint.ColorFilter is not null) == isGray
            && cornerCount < MostCorners
        );

    /// <summary>A rectangle of the image, placed by a matrix from the rectangle's space to the canvas's.</summary>
    /// <param name="source">In the image's pixels.</param>
    public void Add(
        SKImage of,
        SKShader shader,
        SKBlendMode blend,
        bool isGray,
        SKRect source,
        SKRect place,
        in Matrix3x2 matrix,
        SKColor color
    )
    {
        Begin(of, shader, blend, isGray, 4, 6);
        var first = (ushort)cornerCount;
        Corner(new Vector2(place.Left, place.Top), new SKPoint(source.Left, source.Top), matrix, color);
        Corner(new Vector2(place.Right, place.Top), new SKPoint(source.Right, source.Top), matrix, color);
        Corner(new Vector2(place.Right, place.Bottom), new SKPoint(source.Right, source.Bottom), matrix, color);
        Corner(new Vector2(place.Left, place.Bottom), new SKPoint(source.Left, source.Bottom), matrix, color);
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
        Made = (Made.Draws, Made.Pixels + Seen(first, Math.Abs(matrix.GetDeterminant() * place.Width * place.Height)));
    }

    /// <summary>The canvas's size in pixels, beyond which nothing drawn is seen.</summary>
    public Vector2 Bounds { get; set; } = new(float.MaxValue);

    /// <summary>A strip of pairs of corners, left and right, and where each lies in the image.</summary>
    public void AddStrip(
        SKImage of,
        SKShader shader,
        SKBlendMode blend,
        bool isGray,
        ReadOnlySpan<Vector2> strip,
        ReadOnlySpan<SKPoint> source,
        in Matrix3x2 matrix,
        SKColor color
    )
    {
        Begin(of, shader, blend, isGray, strip.Length, 3 * (strip.Length - 2));
        var first = cornerCount;
        for (var i = 0; i < strip.Length; i++)
            Corner(strip[i], source[i], matrix, color);
        var pixels = 0f;
        for (var i = 0; i + 2 < strip.Length; i++)
        {
            Triangle(first + i, first + i + 1, first + i + 2);
            var (a, b, c) = (corners[first + i], corners[first + i + 1], corners[first + i + 2]);
            pixels += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        Made = (Made.Draws, Made.Pixels + pixels);
    }

    /// <summary>What a rectangle so placed may cover on the canvas, in pixels.</summary>
    public static SKRect BoxOf(SKRect place, in Matrix3x2 matrix)
    {
        var (a, b) = (
            Vector2.Transform(new Vector2(place.Left, place.Top), matrix),
            Vector2.Transform(new Vector2(place.Right, place.Top), matrix)
        );
        var (c, d) = (
            Vector2.Transform(new Vector2(place.Right, place.Bottom), matrix),
            Vector2.Transform(new Vector2(place.Left, place.Bottom), matrix)
        );
        return Widened(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    /// <summary>What a strip so placed may cover on the canvas, in pixels.</summary>
    public static SKRect BoxOf(ReadOnlySpan<Vector2> strip, in Matrix3x2 matrix)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in strip)
        {
            var placed = Vector2.Transform(point, matrix);
            (min, max) = (Vector2.Min(min, placed), Vector2.Max(max, placed));
        }
        return Widened(min, max);
    }

    /// <summary>Draws what is gathered; the canvas's matrix is left as identity.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (image is null)
            return;
        canvas.ResetMatrix();
        // Skia takes a null pointer for no colours.
        var vertices = MakeCopy(
            SKVertexMode.Triangles,
            cornerCount,
            ref corners[0],
            ref texture[0],
            ref isTinted ? ref colors[0] : ref Unsafe.NullRef<uint>(),
            indexCount,
            ref indices[0]
        );
        DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        Made = (Made.Draws + 1, Made.Pixels);
        Unref(vertices);
        Clear();
    }

    /// <summary>Forgets what is gathered without drawing it.</summary>
    public void Clear()
    {
        (image, paint.Shader, cornerCount, indexCount, covered, isTinted) = (null, null, 0, 0, SKRect.Empty, false);
        boxes.Clear();
    }

    public void Dispose()
    {
        paint.Dispose();
        grayFilter.Dispose();
    }

    private void Begin(SKImage of, SKShader shader, SKBlendMode blend, bool isGray, int cornersMore, int indicesMore)
    {
        if (image is null)
            (image, paint.Shader, paint.BlendMode, paint.ColorFilter) = (of, shader, blend, isGray ? grayFilter : null);
        if (cornerCount + cornersMore > corners.Length)
        {
            var length = Math.Max(2 * corners.Length, cornerCount + cornersMore);
            Array.Resize(ref corners, length);
            Array.Resize(ref texture, length);
            Array.Resize(ref colors, length);
        }
        if (indexCount + indicesMore > indices.Length)
            Array.Resize(ref indices, Math.Max(2 * indices.Length, indexCount + indicesMore));
    }

    // A pixel beyond the corners on every side, so that what only touches is never taken for apart.
    private static SKRect Widened(Vector2 min, Vector2 max) => new(min.X - 1, min.Y - 1, max.X + 1, max.Y + 1);

    /// <summary>Notes what a piece just added may cover.</summary>
    public void Include(SKRect box)
    {
        covered = covered.IsEmpty ? box : SKRect.Union(covered, box);
        boxes.Add(box);
    }

    /// <summary>Whether some piece gathered may cover part of a box.</summary>
    public bool Overlaps(SKRect box)
    {
        if (!covered.IntersectsWith(box))
            return false;
        foreach (var one in boxes)
        {
            if (one.IntersectsWith(box))
                return true;
        }
        return false;
    }

    // A quad's area, less the share of its bounds that lies off the canvas.
    private float Seen(int first, float area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = first; i < first + 4; i++)
        {
            var corner = new Vector2(corners[i].X, corners[i].Y);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        var box = (max - min).X * (max - min).Y;
        var seen = Vector2.Max(Vector2.Zero, Vector2.Min(max, Bounds) - Vector2.Max(min, Vector2.Zero));
        return box <= 0 ? 0 : area * seen.X * seen.Y / box;
    }

    private void Corner(Vector2 at, SKPoint source, in Matrix3x2 matrix, SKColor color)
    {
        var placed = Vector2.Transform(at, matrix);
        corners[cornerCount] = new SKPoint(placed.X, placed.Y);
        texture[cornerCount] = source;
        colors[cornerCount++] = (uint)color;
        isTinted |= color != SKColors.White;
    }

    private void Triangle(int a, int b, int c)
    {
        indices[indexCount++] = (ushort)a;
        indices[indexCount++] = (ushort)b;
        indices[indexCount++] = (ushort)c;
    }

    // SkiaSharp copies vertices only from arrays of their exact length; this takes the first so many.
    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static extern IntPtr MakeCopy(
        SKVertexMode mode,
        int vertexCount,
        ref SKPoint positions,
        ref SKPoint texs,
        ref uint colors,
        int indexCount,
        ref ushort indices
    );

    [DllImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static extern void Unref(IntPtr vertices);

    [DllImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);
}
