namespace Ferrowind.Game.Cutting;

/// <summary>Moves the player to another island by reloading the game scene.</summary>
public interface TravelHandler
{
    event Action? OnChangedLevel;

    /// <param name="levelIndex">An index into the map's list of levels.</param>
    void TravelLevel(int levelIndex);
}
