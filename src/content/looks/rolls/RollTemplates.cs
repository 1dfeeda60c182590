/*
 * Builds the settings objects that a roll level starts from. RollingSettings makes a material for
 * each roll type, then the thrown roll with its burst and a collectable for each type;
 * ClipperSettings gives the blade its spray. Burst and Spray both start from Crumbs and change
 * only timing, speed, size and emission. Roll textures are loaded by path, so
 * RollLooks.AddResources must have run first.
 */
namespace Ferrowind.Content.Looks;

/// <summary>The settings of roll levels, with the roll, its burst, the blade's spray and the collectables.</summary>
public static class RollTemplates
{
    /// <summary>
    /// Half the entries are white and leave the material's colour as it is; the other two darken
    /// it.
    /// </summary>
    private static readonly Color[] CrumbShades = [Color.White, Color.White, new(1f, 0.86f, 0.8f), new(0.8f, 0.68f, 0.7f)];

    /// <summary>A slab is 38.4 square. Progress counts whole blocks best, so they are narrower than the narrowest blade.</summary>
    public static DestructibleTerrainSettings TerrainSettings() =>
        new() { BlockSize = 1.92f, ResolutionX = 20, ResolutionY = 20, SimplifyEpsilonPercent = 1f };

    public static RuntimeBladeClipperSettings ClipperSettings() => new() { CutParticleSystem = Spray() };

    public static RollingSettings RollingSettings()
    {
        // The full name is needed, because RollingSettings alone would mean this method here.
        var texturedPerLevel = Game.Cutting.RollingSettings.TexturedPerLevel;
        // Types textured per level get no picture yet. RollLooks registers no roll texture for
        // MoneyCartoon, so this relies on TexturedPerLevel containing it.
        var materials = Enum.GetValues<RollType>().ToDictionary(type => type, type => new Material
        {
            MainTexture = texturedPerLevel.Contains(type) ? null : Resources.Load<Texture>(RollLooks.RollTexturePath(type)),
            Gloss = 0.5f,
            Emission = new Color(0.08f, 0.08f, 0.08f),
        });
        // False sorts before true, so Cream comes last and the rest go by name, whatever their
        // order in the enum. The query is lazy: each enumeration would build the templates anew,
        // so it is spread just once below.
        var collectables = materials.Keys
            .OrderBy(type => type == RollType.Cream).ThenBy(type => type.ToString(), StringComparer.Ordinal)
            .Select(type => CollectableTemplate.Build($"Collectable{type}", SmallRollMesh.Shared, materials[type]));

        return new RollingSettings
        {
            SpiralGeneratorTemplate = Spiral(),
            CollectableRollTemplate = [.. collectables],
            CollectableRollMaterials = [.. texturedPerLevel.Select(type => materials[type])],
        };
    }

    private static SceneObject Spiral()
    {
        var burst = Burst();
        var roll = new SceneObject("Roll") { Layer = Layers.ThrownRoll }.Adopt(burst.SceneObject);

        // The initializer adds the renderer, collider and body to the roll before With attaches
        // the RollMesh that refers to them. The collider starts disabled and the body kinematic,
        // so physics does not move the roll at first.
        return roll.With(new RollMesh
        {
            RollMeshRenderer = roll.AddMesh(null),
            RollCollider = roll.Add(new CapsuleCollider { Axis = Vector3.UnitX, Enabled = false }),
            Rb = roll.Add(new RigidBody { IsKinematic = true }),
            Particle = burst,
            StartingEulerAngles = new Vector3(-75f, 0f, 0f),
            Thickness = 5f,
            SpiralLifeSpan = 5f,
        });
    }

    /// <summary>
    /// A single short puff that removes itself; it is adopted by the roll, whose RollMesh also
    /// holds it.
    /// </summary>
    private static ParticleSystem Burst()
    {
        var burst = Crumbs("Burst");
        burst.RemovesItself = true;
        burst.Duration = 0.1f;
        burst.Lifetime = (0.6f, 1.1f);
        burst.StartSpeed = (5f, 15f);
        burst.StartSize = (0.22f, 0.55f);
        burst.Drag = 1.5f;
        return burst;
    }

    /// <summary>
    /// Unlike the burst it loops, and its crumbs are smaller and shorter lived.
    /// </summary>
    private static ParticleSystem Spray()
    {
        var spray = Crumbs("CutSpray");
        spray.Loops = true;
        spray.Rate = 170f;
        spray.Shape = new EmitterShape.Box(new Vector3(1.2f, 0.05f, 0.1f), Angle: 65f);
        spray.Lifetime = (0.4f, 0.7f);
        spray.StartSpeed = (6f, 11f);
        spray.StartSize = (0.14f, 0.32f);
        return spray;
    }

    /// <summary>Tumbling bits of the layer; the game gives their material its colour.</summary>
    private static ParticleSystem Crumbs(string name) => new SceneObject(name).Add(new ParticleSystem
    {
        SharedMaterial = new Material { Emission = new Color(0.1f, 0.1f, 0.1f) },
        ParticleMesh = Primitives.Cube,
        StartColors = CrumbShades,
        Spin = (200f, 600f),
        Gravity = 2f,
        CastsShadows = false,
    });
}
