namespace Nimbo.SceneManagement;

/// <summary>Switches to a scene on a click.</summary>
public class GoToSceneButton : PointerClickBase
{
    /// <summary>Used in place of <see cref="target"/> when it is not empty.</summary>
    [SceneName] public string safeTarget = "";

    /// <summary>Takes the game mode out of later analytics events.</summary>
    public bool resetGameMode;

    public Scenes target;

    public override void Click(PointerEvent? eventData = null)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(string.IsNullOrEmpty(safeTarget) ? target.ToString() : safeTarget);
    }
}
