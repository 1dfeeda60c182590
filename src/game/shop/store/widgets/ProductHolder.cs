namespace Ferrowind.Game.Shop;

/// <summary>The widgets of one gem pack.</summary>
public sealed class ProductHolder
{
    public required Text Count { get; init; }

    public required Text Cost { get; init; }

    public required Button ButtonBuy { get; init; }

    /// <summary>Where the flying gems start.</summary>
    public required RectTransform RectTransform { get; init; }
}
