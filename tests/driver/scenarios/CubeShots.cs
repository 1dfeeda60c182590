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

        var counter = game.Get<CubesCounter>();
        game.Pilot.CutUntil(() => counter.CurrentProgress >= 3000);
    }
}
