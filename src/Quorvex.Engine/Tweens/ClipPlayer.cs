namespace Quorvex.Engine;

/// <summary>Plays one of its clips at a time, in real time unless told otherwise.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? playing;
    private Clip? queued;
    private float time;
    private int plays;

    public event Action<string>? ClipEvent;

    /// <summary>Plays the first clip each time the node is enabled.</summary>
    public bool AutoPlay { get; init; }
    public bool Unscaled { get; init; } = true;
    public string? CurrentClip => playing?.Name;

    /// <summary>Starts the named clip, or else the first one, from its beginning.</summary>
    public void Play(string? name = null) => Begin(name is null ? clips[0] : Named(name));

    /// <summary>Plays a clip once the current one has ended.</summary>
    public void Queue(string name) => queued = Named(name);

    public void Stop() => playing = queued = null;

    protected internal override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected internal override void Update()
    {
        if (playing is not { } clip)
            return;
        var (before, play) = (time, plays);
        time += Unscaled ? Frame.UnscaledDelta : Frame.Delta;
        clip.Apply(time);
        RaiseEvents(clip, before, play);
        if (play != plays || playing is null || time <= clip.Length)
            return;
        if (queued is not null)
        {
            Begin(queued);
        }
        else if (clip.Loop)
        {
            time -= clip.Length;
            RaiseEvents(clip, 0, play);
        }
        else
        {
            playing = null;
        }
    }

    // A handler may start another clip, whose play this one's remaining events must not reach.
    private void RaiseEvents(Clip clip, float since, int play)
    {
        foreach (var (at, name) in clip.Events)
        {
            if (at >= since && at < time && play == plays)
                ClipEvent?.Invoke(name);
        }
    }

    private void Begin(Clip clip)
    {
        (playing, queued, time) = (clip, null, 0);
        plays++;
        clip.Apply(0);
    }

    private Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"{Node} has no clip \"{name}\"");
}
