/*
 * Checks how store pages and lookup answers become application data, and how these fill the
 * last-page advert. OpenStore points the shared StoreSettings at a local server, so it has to run
 * before anything is requested; tests then serve pages and let the server and the player advance
 * together through PlayUntil. The parser tests skip the network and pass bytes straight to the
 * loaders. Pages are searched by text markers, which is why they may be cut, padded or incomplete
 * here.
 */
using System.Text;

namespace Fluffins.Tests;

public class StorePageTests
{
    /// <summary>
    /// Each part tests one rule of the parser: the icon is the image ending in "=w240" and not the
    /// first one, the encoded apostrophe is dropped from the name, and the srcset address ends
    /// before " 2x".
    /// </summary>
    private static readonly string DetailsPage = $"""
        <html><img src="https://pictures.example/logo"><img src="https://pictures.example/icon=w240">
        <h1 itemprop="name"><span>Pup&#39;s Farm</span></h1><a href="/store/apps/dev?id=7">maker</a>
        <img data-screenshot-item-index="0" srcset="https://pictures.example/shot 2x">
        <meta itemprop="description" content="{new string('a', 101)}"><div>Current Version</div><span>10.3</span>
        """;

    private static readonly string DeveloperPage =
        new string(' ', 190_100) + "<a href=\"/store/apps/details?id=org.pups.farm\">" + new string(' ', 20_000);

    /// <summary>
    /// The root loses its trailing slash so that paths appended to it do not get two. The caller
    /// owns the server and disposes it.
    /// </summary>
    private static LoopbackServer OpenStore()
    {
        var server = new LoopbackServer();
        var root = server.Root.TrimEnd('/');
        StoreSettings.Current = new StoreSettings { AndroidStore = root, IosStore = root, IosLookup = root };
        return server;
    }

    [Fact]
    public void CallersShareOneRefreshWhoseResultIsKeptForTwoDays() => Fresh.Run(player =>
    {
        using var server = OpenStore();
        server.Serve("store/apps/details", DetailsPage);
        List<ApplicationInfo?> answers = [];
        // The second call joins the request already running, so both callbacks get the same object
        // from a single download.
        Assert.Same(ApplicationInfo.UpdateCurrent(answers.Add), ApplicationInfo.UpdateCurrent(answers.Add));
        server.PlayUntil(player, () => answers.Count == 2);

        var info = ApplicationInfo.GetCurrent()!;
        Assert.All(answers, answer => Assert.Same(info, answer));
        Assert.Equal(
            ["https://pictures.example/icon=w240", "Pups Farm", "store/apps/dev?id=7", "https://pictures.example/shot", "10.3"],
            [info.iconURL, info.name, info.accountId, info.imageURL, info.version]);
        // The 101 characters are too many: 95 are kept and three dots follow, 98 in all.
        Assert.Equal(new string('a', 95) + "...", info.description);
        Assert.StartsWith("Mozilla/5.0", server.Requests.Single().Headers["User-Agent"]);

        // A null return means that the stored result is still fresh and nothing is requested;
        // after 2.1 days a new request starts.
        Assert.Null(ApplicationInfo.UpdateCurrent(null));
        player.Host.LaunchDate += TimeSpan.FromDays(2.1);
        using var again = ApplicationInfo.UpdateCurrent(null);
        Assert.NotNull(again);
    });

