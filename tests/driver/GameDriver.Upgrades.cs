namespace Ferrowind.Driver;

/// <summary>The buttons of an upgrade line.</summary>
public enum Payment
{
    Coins,
    Gems,
    Ad,
}

// The workshop, as the player uses it.
public sealed partial class GameDriver
{
    public bool IsUpgradePopupShown => Get<UpgradeScreenEventsController>().IsShown;

    /// <summary>Stores the steering hint and the guide to the first upgrade as seen. Call it before booting.</summary>
    public GameDriver PastGuides()
    {
        (Properties.IsStartGuideShown, Properties.UpgradeGuideShown) = (true, true);
        return this;
    }

    /// <summary>Drives into the workshop, unless its popup is open already.</summary>
    public void OpenUpgrades()
    {
        if (!IsUpgradePopupShown)
            Pilot.Enter(Destination.Upgrade);

        Pilot.WaitUntil(() => IsUpgradePopupShown, withinSeconds: 1f);
    }

    /// <summary>Goes to the item's tab and buys one level, sitting through the ad if that is the price. The popup stays open.</summary>
    public void BuyUpgrade(Item item, Payment payment = Payment.Coins)
    {
        var (tab, line) = item switch
        {
            Item.BladeWidth => ("BladeTab", "Width"),
            Item.BladeSteel => ("BladeTab", "Steel"),
            Item.BladeForm => ("BladeTab", "Form"),
            Item.TrunkCapacity => ("TruckTab", "Capacity"),
            _ => ("TruckTab", "Wheels"),
        };

        OpenUpgrades();
        Mouse.Click($"Upgrade/{tab}");
        Mouse.Click($"Upgrade/{line}/{payment}");
        if (payment == Payment.Ad)
            WatchAd();
    }

    /// <summary>Watches the ad for the next row of blades. Width, steel and form must be finished.</summary>
    public void UnlockNextStage()
    {
        OpenUpgrades();
        Mouse.Click("Upgrade/BladeTab");
        Mouse.Click("Upgrade/NextStage/Unlock");
        WatchAd();
    }

    public void CloseUpgrades() => Mouse.Click("Upgrade/Close");
}
