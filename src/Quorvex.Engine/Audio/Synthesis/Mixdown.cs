namespace Quorvex.Engine;

/// <summary>Turns a score into samples. In a loop, whatever rings past the end is folded onto the beginning, so there is no seam.</summary>
internal sealed class Mixdown(Score score) : IDisposable
{
    private const int Rate = AudioClip.SampleRate;
    private const int Echoes = 3;

    private readonly Scratch stereo = new(score.Frames * 2);
    private readonly Scratch hall = new(score.Frames);

    // One note at a time, in one buffer: a track has hundreds, and arrays of their own came to tens of megabytes.
    private readonly Scratch note = new(0);

    public static Samples Render(Score score)
    {
        using var mixdown = new Mixdown(score);
        foreach (var part in score.Parts)
            mixdown.Add(part);

        // Each buffer goes once it is done with, so that the samples kept are not made while all of them are held.
        mixdown.note.Dispose();
        mixdown.Finish();
        mixdown.hall.Dispose();
        return mixdown.Master();
    }

    private void Add(ScorePart part)
    {
        // Music repeats itself: each distinct note is synthesised once.
        foreach (var alike in part.Notes.GroupBy(note => (note.Key, note.Held)))
        {
            ReadOnlySpan<float> samples = Synthesise(part.Patch, alike.Key.Key, alike.Key.Held);
            float pan = Math.Clamp(part.Pan + part.Spread * (alike.Key.Key * 5 % 12 / 5.5f - 1), -1, 1);
            foreach (var note in alike)
            {
                float gain = part.Gain * note.Force;
                Place(samples, note.Start, gain, pan, part.Reverb);
                for (int echo = 1; echo <= Echoes && part.Echo > 0; echo++)
                    Place(
                        samples,
                        note.Start + echo * score.EchoSeconds,
                        gain *= part.Echo,
                        echo % 2 == 0 ? 0.7f : -0.7f,
                        part.Reverb
                    );
            }
        }
    }

    private Span<float> Synthesise(List<SynthLayer> patch, int key, float held)
    {
        int length = (int)(patch.Max(layer => layer.Delay + layer.Duration(held)) * Rate) + 1;
        note.Grow(length);
        var samples = note.Span[..length];
        float hz = 440 * MathF.Pow(2, (key - 69) / 12f);
        for (int i = 0; i < patch.Count; i++)
            new LayerVoice(patch[i], hz, held, (uint)(key * 31 + i + 1)).AddTo(samples[(int)(patch[i].Delay * Rate)..]);

        // Every note is brought to one loudness, so that the gains in a score compare directly.
        float loudest = 1e-6f;
        const int Window = Rate / 10;
        for (int start = 0; start < samples.Length; start += Window / 2)
            loudest = Math.Max(loudest, Rms(samples.Slice(start, Math.Min(Window, samples.Length - start)), Window));
        foreach (ref float sample in samples)
            sample /= loudest;
        return samples;
    }

    private void Place(ReadOnlySpan<float> samples, double seconds, float gain, float pan, float reverb)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Span<float> stereo = this.stereo.Span,
            hall = this.hall.Span;
        int frames = score.Frames;
        int frame = (int)(seconds * Rate);
        for (int i = 0; i < samples.Length; i++, frame++)
        {
            if (frame >= frames)
            {
                if (!score.Loops)
                    return;
                frame %= frames;
            }
            float sample = samples[i] * gain;
            stereo[frame * 2] += sample * left;
            stereo[frame * 2 + 1] += sample * right;
            hall[frame] += sample * reverb;
        }
    }

    /// <summary>Adds the hall, removes what is too low to hear, and fades a one-shot's tail.</summary>
    private void Finish()
    {
        var reverb = new Reverb(score.Room);
        Span<float> stereo = this.stereo.Span,
            hall = this.hall.Span;
        int frames = score.Frames;
        float fade = Math.Min(frames / 4f, Rate * 0.3f);
        float driftLeft = 0,
            driftRight = 0;
        // A loop starts early, on its own ending, so that the hall is already ringing at the first frame.
        for (int at = score.Loops ? -(int)(score.Room * 1.5f * Rate) : 0; at < frames; at++)
        {
            int frame = (at % frames + frames) % frames;
            var (left, right) = reverb.Next(hall[frame]);
            left += stereo[frame * 2];
            right += stereo[frame * 2 + 1];
            driftLeft += (left - driftLeft) * 0.004f;
            driftRight += (right - driftRight) * 0.004f;
            if (at < 0)
                continue;
            float gain = score.Loops ? 1 : Math.Min(1, (frames - 1 - at) / fade);
            stereo[frame * 2] = (left - driftLeft) * gain;
            stereo[frame * 2 + 1] = (right - driftRight) * gain;
        }
    }

    private Samples Master()
    {
        var stereo = this.stereo.Span;
        float measured = score.Loops ? Rms(stereo, stereo.Length) : Loudest(stereo);
        float gain = score.Level / Math.Max(measured, 1e-6f);
        var master = new Samples(stereo.Length);
        var samples = master.Span;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(Limiter.Soften(stereo[i] * gain) * short.MaxValue);
        return master;
    }

    public void Dispose()
    {
        stereo.Dispose();
        hall.Dispose();
        note.Dispose();
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        float loudest = 0;
        foreach (float sample in samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    private static float Rms(ReadOnlySpan<float> samples, int count)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / count);
    }
}
