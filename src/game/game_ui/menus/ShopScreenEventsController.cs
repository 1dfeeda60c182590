namespace Ferrowind.Game.GameUi;

/// <summary>Opens and closes the shop, with the sections that live in it.</summary>
public interface ShopScreenEventsController : Screen, IInitializable, IDisposable
{
    void Show();
}

public sealed class ShopScreenEventsControllerImpl(
    ShopScreenReferenceHolder holder,
    ShopScreen view,
    GameScreenEventsController hud,
    FerrowindAnalytics analytics,
    ForeverBoostersShopCategoryController foreverBoosters,
    AllBoosterSpecialOfferPanel offerPanel,
    AudioHandler audio) : ModalScreen, ShopScreenEventsController
{
    public void Initialize() => holder.CloseButton.Clicked += Hide;

    public void Dispose() => holder.CloseButton.Clicked -= Hide;

    public void Show()
    {
        ReportShown();
        view.Show();
        hud.SetParentDiamondCounter(holder.CountersParent);
        analytics.ShopOpened();
        foreverBoosters.Show();
        offerPanel.Show();
        audio.Clicked();
    }

    private void Hide()
    {
        // The report may open a queued screen, which lifts the counter for itself.
        hud.SetDefaultParentDiamondCounter();
        ReportHidden();

        view.Hide();
        analytics.ShopClosed();
        foreverBoosters.Hide();
        offerPanel.Hide();
        audio.Clicked();
    }
}
