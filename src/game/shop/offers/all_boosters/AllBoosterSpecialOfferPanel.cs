/*
 * Offers all boosters in a shop panel, with a picture of the car in the body that comes with them.
 * Initialize writes the prices and wires the button, Show opens the panel only while the window
 * runs and the offer is not owned, and Tick drives the countdown. The picture's texture is the
 * panel's to free, which Show, Hide and Dispose do through ReleasePicture.
 */
namespace Ferrowind.Game.Shop;

/// <summary>The all-boosters offer as a panel of the shop, there while a window runs.</summary>
public interface AllBoosterSpecialOfferPanel : IInitializable, ITickable, IDisposable
{
    void Show();

    void Hide();
}

public sealed class AllBoosterSpecialOfferPanelImpl(
    AllBoostersSpecialOfferMiniReferenceHolder holder,
    GameProperties properties,
    IAP iap,
    CarRenderer renderer,
    CarShopScreenEventController bodyShop,
    OfferCheckout checkout) : AllBoosterSpecialOfferPanel
{
    private const int BladeForm = 12;
    private const int BladeWidth = 4;
    private const int WheelSet = 12;

    private static readonly Quaternion CarRotation = Quaternion.Euler(12.78f, 204.27f, 0f);
    private static readonly Vector3 CarPosition = new(0.2f, -0.43f, 0f);
    private static readonly Vector3 CarScale = new(0.4f);

    private readonly OfferCountdown _countdown = new(holder.Timer);

    public void Initialize()
    {
        if (AllBoostersOffer.IsOwned(iap))
            return;

        AllBoostersOffer.ShowPrices(iap, holder.NewPrice, holder.OldPrice);
        holder.GetButton.Clicked += GetButtonClicked;
    }

    public void Dispose()
    {
        // Does nothing if Initialize returned early and added no handler.
        holder.GetButton.Clicked -= GetButtonClicked;
        ReleasePicture();
    }

    public void Show()
    {
        if (!AllBoostersOffer.IsWindowRunning(properties) || AllBoostersOffer.IsOwned(iap))
            return;

        // Show may run twice without a Hide between, and the former texture would otherwise stay
        // allocated.
        ReleasePicture();
        // The checkout asks for the body in the same way when it grants one, so the picture shows
        // what a purchase gives.
        holder.CarImage.Sprite = Sprite.Of(renderer.GetCarTextureWithBodyAndBlade(
            bodyShop.GetLastIndexNoPurchasedBody(), BladeForm, BladeWidth, WheelSet, CarRotation, CarPosition, CarScale));

        holder.ScreenObject.SetActive(true);
        _countdown.Start(properties.SpecialOfferStartTime);
    }

    public void Hide()
    {
        holder.ScreenObject.SetActive(false);
        _countdown.Stop();
        ReleasePicture();
    }

    public void Tick() => _countdown.Tick();

    /// <summary>
    /// Hide runs only after a successful purchase.
    /// </summary>
    private void GetButtonClicked() => checkout.BuyAllBoosters(holder.GetButton, Hide);

    private void ReleasePicture()
    {
        holder.CarImage.Sprite?.Texture?.Release();
        // Cleared so that a second call finds no texture to release.
        holder.CarImage.Sprite = null;
    }
}
