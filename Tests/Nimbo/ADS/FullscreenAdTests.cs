/*
 * Checks the order and number of answers given by rewarded videos and interstitials, and how they
 * hold up scene transitions. Most tests launch empty scenes, steer the simulated advert service
 * through HasFill and FailsToShow, and let callbacks and events write words into a diary. The
 * whole diary is then compared as one string, so a missing, repeated or misplaced answer fails the
 * test. Time matters throughout: interstitials depend on the interval since the last one, and
 * answers to a show arrive in later frames.
 */
namespace Fluffins.Tests;

public class FullscreenAdTests
{
    /// <summary>
    /// SwitchedOff turns adverts off in the game, while NoFill and FailsToShow are set on the
    /// service; the first two endings differ in whether the player closes the video.
    /// </summary>
    public enum Ending { WatchedOut, ClosedEarly, NoFill, FailsToShow, SwitchedOff }

    /// <summary>
    /// Closed comes last in every row, after success or fail. With adverts switched off the reward
    /// is paid although nothing was shown.
    /// </summary>
    [Theory]
    [InlineData(Ending.WatchedOut, "shown success complete closed")]
    [InlineData(Ending.ClosedEarly, "shown fail closed")]
    [InlineData(Ending.NoFill, "fail closed")]
    [InlineData(Ending.FailsToShow, "shown fail closed")]
    [InlineData(Ending.SwitchedOff, "success complete closed")]
    public void ARewardedVideoAnswersOnceAndNeverInsideTheCall(Ending ending, string expected) => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.Shop);
        (player.Services.Ads.HasFill, player.Services.Ads.FailsToShow) = (ending != Ending.NoFill, ending == Ending.FailsToShow);
        if (ending == Ending.SwitchedOff) AdsInterop.enabledAds = AdTypeFlags.None;
        List<string> diary = [];
        AdsManager.OnRewardedShown += () => diary.Add("shown");
        AdsManager.OnRewardedComplete += () => diary.Add("complete");
        AdsManager.OnRewardedClosed += () => diary.Add("closed");

        // Game time stands still for the whole show, so the answers must not depend on the scaled
        // clock.
        Clock.Scale = 0;
        AdsManager.ShowRewardedAd(() => diary.Add("success"), () => diary.Add("fail"));
        // Only "shown" may be written before the call returns; a caller can rely on success, fail
        // and closed coming later.
        Assert.Empty(diary.Except(["shown"]));
        // At 4.5 seconds the reward is not yet earned, so closing here gives fail; the 2 seconds
        // that follow let an untouched video run out.
        player.Seconds(4.5f);
        if (ending == Ending.ClosedEarly) player.CloseAdvert();
        player.Seconds(2);

        Assert.Equal(expected, Probe.Read(diary));
        Assert.False(AdsInterop.isFullscreenAdVisible || player.IsAdvertShown);
    });

    [Fact]
    public void AnInterstitialHoldsATransitionButOnlyAfterItsIntervalAndNotFromTheMenu() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.Shop);
        // Refused because too little time has passed since the launch.
        Assert.False(ShowsOnTheWayTo(Scenes.MainMenu));
        player.Frame(180);
        // The interval has passed by now, but the way leads out of the menu. The next call, from
        // Shop, shows one without any further wait.
        Assert.False(ShowsOnTheWayTo(Scenes.Shop));

        Assert.True(ShowsOnTheWayTo(Scenes.MainScene));
        // The old scene stays active for as long as the advert is up; the transition goes on after
        // the tap closes it.
        Assert.Equal(nameof(Scenes.Shop), Stage.Active.Name);
        player.Tap(new Vector2(20, 360));
        Assert.False(player.IsAdvertShown);
        player.WaitForScene(Scenes.MainScene);
        Assert.StartsWith("LocalTips(tip_", AdsManager.GetInfoLastActiveAd(AdKind.Interstitial));
        // The interval has started again with the advert just shown.
        Assert.False(ShowsOnTheWayTo(Scenes.Shop));

        player.Frame(180);
        player.Services.Ads.FailsToShow = true;
        // Neither an advert that fails to show nor, further down, one without fill may leave the
        // transition hanging.
        Assert.False(ShowsOnTheWayTo(Scenes.MainScene));
        Assert.True(player.IsScreenClear);
        (player.Services.Ads.FailsToShow, player.Services.Ads.HasFill) = (false, false);
        Assert.False(ShowsOnTheWayTo(Scenes.Shop));
        Assert.True(player.IsScreenClear && Stage.Active.Name == nameof(Scenes.Shop));

        // Five seconds are enough for a transition without an advert to finish. If one is up it
        // stays up, so the caller has to close it.
        bool ShowsOnTheWayTo(Scenes scene)
        {
            SceneLoader.SwitchToScene(scene);
            player.Seconds(5);
            return player.IsAdvertShown;
        }
    });

    [Fact]
    public void ARewardAskedForDuringAnInterstitialFailsWithItAndIsNotPaidLater() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.Shop);
        player.Frame(180);
        List<string> diary = [];
        AdsManager.ShowInterstitial();
        // The request is accepted with true although an interstitial is on screen, and its fail
        // comes when that closes. "stale" must not turn up when the next video pays.
        Assert.True(AdsManager.TryShowRewardedVideoAd(() => diary.Add("stale"), () => diary.Add("fail")));
        player.CloseAdvert();

        AdsManager.ShowRewardedAd(() => diary.Add("fresh"));
        player.WatchAdvert();
        Assert.Equal("fail fresh", Probe.Read(diary));
    });

    [Fact]
    public void AVideoShownInPlaceOfARefusedInterstitialStillPays() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.Shop);
        List<string> diary = [];
        // A refusal must leave nothing behind that would make the following video count as an
        // interstitial and so go unpaid.
        Assert.False(AdsManager.ShowInterstitial(ignore_delay: false));
        AdsManager.ShowRewardedAd(() => diary.Add("paid"), () => diary.Add("fail"));
        player.WatchAdvert();
        Assert.Equal("paid", Probe.Read(diary));
    });

    [Fact]
    public void BeforeTheManagerExistsAShowIsRefusedAndAnEarlyMuteStillReachesTheService() => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        AdsInterop.muteSounds = true;
        var closings = 0;
        AdsManager.OnRewardedClosed += () => closings++;
        // The show fails at once, yet the closing is still reported, and once only, so code that
        // waits for it is not left hanging.
        Assert.False(AdsManager.ShowRewardedVideoAd());
        player.ExpectError("Show Rewarded failed: Ads Manager bridge not created");

        player.WaitForAdverts();
        Assert.Equal(1, closings);
        Assert.True(player.Services.Ads.Settings.MutedSounds);
    });

    [Fact]
    public void EachImpressionSendsOneMilestoneAtMostAndEachMilestoneOnce()
    {
        using var folder = new TempFolder();
        // The entry "word" has a string for its value and is never sent, though a depth of 9 would
        // exceed 1. The value 20.0 counts as a number like 10.
        const string Table = """{ "NimboAdsDepthLevel": { "ten": 10, "word": "1", "twenty": 20.0 } }""";
        File.WriteAllText(Path.Combine(folder.Path, "RemoteConfig.json"), Table);
        var setup = new Setup { DataFolder = folder.Path };

        // Depth 9 reaches nothing. 25 passes both 10 and 20 but sends only the higher; 26 sends
        // the one left over, and 27 finds none.
        Assert.Equal("25:twenty 26:ten", Fresh.Run(setup, Milestones));
        // The second run shares the data folder, so it must remember which milestones were sent.
        Assert.Equal("", Fresh.Run(setup, Milestones));

        static string Milestones(Player player)
        {
            player.LaunchEmpty(Scenes.Shop);
            player.Frames(5);
            List<string> diary = [];
            var depth = 0;
            AnalyticsManager.OnLogEvent += (name, _) => diary.Add($"{depth}:{name}");
            // The argument depth = reached below is an assignment: it passes the value and also
            // sets the variable that the log handler writes before the name.
            foreach (var reached in new[] { 9, 25, 26, 27 })
                RevenueLevelAnalytics.Collect(new AdImpression(AdKind.Banner, "any", "", 0.5, depth = reached));
            return Probe.Read(diary);
        }
    }
}
