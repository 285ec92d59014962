namespace Nimbo.SceneManagement;

/// <summary>Every change of scene goes through here, one transition at a time.</summary>
public partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";

    private static SafeEvent<Action> screenObscured = new();
    private static TransitionHandler? transition_handler;

    /// <summary>A transition has blacked the screen out; offers and loading come next.</summary>
    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    /// <summary>From 0 to 1. It starts again from 0 for the loadables and for the scene.</summary>
    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => NimboSettings.settings.first_scene_name;

    /// <summary>Lets a developer send start-up to another scene. The first scene stays the one to fall back on.</summary>
    public static string? FirstSceneOverride { get; set; }

    public static float transition_duration => NimboSettings.settings.transition_duration;

    /// <param name="fade_duration">Seconds for each of the two fades; negative for the project's setting.</param>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration = -1) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration));

    /// <summary>The target replaces the loaded scenes whatever the mode.</summary>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration, SceneLoadMode scene_load_mode) =>
        SwitchToScene(target_scene, fade_duration);

    public static TransitionHandler? SwitchToScene(
        string? target_scene, TransitionMethod transition_type, float fade_duration = -1,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single)
    {
        if (transition_type == TransitionMethod.Default)
            transition_type = NimboSettings.settings.transition_method;
        return SwitchToScene(target_scene, transition_type == TransitionMethod.None ? 0 : fade_duration, scene_load_mode);
    }

    public static TransitionHandler? SwitchViaEmpty(string? target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene));

    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, Action? show_ads, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    public static TransitionHandler? SimulateTransition(string name, Action? on_screen_obscured, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    public static TransitionHandler? SwithToFirstScene() => SwitchToScene(first_scene);

    /// <summary>Gives the transition that is current afterwards: the new one, one that was under way already, or none.</summary>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
        {
            NimboDebug.SceneLoader.Error("There is still a transition to the scene, so the next transition is impossible!");
        }
        else if (handler.IsValid())
        {
            transition_handler = handler;
            NimboDebug.SceneLoader.Log($"Apply {handler}");
        }

        return transition_handler;
    }

    /// <summary>True from the request until the fade back in starts.</summary>
    public static bool IsLoadingLevel() => transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    public static string GetCurrentSceneName() => Stage.Active.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    public static void SetTargetScene(string? scene)
    {
        if (transition_handler is null)
            NimboDebug.SceneLoader.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene ?? "";
    }

    public static bool IsSceneActive(string? scene_name) =>
        string.Equals(GetCurrentSceneName(), scene_name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The loader keeps no scene in reserve, so this is never true.</summary>
    public static bool IsSceneLoaded(string scene_name) => false;

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (IsSceneActive(zero_scene))
            CoroutineHandler.Start(Wait.FrameEnd, () => SwitchToScene(FirstSceneOverride ?? first_scene), bindOnScene: false);
        else if (Utils.isEditor)
            CanvasConstructor.CreateEventSystemIfNotExist();
    }

    internal static void ScreenObscured()
    {
        NimboDebug.SceneLoader.Log("Call Screen Obscured event");
        screenObscured.Invoke();
    }

    internal static void ChangeLoadProgress(float percent)
    {
        try
        {
            OnLoadProgressChange?.Invoke(percent);
        }
        catch (Exception e)
        {
            NimboDebug.SceneLoader.Exception(nameof(OnLoadProgressChange), e);
        }
    }

    internal static void CompleteTransition()
    {
        NimboDebug.SceneLoader.Log($"Complete {transition_handler}");
        transition_handler = null;
    }
}
