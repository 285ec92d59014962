namespace Nimbo.AssetBundles;

// The bundle as a scene offer: it never takes a transition over, but uses it to load or unload itself.
public partial class ManagedBundle : ISceneOffer
{
    public int priority => 500;

    public void InitDependentLogic()
    {
        if (!IsEmpty()) SceneLoaderBase.AddOffer(this);
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName())) LoadForNextScene();
    }

    /// <summary>A bundle that other scenes would unload anyway is prepared only to get it into the cache.</summary>
    public bool IsNeedPrepareLoad() =>
        awakePrepare && !dependentAllScenes && !isLoaded
        && (!unloadOnOtherScenes || dependentScenesArray.Length == 0 || !IsCached());

    public bool IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;

    public bool IsValid() => true;

    public ICollection<string> ScenesList() => dependentScenesArray;

    public string OfferScene() => name;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        NimboDebug.AssetBundles.Log($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (current_scene == target_scene) return OfferReply.Skipped;

        var isNeeded = dependentScenesArray.Contains(target_scene);
        if (isNeeded && !isLoaded) LoadForNextScene();
        else if (!isNeeded && unloadOnOtherScenes) Unload(false);
        return OfferReply.Skipped;
    }
}
