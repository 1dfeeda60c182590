namespace Ferrowind.Driver;

public static class CubeShots
{
    [Shot("cube-cutting")]
    public static void CubeCutting(GameDriver game)
    {
        game.PastGuides().Boot(save =>
        {
            save.LevelIndex = 3;
            save.BladeSteelIndex = 8;
            save.BladeWidthIndex = 4;
        });

        // A lane out, and then back towards the camera beside it, so that the cubes fly off behind the vehicle.
        var pilot = game.Pilot;
        pilot.DriveTo(new Vector2(-3f, WorldPlan.FirstPartZ - 22f));
        SteerWhile(game, Vector2.UnitY, () => pilot.Position.Y < WorldPlan.FirstPartZ + 12f);
        SteerWhile(game, Vector2.UnitX, () => pilot.Position.X < 4f);
        SteerWhile(game, -Vector2.UnitY, () => pilot.Position.Y > WorldPlan.FirstPartZ + 2f);
    }

    /// <summary>Holds the stick, keeping the boosters' pickups out of the way, as long as the condition holds.</summary>
    private static void SteerWhile(GameDriver game, Vector2 direction, Func<bool> condition)
    {
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && condition(); frame++)
        {
            game.Pickups.ForEach(pickup => pickup.SetActive(false));
            game.Pilot.Steer(direction);
        }
    }
}
