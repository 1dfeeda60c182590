namespace Ferrowind.Game.ScreensPackage;

/// <summary>The stock screen after a won level. Whoever shows it wires its buttons and switches its presets.</summary>
public interface FinalScreen : BaseScreen
{
    SceneObject DarkBackground { get; }

    SceneObject DiamondResult { get; }

    SceneObject LevelCompleted { get; }

    Button ButtonNoThanks { get; }

    Button ButtonGetX { get; }

    Button ButtonNextLevel { get; }

    Button ButtonRestart { get; }

    SceneObject PanelChestBoxProgress { get; }

    SceneObject ScreenPresetFinalMain { get; }

    SceneObject ScreenPresetFinalRewardedShown { get; }

    SceneObject ScreenPresetFinalNextClicked { get; }

    void SetReward(int reward);

    /// <summary>Sets what a rewarded ad would multiply the reward by.</summary>
    void SetMultiplier(int multiplier);

    /// <summary>Multiplies the reward, once the ad has been watched.</summary>
    void AddMultiplierReward();

    /// <summary>Flies the reward into the gem counter. Storing it is up to the caller.</summary>
    void ApplyReward();
}

public sealed class FinalScreenImpl : BaseScreenImpl, FinalScreen
{
    private readonly FinalScreenReferenceHolder _holder;
    private readonly FinishRewardViewImpl _rewardView;
    private readonly FinalGetXButtonViewImpl _getXButton;

    public FinalScreenImpl(
        FinalScreenReferenceHolder holder,
        Pending pending,
        DiamondFlightManager flightManager,
        DynamicChangeableNumber counter,
        ScreenAds screenAds,
        ScreenAnalytics analytics) : base(holder.ScreenPresetFinalMain, screenAds)
    {
        _holder = holder;
        _rewardView = new FinishRewardViewImpl(DiamondResult, pending, flightManager, counter, analytics);
        _getXButton = new FinalGetXButtonViewImpl(ButtonGetX);

        // The bar shows the stored percentage as it is made, and never moves on this screen.
        var bar = PanelChestBoxProgress.RequireComponent<ChestBoxProgressPanelReferenceHolder>();
        _ = new ChestBoxProgressPanelImpl(bar, pending, new ScreenPropertiesImpl().ChestBoxProgress);

        ButtonGetX.Clicked += analytics.GetMoreCrystalsClicked;
    }

    public SceneObject DarkBackground => _holder.DarkBackground;

    public SceneObject DiamondResult => _holder.DiamondResult;

    public SceneObject LevelCompleted => _holder.LevelCompleted;

    public Button ButtonNoThanks => _holder.ButtonNoThanks.RequireComponent<Button>();

    public Button ButtonGetX => _holder.ButtonGetX.RequireComponent<Button>();

    public Button ButtonNextLevel => _holder.ButtonNextLevel.RequireComponent<Button>();

    public Button ButtonRestart => _holder.ButtonRestart.RequireComponent<Button>();

    public SceneObject PanelChestBoxProgress => _holder.PanelChestBoxProgress;

    public SceneObject ScreenPresetFinalMain => _holder.ScreenPresetFinalMain;

    public SceneObject ScreenPresetFinalRewardedShown => _holder.ScreenPresetFinalRewardedShown;

    public SceneObject ScreenPresetFinalNextClicked => _holder.ScreenPresetFinalNextClicked;

    public void SetReward(int reward) => _rewardView.SetReward(reward);

    public void SetMultiplier(int multiplier)
    {
        _getXButton.SetMultiplier(multiplier);
        _rewardView.SetGetXMultiplier(multiplier);
    }

    public void AddMultiplierReward() => _rewardView.AddGetXReward();

    public void ApplyReward() => _rewardView.ApplyReward();
}
