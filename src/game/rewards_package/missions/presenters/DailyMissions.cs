namespace Ferrowind.Game.RewardsPackage;

/// <summary>The presenter of the daily missions.</summary>
public interface DailyMissions
{
    /// <summary>Carries the number of missions whose prize waits to be claimed.</summary>
    event Action<int>? OnChangedNumberOfMissions;

    /// <summary>How many prizes were waiting at start-up.</summary>
    int NumberOfCompletedMissions { get; }

    MissionsForDayContainerImpl MissionsForDayContainer { get; set; }
    DailyMissionsView DailyMissionsView { get; }
    MissionScreenDisplay MissionScreenDisplay { get; }

    void Show();
    void Hide();
    void SaveMissionData();
    void NextDay();

    /// <summary>Reports progress for the missions of a kind.</summary>
    void SetValue(int kind, int value);

    void ClearValue(int kind);
}
