namespace Fluffins.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// Starts the game straight in a level's run, with a level model as the hub would leave it. Both numbers count from 0.
    /// </summary>
    public void LaunchRunner(int world = 0, int level = 0) => LaunchLevel(Scenes.MainScene, world, level);

    /// <summary>The same for any of a level's scenes.</summary>
    public void LaunchLevel(Scenes scene, int world = 0, int level = 0)
    {
        BeginLaunch($"{scene}");
        var model = new SceneObject("LevelManager")
            .Add(new LevelManager { levelParams = LevelRecords.Build(), maxFailQuantity = LevelRecords.MaxFails });
        LevelManager.SetJournalGrade(world);
        model.Choose(level);
        WaitForScene(scene);
    }

    /// <summary>Begins another run with a clean slate; what it brings depends on the seed, not on the runs before.</summary>
    public void RestartRunner(int world, int level, int seed) => RestartLevel(Scenes.MainScene, world, level, seed);

    /// <summary>The same for any of a level's scenes.</summary>
    public void RestartLevel(Scenes target, int world, int level, int seed)
    {
        // Only once the old scene is gone, since leaving a failed run counts against the level.
        void Prepare(Scene scene)
        {
            LevelManager.Instance!.Choose(level);
            Chance.Seed(seed);
        }

        LevelManager.SetJournalGrade(world);
        Stage.Loaded += Prepare;
        GoTo(target);
        Stage.Loaded -= Prepare;
    }
}
