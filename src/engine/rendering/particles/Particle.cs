namespace Ferrowind.Engine.Rendering;

/// <summary>One live particle. Its position is in world space, or in its system's space when that carries its particles.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color, float Lifetime)
{
    public float Age { get; set; }

    /// <summary>The axis about which a mesh particle tumbles.</summary>
    public Vector3 Axis { get; init; }

    /// <summary>The turn in radians at birth.</summary>
    public float Angle { get; init; }

    /// <summary>Radians per second.</summary>
    public float Spin { get; init; }
}
