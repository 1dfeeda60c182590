namespace Ferrowind.Game.Core;

/// <summary>Marks the root of a level, whose children are its parts and nothing else.</summary>
public sealed class Level : Component
{
}
