/*
 * Builds the upgrade popup's controller together with its three tabs, which it hands over
 * explicitly while the scope supplies the remaining constructor arguments. The tabs share one pair
 * of sprites, and the two that sell something also share the factory for their lines.
 */
namespace Ferrowind.Game.GameUi;

public sealed class UpgradeScreenControllerFactory(UpgradeScreenReferenceHolder holder, Scope scope)
    : IFactory<UpgradeScreenEventsControllerImpl>
{
    public UpgradeScreenEventsControllerImpl Create()
    {
        var lines = new UpgradeLine.Factory(scope);
        var sprites = new TabSprites(
            Selected: Resources.Load<Sprite>("Sprites/UpgradeScreen/ButtonShownPopupSprite"),
            Unselected: Resources.Load<Sprite>("Sprites/UpgradeScreen/ButtonHiddenPopupSprite"));

        return scope.Create<UpgradeScreenEventsControllerImpl>(
            scope.Create<BladeUpgradeControllerImpl>(holder.Blade, sprites, lines),
            scope.Create<TruckUpgradeControllerImpl>(holder.Truck, sprites, lines, scope.Create<WheelTrails>()),
            new TrolleyUpgradeControllerImpl(holder.Trolley, sprites));
    }
}
