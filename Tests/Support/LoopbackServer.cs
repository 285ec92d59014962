using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Fluffins.Tests;

/// <summary>
/// A real HTTPS server on this machine, to be made inside a scenario. The application trusts its certificate and no other,
/// with every check on. A path that nothing serves is a 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly X509Certificate2 certificate = MakeCertificate();
    private readonly ConcurrentDictionary<string, Func<Request, Reply>> routes = [];

    /// <param name="trusted">False leaves the application with the system's authorities alone.</param>
    public LoopbackServer(bool trusted = true)
    {
        var transport = new SocketsHttpHandler { UseProxy = false };
        if (trusted)
        {
            transport.SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        }
        Http.Transport = transport;
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Ends with "/".</summary>
    public string Root => $"https://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Serves a path, written without its leading "/" and its query, and gives its address.</summary>
    public string Serve(string path, Func<Request, Reply> answer)
    {
        routes[path] = answer;
        return Root + path;
    }

    public string Serve(string path, byte[] body) => Serve(path, _ => new Reply(body));

    public string Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Runs frames until something is true. Time stands still during transfers, so none of them times out.</summary>
    public void PlayUntil(Player player, Func<bool> condition, float within = 30) => player.Until(
        () =>
        {
            Assert.True(Http.Transfers.Wait(Patience), "A transfer does not end.");
            return condition();
        },
        within);

    /// <summary>Waits, without running frames, for something that the network's threads bring about.</summary>
    public void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        Http.Transport?.Dispose();
        Http.Transport = null;
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN=Loopback {Guid.NewGuid():N}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Some systems serve only with a key that has been through a key file.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Accept()
    {
        while (true) _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        await using var stream = new SslStream(client.GetStream());
        try
        {
            await stream.AuthenticateAsServerAsync(certificate);
            var request = await Read(stream);
            Requests.Enqueue(request);
            var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : new Reply([], 404);
            var headers = string.Concat(reply.Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Length: {reply.Body.Length}\r\n" +
                $"Connection: close\r\n{headers}\r\n"));
            await stream.WriteAsync(reply.Body.AsMemory(0, reply.StallsAfter ?? reply.BreaksAfter ?? reply.Body.Length));
            if (reply.StallsAfter is not null) await Task.Delay(Timeout.Infinite, closing.Token);
        }
        catch (Exception e) when (e is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client hung up or refused the certificate, which is the scenario's business.
        }
    }

    private static async Task<Request> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        var target = (await reader.ReadLineAsync() ?? throw new IOException("No request.")).Split(' ')[1][1..].Split('?', 2);
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        return new Request(target[0], target.ElementAtOrDefault(1) ?? "", headers);
    }

    public sealed record Request(string Path, string Query, Dictionary<string, string> Headers);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public (string Name, string Value)[] Headers { get; init; } = [];

        /// <summary>Sends this many bytes of the body and then falls silent.</summary>
        public int? StallsAfter { get; init; }

        /// <summary>Sends this many bytes of the body and then hangs up.</summary>
        public int? BreaksAfter { get; init; }
    }
}
