/*
 * Runs downloads against a loopback server, covering success, a stalled body and several ways to
 * fail. The server works in real time while the engine's clock moves by frames, so PlayUntil or
 * WaitFor brings the two together before results are read. A failure is expected to show as state
 * on the download, not as an exception.
 */
using Reply = Fluffins.Tests.LoopbackServer.Reply;

namespace Fluffins.Tests;

public class HttpTests
{
    [Fact]
    public void ARoutineWaitsForTheBodyAndHeadersTravelBothWays() => Fresh.Run(player =>
    {
        using var server = new LoopbackServer();
        // The body opens with a byte order mark, which must be gone from Text, and the server
        // sends the request's User-Agent back as a header.
        var address = server.Serve("hello", request => new Reply("\uFEFFПривет"u8.ToArray())
        {
            Headers = [("X-Echo", request.Headers["User-Agent"])],
        });
        var download = Http.Get(address, timeout: 5, ("User-Agent", "Puppy/1.0 (odd; rv1.8)"));
        string? text = null;
        download.WhenDone(() => text = download.Text);
        var routine = new SceneObject("host").Add<Waiter>().StartRoutine(new[] { download }.GetEnumerator());

        server.PlayUntil(player, () => routine.IsDone);

        Assert.Equal((true, 200, "Привет"), (download.Succeeded, download.Status, text));
        Assert.Equal("Puppy/1.0 (odd; rv1.8)", download.Header("x-echo"));
    });

    [Fact]
    public void AStalledBodyShowsItsProgressAndThenTimesOutEvenWhilePaused() => Fresh.Run(player =>
    {
        using var server = new LoopbackServer();
        var download = Http.Get(server.Serve("slow", _ => new Reply(new byte[1000]) { StallsAfter = 250 }), timeout: 2);
        // The 250 bytes must have come in before time moves on, or the progress of 250 / 1000 =
        // 0.25 would hang on the network's speed.
        server.WaitFor(() => download.ReceivedBytes == 250);
        Clock.Scale = 0;

        player.Seconds(1.9f);
        Assert.Equal((false, 0.25f, "1000"), (download.IsDone, download.Progress, download.Header("Content-Length")));

        player.Seconds(0.2f);
        Assert.Equal(Download.TimedOut, download.Error);
    });

    [Theory]
    [InlineData("missing", 404)]
    [InlineData("cut short", 200)]
    [InlineData("untrusted", 0)]
    [InlineData("wrong host name", 0)]
    [InlineData("offline", 0)]
    [InlineData("a file", 0)]
    public void AFailureIsAnErrorWithNoBody(string failure, int status) => Fresh.Run(player =>
    {
        using var server = new LoopbackServer(trusted: failure != "untrusted");
        // A body cut short has already had its status, hence 200 with an error, and its first 10
        // bytes must not be left in Bytes.
        var address = server.Serve("page", _ => new Reply(new byte[100]) { BreaksAfter = failure == "cut short" ? 10 : null });
        if (failure == "offline") Device.Reachability = Reachability.None;
        var download = Http.Get(failure switch
        {
            "missing" => address + "2",
            "wrong host name" => address.Replace("127.0.0.1", "localhost"),
            "a file" => new Uri(typeof(Http).Assembly.Location).AbsoluteUri,
            _ => address,
        });

        server.PlayUntil(player, () => download.IsDone);

        Assert.Equal((false, status, 0), (download.Succeeded, download.Status, download.Bytes.Length));
    });

    private sealed class Waiter : Component;
}
