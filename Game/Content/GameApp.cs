namespace Fluffins.Content;

/// <summary>The game's front door: a host starts the engine, calls <see cref="Register"/> and then <see cref="Launch"/>.</summary>
public static class GameApp
{
    /// <summary>Makes the game's scenes and resources known to the engine, without loading any.</summary>
    public static void Register() => Catalogue.Register();

    /// <param name="scene">Where start-up leads in place of the first scene.</param>
    public static void Launch(string? scene = null)
    {
        SceneLoaderBase.FirstSceneOverride = scene == SceneLoaderBase.zero_scene ? null : scene;
        Runtime.Launch(SceneLoaderBase.zero_scene, NimboAssembly.Value, typeof(GameApp).Assembly);
    }
}
