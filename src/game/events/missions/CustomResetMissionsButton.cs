/*
 * Shows the reset button only when the current day has been claimed, and enables it when a
 * rewarded ad is loaded. Show reads both at that moment; later ad changes have to come in through
 * SetInteractable.
 */
namespace Ferrowind.Game.Events;

public interface CustomResetMissionsButton : ResetMissionsButton
{
    void SetInteractable(bool interactable);
    void Hide();
}

public sealed class CustomResetMissionsButtonImpl(MissionsForDayContainer container, Button button, ScreenAds ads) : CustomResetMissionsButton
{
    public void Show()
    {
        var isDayClaimed = container.CurrentMissionsForDay.IsTaken;
        button.SceneObject.SetActive(isDayClaimed);

        if (isDayClaimed)
            SetInteractable(ads.RewardIsLoaded(AdsPlacement.DailyMissionsReset));
    }

    public void SetInteractable(bool interactable)
    {
        button.Interactable = interactable;
        button.InteractableText(interactable);
    }

    public void Hide() => button.SceneObject.SetActive(false);
}
