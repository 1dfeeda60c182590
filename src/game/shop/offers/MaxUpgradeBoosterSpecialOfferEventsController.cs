namespace Ferrowind.Game.Shop;

public interface MaxUpgradeBoosterSpecialOfferEventsController
{
    /// <summary>Asks for the offer of the permanent maximum upgrade.</summary>
    void Show();
}
