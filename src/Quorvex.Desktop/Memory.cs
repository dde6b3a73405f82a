using System.Runtime.InteropServices;

namespace Quorvex.Desktop;

/// <summary>Play allocates next to nothing, so what loading leaves behind would otherwise stay for the whole launch.</summary>
public static unsafe class Memory
{
    private const int TrimThresholdSetting = -1;
    private const int MapThresholdSetting = -3;
    private const int ArenasSetting = -8;
    private const int LargeBlock = 256 << 10;
    private const int KeptFreeTop = 16 << 20;

    /// <summary>
    /// Has the C library give large blocks, such as the pixels of a bake, back as soon as they are freed, and keep the
    /// free space at the top of its heap until <see cref="Trim"/>.
    /// </summary>
    /// <remarks>
    /// The driver frees and takes again the buffers of every frame's draws. With the first setting alone, which also
    /// ends the library's own tuning, that space was handed back at each free and faulted in again every frame, which
    /// cost the fight's frame a quarter of its time. One heap for all threads, because a trim gives back only the
    /// first heap's top, and the others' kept space grew fight after fight.
    /// </remarks>
    public static void Configure()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            return;
        var configure = (delegate* unmanaged<int, int, int>)set;
        configure(MapThresholdSetting, LargeBlock);
        configure(TrimThresholdSetting, KeptFreeTop);
        configure(ArenasSetting, 1);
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
