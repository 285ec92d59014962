namespace Nimbo;

/// <summary>The scene loader in terms of the game's own <see cref="Scenes"/>.</summary>
public class SceneLoader : SceneLoaderBase
{
    private static OnSceneLoadedDelegate? onSceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    /// <summary>The active scene has changed.</summary>
    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add => Listen(onSceneLoaded + value);
        remove => Listen(onSceneLoaded - value);
    }

    /// <param name="fade_duration">Seconds for each of the two fades; negative for the project's setting.</param>
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = -1) =>
        SwitchToScene(target_scene.ToString(), fade_duration);

    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration, SceneLoadMode scene_load_mode) =>
        SwitchToScene(target_scene.ToString(), fade_duration, scene_load_mode);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod transition_type, float fade_duration = -1,
        SceneLoadMode scene_load_mode = SceneLoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration, scene_load_mode);

    /// <summary>Looks like a change of scene, with an interstitial advert in between unless told otherwise.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured, bool show_ads = true, float override_duration = -1) =>
        SceneLoaderBase.SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Places, shows or hides the banner until the scene ends.</summary>
    public static void OverrideBannerSettings(bool? visible = null, BannerPosition pos = BannerPosition.Undefined)
    {
        AdsManager.SetBannerPosition(pos);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }

    public static Scenes GetCurrentScene() => MemberFor(Stage.Active);

    private static Scenes MemberFor(Scene scene) => scene.Name.ToEnum(Scenes.None);

    private static void Listen(OnSceneLoadedDelegate? handlers)
    {
        onSceneLoaded = handlers;
        Stage.ActiveChanged -= ActiveSceneChanged;
        if (handlers is not null)
            Stage.ActiveChanged += ActiveSceneChanged;
    }

    private static void ActiveSceneChanged(Scene left, Scene entered) =>
        onSceneLoaded?.Invoke(MemberFor(left), MemberFor(entered));
}
