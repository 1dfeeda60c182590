namespace Ferrowind.Game.Vehicle;

/// <summary>One blade form of a row.</summary>
public sealed class Blade : Component
{
    /// <summary>One variant for each width level.</summary>
    public required BladeSize[] BladeSizes { get; init; }
}
