namespace Ferrowind.Content.World;

/// <summary>The open sea, and the foam where it meets a shore.</summary>
public static class Sea
{
    private const float Size = 1400f;
    private const float FoamLift = 0.03f;
    private const float CornerStep = 20f;

    /// <summary>Water as far as a camera sees, at the given height.</summary>
    public static SceneObject Water(float level)
    {
        var sea = new SceneObject("Sea");
        sea.Transform.LocalPosition = Vector3.Up * level;
        sea.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        sea.Transform.LocalScale = new Vector3(Size, Size, 1f);
        sea.AddMesh(Primitives.Quad, new Material { Name = "Water", Shading = Shading.Water, Color = Color.Hex(0x1FC3DC) });
        return sea;
    }

    /// <summary>Shallows and lapping foam outside a closed outline (x and z, wound either way) at the water line.</summary>
    public static SceneObject Foam(IReadOnlyList<Vector2> shore, float level, float width = 4f)
    {
        var foam = new SceneObject("Foam");
        foam.Transform.LocalPosition = Vector3.Up * (level + FoamLift);

        var material = new Material
        {
            Name = "Foam",
            Shading = Shading.Foam,
            Blending = Blending.Transparent,
            Color = Color.Hex(0x8CF5E4),
            IsDoubleSided = true,
            Order = -2,
        };
        foam.AddMesh(Mesh.Deferred(() => Ring(shore, width)), material);
        return foam;
    }

    private static Mesh Ring(IReadOnlyList<Vector2> shore, float width)
    {
        var spokes = Spokes(shore).ToArray();
        var tips = Untangled([.. spokes.Select(spoke => spoke.Foot + spoke.Out * width)], shore, width);
        var ring = new Mesh();
        ring.SetPositions([.. spokes.SelectMany((spoke, i) => new[] { spoke.Foot.AtHeight(0f), tips[i].AtHeight(0f) })]);
        ring.SetColors([.. spokes.SelectMany(_ => new[] { Color.White, Color.White.WithAlpha(0f) })]);
        int[] quad = [0, 1, 3, 0, 3, 2];
        ring.SetTriangles([.. spokes.SelectMany((_, i) => quad.Select(corner => (2 * i + corner) % ring.VertexCount))]);
        return ring;
    }

    /// <summary>
    /// In a bay the spokes cross, and foam would lie on foam: tips that come too near the shore join the nearest free one.
    /// </summary>
    private static Vector2[] Untangled(Vector2[] tips, IReadOnlyList<Vector2> shore, float width)
    {
        var free = Enumerable.Range(0, tips.Length)
            .Where(i => shore.All(point => Vector2.Distance(point, tips[i]) > width * 0.99f))
            .ToArray();
        return [.. tips.Select((_, i) => tips[free.MinBy(other => StepsRound(Math.Abs(other - i)))])];

        int StepsRound(int apart) => Math.Min(apart, tips.Length - apart);
    }

    /// <summary>Lines from the shore to the open sea: a fan of them round a headland, and one mitred line in a bay.</summary>
    private static IEnumerable<(Vector2 Foot, Vector2 Out)> Spokes(IReadOnlyList<Vector2> shore)
    {
        var winding = MathF.Sign(shore.Select((point, i) => Vector2.Cross(point, shore[(i + 1) % shore.Count])).Sum());
        for (var i = 0; i < shore.Count; i++)
        {
            var before = Outward(shore[i] - shore[(i + shore.Count - 1) % shore.Count], winding);
            var after = Outward(shore[(i + 1) % shore.Count] - shore[i], winding);
            var turn = MathF.Atan2(Vector2.Cross(before, after), Vector2.Dot(before, after));
            var steps = (int)(float.RadiansToDegrees(turn * winding) / CornerStep);
            if (steps < 1)
            {
                yield return (shore[i], (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.5f));
                continue;
            }

            for (var step = 0; step <= steps; step++)
                yield return (shore[i], Vector2.Transform(before, Matrix3x2.CreateRotation(turn * step / steps)));
        }
    }

    private static Vector2 Outward(Vector2 edge, int winding) => new Vector2(edge.Y, -edge.X).Normalized * winding;
}
