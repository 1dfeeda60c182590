namespace Ferrowind.Game.Core;

public interface CameraController
{
    /// <summary>Glides the camera to its view of the car shop, whatever the target.</summary>
    void LookCameraPosition(Vector3 targetPosition);
}
