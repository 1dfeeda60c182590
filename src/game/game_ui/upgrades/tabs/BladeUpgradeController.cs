/*
 * Sells blade width, steel and form through three lines and tells the popup when they may all be
 * finished. A line takes payment and calls its terms' Upgrade, which here changes the blades,
 * redraws the offers, raises OnCheckFullBladeUpgrades and counts towards the daily missions. A
 * width booster is laid over this by _isMaxWidth, which leaves the stage's own level as it is.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The tab of the blades' width, steel and form.</summary>
public interface BladeUpgradeController : UpgradeController
{
    /// <summary>Raised after each upgrade, and each time the tab is shown.</summary>
    Action? OnCheckFullBladeUpgrades { get; set; }

    void SetMaxWidthUpgrade();

    void SetCurrentWidthUpgrade();

    void UpdateState();
}

public sealed class BladeUpgradeControllerImpl(
    BladeUpgradeHolder holder,
    TabSprites sprites,
    UpgradeLine.Factory lines,
    BladeHandler blades,
    GameProperties properties,
    StageProperties stage,
    FerrowindAdsManager ads,
    FerrowindAnalytics analytics,
    DailyMissionsValueCounter missions,
    BoostersController boosters) : UpgradeControllerImpl<BladeUpgradeHolder>(holder, sprites), BladeUpgradeController
{
    /// <summary>
    /// While true, the width line shows a full bar and sells nothing. The level underneath is kept,
    /// so clearing the flag brings it back.
    /// </summary>
    private bool _isMaxWidth;

    public Action? OnCheckFullBladeUpgrades { get; set; }

    public override void Show()
    {
        base.Show();
        // Raised after the redraw, so that a listener can put the unlock panel in place of the
        // list as the tab opens.
        OnCheckFullBladeUpgrades?.Invoke();
    }

    public void SetMaxWidthUpgrade() => SetMaxWidth(true);

    public void SetCurrentWidthUpgrade() => SetMaxWidth(false);

    protected override UpgradeLine[] CreateLines() =>
    [
        lines.Create(Holder.Width, new UpgradeTerms
        {
            Item = Item.BladeWidth,
            Level = () => stage.BladeWidthIndex,
            LastLevel = stage.BladeWidthMaxIndex,
            IsBoosted = () => _isMaxWidth,
            ShowAd = ads.ShowRewardedForBladeUpgrade,
            Upgrade = () => Upgrade(blades.UpgradeBladeWidth),
            Report = payment => analytics.BladeUpgrade(EventParams.Width, properties.BladeWidthIndex, payment),
        }),
        lines.Create(Holder.Steel, new UpgradeTerms
        {
            Item = Item.BladeSteel,
            Level = () => stage.BladeSteelIndex,
            LastLevel = stage.BladeSteelMaxIndex,
            ShowAd = ads.ShowRewardedForBladeUpgrade,
            Upgrade = () => Upgrade(blades.UpgradeBladeSteel),
            Report = payment => analytics.BladeUpgrade(EventParams.Material, properties.BladeSteelIndex, payment),
        }),
        lines.Create(Holder.Form, new UpgradeTerms
        {
            Item = Item.BladeForm,
            Level = () => stage.BladeFormsIndex,
            LastLevel = stage.BladeFormsMaxIndex,
            ShowAd = ads.ShowRewardedForBladeUpgrade,
            Upgrade = () => Upgrade(blades.UpgradeBladeForm),
            Report = payment => analytics.BladeUpgrade(EventParams.Form, properties.BladeFormsIndex, payment),
        }),
    ];

    protected override void Subscribe()
    {
        boosters.AddedIAPBoosterEvent += OnBoosterOwned;
        ads.OnRewardedAdAvailabilityChangedEvent += OnAdAvailability;
    }

    protected override void Unsubscribe()
    {
        boosters.AddedIAPBoosterEvent -= OnBoosterOwned;
        ads.OnRewardedAdAvailabilityChangedEvent -= OnAdAvailability;
    }

    private void Upgrade(Action upgradeBlades)
    {
        // The blades change first, because the redraw and the check for finished blades both read
        // the new levels.
        upgradeBlades();
        // CheckButtons rather than UpdateState, which would set the bar at once and leave the
        // line's slide nothing to show.
        CheckButtons();
        OnCheckFullBladeUpgrades?.Invoke();
        missions.BladeUpgrade();
    }

    private void SetMaxWidth(bool isMax)
    {
        _isMaxWidth = isMax;
        // UpdateState, because a booster moves the bar as well as the price; the bar jumps there
        // without a slide.
        UpdateState();
    }

    private void OnBoosterOwned(Booster booster)
    {
        // Other boosters don't touch this tab's lines.
        if (booster.CurrentType == BoosterType.MaxWidth)
            SetMaxWidthUpgrade();
    }

    private void OnAdAvailability(bool isAvailable)
    {
        if (isAvailable)
            CheckButtons();
    }
}
