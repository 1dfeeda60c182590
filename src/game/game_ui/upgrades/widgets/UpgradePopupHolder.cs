/*
 * Groups the widgets of the upgrade pages by tab. The base class pairs a page with its button, and
 * each subclass adds one UpgradeHolder per upgrade line. The members are required and init-only,
 * so they must be set at creation and can't be swapped later.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The page of one tab, and the button that selects it.</summary>
public abstract class UpgradePopupHolder
{
    public required SceneObject PopUp { get; init; }

    public required Button Button { get; init; }
}

public sealed class BladeUpgradeHolder : UpgradePopupHolder
{
    public required UpgradeHolder Steel { get; init; }

    public required UpgradeHolder Width { get; init; }

    public required UpgradeHolder Form { get; init; }
}

public sealed class TruckUpgradeHolder : UpgradePopupHolder
{
    public required UpgradeHolder Capacity { get; init; }

    public required UpgradeHolder Wheel { get; init; }

    /// <summary>Shown, but not for sale.</summary>
    public required UpgradeHolder BackPack { get; init; }
}

public sealed class TrolleyUpgradeHolder : UpgradePopupHolder
{
    public required UpgradeHolder Capacity { get; init; }

    public required UpgradeHolder Wheel { get; init; }
}
