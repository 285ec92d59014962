namespace Fluffins.Playtest;

/// <summary>
/// A player who has seen everything: the whole game played through, and then the settings that a parent changes. Its data
/// folder holds what a new player's does not yet, such as every world's progress and best times, the end of the game, and the
/// sound, quality, vibration, language and rating choices, and what a build with bundles or a store page keeps.
/// </summary>
public static class Veteran
{
    /// <summary>Plays into that data folder, and fails where the whole game could not be played.</summary>
    public static void Play(string folder, int seed = 1)
    {
        var report = new StringWriter();
        if (!CampaignCommand.Play(folder, seed, report))
            throw new ScenarioException($"The veteran's campaign fell short: {report.ToString().ReplaceLineEndings(" / ")}");
        Fresh.Run(new Setup { Seed = seed, DataFolder = folder }, player =>
        {
            player.Launch();
            ChangeSettings();
            KeepWhatOtherSetUpsStore();
            player.Seconds(1);
        });
    }

    // As a settings screen would: each through the call that stores it.
    private static void ChangeSettings()
    {
        AudioController.SetVolume(0.6f, save_prefs: true);
        foreach (var (group, index) in AudioController.GetGroups().Select((group, index) => (group, index)))
        {
            group.SetVolume(0.5f, save_prefs: true);
            group.Mute(index % 2 == 1, save_prefs: true);
        }
        Preferences.SetInt(QualitySettingsMenu.settingLevelPref, 0);
        Vibration.SetEnabled(false, save_settings: true);
        Languages.SetLanguage(Languages.Language.Russian);
        RateMeModule.SaveCountForKey(RateMeModule.prefCloseCountKey, 2);
        RateMeModule.SaveCountForKey(RateMeModule.prefNegativeCountKey, 1);
        RateMeModule.SaveCountForKey(RateMeModule.prefPositiveCountKey, 1);
        Preferences.Save();
    }

    // Kept by a build with bundles, a store page or analytics, and by an older version that let adverts be switched off; a
    // player who changes builds brings them along, and this one reads them as well.
    private static void KeepWhatOtherSetUpsStore()
    {
        _ = Utils.GetUID();
        Utils.SetCurrentTimeToPref(ApplicationInfo.updateTimeStampPref);
        Utils.SetCurrentTimeToPref(MainManifest.timeCheckManifestPref);
        Preferences.SetInt(MainManifest.lastManifestCachePref, 1);
        Preferences.SetInt(AdsInterop.deprecatedAdStateInPrefs, 0);
        Preferences.Save();
    }
}
