/*
 * Sells trunk capacity and wheels through two lines, and keeps the trunk gauge and wheel trails in
 * step with what is bought. A paid line calls UpgradeTruckCapacity or UpgradeTruckWheel, which
 * raises its event, applies the upgrade and redraws the offers. IsBoosterPurchased is set from
 * outside, through the popup, and takes capacity off sale without changing its level.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The tab of the trunk's capacity and the wheels.</summary>
public interface TruckUpgradeController : UpgradeController
{
    Action? OnUpgradeTruckCapacity { get; set; }

    Action? OnUpgradeTruckWheel { get; set; }

    /// <summary>The endless trunk is owned for good, so capacity is no longer sold.</summary>
    bool IsBoosterPurchased { get; set; }

    void UpdateState();
}

public sealed class TruckUpgradeControllerImpl(
    TruckUpgradeHolder holder,
    TabSprites sprites,
    UpgradeLine.Factory lines,
    WheelTrails trails,
    CarUpgrader upgrader,
    CarProxy car,
    GameProperties properties,
    FerrowindAdsManager ads,
    FerrowindAnalytics analytics,
    TrunkSliderController trunkGauge,
    DailyMissionsValueCounter missions,
    IAP iap) : UpgradeControllerImpl<TruckUpgradeHolder>(holder, sprites), TruckUpgradeController
{
    public Action? OnUpgradeTruckCapacity { get; set; }

    public Action? OnUpgradeTruckWheel { get; set; }

    public bool IsBoosterPurchased { get; set; }

    public override void Initialize()
    {
        // The lines are created and drawn first; the trails must then be created before they can
        // be matched to the wheels.
        base.Initialize();
        trails.Create();
        trails.SetTrailWithWheels();
    }

    protected override UpgradeLine[] CreateLines() =>
    [
        lines.Create(Holder.Capacity, new UpgradeTerms
        {
            Item = Item.TrunkCapacity,
            Level = () => properties.TrunkCapacityIndex,
            LastLevel = car.MaxTrunkUpgrades - 1,
            IsBoosted = () => IsBoosterPurchased,
            ShowAd = ads.ShowRewardedForCarUpgrade,
            Upgrade = UpgradeTruckCapacity,
            Report = payment => analytics.CarUpgrade(EventParams.Capacity, properties.TrunkCapacityIndex, payment),
        }),
        lines.Create(Holder.Wheel, new UpgradeTerms
        {
            Item = Item.Wheels,
            Level = () => properties.WheelsIndex,
            LastLevel = car.MaxWheelsUpgrades - 1,
            ShowAd = ads.ShowRewardedForCarUpgrade,
            Upgrade = UpgradeTruckWheel,
            Report = payment => analytics.CarUpgrade(EventParams.Wheels, properties.WheelsIndex, payment),
        }),
    ];

    protected override void Subscribe()
    {
        iap.OnProductPurchased += CheckPurchased;
        ads.OnRewardedAdAvailabilityChangedEvent += OnAdAvailability;
    }

    protected override void Unsubscribe()
    {
        iap.OnProductPurchased -= CheckPurchased;
        ads.OnRewardedAdAvailabilityChangedEvent -= OnAdAvailability;
    }

    private void UpgradeTruckCapacity()
    {
        // Listeners are told before the upgrade is applied, so they still find the old level.
        OnUpgradeTruckCapacity?.Invoke();
        upgrader.UpgradeTrunkCapacity();
        // Follows the upgrade, so that the gauge is reset against the new capacity.
        trunkGauge.ResetSlider();
        CheckButtons();
    }

    private void UpgradeTruckWheel()
    {
        OnUpgradeTruckWheel?.Invoke();
        upgrader.UpgradeWheels();
        CheckButtons();
        // Must follow UpgradeWheels, because the trails are matched to the wheels now fitted.
        trails.SetTrailWithWheels();
        missions.WheelsUpgrade();
    }

    /// <summary>
    /// Redraws for the three products named here and ignores the rest. It leaves IsBoosterPurchased
    /// alone, so the lines show whatever that flag says at the time.
    /// </summary>
    private void CheckPurchased(IAPProduct product)
    {
        if (product is IAPProduct.SpecialOffer or IAPProduct.SpecialOfferPermanent or IAPProduct.BoosterTrunk)
            UpdateState();
    }

    /// <summary>
    /// The argument isn't needed: ShowOffer asks the ads manager itself and switches the reward
    /// button either way.
    /// </summary>
    private void OnAdAvailability(bool isAvailable) => CheckButtons();
}
