namespace Quorvex.Engine;

/// <summary>An animated figure, in the world or the interface. It stands on the origin and faces +x.</summary>
public class SkeletonView : Node
{
    private const float LongestStep = 16;

    private readonly SkeletonTrack track = new();
    private readonly AfterImages afterImages = new();
    private readonly float[] pose = new float[IRig.MaxChannels];
    private SkeletonSkin? skin;
    private Breeze breeze;
    private Vector2? lastPlace;

    public SkeletonView()
    {
        track.Event += (clip, name) => ClipEvent?.Invoke(clip, name);
        track.Started += clip => ClipStarted?.Invoke(clip);
        track.Completed += clip => ClipCompleted?.Invoke(clip);
    }

    /// <summary>Gives the clip's name, then the event's.</summary>
    public event Action<string, string>? ClipEvent;
    public event Action<string>? ClipStarted;

    /// <summary>Raised once by a clip that ends, and at every turn of one that loops.</summary>
    public event Action<string>? ClipCompleted;

    /// <summary>Setting it puts on the data's first skin.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            Wear(value?.Skins[0]);
        }
    }

    public string? SkinName => skin?.Name;

    /// <summary>
    /// Draws the rigid parts from one image of the whole skin. It pays where figures move every frame, as in a fight;
    /// elsewhere the sheet would bake parts that never show.
    /// </summary>
    public bool DrawsFromSheet { get; init; }

    /// <summary>The clip in play; a finished one stays until it is replaced.</summary>
    public string? CurrentClip => track.Current?.Name;
    public bool Ghosting { get; set; }

    /// <summary>Plays in real time, through pause and slow motion.</summary>
    public bool Unscaled { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Changes the skin and empties the track.</summary>
    public void SetSkin(string name)
    {
        var found = Data?.FindSkin(name);
        if (Data is not null && found is null)
            Log.Error($"{this} has no skin \"{name}\"");
        Wear(found ?? skin);
    }

    /// <summary>Starts a clip from its beginning, and drops what was queued.</summary>
    public void Play(string clip, bool loop)
    {
        if (FindClip(clip) is { } found)
            track.Play(found, loop, skin!.Rig);
    }

    /// <summary>Has a clip follow the current one, or its current turn if it loops.</summary>
    public void Queue(string clip, bool loop)
    {
        if (FindClip(clip) is { } found)
            track.Queue(found, loop, skin!.Rig);
    }

    /// <summary>Empties the track; the figure keeps its pose, and the next clip starts without a blend.</summary>
    public void Clear() => track.Clear();

    /// <summary>Has the skin baked at the next draw.</summary>
    public void Prewarm() => Renderer.Prewarm(this);

    /// <summary>Moves the animation on, as each step does.</summary>
    public void Advance(float seconds)
    {
        if (skin is null || seconds <= 0)
            return;
        track.Advance(seconds * Speed, skin.Rig);
        if (skin is null)
            return;
        var world = WorldMatrix;
        breeze.Advance(seconds, track.Wind(skin.Rig) - Travel(world) / seconds);
        afterImages.Advance(seconds);
        if (Ghosting && afterImages.IsDue && track.Current is not null)
            track.Sample(skin.Rig, afterImages.Leave(world));
    }

    protected internal override void OnEnable() => lastPlace = null;

    protected internal override void Update() => Advance(Unscaled ? Frame.UnscaledDelta : Frame.Delta);

    protected internal override void Draw(Painter painter)
    {
        if (skin is null)
            return;
        afterImages.Draw(painter, skin, WorldMatrix, DrawsFromSheet);
        if (track.Current is { } clip)
        {
            foreach (var trail in clip.Trails)
                skin.DrawTrail(painter, clip, trail, track.Time);
        }
        track.Sample(skin.Rig, pose);
        skin.Draw(painter, pose, breeze, DrawsFromSheet);
    }

    /// <summary>How far the figure has moved since the last step, in its own space. A teleport raises no wind.</summary>
    private Vector2 Travel(Matrix3x2 world)
    {
        var moved = world.Translation - (lastPlace ?? world.Translation);
        lastPlace = world.Translation;
        moved = Matrix3x2.Invert(world, out var toLocal) ? Vector2.TransformNormal(moved, toLocal) : default;
        return moved.Length() < LongestStep ? moved : default;
    }

    private void Wear(SkeletonSkin? next)
    {
        (skin, lastPlace) = (next, null);
        track.Clear();
        afterImages.Clear();
        Data?.Clips.Values.First().Sample(0, pose);
    }

    private SkeletonClip? FindClip(string name)
    {
        var clip = Data?.Clips.GetValueOrDefault(name);
        if (Data is not null && clip is null)
            Log.Error($"{this} has no clip \"{name}\"");
        return clip;
    }
}
