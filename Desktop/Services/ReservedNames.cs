namespace Fluffins.Desktop;

/// <summary>
/// Fails requests for the reserved example names at once. Such a name leads nowhere, and looking it up would be the one thing
/// that left the machine: the shipped store and maker addresses all use it.
/// </summary>
public sealed class ReservedNames(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    public static bool IsReserved(Uri address) =>
        ("." + address.Host.TrimEnd('.')).EndsWith(".example", StringComparison.OrdinalIgnoreCase);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { } address && IsReserved(address)
            ? Task.FromException<HttpResponseMessage>(new HttpRequestException($"{address.Host} is reserved and leads nowhere."))
            : base.SendAsync(request, cancellationToken);
}
