/*
 * Lines each edge of the ground's outline with a tall box collider, and gathers them on one object
 * in the wall layer.
 */
namespace Ferrowind.Content.World;

/// <summary>The unseen walls that keep the vehicle and what it throws on drivable ground.</summary>
internal static class Walls
{
    private const float Thickness = 3f;
    private const float Height = 40f;

    public static SceneObject Around(IEnumerable<Rect> ground)
    {
        var walls = new SceneObject("Walls") { Layer = Layers.Wall };
        foreach (var (from, to) in GroundOutline.Of(ground).SelectMany(GroundOutline.Edges))
        {
            var outward = new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
            // Shifting by half the thickness puts the inner face on the edge itself. The size only
            // fits edges along x or z.
            walls.Add(new BoxCollider
            {
                Center = ((from + to + outward * Thickness) / 2f).AtHeight(Height / 2f - Thickness),
                Size = Vector2.Abs(to - from + outward * Thickness).AtHeight(Height),
            });
        }

        return walls;
    }
}
