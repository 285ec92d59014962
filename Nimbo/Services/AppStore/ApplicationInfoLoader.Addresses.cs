/*
 * Builds the addresses that LoadAppInfo downloads. Android gets a details page with the language
 * in the query, while iOS gets a lookup by bundle id or by numeric store id with the country in
 * the path. Both take their code from the one table in GetLanguageISO2, and their roots from the
 * current store settings.
 */
using static Fluffins.Engine.DeviceLanguage;

namespace Nimbo.AppStore;

// An id may come from a web page, so it is escaped before it goes into an address.
public partial class ApplicationInfoLoader
{
    public static string GetAndroidAppInfoURL(string appId, DeviceLanguage lang) =>
        $"{StoreSettings.Current.AndroidStore}/store/apps/details?id={Uri.EscapeDataString(appId)}"
        + $"&hl={GetLanguageISO2(lang, DevicePlatform.Android)}";

    public static string GetiOSAppInfoURL(string appId, DeviceLanguage lang) => Lookup("bundleId", appId, lang);

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, DeviceLanguage lang) => Lookup("id", iTunesId, lang);

    /// <summary>The Android store wants a language code, the iOS store a country's.</summary>
    public static string GetLanguageISO2(DeviceLanguage lang, DevicePlatform platform)
    {
        // Both codes stand side by side because they often differ: Japanese gives "ja" for Android
        // and "jp" for iOS. English and any language not listed here fall to "en" and "us".
        var (language, country) = lang switch
        {
            Arabic => ("ar", "bh"),
            Chinese => ("zh", "hk"),
            Czech => ("cs", "cz"),
            Danish => ("da", "dk"),
            Dutch => ("nl", "nl"),
            Finnish => ("fi", "fi"),
            French => ("fr", "fr"),
            German => ("de", "de"),
            Greek => ("el", "gr"),
            Italian => ("it", "it"),
            Japanese => ("ja", "jp"),
            Korean => ("ko", "kr"),
            Norwegian => ("no", "no"),
            Polish => ("pl", "pl"),
            Portuguese => ("pt", "pt"),
            Romanian => ("ro", "ro"),
            Russian => ("ru", "ru"),
            Spanish => ("es", "es"),
            Swedish => ("sv", "se"),
            Thai => ("th", "th"),
            Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == DevicePlatform.Android ? language : country;
    }

    /// <summary>
    /// For German, the key "id" and the id 42, the part after the root is "/de/lookup?id=42".
    /// </summary>
    private static string Lookup(string key, string id, DeviceLanguage lang) =>
        $"{StoreSettings.Current.IosLookup}/{GetLanguageISO2(lang, DevicePlatform.IOS)}/lookup?{key}={Uri.EscapeDataString(id)}";
}
