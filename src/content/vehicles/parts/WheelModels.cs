/*
 * Models the wheels and tracks and places them in the vehicle's space, where x is sideways, y is
 * up from the ground and positive z is the front. Axles and Tracks each build one mesh and share
 * it among all the pieces they return, a left and a right one for every z given. The wheel meshes
 * have their hub toward positive x, and the tracks carry their belt's tread in a second sub-mesh.
 * CarTemplate.WheelSet turns each entry of the list into scene objects and derives the speed from
 * the entry's index, so reordering the list changes speeds as well.
 */
using SkiaSharp;
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>A wheel, which turns about its x axis, or a track, whose second sub-mesh shows the scrolling tread.</summary>
public sealed record WheelPiece(Mesh Mesh, Vector3 Position, float Yaw, bool IsTrack);

/// <summary>The wheel sets in the order of their upgrades. Each fits every body.</summary>
public static class WheelModels
{
    /// <summary>
    /// Where the inner side of every wheel and track lies, whatever its width: a width of 0.38 puts
    /// the centre at 0.84 + 0.19 = 1.03, so wider ones grow outward only.
    /// </summary>
    private const float InnerFace = 0.84f;
    private const float FrontAxle = 1.4f;
    private const float RearAxle = -1.55f;
    /// <summary>
    /// The stretch of belt that one repeat of the tread texture covers.
    /// </summary>
    private const float TreadLength = 1.1f;

    public static Texture Tread { get; } = Texture.Painted(64, 64, PaintTread);

    public static IReadOnlyList<IReadOnlyList<WheelPiece>> All { get; } =
    [
        Axles(new(0.46f, 0.38f, Cream, Red, Spokes: 3, Lugs: 0), FrontAxle, RearAxle),
        Axles(new(0.5f, 0.44f, Yellow, Charcoal, Spokes: 4, Lugs: 10), FrontAxle, RearAxle),
        Axles(new(0.55f, 0.5f, Chrome, Blue, Spokes: 5, Lugs: 12), FrontAxle, RearAxle),
        [.. Axles(new(0.48f, 0.42f, Red, Snow, 5, 10), FrontAxle), .. Axles(new(0.68f, 0.6f, Red, Snow, 6, 12), RearAxle)],
        Axles(new(0.5f, 0.54f, Orange, Charcoal, Spokes: 5, Lugs: 10), FrontAxle, -0.8f, -1.92f),
        Axles(new(0.68f, 0.7f, Lime, Plum, Spokes: 6, Lugs: 12), FrontAxle, RearAxle),
        Axles(new(0.5f, 0.62f, Sky, Navy, Spokes: 3, Lugs: 7), 1.7f, 0.58f, -0.8f, -1.92f),
        Axles(new(0.66f, 0.72f, Crimson, Chrome, Spokes: 6, Lugs: 10, HasSpikes: true), FrontAxle, RearAxle),
        [.. Axles(new(0.58f, 0.58f, Yellow, Charcoal, 5, 12), FrontAxle), .. Tracks(2.5f, 0.5f, 0.6f, Yellow, -1.15f)],
        Tracks(4.5f, 0.5f, 0.62f, Orange, -0.15f),
        Tracks(1.95f, 0.55f, 0.72f, Neon, 1.25f, -1.45f),
        Tracks(4.8f, 0.58f, 0.82f, Magenta, -0.15f),
        Tracks(2.2f, 0.6f, 0.9f, Gold, 1.25f, -1.5f),
    ];

    private static WheelPiece[] Axles(Wheel wheel, params float[] axles)
    {
        // The centre is raised by the full radius, so the wheel's lowest point, lugs included,
        // rests at height 0.
        var mesh = MeshBuilder.Model(b => DrawWheel(b, wheel));
        var x = InnerFace + wheel.Width / 2f;

        // The left wheel is the right one turned round, so that both show their hub.
        return [.. axles.SelectMany(z => (WheelPiece[])
            [new(mesh, new(x, wheel.Radius, z), 0f, false), new(mesh, new(-x, wheel.Radius, z), 180f, false)])];
    }

    private static WheelPiece[] Tracks(float length, float radius, float width, Color paint, params float[] centers)
    {
        // The ends are half circles, so the straight part reaches only half the length less the
        // radius: 4.5 long with radius 0.5 gives 1.75. Both sides keep a yaw of 0, since a half
        // turn would make the tread run the other way on one of them.
        var mesh = MeshBuilder.Model(b => DrawTrack(b, length / 2f - radius, radius, width, paint));
        var x = InnerFace + width / 2f;
        return [.. centers.SelectMany(z => (WheelPiece[])[new(mesh, new(x, radius, z), 0f, true),
            new(mesh, new(-x, radius, z), 0f, true)])];
    }

