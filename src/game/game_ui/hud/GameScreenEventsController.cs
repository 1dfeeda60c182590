namespace Ferrowind.Game.GameUi;

/// <summary>Ties the HUD together, and lends its counters to the screens that cover it.</summary>
public interface GameScreenEventsController : GameLifecycle
{
    Button ShopButton { get; }

    void SetDefaultParentDiamondCounter();

    void SetDefaultParentCoinCounter();

    /// <summary>The counter keeps its offset from the upper right corner, so the parent should fill the screen.</summary>
    void SetParentDiamondCounter(RectTransform parent);

    /// <inheritdoc cref="SetParentDiamondCounter"/>
    void SetParentCoinCounter(RectTransform parent);

    /// <summary>
    /// Hides the timers and buttons of the HUD's edges for a screen that leaves the world in view and yet reaches over them,
    /// which would otherwise cover only part of each; or shows them again.
    /// </summary>
    void SetEdgesCovered(bool covered);
}

public sealed class GameScreenEventsControllerImpl(
    CustomGameScreenReferenceHolder holder,
    TrunkSliderController trunkGauge,
    LevelProgressController levelGauge,
    CollectableHandler trunk,
    CounterWait wallet,
    FinalPopupController starPopups,
    SettingsScreenEventsController settings,
    AudioHandler audio) : GameScreenEventsController, IInitializable, IDisposable
{
    public Button ShopButton => holder.ShopButton;

    public void Initialize()
    {
        trunk.OnCubeShredded += wallet.IncreaseMoney;
        starPopups.OnGetCoins += wallet.IncreaseMoney;
        starPopups.OnGetGems += wallet.IncreaseDiamonds;

        trunkGauge.SetSlider();
        levelGauge.SetSlider();

        holder.SettingsButton.Clicked += settings.Show;
        holder.SettingsButton.Clicked += audio.Clicked;

        SetDefaultParentDiamondCounter();
        SetDefaultParentCoinCounter();
    }

    public void Dispose()
    {
        trunk.OnCubeShredded -= wallet.IncreaseMoney;
        starPopups.OnGetCoins -= wallet.IncreaseMoney;
        starPopups.OnGetGems -= wallet.IncreaseDiamonds;
    }

    public void SetDefaultParentDiamondCounter() => SetParentDiamondCounter(holder.DefaultCountersParent);

    public void SetDefaultParentCoinCounter() => SetParentCoinCounter(holder.DefaultCountersParent);

    public void SetParentDiamondCounter(RectTransform parent) => holder.DiamondCounter.SetParent(parent, keepWorldPose: false);

    public void SetParentCoinCounter(RectTransform parent) => holder.CoinCounter.SetParent(parent, keepWorldPose: false);

    public void SetEdgesCovered(bool covered) =>
        (holder.EdgeWidgets.Alpha, holder.EdgeWidgets.BlocksPointer) = (covered ? 0f : 1f, !covered);
}
