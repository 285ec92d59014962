namespace Fluffins.Playtest;

/// <summary>
/// Tells where quiet frames allocate: how much each such frame took, by scene, and which sites of the game's code
/// allocated in them, as <see cref="AllocationTrace"/> counts them. A site's figure holds what it ran, so a listener that
/// starts a tween is charged with the tween too, and so is the tweens' update that called it.
/// </summary>
internal sealed class AllocationSites
{
    private const int Shown = 25;

    private readonly Dictionary<(string Scene, long Bytes), int> sizes = [];
    private readonly Dictionary<string, (int Frames, long Bytes)> sites = [];
    private int frames;

    /// <summary>Starts counting for a frame, and gives back what the counting itself took in the last.</summary>
    public static void BeginFrame()
    {
        AllocationTrace.Clear();
        AllocationTrace.IsOn = true;
    }

    public static long EndFrame()
    {
        AllocationTrace.IsOn = false;
        return AllocationTrace.OwnBytes;
    }

    public void Note(long bytes)
    {
        frames++;
        var key = (Stage.Active.Name, bytes);
        sizes[key] = sizes.GetValueOrDefault(key) + 1;
        foreach (var (site, allocated) in AllocationTrace.Sites)
        {
            var name = NameOf(site);
            var (count, sum) = sites.GetValueOrDefault(name);
            sites[name] = (count + 1, sum + allocated);
        }
    }

    public void Print()
    {
        Console.WriteLine($"Quiet frames that allocate, by scene and bytes ({frames} in all):");
        foreach (var ((scene, bytes), count) in sizes.OrderByDescending(size => size.Value).Take(Shown))
            Console.WriteLine($"  {count,7} x {bytes,6} bytes in {scene}");
        Console.WriteLine("Sites in them, by the frames in which they allocate:");
        foreach (var (name, (count, bytes)) in sites.OrderByDescending(site => site.Value.Frames).Take(Shown))
            Console.WriteLine($"  {count,7} frames, {bytes / count,6} bytes a frame: {name}");
    }

    private static string NameOf(object site) => site switch
    {
        Delegate listener => $"listener {listener.Method.DeclaringType?.FullName}.{listener.Method.Name}",
        Type type when type.IsAssignableTo(typeof(System.Collections.IEnumerator)) => $"routine {type.FullName}",
        Type type => $"component {type.FullName}",
        string part => $"outside every site, in {part}",
        _ => $"{site}",
    };
}
