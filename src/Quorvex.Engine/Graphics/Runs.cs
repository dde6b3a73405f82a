using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>
/// Draws being gathered, each of one image and blend. A piece joins an earlier draw of its kind when nothing gathered
/// since then may lie under it, so that where art from several pages lies side by side, as on a display, it costs a
/// draw a page rather than a draw at every change of page. What overlaps keeps its order, and so its look.
/// </summary>
internal sealed class Runs : IDisposable
{
    // Enough for a display's pages and blends; the oldest is drawn when one more is needed.
    private const int MostOpen = 16;

    private readonly List<Batch> open = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<Batch> made = [];
    private Vector2 bounds = new(float.MaxValue);

    /// <summary>How many draws were made, and how many pixels they covered, all told.</summary>
    public (long Draws, double Pixels) Made
    {
        get
        {
            var (draws, pixels) = (0L, 0.0);
            foreach (var batch in made)
                (draws, pixels) = (draws + batch.Made.Draws, pixels + batch.Made.Pixels);
            return (draws, pixels);
        }
    }

    /// <summary>The canvas's size in pixels, beyond which nothing drawn is seen.</summary>
    public Vector2 Bounds
    {
        set
        {
            bounds = value;
            foreach (var batch in made)
                batch.Bounds = value;
        }
    }

    /// <summary>The draw that a piece of this image, so drawn, over this box of the canvas, joins.</summary>
    /// <param name="shader">How the image is read; set to <paramref name="or"/> if the piece joins a draw that reads so.</param>
    /// <param name="or">Another way to read it that looks the same for this piece, if there is one.</param>
    public Batch For(
        SKCanvas canvas,
        SKImage of,
        ref SKShader shader,
        SKShader? or,
        SKBlendMode blend,
        bool isGray,
        SKRect box
    )
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            var run = open[i];
            if (run.Takes(of, shader, blend, isGray) || (or is not null && run.Takes(of, or, blend, isGray)))
            {
                if (!run.Takes(of, shader, blend, isGray))
                    shader = or!;
                run.Include(box);
                return run;
            }
            if (run.Overlaps(box))
                break;
        }
        if (open.Count == MostOpen)
        {
            open[0].Flush(canvas);
            spare.Push(open[0]);
            open.RemoveAt(0);
        }
        if (!spare.TryPop(out var fresh))
        {
            fresh = new Batch { Bounds = bounds };
            made.Add(fresh);
        }
        fresh.Include(box);
        open.Add(fresh);
        return fresh;
    }

    /// <summary>Draws all that is gathered, in order.</summary>
    public void Flush(SKCanvas canvas)
    {
        foreach (var batch in open)
        {
            batch.Flush(canvas);
            spare.Push(batch);
        }
        open.Clear();
    }

    /// <summary>Forgets what is gathered without drawing it.</summary>
    public void Clear()
    {
        foreach (var batch in open)
        {
            batch.Clear();
            spare.Push(batch);
        }
        open.Clear();
    }

    public void Dispose()
    {
        foreach (var batch in made)
            batch.Dispose();
    }
}
