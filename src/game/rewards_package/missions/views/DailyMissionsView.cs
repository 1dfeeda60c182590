/*
 * Hands the popup's panels, buttons and timer to the code that fills them, and opens and closes
 * it.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The popup.</summary>
public interface DailyMissionsView
{
    MissionPanelView MainMissionPanel { get; }
    MissionPanelProgressView MainPanelProgressView { get; }
    IReadOnlyList<MissionPanelView> MissionsPanel { get; }
    /// <summary>
    /// Parallel to MissionsPanel: the same index is the same mission in both lists.
    /// </summary>
    IReadOnlyList<MissionPanelProgressView> PanelProgressView { get; }
    TimerDailyMissionsView TimerDailyMissions { get; }
    Button CloseButton { get; }
    Button ResetMissionsButton { get; }
    ScreenStateReader ScreenStateReader { get; }

    void Show();
    void Hide();
}
