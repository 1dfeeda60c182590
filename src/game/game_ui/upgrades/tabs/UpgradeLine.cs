/*
 * Runs one row of the shop: its title, prices, three buy buttons and level bar. ShowOffer picks
 * the buttons from the next price and the wallet, while ShowLevel sets the bar. Each buy handler
 * checks the price again and charges or plays an ad, then goes through Upgrade, which applies the
 * terms, slides the bar and reports the payment. The terms supply what differs between items, and
 * a boosted item counts as having no next price.
 */
using System.Globalization;

namespace Ferrowind.Game.GameUi;

/// <summary>Sells an item level by level: for coins while they suffice, and otherwise for gems or a rewarded ad.</summary>
public sealed class UpgradeLine(
    UpgradeHolder holder,
    UpgradeTerms terms,
    EconomyCalculator economy,
    GameProperties properties,
    CounterWait wallet,
    FerrowindAdsManager ads,
    QuickPurchaseScreenEventController quickPurchase,
    WaitingView waitingView,
    ILocalizedGame texts,
    AudioHandler audio) : IInitializable, IDisposable
{
    private const int SliderSteps = 30;

    /// <summary>
    /// Taken before ShowOffer first overwrites the text, which is rebuilt from this title each
    /// time.
    /// </summary>
    private readonly string _title = holder.Description.Value;
    private RoutineHandle? _sliding;

    public void Initialize()
    {
        holder.BuyForMoney.Clicked += BuyForCoins;
        holder.BuyForDiamonds.Clicked += BuyForDiamonds;
        holder.BuyForReward.Clicked += BuyForReward;
        // A quick purchase may change what the player can afford, so the buttons are chosen again.
        quickPurchase.OnBoughtEvent += ShowOffer;
    }

    public void Dispose()
    {
        holder.BuyForMoney.Clicked -= BuyForCoins;
        holder.BuyForDiamonds.Clicked -= BuyForDiamonds;
        holder.BuyForReward.Clicked -= BuyForReward;
        quickPurchase.OnBoughtEvent -= ShowOffer;
    }

    /// <summary>Sets the bar at once.</summary>
    public void ShowLevel()
    {
        // A slide still running would overwrite the value set here on its next frame.
        waitingView.StopRoutine(_sliding);
        holder.Slider.MaxValue = terms.LastLevel;
        holder.Slider.Value = terms.IsBoosted() ? terms.LastLevel : terms.Level();
    }

    /// <summary>Writes the power and the prices, and shows the buttons that the wallet calls for.</summary>
    public void ShowOffer()
    {
        var hasNext = TryGetPrice(Currency.Coins, out var coins);
        var power = hasNext ? economy.CurrentPowerAt(terms.Item).ToString(CultureInfo.InvariantCulture) : texts.Max;
        holder.Description.Value = $"{_title} ({texts.AsteriskPower.WithValue($"<color=#04B000>{power}</color>")})";
        holder.CostForMoney.Value = hasNext ? coins.KmbMaker() : texts.Max;
        holder.CostForDiamonds.Value = TryGetPrice(Currency.Gems, out var gems) ? gems.ToString(CultureInfo.InvariantCulture) : texts.Max;

        // With a price of 500, a wallet of 500 shows the coin button and one of 499 the gem and ad
        // buttons. With nothing left to buy, the coin button stays as a disabled label reading
        // Max.
        var showsCoins = !hasNext || properties.MoneyAmount >= coins;
        holder.BuyForMoney.SceneObject.SetActive(showsCoins);
        holder.BuyForDiamonds.SceneObject.SetActive(!showsCoins);
        holder.BuyForReward.SceneObject.SetActive(!showsCoins);

        holder.BuyForMoney.Interactable = hasNext;
        holder.CostForMoney.InteractableOutlines(hasNext);
        holder.BuyForReward.Interactable = ads.RewardedIsLoaded();
        holder.BuyForReward.InteractableText(holder.BuyForReward.Interactable);
    }

    /// <summary>
    /// False at the last level or under a booster. The economy is asked first because the out value
    /// must be set on every path; under a booster price may therefore hold a number, and only the
    /// result says whether it counts.
    /// </summary>
    private bool TryGetPrice(Currency currency, out int price) =>
        economy.CalculateNextPriceAt(terms.Item, currency, out price) && !terms.IsBoosted();

    private void BuyForCoins()
    {
        if (!TryGetPrice(Currency.Coins, out var price) || properties.MoneyAmount < price)
            return;

        // Charged ahead of the upgrade, whose redraw of the offers reads the wallet.
        wallet.IncreaseMoney(-price);
        Upgrade(EventParams.Coins);
    }

    private void BuyForDiamonds()
    {
        if (!TryGetPrice(Currency.Gems, out var price))
            return;

        // Too few gems opens the quick purchase and ends here; the upgrade isn't retried, so the
        // player has to press again.
        if (properties.DiamondAmount < price)
        {
            quickPurchase.Show();
            return;
        }

        wallet.IncreaseDiamonds(-price);
        Upgrade(EventParams.Gems);
    }

    private void BuyForReward() => terms.ShowAd(() =>
    {
        // Checked when the ad pays out, since the item may have been boosted or finished
        // meanwhile. The price is discarded because nothing is charged.
        if (TryGetPrice(Currency.Coins, out _))
            Upgrade(EventParams.RewardedVideo);
    });

    private void Upgrade(string payment)
    {
        // Comes first, so that Level and Report below read the new level.
        terms.Upgrade();

        // Two slides at once would both write to the bar. The new one starts wherever the old one
        // stopped.
        waitingView.StopRoutine(_sliding);
        _sliding = waitingView.StartRoutine(IncreaseSliderValueWait(terms.Level()));

        audio.UpgradeClicking();
        terms.Report(payment);
    }

    private Routine IncreaseSliderValueWait(float end)
    {
        var start = holder.Slider.Value;
        for (var step = 1; step <= SliderSteps; step++)
        {
            // From level 2 to 3, step 15 gives 2.5 and step 30 gives 3. The cast keeps the
            // fraction, which integer division would cut to 0 until the last step.
            holder.Slider.Value = float.Lerp(start, end, (float)step / SliderSteps);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Supplies the holder and terms that differ per line, and leaves the shared services to the
    /// scope.
    /// </summary>
    public sealed class Factory(Scope scope)
    {
        public UpgradeLine Create(UpgradeHolder holder, UpgradeTerms terms) => scope.Create<UpgradeLine>(holder, terms);
    }
}
