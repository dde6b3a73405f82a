namespace Quorvex.Engine;

/// <summary>Keeps a mix below full scale: it ducks while many sounds pile up, and rounds off the peaks that get through.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float Attack = 0.02f;
    private const float Recovery = 0.0002f;

    private float excess;

    public static float Soften(float sample)
    {
        float over = Math.Abs(sample) - Knee;
        return over <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float over = Math.Max(Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])) / Ceiling - 1, 1e-6f);
            excess += (over - excess) * (over > excess ? Attack : Recovery);
            stereo[i] = Soften(stereo[i] / (1 + excess));
            stereo[i + 1] = Soften(stereo[i + 1] / (1 + excess));
        }
    }
}
