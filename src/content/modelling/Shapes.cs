namespace Ferrowind.Content.Modelling;

/// <summary>The solids that models are made of. A bevel of 0 gives sharp edges and the fewest triangles.</summary>
public static class Shapes
{
    private const float DefaultBevel = 0.05f;
    private const int DefaultSides = 12;

    extension(MeshBuilder builder)
    {
        public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = DefaultBevel) =>
            builder.Taper(center, size, size.XZ, color, bevel);

        /// <summary>A sharp box, for details too small to show a bevel.</summary>
        public MeshBuilder Block(Vector3 center, Vector3 size, Color color) => builder.Box(center, size, color, 0f);

        /// <summary>A box whose top has a size of its own, and is shifted along z by <paramref name="lean"/>.</summary>
        public MeshBuilder Taper(Vector3 center, Vector3 size, Vector2 top, Color color, float bevel = DefaultBevel,
            float lean = 0f)
        {
            bevel = MathF.Min(bevel, 0.4f * ((float[])[size.X, size.Y, size.Z, top.X, top.Y]).Min());
            var rise = bevel / size.Y;
            return builder.Loft([Ring(0f, bevel), Ring(rise, 0f), Ring(1f - rise, 0f), Ring(1f, bevel)], color);

            IEnumerable<Vector3> Ring(float share, float inset)
            {
                var half = Vector2.Lerp(size.XZ, top, share) / 2f;
                var (outer, inner) = (half - new Vector2(inset), half - new Vector2(bevel));
                Vector2[] side = [new(inner.X, outer.Y), new(outer.X, inner.Y), new(outer.X, -inner.Y), new(inner.X, -outer.Y)];

                return side.Concat(side.Select(point => -point))
                    .Select(point => center + new Vector3(point.X, (share - 0.5f) * size.Y, point.Y + lean * share));
            }
        }

        /// <summary>A square bar between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color, float bevel = 0f) => builder.Transformed(
            Upright(Vector3.Lerp(from, to, 0.5f), to - from),
            b => b.Box(Vector3.Zero, new(thickness, Vector3.Distance(from, to), thickness), color, bevel));

        /// <summary>An outline in (x, y), seen from the front, given depth along z.</summary>
        public MeshBuilder Extrude(Vector3 center, Vector2[] outline, float depth, Coat coat, float bevel = 0f) =>
            builder.Prism(outline, depth, coat, bevel, (point, z) => center + new Vector3(point.X, point.Y, z));

        /// <summary>An outline in (z, y), seen from the side, given width along x.</summary>
        public MeshBuilder Profile(Vector3 center, Vector2[] outline, float width, Coat coat, float bevel = 0f) =>
            builder.Prism(outline, width, coat, bevel, (point, x) => center + new Vector3(x, point.Y, point.X));

        /// <summary>An outline in (x, z), seen from above, given height along y.</summary>
        public MeshBuilder Slab(Vector3 center, Vector2[] outline, float height, Coat coat, float bevel = 0f) =>
            builder.Prism(outline, height, coat, bevel, (point, y) => center + point.AtHeight(y));

        /// <summary>Turns a profile of (radius, height) points about the vertical through <paramref name="foot"/>.</summary>
        public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, Coat coat, int sides = DefaultSides) =>
            builder.Loft(profile.Select(point => Outlines.Circle(point.X, sides).Select(rim => foot + rim.AtHeight(point.Y))),
                coat);

        /// <summary>Turns a profile of (radius, distance) points about any axis.</summary>
        public MeshBuilder Lathe(Vector3 foot, Vector3 axis, Vector2[] profile, Coat coat, int sides = DefaultSides) =>
            builder.Transformed(Upright(foot, axis), b => b.Lathe(Vector3.Zero, profile, coat, sides));

        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Coat coat, int sides = DefaultSides, float bevel = 0f)
        {
            var length = Vector3.Distance(from, to);
            Vector2[] profile =
                [new(radius - bevel, 0f), new(radius, bevel), new(radius, length - bevel), new(radius - bevel, length)];
            return builder.Lathe(from, to - from, profile, coat, sides);
        }

        public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Coat coat, int sides = 8, float tipRadius = 0f) =>
            builder.Lathe(foot, tip - foot, [new(radius, 0f), new(tipRadius, Vector3.Distance(foot, tip))], coat, sides);

        public MeshBuilder Sphere(Vector3 center, float radius, Coat coat, int sides = 10) =>
            builder.Ellipsoid(center, new Vector3(radius), coat, sides);

        public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, Coat coat, int sides = DefaultSides) => builder.At(
            center, Vector3.Zero, radii, b =>
                b.Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1f, -90f, 90f, sides / 2 + 1), coat, sides));

        /// <summary>The upper half of an ellipsoid.</summary>
        public MeshBuilder Dome(Vector3 foot, Vector3 radii, Coat coat, int sides = DefaultSides) => builder.At(
            foot, Vector3.Zero, radii, b =>
                b.Lathe(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1f, 0f, 90f, sides / 4 + 1), coat, sides));

        public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float tubeRadius, Coat coat, int sides = 16) =>
            builder.Lathe(center, axis, Outlines.Arc(new Vector2(radius, 0f), tubeRadius, 0f, 360f, 8), coat, sides);

        /// <summary>A round pipe through the points, narrowing to <paramref name="endRadius"/> where one is given.</summary>
        public MeshBuilder Tube(Vector3[] path, float radius, Coat coat, int sides = 8, float? endRadius = null)
        {
            List<Vector3[]> rings = [];
            var across = Upright(Vector3.Zero, path[1] - path[0]).X.AsVector3();

            for (var i = 0; i < path.Length; i++)
            {
                var point = path[i];
                var before = (point - path[Math.Max(i - 1, 0)]).Normalized;
                var after = (path[Math.Min(i + 1, path.Length - 1)] - point).Normalized;
                var along = (before + after).Normalized;

                // Each ring inherits the last one's sideways direction, or the pipe would twist.
                across = (across - along * Vector3.Dot(across, along)).Normalized;
                var over = Vector3.Cross(along, across);
                var ringRadius = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
                rings.Add([.. Outlines.Circle(ringRadius, sides).Select(rim => point + across * rim.X + over * rim.Y)]);
            }

            return builder.Loft(rings, coat);
        }

        private MeshBuilder Prism(Vector2[] outline, float depth, Coat coat, float bevel, Func<Vector2, float, Vector3> place)
        {
            var cap = Outlines.Inset(outline, bevel);
            var half = depth / 2f;
            (Vector2[] Points, float Offset)[] rings =
                [(cap, -half), (outline, bevel - half), (outline, half - bevel), (cap, half)];
            return builder.Loft(rings.Select(ring => ring.Points.Select(point => place(point, ring.Offset))), coat);
        }
    }

    /// <summary>A frame at a point whose y runs along the axis, and whose x stays level.</summary>
    private static Matrix4x4 Upright(Vector3 origin, Vector3 axis)
    {
        var y = Vector3.Normalize(axis);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        return Matrix4x4.CreateWorld(origin, Vector3.Cross(y, x), y);
    }
}
