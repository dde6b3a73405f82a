using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>An entry of the audio manager's lists: a clip, how to play it, and a source of its own.</summary>
public abstract class SoundEntry(float defaultVolume)
{
    public required AudioClip clip;
    public float volume = defaultVolume;
    public float pitch = 1;

    [JsonIgnore]
    public AudioSource source = null!;

    public virtual void SetSource(AudioSource source)
    {
        this.source = source;
        source.Clip = clip;
    }

    public void Play()
    {
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }
}

/// <summary>An interface sound.</summary>
public sealed class MenuSound() : SoundEntry(0.7f)
{
    public required MenuSoundIndex soundIndex;
}

/// <summary>A looping track.</summary>
public sealed class Music() : SoundEntry(1)
{
    public required MusicIndex musicIndex;

    public override void SetSource(AudioSource source)
    {
        base.SetSource(source);
        source.Loop = true;
    }

    public bool isPlaying() => source.IsPlaying;

    public void Stop() => source.Stop();
}
