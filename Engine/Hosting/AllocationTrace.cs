using System.Runtime.InteropServices;

namespace Fluffins.Engine;

/// <summary>
/// Counts what the game's code allocates on the main thread, by what ran it: a component's repeating hook or start (by its
/// type), a step of a routine (by the routine's type) or a listener (by its delegate). A site counts what those it runs
/// allocate too. Off, it costs the test of a flag; the developer tool turns it on to find what still makes garbage in play.
/// </summary>
public static class AllocationTrace
{
    private static readonly Dictionary<object, long> sites = [];

    public static bool IsOn { get; set; }

    /// <summary>Bytes by site since <see cref="Clear"/>.</summary>
    public static IReadOnlyDictionary<object, long> Sites => sites;

    /// <summary>What the counting itself allocated since <see cref="Clear"/>, to be taken off a frame's figure.</summary>
    public static long OwnBytes { get; private set; }

    public static void Clear()
    {
        sites.Clear();
        OwnBytes = 0;
    }

    internal static long Begin() => IsOn ? GC.GetAllocatedBytesForCurrentThread() : 0;

    internal static void End(object site, long before)
    {
        if (!IsOn) return;
        var after = GC.GetAllocatedBytesForCurrentThread();
        if (after == before) return;
        CollectionsMarshal.GetValueRefOrAddDefault(sites, site, out _) += after - before;
        OwnBytes += GC.GetAllocatedBytesForCurrentThread() - after;
    }
}
