/*
 * Covers the hidden menu from the secret taps and the PIN to the window's layout, its toggles,
 * data clearing and closing. Some tests walk the whole way through the game's scenes, while others
 * build a HiddenWindow over an empty scene with Open. The window collects its extensions over
 * several frames, so a test must let frames pass before it reads or replaces them. Lines turns the
 * laid-out buttons into one string for comparison.
 */
using System.Text;
using static Nimbo.HiddenInformation;

namespace Fluffins.Tests;

public class HiddenMenuTests
{
    [Fact]
    public void SixQuickTapsAndTheRightPinOpenTheWindow() => Fresh.Run(player =>
    {
        player.Launch();
        // Five taps fall one short of the six needed. After 8 seconds they no longer count, so
        // five more still leave the main menu active, and the single tap that follows completes
        // the second series.
        player.Knock(5);
        player.Seconds(8);
        player.Knock(5);
        Assert.Equal("MainMenu", Stage.Active.Name);
        player.Knock(1);
        Assert.Equal(["HiddenMenu"], Stage.LoadedScenes.Select(scene => scene.Name));

        // The right PIN with a zero in front must be refused, so the entry has to match as a whole
        // text and not just at its end or as a number.
        player.EnterPin("0" + NimboSettings.settings.hidden_menu_pin);
        Assert.False(isOpened);
        player.TapCaption("Cancel");
        player.WaitForScene(Scenes.MainMenu);

        player.OpenHiddenMenu();
        player.TapCaption("Close");
        player.TapWhenReady("Settings");
    });

    [Fact]
    public void WithoutAPinTheGateStaysShut() => Fresh.Run(player =>
    {
        player.Launch();
        // An empty entry equals an empty PIN, so comparing the two is not enough: an unset PIN has
        // to keep the gate shut by itself.
        NimboSettings.settings.hidden_menu_pin = "";
        player.Knock();
        player.EnterPin("");
        Assert.False(isOpened);
    });

    [Theory]
    [InlineData(true, DevicePlatform.WindowsEditor, true)]
    [InlineData(false, DevicePlatform.WindowsEditor, false)]
    [InlineData(true, DevicePlatform.Android, false)]
    public void FourPressesOnAColliderSufficeInTheEditor(bool active, DevicePlatform platform, bool opens) => Fresh.Run(player =>
    {
        // The scene is built by hand with a main camera and a collider carrying HiddenInformation,
        // in place of the game's own menu. Four presses open the gate only when the component is
        // active and the platform is the editor; on Android the same four are too few.
        player.LaunchInto(() =>
        {
            new SceneObject("Main Camera").Add(new Camera { IsMain = true });
            new SceneObject("HiddenCorner").With(new BoxCollider()).Add(new HiddenInformation { active = active });
        });
        // The platform changes after the scene is up, so the launch itself runs the same way in
        // each case.
        Device.Platform = platform;
        player.Knock(4);
        Assert.Equal(opens, isOpened);
    });

    /// <summary>
    /// In the expected text a semicolon parts rows and a comma parts captions. At 1280 by 720 the
    /// six module buttons share one row; at a square or upright size they wrap after the fourth.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Debug Nimbo,Unlock progress,Enable Music,Debug Ads,Test Push,Update bundles")]
    [InlineData(720, 720, "Debug Nimbo,Unlock progress,Enable Music,Debug Ads;Test Push,Update bundles")]
    [InlineData(720, 1280, "Debug Nimbo,Unlock progress,Enable Music,Debug Ads;Test Push,Update bundles")]
    public void EveryModuleShowsUpInItsPlace(int width, int height, string rows) =>
        Fresh.Run(new Setup { Width = width, Height = height }, player =>
        {
            var window = Open(player);
            Assert.Equal("Rate app,Test Helper,Clear data,Close;" + rows, Lines(player));
            // The order is asserted as well, since the build information lines are written in the
            // order of the extensions.
            Assert.Equal(
                ["AddAdsInfo", "AddActiveNotificationInfoToHiddenMenu", "AddRateMeInfoToHiddenMenu"],
                window.extensions.Where(found => found.type == HiddenMenuExtension.BuildInfo).Select(found => found.method.Name));

            var info = player.Named("Content/Text").Get<Label>().Text.Split('\n');
            Assert.EndsWith("Quarrin: <b>7.9.9</b>", info[1]);
            Assert.Contains("Inter delay:<b>180</b>", info[3]);
            Assert.Equal("Rate Me is <b>disabled!</b>", info[^1]);
            // The content height is 5, plus 30 for each information line, 70 for each button row
            // and a fixed 533. The leading 1 is the row that ends in Close, so one module row
            // gives 140 for buttons and two give 210.
            Assert.Equal(5 + 30 * info.Length + 70 * (1 + rows.Split(';').Length) + 533, player.Named("Content").Rect.Size.Y);
        });

