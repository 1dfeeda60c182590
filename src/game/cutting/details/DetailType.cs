namespace Ferrowind.Game.Cutting;

/// <summary>The kinds of part that can be fitted to the vehicle. The values are stored.</summary>
public enum DetailType
{
    Arch = 0,
    Pipe = 1,
}
