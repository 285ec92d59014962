namespace Nimbo;

/// <summary>The dialogue that is shown, with the screen kept awake, while the game is paused.</summary>
public class PausePanel : DialoguePanel
{
    public bool show_on_esc = true;

    /// <summary>When false, going to the background pauses the game until the player resumes it.</summary>
    public bool ignore_application_pause = true;

    private int? defaultSleepTimeout;

    public void IgnoreApplicationPause(bool param) => ignore_application_pause = param;

    public override void ShowPannel(bool param, bool use_tween = true)
    {
        base.ShowPannel(param, use_tween);
        KeepAwake(param);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ShowPannel(PauseManager.IsPaused(), use_tween: false);
        PauseManager.OnPause += FollowPause;
        if (show_on_esc) KeyListener.AddKey(Key.Escape, HearKey);
    }

    protected override void WhenStarted() => ShowPannel(PauseManager.IsPaused(), use_tween: false);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        PauseManager.OnPause -= FollowPause;
        if (PauseManager.IsPaused()) PauseManager.SetPause(false);
        if (isVisible) KeepAwake(false);
        if (show_on_esc) KeyListener.OnKeyPressed -= HearKey;
    }

    // No panel is shown over an advert, so a pause then would leave the game frozen with nothing to press.
    protected override void WhenAppPaused(bool paused)
    {
        if (paused && !ignore_application_pause && !AdsInterop.isFullscreenAdVisible) PauseManager.SetPause(true);
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    private void FollowPause(bool paused)
    {
        if (!AdsInterop.isFullscreenAdVisible) ShowPannel(paused);
    }

    private void HearKey(Key key)
    {
        if (key == Key.Escape) PauseManager.TogglePause();
    }

    private void KeepAwake(bool awake)
    {
        int usual = defaultSleepTimeout ??= Device.SleepTimeout;
        if (usual != Device.NeverSleep) Device.SleepTimeout = awake ? Device.NeverSleep : usual;
    }
}
