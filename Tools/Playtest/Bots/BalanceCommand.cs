namespace Fluffins.Playtest;

/// <summary>How one attempt at a whole level went: its run, then its battle, with no continue and no retry.</summary>
public sealed record LevelAttempt(bool IsRunWon, bool IsWon, float RunSeconds, float BattleSeconds, int Stars);

/// <summary>
/// Plays every level, run and battle together, with each kind of bot, and prints who wins how often, how long it takes and
/// how many stars it earns. It falls short where the game would be unfair to a small child or too easy for anyone.
/// </summary>
public static class BalanceCommand
{
    private const float ShortestRun = 45, LongestRun = 150, ShortestBattle = 30, LongestBattle = 90;

    // Share of wins: the child nearly always wins the first level and often the last, and falls steadily between them.
    private const float FirstLevelWins = 0.9f, LastLevelWins = 0.4f;

    /// <summary>Enough that a level plainly easier than the one before it stands out from chance.</summary>
    private const int Seeds = 100;

    internal static bool Run(Arguments arguments)
    {
        var seeds = arguments.Number("seeds", Seeds);
        var levels = Enumerable.Range(1, 10).ToArray();
        var profiles = arguments.Only(BotProfile.All, known => known.Name);
        var jobs = (from world in Enumerable.Range(0, LevelManager.GradesCount) from level in levels select (world, level)).ToList();

        var results = jobs.AsParallel().WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(job => (job.world, job.level, Attempts: Play(job.world, job.level - 1, profiles, seeds))).ToList();

        var shortfalls = new List<string>();
        var childShares = new List<List<float>>();
        Console.WriteLine("world  level | skilled: won  3 stars | child: won  runs  won runs s (10%, median, 90%)  battle s (median)  stars 1/2/3 | idle: won");
        foreach (var world in Enumerable.Range(0, LevelManager.GradesCount))
        {
            var shares = new List<float>();
            foreach (var level in levels)
            {
                var row = results.Single(result => result.world == world && result.level == level).Attempts;
                Console.WriteLine(Row(world, level, row));
                shortfalls.AddRange(Judge(world, level, row));
                if (row.TryGetValue(BotProfile.Child.Name, out var child)) shares.Add(Share(child));
            }
            shortfalls.AddRange(Rises($"world {world + 1}", shares, seeds));
            childShares.Add(shares);
        }

        // The worlds share their level records, so together they judge the records with four times the seeds.
        if (profiles.Contains(BotProfile.Child))
        {
            var together = levels.Select(level => childShares.Average(shares => shares[level - 1])).ToList();
            Console.WriteLine($"every world: child won {string.Join(" ", together.Select(share => $"{share:P0}"))}");
            shortfalls.AddRange(Rises("every world", together, seeds * LevelManager.GradesCount));
        }

        Console.WriteLine(FallingShares.Rule(seeds, LevelManager.GradesCount));
        shortfalls.ForEach(shortfall => Console.WriteLine($"  {shortfall}"));
        Console.WriteLine(shortfalls.Count == 0 ? "Every level is fair." : $"{shortfalls.Count} shortfalls.");
        return shortfalls.Count == 0;
    }

    private static IEnumerable<string> Rises(string where, List<float> shares, int seeds) =>
        FallingShares.Rises(shares, seeds).Select(rise => $"{where}, level {rise.Level}: the child won "
            + $"{shares[rise.Level - 1]:P0}, more than the {shares[rise.From - 1]:P0} of level {rise.From} by more than chance");

    /// <summary>Plays one level once a seed with each bot, all in one application, which spares compiling the game again.</summary>
    public static Dictionary<string, LevelAttempt[]> Play(int world, int level, BotProfile[] profiles, int seeds) =>
        Fresh.Run(player =>
        {
            player.LaunchRunner(world, level);
            LevelManager.RunnerTutorialComplete();
            LevelManager.FinalBattleTutorialComplete();
            player.ForgoHints();
            return profiles.ToDictionary(profile => profile.Name, profile => Enumerable.Range(1, seeds)
                .Select(seed => Attempt(player, world, level, profile, world * 1000 + level * 100 + seed)).ToArray());
        });

