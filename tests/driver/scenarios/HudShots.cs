namespace Ferrowind.Driver;

public static class HudShots
{
    [Shot("hud")]
    public static void Hud(GameDriver game) => game.Boot().Run(0.5f);
}
