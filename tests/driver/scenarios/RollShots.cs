/*
 * Photographs the roll while it is being cut and just after it bursts; Burst plays Cutting through
 * and carries on from its last frame.
 */
namespace Ferrowind.Driver;

public static class RollShots
{
    [Shot("roll-cutting")]
    public static void Cutting(GameDriver game)
    {
        game.Boot().Pilot.DriveTo(new Vector2(0f, WorldPlan.FirstPartZ - 24f));

        // A bend, so that the picture shows the end of the roll.
        for (var heading = -0.9f; heading < 1.1f; heading += 0.01f)
            game.Pilot.Steer(new Vector2(MathF.Sin(heading), MathF.Cos(heading)));
    }

    [Shot("roll-burst")]
    public static void Burst(GameDriver game)
    {
        Cutting(game);
        // Fetched while the roll still exists, because the wait below watches this very object
        // until it is destroyed.
        var roll = game.Get<BladeHandler>().LastBladesParent.SceneObject.RequireComponentInChildren<RollMesh>();

        game.Pilot.Stop();
        game.RunUntil(() => roll.IsDestroyed);
        game.Run(0.2f);
    }
}
