/*
 * Moves the drone with routines that advance once per physics step, and with tweens for showing
 * and hiding. A flight to a point reports on arrival and then holds the drone there; a flight to
 * the car may overtake in a bow, reports, follows for a while and reports again. Position and
 * rotation belong to the flights, while hovering moves only the child model. Targets are taken at
 * the drone's own height, so flights stay level.
 */
namespace Ferrowind.Game.Vehicle;

/// <remarks>Speeds are distances and turns are degrees, both per physics step.</remarks>
public sealed class DroneViewImpl(SceneObject droneObject, WaitingView host) : DroneView, IInitializable
{
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 1f;
    private const float ShowDistance = 5f;
    private const float HoverHeight = 0.5f;
    private const float CruiseSpeed = 0.35f;
    private const float FollowSpeed = 0.3f;
    private const float SharpTurn = 10f;
    private const float GentleTurn = 5f;
    private const float NoseDown = 20f;
    private const float LeadDistance = 3f;
    private const float ArrivalDistance = 0.2f;
    private const float StaySeconds = 1f;

    // Coming from behind, the drone overtakes the car in a bow.
    private const float NearestOvertaking = 5f;
    private const float FarthestOvertaking = 10f;
    private const float WidestOvertakingAngle = 50f;
    private const int BowSteps = 75;
    /// <summary>
    /// Further steps at full progress, which keep the drone on the moving spot ahead of the car.
    /// </summary>
    private const int BowExtraSteps = 2;
    private const float BowWidth = 4f;
    private const float BowRoll = 30f;

    private static readonly Quaternion FacingCamera = Quaternion.Euler(0f, -180f, 0f);

    private readonly Transform _drone = droneObject.Transform;
    private readonly DroneStack _stack = new(droneObject.Transform, host);
    private Tween? _showOrHide;
    private RoutineHandle? _flightToPoint;
    private RoutineHandle? _flightToCar;

    public event Action? OnFinishedStep;

    public Transform DroneTransform => _drone;

    /// <summary>
    /// Hovers the child, not the drone itself, so the bobbing does not disturb the distances that
    /// decide on arrival.
    /// </summary>
    public void Initialize() => host.StartRoutine(Hover(_drone.RequireChild(0)));

    public void ShowDrone(Vector3 showPosition)
    {
        droneObject.SetActive(true);
        _drone.Position = Above(showPosition - Vector3.Forward * ShowDistance);
        _drone.LocalScale = Vector3.Zero;
        ScaleAndTurn(Vector3.One, ShowSeconds);
    }

    public void HideDrone() => ScaleAndTurn(Vector3.Zero, HideSeconds).OnComplete(() => droneObject.SetActive(false));

    public void MoveToPoint(Vector3 point) => _flightToPoint = host.StartRoutine(FlyToPoint(Above(point)));

    public void MoveToTransform(Transform car)
    {
        // What is left of an empty return would hold the drone back, and report an arrival that is not this flight's.
        host.StopRoutine(_flightToPoint);
        host.StopRoutine(_flightToCar);
        _flightToCar = host.StartRoutine(FlyToCar(car));
    }

    public void CollectCubeFromCar(Transform[] cubes) => _stack.Load(cubes);

    public void SendCubeToShredder() => _stack.Clear();

    private static Routine Hover(Transform model)
    {
        var rest = model.LocalPosition;
        // Time wraps at pi, so the sine runs from 0 up to 1 and back: the model rises by up to 0.5
        // and does not sink below its rest position.
        for (var time = 0f; ; time = (time + Time.StepLength) % MathF.PI)
        {
            model.LocalPosition = rest + Vector3.Up * (HoverHeight * MathF.Sin(time));
            yield return Wait.Step;
        }
    }

    private Tween ScaleAndTurn(Vector3 scale, float secondsEach)
    {
        // A show and a hide would otherwise pull at the same scale and rotation together.
        _showOrHide?.Kill();
        return _showOrHide = Tween.Sequence(_drone.TweenScale(scale, secondsEach), _drone.TweenRotation(FacingCamera, secondsEach)).Play();
    }

    private Routine FlyToPoint(Vector3 target)
    {
        // A drone that is already near the target skips the loop and reports without a wait.
        while (!_drone.Position.IsNear(target))
        {
            Approach(target, CruiseSpeed, SharpTurn);
            yield return Wait.Step;
        }

        // Holds the drone over the shredder while its load drops, even if it has been sent off again.
        host.StartRoutine(StayAt(() => target, CruiseSpeed, SharpTurn));
        // Reported as the hold begins, not after it, so the load can drop while the drone stays in
        // place.
        OnFinishedStep?.Invoke();
    }

