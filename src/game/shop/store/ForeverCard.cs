namespace Ferrowind.Game.Shop;

/// <summary>The shop's card for a permanent booster or, without one, for the end of ads.</summary>
internal sealed record ForeverCard(BoosterHolder Widgets, IAPProduct Product, IAPProductSettings Placeholder, BoosterType? Booster)
{
    public bool IsLong { get; init; }

    /// <summary>A card that has been shown as owned stays so.</summary>
    public void ShowOwned()
    {
        Widgets.Button.Interactable = false;
        Widgets.Cost.Enabled = false;
        Widgets.Title.SetOutlineAndShadowColor(Colors.BoosterPurchasedOutlineTitle);
        LoadBackground();
    }

    public void LoadBackground() => Widgets.Image.Sprite = Resources.Load<Sprite>((IsLong, ForSale: Widgets.Button.Interactable) switch
    {
        (false, true) => "Sprites/ShopScreen/ForeverBoostersBackgroundSprite",
        (false, false) => "Sprites/ShopScreen/PurchasedBoosterBackgroundSprite",
        (true, true) => "Sprites/ShopScreen/BoostersBuyPanelSprite",
        (true, false) => "Sprites/ShopScreen/BoostersBuyPanelActiveSprite",
    });
}
