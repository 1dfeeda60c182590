/*
 * Runs the special offer popup, from its price label to the result of the purchase. Initialize
 * wires the buttons and asks the shop for a localized price, Show opens the popup through
 * RequestShow, and the close button or the purchase callback ends it through Hide. Hide also puts
 * the car on show in the body shop.
 */
namespace Ferrowind.Game.Events;

/// <summary>Sells the event car when an event was lost after the event itself was switched off.</summary>
public interface GameEventSpecialOfferScreen : BaseScreen, Screen;

public sealed class GameEventSpecialOfferScreenImpl(
    GameEventSpecialOfferReferenceHolder holder,
    CarShopScreenEventController bodyShop,
    GameEventRepository repository,
    IAP iap,
    ILocalizedGame texts,
    AudioHandler audio) : ModalView(holder.MainPreset), GameEventSpecialOfferScreen, IInitializable, IDisposable
{
    private const string PlaceholderPrice = "$9.99";

    private string _label = "";

    public void Initialize()
    {
        holder.CloseButton.Clicked += Hide;
        holder.CloseButton.Clicked += audio.Clicked;
        holder.BuyButton.Clicked += BuyClicked;
        holder.BuyButton.Clicked += audio.Clicked;

        // Taken before the price overwrites the text, so that the localized price replaces the
        // placeholder instead of following it. A second Initialize would take the label and price
        // together as the label.
        _label = holder.PriceText.Value;
        holder.PriceText.Value = $"{_label} {PlaceholderPrice}";
        iap.TryGetLocalizedPrice(IAPProduct.HalloweenSpecialOffer, price => holder.PriceText.Value = $"{_label} {price}");
    }

    public void Dispose()
    {
        holder.CloseButton.RemoveAllListeners();
        holder.BuyButton.RemoveAllListeners();
    }

    public override void Show() => RequestShow(Open);

    public override void Hide()
    {
        if (!IsShown)
            return;

        base.Hide();
        ReportHidden();

        // However the offer closes, the car stays on sale in the body shop from now on.
        bodyShop.SetVipProductVisible(repository.GetMainPrizeBodyIndex());
    }

    private void Open()
    {
        base.Show();
        ReportShown();
    }

    private void BuyClicked()
    {
        iap.BuyProduct(IAPProduct.HalloweenSpecialOffer, texts.Halloween, IAPProductCartType.SpecialOfferScreen, bought =>
        {
            // The offer closes whether or not the purchase succeeded. If it is already closed,
            // Hide returns early and a successful purchase is still recorded.
            Hide();
            if (bought)
                bodyShop.SetProductPurchased(repository.GetMainPrizeBodyIndex());
        });
    }
}
