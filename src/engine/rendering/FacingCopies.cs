namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Copies of a convex mesh without the triangles that no eye in one narrow cone of directions round its centre can see the
/// front of.
/// </summary>
/// <remarks>
/// A triangle of a convex mesh faces the eye only if the eye lies beyond its plane, which lies beyond the centre. An eye at
/// e from the centre sees the front of a triangle of outward normal n only if n · e is positive. The directions round the
/// centre are cut into cones, <see cref="CellsAcross"/> by <see cref="CellsAcross"/> on each side of a cube; a cone holds
/// every positive sum of its four corner rays, so when n · corner is at most 0 for all four, no eye in that cone sees the
/// triangle, and the copy for the cone shows exactly what the whole mesh shows. Narrow cones leave out most of a bevelled
/// box's edges and corners, which an octant would keep.
/// </remarks>
internal static class FacingCopies
{
    /// <summary>Cells along each edge of a side of the cube of directions.</summary>
    public const int CellsAcross = 4;

    /// <summary>How many copies a mesh can have.</summary>
    public const int Cells = 6 * CellsAcross * CellsAcross;

    /// <summary>The copy for an eye at that place, in the mesh's own space.</summary>
    public static Mesh For(Mesh mesh, Vector3 eye)
    {
        if (mesh.FacingCopiesVersion != mesh.Version)
        {
            Array.Clear(mesh.FacingCopies);
            mesh.FacingCopiesVersion = mesh.Version;
        }

        var (side, across, up) = CellOf(eye - mesh.Bounds.Center);
        var cell = (side * CellsAcross + across) * CellsAcross + up;
        return mesh.FacingCopies[cell] ??= Copy(mesh, Corners(side, across, up));
    }

    /// <summary>The side of the cube of directions that the direction leaves through (the axis times two, plus one when
    /// negative), and the cell on that side.</summary>
    private static (int Side, int Across, int Up) CellOf(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var major = direction[axis];
        if (major == 0f)
            return (0, 0, 0);

        var (u, v) = (direction[(axis + 1) % 3] / MathF.Abs(major), direction[(axis + 2) % 3] / MathF.Abs(major));
        return (axis * 2 + (major < 0f ? 1 : 0), Step(u), Step(v));

        static int Step(float along) => Math.Clamp((int)((along + 1f) / 2f * CellsAcross), 0, CellsAcross - 1);
    }

    private static Vector3[] Corners(int side, int across, int up)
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

        static float Bound(int step) => step * 2f / CellsAcross - 1f;
    }

    private static Mesh Copy(Mesh mesh, Vector3[] corners)
    {
        var positions = mesh.Positions;
        var center = mesh.Bounds.Center;
        var kept = new int[mesh.VertexCount];
        Array.Fill(kept, -1);
        var copied = new List<int>();
        var subMeshes = new List<int>[mesh.SubMeshCount];
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            subMeshes[subMesh] = [];
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]);
                var normal = Vector3.Cross(b - a, c - a);
                if (Vector3.Dot(normal, (a + b + c) / 3f - center) < 0f)
                    normal = -normal;

                if (normal != Vector3.Zero && FacesAwayFromAll(normal, corners))
                    continue;

                for (var corner = 0; corner < 3; corner++)
                {
                    ref var index = ref kept[triangles[i + corner]];
                    if (index < 0)
                    {
                        index = copied.Count;
                        copied.Add(triangles[i + corner]);
                    }

                    subMeshes[subMesh].Add(index);
                }
            }
        }

        var copy = new Mesh();
        copy.SetPositions([.. copied.Select(index => mesh.Positions[index])]);
        if (!mesh.Normals.IsEmpty)
            copy.SetNormals([.. copied.Select(index => mesh.Normals[index])]);
        if (!mesh.Uvs.IsEmpty)
            copy.SetUvs([.. copied.Select(index => mesh.Uvs[index])]);
        if (!mesh.Colors.IsEmpty)
            copy.SetColors([.. copied.Select(index => mesh.Colors[index])]);
        for (var subMesh = 0; subMesh < subMeshes.Length; subMesh++)
            copy.SetTriangles(subMeshes[subMesh].ToArray(), subMesh);

        return copy;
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
