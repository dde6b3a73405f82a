namespace Quorvex.Engine;

/// <summary>Plays clips one after another, blending each into the next. Advancing it evaluates no pose.</summary>
internal sealed class SkeletonTrack
{
    // Steps of 1/60 s do not add up exactly, and an event must not slip a frame for that.
    private const float Slack = 1e-4f;

    private readonly Queue<(SkeletonClip Clip, bool Loop)> queue = new(4);
    private readonly float[] mixFrom = new float[IRig.MaxChannels];
    private bool loops;
    private bool completed;
    private float mixLeft;
    private float mixLength;
    private int nextEvent;
    private int plays;

    public event Action<string, string>? Event;
    public event Action<string>? Started;
    public event Action<string>? Completed;

    /// <summary>The clip in play. A finished one stays until it is replaced.</summary>
    public SkeletonClip? Current { get; private set; }
    public float Time { get; private set; }

    public void Play(SkeletonClip clip, bool loop, IRig rig)
    {
        queue.Clear();
        Begin(clip, loop, rig);
    }

    public void Queue(SkeletonClip clip, bool loop, IRig rig)
    {
        if (Current is null || completed)
            Begin(clip, loop, rig);
        else
            queue.Enqueue((clip, loop));
    }

    public void Clear()
    {
        queue.Clear();
        Current = null;
        plays++;
    }

    public void Advance(float seconds, IRig rig)
    {
        if (Current is not { } clip)
            return;
        Time += seconds;
        mixLeft -= seconds;

        // A handler may play another clip, and then the rest of this one no longer happens.
        var generation = plays;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= Time + Slack)
        {
            Event?.Invoke(clip.Name, clip.Events[nextEvent++].Name);
            if (generation != plays)
                return;
        }
        if (completed || Time + Slack < clip.Length)
            return;

        if (loops)
            (Time, nextEvent) = (Math.Max(Time - clip.Length, 0), 0);
        else
            completed = true;
        Completed?.Invoke(clip.Name);
        if (generation == plays && queue.TryDequeue(out var next))
            Begin(next.Clip, next.Loop, rig);
    }

    /// <summary>The pose now; false when nothing plays.</summary>
    public bool Sample(IRig rig, Span<float> pose)
    {
        if (Current is null)
            return false;
        Current.Sample(Time, pose);
        if (mixLeft <= 0)
            return true;
        var weight = mixLeft / mixLength;
        weight = weight * weight * (3 - 2 * weight);
        for (var i = 0; i < pose.Length; i++)
        {
            var gap = mixFrom[i] - pose[i];
            pose[i] += weight * (rig.IsAngle(i) ? MathF.IEEERemainder(gap, 360) : gap);
        }
        return true;
    }

    /// <summary>The wind of the key being approached; the breeze smooths it, so no pose is needed.</summary>
    public Vector2 Wind(IRig rig) => Current is null ? default : rig.Wind(Current.Keys[Current.NextKey(Time)].Pose);

    private void Begin(SkeletonClip clip, bool loop, IRig rig)
    {
        Span<float> pose = stackalloc float[IRig.MaxChannels];
        mixLeft = mixLength = Sample(rig, pose) ? Math.Max(clip.MixIn, Current!.MixOut) : 0;
        pose.CopyTo(mixFrom);
        (Current, Time, loops, completed, nextEvent) = (clip, 0, loop, false, 0);
        plays++;
        Started?.Invoke(clip.Name);
    }
}
