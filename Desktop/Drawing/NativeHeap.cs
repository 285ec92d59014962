using System.Runtime.InteropServices;

namespace Fluffins.Desktop;

/// <summary>The C library's allocator, which paintings and the graphics driver's textures come from.</summary>
internal static partial class NativeHeap
{
    // glibc's names for its settings.
    private const int TrimThreshold = -1, MmapThreshold = -3;

    // From a quarter of a megabyte up, a block is a painting or a texture page, which come and go with scenes.
    private const int LargestHeapBlock = 256 << 10;

    // Giving back the top of the heap as soon as it is free would return and fetch the driver's buffers in every frame.
    private const int MostKeptOnTop = 64 << 20;

    /// <summary>
    /// Has every large block mapped on its own, so that freeing it gives it back at once. Left to itself, glibc raises that
    /// bar to the largest block freed so far, and then keeps the scattered pages that a scene's pictures leave behind.
    /// </summary>
    public static void MapLargeBlocks() => Call(() =>
    {
        _ = SetOption(TrimThreshold, MostKeptOnTop);
        _ = SetOption(MmapThreshold, LargestHeapBlock);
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
