/*
 * Writes install data, purchase totals, campaign fields and each paid impression below the current
 * user's path. Configure runs when the app platform is ready and again when the remote config is
 * activated; it either signs the player in and goes online, or keeps the database offline and
 * writes locally. Writes go through Set, which drops them until the platform is initialised.
 * CloudUserId decides the path, so the moment when it changes separates the offline record from
 * the account's.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ferrowind.Game.Services;

/// <summary>
/// Keeps the player's record in the cloud database. It lives under a fixed offline id until the first anonymous sign-in, and is
/// then moved to the account's.
/// </summary>
public sealed class CloudDatabaseImpressionSender(
    AdImpressions adImpressions,
    AdMediationSdk mediation,
    CloudDatabase database,
    AnonymousSignIn signIn,
    SingletonRoutine singletonRoutine,
    AppPlatformStatus appPlatformStatus,
    IAPPurchaseStatistics statistics,
    GameProperties gameProperties,
    RemoteConfig remoteConfig) : ImpressionSender(adImpressions)
{
    private const string LtvAds = "ltv_ads";
    private const string LtvIAP = "ltv_iap";
    private const string AbVariantID = "ab_variant_id";
    private const string AppVersion = "app_version";
    private const string AdNetwork = "ad_network";
    private const string UsersPath = "users";
    private const string OfflineUserId = "temp";
    private const float OnlineDelaySeconds = 0.1f;

    private readonly TaskDelay _campaignDelay = new();
    private readonly TaskDelay _signInDelay = new();
    /// <summary>
    /// Stays set while a failed sign-in waits for its retry, so that another run of Configure does
    /// not start a second one.
    /// </summary>
    private bool _isLoggingIn;

    public override void Initialize()
    {
        if (appPlatformStatus.Initialized)
            Configure();
        else
            appPlatformStatus.OnInitialized += Configure;

        remoteConfig.OnRemoteConfigFetchedAndActivated += Configure;
        base.Initialize();
    }

    public override void Dispose()
    {
        remoteConfig.OnRemoteConfigFetchedAndActivated -= Configure;
        // Cancels a waiting retry, so that no sign-in starts after disposal.
        _signInDelay.Reset();
        base.Dispose();
    }

    protected override void Send(AdImpressionData impression)
    {
        if (!CheckPlatformReady())
            return;

        // Refreshed with each impression, since purchases, the test variant or the app version may
        // have changed since the first record.
        SetCurrentFields();

        var fields = impression.Describe(mediation.PlatformName, statistics);
        fields["utc_timestamp"] = UnixTime.NowText;
        fields[AppVersion] = Application.Version;
        fields[AbVariantID] = remoteConfig.TestVariantId;
        fields["platform"] = "android";

        // Raised first, because the number is part of the path: a count of 4 makes this
        // impression_5, and no earlier entry is overwritten.
        gameProperties.ImpressionCount++;
        Set($"impressions/impression_{gameProperties.ImpressionCount}", JsonSerializer.SerializeToNode(fields));
    }

    private void Configure()
    {
        if (remoteConfig.SendImpressionEvents)
        {
            SignIn(insist: false);
        }
        else
        {
            // Writing goes on while offline, under whatever user id is current.
            database.Online = false;
            WriteFirstRecord();
        }

        SendCampaignFields();
    }

    /// <summary>
    /// The retry passes insist as true to get past the flag that its own failed attempt left set.
    /// </summary>
    private void SignIn(bool insist)
    {
        if (_isLoggingIn && !insist)
            return;

        // A player who already has an account id skips the sign-in and goes straight online.
        _isLoggingIn = gameProperties.CloudUserId == OfflineUserId;
        if (_isLoggingIn)
            singletonRoutine.SendRoutine(SignInAnonymously());
        else
            database.Online = true;
    }

    private Routine SignInAnonymously()
    {
        var request = signIn.SignInAsync();
        yield return Wait.For(request);

        if (!request.IsCompletedSuccessfully)
        {
            var outcome = request.IsCanceled ? "was cancelled." : $"failed: {request.Exception?.GetBaseException().Message}";
            Log.Error($"The anonymous sign-in {outcome}");
            // The id is still the offline one here, so the retry signs in again, and the database
            // is not switched online meanwhile.
            _signInDelay.Delay(() => SignIn(insist: true));
            yield break;
        }

        var user = request.Result;
        Log.Info($"User signed in successfully: {user.DisplayName} ({user.Id})");
        // Must change before the record is moved, because Set builds its path from it; otherwise
        // the fields would be written back to the offline path.
        gameProperties.CloudUserId = user.Id;
        MoveOfflineRecord();
        // Does nothing if the first record was written offline, since those fields have just come
        // along with the move.
        WriteFirstRecord();

        yield return Wait.RealSeconds(OnlineDelaySeconds);
        // Switched on last, after the move and the first record have been issued under the
        // account's id.
        database.Online = true;
    }

    private void MoveOfflineRecord() => database.RunTransaction($"{UsersPath}/{OfflineUserId}", record =>
    {
        // A missing record, or one that is not an object, counts as empty, and nothing is copied.
        foreach (var (key, value) in record as JsonObject ?? [])
            Set(key, value);

        // Null replaces the offline record, so the data stays only under the account.
        return null;
    });

    // Field by field, since the record may already hold impressions.
    private void WriteFirstRecord()
    {
        // The install fields describe the first start, so they are written once and later runs
        // leave them alone.
        if (gameProperties.InitialUserDataIsSet)
            return;

        Set("install_timestamp", gameProperties.InstallTimestamp);
        Set(LtvAds, 0);
        Set("start_ab_variant_id", remoteConfig.TestVariantId);
        Set("start_app_version", Application.Version);
        SetCurrentFields();
        gameProperties.InitialUserDataIsSet = true;
    }

    private void SetCurrentFields()
    {
        Set(LtvIAP, statistics.IAPPurchasesRaw);
        Set(AbVariantID, remoteConfig.TestVariantId);
        Set(AppVersion, Application.Version);
    }

    private void SendCampaignFields()
    {
        if (!gameProperties.InstallReferrerSet)
        {
            // The install referrer may arrive late, so the method calls itself again after a delay
            // until it is there.
            _campaignDelay.Delay(SendCampaignFields);
            return;
        }

        Set("campaign_name", gameProperties.UtmCampaignName);
        Set(AdNetwork, gameProperties.UtmAdNetwork);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, and it is handed on so that the warning
    /// names, say, SendCampaignFields and not Set.
    /// </summary>
    private void Set(string field, JsonNode? value, [CallerMemberName] string operation = "")
    {
        if (CheckPlatformReady(operation))
            database.Set($"{UsersPath}/{gameProperties.CloudUserId}/{field}", value);
    }

    private bool CheckPlatformReady([CallerMemberName] string operation = "")
    {
        if (!appPlatformStatus.Initialized)
            Log.Warning($"The app platform is not initialised yet, but the cloud record's {operation} was called.");

        return appPlatformStatus.Initialized;
    }
}
