/*
 * Numbers the boosters; stored timers are accepted only from InfiniteCapacity to MaxUpgrade.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>The values are stored.</summary>
public enum BoosterType
{
    InfiniteCapacity = 0,
    Magnet = 1,
    MaxWidth = 2,
    Drones = 3,
    Sell = 4,
    MaxUpgrade = 5,
    ArchPart = 6,
    PipePart = 7,
    Unknown = 8,
}
