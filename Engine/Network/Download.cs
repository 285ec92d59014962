using System.Text;

namespace Fluffins.Engine;

/// <summary>One request and its answer. Yield it from a routine to wait for the end.</summary>
public sealed class Download : IOperation, IDisposable
{
    public const string TimedOut = "Request timeout";
    public const string Aborted = "Request aborted";
    public const string NoConnection = "No network connection";

    // The body is kept in memory, so a server must not be able to send without end.
    private const int LargestBody = 512 << 20;

    private readonly CancellationTokenSource stop = new();
    private readonly double deadline;
    private volatile Head? head;
    private volatile int received;
    private Action? completed;

    internal Download(string address, float timeout, (string Name, string Value)[] headers, HttpMessageHandler? transport)
    {
        Address = address;
        deadline = timeout > 0 ? Clock.PreciseRealNow + timeout : double.PositiveInfinity;
        Transfer = transport is null ? Task.FromResult(new Outcome([], NoConnection)) : Task.Run(() => Fetch(transport, headers));
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>None while it runs and after a success. A status outside 200 to 299 is an error too.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>0 until the server has answered.</summary>
    public int Status => head?.Status ?? 0;

    public long ReceivedBytes => received;

    /// <summary>Stays at 0 until the end when the server does not say how much is coming.</summary>
    public float Progress => IsDone ? 1 : head is { Length: > 0 and var length } ? Math.Min((float)received / length, 1) : 0;

    /// <summary>The whole body; empty unless it succeeded.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Lifts the time limit once the server has begun to answer, for a body that may take long.</summary>
    internal bool LimitsOnlyTheWait { get; set; }

    internal Task<Outcome> Transfer { get; }

    /// <summary>A header of the answer, as soon as the server has sent it.</summary>
    public string? Header(string name) => head?.Headers.GetValueOrDefault(name);

    public void WhenDone(Action callback)
    {
        if (IsDone) Log.Guard(callback);
        else completed += callback;
    }

    /// <summary>Harmless once it is done.</summary>
    public void Abort() => Finish(new Outcome([], Aborted));

    public void Dispose() => Abort();

    internal void Update()
    {
        if (Transfer.IsCompleted) Finish(Transfer.Result);
        else if (Clock.PreciseRealNow >= deadline && !(LimitsOnlyTheWait && head is not null))
            Finish(new Outcome([], TimedOut));
    }

    private void Finish(Outcome outcome)
    {
        if (IsDone) return;
        (IsDone, Bytes, Error) = (true, outcome.Body, outcome.Error);
        stop.Cancel();
        Log.Guard(completed);
        completed = null;
    }

    private async Task<Outcome> Fetch(HttpMessageHandler transport, (string Name, string Value)[] headers)
    {
        try
        {
            using var client = new HttpClient(transport, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            using var request = new HttpRequestMessage(HttpMethod.Get, Address);
            foreach (var (name, value) in headers)
                request.Headers.TryAddWithoutValidation(name, value.ReplaceLineEndings(" "));

            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            head = Head.Of(response);
            return response.IsSuccessStatusCode
                ? new Outcome(await ReadBody(response.Content), null)
                : new Outcome([], $"HTTP/{response.Version} {Status} {response.ReasonPhrase}");
        }
        catch (Exception e)
        {
            return new Outcome([], e.GetBaseException().Message);
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        await using var source = await content.ReadAsStreamAsync(stop.Token);
        using var body = new MemoryStream();
        var buffer = new byte[64 << 10];
        while (await source.ReadAsync(buffer, stop.Token) is > 0 and var count)
        {
            if (body.Length + count > LargestBody) throw new IOException("The answer is too large.");
            body.Write(buffer, 0, count);
            received = (int)body.Length;
        }
        return body.ToArray();
    }

    internal sealed record Outcome(byte[] Body, string? Error);

    private sealed record Head(int Status, long Length, Dictionary<string, string> Headers)
    {
        public static Head Of(HttpResponseMessage response) => new(
            (int)response.StatusCode,
            response.Content.Headers.ContentLength ?? 0,
            response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase));
    }
}
