/*
 * Runs frames one at a time and keeps a record of what each counted one cost. Time takes
 * timestamps between step, draw and present, and subtracts the runtime's and renderer's running
 * counters from before and after to get the frame's own share. Each record goes into the totals,
 * which give the median and percentiles, and into the list, while the slowest is remembered apart.
 * The describing methods only read these, so they come after the frames have been timed.
 */
using System.Diagnostics;
using System.Runtime;
using Quorvex.Desktop;

namespace Quorvex.Dev;

/// <summary>Frame times, each split into what the frame did, so that the slowest explains itself.</summary>
internal sealed class FrameLog(string name)
{
    private readonly Timings totals = new();
    private readonly List<Frame> frames = [];
    /// <summary>
    /// Stays null until a frame has been counted, which the describing methods test for first.
    /// </summary>
    private Frame? slowest;
    private int count;

    public double Median => totals.Median;

    public double Percentile(int percent) => totals.Percentile(percent);

    /// <summary>Steps, draws and shows one frame; the step answers the launch to draw.</summary>
    /// <param name="counts">Asked after the step: whether the frame is one to count, such as one that a player sees.</param>
    public void Time(GameWindow window, Func<Launch> step, Func<bool>? counts = null)
    {
        // Counts this thread's allocations only; what other threads allocate meanwhile is not in
        // the figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var before = Counters.Now();
        var start = Stopwatch.GetTimestamp();
        var launch = step();
        // Asked before the step's end is stamped, so its own cost falls into the step's time.
        var isCounted = counts?.Invoke() ?? true;
        var stepped = Stopwatch.GetTimestamp();
        // Taken from the launch that the step has just answered, as that may be another than the
        // last frame's. Anything baked during the step itself therefore shows as step time and not
        // as baking.
        var bakesBefore = launch.Renderer.Bakes;
        var drawsBefore = launch.Renderer.Draws;
        window.Draw(launch);
        var draws = launch.Renderer.Draws;

        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        var shown = Stopwatch.GetTimestamp();
        // Read after presenting, unlike the draws, so that a bake finished during Present would
        // still be counted.
        var bakes = launch.Renderer.Bakes;
        var after = Counters.Now();
        // An uncounted frame has been stepped, drawn and shown all the same; it only leaves no
        // record and takes no number.
        if (!isCounted)
            return;

        var frame = new Frame(
            ++count,
            Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds,
            Stopwatch.GetElapsedTime(drawn, shown).TotalMilliseconds,
            bakes.Count - bakesBefore.Count,
            (bakes.Time - bakesBefore.Time).TotalMilliseconds,
            bakes.UploadedBytes - bakesBefore.UploadedBytes,
            after.Collections - before.Collections,
            after.GenerationSince(before),
            (after.Paused - before.Paused).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            draws.Images - drawsBefore.Images,
            draws.Paths - drawsBefore.Paths,
            (draws.Pixels - drawsBefore.Pixels) / 1e3,
            after.Compiled - before.Compiled,
            (after.Compiling - before.Compiling).TotalMilliseconds
        );
        totals.Add(frame.Total);
        frames.Add(frame);
        // The -1 lets the first frame in even at 0 ms, and on a tie the earlier frame stays.
        if (frame.Total > (slowest?.Total ?? -1))
            slowest = frame;
    }

    /// <summary>A line on the slowest frame: where its time went, and what took the most.</summary>
    public string DescribeSlowest()
    {
        // Guards what follows: without a frame, the average would divide by zero and Middle would
        // find no element.
        if (slowest is not { } f)
            return $"{name}: no frames";
        var median = Median;
        // With a median of 8 ms, only frames above 16 ms are listed; they are then counted by
        // cause, as in "3 bake, 1 raster".
        var slow = frames.FindAll(frame => frame.Total > 2 * median);
        var allocation = frames.Sum(frame => frame.AllocatedBytes) / frames.Count / 1024.0;
        var causes = string.Join(
            ", ",
            slow.CountBy(frame => frame.Cause).Select(cause => $"{cause.Value} {cause.Key}")
        );
        return $"{name}: slowest frame {f.Index} of {count}, {Describe(f)}. "
            + $"{slow.Count} frames over twice the median{(slow.Count == 0 ? "" : ", mostly: " + causes)}. "
            + $"{allocation:0.0} kB allocated a frame; a frame draws {Middle(frame => frame.ImageDraws):0} images "
            + $"over {Middle(frame => frame.KPixels) / 1000:0.0} Mpx at the median";
    }

    /// <summary>Where the slowest frame's time went, alone.</summary>
    public string DescribeSlowestFrame() => slowest is { } f ? Describe(f) : "no frames";

