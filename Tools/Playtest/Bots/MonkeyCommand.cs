namespace Fluffins.Playtest;

/// <summary>
/// Lets the monkey loose on the whole game, one data folder a seed, restarting the application now and then. It falls short on
/// any logged error, a screen with no way on, game time frozen with no panel open, a negative balance, or progress that a
/// restart loses.
/// </summary>
public static class MonkeyCommand
{
    /// <summary>What a restart must bring back: the levels won, and the coins.</summary>
    private readonly record struct Held(int Levels, int Coins)
    {
        public static Held Now(Player player) => new(
            Enumerable.Range(0, LevelManager.GradesCount).Sum(grade => Preferences.GetInt(LevelKeys.CompleteCount(grade))), player.Coins);

        public bool Covers(Held kept) => Levels >= kept.Levels && Coins >= kept.Coins;
    }

    private sealed record Outcome(double Seconds, double Frozen, Held Loaded, Held Kept, string[] Scenes, string[] Faults);

    internal static bool Run(Arguments arguments)
    {
        var minutes = arguments.Number("minutes", 6);
        int[] seeds = arguments.Option("seed") is null
            ? [.. Enumerable.Range(1, arguments.Number("seeds", 100))]
            : [arguments.Number("seed", 1)];
        var outcomes = new (int seed, List<string> Faults, double seconds, double frozen, HashSet<string> scenes)[seeds.Length];
        Parallel.For(0, seeds.Length, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var faults = Play(seeds[i], minutes * 60, out var seconds, out var frozen, out var scenes, out var kept);
            outcomes[i] = (seeds[i], faults, seconds, frozen, scenes);

            // As each seed ends, so that a seed that hangs shows which it is.
            Console.WriteLine($"seed {seeds[i]}: {seconds / 60:0.0} minutes, {kept.Levels} levels won, {kept.Coins} coins, "
                + $"{outcomes[i].Faults.Count} faults");
            outcomes[i].Faults.ForEach(fault => Console.WriteLine($"  seed {seeds[i]}: {fault}"));
        });

        var faults = outcomes.SelectMany(outcome => outcome.Faults.Select(fault => $"  seed {outcome.seed}: {fault}")).ToList();
        var scenesSeen = outcomes.SelectMany(outcome => outcome.scenes).Distinct().Order().ToList();
        Console.WriteLine($"{outcomes.Sum(outcome => outcome.seconds) / 3600:0.0} hours of play over {seeds.Length} seeds, "
            + $"in {scenesSeen.Count} scenes: {string.Join(", ", scenesSeen)}");
        Console.WriteLine($"Game time stood still in view for {outcomes.Sum(outcome => outcome.frozen) / 60:0.0} minutes in all.");
        faults.Take(40).ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults.");
        return faults.Count == 0;
    }

    /// <summary>Plays one seed in stints of a few minutes each, every one a fresh start on the same data folder.</summary>
    private static List<string> Play(
        int seed, double seconds, out double played, out double frozen, out HashSet<string> scenes, out Held kept)
    {
        var luck = new Random(seed);
        using var folder = new TempFolder();
        (played, frozen, scenes) = (0, 0, []);
        kept = seed % 2 == 0 ? StartAsVeteran(folder.Path, luck) : default;
        List<string> faults = [];
        for (int stint = 0; played < seconds && faults.Count == 0; stint++)
        {
            var length = Math.Min(seconds - played, float.Lerp(60, 240, luck.NextSingle()));
            var setup = new Setup { Seed = seed * 100 + stint, DataFolder = folder.Path };
            try
            {
                var result = Fresh.Run(setup, player => Stint(player, new Random(setup.Seed), length));
                if (!result.Loaded.Covers(kept)) faults.Add($"a restart lost progress: {kept} was held, {result.Loaded} came back");
                (kept, played, frozen) = (result.Kept, played + result.Seconds, frozen + result.Frozen);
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

    /// <summary>
    /// Stores the progress of a player who is well into every world, past the lessons and with coins to spend, so that the
    /// monkey has something to lose and journals full of open levels.
    /// </summary>
    private const int LevelsInAWorld = 10;

    private static Held StartAsVeteran(string folder, Random luck) => Fresh.Run(new Setup { DataFolder = folder }, player =>
    {
        for (var grade = 0; grade < LevelManager.GradesCount; grade++)
        {
            var won = luck.Next(1, LevelsInAWorld + 1);
            Preferences.SetInt(LevelKeys.CompleteCount(grade), won);
            Preferences.SetInt(LevelKeys.Page(grade), Math.Min(won, LevelsInAWorld - 1));
        }
        Preferences.SetInt(MoneyManager.BalanceKey, luck.Next(100, 5000));
        Preferences.SetInt(CaptainBridgeManager.VisitedKey, 1);
        Preferences.SetInt(AdventureJournal.FirstOpenKey, 1);
        Preferences.SetInt(LevelKeys.FinalBattleTutorialComplete, 1);
        LevelManager.RunnerTutorialComplete();
        player.Launch();
        player.ForgoHints();
        return Held.Now(player);
    });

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
        var loaded = Held.Now(player);
        var monkey = new MonkeyBot(player, luck);
        monkey.Play((float)seconds);
        foreach (var refusal in Refusals.Where(refusal => player.Logged.Exists(entry => entry.Message.Contains(refusal))))
            player.ExpectError(refusal);
        return new(Clock.PreciseRealNow, monkey.FrozenSeconds, loaded, Held.Now(player), [.. monkey.ScenesSeen], [.. monkey.Faults]);
    }
}
