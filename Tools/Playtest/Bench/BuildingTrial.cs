namespace Fluffins.Playtest;

/// <summary>
/// Visits every scene for the first time, and times every frame of each change, from the request until the fade has gone:
/// building, painting and showing the new scene must never hold up the fade or the loading display.
/// </summary>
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
        player.Launch();

        // The first frame is the launch's own, which has a figure of its own; the change to the first scene follows it.
        List<(Scenes Scene, int From, int To)> changes = [(Scenes.MainMenu, 1, timer.Ours.Count)];
        foreach (var scene in Route)
        {
            var from = timer.Ours.Count;
            player.GoTo(scene);
            changes.Add((scene, from, timer.Ours.Count));
        }

        var bare = timer.Bare.Percentile(50);
        Console.WriteLine($"The longest frame of each scene change, in yardstick frames of {bare:F2} ms");
        return changes.Count(change =>
        {
            var frames = timer.Ours[change.From..change.To];
            var longest = frames.Max();
            return !Figures.Check(
                $"{change.Scene} ({longest:F0} ms, frame {frames.IndexOf(longest) + 1} of {frames.Count})",
                longest / bare,
                YardstickFrames);
        }) == 0;
    });
}
