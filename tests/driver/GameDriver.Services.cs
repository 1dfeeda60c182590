using System.Text.Json.Nodes;

namespace Ferrowind.Driver;

/// <summary>One line of the analytics journal.</summary>
public sealed record AnalyticsLine(string BackEnd, string Kind, string Name, JsonObject? Parameters, JsonNode? Value)
{
    /// <summary>The parameters in order, as in "level=1, Stars=3".</summary>
    public string Details => string.Join(", ", (Parameters ?? []).Select(parameter => $"{parameter.Key}={parameter.Value}"));
}

// The outside services, as the player meets them and as a test breaks them.
public sealed partial class GameDriver
{
    /// <summary>The back-ends that fail from now on, until the next launch.</summary>
    public Outages Outages
    {
        get => LocalPlatform.Current.Outages;
        set => LocalPlatform.Current.Outages = value;
    }

    public bool IsAdShown => this.FindWidget("AdCard/Close") is not null;

    /// <summary>Whether an ad, or the card that counts down to an ad break or waits for its next ad, stands over the game.</summary>
    public bool IsAdBreakShown => IsAdShown || this.FindWidget("Loading/RemoveAds") is not null;

    public bool IsBannerShown => this.FindWidget("Banner/Strip") is not null;

    /// <summary>Everything that the analytics back-ends have been sent, over all launches.</summary>
    public List<AnalyticsLine> AnalyticsLines => Files.Exists(AnalyticsJournal.FileName)
        ? [.. Files.ReadText(AnalyticsJournal.FileName).TrimEnd().Split('\n').Select(Json.Read<AnalyticsLine>)]
        : [];

    /// <summary>The <see cref="AnalyticsLine.Details"/> of each event of that name that the back-end has received.</summary>
    public List<string> Events(string name, string backEnd = "product") =>
    [
        .. AnalyticsLines
            .Where(line => (line.BackEnd, line.Kind, line.Name) == (backEnd, "event", name))
            .Select(line => line.Details),
    ];

    /// <summary>Lays values over the built-in remote configuration, from the next fetch on. Call it before booting.</summary>
    public GameDriver WithRemoteConfig(params (string Key, object Value)[] values)
    {
        Files.ReplaceText("remote-config.json", Json.Write(values.ToDictionary()));
        return this;
    }

    /// <summary>Sits through the rewarded ad that has been asked for, until it has paid.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsAdShown, withinSeconds: 1f);
        RunUntil(() => !IsAdShown, withinSeconds: 4f);
        Step(2);
    }

    /// <summary>Closes the interstitial, or gives up on the rewarded ad.</summary>
    public void CloseAd() => Answer("AdCard/Close");

    /// <summary>What the store's confirmation says is bought, and for how much, once it shows.</summary>
    public (string Goods, string Price) StoreDialogWords
    {
        get
        {
            var product = this.WaitForWidget("StoreDialog/Product").Transform;
            return (product.RequireChildAndComponent<Text>("Name").Value, product.RequireChildAndComponent<Text>("Price/Text").Value);
        }
    }

    public void ConfirmPurchase() => Answer("StoreDialog/Buy");

    public void CancelPurchase() => Answer("StoreDialog/Cancel");

    /// <summary>Buys the product without going through the screen that sells it, so no goods are handed out.</summary>
    public void Buy(IAPProduct product)
    {
        Get<IAP>().BuyProduct(product, product.ToString(), IAPProductCartType.ShopScreen, null);
        ConfirmPurchase();
    }

    private void Answer(string button)
    {
        Mouse.Click(button);
        Step(4);
    }
}
