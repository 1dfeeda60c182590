namespace Ferrowind.Game.Vehicle;

/// <summary>The drone's motions.</summary>
public interface DroneView
{
    event Action? OnFinishedStep;

    Transform DroneTransform { get; }

    void ShowDrone(Vector3 showPosition);

    void HideDrone();

    /// <summary>Flies to above the point and reports its arrival.</summary>
    void MoveToPoint(Vector3 point);

    /// <summary>Flies to just ahead of the car and reports, follows it for a second and reports again.</summary>
    void MoveToTransform(Transform car);

    void CollectCubeFromCar(Transform[] cubes);

    void SendCubeToShredder();
}
