namespace Quorvex.Engine;

/// <summary>Sums the playing sources for the sound device. Until a device is attached, nothing is synthesised or mixed.</summary>
public sealed class Mixer
{
    public const int SampleRate = AudioClip.SampleRate;
    private const int ChannelCount = 64;

    private static readonly PerLaunch<Mixer> current = new(() => new Mixer());

    private readonly Lock gate = new();
    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private readonly Limiter limiter = new();
    private readonly Predicate<Task<Samples>> isPlaying;
    private SampleCache? cache;

    private Mixer() => isPlaying = IsPlaying;

    public static Mixer Current => current.Value;

    /// <summary>The bytes of the sounds made and not given back: those kept, and those let go of that still play.</summary>
    public long SampleBytes => cache?.Bytes ?? 0;

    /// <summary>Says that a device will call <see cref="Fill"/>. What is playing already is heard from its beginning.</summary>
    public void Attach()
    {
        cache ??= new SampleCache();
        foreach (var source in Stage.Current.Root.FindAll<AudioSource>())
        {
            if (source.IsPlaying)
                source.Play();
            else if (source.Clip is { } clip)
                Prepare(clip);
        }
    }

    /// <summary>Overwrites the buffer with the next frames. The one member that may be called from the device's thread.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.MixInto(interleavedStereo);
            limiter.Apply(interleavedStereo);
        }
    }

    /// <summary>Gets an effect ready, so that it is on time when first played. Tracks are too large to keep ready.</summary>
    internal void Prepare(AudioClip clip)
    {
        if (!SampleCache.IsTrack(clip))
            cache?.Get(clip);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        if (cache?.Get(clip) is not { } samples)
            return;
        lock (gate)
        {
            ChannelOf(source)?.Release();
            Array.Find(channels, static channel => channel.IsFree)?.Start(source, samples);

            // Here, where no channel can change, and as often as sounds start.
            cache.FreeDropped(isPlaying);
        }
    }

    internal void Follow(AudioSource source)
    {
        lock (gate)
            ChannelOf(source)?.Follow(source);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
            ChannelOf(source)?.Release();
    }

    private bool IsPlaying(Task<Samples> samples)
    {
        foreach (var channel in channels)
        {
            if (channel.Plays(samples))
                return true;
        }
        return false;
    }

    private MixerChannel? ChannelOf(AudioSource source)
    {
        foreach (var channel in channels)
        {
            if (channel.Source == source)
                return channel;
        }
        return null;
    }
}
