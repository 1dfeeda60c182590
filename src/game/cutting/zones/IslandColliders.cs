/*
 * Gathers the scene's zone components in one object, so that they can be passed around together.
 * Each property is required and init-only: an initialiser that omits one does not compile, and
 * none can be swapped later.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The zones of the game scene.</summary>
public sealed class IslandColliders
{
    public required UppergroundColliderBehaviour UppergroundCollider { get; init; }

    public required UndergroundColliderBehaviour UndergroundCollider { get; init; }

    public required GroundColliderBehaviour GroundCollider { get; init; }

    public required UpgradeColliderBehaviour UpgradeCollider { get; init; }

    public required MapColliderBehaviour MapCollider { get; init; }

    public required ShopColliderBehaviour ShopCollider { get; init; }

    public required MissionsColliderBehaviour MissionsCollider { get; init; }

    public required GarageColliderBehaviour GarageCollider { get; init; }
}
