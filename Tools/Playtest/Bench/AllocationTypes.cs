using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Fluffins.Playtest;

/// <summary>
/// Names the types that quiet frames allocate, from the runtime's sampled allocation events, matched to the frames by the
/// main thread and the time. The runtime sends every allocation only when those events were asked for at its start
/// (otherwise it sends one now and then), so the trial is then run with them on in its environment; the sampling is by
/// type, so a type allocated often may be missed, but a rare one, which is what a quiet frame's is, shows.
/// </summary>
internal sealed partial class AllocationTypes : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords SampledAllocations = (EventKeywords)0x200000;
    private static readonly TimeSpan Margin = TimeSpan.FromMilliseconds(0.5);

    private readonly ConcurrentQueue<(DateTime Time, IntPtr Type, long Bytes)> seen = new();
    private readonly List<(DateTime From, DateTime To, string Label)> frames = [];
    private readonly int mainThread = GetThreadId();

    public DateTime FrameBegan { get; private set; }

    public void BeginFrame() => FrameBegan = DateTime.UtcNow;

    public void Note(string label) => frames.Add((FrameBegan, DateTime.UtcNow, label));

    public void Print()
    {
        // The events reach the listener on a thread of their own, a little after they happened.
        Thread.Sleep(2000);
        var events = seen.ToArray();
        Console.WriteLine($"Types allocated by the main thread in them ({events.Length} allocation events seen in all):");
        foreach (var (from, to, label) in frames)
        {
            Console.WriteLine(label);
            var near = events.Where(e => e.Time >= from - Margin && e.Time <= to + Margin)
                .GroupBy(e => e.Type).Select(group => (Name: NameOf(group.Key), Bytes: group.Sum(e => e.Bytes), Count: group.Count()));
            foreach (var (name, bytes, count) in near.OrderByDescending(type => type.Bytes))
                Console.WriteLine($"      {count,4} x {name}, {bytes} bytes");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents) EnableEvents(source, EventLevel.Verbose, SampledAllocations);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCSampledObjectAllocation", StringComparison.Ordinal) != true || e.Payload is null) return;
        if (e.OSThreadId != mainThread) return;
        var type = e.Payload[1] is IntPtr pointer ? pointer : (IntPtr)(long)Convert.ToUInt64(e.Payload[1]);
        seen?.Enqueue((e.TimeStamp, type, (long)Convert.ToUInt64(e.Payload[3])));
    }

    private static string NameOf(IntPtr type)
    {
        try
        {
            return Type.GetTypeFromHandle(RuntimeTypeHandle.FromIntPtr(type))?.FullName ?? $"type {type:x}";
        }
        catch (ArgumentException)
        {
            return $"type {type:x}";
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
