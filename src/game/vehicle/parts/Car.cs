namespace Ferrowind.Game.Vehicle;

/// <summary>The vehicle. Every part that it can ever show is already built in; upgrades only switch which one is active.</summary>
public sealed class Car : Component
{
    public required Body[] Bodies { get; init; }

    /// <summary>One set for each wheel level.</summary>
    public required Wheels[] Wheels { get; init; }

    public required SceneObject[] Arches { get; init; }

    public required SceneObject[] Pipes { get; init; }

    public required int MaxTrunkUpgrades { get; init; }

    /// <summary>The box shown over the trunk while it is full.</summary>
    public required Transform CapacityIndicator { get; init; }

    /// <summary>Where new collectables and pickups are flung from.</summary>
    public required Transform SpawnPoint { get; init; }

    public required Collider CharacterCollider { get; init; }

    public required SceneObject Magnet { get; init; }

    public int MaxWheelsUpgrades => Wheels.Length;
}
