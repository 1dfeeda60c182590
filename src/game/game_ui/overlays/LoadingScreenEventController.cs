/*
 * Turns store events and the pacing timer's requests into what the loading screen shows.
 * StartBreak runs one of two routines: a plain one that waits for ads and plays them, or an
 * announced one that counts down, shows a loading look between ads and lets the player buy the ads
 * away. The routines run across frames and share two flags with the event handlers: _isPurchasing
 * holds up an announced break while a purchase runs, and _isBreakRunning bars a second break.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Shows the loading screen during purchases, and runs the ad breaks that the timer asks for.</summary>
public interface LoadingScreenEventController : IInitializable, IDisposable;

public sealed class LoadingScreenEventControllerImpl(
    LoadingScreenReferenceHolder holder,
    LoadingScreenController screen,
    IAP iap,
    GameInterstitial pacing,
    RemoteConfig remoteConfig,
    FerrowindAdsManager ads,
    PlayerController player,
    WaitingView waitingView,
    ILocalizedGame texts,
    IAPNoAds noAds,
    ScreensProxy screens) : LoadingScreenEventController
{
    private const int CountdownSeconds = 3;
    private const int LongestLoadSeconds = 10;

    private bool _isBreakRunning;
    private bool _isPurchasing;

    public void Initialize()
    {
        iap.OnInteractionStarted += PurchaseStarted;
        iap.OnInteractionEnded += PurchaseEnded;
        pacing.OnInterstitialToBeShown += StartBreak;
        holder.NoAdsButton.Clicked += BuyNoAds;
    }

    public void Dispose()
    {
        iap.OnInteractionStarted -= PurchaseStarted;
        iap.OnInteractionEnded -= PurchaseEnded;
        pacing.OnInterstitialToBeShown -= StartBreak;
        holder.NoAdsButton.Clicked -= BuyNoAds;
    }

    private void PurchaseStarted()
    {
        _isPurchasing = true;
        Show(LoadingScreenPreset.Purchase);
    }

    private void PurchaseEnded()
    {
        _isPurchasing = false;
        screen.Hide();
    }

    private void BuyNoAds()
    {
        // Zero matches none of the digits 1 to 3, so the countdown figure goes dark once the
        // purchase is asked for.
        ShowDigit(0);
        iap.BuyProduct(IAPProduct.NoAds, texts.NoAds, IAPProductCartType.LoadingScreen, callback: null);
    }

    private void StartBreak(int count)
    {
        // A request that comes while a screen is up or a break is running is dropped, not queued.
        if (screens.IsScreenShown || _isBreakRunning)
            return;

        _isBreakRunning = true;
        waitingView.StartRoutine(remoteConfig.LoadingAdsViewEnabled ? AnnouncedBreak(count) : PlainBreak(count));
    }

    /// <summary>
    /// Input is locked only while an ad plays, so the player keeps steering during the wait for one
    /// to load.
    /// </summary>
    private Routine PlainBreak(int count)
    {
        for (var remaining = count; remaining > 0; remaining--)
        {
            yield return Wait.Until(ads.InterstitialIsLoaded);
            player.LockInput();
            yield return Wait.For(ShowAd());
            player.UnlockInput();
        }

        _isBreakRunning = false;
    }

    private Routine AnnouncedBreak(int count)
    {
        player.LockInput();
        yield return Wait.For(CountDown(count));

        // With a count of 2, the first ad follows the countdown directly and the second passes
        // through AwaitNextAd with remaining at 1. Bought is tested again after AwaitPurchase,
        // because the purchase may have gone through during that wait.
        for (var remaining = count; remaining > 0 && !noAds.Bought; remaining--)
        {
            if (remaining < count)
                yield return Wait.For(AwaitNextAd(remaining));

            yield return Wait.For(AwaitPurchase());
            if (!noAds.Bought)
                yield return Wait.For(ShowAd());
        }

        screen.Hide();
        player.UnlockInput();
        _isBreakRunning = false;
    }

    /// <summary>
    /// Shows 3, 2 and 1 for a second each, then 0, which lights no digit, and ends. Each pass calls
    /// ShowBreak anew, because a purchase in between changes the look and hides the screen when it
    /// ends.
    /// </summary>
    private Routine CountDown(int count)
    {
        for (var seconds = CountdownSeconds; !noAds.Bought; seconds--)
        {
            ShowBreak(LoadingScreenPreset.Countdown, count, texts.ShowingNextAdIn);
            ShowDigit(seconds);
            if (seconds == 0)
                yield break;

            yield return Wait.Seconds(1f);
            yield return Wait.For(AwaitPurchase());
        }
    }

    /// <summary>
    /// Makes at most ten waits of up to a second. A loaded ad ends the method through Predicate1,
    /// while a purchase cuts the current wait short, is sat out in AwaitPurchase and still uses up
    /// one of the ten.
    /// </summary>
    private Routine AwaitNextAd(int remaining)
    {
        for (var waits = 0; waits < LongestLoadSeconds && !noAds.Bought; waits++)
        {
            ShowBreak(LoadingScreenPreset.Loading, remaining, $"{texts.LoadingNextAd}...");

            var wait = new WaitUntilForSeconds(1f, ads.InterstitialIsLoaded, () => noAds.Bought || _isPurchasing);
            yield return wait;
            if (wait.ExhaustionReason == ExhaustionReason.Predicate1)
                yield break;

            yield return Wait.For(AwaitPurchase());
        }
    }

    private Routine AwaitPurchase()
    {
        while (_isPurchasing)
            yield return Wait.Frame;
    }

    /// <summary>
    /// Turns the ad's callback into something a routine can wait for; its argument is ignored, so
    /// the break goes on whatever it reports.
    /// </summary>
    private Routine ShowAd()
    {
        var isOver = false;
        ads.ShowInterstitial(_ => isOver = true);
        yield return Wait.Until(() => isOver);
    }

    private void ShowBreak(LoadingScreenPreset preset, int adsLeft, string line)
    {
        Show(preset);
        screen.SetInterstitialCountText(texts.OnlyAsteriskAdsLeft.WithNumber(adsLeft));
        screen.SetLoadingText(line);
    }

    private void Show(LoadingScreenPreset preset)
    {
        screen.SetPresetIndex(preset);
        screen.Show();
    }

    private void ShowDigit(int seconds)
    {
        for (var digit = 1; digit <= CountdownSeconds; digit++)
            holder.Numbers[digit - 1].SceneObject.SetActive(digit == seconds);
    }
}