    private static void DrawWheel(MeshBuilder b, Wheel wheel)
    {
        // Lugs stand 0.04 proud of the tyre, which shrinks by as much to keep the outer radius.
        // For 0.5 the tyre is 0.46, and a lug centred at 0.44 with height 0.12 ends at 0.5 again.
        // A wheel without lugs keeps its full radius.
        var (radius, side) = (wheel.Radius - (wheel.Lugs > 0 ? 0.04f : 0f), wheel.Width / 2f);
        var rim = radius * 0.62f;

        b.Lathe(Vector3.Zero, Vector3.Right,
            [new(radius - 0.1f, -side), new(radius, 0.1f - side), new(radius, side - 0.1f), new(radius - 0.1f, side),
                new(rim, side), new(rim - 0.06f, side + 0.02f), new(rim - 0.1f, side - 0.07f)],
            Coat.Bands(Charcoal, Charcoal, Charcoal, Charcoal, wheel.Rim, wheel.Rim.Darker(0.3f)), 14);
        b.Around(Vector3.Right, wheel.Spokes, (b, _) => b
            .Block(new(side - 0.04f, rim / 2f, 0f), new(0.08f, rim * 0.85f, rim * 0.32f), wheel.Rim));
        // With spikes the hub runs out to a point, otherwise it ends in a small flat cap.
        b.Cone(new(side - 0.05f, 0f, 0f), new(side + (wheel.HasSpikes ? 0.42f : 0.08f), 0f, 0f), rim * 0.42f, wheel.Hub, 8,
            wheel.HasSpikes ? 0f : rim * 0.26f);

        // Lugs counts pairs: even and odd ones alternate between the outer and inner half of the
        // tyre. Spikes end 0.16 above the tyre, which is 0.12 beyond the nominal radius, and so
        // dip below the ground.
        b.Around(Vector3.Right, wheel.Lugs * 2, (b, i) =>
        {
            var lug = new Vector3(i % 2 == 0 ? side * 0.5f : -side * 0.5f, radius - 0.02f, 0f);
            if (wheel.HasSpikes)
                b.Cone(lug, lug + Vector3.Up * 0.18f, 0.11f, Chrome, 4);
            else
                b.Block(lug, new(side * 0.95f, 0.12f, radius * 2.8f / wheel.Lugs), Charcoal.Lighter(0.08f));
        });
    }

    private static void DrawTrack(MeshBuilder b, float reach, float radius, float width, Color paint)
    {
        // The outline's x becomes the vehicle's z. It runs from the top over the front, along the
        // ground and up round the back, and the order decides which way the tread's v grows.
        Vector2[] belt = [.. Outlines.Arc(new(reach, 0f), radius, 90f, -90f, 6),
            .. Outlines.Arc(new(-reach, 0f), radius, 270f, 90f, 6)];
        var side = width / 2f;
        // One more than reach / radius rounded: 1.75 / 0.5 + 1.5 gives 5 rollers.
        var rollers = (int)(reach / radius + 1.5f);

        // The dark core is inset by 0.01 so that it does not share a surface with the tread laid
        // over it.
        b.Profile(Vector3.Zero, Outlines.Inset(belt, 0.01f), width, Ink)
            .Profile(Vector3.Zero, Outlines.Inset(belt, 0.13f), width + 0.03f, Slate)
            .Box(new(0f, radius + 0.08f, 0f), new(width, 0.12f, reach * 1.1f + 0.3f), paint, 0.04f)
            .Row(new(0f, 0f, -reach), new(0f, 0f, reach), rollers, (b, _) => b
                .Cylinder(new(-side - 0.07f, 0f, 0f), new(side + 0.07f, 0f, 0f), radius * 0.66f, paint, 10, 0.04f)
                .Cylinder(new(-side - 0.12f, 0f, 0f), new(side + 0.12f, 0f, 0f), radius * 0.24f, Charcoal, 6));

        // Sub-mesh 1 takes the second material, so a track needs both paint and tread. The belt is
        // zipped with itself shifted by one point, which closes the loop, and v grows with the
        // distance covered, so that short quads on the bends and long ones on the straights show
        // the tread at one scale.
        b.InSubMesh(1, b =>
        {
            var v = 0f;
            foreach (var (from, to) in belt.Zip([.. belt[1..], belt[0]]))
            {
                var next = v + Vector2.Distance(from, to) / TreadLength;
                b.Quad(new(-side, from.Y, from.X), new(-side, to.Y, to.X), new(side, to.Y, to.X), new(side, from.Y, from.X),
                    Color.White, new(0f, v), new(1f, next));
                v = next;
            }
        });
    }

    private static void PaintTread(SKCanvas canvas)
    {
        canvas.Clear(Ink.ToSkia());
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 11f,
            StrokeCap =
            SKStrokeCap.Round
        };

        for (var cleat = 0; cleat < 3; cleat++)
        {
            // The cleats are a third of the texture apart and none crosses its top or bottom edge,
            // so the spacing holds across the repeat. The lighter first one sets each repeat
            // apart, as three equal cleats would look the same after a third of the way.
            var y = 7f + cleat * 64f / 3f;
            paint.Color = Slate.Lighter(cleat == 0 ? 0.25f : 0f).ToSkia();
            canvas.DrawLine(5f, y, 32f, y + 7f, paint);
            canvas.DrawLine(59f, y, 32f, y + 7f, paint);
        }
    }

    private sealed record Wheel(float Radius, float Width, Color Rim, Color Hub, int Spokes, int Lugs, bool HasSpikes = false);
}
