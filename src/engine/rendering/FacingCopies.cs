namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Copies of a mesh without the triangles that no eye in one cone of directions round its centre can see the front of.
/// </summary>
/// <remarks>
/// A triangle of a convex mesh faces the eye only if the eye lies beyond its plane, which lies beyond the centre. An eye at
/// e from the centre sees the front of a triangle of outward normal n only if n · e is positive. The directions round the
/// centre are cut into cones, <see cref="ConvexCellsAcross"/> by <see cref="ConvexCellsAcross"/> on each side of a cube; a
/// cone holds every positive sum of its four corner rays, so when n · corner is at most 0 for all four, no eye in that cone
/// sees the triangle, and the copy for the cone shows exactly what the whole mesh shows. Narrower cones would leave out a
/// few more of a bevelled box's edges and corners, but the convex meshes are mostly the collectables and the flying
/// debris, drawn by the hundred, and each copy in use is a draw of its own: tumbling cubes spread over 96 copies cost more
/// in draws than their triangles save.
/// <para/>
/// A mesh that is not convex may have a triangle with the centre in front of it, which an eye between the two sees; such
/// triangles stay in every copy, and the rest are left out as for a convex mesh, with the triangle's normal from its
/// winding. Its cones are coarser, <see cref="CoarseCellsAcross"/> to a side: so its copies stay few, and still leave out
/// the back, the underside and the far side of a building that the eye sees from above and in front.
/// </remarks>
internal static class FacingCopies
{
    /// <summary>Cells along each edge of a side of the cube of directions, for a convex mesh.</summary>
    public const int ConvexCellsAcross = 2;

    /// <summary>Cells along each edge of a side for a mesh that is not convex.</summary>
    public const int CoarseCellsAcross = 2;

    /// <summary>How many copies the mesh can have.</summary>
    public static int CellsOf(Mesh mesh) => 6 * CellsAcross(mesh) * CellsAcross(mesh);

    /// <summary>The copy for an eye at that place, in the mesh's own space.</summary>
    public static Mesh For(Mesh mesh, Vector3 eye)
    {
        if (mesh.FacingCopiesVersion != mesh.Version)
        {
            Array.Clear(mesh.FacingCopies);
            mesh.FacingCopiesVersion = mesh.Version;
        }

        var cells = CellsAcross(mesh);
        var (side, across, up) = CellOf(eye - mesh.Bounds.Center, cells);
        return mesh.FacingCopies[IndexOf(side, across, up, cells)] ??= Copy(mesh, Corners(side, across, up, cells));
    }

    public static int IndexOf(int side, int across, int up, int cellsAcross) => (side * cellsAcross + across) * cellsAcross + up;

    private static int CellsAcross(Mesh mesh) => mesh.IsConvex ? ConvexCellsAcross : CoarseCellsAcross;

    /// <summary>The side of the cube of directions that the direction leaves through (the axis times two, plus one when
    /// negative), and the cell on that side.</summary>
    public static (int Side, int Across, int Up) CellOf(Vector3 direction, int cellsAcross)
    {
        var size = Vector3.Abs(direction);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var major = direction[axis];
        if (major == 0f)
            return (0, 0, 0);

        var (u, v) = (direction[(axis + 1) % 3] / MathF.Abs(major), direction[(axis + 2) % 3] / MathF.Abs(major));
        return (axis * 2 + (major < 0f ? 1 : 0), Step(u), Step(v));

        int Step(float along) => Math.Clamp((int)((along + 1f) / 2f * cellsAcross), 0, cellsAcross - 1);
    }

    /// <summary>The rays along the edges of a cell's cone, each 1 long along the axis of its side.</summary>
    public static Vector3[] Corners(int side, int across, int up, int cellsAcross)
    {
        var axis = side / 2;
        var corners = new Vector3[4];
        for (var corner = 0; corner < 4; corner++)
        {
            var direction = Vector3.Zero;
            direction[axis] = side % 2 == 0 ? 1f : -1f;
            direction[(axis + 1) % 3] = Bound(across + (corner & 1));
            direction[(axis + 2) % 3] = Bound(up + (corner >> 1));
            corners[corner] = direction;
        }

        return corners;

        float Bound(int step) => step * 2f / cellsAcross - 1f;
    }

    private static Mesh Copy(Mesh mesh, Vector3[] corners)
    {
        var center = mesh.Bounds.Center;
        return TriangleCopies.Keeping(mesh, (a, b, c) => !IsLeftOut(mesh, a, b, c, center, corners));
    }

    private static bool IsLeftOut(Mesh mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 center, Vector3[] corners)
    {
        // Front faces wind clockwise, seen from the front.
        var normal = Vector3.Cross(b - a, c - a);
        if (mesh.IsConvex && Vector3.Dot(normal, (a + b + c) / 3f - center) < 0f)
            normal = -normal;
        else if (!mesh.IsConvex && Vector3.Dot(normal, center - a) > 0f)
            return false;

        return normal != Vector3.Zero && FacesAwayFromAll(normal, corners);
    }

    private static bool FacesAwayFromAll(Vector3 normal, Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            if (Vector3.Dot(normal, corner) > 0f)
                return false;
        }

        return true;
    }
}
