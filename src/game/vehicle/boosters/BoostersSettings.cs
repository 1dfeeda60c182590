namespace Ferrowind.Game.Vehicle;

/// <summary>
/// The drone and the pickups. A pickup has a trigger, an animator on or in it, and particles on a child named
/// <see cref="DestroyParticlesName"/>.
/// </summary>
public sealed class BoostersSettings
{
    public const string DestroyParticlesName = "BoosterDestroyParticles";

    /// <summary>Its first child is the model that hovers.</summary>
    public required SceneObject DroneTemplate { get; init; }

    public required SceneObject BoosterBladeTemplate { get; init; }

    public required SceneObject BoosterDroneTemplate { get; init; }

    public required SceneObject BoosterMagnetTemplate { get; init; }

    public required SceneObject BoosterTrunkTemplate { get; init; }

    public required SceneObject BoosterSellTemplate { get; init; }

    public required SceneObject BoosterMaxUpgradeTemplate { get; init; }
}
