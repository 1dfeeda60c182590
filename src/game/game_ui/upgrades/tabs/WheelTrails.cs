/*
 * Makes four tyre marks under the car and moves them to its wheels. Create must run first, because
 * SetTrailWithWheels indexes arrays that start empty. The wheels are read anew on each call, so a
 * change of wheels shows only after SetTrailWithWheels runs again.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The tyre marks: two behind the rear wheels, and two shorter ones behind the front wheels of a set that has any.</summary>
public sealed class WheelTrails(CarProxy car, VFXSettings effects)
{
    private const float FrontWheelTrailSpeed = 0.6f;
    private const float TrailPositionY = 0.08f;
    private const int TrailsPerAxle = 2;

    private TrailRenderer[] _rear = [];
    private TrailRenderer[] _front = [];

    public void Create() => (_rear, _front) = ([CreateTrail(), CreateTrail()], [CreateTrail(), CreateTrail()]);

    public void SetTrailWithWheels()
    {
        // Sorting by local Z puts the rearmost wheels first: of four, 0 and 1 take the rear
        // trails, 3 and 2 the front ones. With just two, both pairs share the same places and the
        // front trails are switched off.
        var wheels = car.WheelsRotator
            .Select(wheel => wheel.LocalPosition with { Y = TrailPositionY })
            .OrderBy(position => position.Z)
            .ToArray();

        for (var side = 0; side < TrailsPerAxle; side++)
        {
            _rear[side].Transform.LocalPosition = wheels[side];
            _front[side].Transform.LocalPosition = wheels[^(side + 1)];
            _front[side].Lifetime = FrontWheelTrailSpeed;
            _front[side].Enabled = wheels.Length > TrailsPerAxle;
        }
    }

    private TrailRenderer CreateTrail() =>
        effects.WheelTrailRendererTemplate.SceneObject.Instantiate(car.Transform).RequireComponent<TrailRenderer>();
}
