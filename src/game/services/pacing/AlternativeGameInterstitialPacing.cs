/*
 * Stands between the counter pacing and the ad manager. Exits from the upgrade and sell zones are
 * passed to the pacing, which may answer with a request event; a request that meets no pause
 * starts AdBreak on the waiting view. AdBreak shows the wanted ads one after another and reports
 * each outcome to the pacing as a cap coefficient. One flag keeps a second break from starting
 * meanwhile.
 */
namespace Ferrowind.Game.Services;

/// <summary>Turns the counter pacing's requests into ad breaks.</summary>
public interface AlternativeGameInterstitialPacing;

public sealed class AlternativeGameInterstitialPacingImpl(
    AlternativeInterstitialPacing pacing,
    WaitingView waitingView,
    FerrowindAdsManager adsManager,
    PlayerController playerController,
    IAP iap,
    IAPNoAds iapNoAds,
    ScreensProxy screensProxy,
    RemoteConfig remoteConfig,
    UpgradeCollider upgradeCollider,
    SellBuildingCollider sellBuildingCollider) : InterstitialGate(adsManager, iap, iapNoAds), AlternativeGameInterstitialPacing
{
    private const float LoadWaitSeconds = 3f;
    private const float CapAfterShownAd = 1f;
    /// <summary>
    /// The pacing divides its waiting times by this, so after a missed ad 120 seconds of play
    /// become 60.
    /// </summary>
    private const float CapAfterMissedAd = 2f;

    private bool _interactionInProgress;

    /// <summary>
    /// The conditions that stop every kind of request, including one made while a break is running.
    /// </summary>
    private bool IsHardlyPaused => _interactionInProgress || IsPausedBase || !remoteConfig.AlternativeAds;

    /// <summary>
    /// An open screen holds back only OnPlayRequest; idle and level-change requests go ahead over
    /// it.
    /// </summary>
    private bool IsSoftlyPaused => IsHardlyPaused || screensProxy.IsScreenShown;

    protected override void Subscribe()
    {
        pacing.OnInterstitialsToBeShown += OnIdleRequest;
        pacing.OnInterstitialsShouldToBeShown += OnPlayRequest;
        pacing.OnInterstitialsToBeShownCallback += OnRequest;
        upgradeCollider.OnCharacterExit += pacing.OnPlayerExitedUpgrade;
        sellBuildingCollider.OnTriggerExitEvent += OnSellZoneExit;
    }

    protected override void Unsubscribe()
    {
        pacing.OnInterstitialsToBeShown -= OnIdleRequest;
        pacing.OnInterstitialsShouldToBeShown -= OnPlayRequest;
        pacing.OnInterstitialsToBeShownCallback -= OnRequest;
        upgradeCollider.OnCharacterExit -= pacing.OnPlayerExitedUpgrade;
        sellBuildingCollider.OnTriggerExitEvent -= OnSellZoneExit;
    }

    private void OnSellZoneExit(Collider other)
    {
        // Other colliders leave the zone too, and they must not trigger a request.
        if (other.HasTag(Tags.Character))
            pacing.OnPlayerExitedShredder();
    }

    private void OnIdleRequest(int count) => OnRequest(count, continuation: null);

    private void OnPlayRequest(int count)
    {
        if (!IsSoftlyPaused)
            OnRequest(count, continuation: null);
    }

    private void OnRequest(int count, Action? continuation)
    {
        // The continuation has to run even when no break is possible, because the level change
        // waits for it.
        if (IsHardlyPaused)
            continuation?.Invoke();
        else
            waitingView.StartRoutine(AdBreak(count, continuation));
    }

    private Routine AdBreak(int count, Action? continuation)
    {
        _interactionInProgress = true;

        for (; count > 0; count--)
        {
            // An ad was loaded when the break was allowed, but the next one in the same break may
            // still be loading.
            var load = new WaitUntilForSeconds(LoadWaitSeconds, AdsManager.InterstitialIsLoaded);
            yield return load;

            // A time-out gives up the remaining ads as well: with a count of 2, failing on the
            // first shows none.
            if (load.ExhaustionReason == ExhaustionReason.Time)
            {
                pacing.UpdateCapCoefficient(CapAfterMissedAd);
                break;
            }

            yield return Wait.For(ShowInterstitial());
        }

        // Runs after a time-out too. The flag is still set here, so a request raised directly by
        // the continuation starts no second break.
        continuation?.Invoke();
        _interactionInProgress = false;
    }

    private Routine ShowInterstitial()
    {
        // Must be read before the lock is taken, or this routine could not tell its own lock from
        // someone else's and would release both.
        var wasLocked = playerController.InputLocked;
        playerController.LockInput();

        var ended = false;
        AdsManager.ShowInterstitial(shown =>
        {
            pacing.UpdateCapCoefficient(shown ? CapAfterShownAd : CapAfterMissedAd);
            ended = true;
        });
        // There is no time limit, so the ad manager has to call back for a failed ad as well as
        // for a shown one.
        yield return Wait.Until(() => ended);

        // An open screen or the connection lock holds the steering, and gives it back itself.
        if (!wasLocked && !screensProxy.IsScreenShown)
            playerController.UnlockInput();
    }
}
