/*
 * Measures the balance of the runner by letting bots play it. Run takes each chosen profile and
 * level to Report, which calls Play once per world, in parallel, each call in a sandbox with its
 * own statics. The results come back as plain records, are tallied and printed, and decide the
 * verdict that Run returns.
 */
namespace Fluffins.Playtest;

public sealed record RunResult(int World, int Seed, RunEnd End, float Seconds, int Losses, string[] Faults);

/// <summary>Plays the runner many times over with each kind of bot, and prints how they fare.</summary>
public static class RunsCommand
{
    /// <summary>
    /// Bounds in seconds on the median winning time; Tally applies them to neither the skilled nor
    /// the idle bot.
    /// </summary>
    private const float ShortestRun = 45, LongestRun = 150;

    /// <summary>
    /// Plays a level once for each seed, all in one application, which spares compiling the game again each time.
    /// </summary>
    public static RunResult[] Play(int world, int level, string profileName, int firstSeed, int seeds) => Fresh.Run(player =>
    {
        player.LaunchRunner(world, level);
        var profile = BotProfile.All.First(known => known.Name == profileName);
        // ToArray forces the lazy runs to happen one after another while the application still
        // exists.
        return Enumerable.Range(firstSeed, seeds).Select(seed =>
        {
            player.RestartRunner(world, level, seed);
            using var watch = new RunWatch();
            var end = new RunnerBot(player, profile, seed).Play(eachFrame: watch.Check);
            return new RunResult(world, seed, end, TimeManager.Instance!.time, watch.Losses, [.. watch.Faults]);
        }).ToArray();
    });

    internal static bool Run(Arguments arguments)
    {
        var seeds = arguments.Number("seeds", 20);
        var levels = arguments.Levels();
        var isFine = true;
        Console.WriteLine($"{Tally.Heading}   heroes lost");
        foreach (var profile in arguments.Only(BotProfile.All, known => known.Name))
        {
            // &= does not short-circuit, so later levels are still played and printed after a
            // failure.
            foreach (var level in levels) isFine &= Report(profile, level, seeds);
        }
        return isFine;
    }

    private static bool Report(BotProfile profile, int level, int seeds)
    {
        // Each world gets its own block of seeds: with 20, world 0 plays 1 to 20 and world 1 plays
        // 21 to 40. Levels count from 1 here but from 0 in Play.
        var runs = Enumerable.Range(0, LevelManager.GradesCount).AsParallel().AsOrdered()
            .SelectMany(world => Play(world, level - 1, profile.Name, world * seeds + 1, seeds)).ToList();
        var wins = runs.Where(run => run.End == RunEnd.Won).Select(run => (run.World, run.Seconds));
        var tally = new Tally(profile, level, seeds, [.. wins]);
        Console.WriteLine($"{tally}{runs.Average(run => run.Losses),18:0.0}");

        var faults = runs.SelectMany(run => run.Faults.Select(fault => $"  world {run.World}, seed {run.Seed}: {fault}"))
            .ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 && tally.IsFair(ShortestRun, LongestRun);
    }
}
