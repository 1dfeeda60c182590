/*
 * Paces ads by two counters that rise with each second of play: one since the last touch, one
 * since the last ad or purchase. OnSecond tests both, while zone exits and level changes test only
 * the second, each against its own number of seconds. HasPlayed scales those numbers by the cap
 * coefficient that the ad break reports back. Ads, purchases and Stop reset both counters through
 * CountFrom.
 */
namespace Ferrowind.Game.Services;

public sealed class AlternativeInterstitialPacingImpl(
    SingletonRoutine singletonRoutine,
    RemoteConfig remoteConfig,
    GameProperties gameProperties,
    GdprUi gdprUi,
    FerrowindAdsManager adsManager,
    IAP iap,
    IAPStatus iapStatus,
    IAPNoAds iapNoAds)
    : InterstitialPacingBase(singletonRoutine, gameProperties, gdprUi, adsManager, iap, iapStatus, iapNoAds),
        AlternativeInterstitialPacing, ITickable
{
    private const int IdleSeconds = 20;
    private const float RunningSeconds = 120f;
    private const float ShredderExitSeconds = 45f;
    private const float UpgradeExitSeconds = 30f;
    private const float LevelChangeSeconds = 20f;
    /// <summary>
    /// Starting below zero adds 105 seconds to each wait: at a coefficient of 1, the 120-second
    /// request comes after 225 seconds of play.
    /// </summary>
    private const int CounterAfterPurchase = -105;
    private const int InterstitialsPerBreak = 1;

    private int _idleInterstitialCounter;
    private int _interstitialCounter;
    private float _capCoefficient = 1f;

    public event Action<int>? OnInterstitialsToBeShown;
    public event Action<int>? OnInterstitialsShouldToBeShown;
    public event Action<int, Action>? OnInterstitialsToBeShownCallback;

    protected override bool IsChosen => remoteConfig.AlternativeAds;

    public void Tick()
    {
        // A finger held down keeps the idle count at zero, not just a new touch.
        if (Application.TouchCount > 0)
            _idleInterstitialCounter = 0;
    }

    public void OnPlayerExitedShredder() => RequestAfter(ShredderExitSeconds);

    public void OnPlayerExitedUpgrade() => RequestAfter(UpgradeExitSeconds);

    /// <summary>
    /// With a coefficient of 1 and 20 seconds counted, the continuation goes to the subscriber; at
    /// 19 it runs here at once.
    /// </summary>
    public void OnLevelToBeChanged(Action continuation)
    {
        if (HasPlayed(LevelChangeSeconds))
            OnInterstitialsToBeShownCallback?.Invoke(InterstitialsPerBreak, continuation);
        else
            continuation();
    }

    public void UpdateCapCoefficient(float value) => _capCoefficient = value;

    protected override void OnSecond()
    {
        if (IsPlaying)
        {
            _idleInterstitialCounter++;
            _interstitialCounter++;
        }

        // The counter is not reset by asking, so the request repeats every second until a touch,
        // an ad or a purchase clears it.
        if (_idleInterstitialCounter >= IdleSeconds)
            OnInterstitialsToBeShown?.Invoke(InterstitialsPerBreak);

        // Runs in paused seconds as well, when the counters stand still but may already be past
        // the limit.
        RequestAfter(RunningSeconds);
    }

    /// <summary>
    /// A failed ad resets the counters just like a shown one; only the coefficient tells them
    /// apart.
    /// </summary>
    protected override void OnInterstitialShown(bool success) => CountFrom(0);

    protected override void OnRewardedShown(bool success) => CountFrom(0);

    protected override void OnOrdinaryPurchase() => CountFrom(CounterAfterPurchase);

    protected override void Stop()
    {
        base.Stop();

        // The zone exits and the travel still read the counter.
        CountFrom(0);
    }

    /// <summary>
    /// The idle count goes to zero whatever the starting value, so the negative start after a
    /// purchase does not lengthen the idle wait.
    /// </summary>
    private void CountFrom(int seconds) => (_idleInterstitialCounter, _interstitialCounter) = (0, seconds);

    /// <summary>
    /// A coefficient of 2 turns 45 seconds into 22.5, first met at a count of 23. It should be
    /// positive, since 0 makes the limit infinite.
    /// </summary>
    private bool HasPlayed(float seconds) => seconds / _capCoefficient <= _interstitialCounter;

    private void RequestAfter(float seconds)
    {
        if (HasPlayed(seconds))
            OnInterstitialsShouldToBeShown?.Invoke(InterstitialsPerBreak);
    }
}
