/*
 * Takes a roll from its creation at the blade to its burst. StartRolling creates the mesh,
 * ContinueRolling hands it the speed and borders that it uses in its own physics step, and
 * FinishRolling detaches it and starts a routine that throws it and later lets a collision burst
 * it. Separately, SpawnCollectablesRolls turns progress into batches of small rolls. StartRolling
 * must come before any call that touches the mesh, such as ChangePower.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The roll that grows at the blade, and the small collectable rolls that cutting yields.</summary>
public interface SlicingRollController
{
    RollState RollState { get; }

    int VertexCount { get; }

    void StartRolling(float leftBorder, float rightBorder, int power);

    void ContinueRolling(float speed, float leftBorder, float rightBorder);

    /// <summary>Closes the roll and throws it off.</summary>
    void FinishRolling();

    /// <summary>Progress up to this value has yielded its collectables already.</summary>
    void Restore(int progress);

    /// <summary>Throws out a batch for each full share of progress since the last one.</summary>
    void SpawnCollectablesRolls(int progress, int power);

    void ChangePower(int power);
}

public sealed class SlicingRollControllerImpl(
    RollFactory rolls,
    CollectablesFactory collectables,
    CarProxy car,
    WaitingView routines,
    BladeHandler blades,
    RemoteConfig config,
    TextureIssuer textures,
    [Id(InjectionIds.CharacterRigidBodyParent)] RigidBody vehicle,
    AudioHandler audio) : SlicingRollController
{
    private const float TillingXMultiplier = 0.16f;
    private const string UntiledMaterialName = "MoneyCartoonRollMaterial";
    private const float ThrowSpeedFactor = 1.5f;
    private const float ThrowUpSpeed = 6f;
    private const float ThrowSpin = 10f;
    private const float SecondsBeforeSolid = 0.5f;
    private const int VerticesPerFragment = 5;

    private RollMesh _rollMesh = null!;
    private Material _rollMaterial = null!;
    /// <summary>
    /// The progress value at which collectables were last thrown, not a count of cubes.
    /// </summary>
    private int _cubesCutCount;
    /// <summary>
    /// Taken when the roll starts and not updated as it grows, so a material chosen in mid-roll is
    /// tiled for the starting width.
    /// </summary>
    private float _rightBorder;

    public RollState RollState { get; private set; } = RollState.Finished;

    /// <summary>
    /// Throws before the first StartRolling, so callers test RollState first.
    /// </summary>
    public int VertexCount => _rollMesh.Mesh.VertexCount;

    public void StartRolling(float leftBorder, float rightBorder, int power)
    {
        _rightBorder = rightBorder;
        _rollMesh = rolls.Create(blades.LastBladesParent.Transform, leftBorder, rightBorder);

        ChooseMaterial(power);
        _rollMesh.RollMeshRenderer.SharedMaterial = _rollMaterial;
        RollState = RollState.Started;
    }

    public void ContinueRolling(float speed, float leftBorder, float rightBorder)
    {
        _rollMesh.Speed = speed;
        _rollMesh.LeftBorder = leftBorder;
        _rollMesh.RightBorder = rightBorder;
        RollState = RollState.Rolling;
    }

    public void FinishRolling()
    {
        RollState = RollState.Finished;
        // Must come before the throw, which takes its centre of mass from the collider fitted
        // here.
        _rollMesh.StopScraping();
        // The roll is passed along because _rollMesh may point to a new one by the time the
        // routine wakes.
        routines.StartRoutine(ThrowOff(_rollMesh));
    }

    public void Restore(int progress) => _cubesCutCount = progress;

    public void SpawnCollectablesRolls(int progress, int power)
    {
        // Whole division: at a rate of 10 and a last value of 20, progress 29 gives no batch and
        // 30 gives one. A jump to 45 would give two and lose the remaining 5, so callers should
        // raise progress in single units.
        var batches = (progress - _cubesCutCount) / config.CollectableCubeRate;
        if (batches < 1)
            return;

        _cubesCutCount = progress;
        routines.StartRoutine(SpawnBatches(batches, power));
    }

    public void ChangePower(int power)
    {
        ChooseMaterial(power);
        // ChooseMaterial sets only the x scale; y is copied from the renderer's material so that
        // the texture keeps its length along the strip.
        _rollMaterial.TextureScale =
            _rollMaterial.TextureScale with { Y = _rollMesh.RollMeshRenderer.SharedMaterial!.TextureScale.Y };
        _rollMesh.AddSubMesh(_rollMaterial);
    }

    private void ChooseMaterial(int power)
    {
        _rollMaterial = textures.CurrentRollMaterial(power);

        // A right border of 2 gives 0.32 repeats across; the one named material is always laid
        // across once.
        var across = _rollMaterial.Name == UntiledMaterialName ? 1f : _rightBorder * TillingXMultiplier;
        _rollMaterial.TextureScale = _rollMaterial.TextureScale with { X = across };
    }

    private Routine ThrowOff(RollMesh roll)
    {
        roll.Particle.OwnMaterial().Color = _rollMaterial[RollSlicingResources.SideColor];
        roll.Rb.IsKinematic = false;
        roll.Rb.CenterOfMass = roll.RollCollider.Center;
        roll.Rb.AddForce(vehicle.Velocity * ThrowSpeedFactor + Vector3.Up * ThrowUpSpeed, ForceMode.VelocityChange);
        roll.Rb.AddTorque(roll.Transform.Right * ThrowSpin, ForceMode.VelocityChange);

        yield return Wait.Seconds(SecondsBeforeSolid);

        // Only now can the roll collide, so it has half a second to get clear before anything can
        // burst it.
        roll.RollCollider.Enabled = true;
        roll.OnCollisionEnterEvent += _ => Burst(roll);
    }

    private void Burst(RollMesh roll)
    {
        roll.RollCollider.Enabled = false;

        // Detached first, or the particles would be destroyed together with the roll.
        roll.Particle.Transform.SetParent(null);
        // The burst grows with the roll: 2000 vertices give 400 fragments.
        roll.Particle.BurstCount = roll.Mesh.VertexCount / VerticesPerFragment;
        roll.Particle.Shape = new EmitterShape.Surface(roll.Mesh);
        roll.Particle.Play();

        audio.PopRoll();
        roll.SceneObject.Destroy();
    }

    private Routine SpawnBatches(int batches, int power)
    {
        // The heading is read once for all batches, while the spawn point is read anew for each
        // roll and so follows the car.
        var yaw = (int)vehicle.Rotation.EulerAngles.Y;
        for (var batch = 0; batch < batches; batch++)
        {
            for (var i = 0; i < config.CubesSpawnRate; i++)
                CollectableThrow.Launch(collectables.CreateRoll(power), car.SpawnPoint.Position, yaw);

            yield return Wait.Step;
        }
    }
}
