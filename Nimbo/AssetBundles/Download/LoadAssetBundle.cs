namespace Nimbo.AssetBundles;

/// <summary>Loads one bundle, from a file or over https, and gives it, or none, to its callbacks.</summary>
public partial class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const string analyticsTable = "asset_bundle";
    public const int DefaultAttempts = 3;

    private SafeEvent<Action<ContentBundle?>>? OnLoadDone;
    private BundleRequest? load_operation;
    private bool hasAnswered;

    // Counts resets, so that a routine can tell that it has been replaced.
    private int run;

    public string bundle_url => identifier;

    /// <summary>The version under which the download is cached; zero stands for the project's assets version.</summary>
    public UInt128 bundle_hash { get; private set; }

    public bool allow_wait_connection { get; private set; } = true;

    public bool allow_update_app_dialogue { get; private set; } = true;

    public int allowed_attempts { get; private set; } = DefaultAttempts;

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    /// <summary>Done, or about to be because it is giving its answer.</summary>
    internal bool IsSpent => isDone || hasAnswered;

    private string FileName => Path.GetFileName(bundle_url);

    public static bool IsEditorOrStandalone() =>
        Utils.isEditor || Device.Platform is DevicePlatform.Mac or DevicePlatform.Windows;

    public LoadAssetBundle OnComplete(Action<ContentBundle?>? callback) => Chain(OnLoadDone += callback);

    public LoadAssetBundle Unsubscribe(Action<ContentBundle?>? callback) => Chain(OnLoadDone -= callback);

    public LoadAssetBundle SetGlobalVersion() => SetVersion(NimboSettings.settings.global_assets_version);

    public LoadAssetBundle SetVersion(uint version) => SetHash(version);

    public LoadAssetBundle SetHash(UInt128 hash) => Chain(bundle_hash = hash);

    public LoadAssetBundle SetWaitNetworkReachable(bool is_wait_connection) => Chain(allow_wait_connection = is_wait_connection);

    public LoadAssetBundle AllowUpdateApp(bool allow) => Chain(allow_update_app_dialogue = allow);

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);

    public LoadAssetBundle AllowRestartAfterError(int attempts) => Chain(allowed_attempts = attempts);

    public LoadAssetBundle SetURL(string url)
    {
        Reset();
        return Chain(identifier = url);
    }

    /// <summary>Makes it ready to run again. A download that is under way is given up.</summary>
    public void Reset()
    {
        load_operation?.Dispose();
        (isDone, loadPrepared, hasAnswered, load_operation, run) = (false, false, false, null, run + 1);
    }

    public bool IsCached() => BundleCache.Holds(FileName, bundle_hash);

    public void ClearAllCachedVersions() => BundleCache.RemoveAllVersions(FileName);

    /// <summary>Reads a local file here and now.</summary>
    public virtual ContentBundle? Load()
    {
        loadPrepared = true;
        var bundle = ContentBundle.FromFile(bundle_url);
        CallLoadDoneEvent(bundle);
        Dispose();
        return bundle;
    }

    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
        load_operation?.Dispose();
        HidePanel(ref network_panel);
    }

    public void CallLoadDoneEvent(ContentBundle? bundle) => OnLoadDone?.InvokeAndClear([bundle]);

    protected override IEnumerator GetInstruction()
    {
        var thisRun = run;
        if (bundle_hash == 0) SetGlobalVersion();
        var steps = IsValidURL() ? LoadRemote() : LoadLocal();
        while (!isDone && run == thisRun && steps.MoveNext())
            yield return steps.Current;

        // The end of this routine marks the loader as done, which must not cut short a run that has replaced it.
        while (run != thisRun && loadPrepared && !isDone)
            yield return null;
    }

    private IEnumerator LoadLocal()
    {
        NimboDebug.AssetBundles.Log($"Start Local load: {bundle_url}");
        var reading = ContentBundle.BeginFromFile(bundle_url);
        while (!reading.IsDone)
            yield return null;
        OnLoadDoneReturn(reading.Result);
    }

    private void BreakLoad(ContentBundle? result)
    {
        ServiceMessage.Hide();
        HidePanel(ref network_panel);
        OnLoadDoneReturn(result);
    }

    private void OnLoadDoneReturn(ContentBundle? result)
    {
        hasAnswered = true;
        if (OnLoadDone)
        {
            OnLoadDone.Invoke([result]);
        }
        else if (result is not null)
        {
            NimboDebug.AssetBundles.Error(
                $"Load '{result.Name}' bundle has no receiver for OnComplete callback. Is left in memory permanently. "
                + "It is strongly recommended to manage the downloaded AssetBundles for free resources.");
        }
    }

    private LoadAssetBundle Chain<T>(T _) => this;
}
