using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>
/// Kills the saving game again and again, at a random moment or just as a new preference file starts to be written, and
/// starts it again on the same folder. Each start must load, and bring back everything the game held a second before.
/// </summary>
public static class KillsCommand
{
    private static readonly long Second = Stopwatch.Frequency;

    internal static bool Run(Arguments arguments)
    {
        var total = arguments.Number("kills", 200);
        var lanes = Math.Min(total, arguments.Number("lanes", 6));
        var left = total;
        var results = new List<Start>[lanes];
        Parallel.For(0, lanes, new() { MaxDegreeOfParallelism = lanes }, lane =>
        {
            using var folder = new TempFolder();
            var luck = new Random(lane + 1);
            var starts = results[lane] = [];
            Start? before = null;
            for (var count = 0; ; count++)
            {
                var last = Interlocked.Decrement(ref left) < 0;
                var start = StartAndKill(folder.Path, lane * 1000 + count, luck, before, last);
                starts.Add(before = start);
                if (last || start.Fault is not null) break;
            }
        });

        var starts = results.SelectMany(lane => lane).ToList();
        var faults = starts.Where(start => start.Fault is not null).Select(start => start.Fault!).ToList();
        var kills = starts.Where(start => start.KilledAt > 0).ToList();
        var lost = starts.Where(start => start.Lost is not null).Select(start => start.Lost!.Value).DefaultIfEmpty(0).ToList();
        Console.WriteLine($"{kills.Count} kills, {kills.Count(kill => kill.DuringWrite)} of them on a preference file being written; "
            + $"{kills.Count(kill => kill.CutShort)} left a half-written file behind.");
        Console.WriteLine($"{kills.Count(kill => kill.InStall)} kills found the game more than 0.1 s into a frame.");
        Console.WriteLine($"Lost on the next start: {lost.Average() * 1000:0} ms on average, {lost.Max() * 1000:0} ms at worst.");
        Console.WriteLine($"A start took {starts.Average(start => start.LoadSeconds):0.0} s on average to load and show its first scene.");
        faults.ForEach(fault => Console.WriteLine($"  {fault}"));
        Console.WriteLine($"{faults.Count} faults.");
        return faults.Count == 0 && kills.Count >= total;
    }

    /// <param name="Held">Each count the game held, with the moment it held it.</param>
    /// <param name="CutShort">The kill left a file that was still being written.</param>
    /// <param name="Lost">Seconds between the oldest change that did not come back and the kill before this start.</param>
    private sealed record Start(List<(long Count, long At)> Held, long KilledAt, bool DuringWrite, bool CutShort, double? Lost, double LoadSeconds, string? Fault)
    {
        public string Logged { get; init; } = "";

        /// <summary>The kill found the game more than a tenth of a second past its last frame, as a busy machine makes it.</summary>
        public bool InStall => Held.Count > 0 && KilledAt - Held.Max(change => change.At) > Second / 10;
    }

    private static Start StartAndKill(string folder, int seed, Random luck, Start? before, bool onlyLoad)
    {
        var (startedAt, launchedAt) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        using var game = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["saver", folder, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = game.StandardError.ReadToEndAsync();
        var lines = game.StandardOutput;
        var first = lines.ReadLine();
        if (first?.Split(' ') is not ["loaded", var kept, var stored, var unreadable])
            return Fail(game, $"start {seed} did not load: {errors.Result}");
        var load = Seconds(Stopwatch.GetTimestamp() - startedAt);
        var loaded = Math.Min(long.Parse(kept, Invariant), long.Parse(stored, Invariant));
        if (unreadable != "False") return Fail(game, $"start {seed}: the save store found its record unreadable");
        double? lost = null;
        if (before is { KilledAt: > 0 } kill)
        {
            var owed = kill.Held.Where(change => change.At <= kill.KilledAt - Second).Select(change => change.Count).DefaultIfEmpty(0).Max();
            var firstLost = kill.Held.Where(change => change.Count > loaded).Select(change => change.At).DefaultIfEmpty(kill.KilledAt).Min();
            lost = Seconds(kill.KilledAt - firstLost);
            if (loaded < owed)
            {
                var fault = $"start {seed}: came back with {loaded}, but {owed} was held a second before the kill; it logged: {kill.Logged}";
                return Fail(game, fault) with { Lost = lost };
            }
        }
        if (onlyLoad) return Fail(game, null) with { Lost = lost, LoadSeconds = load };

        // Half the kills fall at a random moment, half on the first sign of a preference file being written.
        var duringWrite = luck.Next(2) == 0;
        using var watch = new FileSystemWatcher(folder, "preferences.json.new");
        using var writing = new ManualResetEventSlim();
        watch.Created += (_, _) => writing.Set();
        watch.Changed += (_, _) => writing.Set();
        var held = new List<(long Count, long At)>();
        var reader = Task.Run(() =>
        {
            for (string? line; (line = lines.ReadLine()) is not null;)
                if (line.Split(' ') is ["held", var count, var at, "end"]) held.Add((long.Parse(count, Invariant), long.Parse(at, Invariant)));
        });
        Thread.Sleep(TimeSpan.FromSeconds(float.Lerp(0.2f, 4, luck.NextSingle())));
        if (duringWrite)
        {
            watch.EnableRaisingEvents = true;
            // A kill that waited in vain for a write falls at a random moment after all, and is counted so.
            duringWrite = writing.Wait(TimeSpan.FromSeconds(5));
        }
        var killedAt = Stopwatch.GetTimestamp();
        if (game.HasExited) return Fail(game, $"start {seed} ended by itself: {errors.Result}");
        game.Kill();
        game.WaitForExit();
        reader.Wait();
        var draft = new FileInfo(Path.Combine(folder, "preferences.json.new"));
        var cutShort = draft.Exists && draft.LastWriteTimeUtc >= launchedAt;
        return new(held, killedAt, duringWrite, cutShort, lost, load, null) { Logged = errors.Result.ReplaceLineEndings(" / ") };
    }

    private static Start Fail(Process game, string? fault)
    {
        if (!game.HasExited) game.Kill();
        return new([], 0, false, false, null, 0, fault);
    }

    private static double Seconds(long ticks) => (double)ticks / Second;

    private static readonly IFormatProvider Invariant = System.Globalization.CultureInfo.InvariantCulture;
}
