/*
 * Chooses what the house advert promotes and hands it to the current advert manager. Init uses the
 * cached content while it is recent or the device is offline. Otherwise it sets the maker's page
 * as a default and starts a chain of lookups: the account's leading application, then that
 * application's details, then Advertise, which shows and caches them. A lookup that yields nothing
 * usable goes to FallBack, which tries the cache whatever its age.
 */
using System.Text.Json;

namespace Nimbo.ADS;

/// <summary>Fills the house advert with the first application on the maker's store page, every two days at most.</summary>
public static class LastPageAd
{
    private const string UpdateTimeKey = "LastPageAdTaregetUpdaeTime";
    private const int RefreshDays = 2;
    private const string Failed = "Last Page Ad init failed: ";

    private static string CacheFile => Path.Combine(Folders.Cache, "LastPageAdTargetInfo.json");

    private static DevicePlatform Platform => Utils.GetTargetPlatform();

    private static bool IsAndroid => Platform == DevicePlatform.Android;

    public static void Init()
    {
        // After one day a readable cache ends the work here. After three days it does so only
        // offline, and online the store is asked again. Without a usable cache the method goes on
        // in every case.
        if ((!Utils.HasTimePassed(UpdateTimeKey, RefreshDays) || !Device.IsOnline) && TryInitFromCache()) return;

        var stores = StoreSettings.Current;
        // Set before the lookups, so that there is something to show while they run and if they
        // and the cache fail.
        AdsManager.current?.LastPage = new LastPageAdContent(
            "Tumbly Rezu Games", "Educational and entertaining games for Rezu",
            IsAndroid ? stores.AndroidDeveloperPage : stores.IosDeveloperPage, stores.MakerImage, stores.MakerIcon);

        if (ApplicationInfo.GetCurrent() is not { } own)
            NimboDebug.ADS.Warning(Failed + "AppStore info of current Application not found");
        else if (string.IsNullOrEmpty(own.artistId))
            NimboDebug.ADS.Warning(Failed + "Acount ID for current Application not found");
        else
            new AccountInfo(Platform, OnMostImportantAppLoaded).LoadMostImportantApp(own.artistId);
    }

    public static bool TryInitFromCache()
    {
        try
        {
            if (!File.Exists(CacheFile)) return false;
            var content = JsonSerializer.Deserialize<LastPageAdContent>(File.ReadAllText(CacheFile));
            // Content without a destination could not lead anywhere, so it counts as no cache, as
            // does a file that holds a JSON null.
            if (string.IsNullOrEmpty(content?.destinationURL)) return false;
            AdsManager.current?.LastPage = content;
            NimboDebug.ADS.Log("Last Page Ad init from cache");
            return true;
        }
        catch (Exception e)
        {
            NimboDebug.ADS.Exception("Read Last Page Ad Content from Cache", e);
            return false;
        }
    }

    public static void OnMostImportantAppLoaded(string? appId)
    {
        if (string.IsNullOrEmpty(appId))
        {
            FallBack("Target Application ID not found");
            return;
        }
        // Android applications are identified by bundleId, the others by trackId, and the later
        // checks and links follow the same split.
        var target = IsAndroid ? new ApplicationInfo { bundleId = appId } : new ApplicationInfo { trackId = appId };
        new ApplicationInfoLoader(Platform, OnApplicationInfoLoaded) { info = target }.LoadAppInfo(IsAndroid
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(appId, Device.Language)
            : ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(appId, Device.Language));
    }

    public static void OnApplicationInfoLoaded(ApplicationInfo? info)
    {
        if (info is null) FallBack("Target Application Info not loaded");
        else if (IsAndroid && string.IsNullOrEmpty(info.bundleId)) FallBack("Target Application bundle ID is empty");
        else if (!IsAndroid && string.IsNullOrEmpty(info.trackId)) FallBack("Target Application iTunes ID is empty");
        else Advertise(info);
    }

    private static void Advertise(ApplicationInfo info)
    {
        info.description = ApplicationInfo.Shortened(info.description);
        var content = new LastPageAdContent(info.name, info.description, DestinationOf(info), info.imageURL, info.iconURL);
        // The time is stored even if writing the file fails below. That does not block a new
        // attempt, because Init goes on to the store when the cache cannot be read.
        Utils.SetCurrentTimeToPref(UpdateTimeKey);
        try
        {
            // Assigned before the file is written, so a failed write costs only the cache and not
            // the advert of this session.
            AdsManager.current?.LastPage = content;
            Folders.WriteText(CacheFile, JsonSerializer.Serialize(content));
        }
        catch (Exception e)
        {
            NimboDebug.ADS.Exception("Save Last Page Ad Content to cache", e);
        }
    }

    // The ids come from a web page, so they are escaped: they must not be able to change the link's host or query.
    private static string DestinationOf(ApplicationInfo info)
    {
        var stores = StoreSettings.Current;
        var (package, id) = (Uri.EscapeDataString(info.bundleId), Uri.EscapeDataString(info.trackId));
        if (IsAndroid)
        {
            // The signs inside the referrer are escaped as %3D and %26, so the campaign data stays
            // one parameter of the store link.
            return $"{stores.AndroidStore}/store/apps/details?id={package}"
                + $"&referrer=utm_source%3DNimboTargetAd%26utm_medium%3Dnimbo_lastpage%26utm_campaign%3D{Device.Package}";
        }

        var page = $"{stores.IosStore}/us/app/id{id}";
        // Only trackId was required on this platform, so the bundle id may be empty, and then the
        // plain store page is used. With id 123 and a bundle id the link's host begins with id123
        // and the page becomes its link parameter.
        return package == "" ? page
            : $"https://id{id}.{stores.LinkServiceDomain}/?link={page}&ibi={package}&isi={id}"
                + "&utm_source=NimboTargetAd&utm_medium=nimbo_lastpage"
                + $"&utm_campaign={ApplicationInfo.GetCurrent()?.trackId}&efr=1";
    }

    private static void FallBack(string reason)
    {
        NimboDebug.ADS.Warning(Failed + reason);
        // The result is not needed: if the cache fails too, the default content from Init stays in
        // place.
        TryInitFromCache();
    }
}
