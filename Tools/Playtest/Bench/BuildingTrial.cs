namespace Fluffins.Playtest;

/// <summary>Visits every scene for the first time, and times the frame that builds it, paints its pictures and shows it.</summary>
internal static class BuildingTrial
{
    private const int YardstickFrames = 25;

    private static readonly Scenes[] Route =
    [
        Scenes.CustomInitScene, Scenes.LevelSelectScene, Scenes.RunnerTutorial, Scenes.MainScene,
        Scenes.FinalBattleTutorial, Scenes.FinalBattle, Scenes.Shop,
    ];

    public static bool Judge() => Figures.Play(player =>
    {
        using var timer = new FrameTimer(player);
        Dictionary<string, int> builtIn = [];
        Stage.Loaded += scene => builtIn.TryAdd(scene.Name, timer.Ours.Count);
        player.Launch();
        Array.ForEach(Route, player.GoTo);

        var bare = timer.Bare.Percentile(50);
        Console.WriteLine($"Building each scene behind the fade, in yardstick frames of {bare:F2} ms");
        return Route.Prepend(Scenes.MainMenu).Count(scene =>
            !Figures.Check($"{scene}", timer.Ours[builtIn[$"{scene}"]] / bare, YardstickFrames)) == 0;
    });
}
