namespace Ferrowind.Game.Core;

/// <summary>Whether the level starts whole or as it was saved.</summary>
public enum LoadedLevelType
{
    Fresh,
    Restored,
}
