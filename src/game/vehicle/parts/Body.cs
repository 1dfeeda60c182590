namespace Ferrowind.Game.Vehicle;

/// <summary>One look of the vehicle.</summary>
public sealed class Body : Component
{
    public bool IsVip { get; init; }

    /// <summary>The parent of the load. All bodies share it, so that changing the body strands nothing.</summary>
    public required Transform Trunk { get; init; }
}
