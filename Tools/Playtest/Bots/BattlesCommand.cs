namespace Fluffins.Playtest;

public sealed record BattleResult(int World, BattleEnd End, float Seconds, int Misses);

/// <summary>Plays the battle many times over with each kind of bot, and prints how they fare.</summary>
public static class BattlesCommand
{
    private const float ShortestBattle = 30, LongestBattle = 90;

    /// <summary>
    /// Plays a level once for each seed, all in one application, which spares compiling the game again each time.
    /// </summary>
    public static BattleResult[] Play(int world, int level, BotProfile profile, int firstSeed, int seeds) => Fresh.Run(player =>
    {
        var misses = 0;
        EventsManager.OnHitThePortal += () => misses++;
        player.LaunchBattle(world, level);
        return Enumerable.Range(firstSeed, seeds).Select(seed =>
        {
            player.RestartLevel(Scenes.FinalBattle, world, level, seed);
            misses = 0;
            var end = new BattleBot(player, profile, seed).Play();
            return new BattleResult(world, end, TimeManager.Instance!.time, misses);
        }).ToArray();
    });

    internal static bool Run(Arguments arguments)
    {
        var (seeds, levels) = (arguments.Number("seeds", 20), arguments.Levels());
        var isFine = true;
        Console.WriteLine($"{Tally.Heading}        misses");
        foreach (var profile in arguments.Only(BotProfile.All, known => known.Name))
        {
            foreach (var level in levels) isFine &= Report(profile, level, seeds);
        }
        return isFine;
    }

    private static bool Report(BotProfile profile, int level, int seeds)
    {
        var battles = Enumerable.Range(0, LevelManager.GradesCount).AsParallel()
            .SelectMany(world => Play(world, level - 1, profile, world * seeds + 1, seeds)).ToList();
        var wins = battles.Where(battle => battle.End == BattleEnd.Won).Select(battle => (battle.World, battle.Seconds));
        var tally = new Tally(profile, level, seeds, [.. wins]);
        Console.WriteLine($"{tally}{battles.Average(battle => battle.Misses),18:0.0}");
        return tally.IsFair(ShortestBattle, LongestBattle) && battles.All(battle => battle.End != BattleEnd.TimedOut);
    }
}