    [Fact]
    public void ABrokenExtensionIsLoggedAndTakesNoPlace() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        // Subscribed before the window exists, so that the handler is in place when the window
        // builds its lines.
        onCreateGUI += lines => CanvasConstructor.AddButton(CanvasConstructor.AddHorizontal(lines), "Subscribed", null);
        var window = new HiddenWindow("Scenario");
        // The window finds its extensions some time after construction. Clearing the list before
        // they arrive would let the real ones join those of the test.
        player.Until(() => window.extensions.Count > 0);
        window.extensions.Clear();
        // Takes the second to fourth kinds in order of value, so a new kind inserted among them
        // shifts what is tested here and in the matching loop below.
        foreach (var kind in Enum.GetValues<HiddenMenuExtension>()[1..4])
            window.extensions.Add(new(kind, 0, ((Delegate)OfTheWrongForm).Method));
        window.extensions.Add(new(HiddenMenuExtension.Utility, 0, ((Delegate)AddOwn).Method));
        window.extensions.Add(new(HiddenMenuExtension.GUILine, 0, ((Delegate)AddOwn).Method));
        player.Frames(5);

        Assert.EndsWith("Close;;Own;Subscribed;Own", Lines(player));
        // Three information lines give 90 and five rows give 350, so with the 5 the height is 445.
        // The rows are the fixed one, an empty one and three with one button each; the refused
        // extensions add nothing.
        Assert.Equal(5 + 3 * 30 + 5 * 70, player.Named("Content").Rect.Size.Y);
        foreach (var kind in Enum.GetValues<HiddenMenuExtension>()[1..4])
            player.ExpectError(
                $"Hidden menu attach {kind} extension failed. Target: Fluffins.Tests.HiddenMenuTests.OfTheWrongForm");
    });

    [Fact]
    public void TheTogglesReachTheirModules() => Fresh.Run(player =>
    {
        Open(player);
        // One channel is switched off first, so the check that all are enabled depends on the
        // toggle and not on the starting state.
        NimboDebug.Game.SetEnabled(false);
        foreach (var toggle in (string[])["Debug Nimbo", "Unlock progress", "Enable Music", "Debug Ads"])
            player.TapCaption(toggle);
        Assert.All(Enum.GetValues<NimboDebug>(), channel => Assert.True(channel.IsEnabled()));
        Assert.True(NimboSettings.isUnlockedProgress && player.Services.Ads.Settings.DebugMode);
        Assert.True(AudioControllerBase.GetGroup(AudioGroupSettings.MUSIC).IsMuted());

        // A second tap must undo the first, leaving the mode at 0 for each channel.
        player.TapCaption("Debug Nimbo");
        Assert.All(NimboDebugExtensions.debugMode, mode => Assert.Equal(0, mode));
    });

    [Fact]
    public void NoLaterSaveBringsClearedDataBack() => Fresh.Run(player =>
    {
        // Five earlier completions are planted so that the final count can tell a fresh start, 1,
        // from a continued one, 6.
        Preferences.SetInt(LevelKeys.CompleteCount(0), 5);
        player.Launch(Scenes.LevelSelectScene);
        var daily = new DailyChestSettings();
        daily.CheckInitialize();
        daily.SetLastOpenTime(Clock.LocalDate);
        SkinsDataManager.OpenBodySkin(HeroType.BlueRescuer, BodySkinType.KnightSkin);
        SkinsDataManager.AddChestOfSkins();
        // The instant save writes the values set so far, which gives the clearing a stored record
        // to remove.
        DataStorage.Set("IsShopTutorialComplete", true, instantSave: true);
        player.GoTo(Scenes.MainMenu);
        player.OpenHiddenMenu();

        player.TapCaption("Clear data");
        Assert.False(Preferences.Has(DataStorage.SaveKey));
        // These calls save again through objects that were in use before the clearing. If one of
        // them still held old values, it would write them back here.
        SkinsDataManager.OpenBodySkin(HeroType.BlueRescuer, BodySkinType.BatDogSkin);
        SkinsDataManager.AddChestOfSkins();
        LevelManager.Instance!.LevelComplete();
        daily.CheckInitialize();

        // Both stores are read afresh, so the checks below see what was saved and not what is left
        // in memory.
        DataStorage.Load();
        SkinsDataManager.Reload();
        Assert.False(DataStorage.Get("IsShopTutorialComplete", false) || daily.IsFirstOpenComplete());
        Assert.False(SkinsDataManager.CheckBodySkinUnlocked(HeroType.BlueRescuer, BodySkinType.KnightSkin));
        // One chest and one completion are those made after the clearing; anything older that
        // survived would raise the numbers.
        Assert.Equal((1, 1), (SkinsDataManager.GetChestsOfSkinsAmount(), Preferences.GetInt(LevelKeys.CompleteCount(0))));
    });

    [Fact]
    public void LeavingByUpdateBundlesRestoresTheInterstitialInterval() => Fresh.Run(player =>
    {
        using var site = new BundleSite(player);
        site.Launch();
        player.OpenHiddenMenu();
        // The interval is 0 while the menu is open and must be 180 again after leaving, even
        // though this way out does not go through Close.
        Assert.Equal(0, player.Services.Ads.Settings.InterstitialInterval);

        player.TapCaption("Update bundles");
        // The site has to be played until the screen is covered before the test can wait for the
        // main menu.
        site.PlayUntil(() => !player.IsScreenClear);
        player.WaitForScene(Scenes.MainMenu);
        player.ExpectError("no scene named 'HiddenMenu'");
        Assert.Equal(180, player.Services.Ads.Settings.InterstitialInterval);
    });

    [Fact]
    public void ClosingExtensionsRunOnce() => Fresh.Run(player =>
    {
        var window = Open(player);
        window.extensions.Add(new(HiddenMenuExtension.OnClosed, 0, ((Delegate)SayGoodbye).Method));
        window.CloseWindow();
        // The second call comes before any frame has passed, while the first is still closing the
        // window, and must not run the closing extension again.
        window.CloseWindow();
        player.Frames(10);
        Assert.True(window.baseObject.IsGone);
        Assert.Single(player.Logged, entry => entry.Message == "Goodbye");
    });

    /// <summary>The finished window over an empty scene, with adverts ready.</summary>
    internal static HiddenWindow Open(Player player)
    {
        // The adverts must be ready before the window is built, and the seven frames let it find
        // its extensions and lay itself out.
        player.LaunchInto(() => { });
        player.WaitForAdverts();
        var window = new HiddenWindow("Scenario");
        player.Frames(7);
        return window;
    }

    /// <summary>
    /// Joins captions with commas and rows with semicolons, so a row without labels shows up as two
    /// semicolons in a row.
    /// </summary>
    private static string Lines(Player player) => string.Join(';', player.Named("Vertical").Children.Select(
        line => string.Join(',', line.FindAllInChildren<Label>().Select(label => label.Text))));

    /// <summary>
    /// A void method taking a StringBuilder, a form that each of the three kinds it is registered
    /// under must refuse.
    /// </summary>
    private static void OfTheWrongForm(StringBuilder text) => text.Clear();

    private static void AddOwn(UiRect parent) => CanvasConstructor.AddButton(parent, "Own", null);

    private static void SayGoodbye() => Log.Info("Goodbye");
}
