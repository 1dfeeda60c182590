namespace Ferrowind.Game.Core;

public interface CameraController
{
    /// <summary>Glides the camera to its view of the car shop, whatever the target.</summary>
    void LookCameraPosition(Vector3 targetPosition);
}

public sealed class CameraControllerImpl(Camera camera) : CameraController
{
    private const float GlideSeconds = 0.5f;

    private static readonly Vector3 ShopPosition = new(7.79f, -3.4f, -5.49f);

    public void LookCameraPosition(Vector3 targetPosition) =>
        camera.Transform.TweenPosition(ShopPosition + CameraFollowImpl.MainGamePlayOffset, GlideSeconds, Ease.OutCubic).Play();
}
