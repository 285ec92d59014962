/*
 * Drives the advert controls of the hidden window and compares their captions with the state of
 * AdsManager. The tests open the window through HiddenMenuTests.Open, which also waits for
 * adverts, then steer the fake advert service with HasFill and FailsToShow. Results are read from
 * the label row of each advert kind by Status. Frames or seconds must pass after a tap or a closed
 * advert before the row is read.
 */
namespace Fluffins.Tests;

public class AdvertPageTests
{
    [Fact]
    public void InterstitialsFollowEachOtherAndARefusedOneClosesAsCompleted() => Fresh.Run(player =>
    {
        HiddenMenuTests.Open(player);
        Assert.NotNull(player.Captioned("Last Interstitial information not found"));
        player.Services.Ads.HasFill = false;
        player.TapCaption("Interstitial");
        player.Frames(3);
        Assert.Equal(("Failed: No fill", "Completed"), Status(player, "Interstitial"));

        player.Services.Ads.HasFill = true;
        // The second round proves that closing one interstitial leaves another ready to show.
        for (var shown = 0; shown < 2; shown++)
        {
            player.TapCaption("Interstitial");
            Assert.Equal(("Ready", "Visible"), Status(player, "Interstitial"));
            player.CloseAdvert();
            player.Seconds(1);
            Assert.Equal(("Ready", "Completed"), Status(player, "Interstitial"));
        }
        Assert.NotNull(player.Captioned($"Last Interstitial: {AdsManager.GetInfoLastActiveAd(AdKind.Interstitial)}"));

        player.Services.Ads.FailsToShow = true;
        player.TapCaption("Interstitial");
        player.Frames(3);
        Assert.StartsWith("Show failed: ", Status(player, "Interstitial").Last);

        player.TapCaption("Close");
        player.Frames(5);
        Assert.False(AdsManager.IsInterstitialReady());
    });

    [Fact]
    public void ARewardIsReportedOnlyForAVideoWatchedToItsEnd() => Fresh.Run(player =>
    {
        HiddenMenuTests.Open(player);
        // Closing early and watching to the end differ only in the delegate passed to Outcome, so
        // the caption depends on how the advert ended.
        Assert.Equal("Reward failed", Outcome(player.CloseAdvert));
        Assert.Equal("Reward received", Outcome(player.WatchAdvert));
        player.Services.Ads.HasFill = false;
        // With no fill there is no advert to close, hence the empty action; the failure must be
        // reported without one.
        Assert.Equal("Reward failed", Outcome(() => { }));

        string Outcome(Action watch)
        {
            player.TapCaption("Rewarded");
            watch();
            player.Seconds(1);
            return Status(player, "Rewarded").Last;
        }
    });

    [Fact]
    public void TheBannerMovesWithItsFreeBandAndGoesBackAfterwards() => Fresh.Run(player =>
    {
        HiddenMenuTests.Open(player);
        var view = player.Named("RectView").Rect;
        // The view starts above a free band of 0.17 at the bottom. Once the banner is at the top
        // the anchors become 0 and 0.83, so the height stays 0.83 and only the band changes sides.
        Assert.Equal((0.17f, 1), (view.AnchorMin.Y, view.AnchorMax.Y));
        foreach (var (control, position) in ((string, BannerPosition)[])[
            ("Ad Left", BannerPosition.BottomLeft), ("Ad Bot|Top", BannerPosition.TopLeft),
            ("Ad Right", BannerPosition.TopRight)])
        {
            player.TapCaption(control);
            Assert.Equal(position, AdsManager.GetAdPos());
        }
        Assert.Equal((0, 0.83f), (view.AnchorMin.Y, view.AnchorMax.Y));

        // The starting visibility is remembered rather than assumed, because closing the window
        // must bring back that value together with the BottomCenter position.
        var wasVisible = AdsManager.GetBannerVisible();
        player.TapCaption("Banner");
        Assert.NotEqual(wasVisible, AdsManager.GetBannerVisible());
        player.TapCaption("Close");
        player.Seconds(1.5f);
        Assert.Equal((wasVisible, BannerPosition.BottomCenter), (AdsManager.GetBannerVisible(), AdsManager.GetAdPos()));
    });

    private static (string Ready, string Last) Status(Player player, string kind)
    {
        // Finds the row through its caption, then reads by position: child 1 is the readiness and
        // child 2 the last result. Reordering the row's labels breaks this.
        var row = player.Captioned(kind)!.Parent!.Children;
        return (row[1].Get<Label>().Text, row[2].Get<Label>().Text);
    }
}
