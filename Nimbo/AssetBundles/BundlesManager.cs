/*
 * Gives access to the configured bundles by index or postfix, and drives their loading in the
 * background, for the next scene, or as a full reload. At start-up the main manifest is requested
 * first; its callback prepares the bundles and waits for the zero scene to unload, and only then
 * does a chain of background loads begin. The settings and the position in that chain are static,
 * so they last for the whole run.
 */
namespace Nimbo.AssetBundles;

/// <summary>The registry of downloadable bundles. It has settings only while bundle storage is on.</summary>
public static class BundlesManager
{
    public const string ResourcePath = "AssetBundlesSettings";
    /// <summary>
    /// These index the settings' bundles array, so its order matters: the manifest address, for
    /// one, is built from the path prefix of entry 0.
    /// </summary>
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    private static int prepareNowIndex;

    static BundlesManager()
    {
        // Settings are assigned only in this constructor, so with storage off they stay null for
        // the run and Rules throws.
        if (!NimboSettings.settings.asset_bundle_storage_enabled) return;
        settings = ResourceStore.Load<BundlesSettingsData>(ResourcePath) ?? new BundlesSettingsData();
        NimboDebug.AssetBundles.SetEnabled(settings.debug_mode);
    }

    public static BundlesSettingsData? settings { get; }

    /// <summary>The settings, for code that runs only with bundle storage on.</summary>
    internal static BundlesSettingsData Rules => settings ?? throw new InvalidOperationException("Bundle storage is off.");

    public static ManagedBundle GetBundle(int index) => Rules.bundles[index];

    /// <summary>
    /// The first match wins, and an unknown postfix gives null, whereas an index out of range
    /// throws.
    /// </summary>
    public static ManagedBundle? GetBundle(string postfix) => Array.Find(Rules.bundles, bundle => bundle.path.postfix == postfix);

    public static int CountBundles() => Rules.bundles.Length;

    public static void LoadForNextScene(int bundleIndex, Action<ContentBundle?>? completed) =>
        GetBundle(bundleIndex).OnNextLoad(completed).LoadForNextScene();

    public static void LoadAsync(int bundleIndex, Action<ContentBundle?>? completed) =>
        GetBundle(bundleIndex).OnNextLoad(completed).LoadAsync();

    /// <summary>Fetches the manifest anew. Without one nothing is reloaded.</summary>
    public static void UpdateAndReloadAllBundles()
    {
        MainManifest.GetManifest(MainManifest.UpdateAvailableLanguagesList, force_up_version: true);
        MainManifest.GetManifest(ReloadAllBundlesAndScene);
    }

    public static void ReloadAllBundlesAndScene(BundleManifest? manifest)
    {
        if (manifest is not null) ReloadAllBundlesAndScene();
    }

    public static void ReloadAllBundlesAndScene()
    {
        foreach (var bundle in Rules.bundles.Where(bundle => bundle.isLoaded))
        {
            // Unloading a bundle that every scene needs counts as a mistake, except here.
            (var neededEverywhere, bundle.dependentAllScenes) = (bundle.dependentAllScenes, false);
            // The filter tests isLoaded as the loop reaches each bundle, so unloading this one
            // does not disturb the rest.
            bundle.Unload(false);
            bundle.dependentAllScenes = neededEverywhere;
            bundle.LoadForNextScene();
        }
        // Entering the current scene again provides the transition for which the loads above were
        // requested.
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(BundlesManager));
        if (NimboSettings.AllowedAssetBundles()) MainManifest.GetManifest(PrepareLoaders);
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddReloadBundlesToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);

    private static void PrepareLoaders(BundleManifest? manifest)
    {
        // The manifest itself is not read, so this runs even when it is null.
        foreach (var bundle in Rules.bundles) bundle.InitDependentLogic();
        Stage.Unloaded += ZeroSceneUnload;
    }

    private static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Name != SceneLoaderBase.zero_scene) return;
        // Unsubscribing first lets the chain start only once, even if the zero scene is unloaded
        // again.
        Stage.Unloaded -= ZeroSceneUnload;
        PrepareNext(null);
    }

    /// <summary>Each background load starts the next one when it ends, so that they never compete.</summary>
    private static void PrepareNext(ContentBundle? previous)
    {
        while (prepareNowIndex < CountBundles())
        {
            // The index moves on before the load starts, so a bundle that ends with null is not
            // retried. With three bundles of which 0 and 2 need loading, the end of 0 skips 1 and
            // starts 2; the end of 2 finds the index at 3 and stops.
            var index = prepareNowIndex++;
            if (!GetBundle(index).IsNeedPrepareLoad()) continue;
            LoadAsync(index, PrepareNext);
            return;
        }
    }
}
