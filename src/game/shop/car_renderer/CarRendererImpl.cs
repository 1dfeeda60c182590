namespace Ferrowind.Game.Shop;

public sealed class CarRendererImpl(Scope scope, ShovelSettings settings, BladesParent.Factory bladesFactory, GameProperties properties)
    : CarRenderer, IDelayedInitializable
{
    private const int LayerRenderObject = 6;
    private const int PictureSize = 256;

    /// <summary>The side of the cube into which the vehicle is fitted.</summary>
    private const float CubeScale = 3f;

    /// <summary>A slight look from above, which shows the roof and the bed.</summary>
    private const float CameraPitch = 15f;

    private static readonly Vector3 RoomPosition = new(1100f, 1100f, 0f);
    private static readonly Vector3 CameraPosition = new(0f, 0f, -2.6f);
    private static readonly Vector3 LocalPositionCar = new(0f, -0.7f, 0.104f);
    private static readonly Vector3 CardOffset = new(0f, -0.5f, 0f);
    private static readonly Quaternion RotationCar = Quaternion.Euler(0f, 220f, 0f);

    private readonly Camera _camera = BuildRoom();
    private Car _car = null!;
    private BladesParent _blades = null!;
    private SceneObject? _borrowedBody;
    private Vector3 _ownScale;

    public void Initialize()
    {
        _car = scope.Instantiate(settings.CarTemplate, _camera.Transform.Parent).RequireComponent<Car>();
        _blades = bladesFactory.Create(_car.Transform);
        _car.SceneObject.SetLayerOfTree(LayerRenderObject);

        var size = _car.Bodies[properties.BodyIndex].RequireComponent<Renderer>().Bounds.Size;
        _ownScale = new Vector3(CubeScale / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        Dress();
    }

    public RenderTexture GetCarTextureWithWheel(int wheelNumber)
    {
        Dress();
        _car.Wheels.ShowOnly(wheelNumber);
        return TakePicture();
    }

    public RenderTexture GetCarTextureWithBody(int bodyNumber)
    {
        Dress();
        _car.Transform.LocalPosition += CardOffset;
        _car.Bodies.ShowOnly(bodyNumber);
        return TakePicture();
    }

    public RenderTexture GetCarTextureWithBody(SceneObject body, Vector3 localPosition, Vector3 localScale)
    {
        Dress();
        _car.Transform.LocalPosition += localPosition;
        _car.Transform.LocalScale += localScale;
        _car.Bodies.ShowOnly(Variants.None);

        _borrowedBody = body.Instantiate(_car.Transform);
        _borrowedBody.Layer = LayerRenderObject;
        _borrowedBody.SetActive(true);
        return TakePicture();
    }

    public RenderTexture GetCarTextureWithBodyAndBlade(
        int bodyNumber, int bladeType, int size, int wheel, Quaternion rotation, Vector3 localPosition, Vector3 localScale)
    {
        Dress();
        (_car.Transform.LocalPosition, _car.Transform.LocalRotation, _car.Transform.LocalScale) = (localPosition, rotation, localScale);
        _car.Bodies.ShowOnly(bodyNumber);
        _car.Wheels.ShowOnly(wheel);
        _blades.Show(bladeType, size);

        if (_blades.Blades.ElementAtOrDefault(bladeType)?.BladeSizes.ElementAtOrDefault(size) is { } blade)
            GiveBestSteel(blade.Transform);
        return TakePicture();
    }

    /// <summary>The room is far from the level, and its camera sees nothing but the vehicle's copy.</summary>
    private static Camera BuildRoom()
    {
        var eye = new SceneObject("RenderRoomCamera");
        eye.SetActive(false);
        eye.Transform.LocalPosition = CameraPosition;
        eye.Transform.LocalEulerAngles = Vector3.Right * CameraPitch;

        new SceneObject("RenderRoom").Adopt(eye).AddToScene().Transform.Position = RoomPosition;
        return eye.Add(new Camera
        {
            Background = Color.Clear,
            CullingMask = 1 << LayerRenderObject,
            IsOrthographic = true,
            OrthographicSize = 1.7f,
            NearPlane = 0f,
        });
    }

    /// <summary>
    /// Every picture starts from the player's body and wheels, without blades, at the body's own pose and scale, so that
    /// no picture shows what an earlier one set.
    /// </summary>
    private void Dress()
    {
        if (_borrowedBody is { } borrowed)
        {
            borrowed.SetActive(false);
            borrowed.Destroy();
            _borrowedBody = null;
        }

        _blades.Hide();
        _car.Bodies.ShowOnly(properties.BodyIndex);
        _car.Wheels.ShowOnly(properties.WheelsIndex);
        (_car.Transform.LocalPosition, _car.Transform.LocalRotation, _car.Transform.LocalScale) = (LocalPositionCar, RotationCar, _ownScale);
    }

    // On materials of its own, since the shared steel is the player's too.
    private void GiveBestSteel(Transform blade)
    {
        for (var i = 0; i < blade.ChildCount; i++)
            blade.GetChild(i).RequireComponent<Renderer>().OwnMaterial(i == 0 ? 1 : 0).MainTexture = _blades.BladeTextures[^1];
    }

    private RenderTexture TakePicture()
    {
        // Pictures are taken inside physics steps too, where a move would be drawn as half done.
        _car.Transform.SkipInterpolation();

        var picture = _camera.TargetTexture = new RenderTexture(PictureSize, PictureSize) { Name = "RenderCamToRenderTexture" };
        _camera.Render();
        _camera.TargetTexture = null;
        return picture;
    }
}
