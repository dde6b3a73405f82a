/*
 * Synthesises one layer of one note and adds it to a buffer that may already hold other layers.
 * AddTo works out envelope, pitch, modulation depth and cutoff once a block, then takes each
 * sample through Oscillate, Filter, the level and the drive. Phases, filter memory, noise and
 * string carry over from sample to sample and are not reset, so Mixdown makes a new voice for each
 * layer of a note and calls AddTo once.
 */
namespace Quorvex.Engine;

/// <summary>Plays one layer for one note.</summary>
internal sealed class LayerVoice(SynthLayer layer, float noteHz, float held, uint seed)
{
    // Pitch, loudness and cutoff move slowly, so they are worked out once for each block of samples.
    private const int Block = 16;
    private const float Tick = 1f / AudioClip.SampleRate;

    private readonly float hz = (layer.Hz > 0 ? layer.Hz : noteHz) * layer.Ratio;
    private readonly float gate = layer.Gate(held);
    /// <summary>
    /// Made odd because the shifts in Noise would turn a zero into zeros for ever.
    /// </summary>
    private uint noise = seed * 2654435761u | 1;
    private float phase,
        fmPhase,
        low,
        band;
    private float[]? wire;
    private int wireAt;
    private float wireLast,
        wireTuning,
        tunedIn,
        tunedOut;

    public void AddTo(Span<float> output)
    {
        int count = Math.Min(output.Length, (int)(layer.Duration(held) * AudioClip.SampleRate));
        float level = 0;
        for (int start = 0; start < count; start += Block)
        {
            // Taken at the block's end: the level climbs evenly from the last block's value and
            // reaches this envelope on the sixteenth sample, so blocks join without a step.
            float time = (start + Block) * Tick;
            float rise = (Envelope(time) - level) / Block;
            // In turns per sample. Staying below half a turn keeps the two rounded corners in Saw
            // from overlapping.
            float step = Math.Min(PitchAt(time) * Tick, 0.45f);
            float depth = layer.Fm * Fading(time) / MathF.Tau;
            float tuning = layer.Filter == FilterKind.None ? 0 : MathF.Tan(MathF.PI * CutoffAt(time) * Tick);
            for (int i = start, end = Math.Min(count, start + Block); i < end; i++)
            {
                float sample = Oscillate(step, depth);
                if (tuning > 0)
                    sample = Filter(sample, tuning);
                level += rise;
                sample *= level;
                output[i] += layer.Gain * (layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample);
            }
        }
    }

    private float Fading(float time) =>
        layer.Sustain + (1 - layer.Sustain) * MathF.Exp(-Math.Max(0, time - layer.Attack) / layer.Decay);

    /// <summary>
    /// Halfway through the release fall is 0.5, and its square leaves a quarter of the level.
    /// Before the gate the clamp holds fall at 1.
    /// </summary>
    private float Envelope(float time)
    {
        float rise = Math.Min(1, time / layer.Attack);
        float fall = Math.Clamp(1 - (time - gate) / layer.Release, 0, 1);
        float flutter = 1 - layer.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Rate * time));
        return rise * rise * Fading(time) * fall * fall * flutter;
    }

    private float PitchAt(float time)
    {
        // As with a player, vibrato comes in only once the note has settled.
        float vibrato = layer.Vibrato * Math.Min(1, time * time * 6) * MathF.Sin(MathF.Tau * layer.Rate * time);
        // A bend of 12 starts an octave up and has 12 / e, about 4.4 semitones, left after one
        // glide.
        float semitones = layer.Bend * MathF.Exp(-time / layer.Glide) + layer.Slide * time + vibrato;
        return hz * MathF.Pow(2, semitones / 12);
    }

    /// <summary>
    /// Moves by equal ratios: a sweep from 200 to 3200 Hz passes 800 at half its time.
    /// </summary>
    private float CutoffAt(float time) =>
        layer.CutoffEnd == 0
            ? layer.Cutoff
            : layer.Cutoff * MathF.Pow(layer.CutoffEnd / layer.Cutoff, Math.Min(1, time / layer.Sweep));

    private float Oscillate(float step, float depth)
    {
        phase = Wrap(phase + step);
        switch (layer.Wave)
        {
            case Waveform.Sine when depth > 0:
                fmPhase = Wrap(fmPhase + step * layer.FmRatio);
                return MathF.Sin(MathF.Tau * (phase + depth * MathF.Sin(MathF.Tau * fmPhase)));
            case Waveform.Sine:
                return MathF.Sin(MathF.Tau * phase);
            case Waveform.Triangle:
                return 1 - 4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f);
            case Waveform.Saw:
                return Saw(phase, step);
            case Waveform.Square:
                // Two saws half a turn apart cancel each other's slope, leaving -1 then 1, with
                // both jumps rounded.
                return Saw(phase, step) - Saw(Wrap(phase + 0.5f), step);
            case Waveform.Pluck:
                return Pluck();
            default:
                return Noise();
        }
    }

    /// <summary>
    /// Drops all whole turns, as a high FmRatio can add several in one sample. Only for turns of
    /// zero or more.
    /// </summary>
    private static float Wrap(float turns) => turns - (int)turns;

    // The jump is rounded off over two samples; left sharp, it would fold back as stray tones.
    private static float Saw(float at, float step)
    {
        // At a step of 0.1 and a phase of 0.02, after is 0.8 and lifts the saw from -0.96 to
        // -0.32.
        float after = Math.Max(0, 1 - at / step);
        float before = Math.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + after * after - before * before;
    }

    private float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    // A string: one period of sound circling through a gentle low-pass, with an all-pass for the fraction of a sample.
    private float Pluck()
    {
        wire ??= StretchWire();
        float sample = wire[wireAt];
        float damped = 0.75f * sample + 0.25f * wireLast;
        wireLast = sample;
        tunedOut = wireTuning * (damped - tunedOut) + tunedIn;
        tunedIn = damped;
        wire[wireAt] = tunedOut;
        wireAt = (wireAt + 1) % wire.Length;
        return sample;
    }

    private float[] StretchWire()
    {
        // The low-pass in Pluck delays by a quarter sample, so the wire and the all-pass make up
        // the rest. A period of 100 samples leaves 99.75: 99 in the wire and 0.75 in the all-pass.
        float period = AudioClip.SampleRate / Math.Min(hz, 8000) - 0.25f;
        var shape = new float[(int)(period - 0.5f)];
        float fraction = period - shape.Length;
        wireTuning = (1 - fraction) / (1 + fraction);
        // Pulled near the bridge, which gives the nasal tone of a zither.
        const float Pick = 0.14f;
        for (int i = 0; i < shape.Length; i++)
            shape[i] = (i < shape.Length * Pick ? 1 : 0) + 0.15f * Noise();
        // The loop passes a constant undiminished, so an offset left in the wire would never die
        // away.
        float mean = shape.Average();
        return [.. shape.Select(value => value - mean)];
    }

    private float Filter(float input, float tuning)
    {
        float damping = 1 / layer.Resonance;
        float bandOut = (band + tuning * (input - low)) / (1 + tuning * (tuning + damping));
        float lowOut = low + tuning * bandOut;
        // What is stored is the integrators' state for the next sample, not the outputs returned
        // below.
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return layer.Filter switch
        {
            FilterKind.Low => lowOut,
            FilterKind.Band => bandOut,
            _ => input - damping * bandOut - lowOut,
        };
    }
}
