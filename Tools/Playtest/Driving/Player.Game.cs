namespace Fluffins.Playtest;

// Starting the real game and following it from scene to scene.
public sealed partial class Player
{
    private bool hasCatalogue;

    /// <summary>No transition is under way and the fade is gone, so fingers reach the scene.</summary>
    public bool IsScreenClear => !SceneLoaderBase.IsLoadingLevel() && ServiceFade.Instance is not { Owner.IsLive: true };

    /// <summary>Registers the game's scenes and resources. Call it before <see cref="Launch()"/> only to replace some.</summary>
    public void UseCatalogue()
    {
        if (!hasCatalogue) GameApp.Register();
        hasCatalogue = true;
    }

    /// <summary>Starts the game as its window would, and returns before the first frame.</summary>
    public void BeginLaunch(string? firstScene = null)
    {
        UseCatalogue();
        _ = Services;
        GameApp.Launch(firstScene);
    }

    /// <summary>Starts the game and waits until its first scene is in full view.</summary>
    public void Launch() => Launch(null);

    public void Launch(Scenes firstScene) => Launch(firstScene.ToString());

    public void Launch(string? firstScene)
    {
        BeginLaunch(firstScene);
        WaitForScene(firstScene ?? SceneLoaderBase.first_scene);
    }

    /// <summary>Starts the game with all its services, in a scene that the scenario builds.</summary>
    public void LaunchInto(Action build)
    {
        Stage.Register("Scenario", build);
        Launch("Scenario");
    }

    /// <summary>Waits until the game has arrived in a scene and shows it in full.</summary>
    public void WaitForScene(Scenes scene, float within = 30) => WaitForScene(scene.ToString(), within);

    public void WaitForScene(string scene, float within = 30) =>
        Until(() => IsPastAdverts() && Stage.Active.Name == scene, within, $"arriving in '{scene}'");

    /// <summary>Waits for a transition to begin, unless one has, and then for the screen to be clear again.</summary>
    public void WaitForTransition(float within = 30)
    {
        Until(() => !IsScreenClear, within, "the start of a transition");
        Until(IsPastAdverts, within, "the end of the transition");
    }

    /// <summary>Goes to a scene the way the game's buttons do.</summary>
    public void GoTo(Scenes scene)
    {
        SceneLoader.SwitchToScene(scene);
        WaitForScene(scene);
    }
}
