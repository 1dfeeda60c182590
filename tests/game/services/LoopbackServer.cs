using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Ferrowind.Game.Tests.Services;

/// <summary>
/// A web server on the loopback address, over https with a certificate of its own or over plain http, that answers each
/// request with the whole reply that <c>reply</c> gives for its path. Without <c>reply</c> it takes the connection and
/// never answers.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = SelfSigned();
    private readonly ConcurrentQueue<string> _paths = new();
    private readonly Func<string, string>? _reply;
    private readonly bool _secure;

    public LoopbackServer(Func<string, string>? reply, bool secure = true)
    {
        (_reply, _secure) = (reply, secure);
        _listener.Start();
        if (reply is not null)
            _ = AcceptEach();
    }

    /// <summary>The paths that were asked for, in order.</summary>
    public List<string> Paths => [.. _paths];

    public string Address(string path) => $"{(_secure ? "https" : "http")}://{_listener.LocalEndpoint}{path}";

    /// <summary>Trusts this server's certificate, and no other.</summary>
    public bool Trusts(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        certificate?.GetCertHashString() == _certificate.GetCertHashString();

    public void Dispose()
    {
        _listener.Dispose();
        _certificate.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pfx), null);
    }

    private async Task AcceptEach()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync().ConfigureAwait(false));
    }

    // A client that gives up halfway faults only its own task.
    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            Stream stream = client.GetStream();
            if (_secure)
            {
                var tls = new SslStream(stream);
                await tls.AuthenticateAsServerAsync(_certificate).ConfigureAwait(false);
                stream = tls;
            }

            await using (stream.ConfigureAwait(false))
            {
                var request = new byte[4096];
                var length = await stream.ReadAsync(request).ConfigureAwait(false);
                var path = Encoding.ASCII.GetString(request, 0, length).Split(' ')[1];
                _paths.Enqueue(path);
                await stream.WriteAsync(Encoding.UTF8.GetBytes(_reply!(path))).ConfigureAwait(false);
            }
        }
    }
}
