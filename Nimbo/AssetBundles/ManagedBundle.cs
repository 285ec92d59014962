/*
 * Describes a bundle and owns its copy in memory, while the loader half of the class fetches it.
 * Starting a load subscribes OnBundleLoaded, which replaces the old copy, tells the eachLoad
 * handlers and lets go of the spent loader. Several properties depend on whether a loader exists:
 * with one, name and progress speak of the download, and without one, of the bundle at rest.
 */
using System.Diagnostics.CodeAnalysis;
using static Nimbo.Languages;

namespace Nimbo.AssetBundles;

/// <summary>One entry of the bundle list: where the bundle lives, who needs it, and the copy that is in memory.</summary>
public partial class ManagedBundle(PathInfo path) : IDisposable
{
    /// <summary>As a <see cref="versionFolder"/>, it stands for the project's assets version.</summary>
    public const string globalVersionFolder = "gvf";

    public PathInfo path = path;
    public string versionFolder = globalVersionFolder;

    /// <summary>Attempts after a failed download; <see cref="int.MaxValue"/> is without end.</summary>
    public int allowRestartAfterErrorAttemts = LoadAssetBundle.DefaultAttempts;

    /// <summary>
    /// When empty, the bundle is not offered to the scene loader, so scene changes neither load nor
    /// unload it.
    /// </summary>
    [SceneName] public string[] dependentScenesArray = [];

    /// <summary>Loaded at start-up and kept.</summary>
    public bool dependentAllScenes;

    /// <summary>There is one such bundle for each language.</summary>
    public bool localized;

    /// <summary>Loaded in the background once the game has started.</summary>
    public bool awakePrepare;

    public bool unloadOnOtherScenes;

    /// <summary>
    /// These handlers outlive a load, whereas those of OnNextLoad go with their loader.
    /// </summary>
    private SafeEvent<Action<ContentBundle>>? eachLoad;

    public ManagedBundle() : this(new PathInfo(""))
    {
    }

    public ContentBundle? loadedBundle { get; private set; }

    public bool isLoaded => loadedBundle is not null;

    /// <summary>
    /// A loader goes first, so a replacement on its way shows its own progress although the old
    /// copy is still in memory.
    /// </summary>
    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);

    public bool isAllowedRestartAfterError => allowRestartAfterErrorAttemts != 0;

    public bool isInfinityAttemptsRestartAfterError => allowRestartAfterErrorAttemts == int.MaxValue;

    /// <summary>
    /// PrepareLoadAction compares this with the name of the loaded bundle to decide whether to
    /// download. At rest, a localized bundle with the postfix "_voices" is "French_voices" while
    /// the language is French.
    /// </summary>
    public string name => loader is null && localized
        ? LocalizationManager.GetLanguage() + path.postfix
        : Path.GetFileName(loader?.bundle_url ?? path.postfix);

    private bool UsesGlobalVersion => versionFolder == globalVersionFolder;

    public static bool operator ==(ManagedBundle? a, ManagedBundle? b) => Equals(a, b);

    public static bool operator !=(ManagedBundle? a, ManagedBundle? b) => !Equals(a, b);

    public string GetURL(Language lang) => path.Path(
        lang, PathInfo.GetPlatformFolderName(),
        UsesGlobalVersion ? NimboSettings.settings.global_assets_version_folder : versionFolder);

    /// <summary>
    /// A handler added while the bundle is in memory is not called for that copy, but from the next
    /// load on.
    /// </summary>
    public ManagedBundle OnEachLoad(Action<ContentBundle>? callback)
    {
        eachLoad += callback;
        return this;
    }

    public bool TryLoadAsset<T>(string name, [NotNullWhen(true)] out T? result) where T : class =>
        (result = loadedBundle?.Load<T>(name)) is not null;

    public void Unload(bool unloadAllLoadedObjects)
    {
        if (loadedBundle is null) return;
        NimboDebug.AssetBundles.Log($"Unload from memory {loadedBundle}");
        // This only reports the call; the bundle is unloaded all the same.
        if (dependentAllScenes)
        {
            NimboDebug.AssetBundles.Error(
                $"{loadedBundle} is dependent all scenes but you call unload Bundle. "
                + "You must Load again for use Assets from Bundle");
        }
        loadedBundle.Unload(unloadAllLoadedObjects);
        loadedBundle = null;
    }

    public virtual void Dispose()
    {
        AbortLoad();
        Unload(false);
    }

    public override string ToString() => GetURL(localized ? LocalizationManager.GetLanguage() : Language.None);

    /// <summary>
    /// The path alone decides, so it must not change while the bundle serves as a key.
    /// </summary>
    public override bool Equals(object? obj) => obj is ManagedBundle other && path == other.path;

    public override int GetHashCode() => path.GetHashCode();

    private void OnBundleLoaded(ContentBundle? bundle)
    {
        if (bundle is null)
        {
            NimboDebug.AssetBundles.Log("OnBundleLoaded is Null");
            return;
        }

        // A failed load has returned above and keeps the old copy. The same bundle arriving again
        // must not be unloaded.
        if (bundle != loadedBundle) Unload(true);
        // Set before the handlers run, so that they can already take assets from the new bundle.
        loadedBundle = bundle;
        eachLoad?.Invoke(bundle);
        ForgetSpentLoader();
        NimboDebug.AssetBundles.Log($"Loaded in memory {bundle}");
    }
}
