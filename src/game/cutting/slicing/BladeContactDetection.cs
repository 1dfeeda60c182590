namespace Ferrowind.Game.Cutting;

/// <summary>Tells whether the front blade row touches terrain. The properties describe the last contact that was found.</summary>
public interface BladeContactDetection
{
    int Power { get; }

    /// <summary>Whether the power differs from that of the contact before.</summary>
    bool ChangedPower { get; }

    /// <summary>Whether enough terrain is touched to peel a roll from it.</summary>
    bool IsRollSpawningNeeded { get; }

    /// <param name="halfSize">The blade's left border: half its width, negated.</param>
    bool CheckContactDetection(float halfSize);
}

public sealed class BladeContactDetectionImpl(BladeHandler blades, DestructibleTerrainSettings terrain) : BladeContactDetection
{
    private const float Setback = 0.1f;
    private const float HalfHeight = 1f;
    private const float HalfDepth = 0.2f;
    private const float LeastSizeForRoll = 3f;

    private readonly Collider[] _hits = new Collider[3];

    public int Power { get; private set; }

    public bool ChangedPower { get; private set; }

    public bool IsRollSpawningNeeded { get; private set; }

    public bool CheckContactDetection(float halfSize)
    {
        var row = blades.LastBladesParent.Transform;
        var center = row.Position - row.Forward * Setback;
        // The box is the blade's band less the terrain's tolerance on every side: a lane that is driven again touches the
        // edges that it cut before, and slivers thinner than an outline keeps to are no ground to peel.
        var skin = terrain.SimplifyEpsilon;
        var halfExtents = new Vector3(-halfSize - skin, HalfHeight, HalfDepth - skin);
        var count = PhysicsWorld.Current.OverlapBox(center, halfExtents, row.Rotation, 1 << Layers.Terrain, _hits);
        if (count == 0)
            return false;

        if (_hits[0].GetComponent<CuttableObjectProperties>() is { } touched)
        {
            ChangedPower = touched.Difficulty != Power;
            Power = touched.Difficulty;
        }

        var size = 0f;
        foreach (var hit in _hits.AsSpan(0, count))
            size += hit.Bounds.Size.XZ.Length();

        IsRollSpawningNeeded = size > LeastSizeForRoll;
        return true;
    }
}
