using System.Net.Security;

namespace Ferrowind.Platform.App;

/// <summary>Asks whether the law of the player's region requires consent.</summary>
public interface ConsentLookup
{
    /// <summary>
    /// Ends with the reply's text, and is faulted or cancelled when no reply came. It is faulted with a
    /// <see cref="NotSupportedException"/> when the endpoint is one that is never asked, so that asking again cannot help.
    /// </summary>
    Task<string> RequestAsync();
}

/// <summary>Answers from the settings, or asks the endpoint that they name, but never while the network is away.</summary>
public sealed class LocalConsentLookup : ConsentLookup
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly ServiceHost _host;
    private readonly ServiceSettings _settings;
    private readonly Reachability _reachability;

    internal LocalConsentLookup(ServiceHost host, ServiceSettings settings, Reachability reachability) =>
        (_host, _settings, _reachability) = (host, settings, reachability);

    /// <summary>What decides whether the endpoint's certificate is trusted: the system's rules unless replaced.</summary>
    public RemoteCertificateValidationCallback? CertificateCheck { get; set; }

    public Task<string> RequestAsync()
    {
        var endpoint = _settings.ConsentEndpoint;
        if (endpoint.Length == 0)
            return _host.Answer(Outages.ConsentLookup, () => Json.Write(new { Status = _settings.ConsentApplies }));

        // An address that is refused is said so at once, network or not.
        if (HttpConsentLookup.IsAsked(endpoint) && _reachability.Current == NetworkReachability.NotReachable)
            return Task.FromException<string>(new HttpRequestException("The network is not reachable, so nothing was asked."));

        return new HttpConsentLookup(endpoint, Timeout, CertificateCheck).RequestAsync();
    }
}

/// <summary>
/// One GET over https. A redirect is an answer that failed, never followed, so that no reply can send the game to an address
/// that no setting names.
/// </summary>
public sealed class HttpConsentLookup(string endpoint, TimeSpan timeout, RemoteCertificateValidationCallback? certificateCheck = null)
    : ConsentLookup
{
    private const int MaxReplyBytes = 64 * 1024;

    /// <summary>Whether the endpoint is an address that may be asked: an https one.</summary>
    public static bool IsAsked(string endpoint) =>
        Uri.TryCreate(endpoint, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps;

    public async Task<string> RequestAsync()
    {
        if (!IsAsked(endpoint))
            throw new NotSupportedException("The consent endpoint is not an https address, so it is not asked.");

        using var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            SslOptions = { RemoteCertificateValidationCallback = certificateCheck },
        };
        using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes };
        return await client.GetStringAsync(new Uri(endpoint)).ConfigureAwait(false);
    }
}
