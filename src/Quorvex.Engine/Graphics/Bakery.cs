using System.Diagnostics;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// A sprite as an image: painted at a size in units, with so many pixels to the unit, inside a margin. A small one
/// lies on a page that others share, at an offset.
/// </summary>
internal sealed class Bake : IDisposable
{
    private readonly SKImage? image;
    private SKShader? shader;
    private SKShader? exactShader;

    public Bake(SKImage image, Vector2 size, float density, int margin)
    {
        (this.image, Width, Height) = (image, image.Width, image.Height);
        (Size, Density, Margin) = (size, density, margin);
    }

    public Bake(Slot slot, int width, int height, Vector2 size, float density, int margin)
    {
        (Slot, Width, Height) = (slot, width, height);
        (Size, Density, Margin) = (size, density, margin);
    }

    public Slot? Slot { get; set; }
    public SKImage Image => image ?? Slot!.Value.Page.Image;

    /// <summary>Where the bake's top left pixel lies in <see cref="Image"/>.</summary>
    public SKPointI Offset => Slot?.At ?? default;

    /// <summary>Samples <see cref="Image"/>, the whole page for a bake on one.</summary>
    public SKShader Shader =>
        Slot?.Page.Shader
        ?? (
            shader ??= image!.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear)
            )
        );

    /// <summary>Samples <see cref="Image"/> without smoothing, for a draw whose pixels fall on the image's own.</summary>
    public SKShader ExactShader =>
        Slot?.Page.ExactShader
        ?? (
            exactShader ??= image!.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Nearest)
            )
        );

    public Vector2 Size { get; }
    public float Density { get; }
    public int Margin { get; }
    public int Width { get; }
    public int Height { get; }
    public long Bytes => 4L * Width * Height;

    /// <summary>The parts that are not empty.</summary>
    public required SKRect[] Painted { get; init; }
    public long LastDrawn { get; set; }

    /// <summary>Baked ahead for the scene now shown, which keeps it until it goes, whatever the budget.</summary>
    public bool IsKept { get; set; }

    /// <summary>The bake's pixels, within <see cref="Image"/>.</summary>
    public SKRect Source(SKRect within) =>
        within with
        {
            Left = within.Left + Offset.X,
            Top = within.Top + Offset.Y,
            Right = within.Right + Offset.X,
            Bottom = within.Bottom + Offset.Y,
        };

    public void Dispose()
    {
        shader?.Dispose();
        exactShader?.Dispose();
        image?.Dispose();
    }
}

/// <summary>Bakes sprites and keeps the images, within a budget.</summary>
internal sealed class Bakery : IDisposable
{
    private const int LongestSide = 4096;
    private const int PixelsPerBand = 16_000;
    private const int MostBands = 12;
    private const long BudgetPerPixel = 64;
    private const long LeastBudget = 64 << 20;

    /// <summary>Skia keeps the pixels of an uploaded image, and what the engine has freed, until it next flushes.</summary>
    private const long MostUnflushedBytes = 4 << 20;

    /// <summary>
    /// So many images are painted ahead at once, away from the frames. Art files are read as they are painted, which
    /// makes much garbage; with more at once its collections came closer together and stopped the frames for longer.
    /// </summary>
    private const int MostAhead = 4;

    /// <summary>The most pixels painted at once while bakes are made together.</summary>
    private const long MostPaintedBytes = 16 << 20;

    private readonly Dictionary<Sprite, List<Bake>> bakes = [];
    private readonly Dictionary<(Sprite Sprite, Vector2 Size, float Density), Task<Painting?>> ahead = [];
    private readonly List<Asked> asked = [];
    private readonly Pages pages = new();
    private long unflushedBytes;
    private long keptBytes;

    // Skia keeps a freed image's texture for reuse, which only an image of the very same size could have.
    private bool hasSpare;

