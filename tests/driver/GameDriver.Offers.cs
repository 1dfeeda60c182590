namespace Ferrowind.Driver;

// The offers that open by themselves.
public sealed partial class GameDriver
{
    /// <summary>Whether offers are left open. Otherwise booting and the pilot close them, as a player would.</summary>
    public bool KeepsOffers { get; set; }

    /// <summary>The name of the offer's screen that is open, if one is.</summary>
    public string? OpenOffer =>
        Get<SpecialOfferScreen>().IsShown ? "SpecialOffer"
        : Get<MaxUpgradeBoosterSpecialOfferScreen>().IsShown ? "MaxUpgradeOffer"
        : Get<AllBoostersSpecialOfferScreen>().IsShown ? "AllBoostersOffer"
        : null;

    /// <summary>Closes the open offer and those that follow it.</summary>
    public void DeclineOffers()
    {
        while (OpenOffer is { } offer)
            Mouse.Click($"{offer}/Close");
    }

    public void BuyOffer()
    {
        Mouse.Click($"{OpenOffer}/Get");
        ConfirmPurchase();
    }
}