    private static LevelAttempt Attempt(Player player, int world, int level, BotProfile profile, int seed)
    {
        player.RestartRunner(world, level, seed);
        if (new RunnerBot(player, profile, seed).Play() != RunEnd.Won) return new(false, false, TimeManager.Instance!.time, 0, 0);

        var runSeconds = TimeManager.Instance!.time;
        player.TapWhenReady("WellDonePanel/Next");
        player.WaitForScene(Scenes.FinalBattle);
        var end = new BattleBot(player, profile, seed).Play();
        var total = TimeManager.Instance!.time;
        return end == BattleEnd.Won
            ? new(true, true, runSeconds, total - runSeconds, StarsFor(level, total))
            : new(true, false, runSeconds, total - runSeconds, 0);
    }

    /// <summary>The stars for a level's time, run and battle together, graded as the win menu and the journal grade them.</summary>
    public static int StarsFor(int level, float seconds)
    {
        var stars = new StarsVisualizer().WithLimitsOf((LevelManager.Levels)level);
        return stars.TryGrade(seconds) ? stars.starsCount : 0;
    }

    private static IEnumerable<string> Judge(int world, int level, Dictionary<string, LevelAttempt[]> row)
    {
        var where = $"world {world + 1}, level {level}:";
        if (row.TryGetValue(BotProfile.Skilled.Name, out var skilled) && !skilled.Any(attempt => attempt.Stars == 3))
            yield return $"{where} the skilled bot never earned three stars";
        if (row.TryGetValue(BotProfile.Idle.Name, out var idle) && idle.Any(attempt => attempt.IsWon))
            yield return $"{where} a player who does nothing won";
        if (!row.TryGetValue(BotProfile.Child.Name, out var child)) yield break;

        var share = Share(child);
        if (level == 1 && share < FirstLevelWins) yield return $"{where} the child won {share:P0}, not {FirstLevelWins:P0}";
        if (level == 10 && share < LastLevelWins) yield return $"{where} the child won {share:P0}, not {LastLevelWins:P0}";

        // A run that is won still has its length judged when every battle after it is lost.
        var runs = child.Where(attempt => attempt.IsRunWon).ToArray();
        var run = Median(runs, attempt => attempt.RunSeconds);
        if (runs.Length > 0 && run is < ShortestRun or > LongestRun) yield return $"{where} the child's run took {run:0} s";

        var wins = child.Where(attempt => attempt.IsWon).ToArray();
        if (wins.Length == 0) yield break;
        var battle = Median(wins, win => win.BattleSeconds);
        if (battle is < ShortestBattle or > LongestBattle) yield return $"{where} the child's battle took {battle:0} s";
        if (wins.Count(win => win.Stars == 3) * 2 > wins.Length) yield return $"{where} the child mostly earned three stars";
    }

    private static string Row(int world, int level, Dictionary<string, LevelAttempt[]> row)
    {
        var cells = $"{world + 1,5}  {level,5} |";
        cells += row.TryGetValue(BotProfile.Skilled.Name, out var skilled)
            ? $"{Share(skilled),13:P0}{skilled.Count(attempt => attempt.Stars == 3),9} |" : $"{"",22} |";
        if (row.TryGetValue(BotProfile.Child.Name, out var child))
        {
            var wins = child.Where(attempt => attempt.IsWon).ToArray();
            var runs = child.Where(attempt => attempt.IsRunWon).Select(attempt => attempt.RunSeconds).Order().ToArray();
            var runsWon = (float)child.Count(attempt => attempt.IsRunWon) / child.Length;
            cells += $"{Share(child),6:P0} {runsWon,5:P0}  {Percentile(runs, 1),9:0} {Percentile(runs, 5),6:0} {Percentile(runs, 9),6:0}"
                + $"{Median(wins, win => win.BattleSeconds),19:0}  "
                + $"{string.Join('/', Enumerable.Range(1, 3).Select(stars => wins.Count(win => win.Stars == stars))),11} |";
        }
        if (row.TryGetValue(BotProfile.Idle.Name, out var idle)) cells += $"{Share(idle),10:P0}";
        return cells;
    }

    private static float Share(LevelAttempt[] attempts) => (float)attempts.Count(attempt => attempt.IsWon) / attempts.Length;

    private static float Median(LevelAttempt[] attempts, Func<LevelAttempt, float> of) =>
        Percentile([.. attempts.Select(of).Order()], 5);

    private static float Percentile(float[] sorted, int tenths) => sorted.Length == 0 ? 0 : sorted[sorted.Length * tenths / 10];
}
