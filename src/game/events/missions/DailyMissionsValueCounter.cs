namespace Ferrowind.Game.Events;

/// <summary>Feeds what the player does into the daily missions.</summary>
public interface DailyMissionsValueCounter
{
    void LevelComplete();

    void CutDownCubes(int amount);

    void BladeUpgrade();

    void WheelsUpgrade();
}
