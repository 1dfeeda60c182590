namespace Ferrowind.Content.World;

/// <summary>Stands props on an island. Props of one kind share their mesh and material, and so are drawn in one go.</summary>
internal sealed class Scenery
{
    private const float BridgeClearance = 7f;

    private readonly Material _paint = new() { Name = "Scenery" };

    public SceneObject Root { get; } = new("Scenery");

    /// <summary>A ring of greenery that shows where the drivable ground ends, and flowers in the margin.</summary>
    public static SceneObject AroundLevel(Rect[] field, Rect[] ground, Random random)
    {
        var scenery = new Scenery();
        var verge = GroundOutline.Shore(ground, distance: 1.4f, bayRadius: 1f, spacing: 3.4f);
        foreach (var (index, point) in verge.Index().Where(entry => !IsAtBridge(entry.Item)))
        {
            // Anything tall on a southern shore would stand between the camera and the vehicle.
            var mayBeTall = GroundOutline.Outward(verge, index).Y > -0.5f;
            var kinds = random.Next(10) switch
            {
                < 4 when mayBeTall => SceneryModels.Palms,
                < 7 => SceneryModels.Bushes,
                < 9 => SceneryModels.Rocks,
                _ => [SceneryModels.Crate, .. SceneryModels.Barrels],
            };
            scenery.Scatter(kinds, point, spread: 0.4f, random);
        }

        foreach (var point in GroundOutline.Shore(field, distance: 5.5f, bayRadius: 1f, spacing: 7f).Where(point => !IsAtBridge(point)))
            scenery.Scatter(SceneryModels.Flowers, point, spread: 2.6f, random);
        return scenery.Root;
    }

    public SceneObject Stand(Mesh mesh, float x, float z, float yaw = 0f, float scale = 1f, float height = Landmass.TurfHeight)
    {
        var prop = new SceneObject("Prop");
        prop.Transform.LocalPosition = new Vector3(x, height, z);
        prop.Transform.LocalEulerAngles = Vector3.Up * yaw;
        prop.Transform.LocalScale = new Vector3(scale);
        prop.AddMesh(mesh, _paint);
        Root.Adopt(prop);
        return prop;
    }

    /// <summary>Sets a prop on the water, rocking at a pace of its own.</summary>
    public void Float(Mesh mesh, float x, float z, float yaw = 0f, float scale = 1f)
    {
        var rocking = new AnimationState(
            "Rock",
            3f + Root.Transform.ChildCount % 5 * 0.3f,
            AnimationTrack.Move(Vector3.Up, 0f, 0.14f, 0f),
            AnimationTrack.Turn(Vector3.Forward, -4f, 4f, -4f))
        { Loops = true };
        Stand(mesh, x, z, yaw, scale, WorldPlan.SeaLevel).Add(new Animator { States = [rocking], DefaultState = rocking.Name });
    }

    private static bool IsAtBridge(Vector2 point) => MathF.Abs(point.X) < BridgeClearance && point.Y < WorldPlan.FirstPartZ - WorldPlan.PartSize / 2f;

    private void Scatter(IReadOnlyList<Mesh> kinds, Vector2 near, float spread, Random random)
    {
        var place = near + (new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One) * spread;
        Stand(kinds[random.Next(kinds.Count)], place.X, place.Y, random.NextSingle() * 360f, 1.05f + random.NextSingle() * 0.45f);
    }
}
