/*
 * Answers questions about languages from the settings, the stored preference and the device, while
 * LocalizationManager does the switching and loading. DetectLanguage ties the sources together: a
 * stored choice that is still offered wins, then the device's language, then a related one, then
 * the main one. SaveSetting writes the preference that DetectLanguage reads back.
 */
namespace Nimbo;

/// <summary>Which languages the game offers, which one the device speaks, and which one the player chose.</summary>
public static partial class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    /// <summary>
    /// Handlers are not kept here but passed on through LocalizationManager to LocalizationStorage.
    /// </summary>
    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => NimboSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => Array.IndexOf(available_languages, lang) >= 0;

    /// <summary>
    /// None gives -1 even if the settings list it.
    /// </summary>
    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(NimboSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    public static void SetLanguage(Language lang)
    {
        NimboDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    /// <summary>
    /// The name must match the member's name exactly, letter case included; a name that is not
    /// offered changes nothing.
    /// </summary>
    public static void SetLanguageByName(string lname)
    {
        int index = Array.FindIndex(available_languages, lang => lang.ToString() == lname);
        if (index >= 0)
            SetLanguage(available_languages[index]);
    }

    /// <summary>The language to fall back on.</summary>
    public static Language GetMainLanguage() =>
        available_languages.Length == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        int index = Array.IndexOf(available_languages, current);
        // The last language wraps round to the first: with three offered, index 2 leads to (2 + 1)
        // % 3 = 0. A current language outside the list is returned as it is, which also keeps an
        // empty list away from the division.
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    public static Language GetSystemLanguage()
    {
        var lang = GetOSLanguage();
        NimboDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    /// <summary>The stored choice while it is still offered, or else the device's language.</summary>
    /// <param name="checkAvailable">Replace a device language that is not offered by the nearest one that is.</param>
    public static Language DetectLanguage(bool checkAvailable = true)
    {
        var stored = (Language)Preferences.GetInt(settings_lang_pref, 0);
        if (stored != Language.None && IsAvailable(stored))
            return stored;

        var lang = GetSystemLanguage();
        // With checkAvailable false the result may be a language the game does not offer.
        if (!checkAvailable || IsAvailable(lang))
            return lang;
        // A Ukrainian device gets Russian if that is offered; if not, GetMainLanguage decides.
        lang = GetOverrideLanguage(lang);
        return IsAvailable(lang) ? lang : GetMainLanguage();
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian
            ? Language.Russian
            : target;

    /// <summary>
    /// Goes by the device's language, not by the one the player chose.
    /// </summary>
    public static bool IsMuslim() =>
        GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    /// <summary>
    /// The choice is stored as the member's number, so renumbering Language would change what saved
    /// preferences mean.
    /// </summary>
    internal static void SaveSetting(Language lang)
    {
        Preferences.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// Device languages without a case of their own are cast by number, so both enumerations must
    /// agree on those numbers.
    /// </summary>
    private static Language GetOSLanguage() => Device.Language switch
    {
        DeviceLanguage.Catalan => Language.Spanish,
        DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => Language.Chinese,
        DeviceLanguage.Unknown when Device.Platform == DevicePlatform.Android => GetAndroidLanguage(),
        var other => (Language)other,
    };

    /// <summary>Android knows languages that the device description has no number for, and names them in English.</summary>
    private static Language GetAndroidLanguage()
    {
        var locales = Plugins.Find("java/util/Locale");
        // The US locale makes the name English, so that it can match a member of Language. If the
        // class is not found, the whole chain gives null, and the empty name then ends as English.
        string? name = locales?.CallForObject("getDefault").Call<string>("getDisplayLanguage", locales.Field("US"));
        return Utils.ToEnum(name ?? "", Language.English);
    }
}
