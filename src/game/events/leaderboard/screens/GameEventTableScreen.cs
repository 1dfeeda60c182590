/*
 * Keeps the ranking and the countdown up to date while the table is open. Show refreshes the rows,
 * subscribes to the repository's order changes and starts the timer routine; Hide undoes the
 * subscription and the routine. Initialize must come first, as it makes the rows. The close button
 * releases the chest sprites, raises its event and hides the table, while the info button raises
 * its event and leaves the table open.
 */
namespace Ferrowind.Game.Events;

/// <summary>The running event's ranking and time left. It shows at once and follows every change of the ranking.</summary>
public interface GameEventTableScreen : BaseScreen, Screen
{
    event Action? OnCloseButtonClickedEvent;

    event Action? OnInfoButtonClickedEvent;
}

public sealed class GameEventTableScreenImpl(
    GameEventTableScreenReferenceHolder holder,
    GameEventTablePanelImpl.Factory rowFactory,
    GameEventRepository repository,
    WaitingView waitingView,
    AudioHandler audio,
    ILocalizedGame texts) : ModalView(holder.ScreenPresetObject), GameEventTableScreen, IDelayedInitializable, IDisposable
{
    private GameEventTableRows _rows = null!;
    private RoutineHandle? _timer;

    public event Action? OnCloseButtonClickedEvent;

    public event Action? OnInfoButtonClickedEvent;

    public void Initialize()
    {
        holder.CloseButton.Clicked += CloseClicked;
        holder.InfoButton.Clicked += InfoClicked;
        _rows = new GameEventTableRows(
            holder.TableTransform, holder.PlayerInfoPanelTemplate, holder.BotInfoPanelTemplate, rowFactory, repository, texts);
    }

    public void Dispose()
    {
        holder.CloseButton.Clicked -= CloseClicked;
        holder.InfoButton.Clicked -= InfoClicked;
        // Covers disposal while the table is open; removing a handler that is not subscribed does
        // nothing.
        repository.OnOrderChanged -= Refresh;
        waitingView.StopRoutine(_timer);
    }

    public override void Show()
    {
        // A second call would otherwise subscribe Refresh twice and lose the handle of the first
        // countdown, which could then no longer be stopped.
        if (IsShown)
            return;

        // Changes made while the table was closed were not followed, so the rows are brought up to
        // date before it appears.
        _rows.Refresh();
        repository.OnOrderChanged += Refresh;
        _timer = waitingView.StartRoutine(CountDown());
        holder.BlackScreen.SetActive(true);
        holder.CloseButton.Interactable = holder.InfoButton.Interactable = true;
        base.Show();
        ReportShown();
    }

    public override void Hide()
    {
        if (!IsShown)
            return;

        waitingView.StopRoutine(_timer);
        _timer = null;
        repository.OnOrderChanged -= Refresh;
        holder.BlackScreen.SetActive(false);
        holder.CloseButton.Interactable = holder.InfoButton.Interactable = false;
        base.Hide();
        ReportHidden();
    }

    private void Refresh() => _rows.Refresh();

    /// <summary>
    /// Has no end of its own and stays at zero once the time is up, until Hide or Dispose stops it.
    /// </summary>
    private Routine CountDown()
    {
        // The seconds left are at least 0, so this start value differs from them and the first
        // pass writes the text. After that, 59.9 and 59.1 seconds both give 59, and the text is
        // written once for them.
        for (var shown = long.MinValue; ;)
        {
            var left = GameEventButtonImpl.WholeSecondsLeft(repository);
            if (left != shown)
                holder.TimerText.Value = TimeSpan.FromSeconds(shown = left).ToBeautifulTimeAllHoursLeft();

            yield return Wait.Frame;
        }
    }

    private void CloseClicked()
    {
        _rows.ReleaseSprites();
        OnCloseButtonClickedEvent?.Invoke();
        audio.Clicked();
        Hide();
    }

    private void InfoClicked()
    {
        OnInfoButtonClickedEvent?.Invoke();
        audio.Clicked();
    }
}
