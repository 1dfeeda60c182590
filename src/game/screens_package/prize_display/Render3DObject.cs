/*
 * Draws pictures of models with a camera of its own, away from the rest of the scene. The
 * constructor builds the room once: a disabled camera and an empty transform that serves as the
 * size to fit. Each request then copies the model into the room, fits it, renders a single frame
 * into a new texture and discards the copy, so the source model is left untouched.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>A room far from everything else, in which a model is drawn into a texture.</summary>
public sealed class Render3DObject
{
    public const int LayerRenderObject = 6;

    private const float FieldOfView = 65.7f;
    private const int TextureSize = 256;

    /// <summary>
    /// From 2.6 away, the front face of a cube of side 2 at the room's origin is 1.6 off. Half the
    /// view there is about 1.03 high at 65.7 degrees, so the cube just fits.
    /// </summary>
    private static readonly Vector3 CameraPosition = new(0f, 0f, -2.6f);
    private static readonly Vector3 CubeScale = new(2f);
    private static readonly Vector3 ShiftRenderRoomPosition = new(100f, 100f, 0f);
    private static readonly Vector3 FarAway = new(1000f, 1000f, 0f);

    private readonly Transform _renderRoom = SceneObject.Create("RenderRoom").Transform;
    private readonly Camera _camera;
    private readonly Transform _unitCube;

    public Render3DObject(Transform parentTransform)
    {
        _renderRoom.SetParent(parentTransform);
        _renderRoom.LocalPosition += ShiftRenderRoomPosition;
        _renderRoom.Position += FarAway;

        // Disabled, so that it draws only when Render is called, and masked to the one layer that
        // the copies are put on.
        _camera = SceneObject.Create("Camera", _renderRoom).Add(new Camera
        {
            Enabled = false,
            Background = Color.Clear,
            FieldOfView = FieldOfView,
            CullingMask = 1 << LayerRenderObject,
        });
        _camera.Transform.LocalPosition = CameraPosition;

        _unitCube = SceneObject.Create("UnitCube", _renderRoom).Transform;
        _unitCube.LocalScale = CubeScale;
    }

    /// <summary>The caller owns the texture.</summary>
    public RenderTexture CreateRenderTextureFromObject(MeshRenderer meshRenderer, Vector3 rotation)
    {
        var copy = meshRenderer.SceneObject.Instantiate(_unitCube.Position, Quaternion.Euler(rotation), _renderRoom);
        copy.Layer = LayerRenderObject;
        // The copy is already turned when it is measured, so the fit holds for the angles in the
        // picture.
        ScalingObject.ScalingByUnitCube(copy.RequireComponent<MeshRenderer>(), _unitCube);

        var texture = _camera.TargetTexture = new RenderTexture(TextureSize, TextureSize);
        _camera.Render();

        // Destruction waits for the end of the frame, and another picture may be asked for before then.
        copy.SetActive(false);
        copy.Destroy();
        return texture;
    }
}
