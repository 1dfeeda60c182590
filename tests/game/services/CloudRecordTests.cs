/*
 * Plays the game through GameDriver, watches a rewarded ad, and then checks the user records that
 * the game has left in cloud.json. The tests differ in how the account comes about: offline at
 * first and online after a restart, signed in late after an outage, or not at all. WatchOneAd
 * brings about the impression, and Users parses the file afresh at each call, so a test has to
 * finish its play before it reads.
 */
using System.Text.Json.Nodes;

namespace Ferrowind.Game.Tests.Services;

public sealed class CloudRecordTests
{
    [Fact]
    public void TheOfflineRecordMovesToTheAccountWhenTheSwitchComesOn()
    {
        using var game = GameDriver.Booted();
        WatchOneAd(game);
        Assert.Equal(("temp", false), (Assert.Single(Users(game)).Key, game.Get<CloudDatabase>().Online));

        // The restart picks up the new config but keeps the first run's files, so impression_1 can
        // reach the account's record only by being carried over from "temp".
        game.WithRemoteConfig(("send_impr_events", true), ("test_variant_id", "B")).Restart();
        WatchOneAd(game);

        var (id, record) = Assert.Single(Users(game));
        Assert.Equal((game.Properties.CloudUserId, true), (id, game.Get<CloudDatabase>().Online));
        // The starting variant stays as the first run left it, while the current one follows the
        // new config.
        Assert.Equal("(none) B 0", $"{record!["start_ab_variant_id"]} {record["ab_variant_id"]} {record["ltv_ads"]}");
        Assert.Equal(["impression_1", "impression_2"], record["impressions"]!.AsObject().Select(impression => impression.Key));
        Assert.Equal("NEXT_STAGE", $"{record["impressions"]!["impression_1"]!["placement"]}");

        // An account, once made, is kept: later launches go online without signing in again.
        game.Restart();
        Assert.Equal((id, true), (game.Properties.CloudUserId, game.Get<CloudDatabase>().Online));
        Assert.Single(game.Log.Lines, line => line.StartsWith("User signed in successfully", StringComparison.Ordinal));
    }

    [Fact]
    public void AFirstRecordWrittenAfterALateSignInKeepsTheImpressions()
    {
        using var game = new GameDriver { Outages = Outages.SignIn }.WithRemoteConfig(("send_impr_events", true));
        game.Log.ExpectError("sign-in failed");
        WatchOneAd(game.Boot());
        // With this flag cleared, the sign-in below is followed by a first record although an
        // impression is already stored; it must join that impression, not replace it.
        game.Properties.InitialUserDataIsSet = false;

        game.Outages = Outages.None;
        game.RunUntil(() => game.Get<CloudDatabase>().Online);

        var record = Assert.Single(Users(game)).Value!;
        Assert.Equal(game.Properties.InstallTimestamp, $"{record["install_timestamp"]}");
        Assert.NotNull(record["impressions"]?["impression_1"]);
    }

    [Fact]
    public void WithoutTheAppPlatformTheGameIsPlayedAndNothingIsRecorded()
    {
        using var game = new GameDriver { Outages = Outages.AppPlatform };
        game.Log.ExpectError("dependencies could not be resolved");

        WatchOneAd(game.Boot());

        // The impression goes uncounted and no file is made, yet the revenue of the same ad still
        // adds up.
        Assert.Equal((0, false), (game.Properties.ImpressionCount, game.Files.Exists("cloud.json")));
        Assert.True(game.Properties.AdRevenueAmount > 0f);
    }

    private static void WatchOneAd(GameDriver game)
    {
        game.Get<FerrowindAdsManager>().ShowRewardedForNextStage(() => { });
        game.WatchAd();
    }

    private static JsonObject Users(GameDriver game) => JsonNode.Parse(game.Files.ReadText("cloud.json"))!["users"]!.AsObject();
}
