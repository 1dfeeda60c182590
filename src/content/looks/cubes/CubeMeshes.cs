using System.Collections.Concurrent;

namespace Ferrowind.Content.Looks;

/// <summary>Cubes and palettes. One repeat of their texture is one cell of the grid: a face with half a groove around it.</summary>
public static class CubeMeshes
{
    private const float Pitch = 0.6f;
    private const float Edge = 0.54f;
    private const float Bevel = 0.035f;

    /// <summary>
    /// A bevel is a fifteenth of the edge of the smallest box or less, and a box is at least its edge across on the screen,
    /// so below this size a bevel is less than a pixel, and a plain box shows the same.
    /// </summary>
    private const float BevelledFromPixels = 15f;

    /// <summary>The share of a cell, on each side, that lies in the groove.</summary>
    private const float Groove = (1f - Edge / Pitch) / 2f;

    private static readonly ConcurrentDictionary<int, Mesh> Palettes = [];

    /// <summary>A single cube, with its pivot at the base.</summary>
    public static Mesh Cube { get; } = Box(Vector3.Up * (Edge / 2f), Edge);

    /// <summary>With its pivot at the centre.</summary>
    public static Mesh Collectable { get; } = Box(Vector3.Zero, CollectableTemplate.Size);

    /// <summary>One box that looks like a square of cubes, with its pivot at the base.</summary>
    public static Mesh Palette(int cubesAcross) => Palettes.GetOrAdd(cubesAcross, static across => Convex(MeshBuilder.Model(builder =>
    {
        var half = across * Pitch / 2f;
        builder
            .Quad(new(-half, Edge, -half), new(-half, Edge, half), new(half, Edge, half), new(half, Edge, -half),
                Color.White, Vector2.Zero, new Vector2(across))
            .Around(Vector3.Up, 4, (b, _) => b.Quad(
                new(-half, 0f, -half), new(-half, Edge, -half), new(half, Edge, -half), new(half, 0f, -half),
                Color.White, new Vector2(0f, Groove), new Vector2(across, 1f - Groove)));
    })));

    /// <summary>A bevelled box, with a plain one to stand in for it while it is small on the screen.</summary>
    private static Mesh Box(Vector3 center, float edge)
    {
        var bevelled = Convex(Mesh.Deferred(() => Bevelled(center, edge)));
        bevelled.StandIn = new MeshStandIn(Convex(Mesh.Deferred(() => Plain(center, edge))), BevelledFromPixels);
        return bevelled;
    }

    private static Mesh Convex(Mesh mesh)
    {
        mesh.IsConvex = true;
        return mesh;
    }

    /// <summary>Six faces that show the picture of a bevelled face, whose edge has the colour of the rim.</summary>
    private static Mesh Plain(Vector3 center, float edge)
    {
        var half = edge / 2f;
        var uv = new Vector2(Groove + Bevel / Pitch);
        return new MeshBuilder().At(center, cube => cube
            .Around(Vector3.Up, 4, (side, _) => Face(side))
            .At(Vector3.Zero, Vector3.Right * 90f, Face)
            .At(Vector3.Zero, Vector3.Right * -90f, Face)).Build();

        void Face(MeshBuilder builder) => builder.Quad(
            new(-half, -half, -half), new(-half, half, -half), new(half, half, -half), new(half, -half, -half),
            Color.White, uv, Vector2.One - uv);
    }

    /// <summary>Six faces that show the picture, joined by bevels in the colour of its rim.</summary>
    private static Mesh Bevelled(Vector3 center, float edge)
    {
        var (outer, inner) = (edge / 2f, edge / 2f - Bevel);
        var uv = new Vector2(Groove + Bevel / Pitch);
        var rim = new Vector2(0.5f, 1f - uv.Y);

        return new MeshBuilder().At(center, cube => cube
            .Around(Vector3.Up, 4, (side, _) =>
            {
                Face(side);
                Rim(side, new(inner, -inner, -outer), new(inner, inner, -outer), new(outer, inner, -inner),
                    new(outer, -inner, -inner));
                side.Around(Vector3.Forward, 2, (half, _) =>
                {
                    Rim(half, new(-inner, inner, -outer), new(-inner, outer, -inner), new(inner, outer, -inner),
                        new(inner, inner, -outer));
                    Rim(half, new(inner, inner, -outer), new(inner, outer, -inner), new(outer, inner, -inner),
                        new(outer, inner, -inner));
                });
            })
            .At(Vector3.Zero, Vector3.Right * 90f, Face)
            .At(Vector3.Zero, Vector3.Right * -90f, Face)).Build();

        void Rim(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => builder.Quad(a, b, c, d, Color.White, rim, rim);

        void Face(MeshBuilder builder) => builder.Quad(
            new(-inner, -inner, -outer), new(-inner, inner, -outer), new(inner, inner, -outer), new(inner, -inner, -outer),
            Color.White, uv, Vector2.One - uv);
    }
}
