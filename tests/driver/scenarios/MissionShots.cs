/*
 * Photographs the missions at three stages of a day, each in a game booted past its guides.
 */
namespace Ferrowind.Driver;

public static class MissionShots
{
    [Shot("missions-progress")]
    public static void InProgress(GameDriver game)
    {
        game.PastGuides().Boot();
        game.Get<CounterWait>().IncreaseMoney(640f);
        game.OpenMissions();
        game.Run(2f);
    }

    [Shot("missions-claimable")]
    public static void Claimable(GameDriver game)
    {
        game.PastGuides().Boot().OpenMissions();
        // Mission 1 is claimed before mission 2 is completed, so the picture holds one claimed
        // mission and one still to claim.
        game.CompleteMission(1);
        game.ClaimMission(1);
        game.CompleteMission(2);
        game.Run(0.9f);
    }

    [Shot("missions-finished")]
    public static void Finished(GameDriver game)
    {
        game.PastGuides().Boot().OpenMissions();
        game.FinishMissionDay();
        game.Run(3f);
    }
}
