/*
 * Builds a smaller mesh from the triangles that pass a test. One pass over the sub-meshes picks
 * triangles and numbers their vertices anew in order of first use; the vertex data is then copied
 * in that order. The source mesh is only read.
 */
namespace Ferrowind.Engine.Rendering;

internal static class TriangleCopies
{
    /// <summary>A copy of the mesh with the triangles that the test keeps, given their corners, and only the vertices they use.</summary>
    public static Mesh Keeping(Mesh mesh, Func<Vector3, Vector3, Vector3, bool> keeps)
    {
        var positions = mesh.Positions;
        // Maps an old vertex to its new number, or −1 while it is not copied; the list below maps
        // back. If 5, 7, 9 is kept first, it becomes 0, 1, 2, and a following 7, 9, 11 becomes 1,
        // 2, 3.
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
                if (!keeps(positions[triangles[i]], positions[triangles[i + 1]], positions[triangles[i + 2]]))
                    continue;

                for (var corner = 0; corner < 3; corner++)
                {
                    // By reference, so that the number assigned below lands in the map and later
                    // triangles, in other sub-meshes too, share the vertex.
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
        // A sub-mesh that lost all its triangles is still set, so the others keep their slots.
        for (var subMesh = 0; subMesh < subMeshes.Length; subMesh++)
            copy.SetTriangles(subMeshes[subMesh].ToArray(), subMesh);

        return copy;
    }
}
