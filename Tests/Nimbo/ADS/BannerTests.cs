/*
 * Checks where the small advert banner is drawn, and when it gives way, across scenes, panels and
 * fullscreen adverts. The scenes are empty rooms registered by LaunchEmpty, so the scene's name
 * decides the banner's rule. Most checks read the screen rectangle through Drawn, which first lets
 * frames pass; the collider test compares world units instead.
 */
namespace Fluffins.Tests;

public class BannerTests
{
    /// <summary>Where a banner is really drawn, or null.</summary>
    private static Rect? Drawn(Player player)
    {
        // A change of rule or panel reaches the drawn strip in a later frame, so reading at once
        // could give the old state.
        player.Frames(2);
        return Stage.FindObject("AdBanner")?.FindChild("Strip")!.Rect.ScreenBounds;
    }

    [Fact]
    public void TheBannerFollowsEachScenesRuleAndWishesEndWithTheScene() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.MainMenu);
        Assert.Null(Drawn(player));
        AdsManager.ShowSmallBanner(BannerPosition.TopLeft);
        // The rectangles fit a screen of 1280 by 720 with y counted upwards: top is 720 - 60 =
        // 660, centre is (1280 - 468) / 2 = 406, right is 1280 - 468 = 812.
        Assert.Equal(new Rect(0, 660, 468, 60), Drawn(player));

        player.GoTo(Scenes.MainScene);
        Assert.Equal(new Rect(406, 0, 468, 60), Drawn(player));
        player.GoTo(Scenes.FinalBattleTutorial);
        Assert.Equal(new Rect(812, 0, 468, 60), Drawn(player));

        SceneLoader.OverrideBannerSettings(visible: true);
        Assert.Equal(new Rect(812, 0, 468, 60), Drawn(player));
        // Each override changes just the argument given: visibility alone left the place at 812,
        // and the place alone leaves the banner visible.
        SceneLoader.OverrideBannerSettings(pos: BannerPosition.TopLeft);
        Assert.Equal(new Rect(0, 660, 468, 60), Drawn(player));
        SceneLoader.OverrideBannerSettings(visible: false);
        Assert.Null(Drawn(player));

        AdsInterop.enabledAds = AdTypeFlags.None;
        AdsManager.ShowSmallBanner();
        Assert.Null(Drawn(player));
    });

    [Fact]
    public void TheBannerGivesWayToPanelsAndFullscreenAdverts() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.MainScene);
        var panel = WarningPanel.Show("Hello", layer_above_fade: false);
        Assert.Null(Drawn(player));
        panel.HideMessage();
        player.Seconds(1);
        Assert.NotNull(Drawn(player));

        AdsManager.ShowRewardedVideoAd();
        Assert.Null(Drawn(player));
        player.CloseAdvert();
        Assert.NotNull(Drawn(player));
    });

    [Fact]
    public void APanelLeftOpenDoesNotForceTheBannerOnTheNextScene() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.MainScene);
        var panel = new SceneObject("Panel").With(new DisableSmallBanerIfShow());
        Assert.Null(Drawn(player));
        panel.SetActive(false);
        Assert.NotNull(Drawn(player));

        // The panel is open when the scene is left, so its end must not bring up a banner in Shop,
        // which shows none.
        panel.SetActive(true);
        player.GoTo(Scenes.Shop);
        Assert.Null(Drawn(player));
    });

    [Fact]
    public void TheColliderCoversTheBannerWithItsMargin() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.MainScene);
        new SceneObject("Camera").Add(new Camera { IsMain = true, Size = 3.6f });
        var box = new SceneObject("Guard").Add(new BoxCollider());
        box.Owner.Add(new BannerPannelCollider());

        // A camera size of 3.6 is half the height, so 720 pixels span 7.2 units, or 100 pixels a
        // unit. The banner is 4.68 by 0.6, and a margin of 0.12 in each direction gives 4.8 by
        // 0.72.
        Assert.Equal(0, Vector2.Distance(new Vector2(4.8f, 0.72f), box.Size), 3);
        // The centre is half a banner above the lower edge: -3.6 + 0.3 = -3.3, so the margin
        // spreads evenly on both sides.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, -3.3f), box.Transform.Place + box.Offset), 3);
        AdsManager.HideSmallBanner();
        Assert.Equal(Vector2.Zero, box.Size);
    });
}
