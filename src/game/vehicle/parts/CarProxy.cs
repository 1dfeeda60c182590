namespace Ferrowind.Game.Vehicle;

/// <summary>The read-only view through which the rest of the game reaches the vehicle.</summary>
public interface CarProxy
{
    Car Car { get; }

    Body Body { get; }

    float WheelsSpeed { get; }

    Transform[] WheelsRotator { get; }

    /// <summary>The character root that carries the vehicle and its rigid body.</summary>
    Transform Transform { get; }

    Transform CapacityIndicator { get; }

    Collider CharacterCollider { get; }

    /// <summary>The first slot of the load, in the trunk's space.</summary>
    Vector3 LocalPositionAdjustments { get; }

    CubeCollectDimension CubeCollectDimension { get; }

    Transform SpawnPoint { get; }

    Transform Trunk { get; }

    SceneObject Magnet { get; }

    int MaxTrunkUpgrades { get; }

    int MaxWheelsUpgrades { get; }
}