    /// <summary>With a graphics context the images live there, and no copy stays in memory.</summary>
    public GRContext? Context { get; set; }

    public Func<SKSizeI, IWritableTexture?>? Textures
    {
        set => pages.Textures = value;
    }

    public int PageCount => pages.Count;

    /// <summary>Whether small images go on the pages that they share, or each has its own.</summary>
    public bool SharesPages { get; set; } = true;
    public long Draws { get; private set; }
    public long Made { get; private set; }
    public long Bytes { get; private set; }

    /// <summary>The time spent baking, all told.</summary>
    public TimeSpan BakeTime { get; private set; }

    /// <summary>The bytes handed to the graphics card, all told.</summary>
    public long UploadedBytes { get; private set; }

    /// <summary>How many times the usual budget the scene now shown keeps.</summary>
    public float BudgetScale { get; set; } = 1;

    /// <summary>
    /// While set, what is found or baked is kept until <see cref="Unkeep"/>, outside the budget: art baked ahead for
    /// its first use, which freeing would stall.
    /// </summary>
    public bool Keeps { get; set; }

    public void BeginDraw()
    {
        Draws++;
        FinishAhead();
        var budget = (long)(BudgetScale * Math.Max(LeastBudget, BudgetPerPixel * Screen.Width * Screen.Height));
        var kept = Bytes;
        for (var age = 3600; Bytes - keptBytes > budget && age > 1; age /= 4)
            ReleaseOlderThan(age);

        // What was freed leaves holes in the pages, each of which costs its whole size.
        if (Bytes < kept)
            Compact();
        if (hasSpare)
            PurgeSpare();
    }

    public Bake Get(Sprite sprite, Vector2 size, float density)
    {
        if (Find(sprite, size, density) is { } known)
            return known;
        density = ClampDensity(sprite, size, density);
        var start = Stopwatch.GetTimestamp();

        // Painted ahead already, or on the way: better waited for than painted twice.
        var made = Make(sprite, size, density, ahead.Remove((sprite, size, density), out var job) ? job.Result : null);
        BakeTime += Stopwatch.GetElapsedTime(start);
        return Keep(sprite, made, Keeps);
    }

    /// <summary>
    /// The image already baked that would serve; else it is painted away from the frames, and none is given until a
    /// later draw. Says whether there was one.
    /// </summary>
    public bool TryAhead(Sprite sprite, Vector2 size, float density)
    {
        if (Find(sprite, size, density) is not null)
            return true;
        density = ClampDensity(sprite, size, density);
        var key = (sprite, size, density);
        if (ahead.Count >= MostAhead || ahead.ContainsKey(key))
            return false;
        var start = Stopwatch.GetTimestamp();
        var recorded = sprite.PaintsOnAnyThread ? null : Record(sprite, size, density);
        BakeTime += Stopwatch.GetElapsedTime(start);
        ahead[key] = Task.Run(() => Paint(recorded ?? TryRecord(sprite, size, density)));
        return false;
    }

    /// <summary>
    /// The image already baked that would serve; else none, and the bake is asked for, to be made with the others
    /// at <see cref="MakeAsked"/>.
    /// </summary>
    public Bake? FindOrAsk(Sprite sprite, Vector2 size, float density)
    {
        if (Find(sprite, size, density) is { } known)
            return known;
        density = ClampDensity(sprite, size, density);
        // A loop rather than a lambda: capturing the parameters would allocate at every call, found or not.
        var already = -1;
        for (var i = 0; i < asked.Count && already < 0; i++)
        {
            if (asked[i].Sprite == sprite && asked[i].Size == size && Fits(asked[i].Density, density))
                already = i;
        }
        if (already < 0)
            asked.Add(new Asked(sprite, size, density, Keeps));
        else if (Keeps)
            asked[already] = asked[already] with { Keeps = true };
        return null;
    }

