/*
 * Builds a yellow money label on a canvas that faces the camera and a burst of spinning coins, and
 * hands both over in one OtherSettings, with new objects on each call and only the coin mesh
 * shared.
 */
namespace Ferrowind.Content.Levels;

/// <summary>What rises from the shredder during a sale.</summary>
public static class ShredderEffects
{
    private static readonly Mesh Coin = MeshBuilder.Model(builder =>
        builder.Cylinder(new(0f, -0.09f, 0f), new(0f, 0.09f, 0f), 0.5f, Paints.Gold, bevel: 0.05f));

    public static OtherSettings Settings() => new() { DollarTemplate = MoneyLabel(), GoldCrushParticles = CoinFountain() };

    private static SceneObject MoneyLabel()
    {
        // Held in a local because Dollar must refer to the same Text that is added beside it.
        var text = new Text { FontSize = 60f, Color = Paints.Yellow, Wraps = false };
        return WorldCanvas.Create("Dollar", new Vector2(220f, 130f), facesCamera: true)
            .With(text, new Outline { Color = Paints.Bark, Width = 7f }, new Dollar { Text = text });
    }

    /// <summary>
    /// The shortest lifetime, 0.6, exceeds the duration of 0.4, so coins of the opening burst
    /// outlast it.
    /// </summary>
    private static SceneObject CoinFountain() => new SceneObject("GoldCrush").With(new ParticleSystem
    {
        ParticleMesh = Coin,
        SharedMaterial = new Material { Name = "Coin", Gloss = 0.8f, Emission = Color.Hex(0x403000) },
        Duration = 0.4f,
        BurstCount = 10,
        Rate = 40f,
        Shape = new EmitterShape.Cone(25f),
        ShapeRadius = 0.6f,
        Lifetime = (0.6f, 0.9f),
        StartSpeed = (8f, 12f),
        StartSize = (0.45f, 0.65f),
        Spin = (300f, 800f),
        Gravity = 2.2f,
    });
}
