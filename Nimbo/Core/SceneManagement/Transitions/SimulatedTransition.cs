namespace Nimbo.SceneManagement;

/// <summary>What the transitions that keep their scene share: the caller changes the picture while the screen is black.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    private readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float override_duration) : base(name, override_duration)
    {
        this.screen_changed = screen_changed;
        VisibleLoading(false).FadeColor(Color.Black);
    }

    protected override void PrepareTransition()
    {
        NimboDebug.SceneLoader.Log("Prepare simulation transition without change scene");
        CoverScreen(then: () =>
        {
            if (ScreenObscured())
                ScreenGotObscured();
        });
    }

    protected abstract void ScreenGotObscured();

    protected IEnumerator WaitUntilReady()
    {
        var start_time = Clock.RealNow;
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            ShowLoading();
            yield return SceneLoaderBase.LoadResourcesAction();
        }

        yield return WaitForAnimation(start_time);
        while (!allow_done_transition)
            yield return null;
    }

    /// <summary>The loader is idle by the time of the callback, which may therefore ask for another transition.</summary>
    protected void CompleteAndCallBack()
    {
        Complete();
        NimboDebug.SceneLoader.Log("Simulation call Screen Changed event");
        NimboDebug.SceneLoader.Guard(screen_changed, "On Screen Changed");
    }
}
