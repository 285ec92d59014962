namespace Fluffins.Tests;

internal static class EveryScene
{
    /// <summary>Builds every scene in every world, one after another, and looks at each once it stands.</summary>
    public static void Build(Player player, Action look)
    {
        player.LaunchRunner();
        foreach (var (world, scene) in Enumerable.Range(0, 4).SelectMany(_ => Stage.Names, (world, scene) => (world, scene)))
        {
            if (scene == nameof(Scenes.InitScene)) continue;
            LevelManager.SetJournalGrade(world);
            LevelManager.Instance!.Choose(0);
            var load = Stage.Load(scene)!;
            player.Until(() => load.IsDone);
            look();
        }
    }
}
