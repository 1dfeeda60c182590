/*
 * Creates the vehicle's particle systems, tyre mark, capacity box and red warning in code.
 * AddResources registers the textures by name, and the upgrade burst refers to them by the same
 * constants instead of holding them. Build attaches the bursts to the character and the warning to
 * the canvas, then returns everything in a VFXSettings. CarTemplate calls Exhaust and CapacityBox
 * separately while it builds the vehicle. Most systems go through Placed, which gives each its own
 * scene object.
 */
using SkiaSharp;
using static Ferrowind.Content.Modelling.Paints;

namespace Ferrowind.Content.Vehicles;

/// <summary>The vehicle's smoke, sparks, tyre marks and warnings.</summary>
internal static class VehicleEffects
{
    /// <summary>
    /// These names are used twice: AddResources puts \"Sprites/\" before them, while UpgradeBurst
    /// passes them on bare. Both must go on using the same constants, or the burst's names no
    /// longer match the registered ones.
    /// </summary>
    private const string LightningTexture = "Particles/Lightning";
    private const string LightningFlowTexture = "Particles/LightningFlow";
    private const string HandPaintedLightningTexture = "Particles/HandPaintedLightning";
    private const string NoiseTexture = "Particles/Noise50";

    private static readonly Vector3 Bonnet = new(0f, 1.4f, 1.9f);

    /// <summary>
    /// Four posts, one at each corner. A post spans 0.485 to 0.575 from the middle, so it covers
    /// the edge of the glass, which lies at 0.54.
    /// </summary>
    private static readonly Mesh CapacityFrame = MeshBuilder.Model(b => b.Around(Vector3.Up, 4, (b, _) =>
        b.Block(new(0.53f, 0f, 0.53f), new(0.09f, 1f, 0.09f), Red)));

    public static void AddResources(ResourceLibrary resources)
    {
        // This path is registered as it stands, without the prefix that the others get.
        resources.Add(PipeParticlesTextureControllerImpl.TexturePath, () => SoftShapes.Blob);
        resources.Add($"Sprites/{LightningTexture}", UpgradeEffectTextures.Lightning);
        resources.Add($"Sprites/{LightningFlowTexture}", UpgradeEffectTextures.Flow);
        resources.Add($"Sprites/{HandPaintedLightningTexture}", UpgradeEffectTextures.HandPaintedLightning);
        resources.Add($"Sprites/{NoiseTexture}", UpgradeEffectTextures.Noise50);
    }

    /// <summary>Puts the bursts on the character and the warning on the canvas, below whatever is added to it later.</summary>
    public static VFXSettings Build(SceneObject character, SceneObject canvas)
    {
        // Becomes the first of the adopted effects and stays active, whereas the two shop effects
        // are switched off below and must be switched on before they can show.
        var upgrade = UpgradeBurst();
        ParticleSystem[] shop = [Confetti(), Twinkles(Material.Overlay(Color.White, SoftShapes.Star))];
        character.Adopt(shop.Select(system => system.SceneObject).Prepend(upgrade.SceneObject));
        Array.ForEach(shop, system => system.SceneObject.SetActive(false));

        // The smokes and the tyre mark get no parent here; whoever takes the settings has to place
        // them.
        return new VFXSettings
        {
            CarUpgradeParticleSystems = [upgrade],
            CarShopParticleSystems = shop,
            WheelTrailRendererTemplate = TyreMark(),
            RedScreenImage = RedScreen(canvas),
            CarSmokeParticles = Smoke("Smoke", rate: 36f, [Snow, Chrome, Stone.Lighter(0.4f)]),
            CarBlackSmokeParticles = Smoke("BlackSmoke", rate: 55f, [Charcoal, Ink, Slate]),
        };
    }

    /// <summary>It has no size until the rules give it one.</summary>
    public static SceneObject Exhaust(Vector3 outlet, Material fumes) => Placed("Exhaust", outlet, new ParticleSystem
    {
        SharedMaterial = fumes,
        Loops = true,
        PlaysOnEnable = true,
        Rate = 16f,
        Shape = new EmitterShape.Cone(12f),
        ShapeRadius = 0.05f,
        Lifetime = 0.6f,
        StartSize = 0f,
        StartColors = [Chrome.WithAlpha(0.8f)],
        SizeOverLife = [0.4f, 1f, 0f],
    }).SceneObject;

