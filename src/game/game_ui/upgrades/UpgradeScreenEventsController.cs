/*
 * Runs the upgrade popup: entering the zone asks for it to be shown, the close button hides it,
 * and three buttons switch between the blade, truck and trolley tabs. The class owns the tabs'
 * lifetime, initializing and disposing them along with its own subscriptions. Booster calls from
 * outside go to the blade or truck tab, and the blade tab's check event is passed on to whoever
 * listens here. Initialize must come before the first showing, since it reads the banner height
 * and the resting position that Show uses.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The workshop's popup. It opens when the vehicle drives in, and passes the boosters' calls on to its tabs.</summary>
public interface UpgradeScreenEventsController : Screen
{
    /// <summary>Raised whenever the blade lines may all have reached their last level.</summary>
    Action? OnCheckFullBladeUpgrades { get; set; }

    void SetWidthUpgradeMax();

    void SetCapacityUpgradeMax();

    /// <summary>Starts the blade lines afresh, for a new stage.</summary>
    void InitializeBladeUpgrade();

    /// <summary>Ends <see cref="SetCapacityUpgradeMax"/>.</summary>
    void SetCapacityOldUpgrade();

    /// <summary>Ends <see cref="SetWidthUpgradeMax"/>.</summary>
    void SetWidthUpgradeCurrent();
}

public sealed class UpgradeScreenEventsControllerImpl(
    BladeUpgradeController blade,
    TruckUpgradeController truck,
    TrolleyUpgradeController trolley,
    UpgradeScreenReferenceHolder holder,
    CustomUpgradeScreen screen,
    UpgradeCollider zone,
    CameraFollow camera,
    [Id(InjectionIds.CanvasTransform)] RectTransform canvas,
    PlayerController player,
    FerrowindAdsManager ads,
    VFXSettings effects,
    AudioHandler audio) : ModalScreen, UpgradeScreenEventsController, IInitializable, IDisposable
{
    private readonly UpgradeController[] _tabs = [blade, truck, trolley];
    private readonly RectTransform _popupTransform = holder.Popup.RectTransform;
    private float _bannerHeight;
    private Vector2 _popupPosition;

    public Action? OnCheckFullBladeUpgrades { get; set; }

    public void Initialize()
    {
        zone.OnCharacterEnter += ShowUpgradePopup;
        holder.ButtonClose.Clicked += HideUpgradePopup;
        holder.Blade.Button.Clicked += ShowBladeUpgrade;
        holder.Truck.Button.Clicked += ShowTruckUpgrade;
        holder.Trolley.Button.Clicked += ShowTrolleyUpgrade;
        blade.OnCheckFullBladeUpgrades += CheckFullBladeUpgrades;

        // Creates the tabs' lines and hooks up their buttons; until then a tab has nothing to
        // redraw.
        foreach (var tab in _tabs)
            tab.Initialize();

        _bannerHeight = ads.BannerHeight;
        // The resting position is stored once, so that Show adds the banner's offset to it and not
        // to an already shifted one.
        _popupPosition = _popupTransform.AnchoredPosition;
    }

    public void Dispose()
    {
        zone.OnCharacterEnter -= ShowUpgradePopup;
        holder.ButtonClose.Clicked -= HideUpgradePopup;
        holder.Blade.Button.Clicked -= ShowBladeUpgrade;
        holder.Truck.Button.Clicked -= ShowTruckUpgrade;
        holder.Trolley.Button.Clicked -= ShowTrolleyUpgrade;
        blade.OnCheckFullBladeUpgrades -= CheckFullBladeUpgrades;

        foreach (var tab in _tabs)
            tab.Dispose();
    }

    public void SetWidthUpgradeMax() => blade.SetMaxWidthUpgrade();

    public void SetWidthUpgradeCurrent() => blade.SetCurrentWidthUpgrade();

    public void SetCapacityUpgradeMax() => SetCapacityBooster(isOwned: true);

    public void SetCapacityOldUpgrade() => SetCapacityBooster(isOwned: false);

    public void InitializeBladeUpgrade() => blade.UpdateState();

    /// <summary>
    /// The flag alone redraws nothing, so UpdateState follows. True fills the capacity bar and
    /// takes its price away; false brings back the real level and the sale.
    /// </summary>
    private void SetCapacityBooster(bool isOwned)
    {
        truck.IsBoosterPurchased = isOwned;
        truck.UpdateState();
    }

    private void ShowUpgradePopup()
    {
        // Entering the zone again while the popup is open does nothing. Otherwise Show is handed
        // to RequestShow as a callback and not called directly.
        if (!IsShown)
            RequestShow(Show);
    }

    private void Show()
    {
        // Divides by the canvas scale to turn the banner's height into canvas units: 100 at a
        // scale of 2 lifts the popup by 50.
        _popupTransform.AnchoredPosition = _popupPosition + new Vector2(0f, _bannerHeight / canvas.LocalScale.Y);
        // The popup opens on the blade tab, whose Show also raises the check for finished blades.
        // It is selected ahead of ReportShown, so that Select's IsShown test keeps the opening
        // free of a click sound.
        ShowBladeUpgrade();
        screen.Show();
        SetUpgrading(true);
        ReportShown();
    }

    private void HideUpgradePopup()
    {
        screen.Hide();
        SetUpgrading(false);
        player.UnlockInput();
        ReportHidden();
        audio.Clicked();
    }

    /// <summary>
    /// Show and HideUpgradePopup both go through here, so the camera's mode and the particles
    /// change together.
    /// </summary>
    private void SetUpgrading(bool isUpgrading)
    {
        camera.PlayerIsUpgrading = isUpgrading;
        foreach (var particles in effects.CarUpgradeParticleSystems)
            particles.SceneObject.SetActive(isUpgrading);
    }

    private void ShowBladeUpgrade() => Select(blade);

    private void ShowTruckUpgrade() => Select(truck);

    private void ShowTrolleyUpgrade() => Select(trolley);

    /// <summary>
    /// Hides the other tabs as it shows the chosen one, so one page is open at a time. Choosing the
    /// open tab again runs its Show once more and refreshes it.
    /// </summary>
    private void Select(UpgradeController selected)
    {
        foreach (var tab in _tabs)
        {
            if (tab == selected)
                tab.Show();
            else
                tab.Hide();
        }

        if (IsShown)
            audio.Clicked();
    }

    private void CheckFullBladeUpgrades() => OnCheckFullBladeUpgrades?.Invoke();
}
