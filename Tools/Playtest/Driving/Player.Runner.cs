namespace Fluffins.Playtest;

public sealed partial class Player
{
    /// <summary>Starts the game straight in a level's run, with a level model as the hub would leave it. Both numbers count from 0.</summary>
    public void LaunchRunner(int world = 0, int level = 0) => LaunchLevel(Scenes.MainScene, world, level);

    /// <summary>The same for any of a level's scenes.</summary>
    public void LaunchLevel(Scenes scene, int world = 0, int level = 0)
    {
        BeginLaunch($"{scene}");
        var model = new SceneObject("LevelManager").Add(new LevelManager { levelParams = LevelRecords.Build(), maxFailQuantity = LevelRecords.MaxFails });
        LevelManager.SetJournalGrade(world);
        model.Choose(level);
        WaitForScene(scene);
    }
}
