/*
 * Moves the leaderboard event through its life, starting from the saved state that Initialize
 * reads. A won event stays closed, a started one is continued or finished, and otherwise the
 * config and the level choose between the start screen and the promo button. After that the UI's
 * events drive it: a start leads to StartEvent, a skip back to the button, and the closed final
 * screen to CheckStartEvent, which may offer the next run. While an event runs, the CheckEnd
 * routine watches the clock. Handlers are attached for one step and taken off when it is answered.
 */
namespace Ferrowind.Game.Events;

/// <summary>Decides at every scene start whether the event is offered, goes on or ends, and runs it meanwhile.</summary>
public interface GameEventController
{
    event Action<GameEventStatus>? OnGameEventStatusChanged;

    GameEventStatus Status { get; }
}

public sealed class GameEventControllerImpl(
    GameEventUIController ui,
    GameEventRepository repository,
    WaitingView waitingView,
    RemoteConfig config,
    GameProperties properties,
    GameEventBotImitation rivals,
    GameEventInLevel pumpkins,
    FerrowindAnalytics analytics,
    UpgradeGuideController upgradeGuide) : GameEventController, IDelayedInitializable, IDisposable
{
    private static readonly Wait OneSecond = Wait.Seconds(1f);

    private RoutineHandle? _endCheck;

    public event Action<GameEventStatus>? OnGameEventStatusChanged;

    public GameEventStatus Status { get; private set; }

    private int LevelNumber => properties.LevelIndex + 1;

    public void Initialize()
    {
        if (repository.IsWon)
        {
            // Set without raising OnGameEventStatusChanged, so whoever needs the status at scene
            // start has to read it here.
            Status = GameEventStatus.Finished;
            return;
        }

        CheckEventStatus();
        ui.OnEventFinished += CheckStartEvent;
    }

    /// <summary>
    /// Taking off a handler that is not attached does nothing, so this works at whatever step the
    /// event stands.
    /// </summary>
    public void Dispose()
    {
        waitingView.StopRoutine(_endCheck);
        ui.OnEventFinished -= CheckStartEvent;
        ui.OnEventStarted -= StartEvent;
        ui.OnEventSkipped -= EventSkipped;
        ui.GameEventButtonImpl.OnButtonClickedEvent -= ShowStartEventScreenButtonClicked;
        upgradeGuide.OnGuidePassed -= ShowPromoEventButton;
        upgradeGuide.OnGuidePassed -= StopWaitingForGuide;
    }

    private void CheckEventStatus()
    {
        if (repository.IsStarted)
        {
            // A started event runs to its end, whatever the switch says now.
            rivals.UpdateAfterExit();
            // Asked after the rivals have caught up, so an event that ran out while the game was
            // closed ends on a table with their gains. Started at 10:00 and opened at 09:00 the
            // next day, it has an hour left and goes on; at 10:00 it finishes.
            if (repository.GetTimeLeft() > TimeSpan.Zero)
                ContinueEvent();
            else
                FinishEvent();
        }
        else if (config.HalloweenEvent)
        {
            // With a start level of 5, LevelIndex 3 is level 4 and gets only the button, while
            // LevelIndex 4 opens the start screen unasked.
            if (LevelNumber < config.HalloweenEventStartLevel)
                ShowPromoEventButton();
            else
                ShowStartEventScreen();
        }
    }

    private void ShowPromoEventButton()
    {
        if (properties.UpgradeGuideShown || LevelNumber >= config.HalloweenEventStartLevel)
        {
            ui.GameEventButtonImpl.Show(false);
            // Removed before it is added, so one click never runs the handler twice.
            ui.GameEventButtonImpl.OnButtonClickedEvent -= ShowStartEventScreenButtonClicked;
            ui.GameEventButtonImpl.OnButtonClickedEvent += ShowStartEventScreenButtonClicked;
            return;
        }

        upgradeGuide.OnGuidePassed += ShowPromoEventButton;
        upgradeGuide.OnGuidePassed += StopWaitingForGuide;
    }

    private void StopWaitingForGuide()
    {
        upgradeGuide.OnGuidePassed -= ShowPromoEventButton;
        upgradeGuide.OnGuidePassed -= StopWaitingForGuide;
    }

    private void ShowStartEventScreenButtonClicked()
    {
        analytics.StartEventButtonClicked();
        ui.GameEventButtonImpl.OnButtonClickedEvent -= ShowStartEventScreenButtonClicked;
        ShowStartEventScreen();
    }

    private void ShowStartEventScreen()
    {
        ui.OnEventStarted += StartEvent;
        ui.OnEventSkipped += EventSkipped;
        ui.ShowStartEventScreen();
    }

    private void EventSkipped()
    {
        ui.OnEventStarted -= StartEvent;
        ui.OnEventSkipped -= EventSkipped;
        ShowPromoEventButton();
    }

    private void StartEvent()
    {
        ui.OnEventStarted -= StartEvent;
        ui.OnEventSkipped -= EventSkipped;
        analytics.StartedGameEvent();
        // Must come before the end check, which would otherwise measure the time left from the
        // previous start and could finish the new event at once.
        repository.StartEvent();
        StartEndCheck();
        SetStatus(GameEventStatus.Started);
        repository.SaveData();
        rivals.StarImitation();
        pumpkins.StartSpawningPumpkin();
    }

    private void ContinueEvent()
    {
        StartEndCheck();
        ui.ContinueEvent();
        SetStatus(GameEventStatus.Continued);
        rivals.StarImitation();
        pumpkins.StartSpawningPumpkin();
    }

    private void StartEndCheck()
    {
        waitingView.StopRoutine(_endCheck);
        _endCheck = waitingView.StartRoutine(CheckEnd());
    }

    private Routine CheckEnd()
    {
        while (repository.GetTimeLeft() > TimeSpan.Zero)
            yield return OneSecond;

        // The routine is ending by itself, so its handle is dropped before anything could try to
        // stop it.
        _endCheck = null;
        FinishEvent();
    }

    /// <summary>
    /// The saved event still counts as started here. If the game is closed before the final screen
    /// is, the next scene start finds no time left and comes back to this method, so the prize is
    /// still offered.
    /// </summary>
    private void FinishEvent()
    {
        rivals.StopImitation();
        ui.FinishEvent();
        SetStatus(GameEventStatus.Finished);
        pumpkins.StopSpawningPumpkin();
        analytics.ShownFinalTable();
    }

    /// <summary>The final screen has granted the prize of the player's place.</summary>
    private void CheckStartEvent()
    {
        var place = repository.GetPlayerOrder();
        analytics.GetEventFinishedReward(place);
        repository.FinishEvent();
        // First place closes the event for good. With any other place a new run is offered while
        // the switch is on; once it is off, the event closes too and the special offer is shown.
        if (place == 0)
        {
            repository.IsWon = true;
        }
        else if (config.HalloweenEvent)
        {
            ShowStartEventScreen();
        }
        else
        {
            repository.IsWon = true;
            ui.GameEventSpecialOfferScreen.Show();
        }

        // The changes above touch only the live document. Unsaved, the next scene start would read
        // a started event and show the final screen again.
        repository.SaveData();
    }

    private void SetStatus(GameEventStatus status)
    {
        // Stored before the event is raised, so a handler that reads Status sees the new value.
        Status = status;
        OnGameEventStatusChanged?.Invoke(status);
    }
}
