namespace Nimbo;

/// <summary>Loads the project settings once, on first use.</summary>
public static class NimboSettings
{
    public const string ResourcePath = "ProjectSettings";

    /// <summary>Set from the hidden menu: every level counts as open.</summary>
    public static bool isUnlockedProgress;

    static NimboSettings()
    {
        settings = ResourceStore.Load<NimboSettingsData>(ResourcePath)
            ?? Utils.CreateScriptableAsset<NimboSettingsData>("Assets/Resources/ProjectSettings.asset", askCreateAsset: true)
            ?? new NimboSettingsData();
        AwakeStatic.enabled = settings.static_awake_initialization;
    }

    public static NimboSettingsData settings { get; }

    public static bool AllowedAssetBundles() =>
        settings.asset_bundle_storage_enabled
        && (!Utils.isEditor || EditorNimboSettings.settings is { allow_asset_bundles_in_editor: true });

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddUnlockProgressToHiddenMenu(UiRect row) =>
        CanvasConstructor.AddToggle(row, "Unlock progress", isUnlockedProgress, ToggleUnlockProgressInHiddenMenu);

    private static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle toggle, bool enabled) =>
        isUnlockedProgress = enabled;
}
