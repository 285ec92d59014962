namespace Nimbo;

/// <summary>Stops game time and sound, by hand or while the application is in the background.</summary>
public static class PauseManager
{
    private static SafeEvent<Action<bool>> pauseEvent = new();
    private static bool pauseState;
    private static bool allowAppPause = true;

    public static event Action<bool> OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    public static bool IsPaused() => pauseState;

    /// <summary>The pause by hand, which lasts through a trip to the background.</summary>
    public static void SetPause(bool pause)
    {
        if (allowAppPause == pause)
        {
            allowAppPause = !pause;
            NimboDebug.SceneLoader.Log($"App pause {(pause ? "locked" : "unlocked")}");
        }

        ApplyPauseState(pause);
    }

    public static void TogglePause() => SetPause(!pauseState);

    public static void OnApplicationPause(bool appPause)
    {
        if (!allowAppPause || AdsInterop.isFullscreenAdVisible)
            return;
        NimboDebug.SceneLoader.Log($"App pause changed to {appPause} by the platform's event");
        ApplyPauseState(appPause);
    }

    /// <summary>Resuming sets the time scale to 1, whatever it was before.</summary>
    public static void ApplyPauseState(bool newState)
    {
        if (newState == pauseState)
            return;
        pauseState = newState;
        Clock.Scale = newState ? 0 : 1;
        Listener.Paused = newState;
        if (newState)
            CoroutineHandler.Start(UpdateTimeScale());
        pauseEvent.Invoke(newState);
    }

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    // A physics step during a pause means that somebody has raised the time scale.
    private static IEnumerator UpdateTimeScale()
    {
        while (pauseState)
        {
            Clock.Scale = 0;
            yield return Wait.Step;
        }
    }
}
