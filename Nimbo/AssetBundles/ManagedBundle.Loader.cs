using static Nimbo.Languages;

namespace Nimbo.AssetBundles;

// The loader of the next or current load. Every setter prepares it, which also restores the bundle's own attempt count.
public partial class ManagedBundle
{
    private LoadAssetBundle? loader;

    /// <param name="url">Empty keeps the loader's address, or gives a new loader the bundle's usual one.</param>
    public LoadAssetBundle PrepareLoader(string? url = null)
    {
        ForgetSpentLoader();
        if (loader is null || !string.IsNullOrEmpty(url))
        {
            var address = string.IsNullOrEmpty(url) ? ToString() : url;
            loader = loader?.SetURL(address) ?? new LoadAssetBundle(address);
            ChooseHash(loader);
        }
        return loader.AllowRestartAfterError(allowRestartAfterErrorAttemts);
    }

    public ILoadable GetLoader() => PrepareLoader();

    public ManagedBundle LoadForNextScene()
    {
        NimboDebug.AssetBundles.Log($"State: {PrepareLoader().isDone}");
        return Start("Init load for next scene bundle: ", static load => load.LoadForNextScene());
    }

    public ManagedBundle LoadAsync() => Start("Init Async load bundle: ", static load => load.LoadAsync());

    public ManagedBundle LoadOnZeroScene() => Start("Init Zero scene load bundle: ", static load => load.LoadOnZeroScene());

    public ManagedBundle OnComplete(Action<ContentBundle?>? callback) => OnNextLoad(callback);

    /// <summary>The callback runs once, with the bundle or none, before the bundle is taken over.</summary>
    public ManagedBundle OnNextLoad(Action<ContentBundle?>? callback) => Chain(PrepareLoader().OnComplete(callback));

    public ManagedBundle Unsubscripted(Action<ContentBundle?>? callback) => UnsubscribeNextLoad(callback);

    public ManagedBundle UnsubscribeNextLoad(Action<ContentBundle?>? callback) => Chain(loader?.Unsubscribe(callback));

    public ManagedBundle WaitNetworkReachable(bool wait) => Chain(PrepareLoader().SetWaitNetworkReachable(wait));

    public ManagedBundle AllowRestartAfterError(bool allow) => Chain(PrepareLoader().AllowRestartAfterError(allow));

    public ManagedBundle AllowRestartAfterError(int attempts) => Chain(PrepareLoader().AllowRestartAfterError(attempts));

    public ManagedBundle AllowUpdateApp(bool allow) => Chain(PrepareLoader().AllowUpdateApp(allow));

    public ManagedBundle SetTargetLang(Language target) => Chain(PrepareLoader(GetURL(target)));

    public UInt128 GetHash() => PrepareLoader().bundle_hash;

    public ManagedBundle SetHash(UInt128 hash) => Chain(PrepareLoader().SetHash(hash));

    public ManagedBundle SetHash(BundleManifest? manifest) =>
        manifest is null ? this : Chain(PrepareLoader().SetHash(manifest.HashOf(name)));

    public bool IsCached() => Reported(PrepareLoader().IsCached());

    public bool IsCached(Language target, UInt128 hash) => Reported(BundleCache.Holds(Path.GetFileName(GetURL(target)), hash));

    public void AbortLoad()
    {
        loader?.Dispose();
        loader = null;
    }

    private static bool Reported(bool isCached)
    {
        NimboDebug.AssetBundles.Log($"Cached {isCached}");
        return isCached;
    }

    private ManagedBundle Chain(LoadAssetBundle? _) => this;

    /// <summary>A loader that has answered starts nothing and calls nobody, even when asked from inside that answer.</summary>
    private void ForgetSpentLoader()
    {
        if (loader is { IsSpent: true }) loader = null;
    }

    private void ChooseHash(LoadAssetBundle fresh)
    {
        if (BundlesManager.Rules.manifest_state.HasState(ManifestLogic.CheckHashVersion))
            MainManifest.GetManifest(manifest => SetHash(manifest));
        else if (UsesGlobalVersion)
            fresh.SetGlobalVersion();
        else
            fresh.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    private ManagedBundle Start(string announcement, Action<LoadAssetBundle> begin)
    {
        if (!PrepareLoadAction()) return this;
        NimboDebug.AssetBundles.Log(announcement + name);
        begin(loader!);
        return this;
    }

    /// <summary>False when the wanted bundle is in memory already; whoever waits for it then gets it at once.</summary>
    private bool PrepareLoadAction()
    {
        ForgetSpentLoader();
        if (loadedBundle?.Name != name)
        {
            UnsubscribeNextLoad(OnBundleLoaded).OnNextLoad(OnBundleLoaded);
            return true;
        }

        // Left in place, a loader that never runs would hold the progress at 0.
        (var needless, loader) = (loader, null);
        NimboDebug.AssetBundles.Log($"Already loaded bundle: {loadedBundle}");
        needless?.CallLoadDoneEvent(loadedBundle);
        needless?.Dispose();
        return false;
    }
}
