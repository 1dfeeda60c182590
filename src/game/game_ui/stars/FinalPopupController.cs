/*
 * Pays out coins and gems through callbacks and shows the popups that go with them. The
 * next-level, coin and plain gem popups open for three seconds in a routine of their own. GetGems
 * instead opens an offer when a rewarded ad is loaded, and that offer ends by the ad, by a refusal
 * or by running out of time. All three endings meet in CloseOffer, which uses _paidByOffer to keep
 * the total paid for one offer right.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The rewards of the three stars. Their popups stay out of the modal protocol and leave the player steering.</summary>
public interface FinalPopupController : Screen
{
    /// <summary>Called with the coins to pay.</summary>
    Action<float>? OnGetCoins { get; set; }

    /// <summary>Called with the gems to pay.</summary>
    Action<float>? OnGetGems { get; set; }

    void ShowNextLevelPopup();

    void GetCoinsPopup();

    /// <summary>Pays the gems, or offers to triple them while there is an ad to watch.</summary>
    void GetGems();
}

public sealed class FinalPopupControllerImpl(
    FinalPopupHolder holder,
    GameProperties properties,
    WaitingView waitingView,
    FerrowindAdsManager ads,
    FlightManager flights) : ModalScreen, FinalPopupController, IInitializable, IDisposable
{
    private const int CoinsReward = 300;
    private const int GemsReward = 5;
    private const int RewardMultiplier = 3;
    private const int TripledGems = GemsReward * RewardMultiplier;
    private const int WaitTime = 15;
    private const float PopupSeconds = 3f;

    private RoutineHandle? _countTimeRoutine;
    /// <summary>
    /// Gems already paid for the current offer: 0 when it opens, then 5 or 15.
    /// </summary>
    private int _paidByOffer;

    public Action<float>? OnGetCoins { get; set; }

    public Action<float>? OnGetGems { get; set; }

    public void Initialize()
    {
        holder.TripleGemsButton.Clicked += AskForTriple;
        holder.NoThanksButton.Clicked += Decline;

        // Puts the level number after the first word and a space at the end: with a LevelIndex of
        // 4, "Level done" becomes "Level 5 done ". The result is written back into the same text,
        // so a second run would insert a second number.
        var words = holder.LevelNumber.Value.Split(' ');
        holder.LevelNumber.Value = string.Join(' ', [words[0], $"{properties.LevelIndex + 1}", .. words[1..], ""]);
    }

    public void Dispose()
    {
        holder.TripleGemsButton.Clicked -= AskForTriple;
        holder.NoThanksButton.Clicked -= Decline;
    }

    public void ShowNextLevelPopup() => waitingView.StartRoutine(ShowBriefly(holder.NextLevelPopup));

    public void GetCoinsPopup()
    {
        holder.CoinsCount.Value = $"+{CoinsReward}";
        waitingView.StartRoutine(ShowBriefly(holder.GetCoinsPopup));
        OnGetCoins?.Invoke(CoinsReward);
        flights.CoinFly();
    }

    public void GetGems()
    {
        // Read once, so that the buttons and the branch below agree even if the ad's availability
        // changes.
        var canTriple = ads.RewardedIsLoaded();
        holder.TripleGemsButton.Interactable = canTriple;
        holder.NoThanksButton.Interactable = canTriple;

        if (canTriple)
            OfferTriple();
        else
            PayGems();
    }

    private static Routine ShowBriefly(SceneObject popup)
    {
        popup.SetActive(true);
        yield return Wait.Seconds(PopupSeconds);
        popup.SetActive(false);
    }

    private void PayGems()
    {
        holder.GemsCount.Value = $"+{GemsReward}";
        waitingView.StartRoutine(ShowBriefly(holder.GetGemsPopup));
        OnGetGems?.Invoke(GemsReward);
        flights.SetDiamondReward();
        flights.DiamondFlyFromPopup();
    }

    private void OfferTriple()
    {
        // Must be reset for each offer, or the sum paid by the last one would be taken off this
        // one.
        _paidByOffer = 0;
        holder.InGemsCount.Value = $"+{GemsReward}";
        holder.OutGemsCount.Value = $"+{TripledGems}";
        holder.TripleGemsPopup.SetActive(true);
        holder.TimeSlider.MaxValue = WaitTime;
        _countTimeRoutine = waitingView.StartRoutine(CountTime());
    }

    /// <summary>
    /// Moves the slider from 0 to 14, one step a second, and after 15 seconds closes the offer with
    /// the plain reward, as a refusal would.
    /// </summary>
    private Routine CountTime()
    {
        for (var second = 0; second < WaitTime; second++)
        {
            holder.TimeSlider.Value = second;
            yield return Wait.Seconds(1f);
        }

        CloseOffer(GemsReward);
    }

    /// <summary>
    /// The countdown is not stopped by the click; it runs on until the ad's callback or the timeout
    /// reaches CloseOffer.
    /// </summary>
    private void AskForTriple() => ads.ShowRewardedForTripleGems(() =>
    {
        flights.TripleDiamondsReward();
        flights.DiamondFlyFromTriplePopup();
        CloseOffer(TripledGems);
    });

    private void Decline()
    {
        flights.SetDiamondReward();
        flights.DiamondFlyFromTriplePopup();
        CloseOffer(GemsReward);
    }

    // The offer can run out between the click and the end of the ad; the ad then pays only what is still owed.
    private void CloseOffer(int gemsInAll)
    {
        waitingView.StopRoutine(_countTimeRoutine);
        holder.TripleGemsPopup.SetActive(false);
        // Pays only the difference to what the offer has paid so far. If time runs out first, 5 is
        // paid, and an ad that ends later adds 15 - 5 = 10. A second call with 5 finds nothing
        // owed and returns.
        if (gemsInAll <= _paidByOffer)
            return;

        OnGetGems?.Invoke(gemsInAll - _paidByOffer);
        _paidByOffer = gemsInAll;
    }
}
