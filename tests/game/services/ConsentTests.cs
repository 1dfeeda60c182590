/*
 * Checks how the game learns whether consent applies and what it does with the answer. Some tests
 * take the answer from the settings file, and others run the real HTTP lookup against a
 * LoopbackServer on this machine. An answer known at the splash holds the game there until the
 * player consents, while a late or missing one must leave play undisturbed.
 * TheEndpointsReplyDecides drives a single GdprBehaviour on a bare Stage, and the other tests boot
 * the whole game.
 */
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

        // The two clicks on Accept tick the box and clear it again, so Ok is pressed without
        // consent and must not let the player in. Terms only opens the privacy page.
        foreach (var widget in new[] { "Accept", "Accept", "Ok", "Terms" })
            game.Mouse.Click($"Consent/{widget}");
        game.Run(10f);
        Assert.Equal((false, false), (game.IsPlayable, game.Properties.IsSignGDPR));
        Assert.Equal([new Uri("https://example.org/privacy")], pages);

        game.Mouse.Click("Consent/Accept");
        game.Mouse.Click("Consent/Ok");
        game.Boot();
        Assert.True(game.Get<AdMediationSdk>().HasUserConsent);

        // The restart would repeat the pop-up if the consent were not stored; one event of each
        // name over both runs shows that it is not.
        game.Restart();
        Assert.All(["GDPR Shown", "Privacy Policy Clicked", "GDPR Accepted"], name => Assert.Equal(["level=1"], game.Events(name)));
    }

    [Fact]
    public void AFailingLookupNeverBlocksPlayAndIsRetriedWithGrowingWaits()
    {
        using var game = new GameDriver(files: [(ServiceSettings.FileName, """{ "consentApplies": true }""")]);
        game.Outages = Outages.ConsentLookup;
        // The waits grow as 2, 4 and 8 seconds, so attempts fall at about 0, 2, 6 and 14 seconds.
        // Ending the outage just after 7 seconds makes the fourth the first to succeed, hence the
        // range of 14 to 15.
        game.Boot().RunUntil(() => Time.Real > 7f);
        game.Outages = Outages.None;

        game.RunUntil(() => game.Properties.GdprStatus == GDPRStatus.Applies);

        Assert.InRange(Time.Real, 2f + 4f + 8f, 15f);
        // The answer came during play, so even "applies" must not bring up the pop-up.
        Assert.False(game.Get<GdprUi>().IsPopUpShown);
    }

    [Fact]
    public void AnEndpointThatFailsIsAskedAgainWhilePlayGoesOn()
    {
        var requests = 0;
        // Requests 1 to 3 get a 503 and the fourth gets the answer. The Content-Length of 16 is
        // the exact length of the JSON body and has to change with it.
        using var server = new LoopbackServer(_ => ++requests < 4 ? "HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\n\r\n"
            : "HTTP/1.1 200 OK\r\nContent-Length: 16\r\n\r\n{\"status\": true}");
        using var game = new GameDriver(files: [(ServiceSettings.FileName, Endpoint(server.Address("/region")))]);
        // The server signs its own certificate, which ordinary validation would reject, so this
        // has to be in place before a request is made.
        LocalPlatform.Current.ConsentLookup.CertificateCheck = server.Trusts;

        game.Boot();
        Assert.Equal(GDPRStatus.Unknown, game.Properties.GdprStatus);
        game.RunUntil(() => game.Properties.GdprStatus == GDPRStatus.Applies, withinSeconds: 120f);

        Assert.Equal(4, requests);
        // Only the lower bound is checked, because real requests add a time of their own to the
        // waits.
        Assert.True(Time.Real >= 2f + 4f + 8f, "The lookup did not wait between its attempts.");
        Assert.False(game.Get<GdprUi>().IsPopUpShown);
        Assert.True(game.IsPlayable);
    }

    /// <summary>
    /// Only the address that the settings name is asked, only over https and only online: a plain http endpoint is refused
    /// once and never asked, and a redirect is not followed, not even to the same server.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void NoReplyCanSendTheLookupElsewhereAndNothingIsAskedOffline(bool secure, bool offline, bool asked)
    {
        // The redirect's target would answer "applies", so following it would show twice: in the
        // status and as a second path.
        using var server = new LoopbackServer(
            path => path == "/region"
                ? "HTTP/1.1 302 Found\r\nLocation: /elsewhere\r\nContent-Length: 0\r\n\r\n"
                : "HTTP/1.1 200 OK\r\nContent-Length: 16\r\n\r\n{\"status\": true}",
            secure);
        var settings = Endpoint(server.Address("/region"), $"\"offline\": {(offline ? "true" : "false")}");
        using var game = new GameDriver(files: [(ServiceSettings.FileName, settings)]);
        LocalPlatform.Current.ConsentLookup.CertificateCheck = server.Trusts;

        game.Boot().Run(100f);

        Assert.Equal(GDPRStatus.Unknown, game.Properties.GdprStatus);
        string[] paths = asked ? ["/region"] : [];
        // Distinct lets the lookup repeat its request for /region during the 100 seconds; what
        // matters is that no other path turns up.
        Assert.Equal(paths, server.Paths.Distinct());
        Assert.Equal(secure ? 0 : 1, game.Log.Lines.Count(line => line.Contains("not an https address", StringComparison.Ordinal)));
        Assert.True(game.IsPlayable);
    }

    /// <summary>
    /// A 200 reply ends the lookup even when its body is of no use, and the status then stays
    /// Unknown. An error status or a timeout leaves the behaviour alive to ask again, and the body
    /// of a 503 is ignored even if it is well formed.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"status": true}""", GDPRStatus.Applies, false)]
    [InlineData("200 OK", """{"status": false}""", GDPRStatus.DoesNotApply, false)]
    [InlineData("200 OK", """{"status": "yes"}""", GDPRStatus.Unknown, false)]
    [InlineData("200 OK", "<html>", GDPRStatus.Unknown, false)]
    [InlineData("503 Service Unavailable", """{"status": true}""", GDPRStatus.Unknown, true)]
    [InlineData(null, "", GDPRStatus.Unknown, true)]
    public void TheEndpointsReplyDecides(string? httpStatus, string body, GDPRStatus expected, bool isRetried)
    {
        using var server = new LoopbackServer(
            httpStatus is null ? null : _ => $"HTTP/1.1 {httpStatus}\r\nContent-Length: {body.Length}\r\n\r\n{body}");

        using var stage = new Stage();
        stage.Log.ExpectError("not a JSON object");
        // The silent server has to run into the timeout, so that case gets a short one; the others
        // get plenty, so that a slow handshake is not taken for a failure.
        var timeout = TimeSpan.FromSeconds(httpStatus is null ? 0.2 : 30);
        var lookup = new AwaitedLookup(new HttpConsentLookup(server.Address("/region"), timeout, server.Trusts));
        var behaviour = SceneObject.Create("Lookup").Add(new GdprBehaviour { Lookup = lookup });
        stage.Run(1f);

        Assert.Equal((expected, isRetried), (GamePropertiesImpl.IsGdprApplicableStatic, !behaviour.IsDestroyed));
    }

    /// <summary>
    /// The doubled dollar sign keeps single braces literal, so only the double ones are filled in.
    /// The text in more must be a whole JSON property, as it follows a comma.
    /// </summary>
    private static string Endpoint(string address, string more = "\"offline\": false") =>
        $$"""{ "consentEndpoint": "{{address}}", {{more}} }""";

    /// <summary>Frames pass far faster than a request, so the frame that asks waits for the end.</summary>
    private sealed class AwaitedLookup(ConsentLookup lookup) : ConsentLookup
    {
        public Task<string> RequestAsync()
        {
            var request = lookup.RequestAsync();
            // WaitAny returns without throwing when the request fails, so the failure reaches the
            // behaviour through the returned task, as it would without this wrapper.
            Task.WaitAny(request);
            return request;
        }
    }
}
