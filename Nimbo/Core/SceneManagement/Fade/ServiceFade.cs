namespace Nimbo;

/// <summary>The full-screen fade, whose children are the loading display. Without its template every fade is a cut.</summary>
public partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string ResourcePath = "FadeScreen";

    private const float CoveringAlpha = 0.9f;
    private const float ClearAlpha = 0.01f;
    private const float OpaqueAlpha = 0.99f;

    private static FadeJob? fadeJob;

    private SceneObject[] children = [];
    private UiGroup fade_group = null!;
    private Graphic background = null!;
    private Color default_color;

    /// <summary>Whether the fade hides the scenes beneath it.</summary>
    public static bool IsCovering =>
        Instance is { Owner.IsLive: true } fade && fade.fade_group.Alpha >= OpaqueAlpha && fade.background.Color.A >= OpaqueAlpha;

    /// <summary>Fades in real time. A fade that is still running ends first, and its callback runs.</summary>
    /// <param name="background_color">Fully transparent stands for the fade screen's own colour.</param>
    /// <returns>None when the fade is over already.</returns>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default)
    {
        if (FindOrMake() is { } fade)
            return fade.FadeAction(target_alpha, duration, callback, background_color);

        if (target_alpha > 0.99f)
            CallEventBeganToGetDark();
        else if (target_alpha < 0.1f)
            CallEventBecameFullyVisible();
        callback?.Invoke();
        return null;
    }

    /// <summary>Changes the cover at once, and tells no receiver.</summary>
    public static void SetAlpha(float target_alpha)
    {
        if (FindOrMake() is not { } fade)
            return;
        FinishJob();
        fade.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => Instance?.SetLoadingVisible(true);

    public static void HideLoadingUI() => Instance?.SetLoadingVisible(false);

    public static Routine? SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Does nothing: a transition cannot bring a group of its own to fade.</summary>
    public static void SceneTransition(bool open, Action? callback, UiGroup fade_group, float fade_time)
    {
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance != this)
            return;
        children = [.. Owner.Children];
        fade_group = Owner.Get<UiGroup>();
        background = Owner.Get<Graphic>();
        default_color = background.Color;
        Owner.SetActive(false);
    }

    private static ServiceFade? FindOrMake() => CheckUIAgent(ResourcePath, add_beginning: true) ? Instance : null;

    // The callback of an interrupted fade may start yet another one, hence the loop.
    private static void FinishJob()
    {
        while (fadeJob is { } job)
        {
            NimboDebug.SceneLoader.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            fadeJob = null;
            job.Routine.Kill();
            Utils.Guard(job.Callback, "Service Fade Callback");
        }
    }

    private void SetLoadingVisible(bool visible)
    {
        foreach (var child in children)
            child.SetActive(visible);
    }

    private Routine? FadeAction(float target_alpha, float duration, Action? callback, Color background_color)
    {
        FinishJob();
        background.Color = background_color == Color.Clear ? default_color : background_color;
        if (target_alpha > CoveringAlpha)
        {
            CallEventBeganToGetDark();
            Owner.SetActive(true);
        }

        if (duration <= 0)
        {
            fade_group.Alpha = target_alpha;
            Arrive(callback);
            return null;
        }

        var job = fadeJob = new FadeJob(callback);
        job.Routine = CoroutineHandler.Start(Fade(job, target_alpha, duration));
        return job.Routine.IsDone ? null : job.Routine;
    }

    private IEnumerator Fade(FadeJob job, float alpha, float duration)
    {
        yield return Utils.FadeAction(fade_group, alpha, duration, callback: null, toggle_object: false);
        fadeJob = null;
        Arrive(job.Callback);
    }

    private void Arrive(Action? callback)
    {
        if (fade_group.Alpha < ClearAlpha)
        {
            Owner.SetActive(false);
            CallEventBecameFullyVisible();
        }

        callback?.Invoke();
    }

    private sealed class FadeJob(Action? callback)
    {
        public Action? Callback => callback;

        public Routine? Routine { get; set; }
    }
}
