namespace Ferrowind.Game.Vehicle;

/// <summary>The boosters of the game scene, and their clock.</summary>
public interface BoostersController
{
    event Action<Booster>? AddedTimeBoosterEvent;

    event Action<Booster>? ActivateBoosterEvent;

    event Action<Booster>? DeactivateBoosterEvent;

    event Action<Booster>? AddedIAPBoosterEvent;

    /// <summary>Every timer made in this scene, also those that have ended.</summary>
    IReadOnlyDictionary<BoosterType, Booster> TimeBoosters { get; }

    IReadOnlyDictionary<BoosterType, Booster> IAPBoosters { get; }

    void AddTimeBooster(BoosterType type, string payment);

    void AddIAPBooster(BoosterType type);

    /// <summary>Whether the booster is owned or its timer runs.</summary>
    bool CheckActiveBooster(BoosterType type);

    /// <summary>Whether the booster is owned for good.</summary>
    bool CheckIAPActiveBooster(BoosterType type);
}
