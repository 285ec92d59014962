using static Nimbo.Languages;

namespace Nimbo.Localization;

/// <summary>Holds the loaded language with its clips, and announces a language once those are in place.</summary>
public abstract class LocalizationStorage
{
    internal static SafeEvent<Action<Language>>? OnLanguageLoaded;

    /// <summary>The clips of the loaded language, by lower-case name.</summary>
    protected internal readonly Dictionary<string, SoundClip> language_sounds = [];

    /// <summary>The clips that are the same in every language, by lower-case name.</summary>
    protected internal readonly Dictionary<string, SoundClip> nonlanguage_sounds = [];

    protected Language loaded_lang;

    /// <summary>Loads a language chosen by detection.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang == Language.None ? DetectLanguage(false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out SoundClip? result) => Find(language_sounds, name, out result);

    /// <summary>While there are no neutral clips at all, as before their download, a missing one is no error.</summary>
    public virtual bool TryGetSoundNonLang(string name, out SoundClip? result) =>
        Find(nonlanguage_sounds, name, out result) || nonlanguage_sounds.Count == 0;

    // Clips are asked for by name in play, mostly in mixed case, so the name is lowered on the stack and not into a new text.
    private static bool Find(Dictionary<string, SoundClip> sounds, string name, out SoundClip? result)
    {
        const int OnTheStack = 128;
        if (name.Length > OnTheStack)
            return sounds.TryGetValue(name.ToLowerInvariant(), out result);
        Span<char> lower = stackalloc char[name.Length];
        name.AsSpan().ToLowerInvariant(lower);
        return sounds.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(lower, out result);
    }

    /// <summary>The first clip of a name stays.</summary>
    protected internal static void AddSound(SoundClip clip, Dictionary<string, SoundClip> list)
    {
        if (!list.TryAdd(clip.Name.ToLowerInvariant(), clip))
            NimboDebug.Localization.Exception($"Can't add sound [{clip.Name}]", new ArgumentException("The name is taken."));
    }

    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;

        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded?.Invoke(lang);
    }
}
