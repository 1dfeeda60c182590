/*
 * Opens and closes the garage and switches between its two tabs. Show only requests the screen;
 * Open does the work once the request is granted, borrowing the HUD's gem and coin counters and
 * showing the podium car. Hide returns the counters, saves the garage and puts the current parts
 * back on the vehicle.
 */
namespace Ferrowind.Game.Shop;

/// <summary>The screen in which arches and pipes are tried, fitted and bought.</summary>
public interface GarageScreen : BaseScreen, Screen
{
    void ShowArchCategory();

    void ShowPipeCategory();

    /// <summary>Takes back the request to open, if another screen still holds it back.</summary>
    void WithdrawShow();
}

public sealed class GarageScreenImpl(
    GarageScreenReferenceHolder holder,
    GameScreenEventsController hud,
    GarageCarController podiumCar,
    GarageController garage,
    QuickPurchaseScreenEventController quickPurchase,
    FerrowindAnalytics analytics,
    FerrowindAdsManager ads,
    CarDetailer detailer,
    PipeParticlesController exhaust,
    AudioHandler audio) : ModalView(holder.Preset), GarageScreen, IDelayedInitializable, IDisposable
{
    public void Initialize()
    {
        quickPurchase.OnHidden += TakeBackGemCounter;

        // Added to the present sizes, so a second call would enlarge both panels again.
        var banner = new Vector2(0f, ads.BannerHeight);
        holder.Podium.SizeDelta += banner;
        holder.Categories.SizeDelta += banner;
    }

    public void Dispose() => quickPurchase.OnHidden -= TakeBackGemCounter;

    public override void Show()
    {
        if (!IsShown)
            RequestShow(Open);
    }

    /// <summary>
    /// Passes the same callback that Show gave to RequestShow.
    /// </summary>
    public void WithdrawShow() => WithdrawShow(Open);

    public override void Hide()
    {
        base.Hide();
        hud.SetDefaultParentDiamondCounter();
        hud.SetDefaultParentCoinCounter();
        podiumCar.Hide();
        garage.SaveData();
        analytics.GarageClosed();
        detailer.ShowCurrentParts();
        ReportHidden();
    }

    public void ShowArchCategory()
    {
        BringToFront(holder.Arch, other: holder.Pipe);
        garage.Show3DArches();
        garage.Hide3DPipes();
        // Open calls this before base.Show, while IsShown is still false, so opening the garage
        // makes no click; a press on the tab does.
        if (IsShown)
            audio.Clicked();
    }

    public void ShowPipeCategory()
    {
        BringToFront(holder.Pipe, other: holder.Arch);
        garage.Hide3DArches();
        garage.Show3DPipes();
        audio.Clicked();
    }

    private static void BringToFront(GarageCategoryHolder tab, GarageCategoryHolder other)
    {
        // The last sibling is drawn on top, so the other tab's panel is covered without being
        // hidden.
        tab.RectTransform.SetAsLastSibling();
        tab.Button.RequireComponent<Image>().Sprite = tab.EnabledSprite;
        other.Button.RequireComponent<Image>().Sprite = other.DisabledSprite;
    }

    private void Open()
    {
        new ScreenSafeArea { SafeButtom = ads.IsBannerAdShown() }.ApplySafeArea(holder.Content);
        ShowArchCategory();
        hud.SetParentDiamondCounter(holder.RectTransform);
        hud.SetParentCoinCounter(holder.RectTransform);
        podiumCar.Show();
        garage.StartSelectParts();
        exhaust.LoadTexture();
        base.Show();
        analytics.GarageOpened();
        ReportShown();
    }

    /// <summary>
    /// Only an open garage claims the gem counter when the quick purchase closes; otherwise the
    /// counter would end up inside a hidden screen.
    /// </summary>
    private void TakeBackGemCounter()
    {
        if (IsShown)
            hud.SetParentDiamondCounter(holder.RectTransform);
    }
}
