namespace Ferrowind.Game.Core;

/// <summary>The scrolling line that leads from the vehicle to where the player should go next.</summary>
public interface PathIndicator
{
    void Initialize();

    void PathToSell();

    void PathToUpgrade();

    /// <summary>Leads past the sell building first when there is a load.</summary>
    void PathToMap();

    void PathToMissions();

    /// <summary>Hides the line unless a destination is still pending.</summary>
    void DisablePath();

    void RestoreAmountCubes(int count);
}
