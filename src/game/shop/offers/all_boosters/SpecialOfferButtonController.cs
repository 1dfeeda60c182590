namespace Ferrowind.Game.Shop;

/// <summary>The HUD's button that counts the offer's window down, and reopens the offer when clicked or run out.</summary>
public interface SpecialOfferButtonController : IInitializable, ITickable, IDisposable;

public sealed class SpecialOfferButtonControllerImpl(
    SpecialOfferButtonReferenceHolder holder,
    AllBoostersSpecialOfferEventsController offer,
    GameProperties properties,
    IAP iap,
    AudioHandler audio) : SpecialOfferButtonController
{
    private readonly OfferCountdown _countdown = new(holder.TimerText);

    public void Initialize()
    {
        if (AllBoostersOffer.IsOwned(iap))
            return;

        iap.OnProductPurchased += CheckPurchased;
        offer.OnHideScreen += Show;
        holder.Button.Clicked += offer.Show;
        holder.Button.Clicked += audio.Clicked;

        if (AllBoostersOffer.IsWindowRunning(properties))
            Show();
    }

    public void Dispose()
    {
        iap.OnProductPurchased -= CheckPurchased;
        offer.OnHideScreen -= Show;
        holder.Button.RemoveAllListeners();
    }

    public void Tick()
    {
        _countdown.Tick();
        if (!_countdown.HasRunOut)
            return;

        HideButton();
        offer.Show();
    }

    private void Show()
    {
        // A window that ended while the offer was open has asked for the offer again, which starts the next window.
        if (_countdown.IsRunning || !AllBoostersOffer.IsWindowRunning(properties))
            return;

        holder.Button.SceneObject.SetActive(true);
        _countdown.Start(properties.SpecialOfferStartTime);
    }

    private void CheckPurchased(IAPProduct product)
    {
        if (product == AllBoostersOffer.Product)
            HideButton();
    }

    private void HideButton()
    {
        holder.Button.SceneObject.SetActive(false);
        _countdown.Stop();
    }
}
