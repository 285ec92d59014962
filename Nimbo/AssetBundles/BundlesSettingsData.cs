namespace Nimbo.AssetBundles;

/// <summary>What the main manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,

    /// <summary>The manifest says which languages are available.</summary>
    CheckLanguages = 2,

    /// <summary>A bundle is cached under the hash that the manifest records for it.</summary>
    CheckHashVersion = 4,
    CheckAll = CheckLanguages | CheckHashVersion,
}

public static class BundleManifestStateExtension
{
    public static bool HasState(this ManifestLogic current, ManifestLogic valid) => current.HasFlag(valid);
}

/// <summary>The bundles of a project and the rules of their download.</summary>
public class BundlesSettingsData
{
    public ManifestLogic manifest_state = ManifestLogic.Disabled;

    /// <summary>Days for which a cached manifest is trusted; with 0 or less it is fetched at every start.</summary>
    public int update_manifest_delay = 7;

    public bool debug_mode;

    /// <summary>Whether the manifest and the sounds wait for a connection, or the game starts without them.</summary>
    public bool wait_network_for_sounds;

    /// <summary>The root of a second server; empty for none.</summary>
    public string global_bundle_storage_alernativePath = "";

    /// <summary>The voices of one language and the language-neutral sounds come first.</summary>
    public ManagedBundle[] bundles =
    [
        new(new PathInfo(PathInfo.main_project_folder, ".locale")) { localized = true },
        new(new PathInfo(PathInfo.main_project_folder, "nonlanguage.locale")),
    ];
}
