namespace Ferrowind.Game.Cutting;

/// <summary>The zone below the map, which clears away what has fallen off it.</summary>
public interface Underground
{
    event Action<Collider>? OnCubeDeactivated;
}
