/*
 * Runs the whole game with its sounds and pictures coming from a simulated bundle server, and
 * checks start-up, language changes, scene bundles and the manifest. A test usually creates a
 * BundleSite, adjusts its files, settings or the network, and then launches, because the start
 * already asks for bundles. PlayUntil keeps the game going while downloads arrive. The last two
 * tests need no server: they look at the manifest's cache version and at how its lines are read.
 */
using static Nimbo.Languages;

namespace Fluffins.Tests;

public class BundleGameTests
{
    /// <summary>
    /// Found again at each use, since the button belongs to the active scene.
    /// </summary>
    private static Image Flag => Stage.Find<LangButton>()!.GetButtonImage();

    [Fact]
    public void TheGameTakesItsSoundsFromTheServerAndStartsAgainOffline()
    {
        // Both runs share this folder, so the second one finds the bundles and the language that
        // the first one left behind.
        using var data = new TempFolder();
        var setup = new Setup { DataFolder = data.Path };
        Fresh.Run(setup, player =>
        {
            using var site = new BundleSite(player);
            site.Launch();
            // The manifest comes first, as it tells which languages can be asked for.
            Assert.Equal(["AndroidBundles", "nonlanguage.locale", "english.locale"], site.Requested);
            AssertSoundsAreFromBundles(player, Language.English);

            SetLanguage(Language.Russian);
            site.PlayUntil(LocalizationManager.storage!.IsLanguageReady);
            AssertSoundsAreFromBundles(player, Language.Russian);
        });
        Fresh.Run(setup, player =>
        {
            using var site = new BundleSite(player);
            Device.Reachability = Reachability.None;
            site.Launch();
            AssertSoundsAreFromBundles(player, Language.Russian);
            // No report means that no download was even started: everything came from the cache.
            Assert.Empty(site.Reports);
        });
    }

    [Fact]
    public void WithStorageOffTheWidgetsRemoveThemselves() => Fresh.Run(player =>
    {
        player.Launch(Scenes.TestAnimationsScene);
        // No bundle site is set up here, so there are no settings, and sounds come from the game's
        // own resources.
        Assert.Null(BundlesManager.settings);
        Assert.Empty(Stage.FindAll<BundleBehaviour>());
        Assert.IsType<LocalizationResources>(LocalizationManager.storage);
    });

    [Fact]
    public void TheFlagFillsWhileALanguageArrivesAndChoosingAgainAbandonsIt() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        var russian = site.Files["russian.locale"];
        // Stalls just past the middle: of 1000 bytes 501 arrive, which is enough for the wait on
        // 0.5 below and still shows as 50%.
        site.Serve("russian.locale", new(russian) { StallsAfter = russian.Length / 2 + 1 });
        site.Launch(Scenes.TestAnimationsScene);
        var display = player.The<LanguageBundleProgress>();

        SetLanguage(Language.Russian);
        site.Server.WaitFor(() => BundlesManager.GetBundle(0).progress >= 0.5f);
        // The widgets copy the progress in a frame of their own, after the bytes have been
        // counted.
        player.Frame();
        // The flag's colour follows the progress too, from dark up to white when the language is
        // ready.
        Assert.Equal(("50%", "UI/Flags/Russian", 0.5f), (display.percent!.Text, display.progress!.Picture!.Name, Flag.Color.R));
        Assert.Equal(0.5f, display.progress.Fill, 0.01f);

