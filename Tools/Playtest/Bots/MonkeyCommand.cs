namespace Fluffins.Playtest;

/// <summary>
/// Lets the monkey loose on the whole game, one data folder a seed, restarting the application now and then. It falls short on
/// any logged error, a screen with no way on, time frozen with nothing to press, a negative balance, or progress that a
/// restart loses.
/// </summary>
public static class MonkeyCommand
{
    private sealed record Outcome(double Seconds, int Progress, int Coins, string[] Scenes, string[] Faults, int LoadedProgress);

    internal static bool Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes", 6);
        int[] seeds = arguments.Option("seed") is null
            ? [.. Enumerable.Range(1, arguments.Number("seeds", 100))]
            : [arguments.Number("seed", 1)];
        var outcomes = new (int seed, List<string> Faults, double seconds, HashSet<string> scenes)[seeds.Length];
        Parallel.For(0, seeds.Length, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            outcomes[i] = (seeds[i], Play(seeds[i], minutes * 60, out var seconds, out var scenes), seconds, scenes);

            // As each seed ends, so that a seed that hangs shows which it is.
            Console.WriteLine($"seed {seeds[i]}: {seconds / 60:0.0} minutes, {outcomes[i].Faults.Count} faults");
            outcomes[i].Faults.ForEach(fault => Console.WriteLine($"  seed {seeds[i]}: {fault}"));
        });

        var faults = outcomes.SelectMany(outcome => outcome.Faults.Select(fault => $"  seed {outcome.seed}: {fault}")).ToList();
        var scenesSeen = outcomes.SelectMany(outcome => outcome.scenes).Distinct().Order().ToList();
        Console.WriteLine($"{outcomes.Sum(outcome => outcome.seconds) / 3600:0.0} hours of play over {seeds.Length} seeds, "
            + $"in {scenesSeen.Count} scenes: {string.Join(", ", scenesSeen)}");
        faults.Take(40).ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults.");
        return faults.Count == 0;
    }

    /// <summary>Plays one seed in stints of a few minutes each, every one a fresh start on the same data folder.</summary>
    private static List<string> Play(int seed, double seconds, out double played, out HashSet<string> scenes)
    {
        var luck = new Random(seed);
        using var folder = new TempFolder();
        (played, scenes) = (0, []);
        List<string> faults = [];
        var kept = 0;
        for (int stint = 0; played < seconds && faults.Count == 0; stint++)
        {
            var length = Math.Min(seconds - played, float.Lerp(60, 240, luck.NextSingle()));
            var setup = new Setup { Seed = seed * 100 + stint, DataFolder = folder.Path };
            try
            {
                var result = Fresh.Run(setup, player => Stint(player, new Random(setup.Seed), length));
                if (result.LoadedProgress < kept) faults.Add($"a restart lost progress: {kept} levels were won, {result.LoadedProgress} came back");
                (kept, played) = (result.Progress, played + result.Seconds);
                scenes.UnionWith(result.Scenes);
                faults.AddRange(result.Faults);
            }
            catch (Exception problem)
            {
                faults.Add($"stint {stint + 1}: {problem.Message}");
            }
        }
        return faults;
    }

    // What the game rightly says when fingers come faster than it can follow.
    private static readonly string[] Refusals = ["There is still a transition to the scene"];

    // Where a stint may begin besides the title screen, so that every screen gets its share of fingers.
    private static readonly Scenes[] Openings =
        [Scenes.LevelSelectScene, Scenes.Shop, Scenes.MainScene, Scenes.FinalBattle, Scenes.RunnerTutorial, Scenes.FinalBattleTutorial];

    private static Outcome Stint(Player player, Random luck, double seconds)
    {
        var opening = luck.Next(Openings.Length + 2) is var pick && pick < Openings.Length ? Openings[pick] : Scenes.MainMenu;
        if (opening is Scenes.MainScene or Scenes.FinalBattle)
            player.LaunchLevel(opening, luck.Next(LevelManager.GradesCount), luck.Next(10));
        else
            player.Launch(opening);
        var loaded = Progress();
        var monkey = new MonkeyBot(player, luck);
        monkey.Play((float)seconds);
        foreach (var refusal in Refusals.Where(refusal => player.Logged.Exists(entry => entry.Message.Contains(refusal))))
            player.ExpectError(refusal);
        return new(Clock.PreciseRealNow, Progress(), player.Coins, [.. monkey.ScenesSeen], [.. monkey.Faults], loaded);
    }

    private static int Progress() =>
        Enumerable.Range(0, LevelManager.GradesCount).Sum(grade => Preferences.GetInt(LevelKeys.CompleteCount(grade)));
}
