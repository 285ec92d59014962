/*
 * Checks single bundle downloads against a local server: retries, timeouts, change of server,
 * caching and refused addresses. The helper Run starts a fresh game with a BundleSite, and a
 * scenario serves files with chosen faults and drives a LoadAssetBundle to its end. Three records
 * tell what happened: the server's requests, the site's reports and the bundle returned. Game time
 * is stepped by the player while network traffic runs on its own, so the tests wait for the server
 * where both meet.
 */
namespace Fluffins.Tests;

public class BundleDownloadTests
{
    private const string Refused = "HTTP/1.1 500 InternalServerError|Code:500", Corrupt = "Bundle is Null|Code:200";

    /// <summary>
    /// Packed anew at each use, so a test may alter its copy without touching another's.
    /// </summary>
    private static byte[] Sample => BundleFile.Pack([("bark.ogg", new byte[4000])]);

    /// <summary>
    /// The last number counts requests, the first one included: 3 restarts give 4. A 500 gets a
    /// single restart on Windows or without waiting for the network, and a 404 gets none, while a
    /// cut download uses all its restarts even without waiting.
    /// </summary>
    [Theory]
    [InlineData("500", true, DevicePlatform.Android, 3, 4, Refused)]
    [InlineData("500", false, DevicePlatform.Android, 3, 2, Refused)]
    [InlineData("500", true, DevicePlatform.Windows, 3, 2, Refused)]
    [InlineData("500", true, DevicePlatform.Android, 0, 1, Refused)]
    [InlineData("garbage", true, DevicePlatform.Android, 3, 4, Corrupt)]
    [InlineData("flipped", true, DevicePlatform.Android, 1, 2, Corrupt)]
    [InlineData("cut", false, DevicePlatform.Android, 3, 4, null)]
    [InlineData("404", true, DevicePlatform.Windows, 3, 1, null)]
    public void AFailingDownloadEndsWithNone(
        string fault, bool waits, DevicePlatform platform, int attempts, int tries, string? error) =>
        Run((player, site) =>
        {
            Device.Platform = platform;
            var flipped = Sample;
            // One flipped bit keeps the length right, so only a check of the content can find it.
            flipped[2000] ^= 1;
            var loader = new LoadAssetBundle(site.Serve("extra", fault switch
            {
                "garbage" => new("<html>"u8.ToArray()),
                "flipped" => new(flipped),
                "cut" => new(Sample) { BreaksAfter = 1000 },
                _ => new([], int.Parse(fault)),
            }));

            Assert.Null(site.Run(loader.SetWaitNetworkReachable(waits).AllowRestartAfterError(attempts)));
            Assert.Equal((tries, false, false), (site.Requested.Count, loader.IsCached(), WarningPanel.IsShown));
            // A final error is reported once for all tries, whereas a cut download is reported on
            // each of them.
            string[] reports =
                error is not null ? [error] : fault == "cut" ? [.. Enumerable.Repeat("Not fully downloaded", tries)] : [];
            if (Device.IsMobile) Assert.Equal(["Started", .. reports], site.Reports);
            if (error is not null) player.ExpectError(error);
        });

    [Theory]
    [InlineData(true, 35, "Timeout")]
    [InlineData(false, 30, "Request timeout|Code:0")]
    public void ASilentServerIsGivenUp(bool sendsHeaders, float seconds, string error) => Run((player, site) =>
    {
        // Accepts connections at the socket level but never answers, so no headers arrive.
        using var mute = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        mute.Start();
        var address =
            sendsHeaders ? site.Serve("extra", new(Sample) { StallsAfter = 1000 }) : $"https://{mute.LocalEndpoint}/extra";
        var loader = new LoadAssetBundle(address).AllowRestartAfterError(0);
        loader.LoadAsync();
        // Waits until the first 1000 bytes have been counted; otherwise the clock could run on
        // before the stall has begun.
        site.Server.WaitFor(() => !sendsHeaders || loader.progress >= 1000f / Sample.Length);

        // Closes in on the limit from both sides: at 34.8 seconds the download is still open, at
        // 35.2 it has ended, and likewise around 30.
        player.Seconds(seconds - 0.2f);
        Assert.False(loader.isDone);
        player.Seconds(0.4f);
        Assert.Equal((true, error), (loader.isDone, site.Reports[^1]));
        player.ExpectError(error);
    });

