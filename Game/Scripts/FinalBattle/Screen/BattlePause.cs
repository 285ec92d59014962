namespace Fluffins;

/// <summary>
/// Stops game time while the battle's pause menu is open, and answers Escape. The framework's panel still opens when the
/// application goes to the background, and must not set the battle going behind that menu.
/// </summary>
public sealed class BattlePause : BaseSubscriber
{
    public Button pauseButton = null!;

    /// <summary>Keeps fingers from the heroes while time stands still.</summary>
    public SceneObject blocker = null!;

    public PausePanel pausePanel = null!;

    private bool ignoredBackground;

    private bool IsMenuOpen => blocker.IsActive;

    protected override void Subscribe()
    {
        UIManagerFinalBattle.OnPause += Freeze;
        UIManagerFinalBattle.OnPlay += Thaw;
        PauseManager.OnPause += HearFrameworkPause;
        KeyListener.AddKey(Key.Escape, HearKey);
    }

    protected override void Unsubscribe()
    {
        UIManagerFinalBattle.OnPause -= Freeze;
        UIManagerFinalBattle.OnPlay -= Thaw;
        PauseManager.OnPause -= HearFrameworkPause;
        KeyListener.OnKeyPressed -= HearKey;
        if (IsMenuOpen) Clock.Scale = 1;
    }

    private void Freeze()
    {
        if (IsMenuOpen) return;
        (ignoredBackground, pausePanel.ignore_application_pause) = (pausePanel.ignore_application_pause, true);
        blocker.SetActive(true);
        Clock.Scale = 0;
    }

    private void Thaw()
    {
        if (!IsMenuOpen) return;
        pausePanel.ignore_application_pause = ignoredBackground;
        blocker.SetActive(false);
        if (!PauseManager.IsPaused()) Clock.Scale = 1;
    }

    private void HearFrameworkPause(bool paused)
    {
        if (IsMenuOpen) Clock.Scale = 0;
    }

    private void HearKey(Key key)
    {
        if (key != Key.Escape || AdsInterop.isFullscreenAdVisible) return;
        if (PauseManager.IsPaused()) PauseManager.SetPause(false);
        else if (IsMenuOpen) UIManagerFinalBattle.Instance.Play();
        else if (pauseButton.Interactable) UIManagerFinalBattle.Instance.Pause();
    }
}
