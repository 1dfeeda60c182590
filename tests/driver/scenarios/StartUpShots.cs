/*
 * Photographs the stages of starting up: Island boots fully, Splash stops one second in, and
 * Loader relaunches with a changed services file.
 */
namespace Ferrowind.Driver;

internal static class StartUpShots
{
    [Shot("island")]
    public static void Island(GameDriver game) => game.PastGuides().Boot().Run(1.5f);

    [Shot("splash")]
    public static void Splash(GameDriver game) => game.Run(1f);

    [Shot("loader")]
    public static void Loader(GameDriver game)
    {
        game.Quit();
        // Replaced between quitting and launching, so that the new launch finds it.
        game.Files.ReplaceText("services.json", """{ "developmentBuild": true }""");
        game.Launch();
        game.Run(1f);
    }
}
