namespace Fluffins.Playtest;

/// <param name="Settled">For a loss: it opened one menu, sent one report and cost one try, also after late monsters came.</param>
public sealed record BattleResult(int World, BattleEnd End, float Seconds, int Misses, bool Settled = true);

/// <summary>Plays the battle many times over with each kind of bot, and prints how they fare.</summary>
public static class BattlesCommand
{
    private const float ShortestBattle = 30, LongestBattle = 90;

    // Long enough for the monsters of a wave called just before the loss to reach the heroes.
    private const float AfterLoss = 12;

    /// <summary>
    /// Plays a level once for each seed, all in one application, which spares compiling the game again each time.
    /// </summary>
    public static BattleResult[] Play(int world, int level, BotProfile profile, int firstSeed, int seeds) => Fresh.Run(player =>
    {
        var (misses, reports) = (0, 0);
        EventsManager.OnHitThePortal += () => misses++;
        AnalyticsManager.OnLogEvent += (name, fields) => reports += IsLossReport(name, fields) ? 1 : 0;
        player.LaunchBattle(world, level);
        return Enumerable.Range(firstSeed, seeds).Select(seed =>
        {
            player.RestartLevel(Scenes.FinalBattle, world, level, seed);
            (misses, reports) = (0, 0);
            var tries = LevelManager.Instance!.failQuantity;
            var bot = new BattleBot(player, profile, seed);
            var end = bot.Play();
            var time = TimeManager.Instance!.time;
            if (end is not (BattleEnd.Failed or BattleEnd.GameOver)) return new BattleResult(world, end, time, misses);

            player.Seconds(AfterLoss);
            var screen = UIManagerFinalBattle.Instance;
            var menus = new[] { screen.winMenu, screen.failMenu, screen.endGameMenu }.Count(menu => menu.IsLive);
            var triesNow = end == BattleEnd.Failed ? tries + 1 : 0;
            var settled = menus == 1 && bot.End == end && reports == 1 && LevelManager.Instance.failQuantity == triesNow;
            return new BattleResult(world, end, time, misses, settled);
        }).ToArray();
    });

    internal static bool Run(Arguments arguments)
    {
        var (seeds, levels) = (arguments.Number("seeds", 20), arguments.Levels());
        var isFine = true;
        Console.WriteLine($"{Tally.Heading}        misses   losses settled");
        foreach (var profile in arguments.Only(BotProfile.All, known => known.Name))
        {
            foreach (var level in levels) isFine &= Report(profile, level, seeds);
        }
        return isFine;
    }

    private static bool IsLossReport(string name, OrderedDictionary<string, object?>? fields) =>
        name == "ProgressReport" && $"{fields?.Values.SingleOrDefault()}".EndsWith("_fail", StringComparison.Ordinal);

    private static bool Report(BotProfile profile, int level, int seeds)
    {
        var battles = Enumerable.Range(0, LevelManager.GradesCount).AsParallel()
            .SelectMany(world => Play(world, level - 1, profile, world * seeds + 1, seeds)).ToList();
        var wins = battles.Where(battle => battle.End == BattleEnd.Won).Select(battle => (battle.World, battle.Seconds));
        var losses = battles.Where(battle => battle.End is BattleEnd.Failed or BattleEnd.GameOver).ToList();
        var tally = new Tally(profile, level, seeds, [.. wins]);
        var settled = $"{losses.Count(loss => loss.Settled)}/{losses.Count}";
        Console.WriteLine($"{tally}{battles.Average(battle => battle.Misses),18:0.0}{settled,17}");
        return tally.IsFair(ShortestBattle, LongestBattle) && battles.All(battle => battle.End != BattleEnd.TimedOut)
            && losses.All(loss => loss.Settled);
    }
}
