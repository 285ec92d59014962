using System.Collections.Concurrent;

namespace Fluffins.Playtest;

public sealed record RunResult(RunEnd End, float Seconds, int Losses, string[] Faults);

/// <summary>Plays the runner many times over with each kind of bot, and prints how they fare.</summary>
public static class RunsCommand
{
    private const float ShortestRun = 45, LongestRun = 150;

    public static RunResult PlayOne(int world, int level, int seed, string profileName) => Fresh.Run(new Setup { Seed = seed }, player =>
    {
        player.LaunchRunner(world, level);
        var watch = new RunWatch();
        var end = new RunnerBot(player, BotProfile.All.First(known => known.Name == profileName)).Play(eachFrame: watch.Check);
        return new RunResult(end, TimeManager.Instance!.time, watch.Losses, [.. watch.Faults]);
    });

    internal static bool Run(Arguments arguments)
    {
        var seeds = arguments.Number("seeds", 20);
        var levels = arguments.Levels();
        var isFine = true;
        Console.WriteLine($"{Tally.Heading}   heroes lost");
        foreach (var profile in arguments.Only(BotProfile.All, known => known.Name))
        {
            foreach (var level in levels) isFine &= Report(profile, level, seeds);
        }
        return isFine;
    }

    private static bool Report(BotProfile profile, int level, int seeds)
    {
        ConcurrentBag<(int World, int Seed, RunResult Result)> runs = [];
        Parallel.For(0, LevelManager.GradesCount * seeds, i =>
            runs.Add((i / seeds, i + 1, PlayOne(i / seeds, level - 1, i + 1, profile.Name))));

        var wins = runs.Where(run => run.Result.End == RunEnd.Won).Select(run => (run.World, run.Result.Seconds));
        var tally = new Tally(profile, level, seeds, [.. wins]);
        Console.WriteLine($"{tally}{runs.Average(run => run.Result.Losses),18:0.0}");

        var faults = runs.OrderBy(run => run.Seed).SelectMany(run => run.Result.Faults.Select(fault => $"  world {run.World}, seed {run.Seed}: {fault}")).ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 && tally.IsFair(ShortestRun, LongestRun);
    }
}
