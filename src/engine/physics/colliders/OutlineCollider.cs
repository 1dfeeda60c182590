namespace Ferrowind.Engine.Physics;

/// <summary>
/// A piece of ground of any outline: the footprint of a mesh's triangles, as tall as the mesh. Box queries and triggers are exact
/// against it; a falling body lands on the box around it.
/// </summary>
public sealed class OutlineCollider : Collider
{
    private readonly List<Vector3> _corners = [];
    private Bounds _localBounds;

    /// <summary>Copies the shape from a mesh's vertices and its indices, three for each triangle.</summary>
    public void SetShape(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        _corners.Clear();
        _localBounds = triangles.IsEmpty ? default : Bounds.Around(vertices[triangles[0]], Vector3.Zero);
        foreach (var index in triangles)
        {
            _corners.Add(vertices[index]);
            _localBounds = _localBounds.Including(vertices[index]);
        }

        NoteChange();
    }

    internal override bool Overlaps(in RoundedBox box)
    {
        var (min, max) = Sample.Box.Bounds;
        for (var i = 0; i < _corners.Count; i += 3)
        {
            if (box.Overlaps(new Prism(Footprint(i), Footprint(i + 1), Footprint(i + 2), min.Y, max.Y)))
                return true;
        }

        return false;
    }

    private protected override RoundedBox Measure() => InWorld(_localBounds.Center, _localBounds.Extents * Scale);

    private Vector2 Footprint(int corner) => Transform.TransformPoint(_corners[corner]).XZ;
}
