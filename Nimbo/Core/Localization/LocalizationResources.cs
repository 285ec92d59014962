/*
 * Keeps neutral clips, loaded once at construction, apart from the clips of the current language,
 * which are replaced on each switch. Every path through InitLanguage that changes the language
 * ends in SetReadyLanguage, which sets the texts and raises the event.
 */
namespace Nimbo.Localization;

/// <summary>The localization storage whose clips ship with the game, in the resource store.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string nonlanguage_path = "Sounds/NonLanguage/";
    public const string multilanguage_path = "Sounds/MultiLanguage/";

    public LocalizationResources()
    {
        foreach (var clip in SoundClip.LoadAll(nonlanguage_path))
            AddSound(clip, nonlanguage_sounds);
    }

    public override void InitLanguage() => InitLanguage(Languages.DetectLanguage());

    public override void InitLanguage(Languages.Language required_lang)
    {
        if (required_lang == loaded_lang)
            return;
        if (Languages.IsAvailable(required_lang))
        {
            InitLanguageSounds(required_lang);
            return;
        }

        NimboDebug.Localization.Error($"Language are not available for project {required_lang}");
        // Announces the language already loaded once more, without saving it; while that is still
        // None, nothing is announced.
        SetReadyLanguage(loaded_lang, save: false);
    }

    private void InitLanguageSounds(Languages.Language required_lang)
    {
        language_sounds.Clear();
        var clips = SoundClip.LoadAll($"{multilanguage_path}{required_lang}/");
        NimboDebug.Localization.Log($"Initialization resources for {required_lang}");
        foreach (var clip in clips)
            AddSound(clip, language_sounds);
        // Comes last because listeners of the event may look up clips, which have to be in the
        // table by then.
        SetReadyLanguage(required_lang, save: true);
    }
}
