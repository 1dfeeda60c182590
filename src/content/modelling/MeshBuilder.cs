namespace Ferrowind.Content.Modelling;

/// <summary>
/// Builds one vertex-coloured mesh out of solids; <see cref="Shapes"/> has the everyday ones. Angles are in degrees.
/// </summary>
public sealed class MeshBuilder
{
    // Faces that meet at less than about 52 degrees are shaded as one surface, which rounds a 45-degree bevel.
    private const float SmoothCosine = 0.62f;

    // Each solid darkens a little toward its foot, which stands in for the light that its neighbours keep away.
    private const float FootShade = 0.14f;

    private readonly Dictionary<Vertex, int> _indices = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _subMeshes = [[]];
    private Pen _pen = new(Matrix4x4.Identity, SubMesh: 0, IsFaceted: false);

    /// <summary>A mesh that runs its recipe when it is first drawn.</summary>
    public static Mesh Model(Action<MeshBuilder> recipe) => Mesh.Deferred(() =>
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build();
    });

    public static Mesh[] Models(params Action<MeshBuilder>[] recipes) => [.. recipes.Select(Model)];

    public MeshBuilder Transformed(Matrix4x4 matrix, Action<MeshBuilder> draw) =>
        With(_pen with { Matrix = matrix * _pen.Matrix }, draw);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => Transformed(Matrix4x4.CreateTranslation(position), draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> draw) => At(position, euler, 1f, draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, float scale, Action<MeshBuilder> draw) =>
        At(position, euler, new Vector3(scale), draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> draw) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(position),
        draw);

    /// <summary>Draws once as written and once with x negated.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw) =>
        With(_pen, draw).Transformed(Matrix4x4.CreateScale(-1f, 1f, 1f), draw);

    /// <summary>Draws copies evenly turned about an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action<MeshBuilder, int> draw)
    {
        for (var i = 0; i < count; i++)
            Transformed(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count), builder => draw(builder, i));

        return this;
    }

    /// <summary>Draws copies evenly spaced from one point to another.</summary>
    public MeshBuilder Row(Vector3 first, Vector3 last, int count, Action<MeshBuilder, int> draw)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Lerp(first, last, count == 1 ? 0.5f : i / (count - 1f)), builder => draw(builder, i));

        return this;
    }

    /// <summary>Draws with every face shaded flat, as on a gem or a rock.</summary>
    public MeshBuilder Faceted(Action<MeshBuilder> draw) => With(_pen with { IsFaceted = true }, draw);

    public MeshBuilder InSubMesh(int subMesh, Action<MeshBuilder> draw)
    {
        while (_subMeshes.Count <= subMesh)
            _subMeshes.Add([]);

        return With(_pen with { SubMesh = subMesh }, draw);
    }

    /// <summary>
    /// A skin over rings of equally many points, wound either way. The ends are capped, unless the last ring repeats the first.
    /// </summary>
    public MeshBuilder Loft(IEnumerable<IEnumerable<Vector3>> sections, Coat coat)
    {
        Vector3[][] rings = [.. sections.Select(ring => ring.Select(Place).ToArray())];
        var faces = Skin(rings, coat);

        var volume = faces.Sum(face => Vector3.Dot(face.Corners[0] - rings[0][0], face.Area));
        AddSolid(volume >= 0f ? faces : [.. faces.Select(face => new Face([.. Enumerable.Reverse(face.Corners)], face.Color))]);
        return this;
    }

    /// <summary>
    /// One flat, textured side, its corners clockwise from the one that shows the texture's <paramref name="uvFrom"/>.
    /// </summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector2 uvFrom, Vector2 uvTo)
    {
        var face = new Face([Place(a), Place(b), Place(c), Place(d)], color);
        Vector2[] uvs = [uvFrom, new(uvFrom.X, uvTo.Y), uvTo, new(uvTo.X, uvFrom.Y)];
        var isMirrored = _pen.Matrix.GetDeterminant() < 0f;
        var normal = isMirrored ? -face.Normal : face.Normal;

        AddFace(face, [.. face.Corners.Select((corner, i) => new Vertex(corner, normal, uvs[i], color))], isMirrored);
        return this;
    }

    public Mesh Build()
    {
        var mesh = new Mesh();
        mesh.SetPositions([.. _vertices.Select(vertex => vertex.Position)]);
        mesh.SetNormals([.. _vertices.Select(vertex => vertex.Normal)]);
        mesh.SetUvs([.. _vertices.Select(vertex => vertex.Uv)]);
        mesh.SetColors([.. _vertices.Select(vertex => vertex.Color)]);

        for (var i = 0; i < _subMeshes.Count; i++)
            mesh.SetTriangles([.. _subMeshes[i]], i);

        return mesh;
    }

    private static List<Face> Skin(Vector3[][] rings, Coat coat)
    {
        List<Face> faces = [];
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                faces.Add(new Face([near[i], near[next], far[next], far[i]], coat.At(band, i)));
            }
        }

        if (!rings[0].SequenceEqual(rings[^1]))
        {
            faces.Add(new Face([.. Enumerable.Reverse(rings[0])], coat.CapAt(0)));
            faces.Add(new Face(rings[^1], coat.CapAt(rings.Length - 2)));
        }

        faces.RemoveAll(face => !face.IsVisible);
        return faces;
    }

    private MeshBuilder With(Pen pen, Action<MeshBuilder> draw)
    {
        var before = _pen;
        _pen = pen;
        draw(this);
        _pen = before;
        return this;
    }

    /// <summary>Snaps to a fine grid, so that points which ought to meet compare equal.</summary>
    private Vector3 Place(Vector3 point) => Vector3.Round(Vector3.Transform(point, _pen.Matrix) * 8192f) / 8192f;

    private void AddSolid(List<Face> faces)
    {
        var facesAt = faces.SelectMany(face => face.Corners, (face, corner) => (face, corner))
            .ToLookup(x => x.corner, x => x.face);
        var bottom = facesAt.Min(group => group.Key.Y);
        var top = facesAt.Max(group => group.Key.Y);

        foreach (var face in faces)
        {
            AddFace(face, [.. face.Corners.Select(corner => new Vertex(
                corner,
                _pen.IsFaceted ? face.Normal : SmoothNormal(face, facesAt[corner]),
                new Vector2(corner.X, corner.Y - corner.Z),
                face.Color.Darker(FootShade * (top - corner.Y) / MathF.Max(top - bottom, 0.5f))))]);
        }
    }

    /// <summary>Weighted by area, so that broad faces stay flat and their bevels do the bending.</summary>
    private static Vector3 SmoothNormal(Face face, IEnumerable<Face> neighbours) => Vector3.Normalize(neighbours
        .Where(other => Vector3.Dot(other.Normal, face.Normal) > SmoothCosine)
        .Aggregate(Vector3.Zero, (sum, other) => sum + other.Area));

    private void AddFace(Face face, Vertex[] vertices, bool reversed = false)
    {
        var indices = Array.ConvertAll(vertices, IndexOf);
        foreach (var (a, b, c) in face.Triangles())
            _subMeshes[_pen.SubMesh].AddRange(indices[a], indices[reversed ? c : b], indices[reversed ? b : c]);
    }

    private int IndexOf(Vertex vertex)
    {
        if (_indices.TryAdd(vertex, _vertices.Count))
            _vertices.Add(vertex);

        return _indices[vertex];
    }

    private readonly record struct Pen(Matrix4x4 Matrix, int SubMesh, bool IsFaceted);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
}
