using System.Runtime.InteropServices;

namespace Ferrowind.Game.Cutting;

/// <summary>
/// The mesh of a strip that is pushed out of a slot at the origin, ring by ring. A ring has its four corners twice, so that
/// the strip's two broad faces and its two edges get normals of their own.
/// </summary>
public sealed class SpiralStrip
{
    private const float TextureLengthPerRing = 0.1f;

    private static readonly Vector3 EndCapNormal = new(-10f, 0f, 0f);

    /// <summary>The strip's edges run from light to dark across its thickness, which draws the spiral on the roll's ends.</summary>
    private static readonly (Color Outer, Color Inner) EdgeShades = (new(1.9f, 1.8f, 1.6f), new(0.25f, 0.2f, 0.3f));

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [3, 0, 2, 3, 1, 0];
    private readonly float _thickness;
    private float _uvY;

    public SpiralStrip(float left, float right, float thickness)
    {
        _thickness = thickness;
        AddRing(left, right);
        _uvs.AddRange(_vertices.Select(vertex => vertex.XZ));
        UpdateMesh();
    }

    public Mesh Mesh { get; } = new();

    /// <summary>Indices of the faces between two rings, counted from the new ring's first vertex.</summary>
    private static ReadOnlySpan<int> Joint => [0, -7, 1, 0, -8, -7, 2, 3, -5, 2, -5, -6, 4, 6, -2, -2, -4, 4, 5, -3, -1, -1, 7, 5];

    private static ReadOnlySpan<int> EndCap => [3, 2, 1, 2, 0, 1];

    private static ReadOnlySpan<float> RingUs => [1f, 0f, 0f, 1f, 0f, 1f, 0f, 1f];

    /// <summary>Moves what there is of the strip away from the slot, and joins a new ring to it.</summary>
    public void Extrude(in Matrix4x4 advance, float left, float right)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
            vertex = Vector3.Transform(vertex, advance);

        AddTriangles(Joint);
        AddRing(left, right);
        foreach (var u in RingUs)
            _uvs.Add(new Vector2(u, _uvY));

        _uvY += TextureLengthPerRing;
        UpdateMesh();
    }

    /// <summary>Sends all further triangles to a new sub-mesh.</summary>
    public void AddSubMesh()
    {
        _triangles.Clear();
        Mesh.SetTriangles([], Mesh.SubMeshCount);
    }

    public void Close(float left, float right)
    {
        AddTriangles(EndCap);
        AddCorners(left, right, (Color.White, Color.White));
        _uvs.AddRange(Vector2.UnitY, Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);

        SetGeometry();
        Mesh.SetNormals([.. Mesh.Normals, EndCapNormal, EndCapNormal, EndCapNormal, EndCapNormal]);
    }

    private void AddTriangles(ReadOnlySpan<int> offsets)
    {
        foreach (var offset in offsets)
            _triangles.Add(_vertices.Count + offset);
    }

    private void AddRing(float left, float right)
    {
        AddCorners(left, right, (Color.White, Color.White));
        AddCorners(left, right, EdgeShades);
    }

    private void AddCorners(float left, float right, (Color Outer, Color Inner) shades)
    {
        _vertices.AddRange(new(left, 0f, 0f), new(right, 0f, 0f), new(left, 0f, _thickness), new(right, 0f, _thickness));
        _colors.AddRange(shades.Outer, shades.Outer, shades.Inner, shades.Inner);
    }

    private void UpdateMesh()
    {
        SetGeometry();
        Mesh.RecalculateNormals();
    }

    private void SetGeometry()
    {
        Mesh.SetPositions(CollectionsMarshal.AsSpan(_vertices));
        Mesh.SetUvs(CollectionsMarshal.AsSpan(_uvs));
        Mesh.SetColors(CollectionsMarshal.AsSpan(_colors));
        Mesh.SetTriangles(CollectionsMarshal.AsSpan(_triangles), Mesh.SubMeshCount - 1);
    }
}
