/*
 * Draws the cargo drone as two meshes, a body and a single rotor, so that rotors can be placed and
 * spun apart from the body. RotorPositions ties them together: DrawBody puts the arms, mounts and
 * guard rings there, and DrawWhole adds still rotors to make one combined shape.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Props;

/// <summary>The cargo drone, facing +z. Its load stacks on the tray, whose floor is 1.5 above the origin.</summary>
public static class DroneModels
{
    /// <summary>
    /// Has to stay above Body, because static initialisers run from top to bottom and DrawBody
    /// reads this list.
    /// </summary>
    public static IReadOnlyList<Vector3> RotorPositions { get; } =
        [new(1.45f, 1.3f, 1.35f), new(-1.45f, 1.3f, 1.35f), new(1.45f, 1.3f, -1.35f), new(-1.45f, 1.3f, -1.35f)];

    public static Mesh Body { get; } = MeshBuilder.Model(DrawBody);

    /// <summary>Turns about y.</summary>
    public static Mesh Rotor { get; } = MeshBuilder.Model(DrawRotor);

    internal static void DrawWhole(MeshBuilder b)
    {
        DrawBody(b);
        foreach (var position in RotorPositions)
            b.At(position, new(0f, 40f * position.X, 0f), DrawRotor);
    }

    private static void DrawBody(MeshBuilder b)
    {
        // The blue tray is centred at 1.42 and 0.16 thick, so its floor is at 1.5; the orange rim
        // around it rises to 1.64.
        b.Box(new(0f, 0.9f, 0f), new(1.7f, 0.95f, 2f), Snow, 0.3f)
            .Box(new(0f, 1.42f, 0f), new(1.7f, 0.16f, 1.7f), Blue)
            .Around(Vector3.Up, 4, (b, _) => b.Box(new(0f, 1.54f, 0.84f), new(1.5f, 0.2f, 0.12f), Orange, 0.04f))
            .Box(new(0f, 0.92f, 0.98f), new(1.1f, 0.44f, 0.16f), Ink, 0.06f)
            .Mirrored(b => b
                .Ellipsoid(new(0.26f, 0.93f, 1.06f), new(0.11f, 0.15f, 0.05f), Neon, 8)
                .Tube([new(0.5f, 0.5f, -0.5f), new(0.7f, 0.08f, -0.6f), new(0.7f, 0.08f, 0.6f), new(0.5f, 0.5f, 0.5f)], 0.07f,
                    Charcoal, 6));

        foreach (var rotor in RotorPositions)
        {
            // The guard ring's inner radius is 0.76 - 0.09 = 0.67, just clear of the blade tips at
            // 0.66.
            b.Beam(new(0f, 0.85f, 0f), rotor - Vector3.Up * 0.3f, 0.22f, Slate, 0.05f)
                .Cylinder(rotor - Vector3.Up * 0.5f, rotor - Vector3.Up * 0.06f, 0.22f, Blue, 8, 0.05f)
                .Torus(rotor - Vector3.Up * 0.08f, Vector3.Up, 0.76f, 0.09f, Orange, 14);
        }
    }

    private static void DrawRotor(MeshBuilder b) => b
        .Dome(new(0f, -0.06f, 0f), new(0.14f, 0.2f, 0.14f), Yellow, 6)
        .Around(Vector3.Up, 3, (b, _) => b.Slab(Vector3.Zero,
            [new(0f, 0.05f), new(0.55f, 0.16f), new(0.66f, 0f), new(0.55f, -0.1f), new(0f, -0.05f)], 0.04f, Charcoal));
}
