/*
 * Holds the settings of one layer, read from its line in a sound file when constructed and
 * unchanged afterwards, so that all notes of a patch can share it. Mixdown sizes a note's buffer
 * from Delay and Duration, and LayerVoice turns the other settings into sound. Gate and Duration
 * combine them with the length of the note.
 */
namespace Quorvex.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}

internal enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>One oscillator with its envelope and filter. A patch is a stack of them; content/sound/README.md explains each setting.</summary>
internal sealed class SynthLayer(Waveform wave, SoundLine line)
{
    public Waveform Wave { get; } = wave;
    public float Gain { get; } = line.Decibels("gain", 0);
    public float Delay { get; } = line.Number("at", 0, 0, 60);
    public float Hold { get; } = line.Number("hold", 0, 0, 60);

    /// <summary>
    /// Above zero, it replaces the note's own pitch; Ratio still multiplies it.
    /// </summary>
    public float Hz { get; } = line.Number("hz", 0, 0, 16000);
    public float Ratio { get; } = line.Number("ratio", 1, 0.1f, 32);
    public float Bend { get; } = line.Number("bend", 0, -96, 96);
    public float Glide { get; } = line.Number("glide", 0.03f, 0.001f, 10);
    public float Slide { get; } = line.Number("slide", 0, -1000, 1000);
    public float Vibrato { get; } = line.Number("vibrato", 0, 0, 24);
    public float Tremolo { get; } = line.Number("tremolo", 0, 0, 1);
    public float Rate { get; } = line.Number("rate", 5.5f, 0, 200);

    public float Fm { get; } = line.Number("fm", 0, 0, 20);
    public float FmRatio { get; } = line.Number("fmratio", 1, 0, 32);
    public float Drive { get; } = line.Number("drive", 0, 0, 20);

    public float Attack { get; } = line.Number("attack", 0.001f, 0.0001f, 10);
    /// <summary>
    /// The default is so long that a layer without decay or sustain hardly fades, and IsStruck does
    /// not count it as struck.
    /// </summary>
    public float Decay { get; } = line.Number("decay", 1000, 0.001f, 1000);
    public float Sustain { get; } = line.Number("sustain", 0, 0, 1);
    public float Release { get; } = line.Number("release", 0.05f, 0.002f, 10);

    public FilterKind Filter { get; } =
        line.Has("low") ? FilterKind.Low
        : line.Has("band") ? FilterKind.Band
        : line.Has("high") ? FilterKind.High
        : FilterKind.None;
    /// <summary>
    /// A key that is not given adds 0, so with one filter key the sum is its frequency.
    /// </summary>
    public float Cutoff { get; } = Frequency(line, "low") + Frequency(line, "band") + Frequency(line, "high");
    public float CutoffEnd { get; } = Frequency(line, "to");
    public float Sweep { get; } = line.Number("sweep", 0.2f, 0.001f, 60);
    public float Resonance { get; } = line.Number("q", 0.7f, 0.3f, 30);

    /// <summary>How long the layer sounds for a note held that long. A struck layer rings out whatever the note's length.</summary>
    public float Duration(float held) => Math.Min(Gate(held) + Release, IsStruck ? Attack + Decay * 7 : float.MaxValue);

    /// <summary>
    /// When the release begins. An attack of 0.001 and a decay of 0.3 give a struck layer 2.101
    /// seconds, by when it has faded to e^-7, under a thousandth. Duration ends there too, without
    /// the release.
    /// </summary>
    public float Gate(float held) =>
        Hold > 0 ? Hold
        : IsStruck ? Attack + Decay * 7
        : held;

    private bool IsStruck => Sustain == 0 && Decay < 10;

    private static float Frequency(SoundLine line, string key) => line.Number(key, 0, 20, 18000);
}