    /// <summary>Makes the bakes asked for, painting several at once on all cores, in the order they were asked for.</summary>
    public void MakeAsked()
    {
        var start = Stopwatch.GetTimestamp();
        for (var first = 0; first < asked.Count; )
        {
            // Painted in groups, so that not all of a scene's pixels are held at once before they go to their pages.
            var group = new List<(Asked Order, Recording? Recording, Task<Painting?>? Ahead)>();
            for (long bytes = 0; first < asked.Count && (group.Count == 0 || bytes < MostPaintedBytes); first++)
            {
                var order = asked[first];
                // Painted ahead already, or on the way: better waited for than painted twice.
                if (ahead.Remove((order.Sprite, order.Size, order.Density), out var job))
                {
                    group.Add((order, null, job));
                    continue;
                }

                // A file's art is parsed as it is recorded, which the other cores share.
                var recording = order.Sprite.PaintsOnAnyThread ? null : Record(order.Sprite, order.Size, order.Density);
                group.Add((order, recording, null));
                var (info, _) = Frame(order.Sprite, order.Size, order.Density);
                bytes += 4L * info.Width * info.Height;
            }
            var paintings = new Painting?[group.Count];
            Parallel.For(
                0,
                group.Count,
                i =>
                {
                    var ((sprite, size, density, _), recording, job) = group[i];
                    paintings[i] = job?.Result ?? Paint(recording ?? TryRecord(sprite, size, density));
                }
            );
            for (var i = 0; i < group.Count; i++)
            {
                var (sprite, size, density, keeps) = group[i].Order;
                Keep(sprite, Make(sprite, size, density, paintings[i]), keeps);
            }
        }
        asked.Clear();
        BakeTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Lets go of what is still being painted ahead, once it is painted: the scene that wanted it has gone.</summary>
    public void ForgetAhead()
    {
        foreach (var job in ahead.Values)
            job.ContinueWith(painted => painted.Result?.Dispose(), TaskScheduler.Default);
        ahead.Clear();
    }

    /// <summary>The image already baked that would serve, marked as drawn; none is baked.</summary>
    public Bake? Find(Sprite sprite, Vector2 size, float density)
    {
        density = ClampDensity(sprite, size, density);
        if (!bakes.TryGetValue(sprite, out var known))
            bakes[sprite] = known = [];
        Bake? best = null;
        foreach (var bake in known)
        {
            if (bake.Size == size && Fits(bake.Density, density) && (best is null || bake.Density < best.Density))
                best = bake;
        }
        if (best is not null)
        {
            best.LastDrawn = Draws;
            MarkKept(best, Keeps);
        }
        return best;
    }

    public bool HasBakes(Sprite sprite) => bakes.TryGetValue(sprite, out var known) && known.Count > 0;

    private static bool Fits(float baked, float wanted) => baked >= wanted * 0.95f && baked <= wanted * 1.5f;

    public void Release(Sprite sprite)
    {
        if (!bakes.Remove(sprite, out var known))
            return;
        known.ForEach(Free);
        sprite.Forget();
    }

    /// <summary>
    /// Frees the bakes not drawn for so many draws. Only when <paramref name="forgets"/>, as the scene changes, does
    /// a sprite left with none let go of its parsed file too: art that the budget frees may come back in the same
    /// scene, and parsing it again mid-scene leaves garbage that a later frame pays for.
    /// </summary>
    public void ReleaseOlderThan(long draws, bool forgets = false)
    {
        foreach (var (sprite, known) in bakes)
        {
            var old = known.FindAll(bake => !bake.IsKept && Draws - bake.LastDrawn > draws);
            foreach (var bake in old)
            {
                known.Remove(bake);
                Free(bake);
            }
            if (known.Count == 0 && old.Count > 0 && forgets)
                Forget(sprite);
            else if (known.Count == 0)
                bakes.Remove(sprite);
        }
    }

    /// <summary>Moves what is left on mostly empty pages onto others, and lets those pages go.</summary>
    /// <remarks>Only between pictures: the moved images must not be read by draws already asked for.</remarks>
    public void Compact()
    {
        var leaving = pages.Sparse();
        if (leaving.Count == 0)
            return;
        foreach (var (sprite, known) in bakes)
        {
            foreach (var bake in known.FindAll(bake => bake.Slot is { } slot && leaving.Contains(slot.Page)))
            {
                if (pages.Move(bake.Slot!.Value, bake.Width, bake.Height, leaving) is { } moved)
                {
                    bake.Slot = moved;
                    continue;
                }
                known.Remove(bake);
                Free(bake);
            }
        }
        pages.DropEmpty();
    }

    public void Dispose()
    {
        foreach (var job in ahead.Values)
            job.Result?.Dispose();
        ahead.Clear();
        asked.Clear();
        Unkeep();
        ReleaseOlderThan(-1, forgets: true);
        pages.Dispose();
    }

    /// <summary>Has the graphics context give back the textures it keeps for reuse.</summary>
    public void PurgeSpare()
    {
        Context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        hasSpare = false;
    }

    // Else a scene's first picture, which bakes most of its art, would hold all of it twice.
    private void Unflushed(long bytes)
    {
        UploadedBytes += bytes;
        unflushedBytes += bytes;
        if (unflushedBytes < MostUnflushedBytes)
            return;
        Context?.Flush();
        unflushedBytes = 0;
    }

    private static float ClampDensity(Sprite sprite, Vector2 size, float density) =>
        MathF.Min(density, LongestSide / (MathF.Max(size.X, size.Y) + 2 * sprite.Bleed + 2));

    // A picture as large as the screen takes a tenth of a second on one core, and a detailed icon ten milliseconds, so
    // several share it.
    private static void PaintInBands(SKPicture picture, SKPixmap pixels)
    {
        var bands = Math.Clamp(pixels.Width * pixels.Height / PixelsPerBand, 1, Math.Min(MostBands, pixels.Height));
        Parallel.For(0, bands, PaintBand);

        void PaintBand(int band)
        {
            var (top, bottom) = (pixels.Height * band / bands, pixels.Height * (band + 1) / bands);
            using var rows = pixels.ExtractSubset(new SKRectI(0, top, pixels.Width, bottom));
            using var surface = SKSurface.Create(rows);
            surface.Canvas.DrawPicture(picture, 0, -top);
        }
    }

    /// <summary>Lets the budget free what was kept, as the scene that kept it goes.</summary>
    public void Unkeep()
    {
        foreach (var known in bakes.Values)
            known.ForEach(bake => bake.IsKept = false);
        keptBytes = 0;
    }

    private void MarkKept(Bake bake, bool keeps)
    {
        if (!keeps || bake.IsKept)
            return;
        bake.IsKept = true;
        keptBytes += bake.Bytes;
    }

    private void Free(Bake bake)
    {
        Bytes -= bake.Bytes;
        if (bake.IsKept)
            keptBytes -= bake.Bytes;
        if (bake.Slot is { } slot)
            pages.Free(slot, bake.Width, bake.Height);
        else
            hasSpare |= Context is not null;
        bake.Dispose();
    }

    // Only once its last bake has gone: a sprite looked for but not yet baked may have been parsed ahead for it.
    private void Forget(Sprite sprite)
    {
        bakes.Remove(sprite);
        sprite.Forget();
    }

    private Bake Keep(Sprite sprite, Bake made, bool keeps)
    {
        if (!bakes.TryGetValue(sprite, out var known))
            bakes[sprite] = known = [];
        known.Add(made);
        Bytes += made.Bytes;
        Made++;
        made.LastDrawn = Draws;
        MarkKept(made, keeps);
        return made;
    }

    // What was painted ahead goes to the graphics card between pictures, as a bake of its own would. Drawn without a
    // graphics context, as tests and pictures are, each draw takes all that the last began, so that they come out alike.
    private void FinishAhead()
    {
        foreach (var (key, job) in ahead)
        {
            if (!job.IsCompleted && Context is not null)
                continue;
            ahead.Remove(key);
            var start = Stopwatch.GetTimestamp();

            // Art that could not be painted away is baked here, where its fault is logged.
            var made = Make(key.Sprite, key.Size, key.Density, job.Result);
            BakeTime += Stopwatch.GetElapsedTime(start);
            Keep(key.Sprite, made, keeps: false);
        }
    }

    // What was painted elsewhere, or, where nothing could be, a bake made here, which logs the fault.
    private Bake Make(Sprite sprite, Vector2 size, float density, Painting? painted = null) =>
        Finish(painted ?? Paint(Record(sprite, size, density))!, size, density);

    // The pixels of a bake, margin included.
    private static (SKImageInfo Info, int Margin) Frame(Sprite sprite, Vector2 size, float density)
    {
        var margin = (int)MathF.Ceiling(sprite.Bleed * density);
        var (width, height) = (
            Math.Max(1, (int)MathF.Round(size.X * density)),
            Math.Max(1, (int)MathF.Round(size.Y * density))
        );
        var info = new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        return (info, margin);
    }

    private static Recording Record(Sprite sprite, Vector2 size, float density, bool logsFaults = true)
    {
        var (info, margin) = Frame(sprite, size, density);
        var (width, height) = (info.Width - 2 * margin, info.Height - 2 * margin);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(info.Width, info.Height));
        canvas.Translate(margin, margin);
        canvas.Scale(width / size.X, height / size.Y);
        if (logsFaults)
            Log.Guard(() => sprite.Paint(canvas, size.X, size.Y));
        else
            sprite.Paint(canvas, size.X, size.Y);
        return new Recording(recorder.EndRecording(), info, margin);
    }

