using static Nimbo.Languages;

namespace Nimbo;

/// <summary>Texts by key and sounds by name, in the current language.</summary>
public static class LocalizationManager
{
    public const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    /// <summary>The language whose table was asked for last. A slow download of any other must not replace it.</summary>
    private static Language wanted_text_lang;

    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    public static LocalizationStorage? storage { get; private set; }

    public static LocalizationText? localization_text { get; private set; }

    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    /// <summary>Starts localization with the given language, or with a detected one.</summary>
    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        storage = storage_handler;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    /// <summary>Before localization has started the choice is only stored, and start-up finds it there.</summary>
    public static void SetLanguage(Language lang)
    {
        if (storage is not null)
            storage.InitLanguage(lang);
        else if (IsAvailable(lang))
            SaveSetting(lang);
    }

    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(false);

    public static string GetString(string key) => GetString(key, LocalizationText.empty);

    /// <summary>A key that the table lacks gives <paramref name="defValue"/>; when that is empty, it is an error.</summary>
    public static string GetString(string key, string defValue)
    {
        if (localization_text is not null)
            return localization_text[key, defValue];
        if (NimboSettings.settings.locale_text_format != TextFormat.none)
            NimboDebug.Localization.Error($"You try to get the string [{key}] early. {earlyTryMessage}");
        return defValue;
    }

    /// <summary>Finds a clip whatever the letter case. A clip of the language hides a neutral one of the same name.</summary>
    public static SoundClip? GetSound(string name)
    {
        if (storage is null)
            NimboDebug.Localization.Error($"You try to get the AudioClip [{name}] early. {earlyTryMessage}");
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            NimboDebug.Localization.Error($"Sound [{name}] not found!");
        return null;
    }

    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip is null)
            NimboDebug.Localization.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            NimboDebug.Localization.Error($"You try to add the AudioClip [{clip.Name}] early. {earlyTryMessage}");
        else
            LocalizationStorage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    internal static void InitLanguageText(Language lang)
    {
        var settings = NimboSettings.settings;
        wanted_text_lang = lang;
        if (settings.locale_text_format == TextFormat.none || localization_text?.loaded_lang == lang)
            return;
        new LoadableLangText(settings.localized_text_path, settings.locale_text_format, ResultLoadTextHandler, lang)
            .LoadOnZeroScene();
    }

    private static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (lang != wanted_text_lang)
            return;
        if (successfully && result is not null)
        {
            localization_text = result;
            result.loaded_lang = lang;
            return;
        }

        if (lang != GetMainLanguage())
            InitLanguageText(GetMainLanguage());
        NimboDebug.Localization.Warning($"Text file for {lang} not found !");
    }
}
