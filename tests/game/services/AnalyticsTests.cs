/*
 * Follows analytics items from the game's calls to the back ends. Some tests boot the game and
 * read the recorded lines, checking names, parameters and the share that each back end receives.
 * Others build the package with RecordingPlugin instances, whose Initialized flag the test
 * switches by hand, to see how items wait and in which order they arrive. The last part covers ad
 * milestones and the size limit of the journal.
 */
namespace Ferrowind.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheFirstLaunchIsReportedOnceAndTheVariantAtEveryLaunch()
    {
        using var game = new GameDriver().WithRemoteConfig(("test_variant_id", "B")).Boot();
        game.Restart();

        string[] variant = ["AB Variant ID Initial", "AB Variant ID"];
        var product = game.AnalyticsLines.Where(line => line is { BackEnd: "product", Kind: not "setting" });
        // The variant properties must come before the first event, so that this event already
        // carries them. Settings are filtered out since they are not items sent by the game.
        Assert.Equal([.. variant, "First Launch", "AB Test Ready"], product.Take(4).Select(line => line.Name));
        // The lines of both launches are still there after the restart, so a single entry means
        // that the second launch did not report again.
        Assert.Single(game.Events("First Launch"));
        Assert.Single(game.Events("first_launch", "app"));
        Assert.Equal(["status=Organic"], game.Events("attribution_conversion", "app"));
        Assert.Equal("B", $"{game.AnalyticsLines.Single(line => line.Name == "ab_variant_id_initial").Value}");
    }

    [Fact]
    public void EventsCarryTheirExactNamesAndParameters()
    {
        // Both indexes count from zero while the reports count from one: level index 1 is expected
        // as level=2 and stage index 2 as stage=3.
        using var game = GameDriver.Booted(save => (save.LevelIndex, save.BladeStageIndex) = (1, 2));
        var send = game.Get<FerrowindAnalytics>();

        (Action Send, string Name, string Details)[] catalogue =
        [
            (send.LevelStarted, "Level Started", "level=2"),
            (() => send.LevelFinished(3), "Level Finished", "level=2, Stars=3"),
            (() => send.BladeUpgrade("material", 3, "coins"), "Blade Upgrade", "type=material, level=4, payment=coins"),
            (() => send.CarUnloaded(7, 12.5f), "Car Unloaded", "level=7, coins=12.5"),
            (send.NextStageUnlocked, "Next Stage Unlocked", "stage=3"),
            (send.StrikingNoAdsButtonClicked, "NoAds Button Clicked", "type=strike"),
            (() => send.CutSpeedChanged(1, 300, 310), "Cut Speed Changed", "level=2, cutLevel=1, playerLevel=300, cubeLevel=310"),
            (() => send.CarPartReceived("garage", "arch", "RV"), "Car Part Received",
                "level=2, place=garage, type=arch, payment=RV"),
            (() => send.TimeBoosterExtended(BoosterType.Drones, "free"), "Time Booster Extended", "booster=Drones, payment=free"),
            (() => send.LevelRollRestored(1, 2, 50f), "Level Restored", "Cut Percent=50, Collectable Cubes=1, Collected Cubes=2"),
            (() => send.LevelRestored(1, 2, 3, 4, 5, 6, 7, 8), "Level Restored",
                "Palettes 1024=1, Palettes 256=2, Palettes 64=3, Palettes 16=4, Palettes 4=5, "
                + "Cubes=6, Collectable Cubes=7, Collected Cubes=8"),
            (send.PromoEventButtonClicked, "Game Event Button Clicked", "level=2, eventStatus=going"),
            (() => send.DailyMissionsSkipClicked("Cut"), "Daily Missions Skip Clicked", "mission=Cut"),
        ];

        foreach (var (action, name, details) in catalogue)
        {
            action();
            // Takes the latest event of that name, because the boot may have sent one already and
            // Level Restored appears twice in the catalogue with different parameters.
            Assert.Equal(details, game.Events(name)[^1]);
        }
    }

    [Fact]
    public void EachBackEndGetsItsOwnShareInItsOwnForm()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 4);
        var send = game.Get<FerrowindAnalytics>();

        send.LevelFinished(2);
        // Each parameter tests one conversion: a name that needs a prefix, a boolean, and a null
        // that must become a word instead of being dropped.
        send.LogEvent(" An Event Whose Name Is Far Too Long For The App ",
            new() { ["Value"] = 1.5m, ["On"] = true, ["None"] = null });
        send.LogEvent("Ad Impression");
        send.SetUserProperty("Ratio", "2");

        // Finishing a level sends this further event to the app and social back ends only, in the
        // form each expects.
        Assert.Empty(game.Events("Level Achieved"));
        Assert.Equal(["level=5"], game.Events("level_achieved", "app"));
        Assert.Equal(["level=5"], game.Events(SocialSdk.LevelAchievedEvent, "social"));
        // The name is trimmed, put in lower case, joined by underscores and cut at 40 characters,
        // which leaves the final underscore.
        Assert.Equal(["param_value=1.5, on=true, none=no-value"], game.Events("an_event_whose_name_is_far_too_long_for_", "app"));
        // An ad impression logged as a plain event must not reach the app back end, which gets its
        // own ad_impression from real ads.
        Assert.Empty(game.Events("ad_impression", "app"));
        // The value was set as text but looks like a number, so it must arrive as one.
        Assert.Equal(2f, game.AnalyticsLines.Single(line => line.Name == "Ratio").Value!.GetValue<float>());
        Assert.Contains("""Event "Level Finished" has been logged with params: "{"level": "5", "Stars": "2"}".""", game.Log.Lines);
    }

    [Fact]
    public void AnAttributionEntryWithoutANameIsDropped()
    {
        // With the attribution service out, the data passed in by hand is the only conversion
        // reported.
        using var game = new GameDriver { Outages = Outages.Attribution }.Boot();

        // The empty key is the case under test: it must be left out without losing the two entries
        // after it.
        game.Get<AttributionBehaviour>().OnConversionDataSuccess("""{ "": 1, "media_source": "poster", "campaign": "spring" }""");
        game.Step(2);

        Assert.Null(game.Engine.FatalError);
        Assert.Equal(["media_source=poster, campaign=spring"], game.Events("attribution_conversion", "app"));
        // The same data also fills the saved properties: media_source becomes the ad network and
        // campaign the campaign name.
        Assert.Equal(("poster", "spring"), (game.Properties.UtmAdNetwork, game.Properties.UtmCampaignName));
    }

    [Fact]
    public void ItemsWaitForTheirPluginAndArriveWithPropertiesFirst()
    {
        using var stage = new Stage();
        var (late, ready) = (new RecordingPlugin(), new RecordingPlugin { Initialized = true });
        var package = AnalyticsFactory.Create(late, ready);

        package.LogEvent("one");
        package.LogEvent("two");
        package.SetUserProperty("plain", "");
        package.SetOnceUserProperty("once", "");
        // No frame is stepped in this test, so the waiting items have to be delivered by the next
        // calls themselves.
        late.Initialized = true;
        package.SetUserProperty("direct", "");
        package.LogEvent("three");

        // Properties overtake the events that were logged before them, so that the events arrive
        // with the properties already set. Among themselves the properties come newest first,
        // while events keep their order.
        Assert.Equal(["direct", "once", "plain", "one", "two", "three"], late.Received);
        // A plugin that is ready from the start gets each item at once, in the order of the calls.
        Assert.Equal(["one", "two", "plain", "once", "direct", "three"], ready.Received);
    }

    [Fact]
    public void AnItemWhosePluginNeverStartsHoldsBackTheQueueButNotNewEvents()
    {
        using var stage = new Stage();
        var (never, late) = (new RecordingPlugin(), new RecordingPlugin());
        var package = AnalyticsFactory.Create(never, late);

        package.LogEvent("one");
        late.Initialized = true;
        package.LogEvent("two");
        package.LogEvent("three");

        // The item for the plugin that never starts stays at the head of the queue, so "one" does
        // not reach the other plugin either. Later events go straight to it.
        Assert.Equal(["two", "three"], late.Received);
        Assert.Empty(never.Received);
    }

    /// <summary>
    /// Offline is the default, and only a received false lifts it. In the last row the false is
    /// configured but the outage keeps it from arriving, so the answer is the same as without a
    /// setting.
    /// </summary>
    [Theory]
    [InlineData(Outages.None, null, "true")]
    [InlineData(Outages.None, false, "false")]
    [InlineData(Outages.RemoteConfig, false, "true")]
    public void ProductAnalyticsGoesOnlineOnlyWhenTheConfigurationSaysSo(Outages outages, bool? offline, string switches)
    {
        using var game = new GameDriver { Outages = outages };
        if (offline is { } value)
            game.WithRemoteConfig(("product_analytics_offline", value));
        game.Boot();

        var settings = game.AnalyticsLines.Where(line => line is { BackEnd: "product", Kind: "setting", Name: "offline" });
        // Joining the values also proves that the switch was set just once; a second setting would
        // add another word.
        Assert.Equal(switches, string.Join(' ', settings.Select(line => $"{line.Value}")));
    }

    [Fact]
    public void AdMilestonesComeAtFixedCountsOfEachKind()
    {
        const string Prefix = "Inter Ad To Be Displayed ";
        using var stage = new Stage();
        var plugin = new RecordingPlugin { Initialized = true };
        var package = AnalyticsFactory.Create(plugin);

        package.RewardedAdToBeDisplayed();
        // The rewarded ad before this loop must not move the interstitial count. Forty displays
        // show that milestones stop at 30, as 35 and 40 would otherwise appear.
        for (var i = 0; i < 40; i++)
            package.InterstitialAdToBeDisplayed();

        var milestones = plugin.Received.Where(name => name.StartsWith(Prefix, StringComparison.Ordinal));
        Assert.Equal("1 2 3 4 5 10 15 20 25 30", string.Join(' ', milestones.Select(name => name[Prefix.Length..])));
    }

    [Fact]
    public void TheJournalIsCappedAndKeepsItsNewestLines()
    {
        const int Cap = 1000;
        using var stage = new Stage();
        var journal = new AnalyticsJournal(stage.Files, Cap);

        // A ratio that is not a number must not keep the line from being written.
        for (var i = 0; i < 100; i++)
            journal.Event("product", $"event {i}", new() { ["ratio"] = float.NaN });

        // Far more is written than the cap allows, so older lines have to move to the previous
        // file or be lost. The lower bound of 1 requires both files to have content.
        Assert.InRange(stage.Files.SizeOf(AnalyticsJournal.FileName), 1, Cap);
        Assert.InRange(stage.Files.SizeOf(AnalyticsJournal.PreviousFileName), 1, Cap);
        Assert.Contains("event 99", stage.Files.ReadText(AnalyticsJournal.FileName));
    }

    /// <summary>
    /// Notes only names and keys, with properties and events in one list so that their relative
    /// order can be compared.
    /// </summary>
    private sealed class RecordingPlugin : PackageAnalyticsPlugin
    {
        public List<string> Received { get; } = [];

        public bool Initialized { get; set; }

        /// <summary>
        /// Does nothing, so that the plugin becomes ready only when a test sets Initialized.
        /// </summary>
        public void Initialize() { }

        public void SetUserProperty(string key, string value) => Received.Add(key);

        public void SetOnceUserProperty(string key, string value) => Received.Add(key);

        public void LogEvent(string eventName, EventParameters parameters) => Received.Add(eventName);
    }
}
