using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>Whole levels played by the bots, from the hub through the run, the battle and the chests and back.</summary>
internal static class JourneyTrials
{
    private const int LevelsInWorld = 10, EarlyLevels = 4;

    // Drawing every frame of forty levels would take an hour. This is often enough to call up the pictures that they need.
    private const int FramesPerPicture = 150;

    public static bool JudgeSpeed() => Figures.Play(player =>
    {
        var began = Stopwatch.GetTimestamp();
        BenchList.LaunchAsOldHand(player, Scenes.LevelSelectScene);
        for (var level = 0; level < EarlyLevels; level++) PlayLevel(player, level);
        var seconds = Figures.MillisecondsSince(began) / 1000;
        Console.WriteLine($"Headless, from launch and with the bots: {Clock.PreciseRealNow:F0} s of play in {seconds:F1} s");
        return Figures.Check("times real time", Clock.PreciseRealNow / seconds, 100, least: true);
    });

    /// <param name="barePeak">The yardstick's peak memory in megabytes, which only a bench measures and passes on; null when none was.</param>
    /// <param name="listSites">Also tell where quiet frames allocate.</param>
    /// <param name="listTypes">Also name the types they allocate, from the runtime's allocation events.</param>
    public static bool JudgeMemory(int? barePeak, bool listSites = false, bool listTypes = false) => Figures.Play(player =>
    {
        using var booth = new Booth(player);
        // Drawn one frame in so many, the window could hold a scene's load behind the fade for as long as its pictures take.
        Stage.IsPainted = static () => true;
        using var types = listTypes ? new AllocationTypes() : null;
        var sites = listSites || listTypes ? new AllocationSites(types) : null;
        var watch = new AllocationWatch(player, sites);
        player.RunFrame = seconds =>
        {
            booth.Game.CollectLeftovers();
            watch.RunFrame(seconds);
            if (Clock.Frame % FramesPerPicture == 0) booth.Game.Show();
        };

        BenchList.LaunchAsOldHand(player, Scenes.LevelSelectScene);
        var peaks = Enumerable.Range(0, LevelManager.GradesCount * LevelsInWorld).Select(level =>
        {
            PlayLevel(player, level);
            return (double)Figures.PeakMegabytes;
        }).ToArray();

        var (early, last) = (peaks[EarlyLevels - 1], peaks[^1]);
        Console.WriteLine($"Journey through {peaks.Length} levels: {watch}\n"
            + $"  peak memory {early} MB after {EarlyLevels} levels and {last} MB after all; "
            + (barePeak is null ? "bare SDL not measured" : $"bare SDL {barePeak} MB"));
        sites?.Print();
        return Figures.Check("quiet frames that allocate", watch.QuietFramesAllocating, 0)
            & Figures.Check("bytes allocated a frame", watch.BytesPerFrame, 1024)
            & Figures.Check("full collections within a level", watch.FullCollections, 0)
            & (barePeak is { } bare ? Figures.Check("peak memory against bare SDL's", last / bare, 2.5)
                : Figures.NotMeasured("peak memory against bare SDL's"))
            & Figures.Check($"peak memory against that after {EarlyLevels} levels", last / early, 1.1);
    });

    private static void PlayLevel(Player player, int number)
    {
        player.StartLevel(number / LevelsInWorld, number % LevelsInWorld);
        new RunnerBot(player, BotProfile.Skilled).Finish();
        player.WaitForScene(Scenes.FinalBattle);
        if (!BattleBot.Finish(player, BotProfile.Skilled)) throw new ScenarioException($"Battle {number + 1} was lost.");
        player.CollectLevelChests();
    }
}
