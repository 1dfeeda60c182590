namespace Ferrowind.Game.Core;

public sealed class ShovelSettings
{
    /// <summary>The vehicle: the player's, the car shop's preview and the rivals'.</summary>
    public required SceneObject CarTemplate { get; init; }

    /// <summary>One row of blades.</summary>
    public required SceneObject BladesTemplate { get; init; }

    /// <summary>The share of the remaining turn toward the stick that the vehicle makes per second.</summary>
    public required float RotationSpeed { get; init; }
}
