/*
 * Stores a box as two corners and derives the rest from them; Intersects and Transformed rely on
 * Min not exceeding Max on any axis.
 */
namespace Ferrowind.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public bool IsFinite => Min.IsAllFinite && Max.IsAllFinite;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>
    /// Inclusive, so boxes that merely touch intersect.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box around this one once it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var extents = Extents;
        // Absolute values add up each axis's furthest reach, whichever way it turns. Extents (1,
        // 2, 3) after a quarter turn about y reach (3, 2, 1).
        var reach = (Vector4.Abs(matrix.X) * extents.X + Vector4.Abs(matrix.Y) * extents.Y + Vector4.Abs(matrix.Z) * extents.Z).AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}