        // English is still loaded, so going back to it needs nothing from the stalled download.
        SetLanguage(Language.English);
        site.PlayUntil(() => Flag.Color == Color.White);
        Assert.Equal((" ", false), (display.percent.Text, display.progress.Enabled));
        Assert.True(LocalizationManager.storage!.IsLanguageReady());
    });

    [Fact]
    public void AFailedLanguageGivesWayToTheLoadedOneAndCanBeChosenAgain() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        site.Serve("russian.locale", new([], 500));
        site.Launch(Scenes.TestAnimationsScene);

        SetLanguage(Language.Russian);
        site.PlayUntil(LocalizationManager.storage!.IsLanguageReady);
        player.ExpectError("Code:500");
        player.Frames(2);
        // The setting itself returns to English, not just the sounds, so the menu does not show a
        // language that failed.
        Assert.Equal((Language.English, Color.White), (GetLanguage(), Flag.Color));

        site.Serve("russian.locale", new(site.Files["russian.locale"]));
        // The earlier failure must not be remembered: the same choice asks the server again.
        SetLanguage(Language.Russian);
        site.PlayUntil(() => LocalizationManager.loaded_text_lang == Language.Russian);
    });

    /// <summary>
    /// With the manifest, German is known to be absent and is never requested. Without it, the game
    /// learns this from the failed request and then asks for English.
    /// </summary>
    [Theory]
    [InlineData(true, "AndroidBundles nonlanguage.locale english.locale")]
    [InlineData(false, "nonlanguage.locale german.locale english.locale")]
    public void ALanguageThatTheServerLacksFallsBackToTheMainOne(bool withManifest, string requested) => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        if (!withManifest) site.Settings.manifest_state = ManifestLogic.Disabled;
        Device.Language = DeviceLanguage.German;
        site.Launch();
        Assert.Equal(requested.Split(' '), site.Requested);
        AssertSoundsAreFromBundles(player, Language.English);
    });

    [Fact]
    public void AFirstStartOfflineReachesTheMenuWithTextsAndNoSounds() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        Device.Reachability = Reachability.None;
        site.Launch();
        Assert.Equal(
            (MainManifest.State.NotFound, Language.English), (MainManifest.GetState(), LocalizationManager.loaded_text_lang));
        // Silence is accepted here: with neither network nor cache, the start must still get
        // through to the menu.
        Assert.Empty(player.SoundsPlayed);
        // The language used for this start is not saved as if the player had chosen it.
        Assert.False(Preferences.Has(settings_lang_pref));
    });

    [Fact]
    public void AMissingBundleHoldsTheTransitionBehindTheUpdateDialogue() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        var address = site.Serve("english.locale", new([], 404));
        // BeginLaunch does not wait for the menu, which this start never reaches.
        player.BeginLaunch();
        site.PlayUntil(() => WarningPanel.IsShown);
        // A long wait shows that the dialogue neither times out nor lets the transition slip past
        // it.
        player.Seconds(60);
        Assert.Equal((true, "InitScene"), (WarningPanel.IsShown, Stage.Active.Name));
        Assert.Equal("Not found " + address, site.Reports[^1]);
    });

    [Fact]
    public void APictureBundleComesWithItsSceneIsUpdatedAndGoesWithIt() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        site.Launch(Scenes.TestAnimationsScene);
        var shown = Assert.IsType<Bitmap>(player.Named("Bundles/Picture").Get<Image>().Picture);

        // Forgets the requests made by the launch, so that those of the update stand alone.
        site.Server.Requests.Clear();
        player.Tap("Update");
        // The second tap must not start another update; a single manifest request is expected for
        // both.
        player.Tap("Update");
        // Waits for the fade to begin before waiting for its end, as the screen is still clear
        // right after the taps.
        site.PlayUntil(() => !player.IsScreenClear);
        site.PlayUntil(() => player.IsScreenClear);
        Assert.Equal(["AndroidBundles"], site.Requested);
        // The picture's bundle was not requested again, yet it was loaded anew, so the bitmap is a
        // different object.
        Assert.NotSame(shown, Assert.IsType<Bitmap>(player.Named("Bundles/Picture").Get<Image>().Picture));

        player.GoTo(Scenes.MainMenu);
        Assert.False(BundlesManager.GetBundle("pictures")!.isLoaded);
    });

    [Fact]
    public void PreparedBundlesLoadInTurnAndAFailedOneCanBeAskedForAgain() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        ManagedBundle Prepared(string name) =>
            new(new PathInfo("main", name)) { awakePrepare = true, allowRestartAfterErrorAttemts = 0 };
        // Keeps the first two bundles, so "broken" gets index 2 and "pictures" index 3, the
        // numbers used below.
        site.Settings.bundles = [.. site.Settings.bundles[..2], Prepared("broken"), Prepared("pictures")];
        site.Serve("broken", new([], 500));
        site.Launch();
        site.PlayUntil(() => BundlesManager.GetBundle(3).isLoaded);
        // The failed bundle is asked for once and does not keep the next in line from loading.
        Assert.Equal(["broken", "pictures"], site.Requested[^2..]);
        player.ExpectError("Code:500");

        List<ContentBundle?> answers = [];
        // Serves the contents of another bundle under this name; the answers are still called
        // "broken", so the name comes from the address.
        site.Serve("broken", new(site.Files["pictures"]));
        BundlesManager.LoadAsync(2, answers.Add);
        site.PlayUntil(() => answers.Count == 1);

        // Now that it is in memory, the answer comes at once.
        BundlesManager.LoadForNextScene(2, answers.Add);
        Assert.Equal(["broken", "broken"], answers.Select(bundle => bundle?.Name));
        Assert.Equal(1, BundlesManager.GetBundle(2).progress);
    });

    /// <summary>
    /// The factor is one more than the counter in use: 3 not yet due gives 4, and 3 raised to 4
    /// gives 5. Raising takes a network and at least the delay in days; a delay of 0 is due at
    /// once. Counting wraps after 15: 14 raised to 15 gives 16, but a stored 15 counts as 0 and
    /// gives 1, and stays stored while nothing is due.
    /// </summary>
    [Theory]
    [InlineData(0, null, 7, true, 1, 2)]
    [InlineData(3, 6, 7, true, 3, 4)]
    [InlineData(3, 8, 7, true, 4, 5)]
    [InlineData(3, 8, 7, false, 3, 4)]
    [InlineData(3, 0, 0, true, 4, 5)]
    [InlineData(14, 8, 7, true, 15, 16)]
    [InlineData(15, 1, 7, true, 15, 1)]
    public void TheManifestCounterIsRaisedWhenDue(int before, int? daysAgo, int delay, bool online, int after, int factor) =>
        Fresh.Run(player =>
        {
            player.UseBundles("nowhere/").update_manifest_delay = delay;
            NimboSettings.settings.custom_global_assets_version = 10;
            Device.Reachability = online ? Reachability.LocalNetwork : Reachability.None;
            Preferences.SetInt("MainManifestCacheVersion", before);
            if (daysAgo is { } days)
            {
                // Stamps the present time first and then moves the clock forward, so the stamp
                // comes to lie the given number of days back.
                Utils.SetCurrentTimeToPref("MainManifestLastTime");
                player.Host.LaunchDate += TimeSpan.FromDays(days);
            }

            var loader = (LoadAssetBundle)MainManifest.GetManifest(_ => { })!;
            // The address holds the assets version 10 but not the counter, which affects only the
            // cached copy: a counter of 4 gives 10 * 5 = 50.
            Assert.Equal("nowhere/AndroidBundles/10/AndroidBundles", loader.bundle_url);
            Assert.Equal((after, 10 * factor), (Preferences.GetInt("MainManifestCacheVersion"), (int)loader.bundle_hash));
        });

    [Fact]
    public void TheManifestNamesTheLanguagesAfterTheLocalOnes() => Fresh.Run(player =>
    {
        player.UseBundles("");
        NimboSettings.settings.localized_local_storage = [Language.Russian];
        // Each line is a number and a name. "English" matches despite its capital, and Russian,
        // already local, is not listed twice.
        var manifest = BundleManifest.Parse(
            "1 English.locale\n2 russian.locale\n3 nonlanguage.locale\n4 x\n5 10.locale\n"u8.ToArray());
        List<string> others = [];
        Assert.Equal([Language.Russian, Language.English], MainManifest.GetAvailableInManifes(manifest, others)!);
        // "10.locale" must stay among the others, although an enum would readily parse from a
        // number.
        Assert.Equal(["nonlanguage.locale", "x", "10.locale"], others);
    });

    private static void AssertSoundsAreFromBundles(Player player, Language language)
    {
        Assert.Equal(language, LocalizationManager.loaded_text_lang);
        Assert.True(player.Heard("MenuMusic"));
        foreach (var shipped in SoundClip.LoadAll("Sounds/NonLanguage")
            .Concat(SoundClip.LoadAll($"Sounds/MultiLanguage/{language}")))
        {
            // Looks up each shipped clip by name through the storage. The equal length shows it is
            // the same recording, and an origin that is just the bare name marks it as taken from
            // a bundle.
            var clip = LocalizationManager.GetSound(shipped.Name)!;
            Assert.Equal((shipped.Name, shipped.Length), (clip.Origin, clip.Length));
        }
    }
}
