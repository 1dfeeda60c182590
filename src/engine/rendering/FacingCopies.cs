namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Copies of a convex mesh without the triangles that no eye in one octant round its centre can see the front of.
/// </summary>
/// <remarks>
/// A triangle of a convex mesh faces the eye only if the eye lies beyond its plane, which lies beyond the centre. An eye at
/// e from the centre sees the front of a triangle of outward normal n only if n · e is positive, and when every component
/// of n points against the octant of e, it is not. So a copy for that octant shows exactly what the whole mesh shows.
/// </remarks>
internal static class FacingCopies
{
    /// <summary>The copy for an eye at that place, in the mesh's own space.</summary>
    public static Mesh For(Mesh mesh, Vector3 eye)
    {
        if (mesh.FacingCopiesVersion != mesh.Version)
        {
            Array.Clear(mesh.FacingCopies);
            mesh.FacingCopiesVersion = mesh.Version;
        }

        var fromCenter = eye - mesh.Bounds.Center;
        var octant = (fromCenter.X > 0f ? 1 : 0) | (fromCenter.Y > 0f ? 2 : 0) | (fromCenter.Z > 0f ? 4 : 0);
        return mesh.FacingCopies[octant] ??= Copy(mesh, new Vector3((octant & 1) * 2 - 1, (octant >> 1 & 1) * 2 - 1, (octant >> 2 & 1) * 2 - 1));
    }

    private static Mesh Copy(Mesh mesh, Vector3 octant)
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

                if (normal * octant is { X: <= 0f, Y: <= 0f, Z: <= 0f } && normal != Vector3.Zero)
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
}
