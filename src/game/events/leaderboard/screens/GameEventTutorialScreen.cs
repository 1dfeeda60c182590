/*
 * Shows the rules until the player taps. Show and Hide switch the backdrop, the tap button and the
 * modal view together, and both return early when there is nothing to change. A tap raises the
 * event, hides the screen and then plays the haptic.
 */
namespace Ferrowind.Game.Events;

/// <summary>The rules. They show at once, over the table when asked for from there, and close at a tap anywhere.</summary>
public interface GameEventTutorialScreen : BaseScreen, Screen
{
    event Action? TapToContinueButtonClickedEvent;
}

public sealed class GameEventTutorialScreenImpl(GameEventTutorialScreenReferenceHolder holder, Haptic haptic)
    : ModalView(holder.PresetObject), GameEventTutorialScreen, IInitializable, IDisposable
{
    public event Action? TapToContinueButtonClickedEvent;

    public void Initialize() => holder.TapToContinueButton.Clicked += Tapped;

    public void Dispose() => holder.TapToContinueButton.Clicked -= Tapped;

    public override void Show()
    {
        if (IsShown)
            return;

        holder.BlackScreen.SetActive(true);
        // Hide switches this off again, so the button takes taps just while the rules are shown.
        holder.TapToContinueButton.Interactable = true;
        base.Show();
        ReportShown();
    }

    public override void Hide()
    {
        if (!IsShown)
            return;

        holder.TapToContinueButton.Interactable = false;
        holder.BlackScreen.SetActive(false);
        base.Hide();
        ReportHidden();
    }

    private void Tapped()
    {
        // Raised before Hide, so listeners run while the screen still counts as shown.
        TapToContinueButtonClickedEvent?.Invoke();
        Hide();
        haptic.TapToContinue();
    }
}
