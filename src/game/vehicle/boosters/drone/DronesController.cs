/*
 * Runs the drone as a chain of steps: each flight or loading first stores its follow-up in
 * _nextStep, and the drone's OnFinishedStep event invokes it. A trip goes to the car, loads, flies
 * to the shredder and unloads; it begins on a load change, or right after a start or an unloading
 * if the trunk holds enough. A stop only raises a flag, which takes effect once the drone waits or
 * has reached the shredder. Initialize creates the drone, so it must run before StartDrone.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>Sends the drone to and fro between the trunk and the shredder.</summary>
public interface DronesController
{
    void StartDrone();

    /// <summary>A drone that is under way finishes its trip first.</summary>
    void StopDrone();
}

public sealed class DronesControllerImpl(
    DroneViewImpl.Factory viewFactory,
    DroneControllerImpl.Factory droneFactory,
    CollectableHandler trunk,
    CarProxy car,
    SellBuildingCollider shredder,
    SellHandler seller,
    IslandState island) : DronesController, IDelayedInitializable
{
    /// <summary>The drone comes only for more cubes than this.</summary>
    private const int TrashHoldCubeAmount = 27;

    private DroneController _drone = null!;
    private Action? _nextStep;
    private bool _isOnTrip;
    private bool _stopPending;
    private bool _isStopped = true;

    private bool WatchesTrunk => !_isStopped && !_stopPending && !_isOnTrip;

    public void Initialize()
    {
        var view = viewFactory.Create();
        view.Initialize();

        _drone = droneFactory.Create(view);
        _drone.DroneTransform.SceneObject.SetActive(false);
        _drone.OnFinishedStep += TakeNextStep;
        _drone.OnMovedCubeToShredder += seller.MoveCubeToShredderWithoutSell;
        trunk.OnChangeAmountCollectedCube += OnLoadChanged;
    }

    public void StartDrone()
    {
        // Cleared before the early return, so that a start during the last trip cancels the
        // pending stop and the drone simply flies on.
        _stopPending = false;
        if (!_isStopped)
            return;

        _isStopped = false;
        _drone.ShowDrone(car.Trunk.Position);
        FetchIfLoaded();
    }

    public void StopDrone()
    {
        _stopPending = true;
        if (_drone.State == DroneState.Waiting)
            CheckStop();
    }

    private void TakeNextStep()
    {
        var step = _nextStep;
        // Cleared before the call, because the step stores its own successor; clearing afterwards
        // would wipe that and strand the drone.
        _nextStep = null;
        step?.Invoke();
    }

    private void OnLoadChanged(int count)
    {
        if (WatchesTrunk && count > TrashHoldCubeAmount && !island.OnIsland)
            FlyToCar();
    }

    private void FetchIfLoaded()
    {
        if (trunk.CurrentCollectedCube > TrashHoldCubeAmount)
            FlyToCar();
    }

    private void FlyToCar()
    {
        _isOnTrip = true;
        _nextStep = TakeCubes;
        _drone.MoveToCar(car.Transform);
    }

    private void TakeCubes()
    {
        if (island.OnIsland)
        {
            // Ends the trip before the empty flight, so that a load change to 28 or more cubes off
            // the island can call the drone back midway.
            _isOnTrip = false;
            FlyToShredder(then: CheckStop);
            return;
        }

        _nextStep = () => FlyToShredder(then: Unload);
        _drone.CollectCubeFromCar(trunk.SendAllCubeToDrone());
    }

    private void FlyToShredder(Action then)
    {
        _nextStep = then;
        _drone.MoveToShredder(shredder.DestinationPoint.Position);
    }

    private void Unload()
    {
        _drone.SendCubeToShredder();
        _isOnTrip = false;

        // Comes before the next fetch, or a loaded trunk would send a stopping drone out again.
        CheckStop();
        if (!_isStopped)
            FetchIfLoaded();
    }

    private void CheckStop()
    {
        if (!_stopPending)
            return;

        _isStopped = true;
        _drone.HideDrone();
    }
}
