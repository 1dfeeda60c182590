/*
 * Counts seconds of play up to a target from the remote configuration, then asks for a break.
 * Reaching the target freezes the count and the request is repeated each second. An ad, a rewarded
 * ad or an ordinary purchase starts a new count with its own target, and Delay takes the count
 * back without changing the target.
 */
namespace Ferrowind.Game.Services;

public sealed class CoreInterstitialPacing(
    SingletonRoutine singletonRoutine,
    FerrowindAdsManager adsManager,
    IAP iap,
    GameProperties gameProperties,
    RemoteConfig remoteConfig,
    IAPNoAds iapNoAds,
    GdprUi gdprUi,
    IAPStatus iapStatus)
    : InterstitialPacingBase(singletonRoutine, gameProperties, gdprUi, adsManager, iap, iapStatus, iapNoAds), InterstitialPacing
{
    private bool _pendingInterstitial;
    private int _secondsPassed;
    private int _nextTarget;

    public event Action<int>? OnInterstitialShouldBeShown;

    protected override bool IsChosen => !remoteConfig.AlternativeAds;

    public override void SingletonInitialize()
    {
        // The target must be set before the base starts the ticks, because a target of 0 would
        // count as reached.
        CountTo(remoteConfig.SecondsUntilNextInterAd);
        base.SingletonInitialize();
    }

    /// <summary>
    /// With 50 seconds counted, a delay of 30 leaves 20 and a delay of 90 leaves 0. Clearing the
    /// pending flag lets the count go on.
    /// </summary>
    public void Delay(int seconds) => (_pendingInterstitial, _secondsPassed) = (false, Math.Max(0, _secondsPassed - seconds));

    protected override void OnSecond()
    {
        if (IsPlaying && !_pendingInterstitial)
            _secondsPassed++;

        // The first unload is tested here too, so that a target of 0 cannot bring an ad before it.
        if (_secondsPassed < _nextTarget || !FirstUnloadHappened)
            return;

        // Stops the count but not the event below, which gives a subscriber that was paused
        // another chance next second.
        _pendingInterstitial = true;
        OnInterstitialShouldBeShown?.Invoke(remoteConfig.InterstitialCount);
    }

    protected override void OnInterstitialShown(bool success) => CountTo(remoteConfig.SecondsUntilNextInterAd);

    protected override void OnRewardedShown(bool success) => CountTo(remoteConfig.SecondsUntilNextInterAdAfterARewardedAd);

    protected override void OnOrdinaryPurchase() => CountTo(remoteConfig.SecondsUntilNextInterAdAfterInAppPurchase);

    private void CountTo(int target) => (_pendingInterstitial, _secondsPassed, _nextTarget) = (false, 0, target);
}
