namespace Ferrowind.Game.Shop;

/// <summary>
/// Photographs a copy of the vehicle. Each call shows the player's body and wheels at their own scale, changed only in
/// what it names, and gives a new texture that the caller releases.
/// </summary>
public interface CarRenderer
{
    RenderTexture GetCarTextureWithWheel(int wheelNumber);

    RenderTexture GetCarTextureWithBody(int bodyNumber);

    /// <summary>Shows a copy of any body. Position and scale are offsets.</summary>
    RenderTexture GetCarTextureWithBody(SceneObject body, Vector3 localPosition, Vector3 localScale);

    /// <summary>Shows the blades in the best steel.</summary>
    RenderTexture GetCarTextureWithBodyAndBlade(
        int bodyNumber, int bladeType, int size, int wheel, Quaternion rotation, Vector3 localPosition, Vector3 localScale);
}
