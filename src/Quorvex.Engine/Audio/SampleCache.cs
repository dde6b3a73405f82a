namespace Quorvex.Engine;

/// <summary>Has clips rendered in the background, and keeps every short one but only the latest tracks. Main thread only.</summary>
internal sealed class SampleCache
{
    private const float LongestEffect = 10;
    private const int TracksKept = 4;

    private readonly Dictionary<AudioClip, Task<Samples>> rendered = [];
    private readonly List<AudioClip> recentTracks = [];

    // Two queues, so that a click never waits for a track, and synthesis never takes more than two cores.
    private Task effectQueue = Task.CompletedTask;
    private Task trackQueue = Task.CompletedTask;

    public static bool IsTrack(AudioClip clip) => clip.Length > LongestEffect;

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
                    queue.ContinueWith(static (_, clip) => ((AudioClip)clip!).Render(), clip, TaskScheduler.Default);
        }
        return samples;
    }

    private void Remember(AudioClip track)
    {
        recentTracks.Remove(track);
        recentTracks.Add(track);
        if (recentTracks.Count <= TracksKept)
            return;
        rendered.Remove(recentTracks[0]);
        recentTracks.RemoveAt(0);
    }
}
