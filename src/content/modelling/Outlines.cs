namespace Ferrowind.Content.Modelling;

/// <summary>Flat closed outlines to extrude, and what extruding needs to know about them.</summary>
public static class Outlines
{
    /// <summary>The point at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180f);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>Points from one angle to another, both included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Polar(float.Lerp(from, to, (float)i / steps), radius))];

    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(360f * i / sides, radius))];

    /// <summary>A star with one tip pointing up.</summary>
    public static Vector2[] Star(int tips, float outer, float inner) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Polar(90f + 180f * i / tips, i % 2 == 0 ? outer : inner))];

    public static Vector2[] Gear(int teeth, float outer, float inner) =>
        Cog(teeth, [new(0f, inner), new(0.12f, outer), new(0.45f, outer), new(0.57f, inner)]);

    /// <summary>A disc with raked teeth.</summary>
    public static Vector2[] Saw(int teeth, float outer, float inner) => Cog(teeth, [new(0f, inner), new(0.05f, outer)]);

    /// <summary>A lightning bolt of the given height, centred on the origin.</summary>
    public static Vector2[] Bolt(float height) =>
        Scaled(height, [new(-0.04f, 0.5f), new(-0.3f, -0.08f), new(-0.04f, -0.08f), new(-0.16f, -0.5f), new(0.3f, 0.14f),
            new(0.06f, 0.14f), new(0.26f, 0.5f)]);

    /// <summary>An arrow of the given length that points up, centred on the origin.</summary>
    public static Vector2[] Arrow(float length) =>
        Scaled(length, Symmetric([new(0f, 0.5f), new(0.44f, 0f), new(0.18f, 0f), new(0.18f, -0.5f)]));

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static Vector2[] Symmetric(Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0f).Select(point => point with { X = -point.X })];

    public static Vector2[] Scaled(float scale, Vector2[] outline) => [.. outline.Select(point => point * scale)];

    /// <summary>Moves every edge inward. Sharp tips move less than they should, so that they do not fold over.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inward = MathF.Sign(outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum());

        return [.. outline.Select((point, i) =>
        {
            var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
            var after = (outline[(i + 1) % outline.Length] - point).Normalized;
            var mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.3f);
            return point + new Vector2(-mitre.Y, mitre.X) * inward * distance;
        })];
    }

    /// <summary>Repeats one tooth, whose points are (share of a pitch, radius), round a circle.</summary>
    private static Vector2[] Cog(int teeth, Vector2[] tooth) =>
        [.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(point => Polar(360f * (i + point.X) / teeth, point.Y)))];
}
