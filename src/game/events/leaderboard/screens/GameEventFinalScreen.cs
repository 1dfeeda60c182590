/*
 * Shows the final ranking, then pays the prize for the player's place and closes. Show hands Open
 * to RequestShow; Open fills the rows, fixes the place and builds the matching prize. A click on
 * the Get button starts HandOut, which grants the prize, raises OnCloseButtonClickedEvent, locks
 * the button, leaves time for the flying icons and hides the screen. Initialize has to run before
 * the first opening, because it makes the rows that Open refreshes. While open, the screen borrows
 * the HUD's coin and diamond counters, and Hide returns them.
 */
using System.Globalization;

namespace Ferrowind.Game.Events;

/// <summary>The last standings of an event, with the prize of the player's place, which its Get button hands out.</summary>
public interface GameEventFinalScreen : BaseScreen, Screen
{
    /// <summary>Raised once per showing, when the prize has been granted.</summary>
    event Action? OnCloseButtonClickedEvent;
}

public sealed class GameEventFinalScreenImpl(
    GameEventFinalScreenReferenceHolder holder,
    GameEventTablePanelImpl.Factory rowFactory,
    GameEventRepository repository,
    CounterWait wallet,
    FlightManager flights,
    GameScreenEventsController hud,
    WaitingView waitingView,
    CarShopScreenEventController bodyShop,
    ILocalizedGame texts) : ModalView(holder.ScreenPresetObject), GameEventFinalScreen, IDelayedInitializable, IDisposable
{
    /// <summary>
    /// Read both for the label in MakePrize and for the payment in Grant, so a changed amount stays
    /// the same in both.
    /// </summary>
    public const int GemsPrizeCount = 100;
    public const int CoinsPrizeCount = 25_000;
    public const int CoinsPrizeForFourthCount = 5_000;
    public const int CoinsPrizeForFifthCount = 2_000;

    private const float FlightSeconds = 2f;

    private GameEventTableRows _rows = null!;
    private SceneObject? _prize;
    /// <summary>
    /// Zero-based and read once per opening. Grant pays by this stored value, so the prize paid
    /// matches the prize shown even if the ranking changes in between.
    /// </summary>
    private int _place;

    public event Action? OnCloseButtonClickedEvent;

    public void Initialize()
    {
        holder.GetButton.Clicked += GetClicked;
        _rows = new GameEventTableRows(
            holder.TableTransform, holder.PlayerInfoPanelTemplate, holder.BotInfoPanelTemplate, rowFactory, repository, texts);
    }

    public void Dispose() => holder.GetButton.Clicked -= GetClicked;

    public override void Show() => RequestShow(Open);

    public override void Hide()
    {
        if (!IsShown)
            return;

        // Open makes a new prize at each showing, so the old one has to go or both would sit at
        // the spawn point.
        _prize?.Destroy();
        _prize = null;
        holder.BlackScreen.SetActive(false);
        base.Hide();
        hud.SetDefaultParentCoinCounter();
        hud.SetDefaultParentDiamondCounter();
        ReportHidden();
    }

    private void Open()
    {
        holder.GetButton.Interactable = true;
        holder.GetButton.InteractableText(true);
        holder.BlackScreen.SetActive(true);
        _rows.Refresh();
        _place = repository.GetPlayerOrder();
        _prize = MakePrize(_place);
        holder.PlayerNumber.Value = (_place + 1).ToString(CultureInfo.InvariantCulture);
        base.Show();

        var screen = holder.ScreenPresetObject.Transform.Parent!.SceneObject.RectTransform;
        hud.SetParentCoinCounter(screen);
        hud.SetParentDiamondCounter(screen);
        ReportShown();
        holder.GetButton.SceneObject.RequireComponentInChildren<Text>().Value = texts.Get;
    }

    private SceneObject MakePrize(int place)
    {
        // The places must match the cases in Grant. Place 3, shown to the player as 4, gives the
        // coin template with 5000 here and adds 5000 to the wallet there.
        var (template, amount) = place switch
        {
            0 => (holder.CarPrizeTemplate, 0),
            1 => (holder.GemsPrizeTemplate, GemsPrizeCount),
            2 => (holder.CoinsPrizeTemplate, CoinsPrizeCount),
            3 => (holder.CoinsPrizeTemplate, CoinsPrizeForFourthCount),
            4 => (holder.CoinsPrizeTemplate, CoinsPrizeForFifthCount),
            _ => (holder.EmptyReward, 0),
        };

        var prize = template.Instantiate(holder.PrizeSpawnPoint);
        prize.SetActive(true);
        // The car and the empty reward have amount 0, so their templates need no text on a first
        // child.
        if (amount > 0)
            prize.Transform.GetChild(0).SceneObject.RequireComponent<Text>().Value = amount.ToString(CultureInfo.InvariantCulture);

        return prize;
    }

    private void GetClicked() => waitingView.StartRoutine(HandOut());

    private Routine HandOut()
    {
        Grant(_place);

        // The event is finished and saved with the prize, so that quitting while the icons fly cannot pay it again.
        OnCloseButtonClickedEvent?.Invoke();
        holder.GetButton.Interactable = false;
        holder.GetButton.InteractableText(false);
        // First place wins the car and launches no icons, so the screen closes without the
        // two-second wait.
        if (_place > 0)
            yield return Wait.Seconds(FlightSeconds);

        // The next opening loads the sprites again through Refresh.
        _rows.ReleaseSprites();
        Hide();
    }

    private void Grant(int place)
    {
        var from = holder.PrizeSpawnPoint;
        switch (place)
        {
            case 0:
                bodyShop.SetProductPurchased(repository.GetMainPrizeBodyIndex());
                break;

            case 1:
                wallet.IncreaseDiamonds(GemsPrizeCount);
                flights.DiamondFlyFrom(from, 10, 0f);
                break;

            case 2:
                wallet.IncreaseMoney(CoinsPrizeCount);
                flights.CoinFlyFrom(from, 25, 0f);
                break;

            case 3:
                wallet.IncreaseMoney(CoinsPrizeForFourthCount);
                flights.CoinFlyFrom(from, 25, 0f);
                break;

            case 4:
                wallet.IncreaseMoney(CoinsPrizeForFifthCount);
                flights.CoinFlyFrom(from, 10, 0f);
                break;
        }
    }
}
