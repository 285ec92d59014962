/*
 * Builds an index from language to flag out of the pictures' names, and uses it both to show the
 * current language and to spawn one toggle per flag. While enabled, it listens to the language
 * event, so a switch made through any toggle comes back through Show. The index is built once, on
 * creation or on an earlier first use, and is shared by display and spawning.
 */
using static Nimbo.Languages;

namespace Nimbo.Localization;

/// <summary>Shows the current language's flag on its object's image, and its caption on a label.</summary>
public sealed class LangButton : Component
{
    /// <summary>The flags, each named after its language.</summary>
    public Picture?[] lang_array = [];

    /// <summary>Hidden when there is no language to choose.</summary>
    public SceneObject? parentSettings;

    public SceneObject? toggles_parrent;
    public Template? toggle_template;
    public Label? language_text;

    /// <summary>
    /// Built on first use and then kept, so later changes to lang_array are not picked up: the
    /// stored indices would point into the new array.
    /// </summary>
    private Dictionary<Language, int> lang_icons => field ??= MapIcons();

    private Image img => field ??= Owner.Get<Image>();

    /// <summary>
    /// Captions are fixed here and not read from the text tables; a language without an arm falls
    /// back to its enum name.
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public Image GetButtonImage() => img;

    public Picture? GetLangSprite(Language lang)
    {
        if (lang_icons.TryGetValue(lang, out int index))
            return lang_array[index];
        NimboDebug.Localization.Error($"Language icon not found for name: {lang}");
        return null;
    }

    /// <summary>For builders: replaces the children of <see cref="toggles_parrent"/> by one toggle for each flag.</summary>
    public void SpawnToggles()
    {
        if (toggles_parrent is null || toggle_template is null)
            return;

        // Takes the last child anew each round, so the loop ends only because DestroyNow removes
        // it from Children at once.
        while (toggles_parrent.Children is [.., var last])
            last.DestroyNow();
        foreach (var (lang, index) in lang_icons)
            toggle_template.Make(toggles_parrent, prepare: copy => Dress(copy, lang, lang_array[index]));
    }

    protected override void WhenCreated()
    {
        if (available_languages.Length <= 1)
            parentSettings?.SetActive(false);

        // Mapping the flags now reports a misnamed one at once, not when it is first shown.
        _ = lang_icons;
    }

    protected override void WhenEnabled()
    {
        // Catches up with any switch that happened while this was disabled and not listening.
        Show(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Show;
    }

    protected override void WhenDisabled() => LocalizationManager.OnLanguageLoaded -= Show;

    private void Show(Language lang)
    {
        // Without a flag the image keeps its previous picture, while the caption below still
        // changes.
        if (GetLangSprite(lang) is { } flag)
            img.Picture = flag;
        language_text?.Text = GetLangText(lang);
    }

    private void Dress(SceneObject copy, Language lang, Picture? flag)
    {
        copy.Scaled(1).Name = lang.ToString();
        if (copy.Find<Toggle>() is not { } toggle)
            return;
        (toggle.Face as Image)?.Picture = flag;
        // LangToggle reads lang in its WhenCreated, to hide itself or switch itself on, so the
        // value must be set before that runs.
        copy.Find<LangToggle>()?.lang = lang;
        if (toggles_parrent!.Find<ToggleGroup>() is { } group)
            toggle.Group = group;
    }

    private Dictionary<Language, int> MapIcons()
    {
        Dictionary<Language, int> icons = [];
        foreach (var (index, flag) in lang_array.Index())
        {
            // Empty slots are skipped but still counted, so an index always fits lang_array: with
            // an empty slot 0 and French in slot 1, French maps to 1.
            if (flag is null)
                continue;
            // Drops any folder in front of the name, so "Flags/French" is read as "French".
            string name = Path.GetFileName(flag.Name);
            var lang = Utils.ToEnum(name, Language.None);
            if (lang == Language.None)
                NimboDebug.Localization.Error($"Icon Key should be language name, but is: {name}");
            else
                icons[lang] = index;
        }

        return icons;
    }
}
