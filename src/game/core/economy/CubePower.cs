namespace Ferrowind.Game.Core;

/// <summary>How hard the level's materials are.</summary>
public interface CubePower
{
    int GetAt(int powerIndex);
}
