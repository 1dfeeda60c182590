/*
 * Lets the offer's controller reach its widgets through an interface, without searching the scene
 * for them. The component only holds the references and has no logic.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of a pickup's offer.</summary>
public interface BoostersGetScreenReferenceHolder
{
    Image IconImage { get; }

    Text BoosterNameText { get; }

    /// <summary>Carries the duration.</summary>
    SceneObject TimeConstraintObject { get; }

    /// <summary>
    /// Gets seconds or minutes, depending on the length of the offer.
    /// </summary>
    Text TimeConstraintNameText { get; }

    Button GetFreeButton { get; }

    Button GetForRewardButton { get; }

    /// <summary>No booster is sold for gems, so it stays hidden.</summary>
    Button GetForDiamondButton { get; }

    /// <summary>
    /// Needs a Text among its children, where the controller writes the price.
    /// </summary>
    Button GetForIAPButton { get; }

    /// <summary>
    /// The object that the base screen is built on, and so what Show and Hide act on.
    /// </summary>
    SceneObject MainPreset { get; }

    Button CloseButton { get; }

    /// <summary>Grows by the ad banner's height.</summary>
    RectTransform Content { get; }
}

/// <summary>
/// Every reference must be given when the component is created and cannot be swapped afterwards.
/// </summary>
public sealed class BoostersGetScreenReferenceHolderBehaviour : Component, BoostersGetScreenReferenceHolder
{
    public required Image IconImage { get; init; }

    public required Text BoosterNameText { get; init; }

    public required SceneObject TimeConstraintObject { get; init; }

    public required Text TimeConstraintNameText { get; init; }

    public required Button GetFreeButton { get; init; }

    public required Button GetForRewardButton { get; init; }

    public required Button GetForDiamondButton { get; init; }

    public required Button GetForIAPButton { get; init; }

    public required SceneObject MainPreset { get; init; }

    public required Button CloseButton { get; init; }

    public required RectTransform Content { get; init; }
}
