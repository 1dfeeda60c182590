using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>Coarser copies of a mesh, for when it is small on screen.</summary>
public static class MeshClustering
{
    extension(Mesh mesh)
    {
        /// <summary>
        /// A copy in which the vertices of one colour and of nearly one facing within each cube of a grid become one, with
        /// their mean position, normal, texture coordinates and colour; triangles that shrink to a line or a point go, and so
        /// do repeats. Nothing moves by more than a cube's diagonal, and seen from so far that a cube is a pixel or two, the
        /// copy looks as the mesh does.
        /// </summary>
        /// <param name="colorStep">
        /// Colours that differ by this much in a channel stay apart, so that painted bands keep their edges; those nearer
        /// may be joined, as the shades of one paint are.
        /// </param>
        /// <param name="creaseCosine">
        /// Vertices whose normals meet at a smaller cosine stay apart, so that a hard edge stays hard and a facet flat; at -1
        /// every facing is joined.
        /// </param>
        public Mesh Clustered(float cellSize, float colorStep, float creaseCosine = -1f)
        {
            var cells = new Dictionary<(int X, int Y, int Z, int R, int G, int B, int A), int>();
            var sums = new List<Cluster>();
            var clusterOf = new int[mesh.VertexCount];
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var position = mesh.Positions[i];
                var normal = mesh.Normals.IsEmpty ? Vector3.UnitY : mesh.Normals[i];
                var color = mesh.Colors.IsEmpty ? Color.White : mesh.Colors[i];
                var (cell, paint) = (position / cellSize, new Vector4(color.R, color.G, color.B, color.A) / colorStep);
                var key = (Step(cell.X), Step(cell.Y), Step(cell.Z), Step(paint.X), Step(paint.Y), Step(paint.Z), Step(paint.W));

                // The clusters of one cell are chained, the newest first; a vertex joins the first that faces its way.
                ref var newest = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out var exists);
                var cluster = exists ? newest : -1;
                while (cluster >= 0 && creaseCosine > -1f && Vector3.Dot(sums[cluster].Facing, normal) < creaseCosine)
                    cluster = sums[cluster].Older;

                if (cluster < 0)
                {
                    cluster = sums.Count;
                    sums.Add(new Cluster(normal, exists ? newest : -1));
                    newest = cluster;
                }

                sums[cluster] = sums[cluster].With(position, normal, mesh.Uvs.IsEmpty ? Vector2.Zero : mesh.Uvs[i], color);
                clusterOf[i] = cluster;
            }

            var coarse = new Mesh();
            coarse.SetPositions([.. sums.Select(sum => sum.Position / sum.Count)]);
            coarse.SetNormals([.. sums.Select(sum => sum.Normal.LengthSquared() > 0f ? Vector3.Normalize(sum.Normal) : Vector3.UnitY)]);
            coarse.SetUvs([.. sums.Select(sum => sum.Uv / sum.Count)]);
            coarse.SetColors([.. sums.Select(sum => sum.Color / sum.Count).Select(mean => new Color(mean.X, mean.Y, mean.Z, mean.W))]);
            for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
                coarse.SetTriangles([.. Surviving(mesh.GetTriangles(subMesh).ToArray(), clusterOf)], subMesh);

            return coarse;
        }
    }

    private static int Step(float value) => (int)MathF.Floor(value);

    /// <param name="Facing">The normal of the first vertex, which those that join must be near.</param>
    /// <param name="Older">The cluster of the same cell made before this one, or -1.</param>
    private readonly record struct Cluster(Vector3 Facing, int Older)
    {
        public Vector3 Position { get; init; }

        public Vector3 Normal { get; init; }

        public Vector2 Uv { get; init; }

        public Vector4 Color { get; init; }

        public int Count { get; init; }

        public Cluster With(Vector3 position, Vector3 normal, Vector2 uv, Color color) => this with
        {
            Position = Position + position,
            Normal = Normal + normal,
            Uv = Uv + uv,
            Color = Color + new Vector4(color.R, color.G, color.B, color.A),
            Count = Count + 1,
        };
    }

    private static IEnumerable<int> Surviving(int[] triangles, int[] clusterOf)
    {
        var kept = new HashSet<(int, int, int)>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[triangles[i]], clusterOf[triangles[i + 1]], clusterOf[triangles[i + 2]]);

            // A triangle is the same whichever corner it starts from, as long as the winding stays.
            var first = Math.Min(a, Math.Min(b, c));
            var turned = first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b);
            if (a != b && b != c && c != a && kept.Add(turned))
            {
                yield return a;
                yield return b;
                yield return c;
            }
        }
    }
}