    /// <summary>
    /// The id is kept as text, as 123456789012 would not fit an Int32. Each failure still calls
    /// back once, with null, and the alias then stays "4101".
    /// </summary>
    [Theory]
    [InlineData("""{"results":[{"trackId":123456789012,"bundleId":"com.vovuduzozuru.fluffins","trackName":null}]}""",
        "123456789012", null)]
    [InlineData("""{"results":[]}""", null, "AppiOSLookup is empty")]
    [InlineData("<garbled", null, "Parse Application page")]
    [InlineData("", null, "loaded empty data")]
    [InlineData(null, null, null)]
    public void EveryAnswerOfTheLookupServiceReachesTheCaller(string? body, string? trackId, string? error) => Fresh.Run(player =>
    {
        Device.Platform = DevicePlatform.IOS;
        using var server = OpenStore();
        if (body is not null) server.Serve("us/lookup", body);
        List<ApplicationInfo?> answers = [];
        ApplicationInfo.UpdateCurrent(answers.Add);
        server.PlayUntil(player, () => answers.Count == 1);

        Assert.Equal(trackId, answers[0]?.trackId);
        Assert.Equal(trackId ?? "4101", ConstSettings.GetApplicationAlias());
        if (error is not null) player.ExpectError(error);
    });

    [Fact]
    public void APageCutAnywhereIsNeverReadBeyondItsEnd() => Fresh.Run(_ =>
    {
        var page = Encoding.UTF8.GetBytes(DetailsPage);
        // Cuts start at the heading because the icon image before it is enough for a page to be
        // accepted, so each longer piece must give a result. The character index serves as a byte
        // offset because the text before it is ASCII.
        for (var length = DetailsPage.IndexOf("<h1", StringComparison.Ordinal); length < page.Length; length++)
            Assert.NotNull(new ApplicationInfoLoader(DevicePlatform.Android, null).ParseAndroidPage(page[..length]));

        List<string?> ids = [];
        new AccountInfo(DevicePlatform.Android, ids.Add).ParseAndroidPage(page);
        new AccountInfo(DevicePlatform.IOS, ids.Add).ParseiOSPage(page);
        Assert.Equal([null, null], ids);
    });

    /// <summary>
    /// The rows fail one step later each time: no target id on the developer page, no details page,
    /// then a details page without a proper icon. No update time is stored in these cases.
    /// </summary>
    [Theory]
    [InlineData(false, null, "Target Application ID not found")]
    [InlineData(true, null, "Load Application Page error:")]
    [InlineData(true, "<html><img src=\"logo\">", "Parse wrong Applciation page")]
    public void WithoutAUsablePageTheLastPageAdvertStaysTheMakersOwn(bool listed, string? details, string warning) =>
        Fresh.Run(player =>
        {
            using var server = OpenStore();
            if (listed) server.Serve("store/apps/dev", DeveloperPage);
            if (details is not null) server.Serve("store/apps/details", details);
            player.Services.Ads.IsTestAdMode = false;
            player.LaunchInto(() => { });
            server.PlayUntil(player, () => player.Logged.Any(entry => entry.Message.Contains("Last Page Ad init failed")));

            Assert.Contains(player.Logged, entry => entry.Message.Contains(warning));
            Assert.Equal("Tumbly Rezu Games", AdsManager.current!.LastPage!.headline);
            Assert.False(Preferences.Has("LastPageAdTaregetUpdaeTime"));
        });

    /// <summary>
    /// In both rows the failing marker stands behind the version. A failed search that moved the
    /// position forward would therefore miss the version, and in the first row the description too.
    /// The missing value itself stays empty.
    /// </summary>
    [Theory]
    [InlineData("""<meta itemprop="description" content="Kept"><p>Current Version</p>2.5<<p data-screenshot-item-index="0">""")]
    [InlineData("""<p>Current Version</p>2.5<<meta itemprop="description" >""", "")]
    public void AMarkerWithoutItsInnerOneLeavesTheNextSearchWhereItWas(string rest, string description = "Kept") =>
        Fresh.Run(_ =>
        {
            var page = Encoding.UTF8.GetBytes("""<html><img src="icon=w240">""" + rest);
            var info = new ApplicationInfoLoader(DevicePlatform.Android, null).ParseAndroidPage(page)!;
            Assert.Equal((description, "2.5", ""), (info.description, info.version, info.imageURL));
        });

