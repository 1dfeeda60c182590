/*
 * Drives and dresses one ghost: it moves the car's parent, while the updater changes the parts
 * that show. One look object is kept throughout, so the speed, the blade size and later upgrades
 * all work from the same indexes. Initialize gives the first look, flag and name, and
 * ReturnToLevel draws them again for a ghost that comes back.
 */
namespace Ferrowind.Game.Ghosts;

public sealed class GhostPlayerControllerImpl(
    Car car,
    BladesParent blades,
    SceneObject label,
    WaitingView host,
    GhostPlayerUpdater updater,
    GhostPlayerFlag flags) : GhostPlayerController
{
    private const float ArrivalDistance = 0.4f;
    private const float StepsPerTurn = 15f;

    private readonly GhostPlayerUpgradeInfo _look = new();
    private RoutineHandle? _moving;

    public List<int> WasHere { get; } = [];

    /// <summary>
    /// Read once at construction, so the car must already hang under its root by then.
    /// </summary>
    public Transform Transform { get; } = car.Transform.Parent!;

    public Stack<int> IndexPath { get; set; } = new();

    public float BladeSize => blades.ColliderSizes[_look.BladeSize];

    public int CurrentPaletteIndex { get; set; }

    public void Initialize()
    {
        updater.SetStartUpgrade(car, blades, _look);
        label.RequireComponentInChildren<Image>().Sprite = flags.GetFlagSprite();
        label.RequireComponentInChildren<Text>().Value = FakeUserNicks.GetRandom();
    }

    public void SpawnPosition(Vector3 position)
    {
        Transform.Position = position;
        Transform.EulerAngles = Vector3.Up * Rng.Range(0f, 360f);
    }

    public void ReturnToLevel()
    {
        updater.SetStartUpgrade(car, blades, _look);
        label.RequireComponentInChildren<Text>().Value = FakeUserNicks.GetRandom();
        label.RequireComponentInChildren<Image>().Sprite = flags.GetFlagSprite();
        Show();
    }

    public void MaxUpgrade() => updater.MaxUpgrade(car, blades, _look);

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void MoveToPoint(Vector3 target) => _moving = host.StartRoutine(MoveTopPosition(target));

    /// <summary>
    /// Stops the latest drive begun by MoveToPoint. A drive that a state runs through
    /// MoveTopPosition isn't recorded in this handle.
    /// </summary>
    public void StopMove() => host.StopRoutine(_moving);

    public void Upgrade() => updater.UpgradeCar(car, blades, _look);

    public void ChangeBody() => updater.ChangeBody(car);

    public void ChangeDetails() => updater.ChangeDetails(car);

    public Routine MoveTopPosition(Vector3 target)
    {
        foreach (var waypoint in WaypointsBetween(Transform.Position, target))
        {
            // Fixed once per waypoint, so a turn takes about fifteen steps whatever its size: 90
            // degrees gives 6 a step.
            var turnPerStep = Quaternion.Angle(Transform.Rotation, RotationToward(waypoint)) / StepsPerTurn;
            while (Vector3.Distance(Transform.Position, waypoint) > ArrivalDistance)
            {
                // The wheel index is looked up at each step, so an upgrade in mid-drive changes
                // the speed at once.
                Transform.Position = Vector3.MoveTowards(Transform.Position, waypoint, car.Wheels[_look.WheelsIndex].Speed * Time.StepLength);
                Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, RotationToward(waypoint), turnPerStep);
                yield return Wait.Step;
            }

            if (Rng.Range(0, 30) == 0)
                yield return Wait.Seconds(Rng.Range(0.5f, 2.5f));
            else if (Rng.Range(0, 200) == 0)
                yield return Wait.Seconds(Rng.Range(3f, 6f));
        }
    }

    private static Vector3[] WaypointsBetween(Vector3 start, Vector3 target)
    {
        var way = target - start;
        var aside = Quaternion.Around(Vector3.Up, 90f).Rotate(way.Normalized);
        var spacing = Rng.Range(1, 4);
        // A way of 10 units with a spacing of 2 gives a count from 1 to 5. A count of 1 leaves the
        // target alone, which comes last in any case and is never shifted aside.
        var count = Rng.Range(0, (int)way.Length() / spacing) + 1;
        return [.. Enumerable.Range(0, count - 1).Select(i => start + way * i / count + aside * Rng.Range(-1, 1)), target];
    }

    /// <summary>
    /// A point at the ghost's own place gives no direction to face, so the present rotation is
    /// kept.
    /// </summary>
    private Quaternion RotationToward(Vector3 point) =>
        point.IsNear(Transform.Position) ? Transform.Rotation : Quaternion.Facing(point - Transform.Position);

    private void SetVisible(bool visible)
    {
        // The label isn't a child of the ghost, so it has to be switched separately or the name
        // would stay floating.
        Transform.SceneObject.SetActive(visible);
        label.SetActive(visible);
    }
}
