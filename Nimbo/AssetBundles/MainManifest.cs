using static Nimbo.Languages;

namespace Nimbo.AssetBundles;

/// <summary>The server's list of bundles. It is fetched once in a run, unless forced, and shared by all who ask.</summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    private const int CacheVersions = 15;

    private static BundleManifest? instance;
    private static State manifest_state;
    private static LoadManifestBundle? loader;

    public enum State
    {
        /// <summary>Not asked for yet, or on its way.</summary>
        Empty = 0,
        Unloaded = 1,
        Loaded = 2,
        NotFound = 3,
    }

    public static State GetState() => manifest_state;

    public static bool IsEnabledManifestLogic() =>
        NimboSettings.settings.asset_bundle_storage_enabled
        && !BundlesManager.Rules.manifest_state.HasState(ManifestLogic.Disabled);

    /// <summary>Gives the download that will answer, or none when the callback has had its answer at once.</summary>
    public static ILoadable? GetManifest(Action<BundleManifest?> result_call, bool force_up_version = false)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (!force_up_version && manifest_state is State.Loaded or State.NotFound)
        {
            new CallResult(result_call).Call();
            return null;
        }
        if (loader is not null) return loader.OnComplete(result_call);
        if (!IsEnabledManifestLogic())
        {
            manifest_state = State.NotFound;
            result_call(null);
            return null;
        }

        var version = NextCacheVersion(force_up_version);
        manifest_state = State.Empty;
        loader = new LoadManifestBundle().OnComplete(BufferManifest).OnComplete(result_call);
        return loader
            .SetVersion(unchecked(NimboSettings.settings.global_assets_version * (uint)(version + 1)))
            .AllowUpdateApp(false)
            .AllowRestartAfterError(0)
            .SetWaitNetworkReachable(BundlesManager.Rules.wait_network_for_sounds)
            .LoadOnZeroScene();
    }

    public static void BufferManifest(BundleManifest? manifest) =>
        (instance, manifest_state, loader) = (manifest, manifest is null ? State.NotFound : State.Loaded, null);

    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    public static void UpdateAvailableLanguagesList(BundleManifest? manifest)
    {
        if (manifest is null || !BundlesManager.Rules.manifest_state.HasState(ManifestLogic.CheckLanguages)) return;
        if (GetAvailableInManifes(manifest, null) is { } languages && !Utils.isEditor)
            NimboSettings.settings.available_languages = languages;
    }

    /// <summary>The languages kept in the application, then those that have a bundle.</summary>
    /// <param name="not_localized_result">Collects the names of all other bundles.</param>
    public static Language[]? GetAvailableInManifes(BundleManifest? manifest, List<string>? not_localized_result)
    {
        if (manifest is null)
        {
            if (Device.IsDebugBuild)
            {
                NimboDebug.AssetBundles.Warning(
                    "Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                    + "Asset Bundle with main Manifest must be placed: " + LoadManifestBundle.GetMainManifestURL());
            }
            return null;
        }

        List<Language> languages = [.. NimboSettings.settings.localized_local_storage];
        var ending = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix.Length;
        foreach (var name in manifest.Names)
        {
            var stem = name[..Math.Max(name.Length - ending, 0)];
            var lang = Array.Find(
                Enum.GetValues<Language>(), known => stem.Equals($"{known}", StringComparison.OrdinalIgnoreCase));
            if (lang == Language.None) not_localized_result?.Add(name);
            else if (!languages.Contains(lang)) languages.Add(lang);
        }
        return [.. languages];
    }

    /// <summary>The counter goes into the manifest's cache hash, so raising it makes the next request a real download.</summary>
    private static int NextCacheVersion(bool force)
    {
        var days = BundlesManager.Rules.update_manifest_delay;
        var version = Preferences.GetInt(lastManifestCachePref) % CacheVersions;
        var isDue = force || (manifest_state == State.Empty && (days <= 0 || Utils.HasTimePassed(timeCheckManifestPref, days)));
        if (!Device.IsOnline || !isDue) return version;

        Preferences.SetInt(lastManifestCachePref, ++version);
        if (days > 0) Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        return version;
    }

    /// <summary>A callback that is to get whatever manifest there is at the time of the call.</summary>
    public sealed class CallResult(Action<BundleManifest?> result_call)
    {
        public void Call() => result_call(instance);
    }
}
