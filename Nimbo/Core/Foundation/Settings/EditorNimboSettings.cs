using System.Text.Json.Serialization;

namespace Nimbo;

/// <summary>Settings that matter only while the device presents itself as an editor.</summary>
public class EditorNimboSettingsData
{
    public bool always_local_url_in_editor = true;
    public bool project_visualisation = true;
    public bool check_version_prototype = true;
    public bool allow_asset_bundles_in_editor;
    public string path_buffer_bundles = "Assets/BundlesStorage/CompiledBundles";
    public string path_reses_assetbundles = "Assets/BundlesStorage/BundleResources";
    public string name_multilanguage_sounds_folder = "MultiLanguage";
    public string name_nonlanguage_sounds_folder = "NonLanguage";
    public string cis_application_name = "";
    public string path_game_folder = "Assets/Game";
    public int target_editor_platform;
    public string? android_keystore_path;

    // Passwords live in memory only.
    [JsonIgnore] public string? android_keystore_enter_pass;
    [JsonIgnore] public string? android_keystore_alias_pass;
}

/// <summary>Loads the editor settings on first use.</summary>
public static class EditorNimboSettings
{
    private const string AssetPath = "Assets/Game/Scripts/CustomSettings/EditorSettingsData.asset";

    static EditorNimboSettings() => Init();

    /// <summary>None outside the editor.</summary>
    public static EditorNimboSettingsData? settings { get; private set; }

    public static void Init()
    {
        if (!Utils.isEditor)
            return;
        settings = EditorBridge.LoadAssetAtPathOrFindType<EditorNimboSettingsData>(AssetPath)
            ?? Utils.CreateScriptableAssetWithType<EditorNimboSettingsData>(
                AssetPath, typeof(Linker.EditorNimboSettingsData).AssemblyQualifiedName!);
    }
}
