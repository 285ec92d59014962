/*
 * Plays the main menu through its buttons, sounds and clock, with a fresh game for each test. The
 * tests cover the voices and the two ways into level selection, the chase behind the menu, the
 * settings, the loading picture, and the back key with the focus freeze. Event handlers and
 * collections are set up before the steps that feed them, and the checks then read what was
 * gathered.
 */
namespace Fluffins.Tests;

public class MainMenuTests
{
    [Fact]
    public void TheMenuGreetsAfterItsLogoAndKeepsInvitingUntilPlayIsPressed() => Fresh.Run(player =>
    {
        player.Launch();
        Assert.True(player.Heard("MenuMusic"));
        Assert.Empty(player.Voices);

        player.Until(() => player.Voices.Count == 2);
        // Taken in the frame where the second voice is first seen, so the gap to the third can be
        // compared with the configured wait to within 0.05 seconds.
        var firstHint = Clock.Now;
        player.Until(() => player.Voices.Count == 3);
        Assert.Equal(MainMenuSoundController.Instance!.timeWaitHelpSound, Clock.Now - firstHint, 0.05f);
        // The greeting n-1 must come first. The two hints after it are drawn from n-2 to n-5 and
        // may be the same.
        Assert.Matches("^n-1 n-[2-5] n-[2-5]$", string.Join(' ', player.Voices));

        player.Tap("Screen/Play");
        Assert.False(MainMenuSoundController.Instance.audioScrs.IsPlaying);
        player.WaitForScene(Scenes.LevelSelectScene);
    });

    [Fact]
    public void TheLogoAlsoLeadsIntoTheGame() => Fresh.Run(player =>
    {
        player.Launch();
        player.TapWhenReady("Logo");
        player.WaitForScene(Scenes.LevelSelectScene);
    });

    [Fact]
    public void TheChaseGoesOnInNewCostumesAndNobodyShootsNearTheFarEdge() => Fresh.Run(player =>
    {
        player.Launch();
        HashSet<(HeroType, string?)> seen = [];
        List<float> shotsFrom = [];
        Listener.SoundStarted += source =>
        {
            if (source.Clip!.Name == "Blaster_Fire") shotsFrom.Add(source.Transform.X);
        };

        for (var second = 0; second < 45; second++)
        {
            player.Seconds(1);
            // Single fails on no dog as well as on two, so a change of costume must never leave
            // the stage empty or doubled at a sample.
            var hero = Assert.Single(Stage.FindAll<MainMenuDog>());
            seen.Add((hero.playerType, hero.dogAnimation.Skin));
            Assert.InRange(Stage.FindAll<BuletOnMenu>().Count, 0, 2);
        }

        Assert.True(seen.Count >= 4);
        // Max throws on an empty list, so this also demands at least one shot. Only the farthest
        // shot is held to the range.
        Assert.InRange(shotsFrom.Max(), -5, 9);
    });

    [Fact]
    public void TheChosenQualityHoldsFromTheNextLaunchOn()
    {
        using var folder = new TempFolder();
        // Both runs share this setup and its data folder, which is how the choice made in the
        // first reaches the second. The folder must outlive both.
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            player.Launch();
            player.Tap("Settings");
            player.TapWhenReady("Quality/Lower");
            Assert.Equal(LocalizationManager.GetString("quality_medium"), player.The<QualitySettingsMenu>().levelName.Text);
        });

        Assert.Equal(1, Fresh.Run(setup, player =>
        {
            player.Launch();
            return Quality.Level;
        }));
    }

    [Fact]
    public void TheSettingsLeadToBothPolicyPages() => Fresh.Run(player =>
    {
        List<string> opened = [];
        Device.AddressOpened += address => opened.Add(address.ToString());
        player.Launch();
        player.Tap("Settings");
        player.Seconds(1);

        player.Tap("Policy");
        player.Tap("Terms");

        Assert.Equal([NimboSettings.settings.android_policy_url, NimboSettings.settings.android_terms_url], opened);
    });

    [Fact]
    public void TheLoadingPictureGivesEachHeroItsOwnBackground() => Fresh.Run(player =>
    {
        var screen = new Template(FadeScreen.Build).Make(Widgets.Screen("Screen"));
        var picture = screen.FindInChildren<LoadingScreenManager>(includeInactive: true)!;
        picture.Owner.SetParent(screen.Parent);
        HashSet<(string Hero, string Background)> pairs = [];
        HashSet<string?> skins = [];
        for (var i = 0; i < 60; i++)
        {
            // Switching the picture off and on makes it choose again, and sixty rounds give each
            // combination ample chance to turn up.
            picture.Owner.SetActive(false).SetActive(true);
            Assert.NotNull(picture.hero.Current());
            pairs.Add((picture.hero.Data.Name, picture.fonImage.Picture!.Name));
            skins.Add(picture.hero.Skin);
        }

        // A background shared by two heroes would give more pairs than backgrounds. Six skins over
        // five pairs mean that some hero appears in more than one skin.
        Assert.Equal((5, 5, 6), (pairs.Count, pairs.DistinctBy(pair => pair.Background).Count(), skins.Count));
    });

    [Fact]
    public void TheRelayReportsTheBackKeyAndTheFreezeStopsARestartedClock() => Fresh.Run(player =>
    {
        List<PauseManagerMy.ButtonType> heard = [];
        PauseManagerMy.OnButtonPress += heard.Add;
        player.LaunchInto(() => new SceneObject("Relay").Add(new PauseManagerMy { btnType = PauseManagerMy.ButtonType.Play }));

        player.Hit(Key.Escape);
        // A switched-off relay must stay silent, so the second Escape adds nothing to the list.
        player.Named("Relay").SetActive(false);
        player.Hit(Key.Escape);
        Assert.Equal([PauseManagerMy.ButtonType.Play], heard);

        new SceneObject("Freeze").Add<PausingOnApplicationFocus>();
        player.Frames(2);
        // Something else restarts the clock here. The freeze has to set it back to 0 within two
        // frames, so stopping it once at the start would not be enough.
        Clock.Scale = 1;
        player.Frames(2);
        Assert.Equal(0, Clock.Scale);
    });
}
