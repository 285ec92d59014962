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
        var end = new RunnerBot(player, Profiles.First(known => known.Name == profileName)).Play(eachFrame: watch.Check);
        return new RunResult(end, TimeManager.Instance!.time, watch.Losses, [.. watch.Faults]);
    });

    internal static bool Run(Arguments arguments)
    {
        var seeds = arguments.Number("seeds", 20);
        var levels = (arguments.Option("levels") ?? "1,5,10").Split(',').Select(word => int.TryParse(word, out var level) && level is >= 1 and <= 10
            ? level
            : throw new UsageException("--levels takes numbers from 1 to 10, with commas between them.")).ToArray();
        var isFine = true;
        Console.WriteLine("bot      level   won in Jungle, Winter, Desert, Volcano   all   seconds (10%, median, 90%)   heroes lost");
        foreach (var profile in arguments.Only(Profiles, known => known.Name))
        {
            foreach (var level in levels) isFine &= Report(profile, level, seeds);
        }
        return isFine;
    }

    private static BotProfile[] Profiles => [BotProfile.Skilled, BotProfile.Child, BotProfile.Idle];

    private static bool Report(BotProfile profile, int level, int seeds)
    {
        ConcurrentBag<(int World, int Seed, RunResult Result)> runs = [];
        Parallel.For(0, LevelManager.GradesCount * seeds, i =>
            runs.Add((i / seeds, i + 1, PlayOne(i / seeds, level - 1, i + 1, profile.Name))));

        var wins = runs.Where(run => run.Result.End == RunEnd.Won).ToList();
        var byWorld = Enumerable.Range(0, LevelManager.GradesCount).Select(world => $"{wins.Count(run => run.World == world),6}/{seeds}");
        var times = wins.Select(run => run.Result.Seconds).Order().ToList();
        var (share, median) = ((float)wins.Count / runs.Count, times.ElementAtOrDefault(times.Count / 2));
        Console.WriteLine($"{profile.Name,-8} {level,5}   {string.Concat(byWorld),-38} {share * 100,4:0}%   "
            + $"{times.ElementAtOrDefault(times.Count / 10),8:0} {median,6:0} {times.ElementAtOrDefault(times.Count * 9 / 10),6:0}"
            + $"{runs.Average(run => run.Result.Losses),18:0.0}");

        var faults = runs.OrderBy(run => run.Seed).SelectMany(run => run.Result.Faults.Select(fault => $"  world {run.World}, seed {run.Seed}: {fault}")).ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count == 0 && (profile == BotProfile.Skilled ? share == 1
            : profile == BotProfile.Idle ? share == 0
            : share >= (level == 1 ? 0.9f : 0.4f) && median is >= ShortestRun and <= LongestRun);
    }
}
