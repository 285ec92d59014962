namespace Fluffins;

/// <summary>Gives a scene's buttons something to call that switches to one scene.</summary>
public class RestartManager : Component
{
    public Scenes target;

    public void GoToScene() => SceneLoader.SwitchToScene(target);

    public void Restart() => GoToScene();
}
