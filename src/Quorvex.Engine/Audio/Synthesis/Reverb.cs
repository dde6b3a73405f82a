namespace Quorvex.Engine;

/// <summary>A hall: eight delay lines that feed each other, behind two diffusers.</summary>
internal sealed class Reverb
{
    private static ReadOnlySpan<int> Lengths => [1259, 1511, 1783, 2099, 2423, 2801, 3181, 3631];

    private readonly float[][] lines = new float[Lengths.Length][];
    private readonly float[] feedback = new float[Lengths.Length];
    private readonly float[] taps = new float[Lengths.Length];
    private readonly float[] nearDiffuser = new float[241];
    private readonly float[] farDiffuser = new float[587];
    private int clock;
    private float rumble;

    /// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
    public Reverb(float seconds)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = new float[Lengths[i]];
            feedback[i] = MathF.Pow(0.001f, Lengths[i] / (seconds * AudioClip.SampleRate));
        }
    }

    public (float Left, float Right) Next(float input)
    {
        // Bass is kept out of the hall, where it would only be mud. The tiny offset keeps dying tails out of slow denormal arithmetic.
        rumble += (input + 1e-12f - rumble) * 0.025f;
        input = Diffuse(farDiffuser, Diffuse(nearDiffuser, input - rumble + 1e-9f));

        float sum = 0;
        for (int i = 0; i < taps.Length; i++)
        {
            taps[i] += (lines[i][clock % lines[i].Length] * feedback[i] - taps[i]) * 0.6f;
            sum += taps[i];
        }
        for (int i = 0; i < taps.Length; i++)
            lines[i][clock % lines[i].Length] = input + taps[(i + 1) % taps.Length] - sum * 2 / taps.Length;
        clock++;
        return (0.4f * (taps[0] - taps[2] + taps[5] - taps[7]), 0.4f * (taps[1] - taps[3] + taps[4] - taps[6]));
    }

    private float Diffuse(float[] line, float input)
    {
        ref float slot = ref line[clock % line.Length];
        float output = slot - 0.6f * input;
        slot = input + 0.6f * output;
        return output;
    }
}
