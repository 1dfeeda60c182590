namespace Ferrowind.Game.Vehicle;

/// <summary>The wheels or tracks of one wheel level.</summary>
public sealed class Wheels : Component
{
    public required float Speed { get; init; }

    /// <summary>Each carries a <see cref="WheelsRotator"/>.</summary>
    public required Transform[] WheelsRotators { get; init; }
}
