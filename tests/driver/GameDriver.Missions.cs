namespace Ferrowind.Driver;

// The missions board, as the player uses it. Missions are numbered from 1, as their panels are.
public sealed partial class GameDriver
{
    public MissionForDay MissionDay => Get<DailyMissions>().MissionsForDayContainer.CurrentMissionsForDay;

    public bool IsMissionsPopupShown => this.FindWidget("Missions/CloseButton") is not null;

    public void OpenMissions()
    {
        Pilot.Enter(Destination.Missions);
        Pilot.WaitUntil(() => IsMissionsPopupShown, withinSeconds: 1f);
    }

    public void CloseMissions() => Mouse.Click("Missions/CloseButton");

    /// <summary>Reports all that the mission asks for, without playing.</summary>
    public void CompleteMission(int number)
    {
        var mission = MissionDay.MissionsList[number - 1];
        Get<DailyMissions>().SetValue(mission.CurrencyId, mission.FinishValue);
    }

    public void ClaimMission(int number) => Mouse.Click($"MissionPanel{number}/ClaimButton");

    /// <summary>Completes and claims the three missions, and then claims the day's prize.</summary>
    public void FinishMissionDay()
    {
        for (var number = 1; number <= MissionDay.MissionsList.Count; number++)
        {
            CompleteMission(number);
            ClaimMission(number);
        }

        Mouse.Click("MissionPanelMainPrize/ClaimButton");
    }
}