    /// <summary>A red glass case of size 1, a little wider than the load so that their faces do not flicker.</summary>
    public static SceneObject CapacityBox(Vector3 bedFloor)
    {
        // The glass is a child so that its extra 8 percent of width stays off the box's own scale,
        // which also governs the frame.
        var glass = new SceneObject("Glass");
        glass.AddMesh(Primitives.Cube, Material.Overlay(Red.WithAlpha(0.2f)));
        glass.Transform.LocalScale = new Vector3(1.08f, 1f, 1.08f);

        var box = new SceneObject("CapacityIndicator").Adopt(glass);
        box.AddMesh(CapacityFrame, new Material { Emission = Red.Darker(0.6f) });
        box.Transform.LocalPosition = bedFloor;
        box.SetActive(false);
        return box;
    }

    /// <summary>
    /// Returns the system and not its scene object, so that callers can keep it for the settings
    /// and still reach the object through it.
    /// </summary>
    private static ParticleSystem Placed(string name, Vector3 position, ParticleSystem system)
    {
        new SceneObject(name).With(system).Transform.LocalPosition = position;
        return system;
    }

    /// <summary>
    /// Emits nothing itself: playing it plays the sparks, the bolts and the dust below it, and switching it on or off
    /// loads or drops their textures.
    /// </summary>
    private static ParticleSystem UpgradeBurst()
    {
        // The same instances are adopted as children and handed to the behaviour, so the textures
        // it loads land on the systems that play. Sparks and bolts start with an untextured
        // material, the dust with a soft puff. Together they release 60 + 14 + 20 = 94 particles,
        // and the longest-lived last one second.
        ParticleSystem[] lightning = [Sparks()], bolts = [Twinkles(Material.Overlay(Color.White))], dust = [Cloud()];
        var burst = new SceneObject("UpgradeBurst").With(new ParticleSystem { Duration = 0.1f });
        burst.Adopt(lightning.Concat(bolts).Concat(dust).Select(system => system.SceneObject));
        burst.Add(new CarUpgradeParticleSystemResourcesBehaviour
        {
            TextureResourcePath = LightningTexture,
            FlowMapResourcePath = LightningFlowTexture,
            HandPaintedLightningResourcePath = HandPaintedLightningTexture,
            Noise50ResourcePath = NoiseTexture,
            ParticleSystemsLightning = lightning,
            ParticleSystemsHpl = bolts,
            ParticleSystemsTwoSide12 = dust,
        });
        // This is the parent's own empty system, added a few lines above and therefore never null.
        return burst.GetComponent<ParticleSystem>()!;
    }

    /// <summary>
    /// Thrown out fast in a wide cone, then slowed by drag and pulled down by gravity. Stretch
    /// draws them out along their flight, which is why the lightning texture lies along its width.
    /// </summary>
    private static ParticleSystem Sparks() => Placed("Sparks", Vector3.Up, new ParticleSystem
    {
        SharedMaterial = Material.Overlay(Color.White),
        Duration = 0.1f,
        BurstCount = 60,
        Shape = new EmitterShape.Cone(75f),
        ShapeRadius = 1f,
        Lifetime = (0.45f, 0.8f),
        StartSpeed = (9f, 16f),
        StartSize = (0.14f, 0.24f),
        StartColors = [Yellow, Gold, Orange],
        Gravity = 1.6f,
        Drag = 1.5f,
        Stretch = 0.07f,
    });

    /// <summary>
    /// Used twice: with a star for the shop, and with a bare material for the burst's bolts. The
    /// size starts and ends at 0, so that none pops in or out, and the negative gravity lets them
    /// drift upward.
    /// </summary>
    private static ParticleSystem Twinkles(Material material) => Placed("Twinkles", Vector3.Up * 2f, new ParticleSystem
    {
        SharedMaterial = material,
        Duration = 0.1f,
        BurstCount = 14,
        ShapeRadius = 2.6f,
        Lifetime = (0.6f, 1f),
        StartSpeed = (1f, 3f),
        StartSize = (1.1f, 2f),
        StartColors = [Snow, Lamplight, Yellow],
        SizeOverLife = [0f, 1f, 0.7f, 0f],
        Gravity = -0.25f,
    });

