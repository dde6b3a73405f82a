/*
 * Plays one fighter sound through a source that is handed over after construction: SetSource has
 * to run before the other methods, since they all use that source.
 */
namespace Quorvex.Game.Core;

/// <summary>One of a fighter's sounds with the source that plays it.</summary>
public sealed class Sound(SoundData data)
{
    private const float FadeSeconds = 0.4f;

    public SoundData soundData { get; private set; } = data;
    public AudioSource source { get; private set; } = null!;

    public void SetSource(AudioSource source)
    {
        this.source = source;
        SetSoundData(soundData);
    }

    public void SetSoundData(SoundData data)
    {
        soundData = data;
        source.Clip = data.clip;
        source.Loop = data.isLoop;
    }

    public void Play()
    {
        // Ends a fade left over from StopSmooth, which would otherwise keep lowering the volume
        // and then stop the new playback.
        source.KillTweens();
        source.Volume = soundData.volume;
        source.Pitch = soundData.pitch;
        source.Play();
    }

    public void Stop() => source.Stop();

    public void StopSmooth()
    {
        source.KillTweens();
        source.TweenValue(source.Volume, 0, FadeSeconds, volume => source.Volume = volume).Then(Stop);
    }

    public void Pause() => source.Pause();

    public void Resume() => source.Resume();
}
