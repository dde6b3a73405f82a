using System.Runtime.InteropServices;

namespace Quorvex.Engine;

/// <summary>
/// A clip's interleaved stereo samples, kept outside the collected heap. As arrays they went to the large-object
/// heap, whose budget then set off full collections, pauses of several milliseconds, whenever a track was made.
/// </summary>
/// <remarks>
/// Given back once nothing refers to them, or by <see cref="Free"/> once nothing plays them any longer. Hold the object,
/// not only its span.
/// </remarks>
public sealed unsafe class Samples
{
    private short* data;

    internal Samples(int length)
    {
        data = (short*)NativeMemory.Alloc((nuint)Math.Max(length, 1), sizeof(short));
        Length = length;
    }

    ~Samples() => NativeMemory.Free(data);

    public int Length { get; private set; }

    /// <summary>
    /// Gives the memory back now, rather than at a collection of the oldest generation, which may be minutes away.
    /// Only for samples that nothing reads any longer; they are then empty.
    /// </summary>
    internal void Free()
    {
        NativeMemory.Free(data);
        data = null;
        Length = 0;
        GC.SuppressFinalize(this);
    }

    public Span<short> Span => new(data, Length);

    /// <summary>A copy in the collected heap, for tools and tests.</summary>
    public short[] ToArray()
    {
        var copy = Span.ToArray();
        GC.KeepAlive(this);
        return copy;
    }
}
