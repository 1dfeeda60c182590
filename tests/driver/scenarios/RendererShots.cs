/*
 * Exercises the renderer on a small island in the sea, without the game. TumblingBoxes drops a
 * block of boxes through the physics, while Effects gathers materials, shadows, particles, lines,
 * trails and a camera that renders to a texture. Both start from Island, which sets the camera,
 * the water and the ground; Emit gives the particle systems their common settings.
 */
namespace Ferrowind.Driver;

public static class RendererShots
{
    private const float IslandSize = 24f;
    /// <summary>
    /// Lies between the slab's top at 0 and its underside at -2, so the water meets the sides of
    /// the island.
    /// </summary>
    private const float SeaLevel = -1.4f;

    private static readonly Color[] Toys =
        [Paints.Red, Paints.Orange, Paints.Yellow, Paints.Lime, Paints.Sky, Paints.Violet, Paints.Pink];

    [Shot("boxes")]
    public static void TumblingBoxes(Stage stage)
    {
        // Ground and boxes are given no layer of their own here, so layer 0 is paired with itself
        // to let them collide.
        stage.Engine.Physics.Layers.Connect(0, 0);
        Island().SceneObject.Add<BoxCollider>();
        Material[] paints = [.. Toys.Select(color => new Material { Color = color })];

        for (var i = 0; i < 1000; i++)
        {
            // The digits of i give the place in a block of 10 by 10 by 10: i = 234 is column 4,
            // depth 3, layer 2, at (-0.625, 4.5, -1.875). Neighbours stand 1.25 apart, more than
            // the 1.21 diagonal of a 0.7 cube, so no turned boxes overlap at the start.
            var place = new Vector3(i % 10 - 4.5f, i / 100 * 1.3f + 1f, i / 10 % 10 - 4.5f) * 1.25f;
            var box = Studio.Place(Primitives.Cube, place, paints[i * 5 / 3 % paints.Length]).SceneObject;
            box.Transform.LocalScale = new Vector3(0.7f);
            box.Transform.EulerAngles = new Vector3(i * 37f, i * 53f, i * 71f);
            box.With(new BoxCollider(), new RigidBody());
        }

        Canvas.Create("Canvas").Adopt(KitShots.Scripts().At(Anchor.Top, 0f, -160f)).AddToScene();
        stage.Run(2f);
    }

    [Shot("effects")]
    public static void Effects(Stage stage)
    {
        Island();
        Material[] finishes =
        [
            new() { Color = Paints.Red, Gloss = 0f },
            new() { Color = Paints.Blue, Gloss = 1f },
            new() { Color = Paints.Gold, Gloss = 1f, Metal = 1f },
            new() { Color = Paints.Violet.WithAlpha(0.5f), Blending = Blending.Transparent },
        ];
        // One mesh serves all four balls; its radius equals their height of 1.5, so they rest on
        // the ground.
        var ball = MeshBuilder.Model(model => model.Sphere(Vector3.Zero, 1.5f, Color.White));
        foreach (var (i, finish) in finishes.Index())
            Studio.Place(ball, new Vector3(i * 4f - 6f, 1.5f, 7f), finish)
                .SceneObject.Add(new BlobShadow { Size = new Vector2(4f) });

        Emit(-6f, new ParticleSystem
        {
            StartSize = (0.8f, 1.4f),
            SizeOverLife = [0.4f, 1f, 0f],
            StartColors = [Paints.Snow, Paints.Steel],
        });
        Emit(0f, new ParticleSystem
        {
            ParticleMesh = Primitives.Cube,
            SharedMaterial = new(),
            StartColors = Toys,
            Spin = 300f,
            Gravity = 0.6f,
        });
        Emit(6f, new ParticleSystem
        {
            SharedMaterial = Material.Overlay(Paints.Orange, SoftShapes.Star, Blending.Additive),
            Stretch = 0.2f,
        });

        var line = SceneObject.Create("Line").Add(new LineRenderer { SharedMaterial = Material.Overlay(Paints.Snow) });
        // Raised slightly above the ground at 0, so that the two surfaces do not fight for the
        // same depth.
        line.SetPositions([.. Outlines.Arc(Vector2.Zero, 7f, 200f, 340f, 16).Select(point => point.AtHeight(0.05f))]);

        var trail = SceneObject.Create("Trail").Add(new TrailRenderer { SharedMaterial = Material.Overlay(Paints.Bark) });
        // The trail grows only as its object moves from frame to frame, so the stage is stepped
        // after each move. The same 70 frames let the particles spread.
        for (var frame = 0; frame < 70; frame++)
        {
            trail.Transform.Position = new Vector3(frame * 0.2f - 8f, 0.05f, MathF.Sin(frame * 0.15f) - 9.5f);
            stage.Step();
        }

        // A photograph of the balls, on a board among them.
        var photographer = Studio.LookAt(new Vector3(-2f, 1.5f, 7f), 9f, pitch: 20f);
        (photographer.Enabled, photographer.TargetTexture) = (false, new RenderTexture(256, 256));
        // The camera is disabled and so renders just on this call. It comes before the board is
        // placed, which keeps the board out of its own photograph.
        photographer.Render();
        Studio.Place(Primitives.Quad, new Vector3(0f, 7f, 11f), Material.Overlay(Color.White, photographer.TargetTexture))
            .Transform.LocalScale = new Vector3(7f);
    }

    private static MeshRenderer Island()
    {
        const float half = IslandSize / 2f;

        Studio.LookAt(Vector3.Up * 2f, 44f);
        Sea.Water(SeaLevel).AddToScene();
        // The corners run round the edge of the slab in order, at the height of the water.
        Sea.Foam([new(-half, -half), new(half, -half), new(half, half), new(-half, half)], SeaLevel).AddToScene();
        return Studio.Floor(Paints.Sand, IslandSize);
    }

    /// <summary>
    /// Sets rate, looping, speed and shape over whatever the caller gave; the rest of the caller's
    /// settings stay.
    /// </summary>
    private static void Emit(float x, ParticleSystem particles)
    {
        (particles.Rate, particles.Loops) = (40f, true);
        (particles.StartSpeed, particles.Shape) = ((4f, 6f), new EmitterShape.Cone(25f));
        SceneObject.Create("Particles").With(particles).Transform.Position = new Vector3(x, 0f, -2f);
        particles.Play();
    }
}
