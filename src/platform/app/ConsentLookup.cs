namespace Ferrowind.Platform.App;

/// <summary>Asks whether the law of the player's region requires consent.</summary>
public interface ConsentLookup
{
    /// <summary>Ends with the reply's text, and is faulted or cancelled when no reply came.</summary>
    Task<string> RequestAsync();
}

internal sealed class LocalConsentLookup(ServiceHost host, ServiceSettings settings) : ConsentLookup
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public Task<string> RequestAsync() => settings.ConsentEndpoint.Length == 0
        ? host.Answer(Outages.ConsentLookup, () => Json.Write(new { Status = settings.ConsentApplies }))
        : new HttpConsentLookup(settings.ConsentEndpoint, Timeout).RequestAsync();
}

public sealed class HttpConsentLookup(string endpoint, TimeSpan timeout) : ConsentLookup
{
    private const int MaxReplyBytes = 64 * 1024;

    public async Task<string> RequestAsync()
    {
        if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var address) || !IsTrusted(address))
            throw new HttpRequestException("The consent endpoint is not an HTTPS address.");

        using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }

    private static bool IsTrusted(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
