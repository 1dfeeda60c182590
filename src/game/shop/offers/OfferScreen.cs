namespace Ferrowind.Game.Shop;

/// <summary>The view of an offer that shows a car.</summary>
public interface OfferScreen : BaseScreen, Screen
{
    /// <summary>Writes the amounts and a placeholder price, and asks the store for the real one.</summary>
    void SetDefaultText();

    /// <summary>Asks to be shown as soon as no other screen is open, unless there is nothing to offer.</summary>
    void CustomShow();
}

public abstract class OfferScreenBase(OfferWidgets widgets, OfferStage stage) : ModalView(widgets.ScreenPreset), OfferScreen
{
    protected virtual bool ShouldHide => !stage.IsBodyOnOffer;

    public abstract void SetDefaultText();

    public void CustomShow()
    {
        if (!ShouldHide)
            RequestShow(Open);
    }

    public override void Show()
    {
        SetBadges();
        base.Show();
    }

    public override void Hide()
    {
        // A purchase closes the view after a delay, by when the stage may be the next offer's.
        if (!IsShown)
            return;

        base.Hide();
        stage.Leave(widgets);
        ReportHidden();
    }

    /// <summary>Leaves out the goods that the player has already.</summary>
    protected abstract void SetBadges();

    protected virtual void OnOpening()
    {
    }

    private void Open()
    {
        // The goods may have been bought while the request was queued.
        if (ShouldHide)
        {
            ReportHidden();
            return;
        }

        OnOpening();
        stage.Enter(widgets, Show);
        ReportShown();
    }
}
