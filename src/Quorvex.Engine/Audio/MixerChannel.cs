/*
 * Plays one sound into the mix, from Start through any number of MixInto calls until its samples
 * are dropped and it is free again. The mixer calls it under its lock, since MixInto may run on
 * the device's thread. Settings are copied from the source by Follow, so mixing never reads the
 * source itself.
 */
namespace Quorvex.Engine;

/// <summary>One playing sound. Its gain always glides, so stopping, pausing and restarting make no click.</summary>
internal sealed class MixerChannel
{
    /// <summary>
    /// The most the gain may change per frame: from 0 to 1 takes 256 frames, about 6 ms at 44100
    /// Hz.
    /// </summary>
    private const float Glide = 1f / 256;

    private Task<Samples>? samples;
    private double position;
    private float gain,
        target,
        pitch;
    private bool loops,
        isHalted;

    /// <summary>Null once the source has let go; the channel then fades and frees itself.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsFree => samples is null;

    public bool Plays(Task<Samples> sound) => samples == sound;

    public void Start(AudioSource source, Task<Samples> sound)
    {
        (Source, samples, position) = (source, sound, 0);
        Follow(source);
        // Follow has just set the target, so a new sound begins at its full volume instead of
        // fading in.
        gain = target;
    }

    public void Follow(AudioSource source)
    {
        (pitch, loops, isHalted) = (source.Pitch, source.Loop, source.IsPaused);
        target = isHalted ? 0 : source.Volume;
    }

    /// <summary>
    /// The samples stay, so the channel is not free until MixInto has brought the gain down to 0.
    /// </summary>
    public void Release() => (Source, target, isHalted) = (null, 0, true);

    public void MixInto(Span<float> stereo)
    {
        // While the samples are still being made, the position stays at 0, so a late sound is
        // heard from its beginning. One halted meanwhile has nothing to fade and goes silent at
        // once.
        if (samples is { IsCompletedSuccessfully: true })
            Mix(samples.Result, stereo);
        else if (isHalted)
            gain = 0;
        if (Source is null && gain == 0)
            samples = null;
    }

    private void Mix(Samples samples, Span<float> stereo)
    {
        ReadOnlySpan<short> sound = samples.Span;
        int frames = sound.Length / 2;
        // A halted channel moves on only while it fades, so a paused sound keeps its place.
        for (int i = 0; i + 1 < stereo.Length && !(isHalted && gain == 0); i += 2)
        {
            if (position >= frames && !loops)
            {
                (Source, gain) = (null, 0);
                break;
            }
            if (position >= frames)
                position %= frames;
            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : 0;
            float between = (float)(position - frame);
            // The last, shorter step lands exactly on the target, which the tests for a gain of 0
            // rely on.
            gain += Math.Clamp(target - gain, -Glide, Glide);
            float scale = gain / short.MaxValue;
            stereo[i] += scale * float.Lerp(sound[frame * 2], sound[next * 2], between);
            stereo[i + 1] += scale * float.Lerp(sound[frame * 2 + 1], sound[next * 2 + 1], between);
            position += pitch;
        }
        // The span reads memory that the object gives back once it is collected.
        GC.KeepAlive(samples);
    }
}