    private Routine FlyToCar(Transform car)
    {
        var hasArrived = false;
        // Ends on arrival or as soon as overtaking is called for; the flag tells the two apart.
        // Overtaking is judged anew before each step, as both car and drone move.
        while (!hasArrived && !ShouldOvertake(car))
        {
            Approach(AheadOf(car), CruiseSpeed, GentleTurn);
            hasArrived = Vector3.Distance(_drone.Position, AheadOf(car)) <= ArrivalDistance;
            yield return Wait.Step;
        }

        if (!hasArrived)
            yield return Wait.For(FlyAround(car));

        // The first report ends the flight, the one after StayAt ends the collecting that
        // DroneControllerImpl began in between.
        OnFinishedStep?.Invoke();
        yield return Wait.For(StayAt(() => AheadOf(car), FollowSpeed, GentleTurn));
        OnFinishedStep?.Invoke();
    }

    /// <summary>
    /// Needs a distance strictly between 5 and 10, and forward directions less than 50 degrees
    /// apart. The cosine of 50 degrees is about 0.64, so 30 degrees, with 0.87, passes and 60
    /// degrees, with 0.5, does not.
    /// </summary>
    private bool ShouldOvertake(Transform car) =>
        Vector3.Distance(_drone.Position, AheadOf(car)) is > NearestOvertaking and < FarthestOvertaking
        && Vector3.Dot(car.Forward, _drone.Forward) > MathF.Cos(float.DegreesToRadians(WidestOvertakingAngle));

    private Routine FlyAround(Transform car)
    {
        var start = _drone.Position;
        // The bow goes along the world's X axis, to the side the car is heading. With no X part in
        // the car's direction the sign is 0 and the path has no bow.
        var bow = Vector3.Right * (BowWidth * MathF.Sign(car.Forward.X));
        for (var step = 1; step <= BowSteps + BowExtraSteps; step++)
        {
            var progress = Scalar.Clamp01((float)step / BowSteps);
            // The factor 4p(1 - p) is 0 at both ends and 1 halfway, so the path leaves the start
            // and meets the car without a jump. At progress 0.2 it is 0.64, which puts the drone
            // 2.56 to the side.
            var next = Vector3.Lerp(start, AheadOf(car), progress) + bow * (4f * progress * (1f - progress));
            // Without a real move there is no direction to face, so the rotation is kept.
            if (!next.IsNear(_drone.Position))
            {
                var roll = Quaternion.Around(Vector3.Forward, BowRoll * MathF.Sin(progress * MathF.PI / 2f));
                _drone.Rotation = Quaternion.Slerp(_drone.Rotation, Quaternion.Facing(next - _drone.Position) * roll, progress);
            }

            _drone.Position = next;
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// Takes a function, because the spot ahead of the car has to be worked out again at each step.
    /// </summary>
    private Routine StayAt(Func<Vector3> target, float speed, float turn)
    {
        for (var left = StaySeconds; left > 0f; left -= Time.StepLength)
        {
            Approach(target(), speed, turn);
            yield return Wait.Step;
        }
    }

    private void Approach(Vector3 target, float speed, float turn)
    {
        _drone.Position = Vector3.MoveTowards(_drone.Position, target, speed);
        // This close, the remaining direction is too short to turn by.
        if (_drone.Position.IsNear(target))
            return;

        var heading = Quaternion.Facing(target - _drone.Position) * Quaternion.Around(Vector3.Right, NoseDown);
        var angle = Quaternion.Angle(_drone.Rotation, heading);
        // Limits the turn per step: 40 degrees off with a limit of 10 gives a quarter of the way.
        // The first case also avoids dividing by an angle of zero.
        _drone.Rotation = angle <= turn ? heading : Quaternion.Slerp(_drone.Rotation, heading, turn / angle);
    }

    private Vector3 AheadOf(Transform car) => Above(car.Position + car.Forward * LeadDistance);

    /// <summary>
    /// Replaces the point's height with the drone's own, so the height of a car or shredder plays
    /// no part.
    /// </summary>
    private Vector3 Above(Vector3 point) => point with { Y = _drone.Position.Y };

    public sealed class Factory(Scope scope, BoostersSettings settings)
    {
        private const float DroneHeight = 4f;

        public DroneViewImpl Create()
        {
            var drone = settings.DroneTemplate.Instantiate();
            // Sets the flying height once; Above keeps it from then on.
            drone.Transform.Position += Vector3.Up * DroneHeight;
            return scope.Create<DroneViewImpl>(drone);
        }
    }
}
