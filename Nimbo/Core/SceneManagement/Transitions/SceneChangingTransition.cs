/*
 * Drives a transition from its loadables to the active target scene. LoadTarget runs the
 * loadables, requests the scene through RequestLoad, reports progress as ShownProgress shapes it,
 * and completes only once activation is allowed and the target is active. AllowSceneActivation can
 * hold or release that last step while the routine runs.
 */
namespace Nimbo.SceneManagement;

/// <summary>What the transitions that end in another scene share: loadables first, then the target scene.</summary>
public abstract class SceneChangingTransition(string? scene, float duration) : TransitionHandler(scene, duration)
{
    private SceneLoad? operation;

    /// <summary>
    /// Before the load is requested there is no operation to tell; LoadTarget passes
    /// allow_done_transition on when it has one.
    /// </summary>
    public override TransitionHandler AllowSceneActivation(bool allow)
    {
        operation?.MayActivate = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>The load's progress as the loading display should show it.</summary>
    protected abstract float ShownProgress(float load_progress);

    protected IEnumerator LoadTarget()
    {
        var start_time = Clock.RealNow;
        if (handle_loadables)
            yield return SceneLoaderBase.LoadResourcesAction();

        operation = RequestLoad();
        if (operation is null)
        {
            NimboDebug.SceneLoader.Error($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(layer_above_fade: true, isOrderedView: true);
            yield break;
        }

        operation.MayActivate = allow_done_transition;
        operation.IsBehindCover = ServiceFade.IsCovering;
        yield return WaitForAnimation(start_time);
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(Math.Min(ShownProgress(operation.Progress), 1));
            yield return null;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        while (WaitOfActivationTargetScene())
            yield return null;
        if (!IsStopped)
            Complete();
    }

    private bool WaitOfActivationTargetScene() => !allow_done_transition || !SceneLoaderBase.IsSceneActive(target_scene);

    /// <summary>A target that cannot be loaded gives way to the first scene.</summary>
    private SceneLoad? RequestLoad()
    {
        NimboDebug.SceneLoader.Log($"Load target scene: {target_scene}");
        var load = Stage.Load(target_scene);
        if (load is not null || target_scene == SceneLoaderBase.first_scene)
            return load;
        // The target itself must change too, because WaitOfActivationTargetScene compares it with
        // the active scene and would otherwise wait for one that was not loaded.
        target_scene = SceneLoaderBase.first_scene;
        return Stage.Load(target_scene);
    }
}
