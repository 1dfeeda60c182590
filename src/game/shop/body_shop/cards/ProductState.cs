namespace Ferrowind.Game.Shop;

/// <summary>The looks of a body's card.</summary>
public enum ProductState
{
    Bought,
    Active,
    ForSale,
    Hidden,
}
