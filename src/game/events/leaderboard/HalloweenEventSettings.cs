namespace Ferrowind.Game.Events;

/// <summary>What the scene provides for the leaderboard event.</summary>
public interface HalloweenEventSettings
{
    GameEventStartScreenReferenceHolder GameEventStartScreen { get; }

    GameEventTutorialScreenReferenceHolder GameEventTutorialScreen { get; }

    GameEventTableScreenReferenceHolder GameEventTableScreen { get; }

    GameEventFinalScreenReferenceHolder GameEventFinalScreen { get; }

    GameEventButtonReferenceHolder GameEventButton { get; }

    GameEventSpecialOfferReferenceHolder SpecialOffer { get; }

    /// <summary>A trigger that only the vehicle meets, with a disabled animator and the child "BoosterDestroyParticles".</summary>
    SceneObject PumpkinTemplate { get; }

    /// <summary>The rivals' names, one a line.</summary>
    string NamesDoc { get; }
}

public sealed class HalloweenEventSettingsImpl : HalloweenEventSettings
{
    public required GameEventStartScreenReferenceHolder GameEventStartScreen { get; init; }

    public required GameEventTutorialScreenReferenceHolder GameEventTutorialScreen { get; init; }

    public required GameEventTableScreenReferenceHolder GameEventTableScreen { get; init; }

    public required GameEventFinalScreenReferenceHolder GameEventFinalScreen { get; init; }

    public required GameEventButtonReferenceHolder GameEventButton { get; init; }

    public required GameEventSpecialOfferReferenceHolder SpecialOffer { get; init; }

    public required SceneObject PumpkinTemplate { get; init; }

    public required string NamesDoc { get; init; }
}
