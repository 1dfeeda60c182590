/*
 * Checks the local services at the edges of the game: settings and data files, logging, web pages,
 * haptic pulses and the prompt to rate the game. Each test boots a game with files or overrides of
 * its own, or uses a bare Stage where one service is enough. Browser and OnImpact are hooked to
 * record what would otherwise leave the game, so no page is really opened.
 */
namespace Ferrowind.Game.Tests.Services;

public sealed class PlatformTests
{
    [Fact]
    public void MalformedFilesAreReportedAndTheDefaultsApply()
    {
        using var game = new GameDriver(files:
        [
            (ServiceSettings.FileName, "{\n  \"mediationSdkKey\": \"secret\",\n  \"offline\": yes }"),
            ("remote-config.json", "[1, 2]"),
            ("store.json", "{ \"owned\": 7 }"),
            ("cloud.json", "{"),
        ]).Boot();

        Assert.True(game.Log.Contains("services.json is malformed at line 3"));
        Assert.True(game.Log.Contains("remote-config.json is malformed at line 1"));
        Assert.False(game.Log.Contains("secret"));
        Assert.Equal((true, 120), (game.Get<NetworkStatus>().Available, game.Get<RemoteConfig>().BoosterContinueSecondsAmount));
        // The unreadable store file is set aside under a new name, so its content is not lost when
        // the store starts empty.
        Assert.True(game.Files.Exists("store.json.unreadable"));
    }

    [Fact]
    public void KeysReachNeitherTheLogNorTheJournal()
    {
        const string Settings =
            """{ "productAnalyticsKey": "secret", "attributionDeveloperKey": "secret", "mediationSdkKey": "secret" }""";
        using var game = new GameDriver(files: [(ServiceSettings.FileName, Settings)]).Boot();

        // A purchase is reported to analytics, so the journal has entries that a key could have
        // slipped into.
        game.Buy(IAPProduct.CarPart);

        Assert.False(game.Log.Contains("secret"));
        Assert.DoesNotContain("secret", game.Files.ReadText(AnalyticsJournal.FileName));
    }

    /// <summary>
    /// An empty address, a file address and a bare word are refused without an exception, and the
    /// browser is not called.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calculator", false)]
    public void OnlyWebPagesAreOpened(string address, bool isOpened)
    {
        using var stage = new Stage();
        var opened = false;

        new LocalAddressOpener { Browser = _ => opened = true }.Open(address);

        Assert.Equal(isOpened, opened);
    }

    [Fact]
    public void PulsesAreThrottledAndFollowThePlayersSwitch()
    {
        using var game = GameDriver.Booted();
        var haptics = game.Get<HapticService>();
        var pulses = new List<HapticImpact>();
        LocalPlatform.Current.Haptics.OnImpact += pulses.Add;

        // The 8 frames before the count let the throttle of an earlier pulse run out, so each
        // count starts fresh. The returned list is shared and cleared by the next call, so compare
        // it before calling again.
        List<HapticImpact> In32Frames(Action request)
        {
            game.Step(8);
            pulses.Clear();
            for (var frame = 0; frame < 32; frame++, game.Step())
                request();
            return pulses;
        }

        // With a request in every frame, 4 pulses in 32 frames mean one in 8 for a cut, and 8 mean
        // one in 4 for a shredded cube.
        Assert.Equal(Enumerable.Repeat(HapticImpact.Medium, 4), In32Frames(() => haptics.MakeCut(3)));
        Assert.Equal(Enumerable.Repeat(HapticImpact.Light, 8), In32Frames(haptics.ShredCube));

        game.Properties.IsHaptic = false;
        Assert.Empty(In32Frames(haptics.ShredCube));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheRatePromptOpensTheStorePageOnlyInADevelopmentBuild(bool development, int pagesOpened)
    {
        // The build target's name alone decides here: "local" counts as a development build, and
        // the distribution target does not.
        var manifest = new BuildManifest { CloudBuildTargetName = development ? "local" : "android-distribution" };
        using var game = new GameDriver(
            overrides: binder => binder.Instance(manifest),
            files: [(ServiceSettings.FileName, """{ "storePage": "https://example.org/?id=" }""")]).Boot();
        var pages = new List<Uri>();
        LocalPlatform.Current.AddressOpener.Browser = pages.Add;

        game.Get<RateUs>().OpenAppPage();
        game.Step(3);

        Assert.Equal(pagesOpened, pages.Count);
        // The prompt is reported in both builds, even where no page opens.
        Assert.Equal(["level=1, score=350"], game.Events("RateUs Shown"));
    }
}
