namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Copies of a mesh of any shape without the triangles that show their backs to every eye in one region round it: for a
/// mesh that the eye sees from few places in its own space, as the camera that follows the vehicle sees its body.
/// </summary>
/// <remarks>
/// A region is one of the cones of <see cref="FacingCopies"/>, here 4 by 4 to a side since each such mesh is drawn once,
/// cut off where the eye lies between two distances along the axis of the cone's side, so it is convex with eight corners. A triangle through a with front normal n shows its back to
/// an eye at e when n · (e − a) ≤ 0; that is linear in e, so it holds in the whole region when it holds at all eight
/// corners. The renderer would cull such a triangle as a back face from anywhere in the region, so the copy shows
/// exactly what the whole mesh shows.
/// </remarks>
internal static class EyeCopies
{
    /// <summary>Cells along each edge of a side of the cube of directions.</summary>
    public const int CellsAcross = 4;

    /// <summary>Regions of distance, each reaching twice as far as the last, from the mesh's largest size on.</summary>
    public const int Distances = 5;

    /// <summary>How many copies a mesh can have.</summary>
    public const int Regions = 6 * CellsAcross * CellsAcross * Distances;

    /// <summary>The copy for an eye at that place, in the mesh's own space, or the mesh itself for an eye too near or far.</summary>
    public static Mesh For(Mesh mesh, Vector3 eye)
    {
        if (mesh.EyeCopiesVersion != mesh.Version)
        {
            Array.Clear(mesh.EyeCopies);
            mesh.EyeCopiesVersion = mesh.Version;
        }

        var (center, size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        var (side, across, up) = FacingCopies.CellOf(eye - center, CellsAcross);
        var along = MathF.Abs((eye - center)[side / 2]) / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var distance = along >= 1f ? (int)MathF.Log2(along) : -1;
        if (distance is < 0 or >= Distances)
            return mesh;

        ref var copy = ref mesh.EyeCopies[FacingCopies.IndexOf(side, across, up, CellsAcross) * Distances + distance];
        if (copy is null)
        {
            var near = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * MathF.Pow(2f, distance);
            var corners = FacingCopies.Corners(side, across, up, CellsAcross).SelectMany(ray => new[] { center + ray * near, center + ray * (2f * near) }).ToArray();
            copy = TriangleCopies.Keeping(mesh, (a, b, c) => IsSeenFromAny(Vector3.Cross(b - a, c - a), a, corners));
        }

        return copy;
    }

    private static bool IsSeenFromAny(Vector3 normal, Vector3 corner, Vector3[] eyes)
    {
        foreach (var eye in eyes)
        {
            if (Vector3.Dot(normal, eye - corner) > 0f)
                return true;
        }

        return false;
    }
}
