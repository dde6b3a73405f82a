using System.Runtime.InteropServices;

namespace Quorvex.Desktop;

/// <summary>Play allocates next to nothing, so what loading leaves behind would otherwise stay for the whole launch.</summary>
public static unsafe class Memory
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>Has the C library give large blocks, such as the pixels of a bake, back as soon as they are freed.</summary>
    public static void Configure()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdSetting, LargeBlock);
    }

    /// <summary>Hands unused memory back to the system. It takes a few frames' time, so call it behind a loading screen.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Skia and the OpenGL driver free to the C library, which keeps the pages unless asked.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
