namespace Ferrowind.Game.Shop;

/// <summary>One titled section of the shop.</summary>
public abstract class ShopCategoryHolder
{
    public required SceneObject SceneObject { get; init; }

    public required Text Title { get; init; }
}
