/*
 * Splits the analytics contract into small groups, so that a caller can depend on the ones it
 * needs, and joins them again in one interface. PackageAnalyticsImpl carries the calls out,
 * PackageAnalyticsWrapper forwards them, and plugins share just the user property group.
 */
namespace Ferrowind.Game.Services;

/// <summary>Every event and user property on its way to the analytics back-ends.</summary>
public interface PackageAnalytics
    : AdsAnalytics, CustomEvents, InAppPurchasesAnalytics, LevelEvents, OtherEvents, ScreenEvents, UserPropertiesEvents;

public interface AdsAnalytics
{
    /// <summary>
    /// PackageAnalyticsImpl also counts these calls and sends an extra numbered event for certain
    /// counts.
    /// </summary>
    void InterstitialAdToBeDisplayed();
    void InterstitialAdDisplayed();
    void InterstitialAdDisplayFailed(EventParameters parameters);
    void RewardedAdToBeDisplayed();
    void RewardedAdDisplayed();
    void RewardedAdDisplayFailed(EventParameters parameters);
}

public interface CustomEvents
{
    /// <summary>
    /// Null and an empty map both mean an event without parameters.
    /// </summary>
    void LogEvent(string eventName, EventParameters? parameters = null);
}

public interface InAppPurchasesAnalytics;

public interface LevelEvents
{
    /// <summary>
    /// The number is sent as passed; the game passes its zero-based index plus one.
    /// </summary>
    void LevelStarted(int level);
}

public interface OtherEvents
{
    void FirstLaunch();
    void RateUsShown(int level, int score);
}

public interface ScreenEvents
{
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void GetMoreKeysClicked();
    void SingleRewardedChestClicked();
    void GetMoreKeysReceived();
    void DailyMissionsClaimClicked(string mission);
    void DailyMissionsSkipClicked(string mission);
}

public interface UserPropertiesEvents
{
    void SetUserProperty(string key, string value);

    /// <summary>The back-end keeps the first value that it ever receives for the key.</summary>
    void SetOnceUserProperty(string key, string value);
}
