/*
 * Exposes the gem popup's widgets: MainPreset is what ModalView is built on, and the two
 * ProductHolders become the packs on sale.
 */
namespace Ferrowind.Game.Shop;

public interface QuickPurchaseScreenReferenceHolderBehaviour
{
    Button CloseButton { get; }

    SceneObject MainPreset { get; }

    ProductHolder BigPack { get; }

    ProductHolder SuperPack { get; }

    /// <summary>Takes the HUD's gem counter while the popup is open.</summary>
    RectTransform RectTransform { get; }
}

public sealed class QuickPurchaseScreenReferenceHolderBehaviourImpl : Component, QuickPurchaseScreenReferenceHolderBehaviour
{
    public required Button CloseButton { get; init; }

    public required SceneObject MainPreset { get; init; }

    public required ProductHolder BigPack { get; init; }

    public required ProductHolder SuperPack { get; init; }

    /// <summary>
    /// Hides the member of the same name from Component; code holding a plain Component reference
    /// gets the inherited one, not this.
    /// </summary>
    public new required RectTransform RectTransform { get; init; }
}
