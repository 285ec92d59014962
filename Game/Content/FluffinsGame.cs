namespace Fluffins.Content;

/// <summary>Starts the game on a running engine.</summary>
public static class FluffinsGame
{
    /// <summary>The scenes that can stand in for the first one, once the <see cref="Catalogue"/> is registered.</summary>
    public static IEnumerable<string> StartingScenes => Stage.Names.Where(name => name != SceneLoaderBase.zero_scene);

    /// <summary>Call <see cref="Catalogue.Register"/> first.</summary>
    /// <param name="firstScene">Where start-up leads in place of the project's first scene, this once.</param>
    public static void Launch(string? firstScene = null)
    {
        if (firstScene is not null && !StartingScenes.Contains(firstScene))
            throw new ArgumentException($"There is no scene '{firstScene}'. There are: {string.Join(", ", StartingScenes)}.");

        SceneLoaderBase.FirstSceneOverride = firstScene;
        Runtime.Launch(SceneLoaderBase.zero_scene, NimboAssembly.Value, typeof(FluffinsGame).Assembly);
    }
}
