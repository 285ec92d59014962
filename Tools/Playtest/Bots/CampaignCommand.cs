using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>
/// Plays the whole game as one child would, from an empty data folder: both lessons, each to its end, all forty levels, their
/// chests, the daily chest and the shop, with the application started afresh for each world. Any error in the log, or a
/// lesson that was skipped, ends it.
/// </summary>
public static class CampaignCommand
{
    private const int Levels = 10;

    private static readonly string[] FinalVoices = ["n-34", "n-35"];

    internal static bool Run(Arguments arguments)
    {
        using var folder = new TempFolder();
        var watch = Stopwatch.StartNew();
        var isWhole = Play(folder.Path, arguments.Number("seed", 1), Console.Out);
        Console.WriteLine($"The whole game took {watch.Elapsed.TotalSeconds:0} s of real time.");
        return isWhole;
    }

    /// <summary>Plays the whole game into that data folder, and tells whether it got to the end with nothing wrong.</summary>
    internal static bool Play(string folder, int seed, TextWriter report)
    {
        var heardEnd = false;
        report.WriteLine("world   levels   stars   game minutes   coins   skins worn");
        for (int world = 0; world < LevelManager.GradesCount; world++)
        {
            var setup = new Setup { Seed = seed + world, DataFolder = folder };
            try
            {
                var played = Fresh.Run(setup, player => PlayWorld(player, world, seed));
                heardEnd |= played.HeardEnd;
                report.WriteLine($"{world + 1,5}{played.Levels,9}{played.Stars,8}{played.Minutes,15:0.0}{played.Coins,8}   {played.Worn}");
            }
            catch (Exception problem)
            {
                report.WriteLine($"World {world + 1} went wrong: {problem.Message}");
                return false;
            }
        }

        if (!heardEnd) report.WriteLine($"The last lines, {string.Join(" and ", FinalVoices)}, were never heard.");
        return heardEnd;
    }

    private sealed record World(int Levels, int Stars, double Minutes, int Coins, string Worn, bool HeardEnd);

    private static World PlayWorld(Player player, int world, int seed)
    {
        player.Launch();
        var startedAt = Clock.PreciseNow;
        int first = 0;
        if (world == 0)
        {
            using (var lessons = new LessonWatch(player))
            {
                player.PlayFirstSteps(new FingerBot(player));
                if (lessons.Skipped is { } skipped) throw new ScenarioException($"A new player's first steps: {skipped}.");
            }
            first = 1;
        }
        else
        {
            player.EnterHub();
        }

        for (int level = first; level < Levels; level++) PlayLevel(player, world, level, seed);
        player.OpenJournal(world);
        player.Until(() => FinalVoices.All(player.Heard) || world > 0, 60, "the last lines are heard");

        player.TapWhenReady("Screen/Back");
        player.OpenDailyChest();
        var worn = Shop(player, world);
        return new World(
            LevelManager.Instance!.CompleteLevelsOnGrade(world), Stars(world), (Clock.PreciseNow - startedAt) / 60,
            player.Coins, worn, FinalVoices.All(player.Heard));
    }

    private static void PlayLevel(Player player, int world, int level, int seed)
    {
        player.StartLevel(world, level);
        new RunnerBot(player, BotProfile.Skilled, seed + level).Finish();
        player.WaitForScene(Scenes.FinalBattle);
        if (!BattleBot.Finish(player, BotProfile.Skilled))
            throw new ScenarioException($"Level {level + 1} of world {world + 1}: the battle was lost for good.");
        player.CollectLevelChests();
        if (LevelManager.Instance!.CompleteLevelsOnGrade(world) < Math.Min(level + 1, Levels - 1))
            throw new ScenarioException($"Level {level + 1} of world {world + 1} was won but not recorded.");
    }

    // A hero a world, in the costume and blaster it can afford.
    private static string Shop(Player player, int world)
    {
        var hero = (HeroType)world;
        player.TapWhenReady("Shop");
        player.WaitForShop();
        var body = BodySkinType.BatDogSkin + world;
        var gun = GunSkinType.RedSkin;
        var bought = new List<string>();
        if (player.BuyAndWear(hero, body)) bought.Add($"{body}");
        if (player.BuyAndWear(hero, gun)) bought.Add($"{gun}");
        player.TapWhenReady("Exit");
        player.WaitForScene(Scenes.LevelSelectScene);
        return bought.Count == 0 ? "none" : $"{hero}: {string.Join(", ", bought)}";
    }

    // From the best times kept.
    private static int Stars(int world) => Enumerable.Range(0, Levels).Sum(level =>
        Preferences.GetFloat(LevelKeys.BestTime((LevelManager.Levels)level, (Journal.JournalGrade)world)) is > 0 and var best
            ? BalanceCommand.StarsFor(level, best)
            : 0);
}
