namespace Ferrowind.Game.Cutting;

/// <summary>The trunk: it takes collectables in, stacks them and feeds them to the shredder.</summary>
public interface CollectableHandler
{
    /// <summary>Raised with the number of collectables now in the trunk.</summary>
    Action<int>? OnChangeAmountCollectedCube { get; set; }

    Action? OnFullLoaded { get; set; }

    Action? OnUnload { get; set; }

    Action? OnFirstUnload { get; set; }

    Action? OnUnloadEnded { get; set; }

    /// <summary>Raised with the coins earned.</summary>
    Action<float>? OnCubeShredded { get; set; }

    bool IsFullLoaded { get; }

    bool IsInfinityCapacityBoosterPurchased { get; set; }

    int CurrentCollectedCube { get; }

    void SetMagnetBooster(bool active);

    /// <summary>Sells the whole load and returns it. Taking the cubes out of the trunk is up to the drone.</summary>
    Transform[] SendAllCubeToDrone();

    /// <summary>Puts a collectable straight on its place in the stack, whatever the capacity.</summary>
    void OnForceCubeToBeCollected(Transform cube);
}
