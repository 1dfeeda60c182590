namespace Ferrowind.Game.Core;

/// <summary>The level of this scene.</summary>
public interface LevelMapGenerator
{
    /// <summary>The index of the level's template, and of its row in the statistics.</summary>
    int Index { get; }

    /// <summary>The player's level counter, which runs on past the last template.</summary>
    int LongIndex { get; }

    Level Level { get; }

    LevelType LevelType { get; }

    LoadedLevelType LoadedLevelType { get; }

    /// <summary>The place of one of this level's powers in the rotation of looks that runs across the levels.</summary>
    int GetLongIndex(int powerIndex);
}
