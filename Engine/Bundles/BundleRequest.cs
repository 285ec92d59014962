namespace Fluffins.Engine;

/// <summary>One version of a bundle, from the cache or else from its server. Only a sound bundle is cached.</summary>
public sealed class BundleRequest : IDisposable
{
    private readonly string name;
    private readonly UInt128 version;
    private readonly float timeout;
    private Download? download;

    /// <param name="timeout">Real seconds to wait for the server's first word. The body may take any time.</param>
    public BundleRequest(string address, UInt128 version, float timeout)
    {
        (Address, name, this.version, this.timeout) = (address, Path.GetFileName(address), version, timeout);
        if (BundleCache.Holds(name, version)) Readings.Add(ReadCache);
        else Fetch();
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>None without an <see cref="Error"/> means that the body was cut short or is not a bundle.</summary>
    public ContentBundle? Bundle { get; private set; }

    /// <summary>Why the server could not be reached, or its refusal.</summary>
    public string? Error { get; private set; }

    /// <summary>The server agreed, and then the body broke off.</summary>
    public bool IsCutShort { get; private set; }

    public int Status => download?.Status ?? 0;

    public long ReceivedBytes => download?.ReceivedBytes ?? 0;

    /// <summary>0 while the server has not said.</summary>
    public long ContentLength => long.TryParse(download?.Header("Content-Length"), out var length) ? length : 0;

    public float Progress => Bundle is not null ? 1 : ContentLength is > 0 and var all ? (float)ReceivedBytes / all : 0;

    /// <summary>Gives up. Harmless once it is done.</summary>
    public void Dispose()
    {
        if (IsDone) return;
        (IsDone, Error) = (true, Download.Aborted);
        download?.Abort();
    }

    private void ReadCache()
    {
        if (IsDone) return;
        Bundle = ContentBundle.FromFile(BundleCache.PathOf(name, version), name);
        IsDone = Bundle is not null;
        if (!IsDone) Fetch();
    }

    private void Fetch()
    {
        if (!Address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            (IsDone, Error) = (true, "Bundles are downloaded over https only");
            return;
        }
        download = Http.Get(Address, timeout);
        download.LimitsOnlyTheWait = true;
        download.WhenDone(() => Finish(download));
    }

    private void Finish(Download answer)
    {
        if (IsDone) return;
        IsDone = true;
        IsCutShort = !answer.Succeeded && Status is >= 200 and < 300;
        Error = IsCutShort ? null : answer.Error;
        Bundle = answer.Succeeded ? ContentBundle.FromBytes(name, answer.Bytes) : null;
        if (Bundle is not null) BundleCache.Store(name, version, answer.Bytes);
    }
}
