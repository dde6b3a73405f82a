using SkiaSharp;

namespace Quorvex.Engine;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>Where a node is drawn, and what it inherits from the nodes above it.</summary>
internal readonly record struct DrawState(Matrix3x2 Matrix, Color Tint, bool Gray);

/// <summary>What a node draws with: its own space, y upward, with the opacity, tint and grey that it inherits.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>From this many pixels on screen it pays to leave out an image's empty parts.</summary>
    private const int PatchedPixels = 30_000;

    private readonly Bakery bakery;
    private readonly Runs runs = new();
    private readonly SKPaint pathPaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    private SKPoint[] stripTexture = [];

    // The clips begun, each cut from pieces or set on the canvas, with the cut that held before it.
    private readonly List<(bool IsCut, SKRect? Before)> clips = [];

    // Where pieces are cut to, in the canvas's pixels.
    private SKRect? cut;
    private long paths;
    private Vector2 screen;
    private float viewScale;
    private float bakeScale;

    internal Painter(Bakery bakery) => this.bakery = bakery;

    /// <summary>Nothing is shown, art is only baked: draw now whatever the node may come to need.</summary>
    public bool IsPrewarming { get; internal set; }

    internal SKCanvas Canvas { get; private set; } = null!;
    internal DrawState State { get; set; }

    /// <summary>Nothing is shown or baked: the images already baked that would be drawn are only marked as drawn.</summary>
    internal bool IsMarking { get; set; }

    /// <summary>Art not yet baked is painted away from the frames, and only later baked; see <see cref="IsBehind"/>.</summary>
    internal bool IsBakingAhead { get; set; }

    /// <summary>Some art met while baking ahead was not yet baked.</summary>
    internal bool IsBehind { get; set; }

    /// <summary>The draws of images and of paths made, and the pixels that the images covered, all told.</summary>
    internal (long Draws, long Paths, double Pixels) Made => (runs.Made.Draws, paths, runs.Made.Pixels);

    /// <summary>
    /// What has no image yet is not baked but asked for, so that the bakery can make all of a picture's together; from
    /// the first such sprite on, nothing more is drawn, since the picture is to be drawn again.
    /// </summary>
    internal bool DefersBakes { get; set; }

    /// <summary>Some bake was asked for, and the picture drawn since is incomplete.</summary>
    internal bool HasDeferred { get; set; }

    private bool DrawsNothing => IsPrewarming || IsMarking || HasDeferred;

    /// <summary>Draws a sprite into a rectangle. Animate a node's scale, not the rectangle, which bakes again.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, Blend blend = Blend.Normal, float resolution = 1) =>
        Draw(sprite, rect, Matrix3x2.Identity, color, blend, resolution);

    /// <summary>Draws a sprite into a rectangle that is first moved, turned and scaled within the node's space.</summary>
    public void Draw(
        Sprite sprite,
        Rect rect,
        in Matrix3x2 place,
        Color color,
        Blend blend = Blend.Normal,
        float resolution = 1
    )
    {
        color *= State.Tint;
        var matrix = place * State.Matrix;
        if (
            rect.Size.X <= 0
            || rect.Size.Y <= 0
            || (!IsPrewarming && (color.A < 0.004f || IsOffScreen(rect, sprite.Bleed, matrix)))
        )
            return;
        var bake = BakeFor(sprite, rect.Size, matrix, resolution);
        if (bake is null || DrawsNothing)
            return;

        var pixel = rect.Size / new Vector2(bake.Width - 2 * bake.Margin, bake.Height - 2 * bake.Margin);
        matrix =
            new Matrix3x2(
                pixel.X,
                0,
                0,
                -pixel.Y,
                rect.Min.X - bake.Margin * pixel.X,
                rect.Max.Y + bake.Margin * pixel.Y
            ) * matrix;

        // Unscaled art lands on whole pixels, where smoothing changes nothing, so that it stays crisp.
        var isExact =
            matrix is { M12: 0, M21: 0 }
            && MathF.Abs(matrix.M11 - 1) * bake.Width < 1
            && MathF.Abs(matrix.M22 - 1) * bake.Height < 1;
        if (isExact)
            matrix = Matrix3x2.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32));

        // There each pixel reads one of the image's, and smoothing, which changes nothing, costs much without a
        // graphics card; for the same reason such a piece may join a draw of the same image that smooths.
        var shader = isExact ? bake.ExactShader : bake.Shader;
        var or = isExact ? bake.Shader : null;
        if (MathF.Abs(matrix.GetDeterminant()) * bake.Width * bake.Height < PatchedPixels)
        {
            var whole = SKRect.Create(bake.Width, bake.Height);
            Gather(bake, shader, whole, whole, matrix, color, blend, or);
            return;
        }
        foreach (var patch in bake.Painted)
            Gather(bake, shader, patch, patch, matrix, color, blend, or);
    }

    /// <summary>Draws one cell of a sheet, a sprite that holds several side by side, over a rectangle in the node's space.</summary>
    /// <param name="cell">Where the picture lies in the sheet, in units from its top left, y downward.</param>
    internal void DrawCell(
        Sprite sheet,
        Rect cell,
        Rect rect,
        in Matrix3x2 place,
        Color color,
        Blend blend,
        float resolution
    )
    {
        color *= State.Tint;
        var matrix = place * State.Matrix;
        if (!IsPrewarming && (color.A < 0.004f || IsOffScreen(rect, 0, matrix)))
            return;
        var bake = BakeFor(sheet, sheet.Size, matrix, resolution);
        if (bake is null || DrawsNothing)
            return;

        var pixels = new Vector2(bake.Width - 2 * bake.Margin, bake.Height - 2 * bake.Margin) / sheet.Size;
        var source = new SKRect(
            bake.Margin + cell.Min.X * pixels.X,
            bake.Margin + cell.Min.Y * pixels.Y,
            bake.Margin + cell.Max.X * pixels.X,
            bake.Margin + cell.Max.Y * pixels.Y
        );
        var unit = rect.Size / (cell.Size * pixels);
        var placed =
            new Matrix3x2(unit.X, 0, 0, -unit.Y, rect.Min.X - source.Left * unit.X, rect.Max.Y + source.Top * unit.Y)
            * matrix;
        Gather(bake, bake.Shader, source, source, placed, color, blend);
    }

    /// <summary>Draws only the columns of a soft sprite between two shares of its width, stretched over a rectangle.</summary>
    public void DrawColumns(
        Sprite sprite,
        float from,
        float to,
        Rect rect,
        in Matrix3x2 place,
        Color color,
        Blend blend
    )
    {
        color *= State.Tint;
        var matrix = place * State.Matrix;
        if (!IsPrewarming && (color.A < 0.004f || IsOffScreen(rect, 0, matrix)))
            return;
        var bake = BakeOf(sprite, sprite.Size, 1);
        if (bake is null || DrawsNothing)
            return;
        var columns = new SKRect(from * bake.Width, 0, to * bake.Width, bake.Height);
        var over = new SKRect(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
        Gather(bake, bake.Shader, columns, over, Matrix3x2.CreateScale(1, -1, rect.Center) * matrix, color, blend);
    }

    /// <summary>Fills a live path, or strokes it when given a width. For the few shapes that change every frame.</summary>
    public void Draw(SKPath path, Color color, float strokeWidth = 0, Blend blend = Blend.Normal)
    {
        if (DrawsNothing)
            return;
        Flush();
        if (State.Gray)
            color = new Color(Luma(color), Luma(color), Luma(color), color.A);
        pathPaint.Color = color * State.Tint;
        pathPaint.IsStroke = strokeWidth > 0;
        pathPaint.StrokeWidth = strokeWidth;
        pathPaint.BlendMode = ModeOf(blend);
        var isSet = SetCut();
        SetMatrix(State.Matrix);
        Canvas.DrawPath(path, pathPaint);
        UnsetCut(isSet);
        paths++;
    }

    /// <summary>Draws a sprite bent along a strip: pairs of left and right points, evenly spaced from its top to its bottom.</summary>
    /// <param name="place">How the unbent sprite would be placed, which decides how finely it is baked.</param>
    public void DrawBent(
        Sprite sprite,
        in Matrix3x2 place,
        ReadOnlySpan<Vector2> strip,
        Color color,
        float resolution = 1
    )
    {
        var bake = BakeFor(sprite, sprite.Size, place * State.Matrix, resolution);
        if (bake is null || DrawsNothing)
            return;
        if (stripTexture.Length != strip.Length)
            stripTexture = new SKPoint[strip.Length];
        for (var i = 0; i < strip.Length; i++)
        {
            stripTexture[i] = new SKPoint(
                bake.Offset.X + i % 2 * bake.Width,
                bake.Offset.Y + i / 2 * 2f / (strip.Length - 2) * bake.Height
            );
        }
        var (shader, isSet) = (bake.Shader, SetCut());
        runs.For(
                Canvas,
                bake.Image,
                ref shader,
                null,
                SKBlendMode.SrcOver,
                State.Gray,
                Batch.BoxOf(strip, State.Matrix)
            )
            .AddStrip(
                bake.Image,
                bake.Shader,
                SKBlendMode.SrcOver,
                State.Gray,
                strip,
                stripTexture,
                State.Matrix,
                color * State.Tint
            );
        UnsetCut(isSet);
    }

    /// <summary>
    /// Draws a speck of each kind of draw that the engine makes, one kind at each step: each blend, with and without
    /// tint and grey, smoothed and not, from a page and from an image's own texture, and within a clip of any shape. A
    /// driver without a graphics card builds its program for a kind at the kind's first draw.
    /// </summary>
    /// <param name="specks">Sprites of each shape of texture: one small enough for a page, and larger ones.</param>
    internal IEnumerable<int> DrawEveryKind(IReadOnlyList<Sprite> specks)
    {
        var tint = new Color(1, 0.6f, 0.4f, 0.8f);
        var kinds =
            from speck in specks
            from gray in (bool[])[false, true]
            from blend in (Blend[])[Blend.Normal, Blend.Additive]
            from color in (Color[])[Color.White, tint]
            from scale in (float[])[1, 0.8f]
            select (speck, gray, blend, color, scale);
        foreach (var (speck, gray, blend, color, scale) in kinds)
        {
            State = new DrawState(Screen.UnitsToPixels, Color.White, gray);
            var (rect, place) = (new Rect(default, speck.Size), Matrix3x2.CreateScale(scale));
            Draw(speck, rect, place, color, blend);

            // Art with a round fill is the only art drawn within a clip that is not a rectangle.
            if (blend == Blend.Normal && !gray)
            {
                Flush();
                using var circle = new SKPathBuilder();
                circle.AddCircle(0, 0, speck.Size.X / 2);
                using var sector = circle.Detach();
                BeginClip(sector);
                Draw(speck, rect, place, color, blend);
                EndClip();
            }
            Flush();
            yield return 0;
        }
    }

    /// <summary>Limits drawing to a rectangle until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect rect)
    {
        // An upright rectangle cuts each piece instead, so that the draws gathered on either side can be one.
        var matrix = State.Matrix;
        if (matrix is { M12: 0, M21: 0 })
        {
            var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
            var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));

            // To whole pixels, as the canvas takes a clip that is not smoothed.
            var box = new SKRect(Pixel(min.X), Pixel(min.Y), Pixel(max.X), Pixel(max.Y));
            clips.Add((true, cut));
            cut = cut is { } outer ? SKRect.Intersect(outer, box) : box;
            return;
        }
        BeginCanvasClip();
        Canvas.ClipRect(SKRect.Create(rect.Min.X, rect.Min.Y, rect.Size.X, rect.Size.Y));
    }

    public void BeginClip(SKPath path)
    {
        BeginCanvasClip();
        Canvas.ClipPath(path);
    }

    public void EndClip()
    {
        if (clips.Count == 0)
            return;
        var (isCut, before) = clips[^1];
        clips.RemoveAt(clips.Count - 1);
        if (!isCut)
        {
            Flush();
            Canvas.Restore();
        }
        cut = before;
    }

    // A clip set on the canvas; the cut that holds is set too, since pieces drawn within are not cut.
    private void BeginCanvasClip()
    {
        Flush();
        Canvas.Save();
        if (cut is { } box)
        {
            Canvas.ResetMatrix();
            Canvas.ClipRect(box);
        }
        SetMatrix(State.Matrix);
        clips.Add((false, cut));
    }

    // What cannot be cut is drawn alone, with the cut set on the canvas.
    private bool SetCut()
    {
        if (cut is not { } box)
            return false;
        Flush();
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(box);
        return true;
    }

    private void UnsetCut(bool isSet)
    {
        if (!isSet)
            return;
        Flush();
        Canvas.Restore();
    }

    private static float Pixel(float edge) => MathF.Floor(edge + 0.5f);

    public void Dispose()
    {
        runs.Dispose();
        pathPaint.Dispose();
    }

    /// <param name="pixelsPerUnit">The scale things are seen at.</param>
    /// <param name="bakedPixelsPerUnit">The scale they are baked at.</param>
    internal void Begin(SKCanvas canvas, float pixelsPerUnit, float bakedPixelsPerUnit)
    {
        if (canvas != Canvas)
            runs.Clear();
        cut = null;
        clips.Clear();
        (Canvas, viewScale, bakeScale) = (canvas, pixelsPerUnit, bakedPixelsPerUnit);
        screen = new Vector2(Screen.Width, Screen.Height);
        runs.Bounds = screen;
    }

    /// <summary>Draws what has been gathered; call before anything else draws on the canvas.</summary>
    internal void Flush()
    {
        if (Canvas is not null)
            runs.Flush(Canvas);
    }

    private void Gather(
        Bake bake,
        SKShader shader,
        SKRect source,
        SKRect place,
        in Matrix3x2 matrix,
        Color color,
        Blend blend,
        SKShader? or = null
    )
    {
        var isSet = false;
        if (cut is { } box)
        {
            if (matrix is not { M12: 0, M21: 0 })
                isSet = SetCut();
            else if (!Cut(box, ref source, ref place, matrix))
                return;
        }
        var mode = ModeOf(blend);
        runs.For(Canvas, bake.Image, ref shader, or, mode, State.Gray, Batch.BoxOf(place, matrix))
            .Add(bake.Image, shader, mode, State.Gray, bake.Source(source), place, matrix, color);
        UnsetCut(isSet);
    }

    // Cuts an upright piece to a box of the canvas, and what it shows of the image with it; false if nothing is left.
    private static bool Cut(SKRect box, ref SKRect source, ref SKRect place, in Matrix3x2 matrix)
    {
        var (a, b) = (
            Vector2.Transform(new Vector2(place.Left, place.Top), matrix),
            Vector2.Transform(new Vector2(place.Right, place.Bottom), matrix)
        );
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        if (min.X >= box.Left && min.Y >= box.Top && max.X <= box.Right && max.Y <= box.Bottom)
            return true;
        var (low, high) = (
            Vector2.Max(min, new Vector2(box.Left, box.Top)),
            Vector2.Min(max, new Vector2(box.Right, box.Bottom))
        );
        if (low.X >= high.X || low.Y >= high.Y)
            return false;

        // Back into the piece's space, where the image's rectangle lies over the place's, corner on corner.
        var (x0, x1) = ((low.X - matrix.M31) / matrix.M11, (high.X - matrix.M31) / matrix.M11);
        var (y0, y1) = ((low.Y - matrix.M32) / matrix.M22, (high.Y - matrix.M32) / matrix.M22);
        var kept = new SKRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
        var scale = new Vector2(source.Width / place.Width, source.Height / place.Height);
        source = new SKRect(
            source.Left + (kept.Left - place.Left) * scale.X,
            source.Top + (kept.Top - place.Top) * scale.Y,
            source.Left + (kept.Right - place.Left) * scale.X,
            source.Top + (kept.Bottom - place.Top) * scale.Y
        );
        place = kept;
        return true;
    }

    private static float Luma(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    private static SKBlendMode ModeOf(Blend blend) => blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private Bake? BakeFor(Sprite sprite, Vector2 size, in Matrix3x2 matrix, float resolution)
    {
        if (sprite.Soft)
            return BakeOf(sprite, sprite.Size, 1);

        // Enlarged art is baked again in steps of half an octave; shrunk art uses the bake of scale 1.
        var scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())) / viewScale;
        var density =
            bakeScale
            * resolution
            * (scale <= 1.3f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2 - 0.2f) / 2));
        if (sprite.Sliced)
            return BakeOf(sprite, Vector2.Max(Vector2.Round(size), Vector2.One), density);
        var stretch = size / sprite.Size;
        return BakeOf(sprite, sprite.Size, density * MathF.Max(stretch.X, stretch.Y));
    }

    // While marking, what has no image yet stays without one: it is baked when it is drawn.
    private Bake? BakeOf(Sprite sprite, Vector2 size, float density)
    {
        if (DefersBakes)
        {
            var bake = bakery.FindOrAsk(sprite, size, density);
            if (bake is null && !HasDeferred)
            {
                HasDeferred = true;
                runs.Clear();
            }
            return bake;
        }
        if (IsMarking)
            return bakery.Find(sprite, size, density);
        if (!IsBakingAhead)
            return bakery.Get(sprite, size, density);
        IsBehind |= !bakery.TryAhead(sprite, size, density);
        return null;
    }

    private bool IsOffScreen(Rect rect, float bleed, in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var half = rect.Size / 2 + new Vector2(bleed);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        var gap = Vector2.Abs(center - screen / 2) - reach - screen / 2;
        return gap.X > 0 || gap.Y > 0;
    }

    private void SetMatrix(in Matrix3x2 m) =>
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
