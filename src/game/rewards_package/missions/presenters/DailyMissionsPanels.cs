namespace Ferrowind.Game.RewardsPackage;

/// <summary>The day's panel and those of its missions.</summary>
public interface DailyMissionsPanels
{
    /// <summary>Fills every panel anew, with a newly picked prize.</summary>
    void CreatePanel();

    /// <summary>Takes every listener off the panels.</summary>
    void ClearPanel();

    void SetNewMissions(IMissionForDay day);
    void UpdateMissions();

    /// <summary>Lets claims pay from now on.</summary>
    void Subscribe();
}