    [Fact]
    public void TheFirstErrorMovesEveryDownloadToTheAlternativeServer() => Run((player, site) =>
    {
        site.Settings.global_bundle_storage_alernativePath = site.Server.Root + "spare/";
        site.Serve("one", new(Sample), "spare");
        site.Serve("two", new(Sample), "spare");
        foreach (var name in (string[])["one", "two"])
            Assert.NotNull(site.Run(new LoadAssetBundle(site.Serve(name, new([], 503))).AllowRestartAfterError(0)));

        // The first name asks main, fails and moves to spare; the second goes straight to spare.
        // The move happens even with no restarts allowed, so it does not count as one.
        Assert.Equal(["main", "spare", "spare"], site.Server.Requests.Select(request => request.Path.Split('/')[0]));
        Assert.Equal(["Started", "Change server", "Done", "Started", "Done"], site.Reports);
        player.ExpectError("Change server from");
    });

    [Fact]
    public void TheCacheKeepsOneVersionAndADamagedCopyIsFetchedAgain() => Run((_, site) =>
    {
        var address = site.Serve("extra", new(Sample));
        // Version 1 and the first 2 are fetched, the second 2 comes from the cache: two requests,
        // and only the file of version 2 remains.
        foreach (var version in (uint[])[1, 2, 2]) site.Run(new LoadAssetBundle(address).SetVersion(version));
        var cached = BundleCache.PathOf("extra", 2);
        Assert.Equal(2, site.Requested.Count);
        Assert.Equal([cached], Directory.GetFiles(Path.GetDirectoryName(cached)!));

        File.WriteAllBytes(cached, Sample[..100]);
        Assert.NotNull(site.Run(new LoadAssetBundle(address).SetVersion(2)));
        Assert.Equal(Sample, File.ReadAllBytes(cached));
    });

    [Fact]
    public void OnlyATrustedHttpsServerIsAsked() => Run((player, site) =>
    {
        var address = site.Serve("extra", new(Sample));
        Assert.Null(site.Run(new LoadAssetBundle(address.Replace("https", "http"))));
        // A plain http address is turned down before anything starts, so not even "Started" is
        // reported.
        Assert.Empty(site.Reports);

        using var stranger = new LoopbackServer(trusted: false);
        Assert.Null(site.Run(new LoadAssetBundle(stranger.Serve("extra", Sample)).AllowRestartAfterError(0)));
        // The connection is given up before a request is sent, so the server's list stays empty.
        Assert.Empty(stranger.Requests);
        player.ExpectError("|Code:0");
    });

    [Fact]
    public void NoNameFromOutsideLeadsOutOfTheCache() => Run((_, site) =>
    {
        // Both the entry's name and the address below try to climb out of their folder, and the
        // second entry is of a kind that bundles do not hand out.
        var hostile = BundleFile.Pack([("../../../bark.ogg", [1]), ("run.dll", [2])]);
        var bundle = site.Run(new LoadAssetBundle(site.Serve("..%2F..%2F..%2Fbark", new(hostile))))!;
        // The entry is found by its bare name, whatever the case, and is the sole asset in the
        // bundle.
        Assert.Same(bundle.Load<SoundClip>("BARK"), Assert.Single(bundle.LoadAll<object>()));
        Assert.StartsWith(
            Path.Combine(Folders.Cache, "Bundles"),
            Assert.Single(Directory.GetFileSystemEntries(Folders.Data, "*bark*", SearchOption.AllDirectories)));
    });

    [Fact]
    public void ATransitionWaitsForTheNetworkBehindAPanel() => Run((player, site) =>
    {
        ContentBundle? answer = null;
        Device.Reachability = Reachability.None;
        new LoadAssetBundle(site.Serve("extra", new(Sample))).OnComplete(bundle => answer = bundle).LoadForNextScene();
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        player.Until(() => WarningPanel.IsShown);
        // While offline the download has not begun: the panel stands in for a failed try.
        Assert.Empty(site.Reports);

        Device.Reachability = Reachability.LocalNetwork;
        // No tap is needed: once the network is back, the download, the panel and the transition
        // finish by themselves.
        site.PlayUntil(() => player.IsScreenClear && !WarningPanel.IsShown);
        Assert.NotNull(answer);
    });

    [Fact]
    public void ANewAddressReplacesTheDownloadUnderWay() => Run((player, site) =>
    {
        // Stalls after one byte, so this download could not finish within the test; an answer can
        // only come from the new address.
        var loader = new LoadAssetBundle(site.Serve("slow", new(Sample) { StallsAfter = 1 }));
        loader.LoadAsync();
        loader.SetURL(site.Serve("quick", new(Sample)));
        player.Frame();
        Assert.Equal("quick", site.Run(loader)?.Name);
    });

    private static void Run(Action<Player, BundleSite> scenario) => Fresh.Run(player =>
    {
        using var site = new BundleSite(player, new() { ["english.locale"] = Sample, ["nonlanguage.locale"] = Sample });
        // Set before the launch, so that the start makes do without a manifest.
        site.Settings.manifest_state = ManifestLogic.Disabled;
        site.LaunchBare();
        scenario(player, site);
    });
}
