/*
 * Forwards the package's calls unchanged to the wrapped instance, so that a derived class can
 * offer them next to its own events. FerrowindScreenAnalyticsImpl derives from it and reaches the
 * package through these inherited methods. They are not virtual, so a derived class adds to them
 * but cannot override them. Counting, queueing and delivery stay with the wrapped object.
 */
namespace Ferrowind.Game.Services;

/// <summary>Base of an object that stands in for the package and adds events of its own.</summary>
public abstract class PackageAnalyticsWrapper(PackageAnalytics packageAnalytics) : PackageAnalytics
{
    /// <summary>
    /// The wrapped object counts this call, so forwarding it twice would shift the numbered events.
    /// </summary>
    public void InterstitialAdToBeDisplayed() => packageAnalytics.InterstitialAdToBeDisplayed();

    public void InterstitialAdDisplayed() => packageAnalytics.InterstitialAdDisplayed();

    public void InterstitialAdDisplayFailed(EventParameters parameters) =>
        packageAnalytics.InterstitialAdDisplayFailed(parameters);

    public void RewardedAdToBeDisplayed() => packageAnalytics.RewardedAdToBeDisplayed();

    public void RewardedAdDisplayed() => packageAnalytics.RewardedAdDisplayed();

    public void RewardedAdDisplayFailed(EventParameters parameters) => packageAnalytics.RewardedAdDisplayFailed(parameters);

    /// <summary>
    /// A null map is passed on as null; PackageAnalyticsImpl turns it into an empty one.
    /// </summary>
    public void LogEvent(string eventName, EventParameters? parameters = null) =>
        packageAnalytics.LogEvent(eventName, parameters);

    /// <summary>
    /// Sends the argument as it stands; the game's LevelStarted() calls it with LevelIndex + 1.
    /// </summary>
    public void LevelStarted(int level) => packageAnalytics.LevelStarted(level);

    public void FirstLaunch() => packageAnalytics.FirstLaunch();

    public void RateUsShown(int level, int score) => packageAnalytics.RateUsShown(level, score);

    public void GetMoreCrystalsClicked() => packageAnalytics.GetMoreCrystalsClicked();

    public void MoreCrystalsReceived(int amount) => packageAnalytics.MoreCrystalsReceived(amount);

    public void GetMoreKeysClicked() => packageAnalytics.GetMoreKeysClicked();

    public void SingleRewardedChestClicked() => packageAnalytics.SingleRewardedChestClicked();

    public void GetMoreKeysReceived() => packageAnalytics.GetMoreKeysReceived();

    public void DailyMissionsClaimClicked(string mission) => packageAnalytics.DailyMissionsClaimClicked(mission);

    public void DailyMissionsSkipClicked(string mission) => packageAnalytics.DailyMissionsSkipClicked(mission);

    public void SetUserProperty(string key, string value) => packageAnalytics.SetUserProperty(key, value);

    public void SetOnceUserProperty(string key, string value) => packageAnalytics.SetOnceUserProperty(key, value);
}
