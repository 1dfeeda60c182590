using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>Triangles with clockwise front faces. Refilling a mesh reuses its memory, so it may change every step.</summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> _geometry;

    public Mesh() => _geometry = new Lazy<Geometry>(new Geometry());

    private Mesh(Func<Mesh> build) => _geometry = new Lazy<Geometry>(() => build().Data);

    /// <summary>
    /// A cheaper mesh of the same shape and sub-meshes that the draw list shows instead where this one would be small on
    /// the screen. It is chosen anew for every copy in every picture.
    /// </summary>
    public MeshStandIn? StandIn { get; set; }

    /// <summary>
    /// Whether the mesh is convex round the centre of its bounds, as a box is. The draw list then leaves out the triangles
    /// that face away from the eye before they cost anything; the renderer would cull them as back faces anyway.
    /// </summary>
    public bool IsConvex { get; set; }

    /// <summary>
    /// Whether the mesh keeps its shape and is drawn from ever new places, as a building is. The draw list then leaves out
    /// the triangles that face away from the eye as it does for a convex mesh, with coarser cones of directions, and keeps
    /// every triangle that has the centre of the bounds in front of it. Copies of a mesh drawn many times over, seen from
    /// different sides, no longer share a batch, which may cost what the vertices save.
    /// </summary>
    public bool KeepsItsShape { get; set; }

    /// <summary>
    /// Whether the eye sees the mesh from few places in the mesh's own space, as the camera that follows the vehicle sees
    /// its body. The draw list then keeps a copy for each region of such places without the triangles that face away
    /// from all of it, which leaves out more than <see cref="KeepsItsShape"/> does. A mesh drawn with a double-sided
    /// material is always drawn whole.
    /// </summary>
    public bool IsSeenFromFewPlaces { get; set; }

    /// <summary>The copies of a mesh seen from few places for eyes in each region round it, made when first needed.</summary>
    internal Mesh?[] EyeCopies => field ??= new Mesh?[Rendering.EyeCopies.Regions];

    /// <summary>The version that the eye copies were made from.</summary>
    internal int EyeCopiesVersion { get; set; }

    /// <summary>The copies for eyes in each cone of directions round the centre, made when first needed.</summary>
    internal Mesh?[] FacingCopies => field ??= new Mesh?[Rendering.FacingCopies.CellsOf(this)];

    /// <summary>The version that the facing copies were made from.</summary>
    internal int FacingCopiesVersion { get; set; }

    /// <summary>Rises with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public bool IsReleased { get; private set; }

    public int VertexCount => Data.Positions.Count;

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(Data.Positions);

    /// <summary>One for each position, or none.</summary>
    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(Data.Normals);

    /// <summary>One for each position, or none.</summary>
    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(Data.Uvs);

    /// <summary>One for each position, or none, which stands for white.</summary>
    public ReadOnlySpan<Color> Colors => CollectionsMarshal.AsSpan(Data.Colors);

    /// <summary>The box around the positions.</summary>
    public Bounds Bounds => Data.Bounds;

    /// <summary>How many triangle lists the mesh has; each is drawn with a material of its own.</summary>
    public int SubMeshCount => Data.SubMeshes.Count;

    private Geometry Data => _geometry.Value;

    /// <summary>A mesh that is built when first read. Any number of threads may share it, as long as none changes it.</summary>
    public static Mesh Deferred(Func<Mesh> build) => new(build);

    /// <summary>
    /// Starts to build a deferred mesh on a worker thread, so that the first picture to show it need not stop for it. Reading
    /// it before the worker is done waits for the worker.
    /// </summary>
    public Mesh Prepared()
    {
        if (!_geometry.IsValueCreated)
            _ = Task.Run(() => _geometry.Value);

        return this;
    }

    /// <summary>Joins placed meshes into a new one. Sub-meshes of equal index are merged.</summary>
    public static Mesh Combine(params ReadOnlySpan<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var combined = new Mesh();
        foreach (var (mesh, placement) in parts)
            combined.Append(mesh, placement);

        return combined;
    }

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> GetTriangles(int subMesh = 0) => CollectionsMarshal.AsSpan(Data.SubMeshes[subMesh]);

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        Replace(Data.Positions, positions);

        var bounds = positions.IsEmpty ? default : new Bounds(positions[0], positions[0]);
        foreach (var position in positions)
            bounds = bounds.Including(position);

        Data.Bounds = bounds;
    }

    public void SetNormals(ReadOnlySpan<Vector3> normals) => Replace(Data.Normals, normals);

    public void SetUvs(ReadOnlySpan<Vector2> uvs) => Replace(Data.Uvs, uvs);

    public void SetColors(ReadOnlySpan<Color> colors) => Replace(Data.Colors, colors);

    /// <summary>Sets the triangles of one sub-mesh, adding sub-meshes up to that index.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh = 0) => Replace(Data.SubMesh(subMesh), indices);

    /// <summary>Adds a placed copy of another mesh. What that mesh lacks is filled in: up, (0, 0) and white.</summary>
    public void Append(Mesh other, in Matrix4x4 placement)
    {
        var data = Data;
        var first = VertexCount;
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);

        for (var i = 0; i < other.VertexCount; i++)
        {
            var position = Vector3.Transform(other.Positions[i], placement);
            var normal = other.Normals.IsEmpty ? Vector3.UnitY : other.Normals[i];
            data.Bounds = first + i == 0 ? new Bounds(position, position) : data.Bounds.Including(position);
            data.Positions.Add(position);
            data.Normals.Add(UnitOrUp(Vector3.TransformNormal(normal, normalMatrix)));
            data.Uvs.Add(other.Uvs.IsEmpty ? Vector2.Zero : other.Uvs[i]);
            data.Colors.Add(other.Colors.IsEmpty ? Color.White : other.Colors[i]);
        }

        // A mirroring placement would turn the triangles inside out.
        var (second, third) = placement.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var subMesh = 0; subMesh < other.SubMeshCount; subMesh++)
        {
            var source = other.GetTriangles(subMesh);
            var target = data.SubMesh(subMesh);
            for (var i = 0; i < source.Length; i += 3)
                target.AddRange(first + source[i], first + source[i + second], first + source[i + third]);
        }

        Version++;
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that use it.</summary>
    public void RecalculateNormals()
    {
        var positions = Positions;
        CollectionsMarshal.SetCount(Data.Normals, positions.Length);
        var normals = CollectionsMarshal.AsSpan(Data.Normals);
        normals.Clear();

        foreach (var indices in Data.SubMeshes)
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        foreach (ref var normal in normals)
            normal = UnitOrUp(normal);

        Version++;
    }

    /// <summary>Empties the mesh; its sub-meshes stay, without triangles.</summary>
    public void Clear()
    {
        SetPositions([]);
        SetNormals([]);
        SetUvs([]);
        SetColors([]);

        foreach (var indices in Data.SubMeshes)
            indices.Clear();
    }

    /// <summary>Empties the mesh for good, and tells the renderer to free its copy.</summary>
    public void Release()
    {
        Clear();
        IsReleased = true;
    }

    private static Vector3 UnitOrUp(Vector3 vector) => vector.LengthSquared() > 0f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private void Replace<T>(List<T> list, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
        Version++;
    }

    private sealed class Geometry
    {
        public List<Vector3> Positions { get; } = [];

        public List<Vector3> Normals { get; } = [];

        public List<Vector2> Uvs { get; } = [];

        public List<Color> Colors { get; } = [];

        public List<List<int>> SubMeshes { get; } = [[]];

        public Bounds Bounds { get; set; }

        public List<int> SubMesh(int index)
        {
            while (SubMeshes.Count <= index)
                SubMeshes.Add([]);

            return SubMeshes[index];
        }
    }
}
