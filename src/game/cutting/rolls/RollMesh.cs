namespace Ferrowind.Game.Cutting;

/// <summary>
/// The peeled layer as a spiral that grows at the blade: each extrusion turns it and lifts it a little more than the last.
/// </summary>
public sealed class RollMesh : Component, IStepUpdate, ICollisionEnter
{
    private const float Multiplier = 0.05f;
    private const float DegreesPerExtrusion = 8f;
    private const float LiftGrowth = 0.0002f;
    private const int HeadStartExtrusions = 28;
    private const float StepsPerExtrusionAtRest = 8f;

    private SpiralStrip _strip = null!;
    private bool _scrape;
    private float _tEnd;
    private float _shift;
    private int _stepsWaited;

    public event Action<Collision>? OnCollisionEnterEvent;

    public required Renderer RollMeshRenderer { get; init; }

    public required CapsuleCollider RollCollider { get; init; }

    public required RigidBody Rb { get; init; }

    /// <summary>What the roll bursts into.</summary>
    public required ParticleSystem Particle { get; init; }

    public Vector3 StartingEulerAngles { get; init; }

    /// <summary>Its y and z are added to the turn of every extrusion.</summary>
    public Vector3 RotationEulerAngles { get; init; }

    /// <summary>The seconds that a finished roll may live.</summary>
    public required float SpiralLifeSpan { get; init; }

    public float Thickness { get; init; } = 1f;

    public float LeftBorder { get; set; }

    public float RightBorder { get; set; }

    /// <summary>From 0, a ring in every eighth physics step, to 1, a ring in every step.</summary>
    public float Speed { get; set; }

    public Mesh Mesh => _strip.Mesh;

    public void StartScraping()
    {
        Transform.Rotate(StartingEulerAngles);
        _strip = new SpiralStrip(LeftBorder, RightBorder, Thickness * Multiplier);
        this.RequireComponent<MeshFilter>().Mesh = Mesh;
        _shift = Thickness * LiftGrowth * HeadStartExtrusions;
        _scrape = true;
    }

    /// <summary>The layer goes on in another material.</summary>
    public void AddSubMesh(Material material)
    {
        _strip.AddSubMesh();
        RollMeshRenderer.SharedMaterials = [.. RollMeshRenderer.SharedMaterials, material];
    }

    /// <summary>Closes the roll and lets go of the blade. The collider is fitted, but left switched off.</summary>
    public void StopScraping()
    {
        Transform.SetParent(null);
        _scrape = false;
        _tEnd = Time.Scaled;
        _strip.Close(LeftBorder, RightBorder);

        RollCollider.Center = Mesh.Bounds.Center;
        RollCollider.Radius = Mesh.Bounds.Max.Y;
        RollCollider.Length = Mesh.Bounds.Size.X;
        RollCollider.Enabled = false;
    }

    public void OnStep()
    {
        if (++_stepsWaited < Scalar.Lerp(StepsPerExtrusionAtRest, 0f, Speed))
            return;

        _stepsWaited = 0;
        if (_scrape)
            ExtrudeSpiral();
        else if (Time.Scaled - _tEnd > SpiralLifeSpan)
            SceneObject.Destroy();
    }

    public void OnCollisionEnter(Collision collision) => OnCollisionEnterEvent?.Invoke(collision);

    private void ExtrudeSpiral()
    {
        _shift += Thickness * LiftGrowth;

        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(RotationEulerAngles with { X = DegreesPerExtrusion }));
        _strip.Extrude(turn * Matrix4x4.CreateTranslation(0f, _shift, 0f), LeftBorder, RightBorder);
    }
}
