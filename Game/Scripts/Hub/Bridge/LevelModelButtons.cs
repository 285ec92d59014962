namespace Fluffins;

/// <summary>Starts the game afresh.</summary>
public class NewGameManager : Component
{
    private WarningPanel? question;

    public void NewGame() => LevelManager.Instance!.NewGame();

    /// <summary>Asks first, so that one stray tap cannot wipe a child's progress.</summary>
    public void Ask() => question = WarningPanel.Show(LocalizationManager.GetString("new_game_question"), layer_above_fade: false)
        .OnAccept(NewGame)
        .OnCancel(null)
        .OnFadeClick(null, close_on_click: true);

    protected override void WhenDestroyed()
    {
        if (question.Exists()) question.HideMessage();
    }
}

/// <summary>Chooses the scene in which levels start.</summary>
public class SetGameScene : Component
{
    public Scenes targetScene;

    public void SetScene() => LevelManager.Instance!.gameScene = targetScene;
}
