namespace Quorvex.Engine;

/// <summary>Has clips rendered in the background, and keeps every short one but only the latest tracks. Main thread only.</summary>
internal sealed class SampleCache
{
    private const float LongestEffect = 10;
    private const int TracksKept = 4;

    private readonly Dictionary<AudioClip, Task<Samples>> rendered = [];
    private readonly List<AudioClip> recentTracks = [];

    // Tracks let go of, each some ten megabytes, until nothing plays them.
    private readonly List<Task<Samples>> dropped = [];

    // Two queues, so that a click never waits for a track, and synthesis never takes more than two cores.
    private Task effectQueue = Task.CompletedTask;
    private Task trackQueue = Task.CompletedTask;
    private long bytes;

    public static bool IsTrack(AudioClip clip) => clip.Length > LongestEffect;

    /// <summary>The bytes of the samples made and not yet given back.</summary>
    public long Bytes => Interlocked.Read(ref bytes);

    public Task<Samples> Get(AudioClip clip)
    {
        if (IsTrack(clip))
            Remember(clip);
        if (!rendered.TryGetValue(clip, out var samples))
        {
            ref var queue = ref IsTrack(clip) ? ref trackQueue : ref effectQueue;
            queue =
                rendered[clip] =
                samples =
                    queue.ContinueWith(
                        static (_, state) =>
                        {
                            var (cache, clip) = ((SampleCache, AudioClip))state!;
                            var samples = clip.Render();
                            Interlocked.Add(ref cache.bytes, sizeof(short) * (long)samples.Length);
                            return samples;
                        },
                        (this, clip),
                        TaskScheduler.Default
                    );
        }
        return samples;
    }

    private void Remember(AudioClip track)
    {
        recentTracks.Remove(track);
        recentTracks.Add(track);
        if (recentTracks.Count <= TracksKept)
            return;
        if (rendered.Remove(recentTracks[0], out var samples))
            dropped.Add(samples);
        recentTracks.RemoveAt(0);
    }

    /// <summary>Gives back the samples of the tracks let go of that are made and that nothing plays.</summary>
    public void FreeDropped(Predicate<Task<Samples>> isPlaying)
    {
        for (var i = dropped.Count - 1; i >= 0; i--)
        {
            var samples = dropped[i];
            if (!samples.IsCompleted || isPlaying(samples))
                continue;
            if (samples.IsCompletedSuccessfully)
            {
                Interlocked.Add(ref bytes, -sizeof(short) * (long)samples.Result.Length);
                samples.Result.Free();
            }
            dropped.RemoveAt(i);
        }
    }
}
