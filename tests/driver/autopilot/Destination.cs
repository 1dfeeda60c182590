namespace Ferrowind.Driver;

/// <summary>The six places of the home island.</summary>
public enum Destination
{
    Sell,
    Upgrade,
    Garage,
    Shop,
    Missions,
    Map,
}
