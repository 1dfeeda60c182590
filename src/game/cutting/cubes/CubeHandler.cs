namespace Ferrowind.Game.Cutting;

/// <summary>Cuts the single cubes that the blades touch.</summary>
public interface CubeHandler
{
    /// <summary>Raised for every cut with the cube's power, on the scale of the blades' power.</summary>
    event Action<int>? OnCubeCutPowerEvent;

    /// <summary>Raised for every cut with the number of cuts in this scene.</summary>
    event Action<int>? OnCubeCutCountEvent;

    /// <summary>Raised for every cut with where the cube stood and its power index.</summary>
    event Action<Vector3, int>? OnCubeCutAtEvent;
}
