/*
 * Gathers the HUD's widgets behind a read-only interface, with a component that holds them as
 * required, init-only properties. Several controllers share the one holder: the wallet writes the
 * amount labels, the progress gauge drives its slider and the stars, the trunk gauge sets its
 * slider, label, lights and colour, and the events controller moves the counters and fades the
 * edges. NoAdsHolder is on the component but not on the interface, so code that is handed the
 * interface cannot reach it.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of the HUD.</summary>
public interface CustomGameScreenReferenceHolder
{
    SceneObject ScreenPresetGame { get; }

    Button ShopButton { get; }

    Button SettingsButton { get; }

    Slider LevelProgressSlider { get; }

    /// <summary>
    /// The stars light in order, at 50, 75 and 95 percent of the level's maximum progress.
    /// </summary>
    SceneObject FilledStar1 { get; }

    SceneObject FilledStar2 { get; }

    SceneObject FilledStar3 { get; }

    Slider TrunkSlider { get; }

    Image TrunkFillArea { get; }

    /// <summary>Lights once the load has passed the low mark.</summary>
    SceneObject LowFilledTrunk { get; }

    /// <summary>Lights once the load has passed the middle mark.</summary>
    SceneObject MiddleFilledTrunk { get; }

    /// <summary>
    /// Reads like 12/50, or 12/MAX while the capacity is infinite.
    /// </summary>
    Text TrunkFilling { get; }

    /// <summary>
    /// Trails the stored balance while a change is being counted, and matches it again when the
    /// count ends.
    /// </summary>
    Text MoneyAmount { get; }

    Text DiamondsAmount { get; }

    /// <summary>
    /// The counters are attached here at initialisation, and again when a screen that borrowed them
    /// gives them back.
    /// </summary>
    RectTransform DefaultCountersParent { get; }

    RectTransform DiamondCounter { get; }

    RectTransform CoinCounter { get; }

    FinalPopupHolder FinalPopupHolder { get; }

    CarPartTimerHolder ArchTimer { get; }

    CarPartTimerHolder PipeTimer { get; }

    /// <summary>The timers and buttons down both edges.</summary>
    CanvasGroup EdgeWidgets { get; }
}

public sealed class CustomGameScreenReferenceHolderBehaviour : Component, CustomGameScreenReferenceHolder
{
    public required SceneObject ScreenPresetGame { get; init; }

    public required Button ShopButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required Slider LevelProgressSlider { get; init; }

    public required SceneObject FilledStar1 { get; init; }

    public required SceneObject FilledStar2 { get; init; }

    public required SceneObject FilledStar3 { get; init; }

    public required Slider TrunkSlider { get; init; }

    public required Image TrunkFillArea { get; init; }

    public required SceneObject LowFilledTrunk { get; init; }

    public required SceneObject MiddleFilledTrunk { get; init; }

    public required Text TrunkFilling { get; init; }

    public required Text MoneyAmount { get; init; }

    public required Text DiamondsAmount { get; init; }

    public required RectTransform DefaultCountersParent { get; init; }

    public required RectTransform DiamondCounter { get; init; }

    public required RectTransform CoinCounter { get; init; }

    public required FinalPopupHolder FinalPopupHolder { get; init; }

    public required CarPartTimerHolder ArchTimer { get; init; }

    public required CarPartTimerHolder PipeTimer { get; init; }

    public required CanvasGroup EdgeWidgets { get; init; }

    public required NoAdsHolder NoAdsHolder { get; init; }
}