    [Fact]
    public void AWrongPageIsKeptInTheDataFolderAsItWasSearched() => Fresh.Run(player =>
    {
        var page = new string(' ', 360_000) + "<html><img src=\"logo\">" + new string(' ', 140_000);
        Assert.Null(new ApplicationInfoLoader(DevicePlatform.Android, null).ParseAndroidPage(Encoding.UTF8.GetBytes(page)));

        // The first 350,000 characters are left out of the copy, so 150,022 of the 500,022 are
        // kept, with the markup 10,000 characters into them.
        Assert.Equal(page[350_000..], File.ReadAllText(Path.Combine(player.Host.DataFolder, "LastPageAdContent.data")));
    });

    [Fact]
    public void TheShippedAddressesFailAtOnceWithoutAskingAnyNameServer() => Fresh.Run(player =>
    {
        using var server = OpenStore();
        _ = player.Services;
        player.LaunchInto(() => { });
        // The local request runs beside the shipped one to show that Http itself works and that
        // the address alone is refused.
        var shipped = Http.Get(new StoreSettings().AndroidDeveloperPage);
        var local = Http.Get(server.Serve("store/apps/dev", DeveloperPage));
        server.PlayUntil(player, () => shipped.IsDone && local.IsDone);

        Assert.Contains("android.store.example is reserved", shipped.Error);
        Assert.True(local.Succeeded);
    });

    [Fact]
    public void OnIosTheTargetIsFoundOnTheDeveloperPageAndLinkedThroughTheLinkService() => Fresh.Run(player =>
    {
        Device.Platform = DevicePlatform.IOS;
        using var server = OpenStore();
        // The target's id stands in the attribute with encoded quotes, so it has to be found in
        // that form; the lookup then supplies the bundle and the name for the link.
        var listing = $"<a href=\"{server.Root.TrimEnd('/')}/us/app/farm\" data=\"&quot;targetId&quot;:&quot;77&quot;\">";
        server.Serve("us/developer/id4100", new string(' ', 15_100) + listing + new string(' ', 85_000));
        server.Serve("us/lookup", """{"results":[{"trackId":77,"bundleId":"org.pups.farm","trackName":"Farm"}]}""");
        player.Services.Ads.IsTestAdMode = false;
        player.LaunchInto(() => { });
        server.PlayUntil(player, () => AdsManager.current?.LastPage?.headline == "Farm");

        Assert.Matches(
            @"^https://id77\.[^/]+/\?link=.*/us/app/id77&ibi=org\.pups\.farm&isi=77&.*&utm_campaign=4101&efr=1$",
            AdsManager.current!.LastPage!.destinationURL);
    });

    [Fact]
    public void TheLastPageAdvertComesFromTheStoreThenFromItsCacheAndFillsAnEmptySlot()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        // The first run needs two requests, one for the developer page and one for the details.
        // The second has a new server but the same data folder, and must ask nothing.
        Assert.Equal(2, Fresh.Run(setup, RequestsUntilShown));
        Assert.Equal(0, Fresh.Run(setup, RequestsUntilShown));

        static int RequestsUntilShown(Player player)
        {
            using var server = OpenStore();
            server.Serve("store/apps/dev", DeveloperPage);
            server.Serve("store/apps/details", DetailsPage);
            (player.Services.Ads.IsTestAdMode, player.Services.Ads.HasFill) = (false, false);
            player.LaunchInto(() => { });
            server.PlayUntil(player, () => AdsManager.current?.LastPage?.headline == "Pups Farm");

            // With HasFill false there is no other advert to show, so the rewarded slot falls back
            // on the last-page one and still reports success.
            Assert.True(AdsManager.ShowRewardedVideoAd());
            player.TapWhenReady("Advice");
            Assert.StartsWith("?id=org.pups.farm&referrer=utm_source%3DNimboTargetAd", player.BrowserOpened.Single().Query);
            return server.Requests.Count;
        }
    }
}
