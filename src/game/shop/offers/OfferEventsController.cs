namespace Ferrowind.Game.Shop;

/// <summary>The two buttons of an offer.</summary>
public abstract class OfferEventsController(OfferWidgets widgets, AudioHandler audio) : AutoDisposable
{
    /// <summary>How long a bought offer stays up, for its coins and gems to fly.</summary>
    protected const float CelebrationSeconds = 2f;

    protected override void Subscribe()
    {
        widgets.CloseButton.Clicked += CloseClicked;
        widgets.CloseButton.Clicked += audio.Clicked;
        widgets.GetButton.Clicked += GetButtonClicked;
        widgets.GetButton.Clicked += audio.Clicked;
    }

    protected override void Unsubscribe()
    {
        widgets.CloseButton.RemoveAllListeners();
        widgets.GetButton.RemoveAllListeners();
    }

    protected abstract void CloseClicked();

    protected abstract void GetButtonClicked();
}
