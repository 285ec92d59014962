/*
 * Keeps one listing in memory for this application and one loader while a refresh runs. GetCurrent
 * fills the listing on demand, while UpdateCurrent answers from it or starts a load.
 * OnCurrentInfoUpdated ends that load: it frees the loader, then replaces the listing and, outside
 * the editor, saves it with the time of the update.
 */
using System.Text.Json;

namespace Nimbo.AppStore;

// This application's own listing: from the cache, else as shipped, refreshed from the store every two days at most.
public partial class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private const int RefreshDays = 2;

    private static ApplicationInfo? current;
    private static ApplicationInfoLoader? loader;

    private static string CacheFile => Path.Combine(Folders.Cache, fileName + ".json");

    /// <summary>
    /// A null outcome is not remembered, so the next call tries the cache and the shipped listing
    /// again.
    /// </summary>
    public static ApplicationInfo? GetCurrent() => current
        ??= Read(() => File.Exists(CacheFile) ? File.ReadAllText(CacheFile) : null, "Read AppStore Info from Cache")
        ?? GetCurrentFromResources(Utils.GetTargetPlatform());

    public static ApplicationInfo? GetCurrentFromResources(DevicePlatform platform)
    {
        if (platform is not (DevicePlatform.Android or DevicePlatform.IOS)) return null;
        var resource = (platform == DevicePlatform.Android ? "Android" : "iOS") + fileName;
        var shipped = Read(() => ResourceStore.ReadText(resource, ".json"), "Read AppStore Info from Resources");
        // A shipped listing replaces the one in memory, even one that came from the cache or the
        // store; a missing one leaves it alone.
        current = shipped ?? current;
        return shipped;
    }

    /// <summary>Gives the request, or null when the stored listing is fresh enough and the answer came at once.</summary>
    public static Download? UpdateCurrent(Action<ApplicationInfo?>? result, bool force = false)
    {
        // A call made during a load joins it instead of starting a second one, whatever its force
        // argument.
        if (loader is not null)
        {
            loader.onLoaded += result;
            return loader.operation;
        }
        if (!force && !Utils.HasTimePassed(updateTimeStampPref, RefreshDays))
        {
            result?.Invoke(GetCurrent());
            return null;
        }

        var platform = Utils.GetTargetPlatform();
        // The package name is preset because the Android parser fills this record without reading
        // a bundle id; the iOS parser returns a new record instead.
        loader = new ApplicationInfoLoader(platform, result) { info = new ApplicationInfo { bundleId = Device.Package } };
        loader.onLoaded += OnCurrentInfoUpdated;
        return loader.LoadAppInfo(platform == DevicePlatform.Android
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(Device.Package, DeviceLanguage.English)
            : ApplicationInfoLoader.GetiOSAppInfoURL(Device.Package, DeviceLanguage.English));
    }

    public static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        // Cleared even on failure, so that a later call can start a new load. A failure also
        // leaves the time stamp as it was, so it does not count as a refresh.
        loader = null;
        if (info is null) return;
        current = info;
        if (Utils.isEditor) return;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        var json = JsonSerializer.Serialize(info, Json);
        Utils.Guard(() => Folders.WriteText(CacheFile, json), "Save Curren Application info to cache");
    }

    private static ApplicationInfo? Read(Func<string?> source, string failure)
    {
        ApplicationInfo? info = null;
        Utils.Guard(() =>
        {
            if (source() is { Length: > 0 } json) info = JsonSerializer.Deserialize<ApplicationInfo>(json, Json);
        }, failure);
        return info;
    }
}
