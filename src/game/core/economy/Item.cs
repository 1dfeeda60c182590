namespace Ferrowind.Game.Core;

/// <summary>What can be upgraded.</summary>
public enum Item
{
    BladeWidth,
    BladeSteel,
    BladeForm,
    TrunkCapacity,
    Wheels,
}
