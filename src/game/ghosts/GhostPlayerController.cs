namespace Ferrowind.Game.Ghosts;

/// <summary>One ghost's vehicle, and what its states remember between them.</summary>
public interface GhostPlayerController
{
    /// <summary>The choices made on the island since the ghost last set out.</summary>
    List<int> WasHere { get; }

    Transform Transform { get; }

    /// <summary>The nodes to come back through.</summary>
    Stack<int> IndexPath { get; set; }

    float BladeSize { get; }

    int CurrentPaletteIndex { get; set; }

    /// <summary>Puts the ghost there, facing any way.</summary>
    void SpawnPosition(Vector3 position);

    /// <summary>Shows the ghost again as somebody else.</summary>
    void ReturnToLevel();

    void MaxUpgrade();

    void Show();

    void Hide();

    void MoveToPoint(Vector3 target);

    void StopMove();

    void Upgrade();

    void ChangeBody();

    void ChangeDetails();

    /// <summary>Drives to the target as a person would: weaving a little, and now and then stopping.</summary>
    Routine MoveTopPosition(Vector3 target);
}
