using System.Collections.Concurrent;

namespace Fluffins.Playtest;

public sealed record BattleResult(BattleEnd End, float Seconds, int Misses);

/// <summary>Plays the battle many times over with each kind of bot, and prints how they fare.</summary>
public static class BattlesCommand
{
    private const float ShortestBattle = 30, LongestBattle = 90;

    public static BattleResult PlayOne(int world, int level, int seed, BotProfile profile) => Fresh.Run(new Setup { Seed = seed }, player =>
    {
        player.LaunchBattle(world, level);
        var misses = 0;
        EventsManager.OnHitThePortal += () => misses++;
        var end = new BattleBot(player, profile).Play();
        return new BattleResult(end, TimeManager.Instance!.time, misses);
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
        ConcurrentBag<(int World, BattleResult Result)> battles = [];
        Parallel.For(0, LevelManager.GradesCount * seeds, i => battles.Add((i / seeds, PlayOne(i / seeds, level - 1, i + 1, profile))));

        var wins = battles.Where(battle => battle.Result.End == BattleEnd.Won).Select(battle => (battle.World, battle.Result.Seconds));
        var tally = new Tally(profile, level, seeds, [.. wins]);
        Console.WriteLine($"{tally}{battles.Average(battle => battle.Result.Misses),18:0.0}");
        return tally.IsFair(ShortestBattle, LongestBattle) && battles.All(battle => battle.Result.End != BattleEnd.TimedOut);
    }
}