    private static string Describe(Frame f)
    {
        // Baking can take time without finishing an image in this frame. From 0.1 ms on that is
        // told apart from no baking at all.
        var bake =
            f.Bakes > 0 ? $"{f.Bakes} images baked in {f.BakeMs:0.0} ms"
            : f.BakeMs >= 0.1 ? $"{f.BakeMs:0.0} ms readying bakes to come"
            : "nothing baked";
        var upload = f.UploadedBytes == 0 ? "" : $", {f.UploadedBytes / 1024.0:0} kB uploaded";
        var compiled = f.Compiled == 0 ? "" : $", {f.Compiled} methods compiled in {f.CompilingMs:0.0} ms";
        var collection =
            f.Collections == 0
                ? "no collection"
                : $"{f.Collections} collection(s) up to generation {f.Generation}, paused {f.PausedMs:0.0} ms";
        return $"{f.Total:0.0} ms, mostly {f.Cause}: "
            + $"step {f.StepMs:0.0} ms, draw {f.DrawMs:0.0} ms ({f.ImageDraws} draws of images over "
            + $"{f.KPixels / 1000:0.0} Mpx, {f.PathDraws} of paths; {bake}{upload}), "
            + $"present {f.PresentMs:0.0} ms; {f.AllocatedBytes / 1024.0:0} kB allocated, {collection}{compiled}";
    }

    /// <summary>
    /// Sorts the figure by itself, so each median may come from a different frame. With an even
    /// count it takes the upper of the two middle values: the third of four. It needs at least one
    /// frame.
    /// </summary>
    private double Middle(Func<Frame, double> figure) => frames.Select(figure).Order().ElementAt(frames.Count / 2);

    /// <summary>The slowest frame's figures, for the bench's JSON.</summary>
    public IEnumerable<(string Name, double Value)> SlowestFigures(string prefix) =>
        slowest is not { } f
            ? []
            :
            [
                (prefix + "_step_ms", f.StepMs),
                (prefix + "_draw_ms", f.DrawMs),
                (prefix + "_bake_ms", f.BakeMs),
                (prefix + "_present_ms", f.PresentMs),
                (prefix + "_collection_ms", f.PausedMs),
            ];

    // Code compiled on this thread holds the frame up; the runtime's background recompiling does not.
    private readonly record struct Counters(
        int Collections,
        int Older,
        int Oldest,
        TimeSpan Paused,
        long Compiled,
        TimeSpan Compiling
    )
    {
        /// <summary>
        /// The runtime counts a collection of an older generation in the younger ones' counts too,
        /// so the count for generation 0 covers them all. Going from (10, 4, 1) to (12, 5, 1) means
        /// two collections, the oldest of generation 1. That is why GenerationSince looks at the
        /// oldest first; its 0 also stands for no collection, so Collections must be checked beside
        /// it.
        /// </summary>
        public static Counters Now() =>
            new(
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(2),
                GC.GetTotalPauseDuration(),
                JitInfo.GetCompiledMethodCount(currentThread: true),
                JitInfo.GetCompilationTime(currentThread: true)
            );

        /// <summary>The oldest generation collected since another moment.</summary>
        public int GenerationSince(Counters before) =>
            Oldest > before.Oldest ? 2
            : Older > before.Older ? 1
            : 0;
    }

    /// <summary>
    /// Step, draw and present add up to Total. The baking, pause and compiling times lie within
    /// those parts and must not be added to them.
    /// </summary>
    private sealed record Frame(
        int Index,
        double Total,
        double StepMs,
        double DrawMs,
        double PresentMs,
        long Bakes,
        double BakeMs,
        long UploadedBytes,
        int Collections,
        int Generation,
        double PausedMs,
        long AllocatedBytes,
        long ImageDraws,
        long PathDraws,
        double KPixels,
        long Compiled,
        double CompilingMs
    )
    {
        /// <summary>
        /// The largest share of the frame: baking, collecting, compiling code, the graphics card's work, or the
        /// scene's own.
        /// </summary>
        public string Cause
        {
            get
            {
                // A collection stops every thread, so its pause lies in whichever part of the frame it fell in.
                var work = StepMs + DrawMs - BakeMs - CompilingMs;
                // A pause is charged to the scene's work first, and only what exceeds that work is
                // taken off presenting. With step 4, draw 6, bake 3 and compiling 1, work is 6; a
                // pause of 10 then leaves 4 to take from a present of 9, so raster is 5 and the
                // collection is the cause.
                var raster = PresentMs - Math.Max(0, PausedMs - work);
                (string Name, double Ms)[] shares =
                [
                    ("bake", BakeMs),
                    ("collection", PausedMs),
                    ("compiling code", CompilingMs),
                    (UploadedBytes > 0 ? "upload and raster" : "raster", raster),
                    (StepMs > DrawMs - BakeMs ? "scene work (step)" : "scene work (draw)", work - PausedMs),
                ];
                // The scene's share may be below zero when the pause outlasts its work, which just
                // keeps it from winning. On equal shares the one listed first is named.
                return shares.MaxBy(share => share.Ms).Name;
            }
        }
    }
}
