/*
 * Turns a row of points from a subclass into a flat strip of triangles and hands it to the draw
 * list. Submit walks the points in order and gives the nested strip a sideways offset, a running
 * length and a colour for each. The strip turns each point into two vertices and joins them to the
 * pair before. Its lists and mesh are made on the first drawing and refilled on each later one.
 */
using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>A band through points in the world. Its texture's x runs along it, once per unit of length, and its y across.</summary>
public abstract class Ribbon : Renderer
{
    private Strip? _strip;

    public float Width { get; set; } = 0.5f;

    /// <summary>Whether the band lies level, like a mark on the ground, rather than facing the camera.</summary>
    public bool LiesFlat { get; set; } = true;

    public override void Submit(DrawList list)
    {
        if (PointCount < 2 || SharedMaterial is not { } material)
            return;

        _strip ??= new Strip();
        _strip.Clear();

        // The side is the cross product of this and the direction of travel: with up and a path
        // along +z it is +x.
        var facing = LiesFlat ? Vector3.Up : -list.View.Forward;
        var length = 0f;
        for (var i = 0; i < PointCount; i++)
        {
            // At either end the missing neighbour is the point itself, so the first step adds no
            // length and the direction comes from the one neighbour there is.
            var (point, previous, next) = (PointAt(i), PointAt(Math.Max(i - 1, 0)), PointAt(Math.Min(i + 1, PointCount - 1)));
            length += Vector3.Distance(previous, point);
            _strip.Add(point, Vector3.Cross(facing, next - previous).Normalized * (Width / 2f), length, ColorAt(i));
        }

        list.Add(_strip.ToMesh(), 0, material, Matrix4x4.Identity, Color.White);
    }

    private protected abstract int PointCount { get; }

    private protected abstract Vector3 PointAt(int index);

    private protected virtual Color ColorAt(int index) => Color.White;

    private sealed class Strip
    {
        private readonly Mesh _mesh = new();
        private readonly List<Vector3> _positions = [];
        private readonly List<Vector2> _uvs = [];
        private readonly List<Color> _colors = [];
        private readonly List<int> _triangles = [];

        public void Clear()
        {
            _positions.Clear();
            _uvs.Clear();
            _colors.Clear();
            _triangles.Clear();
        }

        public void Add(Vector3 point, Vector3 right, float length, Color color)
        {
            // The count is read before the new pair goes in. With 2 vertices present, the
            // triangles are 0, 2, 3 and 0, 3, 1, so each pair must keep its order: minus side
            // first, then plus side.
            if (_positions.Count is var count and > 0)
                _triangles.AddRange(count - 2, count, count + 1, count - 2, count + 1, count - 1);

            _positions.AddRange(point - right, point + right);
            _uvs.AddRange(new Vector2(length, 1f), new Vector2(length, 0f));
            _colors.AddRange(color, color);
        }

        /// <summary>
        /// Hands out the same mesh each time, so a later call also changes what an earlier one
        /// returned.
        /// </summary>
        public Mesh ToMesh()
        {
            _mesh.SetPositions(CollectionsMarshal.AsSpan(_positions));
            _mesh.SetUvs(CollectionsMarshal.AsSpan(_uvs));
            _mesh.SetColors(CollectionsMarshal.AsSpan(_colors));
            _mesh.SetTriangles(CollectionsMarshal.AsSpan(_triangles));
            return _mesh;
        }
    }
}
