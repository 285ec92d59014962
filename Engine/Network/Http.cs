namespace Fluffins.Engine;

/// <summary>HTTP GET for routines. Transfers run on other threads; their results appear at the start of a frame.</summary>
public static class Http
{
    private static readonly List<Download> running = [];

    /// <summary>The host's way to the network. Without one, as in most tests, every request fails.</summary>
    public static HttpMessageHandler? Transport { get; set; }

    /// <summary>Ends when no transfer is under way, so that a test need not count on the speed of the machine.</summary>
    public static Task Transfers => Task.WhenAll(running.Select(download => download.Transfer));

    /// <summary>Never throws: a bad address or a broken connection ends in <see cref="Download.Error"/>.</summary>
    /// <param name="timeout">Real seconds for the whole request; 0 is no limit.</param>
    public static Download Get(string address, float timeout = 0, params (string Name, string Value)[] headers)
    {
        var download = new Download(address, timeout, headers, Device.IsOnline ? Transport : null);
        running.Add(download);
        return download;
    }

    internal static void Update()
    {
        // A request made by a completion callback lies beyond this count and waits for the next frame.
        for (int i = 0, count = running.Count; i < count; i++) running[i].Update();
        running.RemoveAll(static download => download.IsDone);
    }
}
