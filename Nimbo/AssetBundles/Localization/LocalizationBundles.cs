/*
 * Keeps the game's voices in step with the chosen language by downloading a bundle for it, beside
 * one bundle of clips that belong to no language. The constructor asks for the manifest, whose
 * answer starts the latter and picks the first language. InitLanguage(Language) settles the target
 * and starts its download; InitLanguage(ContentBundle) receives the answer and passes it to
 * LoadAudioAsync or falls back. A language is ready once loaded_lang has caught up with
 * target_lang.
 */
using static Nimbo.Languages;

namespace Nimbo.AssetBundles;

/// <summary>The localization storage whose clips are downloaded. The old voices stay until the new ones have arrived.</summary>
public sealed partial class LocalizationBundles : LocalizationStorage
{
    /// <summary>The language that is loaded or on its way.</summary>
    private Language target_lang;

    public LocalizationBundles() => MainManifest.GetManifest(InitMainManifest);

    /// <summary>
    /// Raised even when the target falls back to the language already loaded, so a listener cannot
    /// count on a download to follow.
    /// </summary>
    public event Action<Language>? OnTargetChanged;

    private static ManagedBundle Voices => BundlesManager.GetBundle(BundlesManager.localizedBundle);

    public static string GetLangBundlePath(Language language) => language == Language.None ? "" : Voices.path.Path(language);

    /// <summary>Nothing to do: the first language is chosen when the manifest has answered.</summary>
    public override void InitLanguage()
    {
    }

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == target_lang) return;
        if (target_lang != Language.None) Voices.AbortLoad();

        var main = GetMainLanguage();
        var hasManifest = MainManifest.GetState() == MainManifest.State.Loaded;
        if (hasManifest && !IsAvailable(required_lang))
        {
            if (loaded_lang == Language.None && required_lang == main)
            {
                NimboDebug.Localization.Error($"Initialization language are skipped because {main} bundles not found.");
                return;
            }
            // With English loaded, a request for a missing French turns back to English and
            // downloads nothing; with nothing loaded, it becomes the main language.
            required_lang = loaded_lang == Language.None ? main : loaded_lang;
        }

        SetTarget(required_lang);
        if (target_lang == loaded_lang) return;

        // A language that was only guessed at may well be missing, which is no reason to ask for an update.
        var isExpected = hasManifest || target_lang == main;
        Voices.SetTargetLang(target_lang)
            .OnNextLoad(InitLanguage)
            .AllowRestartAfterError(isExpected)
            .AllowUpdateApp(isExpected)
            .WaitNetworkReachable(BundlesManager.Rules.wait_network_for_sounds)
            .LoadOnZeroScene();
    }

    public override Language GetLoadedLang() => target_lang == Language.None ? DetectLanguage(true) : target_lang;

    /// <summary>
    /// Before the first choice both fields are None and therefore equal, which must not pass for
    /// ready.
    /// </summary>
    public override bool IsLanguageReady() => target_lang == loaded_lang && loaded_lang != Language.None;

    public void LanguageBundleFreeMemory()
    {
        language_sounds.Clear();
        Voices.Unload(true);
        loaded_lang = Language.None;
    }

    /// <summary>
    /// Can run inside the constructor, when the manifest's state is already known, and gets null
    /// when there is no manifest.
    /// </summary>
    private void InitMainManifest(BundleManifest? manifest)
    {
        BundlesManager.GetBundle(BundlesManager.nonLocalizedBundle)
            .OnEachLoad(InitNonLanguage)
            .WaitNetworkReachable(BundlesManager.Rules.wait_network_for_sounds)
            .LoadOnZeroScene();
        MainManifest.UpdateAvailableLanguagesList(manifest);
        InitLanguage(GetOverrideLanguage(DetectLanguage(false)));
    }

    private void InitNonLanguage(ContentBundle? loaded_bundle)
    {
        if (loaded_bundle is null) NimboDebug.Localization.Error("InitNonLanguage failure - AssetBundle is null!");
        else new LoadAudioAsync(this, localized: false).Load(loaded_bundle);
    }

    private void InitLanguage(ContentBundle? loaded_bundle)
    {
        if (loaded_bundle is not null)
        {
            // LoadAudioAsync remembers the target of this moment, and drops the clips if it has
            // changed by the time they are read.
            new LoadAudioAsync(this, localized: true).Load(loaded_bundle);
            return;
        }

        if (BundlesManager.Rules.debug_mode) NimboDebug.Localization.Warning("InitLanguage failure - AssetBundle is null!");
        if (loaded_lang != Language.None)
        {
            SetTarget(loaded_lang);
        }
        else if (target_lang == GetMainLanguage())
        {
            // Nothing is left to try, so the main language counts as ready without new voices.
            SetReadyLanguage(target_lang, save: false);
        }
        else
        {
            // With no target, InitLanguage skips AbortLoad, which would otherwise dispose of the
            // loader whose answer is being handled here.
            target_lang = Language.None;
            InitLanguage(GetMainLanguage());
        }
    }

    private void SetTarget(Language lang)
    {
        target_lang = lang;
        Log.Guard(OnTargetChanged, lang);
    }
}
