namespace Ferrowind.Game.Core;

/// <summary>Trails the vehicle with the main camera.</summary>
public interface CameraFollow
{
    bool PlayerIsUpgrading { get; set; }

    bool IsFollow { get; set; }
}

public sealed class CameraFollowImpl([Id(InjectionIds.CharacterTransformParent)] Transform character, Camera camera, Car car)
    : CameraFollow, IFixedTickable
{
    /// <summary>The home island ends at this z.</summary>
    private const float BaseEdge = 10f;

    private const float BaseSmoothing = 3f;
    private const float LevelSmoothing = 5f;

    internal static readonly Vector3 MainGamePlayOffset = new(0f, 25f, -30f);
    private static readonly Vector3 BaseOffset = new(0f, 37f, -40f);
    private static readonly Vector3 UpgradeOffset = new(0f, 17f, -25f);

    private float _smoothTime = BaseSmoothing;
    private bool _playerIsPlaying;

    public bool PlayerIsUpgrading { get; set; }

    public bool IsFollow { get; set; } = true;

    public void FixedTick()
    {
        if (!IsFollow)
            return;

        var inLevel = car.SpawnPoint.Position.Z > BaseEdge;
        var target = PlayerIsUpgrading ? character.Position : car.SpawnPoint.Position;
        var offset = inLevel ? MainGamePlayOffset : PlayerIsUpgrading ? UpgradeOffset : BaseOffset;

        // The follow tightens over the first two seconds in the level, so that the change of offset is no jolt.
        if (!inLevel || !_playerIsPlaying)
            _smoothTime = BaseSmoothing;
        else if (_smoothTime < LevelSmoothing)
            _smoothTime += Time.StepLength;
        _playerIsPlaying = inLevel;

        camera.Transform.Position =
            Vector3.LerpClamped(camera.Transform.Position, target with { Y = 0f } + offset, _smoothTime * Time.StepLength);
    }
}
