namespace Fluffins.Playtest;

/// <summary>
/// Tells where quiet frames allocate: how much each such frame took, by scene, and which sites of the game's code
/// allocated in them, as <see cref="AllocationTrace"/> counts them. A site's figure holds what it ran, so a listener that
/// starts a tween is charged with the tween too, and so is the tweens' update that called it.
/// </summary>
internal sealed class AllocationSites(AllocationTypes? types = null)
{
    private const int Shown = 25;

    // What the log was told in the frame: a warning or an exception often says what allocated. Made roomy, so that
    // noting an entry takes nothing from the frame's figure.
    private static readonly List<LogEntry> logged = new(64);

    private readonly Dictionary<(string Scene, long Bytes), int> sizes = [];
    private readonly Dictionary<string, (int Frames, long Bytes)> sites = [];
    private readonly List<string> each = [];
    private int frames;

    /// <summary>Starts counting for a frame, and gives back what the counting itself took in the last.</summary>
    /// <summary>Also names the types that quiet frames allocate; null unless asked for.</summary>
    public AllocationTypes? Types => types;

    static AllocationSites() => Log.Written += static entry =>
    {
        if (AllocationTrace.IsOn && logged.Count < logged.Capacity) logged.Add(entry);
    };

    public static void BeginFrame()
    {
        logged.Clear();
        AllocationTrace.Clear();
        AllocationTrace.IsOn = true;
    }

    public static long EndFrame()
    {
        AllocationTrace.IsOn = false;
        return AllocationTrace.OwnBytes;
    }

    /// <param name="collected">A collection ran in the frame.</param>
    public void Note(long bytes, bool collected)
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
        types?.Note($"  frame {Clock.Frame}, {bytes} bytes in {Stage.Active.Name}");
        if (each.Count < Shown)
        {
            var named = AllocationTrace.Sites.Select(site => $"{NameOf(site.Key)} {site.Value}")
                .Concat(logged.Select(static entry => $"logged {entry}"));
            var collection = collected ? ", a collection in it" : "";
            each.Add($"  frame {Clock.Frame}, {bytes} bytes in {Stage.Active.Name}{collection}: {string.Join("; ", named)}");
        }
        foreach (var entry in logged)
        {
            var name = $"logged {entry}";
            var (count, sum) = sites.GetValueOrDefault(name);
            sites[name] = (count + 1, sum + bytes);
        }
    }

    public void Print()
    {
        Console.WriteLine($"Quiet frames that allocate, by scene and bytes ({frames} in all):");
        foreach (var ((scene, bytes), count) in sizes.OrderByDescending(size => size.Value).Take(Shown))
            Console.WriteLine($"  {count,7} x {bytes,6} bytes in {scene}");
        Console.WriteLine("The first of them, each with its sites and what was logged in it:");
        each.ForEach(Console.WriteLine);
        Console.WriteLine("Sites in them, by the frames in which they allocate:");
        foreach (var (name, (count, bytes)) in sites.OrderByDescending(site => site.Value.Frames).Take(Shown))
            Console.WriteLine($"  {count,7} frames, {bytes / count,6} bytes a frame: {name}");
        types?.Print();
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
