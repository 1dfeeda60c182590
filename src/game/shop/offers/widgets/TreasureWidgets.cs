namespace Ferrowind.Game.Shop;

/// <summary>The coins and gems on an offer: their amounts, and where their icons start to fly.</summary>
public sealed class TreasureWidgets
{
    public required RectTransform CoinsTransform { get; init; }

    public required RectTransform GemsTransform { get; init; }

    public required Text CoinsTitle { get; init; }

    public required Text GemsTitle { get; init; }
}
