/*
 * Swaps the normal upgrade list for an unlock panel once the blade lines stand at their last
 * level. CheckUpgrades, run at start and on the popup's OnCheckFullBladeUpgrades, only turns the
 * panel on. UnlockStage, the callback of the rewarded ad, adds the blades, has the popup redraw
 * its lines and turns the panel off.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Once width, steel and form are all finished, offers the next row of blades for a rewarded ad.</summary>
public interface FullUpgradeEventsController;

public sealed class FullUpgradeEventsControllerImpl(
    UpgradeScreenReferenceHolder holder,
    GameProperties properties,
    StageProperties stage,
    UpgradeScreenEventsController popup,
    FerrowindAdsManager ads,
    FerrowindAnalytics analytics,
    BladeHandler blades,
    BoostersController boosters) : AutoDisposable, FullUpgradeEventsController
{
    private readonly FullUpgradeHolder _panel = holder.FullUpgradeHolder;
    /// <summary>
    /// The titles' initial wording is kept, so each check builds on it and numbers don't pile up.
    /// </summary>
    private readonly string _stageText = holder.FullUpgradeHolder.StageTitle.Value;
    private readonly string _buttonText = holder.FullUpgradeHolder.ButtonTitle.Value;

    private bool FullUpgrade => stage.BladeWidthIndex == stage.BladeWidthMaxIndex
        && stage.BladeSteelIndex == stage.BladeSteelMaxIndex
        && stage.BladeFormsIndex == stage.BladeFormsMaxIndex;

    public override void Initialize()
    {
        base.Initialize();
        // Catches blades that were already finished at start, when no upgrade has raised the
        // event.
        CheckUpgrades();
    }

    protected override void Subscribe()
    {
        _panel.UnlockStageButton.Clicked += UnlockStageClicked;
        popup.OnCheckFullBladeUpgrades += CheckUpgrades;
    }

    protected override void Unsubscribe()
    {
        _panel.UnlockStageButton.Clicked -= UnlockStageClicked;
        popup.OnCheckFullBladeUpgrades -= CheckUpgrades;
    }

    private void CheckUpgrades()
    {
        if (!FullUpgrade)
            return;

        // The index counts from zero: at 0 the title ends in 1 and the button, naming the stage to
        // unlock, in 2.
        var stageNumber = properties.BladeStageIndex + 1;
        _panel.StageTitle.Value = $"{_stageText} {stageNumber}";
        _panel.ButtonTitle.Value = $"{_buttonText} {stageNumber + 1}";
        SetPanelShown(true);
    }

    private void UnlockStageClicked() => ads.ShowRewardedForNextStage(UnlockStage);

    private void UnlockStage()
    {
        blades.AddAdditionalBlade(maxBlade: boosters.CheckIAPActiveBooster(BoosterType.MaxWidth));
        // Comes after the blades are added, so that the lines are redrawn from the new state.
        popup.InitializeBladeUpgrade();
        analytics.NextStageUnlocked();
        SetPanelShown(false);
    }

    private void SetPanelShown(bool isShown)
    {
        _panel.Upgrades.SetActive(!isShown);
        _panel.FullUpgrade.SetActive(isShown);
    }
}
