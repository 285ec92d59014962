namespace Nimbo.Localization;

/// <summary>Starts localization from the resource store, unless the clips come in bundles.</summary>
public static class InitLocalization
{
    [AtStartUp(StartUpPhase.AfterFirstScene)]
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        if (!NimboSettings.settings.asset_bundle_storage_enabled)
            LocalizationManager.Initialize(new LocalizationResources());
    }
}
