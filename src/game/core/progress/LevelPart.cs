namespace Ferrowind.Game.Core;

/// <summary>Something that is cut away bit by bit and can tell how much of it has gone.</summary>
public interface LevelPart
{
    event Action? OnProgressUpdated;

    int FullProgress { get; }

    int CurrentProgress { get; }
}
