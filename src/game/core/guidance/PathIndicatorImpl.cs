/*
 * Draws a scrolling line from the car to the smallest pending destination. The PathTo methods add
 * to a sorted set, and CreatePath turns its minimum into key points. The Guide routine, started in
 * Subscribe, redraws the line each step, removes key points as the car nears them and, once none
 * are left, moves on to the next destination. Unloading the trunk or entering the missions zone
 * can drop a destination sooner.
 */
using System.Runtime.InteropServices;

namespace Ferrowind.Game.Core;

public sealed class PathIndicatorImpl(
    LineRenderer line,
    CarProxy car,
    PathIndicatorSettings settings,
    WaitingView waitingView,
    CollectableHandler trunk,
    MissionsCollider missionsZone) : AutoDisposable, PathIndicator
{
    private const float PathPositionY = 0.8f;
    private const float MaxDistanceNearAtBase = 12f;
    private const float ScrollPerStep = -0.02f;

    /// <summary>A squared distance.</summary>
    private const float RemovePointDistance = 40f;

    private readonly Material _material = line.OwnMaterial();
    private readonly SortedSet<PathDestination> _destinations = [];
    private readonly List<Vector3> _keyPoints = [];
    private readonly List<Vector3> _points = [];
    private RoutineHandle? _pathRoutine;
    private int _amountCubesInTrunk;

    public void PathToSell() => Add(PathDestination.Sell);

    public void PathToUpgrade() => Add(PathDestination.Upgrade);

    public void PathToMissions() => Add(PathDestination.Missions);

    public void PathToMap()
    {
        // Sell is 8 and Map is 10, so with a load the line leads to the sell building first and to
        // the map afterwards.
        if (_amountCubesInTrunk != 0)
            _destinations.Add(PathDestination.Sell);
        Add(PathDestination.Map);
    }

    public void DisablePath()
    {
        // CreatePath shows the line again if a destination is left, and otherwise returns early
        // with it hidden.
        line.SceneObject.SetActive(false);
        CreatePath();
    }

    public void RestoreAmountCubes(int count) => _amountCubesInTrunk = count;

    protected override void Subscribe()
    {
        trunk.OnUnload += DropSell;
        trunk.OnChangeAmountCollectedCube += RestoreAmountCubes;
        missionsZone.OnCharacterEnter += DropMissions;
        _pathRoutine = waitingView.StartRoutine(Guide());
    }

    protected override void Unsubscribe()
    {
        trunk.OnUnload -= DropSell;
        trunk.OnChangeAmountCollectedCube -= RestoreAmountCubes;
        missionsZone.OnCharacterEnter -= DropMissions;
        waitingView.StopRoutine(_pathRoutine);
    }

    private void Add(PathDestination destination)
    {
        _destinations.Add(destination);
        CreatePath();
    }

    private void DropSell()
    {
        if (_destinations.Remove(PathDestination.Sell))
            DisablePath();
    }

    private void DropMissions()
    {
        // Missions is dropped only while it is the one shown; with Upgrade also pending it stays
        // in the set. On an empty set Min gives 0, which matches no destination.
        if (_destinations.Min == PathDestination.Missions && _destinations.Remove(PathDestination.Missions))
            DisablePath();
    }

    private void CreatePath()
    {
        if (_destinations.Count == 0)
            return;

        line.SceneObject.SetActive(true);
        _keyPoints.Clear();
        // The bridge becomes a waypoint when the car is at least 12 units past it along Z. It must
        // come before the destination, because key points are removed from the front.
        if (car.Transform.Position.Z - settings.Bridge.Position.Z >= MaxDistanceNearAtBase)
            _keyPoints.Add(settings.Bridge.Position);
        _keyPoints.Add(PlaceOf(_destinations.Min).Position);
    }

    private Transform PlaceOf(PathDestination destination) => destination switch
    {
        PathDestination.Upgrade => settings.UpgradeBuilding,
        PathDestination.Missions => settings.Missions,
        PathDestination.Sell => settings.SellBuilding,
        PathDestination.Map => settings.Map,
        _ => throw RuntimeUtils.LogAndCrash("This PathDestination does not exist."),
    };

    private Routine Guide()
    {
        while (true)
        {
            if (_keyPoints.Count > 0)
            {
                Draw();
                // The limit of 40 is squared, so near means within about 6.3 units. Being near the
                // last point also removes the first: a car already at the destination sheds the
                // bridge in this step and the destination in the next.
                if (IsNear(_keyPoints[0]) || IsNear(_keyPoints[^1]))
                    _keyPoints.RemoveAt(0);
            }
            else if (_destinations.Count > 0)
            {
                // Additions and drops rebuild the key points while anything is pending, so when
                // these run out the minimum is the destination just reached.
                _destinations.Remove(_destinations.Min);
                CreatePath();
            }
            else
            {
                line.SceneObject.SetActive(false);
            }

            yield return Wait.Step;
        }
    }

    private bool IsNear(Vector3 point) => Vector3.DistanceSquared(car.Transform.Position, point) < RemovePointDistance;

    private void Draw()
    {
        _points.Clear();
        var from = car.Transform.Position;
        foreach (var to in _keyPoints)
        {
            var length = Vector3.Distance(from, to);
            // Places one point per whole unit: a segment of 3.7 gets points at 0, 1 and 2. One
            // shorter than 1 gets none, so a zero length is never divided by.
            for (var i = 0; i < (int)length; i++)
                _points.Add(from + (to - from) / length * i + Vector3.Up * PathPositionY);
            from = to;
        }

        line.SetPositions(CollectionsMarshal.AsSpan(_points));
        _material.TextureOffset = _material.TextureOffset with { X = Scalar.Repeat(_material.TextureOffset.X + ScrollPerStep, 1f) };
    }
}
