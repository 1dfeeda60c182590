/*
 * Shows the missions button once the player's level reaches fromLevel, so a level equal to it
 * already counts, and passes the notification flag on to the view.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>A start screen's way into the missions.</summary>
public interface DailyMissionsButton
{
    void TryShowButton();
    void SetActiveNotification(bool isActive);
}

public class DailyMissionsButtonImpl(DailyMissionsButtonView view, int fromLevel, ScreenProperties properties) : DailyMissionsButton
{
    public void TryShowButton() => view.SetActiveButton(properties.Level >= fromLevel);

    public void SetActiveNotification(bool isActive) => view.SetActiveNotification(isActive);
}
