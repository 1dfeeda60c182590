/*
 * Turns the touch of a blade into a cut cube, a flight and, at intervals, new collectables. Touch
 * lets a collider through once, and Cut then raises the events, takes the cube out of the level
 * state and queues its flight. A routine started in Initialize moves the queued cubes each physics
 * step, and Land returns them to the pool. ColliderInstanceIds joins these stages: an id goes in
 * at the touch and comes out on landing or when the underground deactivates the cube.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Cuts the single cubes that the blades touch.</summary>
public interface CubeHandler
{
    /// <summary>Raised for every cut with the cube's power, on the scale of the blades' power.</summary>
    event Action<int>? OnCubeCutPowerEvent;

    /// <summary>Raised for every cut with the number of cuts in this scene.</summary>
    event Action<int>? OnCubeCutCountEvent;

    /// <summary>Raised for every cut with where the cube stood and its power index.</summary>
    event Action<Vector3, int>? OnCubeCutAtEvent;
}

public sealed class CubeHandlerImpl(
    CarProxy car,
    BladeHandler blades,
    AudioHandler audio,
    TextureIssuer textures,
    CubePower cubePower,
    RemoteConfig config,
    Underground underground,
    ObjectPooling pools,
    LevelStateHandler levelState,
    CollectablesFactory collectables,
    CubeSettings settings,
    CubesTypeChanger looks) : CubeHandler, IInitializable, IDisposable
{
    private const float LeftThrowAngle = 23f;
    private const float RightThrowAngle = 158f;
    private const float ThrowDistance = 13f;
    private const float ThrowTargetHeight = -1f;

    private readonly List<FlyingCube> _flyingCubes = [];
    /// <summary>
    /// Counts cuts since collectables were last thrown out, whereas _cubesCutCount is not reset.
    /// </summary>
    private int _cubesCollected;
    private int _cubesCutCount;

    public event Action<int>? OnCubeCutPowerEvent;

    public event Action<int>? OnCubeCutCountEvent;

    public event Action<Vector3, int>? OnCubeCutAtEvent;

    /// <summary>The colliders of the cubes that are cut and not yet back in the pool.</summary>
    public HashSet<int> ColliderInstanceIds { get; } = [];

    public void Initialize()
    {
        foreach (var (power, material) in settings.CubeMaterials.Index())
            material.MainTexture = textures.CurrentCutTexture(power);

        blades.OnBladeTriggerEnterEvent += Touch;
        underground.OnCubeDeactivated += Forget;
        car.Car.StartRoutine(FlyCubes());
    }

    public void Dispose()
    {
        blades.OnBladeTriggerEnterEvent -= Touch;
        underground.OnCubeDeactivated -= Forget;
    }

    /// <summary>
    /// At yaw 0, a cube at the origin cut by Left gets a target near (-12.0, -1, -5.1), and Right
    /// mirrors it roughly to positive x. FlyingCube goes only half-way, about 6.5 across the
    /// ground. A blade object with another name makes the cut throw an exception.
    /// </summary>
    private static Vector3 ThrowTarget(Vector3 from, SceneObject blade, int yaw)
    {
        var angle = blade.Name switch
        {
            "Left" => LeftThrowAngle,
            "Right" => RightThrowAngle,
            _ => throw new InvalidOperationException($"Unknown sceneObject name={blade.Name}"),
        };

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle - yaw));
        return (from.XZ - ThrowDistance * new Vector2(cos, sin)).AtHeight(ThrowTargetHeight);
    }

    private void Touch(Collider touched, SceneObject blade)
    {
        // The tag is tested first so that only cubes enter the set; Add gives false for a cube
        // that is already cut and still in flight.
        if (touched.HasTag(Tags.Cube) && ColliderInstanceIds.Add(touched.InstanceId))
            Cut(touched, blade);
    }

    private void Forget(Collider cube) => ColliderInstanceIds.Remove(cube.InstanceId);

    private void Cut(Collider cube, SceneObject blade)
    {
        _cubesCollected++;
        _cubesCutCount++;
        OnCubeCutCountEvent?.Invoke(_cubesCutCount);
        audio.PlayCutSound();

        var yaw = (int)car.Transform.EulerAngles.Y;
        var power = cube.SceneObject.Power;
        // Read before the flight moves the cube, so that listeners get the place where it stood.
        var position = cube.Transform.Position;
        _flyingCubes.Add(new FlyingCube(cube.Transform, cube.InstanceId, ThrowTarget(position, blade, yaw)));

        levelState.RemovePosition(cube.SceneObject.InstanceId, InLevelObjectType.Cube);
        looks.SetCutCubeMaterial(cube, power);
        OnCubeCutPowerEvent?.Invoke(cubePower.GetAt(power));
        OnCubeCutAtEvent?.Invoke(position, power);

        // With a rate of 5, four cuts stop here and the fifth throws out CubesSpawnRate
        // collectables, which take the power of that fifth cube alone.
        if (_cubesCollected < config.CollectableCubeRate)
            return;

        _cubesCollected = 0;
        for (var i = 0; i < config.CubesSpawnRate; i++)
            CollectableThrow.Launch(collectables.CreateCube(power), car.SpawnPoint.Position, yaw);
    }

    private Routine FlyCubes()
    {
        while (true)
        {
            yield return Wait.Step;
            AdvanceFlights();
        }
    }

    /// <summary>
    /// Closes the gaps in one pass and keeps the order: if the second of three flights lands, the
    /// third moves to index 1 and the last entry is cut off. FlyingCube is a struct, so the
    /// advanced copy must be written back even when its index stays the same, or its progress would
    /// be lost.
    /// </summary>
    private void AdvanceFlights()
    {
        var stillFlying = 0;
        for (var i = 0; i < _flyingCubes.Count; i++)
        {
            var flight = _flyingCubes[i];
            if (flight.Advance(Time.StepLength))
                Land(flight);
            else
                _flyingCubes[stillFlying++] = flight;
        }

        _flyingCubes.RemoveRange(stillFlying, _flyingCubes.Count - stillFlying);
    }

    private void Land(FlyingCube flight)
    {
        flight.Transform.SceneObject.SetActive(false);
        // The pool may hand this cube out again, and with its id still in the set a blade could
        // not cut it.
        ColliderInstanceIds.Remove(flight.ColliderInstanceId);
        pools.AcceptAvailable(InLevelObjectType.Cube, flight.Transform.SceneObject);
    }
}
