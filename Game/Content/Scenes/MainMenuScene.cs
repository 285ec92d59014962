namespace Fluffins.Content;

/// <summary>The title screen.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        new SceneObject("Main Camera").Add(new Camera { IsMain = true, Background = Color.Hex(0x6cc7f5) });
        new SceneObject("Logo").Add(new Skeleton("Logo", "Idle"));
    }
}
