namespace Ferrowind.Game.Core;

/// <summary>Which levels are roll levels: all, none, the even counters or the odd ones.</summary>
public enum LevelSequenceType
{
    Roll,
    Cube,
    RollCube,
    CubesRolls,
}
