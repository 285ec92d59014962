/*
 * Builds the language menu with or without bundle storage, then cuts and restores the network, to
 * check that the badge needs both the bundles and a lost connection to show.
 */
namespace Fluffins.Tests;

public class OfflineBadgeTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheLanguageFlagSaysOfflineOnlyWhenVoicesCouldBeDownloaded(bool bundles, bool shown) => Fresh.Run(player =>
    {
        if (bundles) player.UseBundles("nowhere/");
        player.LaunchInto(() => LanguageMenu.Build(Widgets.Screen("Screen"), 600));
        var badge = player.The<NoInternetPlug>().plug!;
        Assert.False(badge.IsActive);

        Device.Reachability = Reachability.None;
        player.Seconds(1.1f);
        Assert.Equal(shown, badge.IsActive);

        // A local network is enough to count as connected again.
        Device.Reachability = Reachability.LocalNetwork;
        player.Seconds(1.1f);
        Assert.False(badge.IsActive);
    });
}
