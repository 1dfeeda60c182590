namespace Ferrowind.Game.ScreensPackage;

/// <summary>What the package's screens need of rewarded ads.</summary>
public interface ScreenAds
{
    event Action? OnRewardLoaded;

    bool RewardIsLoaded(string placement);

    /// <summary>Shows a rewarded ad and runs the action once it has been earned.</summary>
    void ActionAfterReward(string placement, Action action);
}

/// <summary>The port of a screen that has no ads behind it: every reward is ready, and free.</summary>
public sealed class SampleScreenAdsImpl : ScreenAds
{
    public event Action? OnRewardLoaded;

    public bool RewardIsLoaded(string placement) => true;

    public void ActionAfterReward(string placement, Action action) => action();

    public void RewardLoaded() => OnRewardLoaded?.Invoke();
}
