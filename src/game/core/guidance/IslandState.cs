namespace Ferrowind.Game.Core;

/// <summary>Whether the vehicle stands on the home island.</summary>
public interface IslandState
{
    event Action? OnEnterIsland;

    event Action? OnExitIsland;

    bool OnIsland { get; }
}
