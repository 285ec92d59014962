namespace Fluffins.Content;

/// <summary>The game's front door: every host starts the engine and then calls <see cref="Launch"/>.</summary>
public static class GameApp
{
    /// <summary>Makes the game's scenes known to the engine, without loading any.</summary>
    public static void Register()
    {
        Stage.Register(ShowroomScene.Name, ShowroomScene.Build);
    }

    /// <param name="scene">Where to start in place of the first scene.</param>
    public static void Launch(string? scene = null) =>
        Runtime.Launch(scene ?? Stage.Names[0], NimboAssembly.Value, typeof(GameApp).Assembly);
}
