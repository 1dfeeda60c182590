using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ferrowind.Game.Tests.Services;

public sealed class ConsentTests
{
    [Fact]
    public void WhereConsentAppliesTheSplashWaitsForTheTickedBoxOnce()
    {
        const string Settings = """{ "consentApplies": true, "privacyPage": "https://example.org/privacy" }""";
        using var game = new GameDriver(files: [(ServiceSettings.FileName, Settings)]);
        var pages = new List<Uri>();
        LocalPlatform.Current.AddressOpener.Browser = pages.Add;
        game.WaitForWidget("Consent/Accept", withinSeconds: 30f);

        foreach (var widget in new[] { "Accept", "Accept", "Ok", "Terms" })
            game.Mouse.Click($"Consent/{widget}");
        game.Run(10f);
        Assert.Equal((false, false), (game.IsPlayable, game.Properties.IsSignGDPR));
        Assert.Equal([new Uri("https://example.org/privacy")], pages);

        game.Mouse.Click("Consent/Accept");
        game.Mouse.Click("Consent/Ok");
        game.Boot();
        Assert.True(game.Get<AdMediationSdk>().HasUserConsent);

        game.Restart();
        Assert.All(["GDPR Shown", "Privacy Policy Clicked", "GDPR Accepted"], name => Assert.Equal(["level=1"], game.Events(name)));
    }

    [Fact]
    public void AFailingLookupNeverBlocksPlayAndIsRetriedWithGrowingWaits()
    {
        using var game = new GameDriver(files: [(ServiceSettings.FileName, """{ "consentApplies": true }""")]);
        game.Outages = Outages.ConsentLookup;
        game.Boot().RunUntil(() => Time.Real > 7f);
        game.Outages = Outages.None;

        game.RunUntil(() => game.Properties.GdprStatus == GDPRStatus.Applies);

        Assert.InRange(Time.Real, 2f + 4f + 8f, 15f);
        Assert.False(game.Get<GdprUi>().IsPopUpShown);
    }

    [Fact]
    public void AnEndpointThatFailsIsAskedAgainOverHttpWhilePlayGoesOn()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var requests = 0;
        _ = ReplyToEach(server, () => ++requests < 4 ? "HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n"
            : "HTTP/1.1 200 OK\r\nContent-Length: 16\r\n\r\n{\"status\": true}");
        var settings = $$"""{ "consentEndpoint": "http://{{server.LocalEndpoint}}/region" }""";
        using var game = new GameDriver(files: [(ServiceSettings.FileName, settings)]);

        game.Boot();
        Assert.Equal(GDPRStatus.Unknown, game.Properties.GdprStatus);
        game.RunUntil(() => game.Properties.GdprStatus == GDPRStatus.Applies, withinSeconds: 120f);

        Assert.Equal(4, requests);
        Assert.True(Time.Real >= 2f + 4f + 8f, "The lookup did not wait between its attempts.");
        Assert.False(game.Get<GdprUi>().IsPopUpShown);
        Assert.True(game.IsPlayable);
    }

    [Theory]
    [InlineData("200 OK", """{"status": true}""", GDPRStatus.Applies, false)]
    [InlineData("200 OK", """{"status": false}""", GDPRStatus.DoesNotApply, false)]
    [InlineData("200 OK", """{"status": "yes"}""", GDPRStatus.Unknown, false)]
    [InlineData("200 OK", "<html>", GDPRStatus.Unknown, false)]
    [InlineData("503 Service Unavailable", """{"status": true}""", GDPRStatus.Unknown, true)]
    [InlineData(null, "", GDPRStatus.Unknown, true)]
    public void TheEndpointsReplyDecides(string? httpStatus, string body, GDPRStatus expected, bool isRetried)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        if (httpStatus is not null)
            _ = ReplyOnce(server, $"HTTP/1.1 {httpStatus}\r\nContent-Length: {body.Length}\r\n\r\n{body}");

        using var stage = new Stage();
        stage.Log.ExpectError("not a JSON object");
        var timeout = TimeSpan.FromSeconds(httpStatus is null ? 0.2 : 30);
        var lookup = new AwaitedLookup(new HttpConsentLookup($"http://{server.LocalEndpoint}/region", timeout));
        var behaviour = SceneObject.Create("Lookup").Add(new GdprBehaviour { Lookup = lookup });
        stage.Run(1f);

        Assert.Equal((expected, isRetried), (GamePropertiesImpl.IsGdprApplicableStatic, !behaviour.IsDestroyed));
    }

    private static async Task ReplyToEach(TcpListener server, Func<string> reply)
    {
        while (true)
        {
            using var client = await server.AcceptSocketAsync().ConfigureAwait(false);
            await client.ReceiveAsync(new byte[4096]).ConfigureAwait(false);
            await client.SendAsync(Encoding.UTF8.GetBytes(reply())).ConfigureAwait(false);
        }
    }

    private static async Task ReplyOnce(TcpListener server, string reply)
    {
        using var client = await server.AcceptSocketAsync().ConfigureAwait(false);
        await client.ReceiveAsync(new byte[4096]).ConfigureAwait(false);
        await client.SendAsync(Encoding.UTF8.GetBytes(reply)).ConfigureAwait(false);
    }

    /// <summary>Frames pass far faster than a request, so the frame that asks waits for the end.</summary>
    private sealed class AwaitedLookup(ConsentLookup lookup) : ConsentLookup
    {
        public Task<string> RequestAsync()
        {
            var request = lookup.RequestAsync();
            Task.WaitAny(request);
            return request;
        }
    }
}
