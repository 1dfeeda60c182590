/*
 * Holds the popups, texts, buttons and slider that FinalPopupControllerImpl drives, each of them
 * required at creation.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of the popups that the stars open.</summary>
public sealed class FinalPopupHolder
{
    public required SceneObject NextLevelPopup { get; init; }

    public required SceneObject GetCoinsPopup { get; init; }

    public required SceneObject TripleGemsPopup { get; init; }

    public required SceneObject GetGemsPopup { get; init; }

    /// <summary>
    /// Its initial text is a template: the controller splits it at spaces and inserts the level
    /// number after the first word.
    /// </summary>
    public required Text LevelNumber { get; init; }

    public required Text CoinsCount { get; init; }

    /// <summary>
    /// Shows the reward before tripling, where OutGemsCount shows it after.
    /// </summary>
    public required Text InGemsCount { get; init; }

    public required Text OutGemsCount { get; init; }

    public required Text GemsCount { get; init; }

    public required Button TripleGemsButton { get; init; }

    public required Text TripleGemsButtonText { get; init; }

    public required Button NoThanksButton { get; init; }

    public required Slider TimeSlider { get; init; }
}
