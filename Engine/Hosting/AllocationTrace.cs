using System.Runtime.InteropServices;

namespace Fluffins.Engine;

/// <summary>
/// Counts what the game's code allocates on the main thread, by what ran it: a component's repeating hook or start (by its
/// type), a step of a routine (by the routine's type) or a listener (by its delegate). A site counts what those it runs
/// allocate too. What the frame allocates outside every site is charged to the part of the frame it fell in (by its name,
/// see <see cref="Mark"/>). Off, it costs the test of a flag; the developer tool turns it on to find what still makes
/// garbage in play.
/// </summary>
public static class AllocationTrace
{
    private static readonly Dictionary<object, long> sites = [];
    private static long partBegan, inSites;
    private static int depth;

    public static bool IsOn { get; set; }

    /// <summary>Bytes by site since <see cref="Clear"/>.</summary>
    public static IReadOnlyDictionary<object, long> Sites => sites;

    /// <summary>What the counting itself allocated since <see cref="Clear"/>, to be taken off a frame's figure.</summary>
    public static long OwnBytes { get; private set; }

    /// <summary>Forgets the sites, and begins a part of the frame.</summary>
    public static void Clear()
    {
        sites.Clear();
        (OwnBytes, depth, inSites) = (0, 0, 0);
        partBegan = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>
    /// Ends a part of the frame, so named, and charges it with what it allocated outside every site, such as an engine
    /// service's own work.
    /// </summary>
    public static void Mark(string part)
    {
        if (!IsOn) return;
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (now - partBegan - inSites > 0) Charge(part, now - partBegan - inSites, now);
        (partBegan, inSites) = (GC.GetAllocatedBytesForCurrentThread(), 0);
    }

    internal static long Begin()
    {
        if (!IsOn) return 0;
        depth++;
        return GC.GetAllocatedBytesForCurrentThread();
    }

    internal static void End(object site, long before)
    {
        if (!IsOn || depth == 0) return;
        var after = GC.GetAllocatedBytesForCurrentThread();
        if (--depth == 0) inSites += after - before;
        if (after != before) Charge(site, after - before, after);
    }

    private static void Charge(object site, long bytes, long now)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(sites, site, out _) += bytes;
        var own = GC.GetAllocatedBytesForCurrentThread() - now;
        OwnBytes += own;
        // Within a site, the site's own figure holds what the counting took; outside, no part should be charged with it.
        if (depth == 0) inSites += own;
    }
}
