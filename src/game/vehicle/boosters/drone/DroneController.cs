/*
 * Runs a drone as a chain of steps and tells its owner when one is over. A command marks the drone
 * Busy, notes the state to end in and starts the view's motion; the view's report then leads
 * through FinishStep to OnFinishedStep. Unloading has no motion to wait for, so it finishes within
 * its own call.
 */
namespace Ferrowind.Game.Vehicle;

public enum DroneState
{
    Busy,
    Waiting,
}

/// <summary>One drone and its load. Every flight, the collecting and the unloading end with <see cref="OnFinishedStep"/>.</summary>
public interface DroneController
{
    event Action? OnFinishedStep;

    event Action<Transform>? OnMovedCubeToShredder;

    Transform DroneTransform { get; }

    DroneState State { get; }

    void ShowDrone(Vector3 showPosition);

    void HideDrone();

    void MoveToCar(Transform car);

    void MoveToShredder(Vector3 shredderPosition);

    /// <summary>To be called on arrival at the car. It ends when the drone stops following the car.</summary>
    void CollectCubeFromCar(Transform[] cubes);

    void SendCubeToShredder();
}

public sealed class DroneControllerImpl : DroneController
{
    private readonly DroneView _view;
    private Transform[] _cubes = [];

    /// <summary>The state that the running step ends in, or null when none runs.</summary>
    private DroneState? _stateAfterStep;

    public DroneControllerImpl(DroneView view)
    {
        _view = view;
        view.OnFinishedStep += FinishStep;
    }

    public event Action? OnFinishedStep;

    public event Action<Transform>? OnMovedCubeToShredder;

    public Transform DroneTransform => _view.DroneTransform;

    /// <summary>
    /// Busy until ShowDrone, so a hidden new drone does not count as waiting.
    /// </summary>
    public DroneState State { get; private set; } = DroneState.Busy;

    public void ShowDrone(Vector3 showPosition)
    {
        _view.ShowDrone(showPosition);
        State = DroneState.Waiting;
    }

    public void HideDrone() => _view.HideDrone();

    public void MoveToCar(Transform car)
    {
        // Comes before the view is called, because FinishStep ignores a report that arrives with
        // no step noted.
        BeginStep(endsIn: DroneState.Waiting);
        _view.MoveToTransform(car);
    }

    public void MoveToShredder(Vector3 shredderPosition)
    {
        BeginStep(endsIn: DroneState.Waiting);
        _view.MoveToPoint(shredderPosition);
    }

    public void CollectCubeFromCar(Transform[] cubes)
    {
        _cubes = cubes;
        // Nothing here reports the end of collecting: it is the second report of MoveToTransform,
        // after the drone has followed the car. The drone stays Busy then, as it is loaded.
        BeginStep(endsIn: DroneState.Busy);
        _view.CollectCubeFromCar(cubes);
    }

    public void SendCubeToShredder()
    {
        BeginStep(endsIn: DroneState.Waiting);
        foreach (var cube in _cubes)
            OnMovedCubeToShredder?.Invoke(cube);

        _cubes = [];
        _view.SendCubeToShredder();
        FinishStep();
    }

    private void BeginStep(DroneState endsIn) => (State, _stateAfterStep) = (DroneState.Busy, endsIn);

    private void FinishStep()
    {
        // Drops reports that belong to no step, such as the second one of a flight to the car when
        // nothing was collected.
        if (_stateAfterStep is not { } state)
            return;

        (State, _stateAfterStep) = (state, null);
        // Raised last, so a listener may begin the next step from inside the event without its
        // state being overwritten.
        OnFinishedStep?.Invoke();
    }

    public sealed class Factory(Scope scope)
    {
        public DroneController Create(DroneView view) => scope.Create<DroneControllerImpl>(view);
    }
}
