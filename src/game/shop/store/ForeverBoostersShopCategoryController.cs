/*
 * Sells six cards and keeps two things in step with what the player owns: the look of the cards
 * and the boosters that run. Initialize wires buttons and prices and starts the owned boosters,
 * while Show marks the owned cards once the store is available. A purchase goes through
 * ApplyOwnership, which does both. Ownership is not kept here: IsOwned asks for it afresh each
 * time.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Sells the permanent boosters and the end of ads. It is also what starts the owned boosters in every scene.</summary>
public interface ForeverBoostersShopCategoryController : IDelayedInitializable, IDisposable
{
    void Show();

    void Hide();
}

public sealed class ForeverBoostersShopCategoryControllerImpl(
    ShopScreenReferenceHolder holder,
    ForeverBoostersIAPSettings settings,
    IAP iap,
    IAPStatus store,
    IAPBoosters ownedBoosters,
    IAPNoAds noAds,
    BoostersController boosters,
    AudioHandler audio) : ForeverBoostersShopCategoryController
{
    /// <summary>
    /// A null Booster makes IsOwned ask noAds instead of ownedBoosters. IsLong picks the other pair
    /// of background sprites and exempts the card from the clearing in Hide.
    /// </summary>
    private readonly ForeverCard[] _cards =
    [
        new(holder.ForeverBoosters.WideBlade, IAPProduct.BoosterBlade, settings.WideBlade, BoosterType.MaxWidth),
        new(holder.ForeverBoosters.InfiniteCapacity, IAPProduct.BoosterTrunk, settings.InfiniteCapacity, BoosterType.InfiniteCapacity),
        new(holder.ForeverBoosters.Magnet, IAPProduct.BoosterMagnet, settings.Magnet, BoosterType.Magnet),
        new(holder.ForeverBoosters.NoAds, IAPProduct.NoAds, settings.NoAds, Booster: null),
        new(holder.ForeverBoosters.Drone, IAPProduct.BoosterDrone, settings.NoAds, BoosterType.Drones) { IsLong = true },
        new(holder.ForeverBoosters.Sell, IAPProduct.BoosterSell, settings.NoAds, BoosterType.Sell) { IsLong = true },
    ];

    public void Initialize()
    {
        iap.OnProductPurchased += ProductPurchased;
        foreach (var card in _cards)
        {
            card.Widgets.Button.Clicked += () => Buy(card);
            iap.ShowPrice(card.Widgets.Cost, card.Product, card.Placeholder);
        }

        AddOwnedBoosters();
    }

    public void Dispose()
    {
        iap.OnProductPurchased -= ProductPurchased;
        // Subscribed only if Show found the store unavailable; removing a handler that is not
        // there does nothing.
        store.OnAvailabilityChanged -= AvailabilityChanged;
        foreach (var card in _cards)
            card.Widgets.Button.RemoveAllListeners();
    }

    public void Show()
    {
        // Hide has cleared the sprites of the short cards, so they are loaded again before
        // ownership is shown.
        foreach (var card in _cards)
            card.LoadBackground();

        if (store.Available)
            ShowOwnership();
        else
            store.OnAvailabilityChanged += AvailabilityChanged;
    }

    public void Hide()
    {
        store.OnAvailabilityChanged -= AvailabilityChanged;
        foreach (var card in _cards.Where(card => !card.IsLong))
            card.Widgets.Image.Sprite = null;
    }

    private void AvailabilityChanged(bool isAvailable)
    {
        // One report ends the wait, even a negative one; after that the next Show or purchase
        // looks at ownership again.
        store.OnAvailabilityChanged -= AvailabilityChanged;
        if (isAvailable)
            ShowOwnership();
    }

    private void Buy(ForeverCard card)
    {
        // The result is ignored because ApplyOwnership asks what is owned, so a failed purchase
        // marks no new card.
        iap.BuyProduct(card.Product, card.Widgets.Title.Value, IAPProductCartType.ShopScreen, _ => ApplyOwnership());
        audio.Clicked();
    }

    private void ProductPurchased(IAPProduct product)
    {
        // The all-boosters offer is not one of the cards, so their purchase callbacks do not cover
        // it.
        if (product == IAPProduct.AllBoostersSpecialOfferPermanent)
            ApplyOwnership();
    }

    private void ApplyOwnership()
    {
        ShowOwnership();
        AddOwnedBoosters();
    }

    private void ShowOwnership()
    {
        foreach (var card in _cards.Where(IsOwned))
            card.ShowOwned();
    }

    private void AddOwnedBoosters()
    {
        // Goes through all owned cards after each purchase, so AddIAPBooster is also called again
        // for boosters it was given before.
        foreach (var card in _cards.Where(IsOwned))
        {
            if (card.Booster is { } booster)
                boosters.AddIAPBooster(booster);
        }
    }

    private bool IsOwned(ForeverCard card) => card.Booster is { } booster ? ownedBoosters.IsPurchased(booster) : noAds.Bought;
}
