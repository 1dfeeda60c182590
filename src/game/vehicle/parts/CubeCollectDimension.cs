namespace Ferrowind.Game.Vehicle;

/// <summary>The axes along which the load is stacked, in the order in which they fill.</summary>
public enum CubeCollectDimension
{
    Y,
    XY,
    XZY,
}
