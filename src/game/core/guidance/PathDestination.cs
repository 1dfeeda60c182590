namespace Ferrowind.Game.Core;

/// <summary>Where the guide line can lead. Of several pending destinations the smallest is shown.</summary>
public enum PathDestination
{
    Upgrade = 4,
    Missions = 6,
    Sell = 8,
    Map = 10,
}
