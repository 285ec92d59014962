namespace Nimbo.AssetBundles;

// The download: tries, the stall watch, attempts and the second server.
public partial class LoadAssetBundle
{
    private const float RequestTimeout = 30, StallSeconds = 35, RetrySeconds = 3, EditorRetrySeconds = 0.5f;
    private const int NotFound = 404;

    private int attempts_left = DefaultAttempts;
    private string last_error = "";
    private bool cached_version;

    private enum Next { Stop, TryAtOnce, TryLater, HoldForUpdate }

    /// <summary>Once set, it holds for every loader and for the rest of the run.</summary>
    public static bool isUsingAlternativeServer { get; private set; }

    private static string MainRoot => NimboSettings.settings.global_bundle_storage_path;

    private static string AlternativeRoot => BundlesManager.settings?.global_bundle_storage_alernativePath ?? "";

    private string? AlternativeUrl =>
        AlternativeRoot == "" || MainRoot == "" ? null : bundle_url.Replace(MainRoot, AlternativeRoot);

    public static void UseAlternativeServer()
    {
        isUsingAlternativeServer = true;
        NimboDebug.AssetBundles.Error($"Change server from: {MainRoot} to: {AlternativeRoot}");
        Report("Change server");
    }

    /// <summary>Records a failed try. True when it was the last one, and the callbacks have been given none.</summary>
    public bool IsBreakOnError(string? error_message)
    {
        var error = string.IsNullOrEmpty(error_message) ? "Skip on lost connection" : error_message;
        NimboDebug.AssetBundles.Error($"Load error: {error}. URL: {bundle_url}");
        if (error != last_error) Report(error);
        if (!TakeAttempt()) return true;
        last_error = error;
        return false;
    }

    private static void Report(string value) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, value);

    private IEnumerator LoadRemote()
    {
        (attempts_left, cached_version) = (allowed_attempts, IsCached());
        NimboDebug.AssetBundles.Log($"Start Load: {bundle_url} Cached: {cached_version}");
        if (!cached_version)
        {
            NimboDebug.AssetBundles.Log($"Is Cached: {bundle_url} Cached: {cached_version}");
            if (allow_wait_connection)
            {
                yield return new WaitAllowInternet(StillWaitReachable, StillShowDialog);
            }
            else if (!Device.IsOnline)
            {
                NimboDebug.AssetBundles.Log($"Skip Load: {bundle_url} Not Reachable network");
                BreakLoad(null);
                yield break;
            }
            Report("Started");
        }

        for (var next = Next.TryAtOnce; next != Next.Stop;)
        {
            if (next == Next.TryLater) yield return Wait.RealSeconds(Utils.isEditor ? EditorRetrySeconds : RetrySeconds);

            // Only a newer application can help, so whatever waits for this bundle stays behind the dialogue.
            while (next == Next.HoldForUpdate) yield return null;

            var address = isUsingAlternativeServer ? AlternativeUrl ?? bundle_url : bundle_url;
            using var request = load_operation = new BundleRequest(address, bundle_hash, RequestTimeout);
            var (received, abortTime) = (0L, Clock.PreciseRealNow + StallSeconds);
            while (!request.IsDone && Clock.PreciseRealNow <= abortTime)
            {
                yield return null;
                if (request.ReceivedBytes != received)
                    (received, abortTime) = (request.ReceivedBytes, Clock.PreciseRealNow + StallSeconds);
                if (cached_version) continue;
                if (content_length == 0) content_length = request.ContentLength;
                HandleNotReachableMessage();
            }
            next = request.IsDone ? Judge(request) : Fail("Timeout");
        }
    }

    private Next Judge(BundleRequest request)
    {
        if (request.Status == NotFound) return Missing(request);
        if (request.Error is not null)
        {
            if (AlternativeUrl is null || (isUsingAlternativeServer && request.Address == AlternativeUrl))
                return Fail($"{request.Error}|Code:{request.Status}");

            // Another loader may have made the switch while this try was under way.
            if (!isUsingAlternativeServer) UseAlternativeServer();
            return Next.TryAtOnce;
        }

        NimboDebug.AssetBundles.Log($"Complete: {request.Address} Cached: {cached_version}");
        if (request.IsCutShort) return CutShort(request);
        if (request.Bundle is null) return Fail($"Bundle is Null|Code:{request.Status}");
        if (!cached_version)
        {
            Report("Done");
            PathInfo.ClearOtherCachedVersions(bundle_url, bundle_hash);
        }
        BreakLoad(request.Bundle);
        return Next.Stop;
    }

    private Next Missing(BundleRequest request)
    {
        if (!allow_update_app_dialogue || IsEditorOrStandalone())
        {
            BreakLoad(null);
            return Next.Stop;
        }

        // Without a size there is no count of bytes, which a waiting transition would keep showing.
        content_length = 0;
        ServiceMessage.Hide();
        Report($"Not found {request.Address}");
        WarningPanel.ShowUpdateApplication();
        return Next.HoldForUpdate;
    }

    private Next CutShort(BundleRequest request)
    {
        Report("Not fully downloaded");
        NimboDebug.AssetBundles.Log($"Bundle was loaded not fully: {bundle_url}:{request.ReceivedBytes}/{content_length}");
        ClearAllCachedVersions();
        return TakeAttempt() ? Next.TryAtOnce : Next.Stop;
    }

    /// <summary>A loader that may not wait for the network, or runs on a desktop, pays two attempts for each try.</summary>
    private Next Fail(string error)
    {
        var isPatient = allow_wait_connection && !IsEditorOrStandalone();
        return IsBreakOnError(error) || (!isPatient && IsBreakOnError(last_error)) ? Next.Stop : Next.TryLater;
    }

    /// <summary>With none left, it ends the load.</summary>
    private bool TakeAttempt()
    {
        if (attempts_left <= 0)
        {
            BreakLoad(null);
            return false;
        }
        NimboDebug.AssetBundles.Log($"Attempts left:{--attempts_left}");
        return true;
    }
}
