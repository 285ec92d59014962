namespace Nimbo;

/// <summary>Where content lives: a root and an ending, with the language's name between them.</summary>
public sealed class PathInfo(string prefix, string postfix)
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    public const int without_version_folder = -1;

    private const Languages.Language NoLanguage = Languages.Language.None;

    /// <summary>The root, used as it stands. "main" is the project's storage path, and an empty one is no root.</summary>
    public string prefix = prefix;

    public string postfix = postfix;

    public PathInfo(string postfix, bool unique = true) : this(unique ? "" : main_project_folder, postfix)
    {
    }

    private string Root => IsUnique() ? prefix : NimboSettings.settings.global_bundle_storage_path;

    public static bool operator ==(PathInfo? a, PathInfo? b) => Equals(a, b);

    public static bool operator !=(PathInfo? a, PathInfo? b) => !Equals(a, b);

    public static string GetPlatformFolderName() => GetPlatformFolderName(Device.Platform);

    public static string GetPlatformFolderName(DevicePlatform platform) => platform switch
    {
        DevicePlatform.Mac or DevicePlatform.MacEditor => osx_standalone_unified,
        DevicePlatform.Windows or DevicePlatform.WindowsEditor => windows_standalone_unified,
        DevicePlatform.IOS => ios_unified,
        DevicePlatform.Android => android_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    public static void ClearOtherCachedVersions(string bundle, UInt128 version) =>
        BundleCache.RemoveOtherVersions(System.IO.Path.GetFileName(bundle), version);

    /// <summary>None for a language that is kept inside the application.</summary>
    public string? GetRoot(Languages.Language lang = NoLanguage, bool allow_local_lang = true) =>
        IsKeptLocally(lang, allow_local_lang) ? null : Root;

    public string Path(Languages.Language lang = NoLanguage) =>
        Path(lang, GetPlatformFolderName(), NimboSettings.settings.global_assets_version_folder);

    public string Path(Languages.Language lang, string? platform, string? version, bool allow_editor_redirect = true) =>
        Path(lang, Folders.Bundled, platform, version, allow_editor_redirect);

    public string Path(
        Languages.Language lang, string? local_root, string? platform, string? version,
        bool allow_editor_redirect = true, bool allow_local_lang = true)
    {
        if (allow_editor_redirect && EditorNimboSettings.settings is { always_local_url_in_editor: true } editor)
            return editor.path_buffer_bundles + separator + Folder(platform) + FileName(lang);

        var root = GetRoot(lang, allow_local_lang);
        return string.IsNullOrEmpty(root)
            ? Folder(local_root) + Folder(platform) + FileName(lang)
            : root + Folder(platform) + Folder(version) + FileName(lang);
    }

    /// <summary>A path in the resource store, or a download address when the root is remote.</summary>
    public string PathResource(Languages.Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public string? GetRootForResource(Languages.Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        if (string.IsNullOrEmpty(prefix))
            return null;
        if (!force_local && !IsKeptLocally(lang, allow_local_lang))
            return Root;

        // The local copy of remote content lies under the address's last folder.
        var parts = Root.Split(separator);
        return parts.Length > 2 ? parts[^2] + separator + parts[^1] : Root;
    }

    public bool IsHttps(Languages.Language lang = NoLanguage, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Languages.Language lang = NoLanguage, bool allow_local_lang = true) => !IsHttps(lang, allow_local_lang);

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    public override string ToString() => GetRoot() + postfix;

    public override bool Equals(object? obj) => obj is PathInfo other && prefix == other.prefix && postfix == other.postfix;

    public override int GetHashCode() => unchecked(prefix.GetHashCode() * -1521134295 + postfix.GetHashCode() + 1637367427);

    private static bool IsKeptLocally(Languages.Language lang, bool allowed) => allowed && Languages.IsLocalStorage(lang);

    private static string Folder(string? name) => string.IsNullOrEmpty(name) ? "" : name + separator;

    private string FileName(Languages.Language lang) => (lang == NoLanguage ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
