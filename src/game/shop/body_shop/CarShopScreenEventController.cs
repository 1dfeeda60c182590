namespace Ferrowind.Game.Shop;

/// <summary>The body shop, and the one owner of which bodies the player has.</summary>
public interface CarShopScreenEventController : BaseScreen, Screen
{
    bool IsBought(int index);

    /// <summary>Grants and equips a body, whether the shop is open or not.</summary>
    void SetProductPurchased(int index);

    /// <summary>The body that an offer gives away; 0 when no common body is left.</summary>
    int GetLastIndexNoPurchasedBody();

    /// <summary>Puts a hidden VIP body on sale.</summary>
    void SetVipProductVisible(int index);
}
