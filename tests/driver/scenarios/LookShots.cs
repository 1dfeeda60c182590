/*
 * Lays out one cell per roll type or cube type and views the whole grid from above. Both shots
 * register their resources first, then for each type call PlaceGround, put the material's sample
 * on the returned centre and add three collectables in front of it. Frame comes last and sets
 * light, floor and camera to suit the size of the grid. Enum values serve as cell indices, so they
 * have to run from 0 without gaps.
 */
namespace Ferrowind.Driver;

/// <summary>Sheets of everything that can be cut, each look on its own ground and beside its collectable.</summary>
public static class LookShots
{
    private const int Rows = 7;

    /// <summary>The side of the square that one ground texture covers in a level.</summary>
    private const float GroundSpan = 19.2f;

    [Shot("roll-materials")]
    public static void RollMaterials(Stage stage)
    {
        const float Cell = 9f;
        // Has to come before the loader and templates are used, because the looks are found
        // through these resources.
        RollLooks.AddResources(stage.Engine.Resources);
        var settings = RollTemplates.RollingSettings();
        var loader = new RollSlicingResourcesLoaderImpl(new RollSlicingResourcesImpl.Factory());
        var types = Enum.GetValues<RollType>();
        // One mesh serves all types. It has just a top and a front face, as the camera looks down
        // from the front and the other sides stay out of sight.
        var slab = new MeshBuilder()
            .Quad(new(-4.3f, 0.6f, -2f), new(-4.3f, 0.6f, 4.3f), new(4.3f, 0.6f, 4.3f), new(4.3f, 0.6f, -2f), Color.White,
                default, new(0.224f, 0.164f))
            .Quad(new(-4.3f, 0f, -2f), new(-4.3f, 0.6f, -2f), new(4.3f, 0.6f, -2f), new(4.3f, 0f, -2f), Color.White, default,
                default)
            .Build();

        foreach (var type in types)
        {
            var look = loader.GetResources(type);
            var center = PlaceGround((int)type, types.Length, Cell, look.GroundRollTexture);
            Studio.Place(slab, center, look.TerrainMaterial);

            // Single throws unless exactly one template bears the name, so a new roll type needs
            // its own Collectable template.
            var template = settings.CollectableRollTemplate.Single(roll => roll.Name == $"Collectable{type}");
            // Written to the shared material before the copies are made, so that they carry the
            // texture of this look.
            template.RequireComponent<Renderer>().SharedMaterial!.MainTexture = look.RollMaterial.MainTexture;
            PlaceCollectables(template, center + new Vector3(0f, 0f, -3.3f), scale: 2.4f);
        }

        Frame(distance: 18f * Cell, pitch: 70f);
    }

    [Shot("cube-looks")]
    public static void CubeLookSheet(Stage stage)
    {
        const float Cell = 3.9f;
        CubeLooks.AddResources(stage.Engine.Resources);
        var types = Enum.GetValues<CubesType>();

        foreach (var type in types)
        {
            var center = PlaceGround((int)type, types.Length, Cell, Resources.Load<Texture>($"Cubes/{type}/{type}Texture"));
            var material = Resources.Load<SceneObject>($"Cubes/{type}/{type}1").RequireComponent<Renderer>().SharedMaterial;

            // A palette on the left and single cubes on the right, which have to look alike.
            Studio.Place(CubeMeshes.Palette(4), center + new Vector3(-0.6f, 0f, 0.6f), material);
            // Four cubes in the first column and three in the second: cube 5 is offset by x = 1.5,
            // z = 0.9.
            for (var i = 0; i < 7; i++)
                Studio.Place(CubeMeshes.Cube, center + new Vector3(0.9f + i / 4 * 0.6f, 0f, 1.5f - i % 4 * 0.6f), material);

            PlaceCollectables(CubeLooks.Collectable(type), center + new Vector3(0f, 0f, -1.3f), scale: 1f);
        }

        Frame(distance: 16f * Cell, pitch: 52f);
    }

    private static Vector3 PlaceGround(int index, int count, float cell, Texture texture)
    {
        // Rounds up, so 10 looks in 7 rows take 2 columns. Cells fill row by row from the far left
        // and the grid is centred on the origin: with a cell of 9, index 3 is centred at (4.5, 0,
        // 18).
        var columns = (count + Rows - 1) / Rows;
        var center = new Vector3(index % columns - (columns - 1) / 2f, 0f, (Rows - 1) / 2f - index / columns) * cell;
        // Slightly less than half a cell, which leaves a gap of 4% between neighbours.
        var half = cell * 0.48f;
        // The texture keeps the scale it has in a level: a cell of 9 gives a side of 8.64, which
        // shows 0.45 of the texture.
        var ground = new MeshBuilder().Quad(
            new(-half, 0f, -half), new(-half, 0f, half), new(half, 0f, half), new(half, 0f, -half),
            Color.White, Vector2.Zero, new Vector2(2f * half / GroundSpan));

        Studio.Place(ground.Build(), center, new Material { MainTexture = texture, Gloss = 0f });
        return center;
    }

    private static void PlaceCollectables(SceneObject template, Vector3 center, float scale)
    {
        // Three copies turned by -40, 15 and 70 degrees. Spacing and height grow with the scale,
        // so at 2.4 they stand 2.28 apart and 0.648 high.
        for (var i = -1; i <= 1; i++)
        {
            var position = center + new Vector3(i * 0.95f, 0.27f, 0f) * scale;
            template.Instantiate(position, Quaternion.Euler(0f, 15f + i * 55f, 0f)).Transform.LocalScale = new Vector3(scale);
        }
    }

    private static void Frame(float distance, float pitch)
    {
        // Haze begins at twice the viewing distance, so the sheet stays clear of it, while shadows
        // reach 1.3 times that distance, beyond the centre.
        RenderWorld.Current.Lighting =
            new Lighting { HazeStart = 2f * distance, HazeEnd = 3f * distance, ShadowDistance = 1.3f * distance };
        // Kept 0.05 below the ground squares, which lie at height 0 and would otherwise coincide
        // with it.
        Studio.Floor(Color.Hex(0xF4E6C8)).Transform.Position += Vector3.Down * 0.05f;
        // A narrow field of view from far away keeps perspective weak, so cells near and far look
        // similar in size.
        Studio.LookAt(Vector3.Zero, distance, pitch).FieldOfView = 24f;
    }
}
