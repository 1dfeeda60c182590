/*
 * Switches the button's whole object and its "Notification" child on and off, each through a
 * reference taken once at construction.
 */
namespace Ferrowind.Game.RewardsPackage;

public interface DailyMissionsButtonView
{
    Button DailyMissionsButton { get; }

    void SetActiveButton(bool isActive);
    void SetActiveNotification(bool isActive);
}

public class DailyMissionsButtonViewImpl(Transform button) : DailyMissionsButtonView
{
    /// <summary>
    /// A child of the button, so it stays unseen while the button is inactive, whatever its own
    /// flag says.
    /// </summary>
    private readonly SceneObject _notification = button.RequireChild("Notification").SceneObject;

    public Button DailyMissionsButton { get; } = button.RequireComponent<Button>();

    public void SetActiveButton(bool isActive) => DailyMissionsButton.SceneObject.SetActive(isActive);

    public void SetActiveNotification(bool isActive) => _notification.SetActive(isActive);
}
