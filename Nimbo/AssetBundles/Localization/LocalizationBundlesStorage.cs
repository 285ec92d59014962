namespace Nimbo.AssetBundles;

/// <summary>Starts localization from bundles when bundle storage is on.</summary>
public static class LocalizationBundlesStorage
{
    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void Init()
    {
        AwakeStatic.Done(typeof(LocalizationBundlesStorage));
        if (NimboSettings.settings.asset_bundle_storage_enabled) LocalizationManager.Initialize(new LocalizationBundles());
    }
}
