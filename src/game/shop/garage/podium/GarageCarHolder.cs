namespace Ferrowind.Game.Shop;

/// <summary>The vehicle on the garage's podium. All its looks start inactive.</summary>
public sealed class GarageCarHolder
{
    public required Transform Car { get; init; }

    public required SceneObject[] Bodies { get; init; }

    public required SceneObject[] Wheels { get; init; }

    public required SceneObject[] Arches { get; init; }

    /// <summary>Each has its exhaust in a child "Particles".</summary>
    public required SceneObject[] Pipes { get; init; }
}
