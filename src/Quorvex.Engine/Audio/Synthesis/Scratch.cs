using System.Runtime.InteropServices;

namespace Quorvex.Engine;

/// <summary>
/// Samples that live outside the collected heap, given back the moment they are disposed. A track's mix takes tens of
/// megabytes for a second; as garbage, it stayed resident until the next full collection, which could be minutes away.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* samples;

    public Scratch(int length) => Grow(length);

    public int Length { get; private set; }

    public Span<float> Span => new(samples, Length);

    /// <summary>Makes room for at least so many samples. What was held is lost, and all are zero.</summary>
    public void Grow(int length)
    {
        if (length > Length || samples is null)
        {
            NativeMemory.Free(samples);
            samples = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
            Length = length;
        }
        else
            Span.Clear();
    }

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
        Length = 0;
    }
}
