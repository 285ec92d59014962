namespace Nimbo.SceneManagement;

/// <summary>Carries one transition from its request to its end. A kind says what happens while the screen is covered.</summary>
public abstract partial class TransitionHandler
{
    protected const byte loadStateAwake = 0;
    protected const byte loadStateWaitOfPrepare = 1;
    protected const byte loadStatePrepare = 2;

    /// <summary>The progress that shows that something has begun.</summary>
    protected const float FirstProgress = 0.01f;

    private byte loadState = loadStateAwake;

    protected TransitionHandler(string? scene, float duration)
    {
        target_scene = scene ?? "";
        FadeInDuration(duration).FadeOutDuration(duration);
    }

    /// <summary>The scene to end in. An offer may put its own here.</summary>
    public string target_scene { get; protected internal set; }

    /// <summary>The running load routine. Once there is one, the handler is spent.</summary>
    protected Routine? loadAction { get; set; }

    protected bool IsStopped { get; private set; }

    /// <summary>Ends the current transition where it stands and uncovers the screen at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } handler)
            return;
        handler.IsStopped = true;
        NimboDebug.SceneLoader.Log("Stop transition action");
        handler.loadAction.Kill();

        // A scene load left on hold would block every later one.
        handler.AllowSceneActivation().FadeOutDuration(0).Complete();
    }

    /// <summary>An offer has finished while this transition is current.</summary>
    public virtual void CompleteOffer(ISceneOffer sceneOffer)
    {
    }

    public override string ToString() => $"{GetType().Name}: {target_scene}";

    /// <summary>Queues the preparation of a handler that can run, so that its caller has this frame to adjust it.</summary>
    internal bool IsValid()
    {
        if (target_scene is "" or SceneLoaderBase.none_scene)
        {
            NimboDebug.SceneLoader.Error("Switch to Null scene is impossible!");
            return false;
        }

        if (loadAction is not null || IsStopped)
        {
            NimboDebug.SceneLoader.Error("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = loadStateWaitOfPrepare;
        NextFrameCall.Add(UnlessStopped(NextFrameInit));
        return true;
    }

    protected abstract void PrepareTransition();

    protected abstract IEnumerator LoadAction();

    protected virtual void Complete()
    {
        CanvasConstructor.CreateEventSystemIfNotExist();
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
        SceneLoaderBase.CompleteTransition();
    }

    protected void CoverScreen(Action then) => ServiceFade.FadeScreen(1, fade_in_duration, UnlessStopped(then), fade_color);

    protected void ShowLoading()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    /// <summary>False when a listener has stopped the transition.</summary>
    protected bool ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
        return !IsStopped;
    }

    protected OfferReply CheckAllOffers(string current_scene)
    {
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        ContinueAfter(reply);
        return reply;
    }

    protected void ContinueAfter(OfferReply reply)
    {
        if (reply == OfferReply.ShowWithAds)
            AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;
        else
            ContinueLoad();
    }

    protected void ContinueLoad()
    {
        if (loadAction is not null)
        {
            NimboDebug.SceneLoader.Log(
                "The call to continue loading the scene, after processing the Scene Offers, "
                + "was ignored since the load already started.");
        }
        else if (!IsStopped)
        {
            NimboDebug.SceneLoader.Log("Continue load");
            loadAction = CoroutineHandler.Start(UntilStopped(LoadAction()));
        }
    }

    /// <summary>The part of <see cref="animation_duration"/> that has not passed since a real time.</summary>
    protected IEnumerator WaitForAnimation(float start_time)
    {
        var rest = animation_duration - (Clock.RealNow - start_time);
        if (rest > 0)
            yield return Wait.RealSeconds(rest);
    }

    // A stop during the routine's first step comes before there is a handle to kill.
    private IEnumerator UntilStopped(IEnumerator steps)
    {
        while (!IsStopped && steps.MoveNext())
            yield return steps.Current is IEnumerator nested ? UntilStopped(nested) : steps.Current;
    }

    private Action UnlessStopped(Action step) => () =>
    {
        if (!IsStopped)
            step();
    };

    private void NextFrameInit()
    {
        if (loadState != loadStateWaitOfPrepare)
        {
            NimboDebug.SceneLoader.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }

        loadState = loadStatePrepare;
        PrepareTransition();
    }

    private void ContinueLoadAfterAdsOfferDone(bool adsVisible)
    {
        if (adsVisible)
            return;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        NimboDebug.SceneLoader.Log("Continue transition after all offers done");
        ContinueLoad();
    }
}
