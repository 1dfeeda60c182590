/*
 * Makes one scene object per level plan, with its parts, ground, landmass and cube chips, and one
 * row of cube counts per plan. Settings and Statistics each go through LevelPlans.All in order, so
 * template and row at the same index describe the same level.
 */
namespace Ferrowind.Content.Levels;

/// <summary>Turns the level plans into templates and statistics. Every template serves as a cube and as a roll level.</summary>
public static class LevelTemplates
{
    private const float EdgingWidth = 0.5f;
    private const float EdgingHeight = -0.04f;

    /// <summary>
    /// One mesh serves every part. The sand square reaches 0.5 further than the top but lies 0.04
    /// lower, so between adjoining parts it is hidden under the neighbour's top and shows only
    /// along the outer edge.
    /// </summary>
    private static readonly Mesh GroundMesh = MeshBuilder.Model(builder =>
    {
        Square(builder, WorldPlan.PartSize / 2f + EdgingWidth, EdgingHeight, Paints.Sand);
        builder.InSubMesh(PaletteHandlerImpl.GroundMaterialSlot, top => Square(top, WorldPlan.PartSize / 2f, 0f, Color.White));
    });

    public static LevelMapSettingsSerializable Settings()
    {
        // Stored as an array so that both lists hold the same objects; a lazy query would build
        // every level twice.
        SceneObject[] templates = [.. LevelPlans.All.Select(Template)];
        return new LevelMapSettingsSerializable { LevelTemplates1 = templates, LevelTemplates2 = templates };
    }

    /// <summary>
    /// The third figure is the number of cube types in all earlier levels, summed before the new
    /// row is added. The first three levels have 2, 1 and 2 types, so they get 0, 2 and 3.
    /// </summary>
    public static LevelsStatisticsBehaviour Statistics()
    {
        List<LevelStatistics> rows = [];
        foreach (var cubes in LevelPlans.All.Select(plan => plan.CubesByPower))
            rows.Add(new LevelStatistics(cubes.Sum(), cubes.Count, rows.Sum(earlier => earlier.CubeTypeCount), cubes));

        return new LevelsStatisticsBehaviour { LevelStatistics = rows, LevelStatistics2 = rows };
    }

    private static SceneObject Template(LevelPlan plan, int index)
    {
        var chips = CubeChips();
        var level = new SceneObject($"Level {index + 1}")
            .With(new Level(), chips, new CubeSprayBehaviour { Chips = chips })
            .Adopt(plan.Parts.Select(Part));

        // A level's children are its parts and nothing else, so what surrounds them hangs under the first.
        var surroundings = Landmass.ForLevel(plan.Parts.Select(part => part.Area), seed: index);
        // Child 0 is the entrance, which LevelPlan sorts first, so the parts must be adopted
        // before this.
        surroundings.Transform.SetParent(level.Transform.GetChild(0));
        return level;
    }

    private static SceneObject Part(LevelPlan.Part part)
    {
        var ground = WithPower("Ground", Tags.Ground);
        // Two materials, one for each submesh of GroundMesh.
        ground.AddMesh(GroundMesh, new Material { Gloss = 0f }, new Material { Gloss = 0f }).CastsShadows = false;

        return new SceneObject($"Part {part.Column},{part.Row}") { Transform = { LocalPosition = part.Center.AtHeight(0f) } }
            .Adopt(WithPower("Cubes4096", Tags.Palette4096), ground);

        // Cubes and ground of a part get the same Difficulty, the part's power.
        SceneObject WithPower(string name, string tag) =>
            new SceneObject(name) { Tag = tag }.With(new CuttableObjectProperties { Difficulty = part.Power });
    }

    /// <summary>
    /// The corners run clockwise as seen from above; reach is half the side.
    /// </summary>
    private static void Square(MeshBuilder builder, float reach, float height, Color color) => builder.Quad(
        new(-reach, height, -reach),
        new(-reach, height, reach),
        new(reach, height, reach),
        new(reach, height, -reach),
        color,
        Vector2.Zero,
        Vector2.One);

    private static ParticleSystem CubeChips() => new()
    {
        ParticleMesh = Primitives.Cube,
        SharedMaterial = new Material { Name = "Chips", Emission = Color.Hex(0x484840) },
        CastsShadows = false,
        Shape = new EmitterShape.Cone(55f),
        ShapeRadius = 0.3f,
        MaxParticles = 500,
        Lifetime = (0.5f, 0.9f),
        StartSpeed = (7f, 14f),
        StartSize = (0.14f, 0.28f),
        Spin = (200f, 700f),
        Gravity = 2.2f,
        StartColors = [Color.White, Color.White, Color.Hex(0xD8D4E4)],
    };
}
