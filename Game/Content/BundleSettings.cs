namespace Fluffins.Content;

/// <summary>The game's bundles: two of sounds and one of pictures. They count only with bundle storage on.</summary>
public static class BundleSettings
{
    public const int Pictures = 2;
    public const string PicturesFile = "pictures";

    public static BundlesSettingsData Build()
    {
        var settings = new BundlesSettingsData { manifest_state = ManifestLogic.CheckAll };
        settings.bundles =
        [
            .. settings.bundles,
            new(new PathInfo(PathInfo.main_project_folder, PicturesFile))
            {
                dependentScenesArray = [nameof(Scenes.TestAnimationsScene)],
                unloadOnOtherScenes = true,
            },
        ];
        return settings;
    }
}
