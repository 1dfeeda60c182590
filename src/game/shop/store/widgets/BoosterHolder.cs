namespace Ferrowind.Game.Shop;

/// <summary>The widgets of one item that is bought for good.</summary>
public sealed class BoosterHolder
{
    public required Button Button { get; init; }

    /// <summary>The card's background.</summary>
    public required Image Image { get; init; }

    public required Text Cost { get; init; }

    public required Text Title { get; init; }
}
