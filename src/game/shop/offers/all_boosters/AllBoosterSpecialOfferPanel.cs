namespace Ferrowind.Game.Shop;

/// <summary>The all-boosters offer as a panel of the shop, there while a window runs.</summary>
public interface AllBoosterSpecialOfferPanel
{
    void Show();

    void Hide();
}