    /// <summary>Two-sided dust that the noise eats away as it fades.</summary>
    private static ParticleSystem Cloud() => Placed("Cloud", Vector3.Up * 0.6f, new ParticleSystem
    {
        SharedMaterial = Material.Overlay(Color.White, SoftShapes.Puff),
        Duration = 0.1f,
        BurstCount = 20,
        Shape = new EmitterShape.Box(new Vector3(1f, 0.3f, 2f), Angle: 85f),
        ShapeRadius = 1.1f,
        Lifetime = (0.35f, 0.55f),
        StartSpeed = (4f, 7f),
        StartSize = (1.2f, 2f),
        StartColors = [Snow, Cream],
        SizeOverLife = [0.5f, 1f, 0.8f],
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
        Drag = 4f,
    });

    /// <summary>
    /// The spin ranges from -500 to 500 so that pieces turn both ways. Strong drag soon brakes the
    /// fast start, and the rest of the life is a slow fall.
    /// </summary>
    private static ParticleSystem Confetti() => Placed("Confetti", Vector3.Up * 2f, new ParticleSystem
    {
        SharedMaterial = Material.Overlay(Color.White),
        BurstCount = 110,
        Duration = 0.1f,
        Shape = new EmitterShape.Cone(50f),
        ShapeRadius = 1f,
        Lifetime = (1.2f, 2f),
        StartSpeed = (9f, 18f),
        StartSize = (0.25f, 0.45f),
        Spin = (-500f, 500f),
        StartColors = [Red, Yellow, Lime, Sky, Magenta, Violet],
        Gravity = 0.8f,
        Drag = 2.2f,
    });

    /// <summary>It rises from the bonnet, and dies down by itself when the cutting stops.</summary>
    private static ParticleSystem Smoke(string name, float rate, Color[] colors) => Placed(name, Bonnet, new ParticleSystem
    {
        SharedMaterial = Material.Overlay(Color.White.WithAlpha(0.85f), SoftShapes.Puff),
        Duration = 0.35f,
        Rate = rate,
        Shape = new EmitterShape.Cone(28f),
        ShapeRadius = 0.6f,
        Lifetime = (0.7f, 1.1f),
        StartSpeed = (3.5f, 6f),
        StartSize = (0.9f, 1.7f),
        StartColors = colors,
        SizeOverLife = [0.3f, 0.9f, 1f, 0f],
        Gravity = -0.15f,
        Drag = 1.2f,
    });

    /// <summary>
    /// The ink has an alpha of only 0.2, which needs the transparent blending to show as a faint
    /// mark.
    /// </summary>
    private static TrailRenderer TyreMark() => new SceneObject("WheelTrail").Add(new TrailRenderer
    {
        SharedMaterial = new Material
        {
            Color = Ink.WithAlpha(0.2f),
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            IsDoubleSided = true,
            Order = -1,
        },
        Width = 0.45f,
        Lifetime = 1.2f,
    });

    /// <summary>Red only toward the edges, so that the vehicle stays in plain view.</summary>
    private static Image RedScreen(SceneObject canvas)
    {
        const float Size = 128f;
        // Painted white, so that the image's colour alone makes it red.
        var vignette = Sprite.Painted("Vignette", new Vector2(Size), surface =>
        {
            // The gradient's radius is 128 × 0.72 = 92 pixels and its inner half is clear, so the
            // tint begins 46 pixels from the middle. At the middle of an edge, 64 pixels out,
            // alpha is about 0.27, and in the corners about 0.68.
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(Size / 2f, Size / 2f), Size * 0.72f,
                [Color.White.WithAlpha(0f).ToSkia(), Color.White.WithAlpha(0.7f).ToSkia()],
                [0.5f, 1f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            surface.DrawRect(0f, 0f, Size, Size, paint);
        });

        // Anchors from zero to one with no extra size stretch it over the whole canvas.
        var blink =
            new SceneObject("RedScreen", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
        blink.SetActive(false);
        canvas.Adopt(blink);
        // It starts inactive and with an alpha of 0, so both must change before anything is seen.
        // As it covers the canvas, it must let the pointer through, or it would keep clicks from
        // what lies beneath.
        return blink.Add(new Image { Sprite = vignette, Color = Red.WithAlpha(0f), BlocksPointer = false });
    }
}
