/*
 * Places the home island's props by hand, in x and z, and returns their common root for HomeIsland
 * to hang under the land. A loop sets out the props that flank the plaza in pairs, and single
 * pieces follow.
 */
using static Ferrowind.Content.Props.SceneryModels;

namespace Ferrowind.Content.World;

/// <summary>What stands between the home island's buildings, and floats around it.</summary>
internal static class HomeScenery
{
    public static SceneObject Build()
    {
        var scenery = new Scenery();
        scenery.Stand(BuildingModels.Bridge, 0f, 16f, height: 0f);

        // Side flips both x and yaw, so each pair mirrors across x = 0.
        foreach (var side in (float[])[-1f, 1f])
        {
            scenery.Stand(Lamp, side * 6.1f, 10.2f, scale: 1.15f);
            scenery.Stand(Palms[2], side * 17.4f, 9f, yaw: side * 80f, scale: 1.2f);
            scenery.Stand(Palms[0], side * 17.2f, 0.8f, yaw: side * 140f, scale: 1.15f);
            scenery.Stand(Bushes[side < 0f ? 0 : 1], side * 8.6f, 10.5f, yaw: side * 40f);
            scenery.Stand(Bushes[side < 0f ? 1 : 0], side * 11.9f, 0.9f, yaw: side * 70f, scale: 1.1f);
            scenery.Stand(Flowers[0], side * 14f, 0.4f, yaw: side * 30f, scale: 1.3f);
            scenery.Stand(Flowers[1], side * 9.8f, -9.3f, yaw: side * 100f, scale: 1.2f);
            // Adding side to z staggers the pair: 16 on the left, 18 on the right.
            scenery.Float(Buoy, side * 10f, 17f + side);
        }

        scenery.Stand(Crate, -12.6f, -8.6f, yaw: 20f);
        scenery.Stand(Barrels[1], -14f, -8.4f);
        scenery.Stand(Rocks[1], 12.4f, -8.6f, yaw: 60f);
        scenery.Stand(Parasol, -2.2f, -18.4f, yaw: 20f, scale: 1.15f);
        scenery.Stand(Bushes[0], 1.6f, -16.8f, yaw: 10f);
        // Beyond the ground's end at -17.8, but still on the turf, which reaches 2.6 further.
        scenery.Stand(Flowers[^1], 0.4f, -19f, scale: 1.3f);
        // This spot is past the cliffs, so the rock takes its height from the sea and sits
        // slightly sunk.
        scenery.Stand(Rocks[2], -6.5f, -24.4f, yaw: 200f, scale: 1.6f, height: WorldPlan.SeaLevel - 0.2f);
        scenery.Float(Boat, -15.5f, 18.5f, yaw: 100f, scale: 1.1f);
        return scenery.Root;
    }
}
