using System.Runtime.InteropServices;

namespace Quorvex.Engine;

/// <summary>
/// A clip's interleaved stereo samples, kept outside the collected heap. As arrays they went to the large-object
/// heap, whose budget then set off full collections, pauses of several milliseconds, whenever a track was made.
/// </summary>
/// <remarks>
/// Given back only once nothing refers to them, so that a channel still playing a track that the cache has let go of
/// never reads freed memory. Hold the object, not only its span.
/// </remarks>
public sealed unsafe class Samples
{
    private readonly short* data;

    internal Samples(int length)
    {
        data = (short*)NativeMemory.Alloc((nuint)Math.Max(length, 1), sizeof(short));
        Length = length;
    }

    ~Samples() => NativeMemory.Free(data);

    public int Length { get; }

    public Span<short> Span => new(data, Length);

    /// <summary>A copy in the collected heap, for tools and tests.</summary>
    public short[] ToArray()
    {
        var copy = Span.ToArray();
        GC.KeepAlive(this);
        return copy;
    }
}
