namespace Ferrowind.Game.GameUi;

/// <summary>One island of the map.</summary>
public interface MapLevelData
{
    /// <summary>Whether the player is on it.</summary>
    bool IsActive { get; set; }

    /// <summary>The best result so far, 0 to 3.</summary>
    int StarCount { get; set; }

    /// <summary>The index of its level template, which also chooses its picture.</summary>
    int IndexLevelIcon { get; set; }

    /// <summary>The number shown to the player, counted from 1.</summary>
    int NumberLevel { get; set; }

    /// <summary>Whether the next island was unlocked from here.</summary>
    bool IsPassed { get; set; }

    bool IsCanTravel { get; set; }

    int IndexLevel { get; set; }
}

public sealed class MapLevelDataImpl : MapLevelData
{
    public bool IsActive { get; set; }

    public int StarCount { get; set; }

    public int IndexLevelIcon { get; set; }

    public int NumberLevel { get; set; }

    public int IndexLevel { get; set; }

    public bool IsPassed { get; set; }

    public bool IsCanTravel { get; set; }
}
