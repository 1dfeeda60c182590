namespace Ferrowind.Game.Shop;

/// <summary>What the screens of all offers have.</summary>
public sealed class OfferWidgets
{
    public required SceneObject ScreenPreset { get; init; }

    /// <summary>Takes the HUD's counters while the offer is open.</summary>
    public required RectTransform RectTransform { get; init; }

    public required Button CloseButton { get; init; }

    public required Button GetButton { get; init; }

    public required Text OfferCost { get; init; }

    /// <summary>One inactive model for each body index.</summary>
    public required IReadOnlyList<SceneObject> Bodies { get; init; }

    public required SceneObject NoAds { get; init; }
}
