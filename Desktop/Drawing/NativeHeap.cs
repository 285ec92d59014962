using System.Runtime.InteropServices;

namespace Fluffins.Desktop;

/// <summary>How the C library's allocator, which paintings and the graphics driver's textures come from, gives memory back.</summary>
internal static partial class NativeHeap
{
    // glibc's names for its settings.
    private const int TrimThreshold = -1, MmapThreshold = -3;

    // Blocks from a quarter of a megabyte up are a painting or a texture page, which come and go with scenes.
    private const int LargestHeapBlock = 256 << 10;

    /// <summary>
    /// Has every large block mapped on its own, so that freeing it gives it back to the system at once. Left to itself,
    /// glibc raises that bar to the largest block freed so far, and then keeps the freed pages of whole scenes.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargestHeapBlock);
            _ = SetOption(TrimThreshold, LargestHeapBlock);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways, which cost only memory.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
