using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fluffins.Desktop;

/// <summary>The C library's allocator, which paintings and the graphics driver's textures come from.</summary>
internal static partial class NativeHeap
{
    // glibc's names for its settings.
    private const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;

    // From a quarter of a megabyte up, a block is a painting or a texture page, which come and go with scenes.
    private const int LargestHeapBlock = 256 << 10;

    // Each thread that paints would otherwise get a heap of its own, and scatter its freed pages over it.
    private const int Heaps = 2;

    // Giving back the top of the heap as soon as it is free would return and fetch the driver's buffers in every frame.
    private const int MostKeptOnTop = 64 << 20;

    /// <summary>
    /// Has every large block mapped on its own, so that freeing it gives it back at once, and keeps the painters to few
    /// heaps. Left to itself, glibc raises that bar to the largest block freed so far, and then keeps the scattered pages
    /// that a scene's pictures leave behind. It runs as this code is loaded, before the driver's threads and ours start.
    /// </summary>
    [ModuleInitializer]
    public static void MapLargeBlocks() => Call(() =>
    {
        _ = SetOption(TrimThreshold, MostKeptOnTop);
        _ = SetOption(MmapThreshold, LargestHeapBlock);
        _ = SetOption(ArenaMax, Heaps);
    });

    /// <summary>Hands the free pages inside the heap back to the system, as is worth doing once a scene has gone.</summary>
    public static void GiveBack() => Call(() => _ = Trim(0));

    private static void Call(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways, which cost only memory.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
