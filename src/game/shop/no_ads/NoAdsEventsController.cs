/*
 * Advertises the removal of ads with a HUD button that comes and goes. The ads manager's event
 * leads to Promote, which switches to the other animation and starts Animate; that routine shows
 * the button, plays the animation and hides the button again. A click runs Buy, which starts the
 * purchase and reports the click under the animation chosen last.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Brings the HUD's no-ads button in for a while after every interstitial.</summary>
public interface NoAdsEventsController;

public sealed class NoAdsEventsControllerImpl(
    NoAdsHolder holder,
    IAP iap,
    FerrowindAdsManager ads,
    FerrowindAnalytics analytics,
    GameProperties properties,
    WaitingView waitingView,
    ILocalizedGame texts,
    AudioHandler audio) : AutoDisposable, NoAdsEventsController
{
    /// <summary>
    /// Counted from the button's appearance, so it includes the delay before the trigger. One run
    /// lasts 1 + 4 + 3 + 2 = 10 seconds.
    /// </summary>
    private const float ActiveSeconds = 5f;
    private const float StopDelaySeconds = 1f;
    private const float RestSeconds = 3f;
    private const float HideSeconds = 2f;
    private const int DaysBeforeShowSale = 2;

    /// <summary>
    /// Starts as Pulse, the enum's first value, and is switched before use, so the first promotion
    /// strikes.
    /// </summary>
    private NoAdsAnimationType _currentAnimation;

    public override void Initialize()
    {
        base.Initialize();
        // Days holds whole days only: 2 days and 23 hours give 2 and no sale, which begins at 3
        // full days.
        holder.Sale.SetActive((Time.Now - properties.StartGameDate).Days > DaysBeforeShowSale);
    }

    protected override void Subscribe()
    {
        holder.Button.Clicked += Buy;
        holder.Button.Clicked += audio.Clicked;
        ads.OnInterstitialShownEvent += Promote;
    }

    protected override void Unsubscribe()
    {
        holder.Button.RemoveAllListeners();
        ads.OnInterstitialShownEvent -= Promote;
    }

    private void Buy()
    {
        iap.BuyProduct(
            IAPProduct.NoAds, texts.NoAds, IAPProductCartType.GameScreen, success => holder.SceneObject.SetActive(!success));

        // Counts the click, whatever becomes of the purchase.
        if (_currentAnimation == NoAdsAnimationType.Pulse)
            analytics.PulsingNoAdsButtonClicked();
        else
            analytics.StrikingNoAdsButtonClicked();
    }

    private void Promote(bool wasShown)
    {
        if (!wasShown)
            return;

        _currentAnimation = _currentAnimation == NoAdsAnimationType.Pulse ? NoAdsAnimationType.Strike : NoAdsAnimationType.Pulse;
        waitingView.StartRoutine(Animate(_currentAnimation));
    }

    private Routine Animate(NoAdsAnimationType animation)
    {
        holder.SceneObject.SetActive(true);
        yield return Wait.Seconds(StopDelaySeconds);

        // The enum member's name is the trigger's name, so renaming one without the other breaks
        // the animation.
        holder.Animator.SetTrigger(animation.ToString());
        yield return Wait.Seconds(ActiveSeconds - StopDelaySeconds);

        // Switching the animator off holds the button still for the rest period.
        holder.Animator.Enabled = false;
        yield return Wait.Seconds(RestSeconds);

        holder.Animator.SetBool("Hide", true);
        holder.Animator.Enabled = true;
        yield return Wait.Seconds(HideSeconds);

        // Resets the animator, so that the Hide flag does not carry over into the next promotion.
        holder.Animator.Rebind();
        holder.SceneObject.SetActive(false);
    }
}
