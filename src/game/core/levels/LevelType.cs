namespace Ferrowind.Game.Core;

/// <summary>What a level is made of. <see cref="Unknown"/> stands for "no usable save" and is never played.</summary>
public enum LevelType
{
    Cube,
    Roll,
    Unknown,
}