    // Away from the frames nothing is logged: a fault is left for the bake that follows, which logs it.
    private static Recording? TryRecord(Sprite sprite, Vector2 size, float density)
    {
        try
        {
            return Record(sprite, size, density, logsFaults: false);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static Painting? Paint(Recording? recording)
    {
        if (recording is not var (picture, info, margin))
            return null;
        using (picture)
        {
            var surface = SKSurface.Create(info);
            var pixels = surface.PeekPixels();
            PaintInBands(picture, pixels);
            return new Painting(surface, pixels, Patches.Of(pixels), margin);
        }
    }

    private Bake Finish(Painting painting, Vector2 size, float density)
    {
        using var _ = painting;
        var (pixels, painted, margin) = (painting.Pixels, painting.Painted, painting.Margin);
        var image = painting.Surface.Snapshot();
        var (width, height) = (pixels.Width - 2 * margin, pixels.Height - 2 * margin);
        if (SharesPages && Pages.IsSmall(image.Width, image.Height))
        {
            var slot = pages.Add(image);
            image.Dispose();
            Unflushed(4L * width * height);
            return new Bake(slot, pixels.Width, pixels.Height, size, density, margin) { Painted = painted };
        }
        if (Context is not null && image.ToTextureImage(Context, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
            Unflushed(4L * width * height);
        }
        return new Bake(image, size, density, margin) { Painted = painted };
    }

    private readonly record struct Asked(Sprite Sprite, Vector2 Size, float Density, bool Keeps);

    /// <summary>A sprite's drawing, to be painted into pixels of a size, inside a margin.</summary>
    private sealed record Recording(SKPicture Picture, SKImageInfo Info, int Margin);

    /// <summary>A sprite's pixels, and the parts of them that show anything.</summary>
    private sealed record Painting(SKSurface Surface, SKPixmap Pixels, SKRect[] Painted, int Margin) : IDisposable
    {
        public void Dispose()
        {
            Pixels.Dispose();
            Surface.Dispose();
        }
    }
}
