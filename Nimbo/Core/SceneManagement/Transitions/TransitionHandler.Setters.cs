namespace Nimbo.SceneManagement;

// What a caller may adjust. All but the scene's activation belong in the frame of the request.
public abstract partial class TransitionHandler
{
    protected float fade_in_duration { get; private set; }

    protected float fade_out_duration { get; private set; }

    protected float animation_duration { get; private set; }

    protected bool visible_loading_ui { get; private set; } = true;

    protected bool handle_loadables { get; private set; } = true;

    protected bool allow_screen_obscured_event { get; private set; } = true;

    protected Color fade_color { get; private set; } = Color.Clear;

    protected bool allow_done_transition { get; private set; } = true;

    /// <summary>Seconds for covering the screen; negative for the project's setting.</summary>
    public TransitionHandler FadeInDuration(float in_fade)
    {
        fade_in_duration = OrDefault(in_fade);
        return this;
    }

    /// <summary>Seconds for uncovering the screen; negative for the project's setting.</summary>
    public TransitionHandler FadeOutDuration(float out_fade)
    {
        fade_out_duration = OrDefault(out_fade);
        return this;
    }

    public TransitionHandler VisibleLoading(bool visible_loading_ui)
    {
        this.visible_loading_ui = visible_loading_ui;
        return this;
    }

    /// <summary>A fully transparent colour stands for the fade screen's own.</summary>
    public TransitionHandler FadeColor(Color fade_color)
    {
        this.fade_color = fade_color;
        return this;
    }

    public TransitionHandler HandleILoadable(bool handle_all_resources)
    {
        handle_loadables = handle_all_resources;
        return this;
    }

    /// <summary>The least real time for which the screen stays covered once loading has begun.</summary>
    public TransitionHandler AnimationDuration(float duration)
    {
        animation_duration = duration;
        return this;
    }

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        NimboDebug.SceneLoader.Log($"Allow Screen Obscured event changed to {allow}");
        allow_screen_obscured_event = allow;
        return this;
    }

    /// <summary>While this is false the transition waits behind the covered screen.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow)
    {
        NimboDebug.SceneLoader.Log($"Allow scene activation state changed to {allow}");
        allow_done_transition = allow;
        return this;
    }

    public virtual TransitionHandler AllowSceneActivation() => AllowSceneActivation(true);

    public bool IsSceneActivationAllowed() => allow_done_transition;

    private static float OrDefault(float duration) => duration < 0 ? SceneLoaderBase.transition_duration : duration;
}
