/*
 * Stops the vehicle out on the sixth level and places three ghosts around it, two roughly level
 * with it and one 10 units nearer the start.
 */
namespace Ferrowind.Driver;

internal static class GhostShots
{
    [Shot("ghosts")]
    public static void Ghosts(GameDriver game)
    {
        game.PastGuides().Boot(save => save.LevelIndex = 5);
        game.Pilot.DriveTo(new Vector2(0f, 26f));
        game.Pilot.Stop();
        game.Run(1f);

        foreach (var spot in (Vector3[])[new(-6f, 0f, 26f), new(6.5f, 0f, 27f), new(1f, 0f, 16f)])
            game.Get<GhostPlayerFactory>().Create().SpawnPosition(spot);
        game.Run(0.3f);
    }
}
