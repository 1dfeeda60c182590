namespace Ferrowind.Game.Cutting;

/// <summary>An arch or a pipe that lies in the level.</summary>
public interface DetailInLevel
{
    Transform Transform { get; }

    DetailType Type { get; }

    /// <summary>Which variant of its kind it is.</summary>
    int Index { get; }

    /// <summary>The instance id of its scene object.</summary>
    int Id { get; }

    bool IsCollected { get; set; }

    /// <summary>True during its first second.</summary>
    bool Locked { get; }

    void Destroy();

    void Disable();
}
