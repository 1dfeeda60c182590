/*
 * Builds the exhaust pairs once and records where the right-hand one ends. Each entry gives Pair
 * an outlet relative to Mount and a callback, and Pair passes that same outlet to the callback, so
 * the drawn pipe and the recorded point stay in step. Exhaust bends a tube along a path, while
 * Flared turns a straight pipe that widens. The order of the list is the numbering that
 * CarPartTemplates uses.
 */
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>A pair of exhausts, and the mouth of the right-hand one.</summary>
public sealed record PipeModel(Mesh Mesh, Vector3 Outlet);

/// <summary>The exhausts that stand beside the cab, above the wheels, in the vehicle's space.</summary>
public static class PipeModels
{
    /// <summary>
    /// It must stay above All: Pair adds it to the outlet while All is being set, and static fields
    /// are set in written order.
    /// </summary>
    private static readonly Vector3 Mount = new(1.2f, 1.42f, -0.15f);

    /// <summary>
    /// In a Row the outlet is relative to each copy, so the recorded point can lie between mouths:
    /// the twin pipes end 0.13 behind it and 0.2 ahead of it. The organ scales the outlet by 1,
    /// 0.8, 0.6 and 0.4, so its pipes get shorter toward the front and only the first has the full
    /// height of 1.5.
    /// </summary>
    public static IReadOnlyList<PipeModel> All { get; } =
    [
        // Lorry stack
        Pair(new(0f, 1.35f, -0.25f), (b, outlet) => b
            .Exhaust([Vector3.Zero, new(0f, 1f, 0f), new(0f, 1.2f, -0.08f), outlet], 0.11f, Chrome)
            .Cylinder(new(0f, 0.2f, 0f), new(0f, 0.8f, 0f), 0.18f, Slate, 10, 0.04f)),

        // Twin pipes
        Pair(new(0.15f, 1.1f, -0.3f), (b, outlet) => b.Row(new(0f, 0f, -0.13f), new(0f, 0f, 0.2f), 2, (b, _) => b
            .Exhaust([Vector3.Zero, new(0f, 0.5f, 0f), new(0.04f, 0.8f, -0.08f), outlet], 0.13f,
                Coat.Bands(Chrome, Red, Chrome)))),

        // Drag headers
        Pair(new(0.55f, 0.6f, -0.35f), (b, outlet) => b.Row(new(0f, 0f, -0.1f), new(0f, 0f, 0.7f), 4, (b, _) => b
            .Exhaust([new(-0.3f, 0f, 0f), new(0.1f, 0.05f, 0f), new(0.35f, 0.25f, -0.12f), outlet], 0.1f,
                Coat.Bands(Chrome, Violet, Blue)))),

        // Steam funnel
        Pair(new(0f, 1.4f, 0f), (b, outlet) => b
            .Flared(outlet, 0.34f, Coat.Bands(Charcoal, Copper, Charcoal, Copper, Copper, Ink))),

        // Organ
        Pair(new(0.1f, 1.5f, 0f), (b, outlet) => b.Row(new(0f, 0f, -0.1f), new(0f, 0f, 0.8f), 4, (b, i) => b
            .Exhaust([Vector3.Zero, outlet * (1f - i * 0.2f)], 0.14f, Color.Lerp(Teal, Lime, i / 3f)))),

        // Trumpet
        Pair(new(0.5f, 1.3f, -0.3f), (b, outlet) => b
            .Torus(new(0.05f, 0.3f, 0.1f), Vector3.Right, 0.25f, 0.07f, Brass, 10)
            .Flared(outlet, 0.42f, Coat.Bands(Gold, Brass, Gold, Gold, Gold, Bark))),

        // Jet engine
        Pair(new(0.15f, 0.4f, -0.65f), (b, outlet) => b.Lathe(outlet, Vector3.Forward,
            [new(0f, -0.5f), new(0.2f, 0f), new(0.27f, 0f), new(0.36f, 0.35f), new(0.38f, 0.6f), new(0.38f, 1.2f),
                new(0.3f, 1.35f), new(0.24f, 1.2f)],
            Coat.Bands(Neon, Slate, Slate, Orange, Snow, Orange, Ink))),

        // Torch
        Pair(new(0.3f, 1.25f, -0.3f), (b, outlet) => b
            .Flared(outlet, 0.28f, Coat.Bands(Plum, Gold, Plum, Gold, Gold, Ink))
            .Lathe(outlet * 0.95f, outlet, [new(0.16f, 0f), new(0.27f, 0.22f), new(0.17f, 0.5f), new(0f, 0.9f)],
                Coat.Bands(Yellow, Orange, Red), 8)),
    ];

    /// <summary>
    /// The bracket is drawn first and its builder goes on to the callback, so every pair has the
    /// same base. The callback draws the side at positive x and Mirrored supplies the other, which
    /// is why Mount + outlet is the right-hand mouth. For the lorry stack that is (1.2, 2.77,
    /// -0.4).
    /// </summary>
    private static PipeModel Pair(Vector3 outlet, Action<MeshBuilder, Vector3> draw) => new(
        MeshBuilder.Model(b => b.Mirrored(b => b.At(Mount, b =>
            draw(b.Box(new(-0.22f, -0.02f, 0.15f), new(0.8f, 0.2f, 0.75f), Charcoal, 0.06f), outlet)))),
        Mount + outlet);

    /// <summary>A tube with a dark mouth.</summary>
    private static MeshBuilder Exhaust(this MeshBuilder b, Vector3[] path, float radius, Coat coat) => b
        .Tube(path, radius, coat)
        .Cylinder(path[^1], path[^1] + (path[^1] - path[^2]).Normalized * 0.01f, radius * 0.72f, Ink, 8);

    /// <summary>A straight pipe that opens into a bell.</summary>
    private static MeshBuilder Flared(this MeshBuilder b, Vector3 outlet, float mouth, Coat coat)
    {
        // The rings are measured from the full length, so the rim lies at the outlet whatever its
        // direction. For the steam funnel, 1.4 long, the pipe is straight to 0.7 and the bell is
        // fully open from 1.32. The last ring steps back by 0.2 to form the inside of the mouth,
        // which takes the coat's last colour; seven rings need six bands. An outlet shorter than
        // 0.25 would put the rings out of order.
        var length = outlet.Length();
        return b.Lathe(Vector3.Zero, outlet,
            [new(0.12f, 0f), new(0.12f, length * 0.5f), new(0.16f, length * 0.68f), new(mouth, length - 0.08f),
                new(mouth, length), new(mouth - 0.06f, length), new(0.1f, length - 0.2f)], coat);
    }
}
