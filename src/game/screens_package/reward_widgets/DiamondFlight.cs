/*
 * Plays a burst of icons that are made once, inactive, at the parent's position, and later
 * scattered or sent to one target. Both moves go through Appear, which plays the sound and
 * activates the icons, and then give each icon to FlyingDiamond.SetInMotion, which drops its
 * present move. A run may therefore follow a scatter, and starts from wherever the icons are.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>One burst of icons. A speed is the share of the remaining way covered per frame; a gap, an icon's longest delay.</summary>
public interface DiamondFlight
{
    /// <summary>What the icons lie under, and so the space of a run's target.</summary>
    Transform Parent { get; }

    void RunDiamondsFromPoint(Vector3 target, float speed, float gap, bool destroyAfter, float zPos);
    void ScatterDiamonds(float speed, float gap, float minRadius, float maxRadius, float zPos);
}

public sealed class DiamondsFlightImpl : DiamondFlight
{
    private const int FullCircle = 360;

    private readonly DiamondFlightSound _sound;
    private readonly AudioPlayer _audioPlayer;
    private readonly List<FlyingDiamond> _diamonds = [];

    public DiamondsFlightImpl(DiamondCreator creator, int count, Transform parent, DiamondFlightSound sound, AudioPlayer audioPlayer)
    {
        // At least one icon must exist, because Parent is read from the first one below.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        (_sound, _audioPlayer) = (sound, audioPlayer);

        for (var i = 0; i < count; i++)
        {
            var icon = creator.CreateDiamond(parent);
            icon.Transform.Position = parent.Position;
            icon.SetActive(false);
            _diamonds.Add(icon.RequireComponent<FlyingDiamond>());
        }

        Parent = _diamonds[0].Transform.Parent!;
    }

    public Transform Parent { get; }

    public static Vector3 GetRandomPointOnCircle(float radius, float zPos)
    {
        // The angle is a whole number of degrees: radius 10 at 90 degrees gives about (0, 10,
        // zPos).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(0, FullCircle)));
        return new Vector3(radius * cos, radius * sin, zPos);
    }

    public void ScatterDiamonds(float speed, float gap, float minRadius, float maxRadius, float zPos)
    {
        Appear(DiamondFlightSound.Sound.Crumbled, zPos);
        foreach (var diamond in _diamonds)
        {
            // Angle and radius are drawn anew for each icon, and the offset counts from that
            // icon's own place.
            var target = diamond.Transform.LocalPosition + GetRandomPointOnCircle(Rng.Range(minRadius, maxRadius), zPos);
            diamond.SetInMotion(gap, destroyAfter: false, target, speed, zPos);
        }
    }

    public void RunDiamondsFromPoint(Vector3 target, float speed, float gap, bool destroyAfter, float zPos)
    {
        Appear(DiamondFlightSound.Sound.Fly, zPos);
        // FlyingDiamond measures the distance in three dimensions with zPos as the icon's depth,
        // so the target gets the same Z and only X and Y decide the arrival.
        foreach (var diamond in _diamonds)
            diamond.SetInMotion(gap, destroyAfter, target with { Z = zPos }, speed, zPos);

        // The icons destroy themselves on arrival, so they are let go here; a later move on this
        // burst plays only its sound.
        if (destroyAfter)
            _diamonds.Clear();
    }

    private void Appear(DiamondFlightSound.Sound sound, float zPos)
    {
        _audioPlayer.PlaySound(_sound.GetAudioClip(sound));
        foreach (var diamond in _diamonds)
        {
            diamond.SceneObject.SetActive(true);
            diamond.Transform.LocalPosition = diamond.Transform.LocalPosition with { Z = zPos };
        }
    }
}
