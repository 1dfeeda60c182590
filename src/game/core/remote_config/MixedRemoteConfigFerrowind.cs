/*
 * Serves tuning values in two groups: those looked up by key, and constants. Initialize starts the
 * fetch, at once or when the platform reports that it is ready. Until IsUsable holds, and whenever
 * a remote text does not parse, a keyed property answers from BuiltIn. Looked-up values are not
 * cached here, so a property may change its answer between two reads.
 */
using System.Globalization;

namespace Ferrowind.Game.Core;

/// <summary>Answers from the remote configuration where it has a usable value, and from the built-in values otherwise.</summary>
public sealed class MixedRemoteConfigFerrowind(AppPlatformStatus platform, RemoteConfigSdk sdk) : RemoteConfig, IInitializable
{
    private static readonly EngineLocal<Action<bool>?> FetchListeners = new(() => null);

    /// <summary>
    /// The type of each value matters: GetBool, GetInt and GetString cast it, so an entry of
    /// another type would throw on fallback, and so would a key that is missing here. The SDK
    /// receives the same table as its defaults, which keeps both sources in step.
    /// </summary>
    private static readonly Dictionary<string, object> BuiltIn = new()
    {
        ["ads_disabled"] = false,
        ["send_impr_events"] = false,
        ["product_analytics_offline"] = true,
        ["cut_speed_event_enabled"] = false,
        ["ad_events"] = false,
        ["halloween_event"] = false,
        ["golden_event"] = false,
        ["christmas_event"] = false,
        ["collections_enabled"] = false,
        ["lock_screen_enabled"] = true,
        ["booster_free_seconds"] = 30,
        ["booster_start_seconds"] = 30,
        ["booster_continue_seconds"] = 120,
        ["test_variant_id"] = "(none)",
    };

    /// <summary>
    /// Null until Fetch has run, which is how IsUsable tells that the SDK has not been given its
    /// defaults yet.
    /// </summary>
    private Task? _defaultsApplied;

    /// <summary>For code outside the scopes. It tells whether new values were activated, and is not raised by a failed fetch.</summary>
    public static event Action<bool>? OnRemoteConfigFetchedAndActivatedStatic
    {
        add => FetchListeners.Value += value;
        remove => FetchListeners.Value -= value;
    }

    public event Action? OnRemoteConfigFetchedAndActivated;

    public bool AdsDisabled => GetBool("ads_disabled");

    public bool SendImpressionEvents => GetBool("send_impr_events");

    public bool ProductAnalyticsOffline => GetBool("product_analytics_offline");

    public bool CutSpeedEventEnabled => GetBool("cut_speed_event_enabled");

    public bool AdEventsEnabled => GetBool("ad_events");

    public bool HalloweenEvent => GetBool("halloween_event");

    public bool GoldenFeverEvent => GetBool("golden_event");

    public bool ChristmasEvent => GetBool("christmas_event");

    public bool CollectionsEnabled => GetBool("collections_enabled");

    public bool LockScreenEnabled => GetBool("lock_screen_enabled");

    public int BoosterFreeSecondsAmount => GetInt("booster_free_seconds");

    public int BoosterStartSecondsAmount => GetInt("booster_start_seconds");

    public int BoosterContinueSecondsAmount => GetInt("booster_continue_seconds");

    public string TestVariantId => GetString("test_variant_id");

    /// <summary>
    /// From here on the answers are constants that never consult the SDK, so a remote value cannot
    /// change them.
    /// </summary>
    public LevelSequenceType LevelSequenceType => LevelSequenceType.RollCube;

    public bool SmartAds => false;

    public bool ShowRateUs => true;

    public bool LoadingAdsViewEnabled => false;

    public bool PipeVfxEnabled => false;

    public bool AlternativeAds => true;

    public bool AlternativeEconomy => false;

    public bool AlternativeLevels => true;

    public bool EnabledVariousCubes => true;

    public int InterstitialCount => 1;

    public int SecondsUntilFirstInterAd => 90;

    public int SecondsUntilNextInterAd => 90;

    public int SecondsUntilNextInterAdAfterARewardedAd => 90;

    public int SecondsUntilNextInterAdAfterInAppPurchase => 120;

    public int CollectableCubeRate => 20;

    public int CubesSpawnRate => 4;

    public int CubeCountBeforeBoosterSpawn => 1536;

    public int BotsCount => 0;

    public int HalloweenEventStartLevel => 2;

    public int HalloweenBotStepSecondsForIncrementing => 80;

    public int GoldenFeverEventStartLevel => 2;

    public int GoldenFeverBotStepSecondsForIncrementing => 80;

    public int ChristmasEventStartLevel => 2;

    public int ChristmasBotStepSecondsForIncrementing => 80;

    /// <summary>
    /// Checked on every keyed read. It asks only for the defaults to be applied, not for the fetch
    /// to end, so the SDK may be asked while the fetch is still running.
    /// </summary>
    private bool IsUsable => platform.Initialized && _defaultsApplied is { IsCompleted: true };

    public void Initialize()
    {
        // An event that has already been raised would not come again, so a platform that is ready
        // is handled directly.
        if (platform.Initialized)
            Fetch();
        else
            platform.OnInitialized += Fetch;
    }

    private void Fetch()
    {
        _defaultsApplied = sdk.SetDefaultsAsync(BuiltIn);
        Application.Workers.WhenEnded(sdk.FetchAndActivateAsync(), fetch =>
        {
            // Raised however the fetch ended, which lets RemoteConfigGate stop waiting after a
            // failure too. The static listeners need fetch.Result, which would throw for a failed
            // or cancelled task, hence the check below.
            OnRemoteConfigFetchedAndActivated?.Invoke();
            if (fetch.IsCompletedSuccessfully)
                FetchListeners.Value?.Invoke(fetch.Result);
        });
    }

    /// <summary>
    /// Only "true" and "false" parse, in any letter case. A remote "1" therefore gives the built-in
    /// value, not true.
    /// </summary>
    private bool GetBool(string key) => IsUsable && bool.TryParse(sdk.GetValue(key), out var value) ? value : (bool)BuiltIn[key];

    /// <summary>
    /// The invariant culture keeps the result independent of the device's language. "45" gives 45,
    /// while "45.5" does not parse and gives the built-in number.
    /// </summary>
    private int GetInt(string key) =>
        IsUsable && int.TryParse(sdk.GetValue(key), CultureInfo.InvariantCulture, out var value) ? value : (int)BuiltIn[key];

    /// <summary>
    /// Text needs no parsing, so once IsUsable holds, whatever the SDK returns is passed on.
    /// </summary>
    private string GetString(string key) => IsUsable ? sdk.GetValue(key) : (string)BuiltIn[key];
}
