namespace Ferrowind.Game.Shop;

/// <summary>Offers two gem packs, over whichever screen found the player short of gems.</summary>
public interface QuickPurchaseScreenEventController : BaseScreen, Screen
{
    /// <summary>Raised after a pack was bought and its gems added.</summary>
    event Action? OnBoughtEvent;

    event Action? OnShown;

    event Action? OnHidden;
}
