/*
 * Pulls the vehicle down to height zero if it has risen, then reports its pose, so the level state
 * receives the corrected position.
 */
namespace Ferrowind.Game.Core;

/// <summary>Keeps the vehicle on the ground and its pose in the level state.</summary>
public sealed class LateUpdateBehaviour : Component, ILateUpdate
{
    private const int NotApplicable = -1;

    [Inject]
    public LevelStateHandler? LevelState { get; set; }

    public void OnLateFrame()
    {
        if (LevelState is null)
        {
            Log.Debug("LevelStateHandler is null");
            return;
        }

        var position = Transform.Position;
        // Only a rise is corrected, and the local copy changes along with the transform because it
        // is reported below.
        if (position.Y > 0f)
            Transform.Position = position = position with { Y = 0f };

        LevelState.UpdatePosition(NotApplicable, InLevelObjectType.Character, position, Transform.LocalRotation, NotApplicable);
    }
}
