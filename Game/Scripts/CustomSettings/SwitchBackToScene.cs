namespace Nimbo.SceneManagement;

/// <summary>Makes the back key lead to a scene for as long as it is enabled.</summary>
public class SwitchBackToScene : Component
{
    /// <summary>Used in place of <see cref="target_scene"/> when it is not empty.</summary>
    [SceneName] public string sceneName = "";

    public Scenes target_scene;

    public void ProcessKey(Key key)
    {
        if (key == Key.Escape)
            Action();
    }

    public void Action() => SceneLoaderBase.SwitchToScene(string.IsNullOrEmpty(sceneName) ? target_scene.ToString() : sceneName);

    protected override void WhenEnabled() => KeyListener.AddKey(Key.Escape, ProcessKey);

    protected override void WhenDisabled() => KeyListener.OnKeyPressed -= ProcessKey;
}
