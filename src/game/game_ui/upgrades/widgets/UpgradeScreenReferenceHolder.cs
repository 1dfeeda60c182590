/*
 * Gives code one place to reach the upgrade screen's widgets: the popup, its close button, the
 * three tabs and the next-stage panel. The interface is read-only, and the component implements it
 * with required init properties, so each reference is set at creation.
 */
namespace Ferrowind.Game.GameUi;

public interface UpgradeScreenReferenceHolder
{
    SceneObject Popup { get; }

    Button ButtonClose { get; }

    BladeUpgradeHolder Blade { get; }

    TruckUpgradeHolder Truck { get; }

    TrolleyUpgradeHolder Trolley { get; }

    FullUpgradeHolder FullUpgradeHolder { get; }
}

public sealed class UpgradeScreenReferenceHolderBehaviour : Component, UpgradeScreenReferenceHolder
{
    public required SceneObject Popup { get; init; }

    public required Button ButtonClose { get; init; }

    public required BladeUpgradeHolder Blade { get; init; }

    public required TruckUpgradeHolder Truck { get; init; }

    public required TrolleyUpgradeHolder Trolley { get; init; }

    public required FullUpgradeHolder FullUpgradeHolder { get; init; }
}
