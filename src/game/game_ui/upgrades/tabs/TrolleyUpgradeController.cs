/*
 * Passes clicks on the trolley's capacity and wheel buttons on as events. It creates no lines, so
 * the redraws inherited from the base class have nothing to go through and only the page and the
 * tab's sprite change.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The trolley's tab. It sells nothing: its buttons only raise these events.</summary>
public interface TrolleyUpgradeController : UpgradeController
{
    Action? OnUpgradeTrolleyCapacity { get; set; }

    Action? OnUpgradeTrolleyWheel { get; set; }
}

public sealed class TrolleyUpgradeControllerImpl(TrolleyUpgradeHolder holder, TabSprites sprites)
    : UpgradeControllerImpl<TrolleyUpgradeHolder>(holder, sprites), TrolleyUpgradeController
{
    public Action? OnUpgradeTrolleyCapacity { get; set; }

    public Action? OnUpgradeTrolleyWheel { get; set; }

    /// <summary>
    /// Empty but not null, since the base class loops over it.
    /// </summary>
    protected override UpgradeLine[] CreateLines() => [];

    protected override void Subscribe()
    {
        Array.ForEach(Holder.Capacity.Buttons, button => button.Clicked += UpgradeTrolleyCapacity);
        Array.ForEach(Holder.Wheel.Buttons, button => button.Clicked += UpgradeTrolleyWheel);
    }

    protected override void Unsubscribe()
    {
        // Removal works because the handler is the named method, not the lambda around it, and
        // equal method delegates match.
        Array.ForEach(Holder.Capacity.Buttons, button => button.Clicked -= UpgradeTrolleyCapacity);
        Array.ForEach(Holder.Wheel.Buttons, button => button.Clicked -= UpgradeTrolleyWheel);
    }

    private void UpgradeTrolleyCapacity() => OnUpgradeTrolleyCapacity?.Invoke();

    private void UpgradeTrolleyWheel() => OnUpgradeTrolleyWheel?.Invoke();
}
