/*
 * Gives the shop's code its widgets through an interface, with a scene component as the
 * implementation. The card factory copies the two templates under their parents, the tabs switch
 * and scroll the two screens, and the controller listens to the buttons.
 */
namespace Ferrowind.Game.Shop;

/// <summary>The widgets of the body shop.</summary>
public interface CarShopReferenceHolder
{
    Button CloseButton { get; }

    /// <summary>
    /// Copied once for each common body; VIP bodies use a template and a parent of their own.
    /// </summary>
    SceneObject ProductPanelTemplate { get; }

    RectTransform ProductPanelsParent { get; }

    /// <summary>
    /// The controller passes this to its modal view base.
    /// </summary>
    SceneObject MainScreenPreset { get; }

    ScrollView ScrollRect { get; }

    SceneObject VipProductPanelTemplate { get; }

    RectTransform VipProductPanelsParent { get; }

    ScrollView VipScrollRect { get; }

    Button VipCategoryButton { get; }

    Button CommonCategoryButton { get; }

    SceneObject CommonScreenObject { get; }

    SceneObject VipScreenObject { get; }

    Button VipCloseButton { get; }

    /// <summary>
    /// Shown when no VIP body is either bought or visible.
    /// </summary>
    Text EmptyVipCarCategoryText { get; }
}

public sealed class CarShopReferenceHolderBehaviour : Component, CarShopReferenceHolder
{
    public required Button CloseButton { get; init; }

    public required SceneObject ProductPanelTemplate { get; init; }

    public required RectTransform ProductPanelsParent { get; init; }

    public required SceneObject MainScreenPreset { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required SceneObject VipProductPanelTemplate { get; init; }

    public required RectTransform VipProductPanelsParent { get; init; }

    public required ScrollView VipScrollRect { get; init; }

    public required Button VipCategoryButton { get; init; }

    public required Button CommonCategoryButton { get; init; }

    public required SceneObject CommonScreenObject { get; init; }

    public required SceneObject VipScreenObject { get; init; }

    public required Button VipCloseButton { get; init; }

    public required Text EmptyVipCarCategoryText { get; init; }
}
