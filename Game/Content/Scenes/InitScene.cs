namespace Fluffins.Content;

/// <summary>What shows while the services start: the night sky that the first fade comes out of.</summary>
public static class InitScene
{
    public static void Build()
    {
        new SceneObject("Main Camera").Add(new Camera { IsMain = true, Background = FadeScreen.Night });
        new SceneObject("FrameRate").Add<GameFPSInitializer>();
    }
}
