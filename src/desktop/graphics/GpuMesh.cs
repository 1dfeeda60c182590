/*
 * Holds a mesh in one vertex array with a vertex and an index buffer, and draws its sub-meshes
 * many times over from a list of instances. Fill packs the mesh into pooled arrays with Pack, then
 * Upload sends them on and describes their layout. Draw reads what the last Fill left in
 * _isIndexed and _subMeshes, so a changed mesh has to be filled again before it is drawn. The
 * instances stay in the caller's buffer, which Draw connects to the vertex array for each batch.
 */
using System.Buffers;
using Raylib_cs;

namespace Ferrowind.Desktop.Graphics;

/// <summary>A mesh in video memory, in the layout of "mesh.glsl".</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 3 are the members of Vertex, and 4 to 7 are the four Vector4 rows that Draw
    /// reads from an Instance.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 4;

    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _indices = new(holdsIndices: true);
    /// <summary>
    /// First and Count are measured in triangle corners. Vertices is only the cost that Draw
    /// reports.
    /// </summary>
    private readonly List<(int First, int Count, int Vertices)> _subMeshes = [];
    private bool _isIndexed;

    public GpuMesh(Mesh mesh)
    {
        Fill(mesh);
        // Divisors and enabled attributes belong to the bound vertex array. Fill has just bound
        // it, so this loop must follow, and later fills need not repeat it. Divisor 1 steps once
        // per instance instead of once per vertex.
        for (var i = 0u; i < FirstInstanceAttribute + InstanceAttributes; i++)
        {
            Rlgl.EnableVertexAttribute(i);
            Rlgl.SetVertexAttributeDivisor(i, i < FirstInstanceAttribute ? 0 : 1);
        }
    }

    /// <summary>Raylib's indices have 16 bits, so a larger mesh is stored with three vertices for each triangle.</summary>
    public void Fill(Mesh mesh)
    {
        _isIndexed = mesh.VertexCount <= ushort.MaxValue;
        _subMeshes.Clear();
        var corners = 0;
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            var triangles = mesh.GetTriangles(i);
            _subMeshes.Add((corners, triangles.Length, _isIndexed ? VerticesOf(triangles, mesh.VertexCount) : triangles.Length));
            corners += triangles.Length;
        }

        // Without indices, two triangles that share an edge take 6 vertices instead of 4.
        var vertexCount = _isIndexed ? mesh.VertexCount : corners;
        var vertices = ArrayPool<Vertex>.Shared.Rent(vertexCount);
        var indices = ArrayPool<ushort>.Shared.Rent(corners);
        Pack(mesh, vertices, indices);
        // Rented arrays can be longer than asked for, so only the filled part is sent.
        Upload(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, _isIndexed ? corners : 0));
        ArrayPool<Vertex>.Shared.Return(vertices);
        ArrayPool<ushort>.Shared.Return(indices);
    }

    /// <returns>The vertices that the batch submits.</returns>
    public int Draw(in Batch batch, GpuBuffer instances)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.EnableVertexBuffer(instances.Id);
        for (var i = 0; i < InstanceAttributes; i++)
        {
            // The draw calls take no first instance, so the attributes themselves start at the
            // batch: for First 3, row 2 begins 32 bytes into the fourth instance.
            var offset = batch.First * sizeof(Instance) + i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + (uint)i, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
        }

        var (first, count, vertices) = _subMeshes[batch.Key.SubMesh];
        if (_isIndexed)
            Rlgl.DrawVertexArrayElementsInstanced(first, count, null, batch.Count);
        else
            Rlgl.DrawVertexArrayInstanced(first, count, batch.Count);

        return vertices * batch.Count;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        _vertices.Dispose();
        _indices.Dispose();
    }

    private static int VerticesOf(ReadOnlySpan<int> triangles, int vertexCount)
    {
        var used = ArrayPool<bool>.Shared.Rent(vertexCount);
        // A rented array may still hold the marks of an earlier use. With clean ones, the corners
        // 0, 1, 2, 2, 1, 3 count as 4 vertices.
        Array.Clear(used, 0, vertexCount);
        var count = 0;
        foreach (var index in triangles)
        {
            count += used[index] ? 0 : 1;
            used[index] = true;
        }

        ArrayPool<bool>.Shared.Return(used);
        return count;
    }

    private void Pack(Mesh mesh, Span<Vertex> vertices, Span<ushort> indices)
    {
        for (var i = 0; _isIndexed && i < mesh.VertexCount; i++)
            vertices[i] = Vertex.Of(mesh, i);

        var corner = 0;
        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            foreach (var index in mesh.GetTriangles(subMesh))
            {
                if (_isIndexed)
                    indices[corner++] = (ushort)index;
                else
                    vertices[corner++] = Vertex.Of(mesh, index);
            }
        }
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(_vertexArray);
        // The index buffer's binding is part of the vertex array, which must therefore be bound
        // first. The attribute calls below record the bound vertex buffer, so that one is filled
        // last.
        _indices.Fill(indices);
        _vertices.Fill(vertices);

        var (attribute, offset) = (0u, 0);
        foreach (var floats in Vertex.Layout)
        {
            Rlgl.SetVertexAttribute(attribute++, floats, Rlgl.FLOAT, false, sizeof(Vertex), offset);
            // The four members start at bytes 0, 12, 24 and 32.
            offset += floats * sizeof(float);
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
    {
        /// <summary>The number of floats in each member.</summary>
        public static ReadOnlySpan<int> Layout => [3, 3, 2, 4];

        public static Vertex Of(Mesh mesh, int index) => new(
            mesh.Positions[index],
            index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.UnitY,
            index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero,
            index < mesh.Colors.Length ? mesh.Colors[index] : Color.White);
    }
}
