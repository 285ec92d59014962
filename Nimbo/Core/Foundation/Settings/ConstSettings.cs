using System.Globalization;

namespace Nimbo;

/// <summary>The framework's fixed values, and the links that lead to a game's page in its store.</summary>
public static class ConstSettings
{
    public const string version = "7.9.9";
    public const string cacheIconsFolder = "NimboPromo";
    public const string appleStoreUrl = AppStoreHost + "/us/app/id";

    internal const string AppStoreHost = "https://apps.store.example";
    internal const string LinkServiceDomain = "links.vovuduzozuru.example";

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>The name of this application in the platform's store; empty on iOS until the store has been asked.</summary>
    public static string GetApplicationAlias(DevicePlatform platform)
    {
        var package = Utils.GetApplicationBundle(platform);
        if (platform != DevicePlatform.IOS)
            return package;
        return ApplicationInfo.GetCurrent() is { } info && info.bundleId == package ? info.trackId : "";
    }

    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        return Utils.GetTargetPlatform() switch
        {
            DevicePlatform.Mac or DevicePlatform.Windows => "",
            DevicePlatform.IOS => appleStoreUrl + app_alias,
            _ => "market://details?id=" + app_alias,
        };
    }

    /// <summary>The store page, marked with where the visitor came from.</summary>
    public static string GetUTMLink(
        string? app_alias, string? utm_source, string? utm_medium, string? utm_campaign, string? bundleName)
    {
        var market = GetMarketURL(app_alias);
        if (market == "" || string.IsNullOrEmpty(utm_source))
            return market;

        return Utils.GetTargetPlatform() switch
        {
            DevicePlatform.IOS => $"https://id{app_alias}.{LinkServiceDomain}/?link={AppStoreHost}/app/apple-store/id{app_alias}"
                + (string.IsNullOrEmpty(bundleName) ? "" : $"&ibi={bundleName}&isi={app_alias}")
                + $"&utm_source={utm_source}{Mark("&utm_medium=", utm_medium)}{Mark("&utm_campaign=", utm_campaign)}&efr=1",
            DevicePlatform.Android => $"{market}&referrer=utm_source%3D{utm_source}"
                + Mark("%26utm_medium%3D", utm_medium) + Mark("%26utm_campaign%3D", utm_campaign),
            _ => market,
        };
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "nimbo_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(Device.Version);

    /// <summary>All digits of the text as one number, so "1.2.3" is 123; 1 when that is not possible.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var number)
            ? number
            : 1;

    /// <summary>The file that caches an application's icon; none for an empty alias or when its folder cannot be made.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        if (string.IsNullOrEmpty(alias))
            return null;
        try
        {
            var folder = $"{Folders.Data}/{cacheIconsFolder}/";
            Directory.CreateDirectory(folder);

            // Some systems take a backslash for a separator too, and an alias must not lead out of the folder.
            return folder + alias.Split('/', '\\')[0] + ".png";
        }
        catch (Exception e)
        {
            Utils.LogException(e, "Create storage icon");
            return null;
        }
    }

    private static string Mark(string name, string? value) => string.IsNullOrEmpty(value) ? "" : name + value;
}
