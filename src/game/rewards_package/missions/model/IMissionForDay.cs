namespace Ferrowind.Game.RewardsPackage;

/// <summary>A day: its progress counts the claims of its missions.</summary>
public interface IMissionForDay : IMission
{
    IReadOnlyList<Mission> MissionsList { get; }

    /// <summary>Whether the popup has offered itself on this day.</summary>
    bool ShownToday { get; set; }

    /// <summary>The <see cref="DateCode"/> of when the day became current.</summary>
    long DateStart { get; }

    /// <summary>Adds to the progress of every mission of that kind.</summary>
    void SetValueMission(int kind, int value);

    void SetFirstShow();
    void SetDate(long dateCode);

    /// <summary>Restarts the missions of that kind that are still in progress.</summary>
    void ClearMissionProgress(int kind);
}
