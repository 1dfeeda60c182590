namespace Ferrowind.Game.Core;

/// <summary>Carries the power of a palette, cube, terrain block or collectable.</summary>
public sealed class CuttableObjectProperties : Component
{
    /// <summary>The level-local power index: 0 for a level's softest material.</summary>
    public int Difficulty { get; set; }
}
