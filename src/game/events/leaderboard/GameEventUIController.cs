/*
 * Turns clicks on the event's screens into three events, started, skipped and finished, and leaves
 * the event's data and clock to its caller. The start screen leads to the tutorial and then to the
 * table, which the button reopens while the event runs. FinishEvent can cut in at any point and
 * leaves only the final screen, whose close button raises OnEventFinished. Which handlers are
 * attached is the only record of where the player is, so every new path has to keep attaching and
 * detaching in pairs.
 */
namespace Ferrowind.Game.Events;

/// <summary>Leads the player through the event's screens: the offer, the rules, the table from the button, and the end.</summary>
public interface GameEventUIController
{
    /// <summary>Raised when the final screen has handed out the prize.</summary>
    event Action? OnEventFinished;

    event Action? OnEventStarted;

    event Action? OnEventSkipped;

    GameEventStartScreen StartScreen { get; }

    GameEventTutorialScreen TutorialScreen { get; }

    GameEventTableScreen TableScreen { get; }

    GameEventFinalScreen FinalScreen { get; }

    GameEventButton GameEventButtonImpl { get; }

    GameEventSpecialOfferScreen GameEventSpecialOfferScreen { get; }

    /// <summary>Asks for the start screen, which ends in <see cref="OnEventStarted"/> or <see cref="OnEventSkipped"/>.</summary>
    void ShowStartEventScreen();

    void StartEvent();

    void ContinueEvent();

    /// <summary>Asks for the final screen, and closes the event's other screens and the button.</summary>
    void FinishEvent();
}

// Each handler is attached as the flow reaches it and detached before the next one is, so none runs twice.
public sealed class GameEventUIControllerImpl(
    FerrowindAnalytics analytics,
    GameEventStartScreen startScreen,
    GameEventTutorialScreen tutorialScreen,
    GameEventTableScreen tableScreen,
    GameEventFinalScreen finalScreen,
    GameEventButton button,
    GameEventSpecialOfferScreen offerScreen) : GameEventUIController
{
    public event Action? OnEventFinished;

    public event Action? OnEventStarted;

    public event Action? OnEventSkipped;

    public GameEventStartScreen StartScreen => startScreen;

    public GameEventTutorialScreen TutorialScreen => tutorialScreen;

    public GameEventTableScreen TableScreen => tableScreen;

    public GameEventFinalScreen FinalScreen => finalScreen;

    /// <summary>
    /// Shared with the event's controller. Before a start its click asks for the start screen;
    /// during an event it opens the table. What a click does depends on whose handler is attached.
    /// </summary>
    public GameEventButton GameEventButtonImpl => button;

    public GameEventSpecialOfferScreen GameEventSpecialOfferScreen => offerScreen;

    public void ShowStartEventScreen()
    {
        startScreen.Show();
        startScreen.OnStartButtonClicked += StartEvent;
        startScreen.OnCloseButtonClicked += EventSkipped;
    }

    public void StartEvent()
    {
        // Either answer takes off both handlers, since the next offer attaches both again. One
        // left behind would answer twice.
        startScreen.OnStartButtonClicked -= StartEvent;
        startScreen.OnCloseButtonClicked -= EventSkipped;
        // Subscribers run to their end inside this call, so the new table and start time are in
        // place before the player can open the table.
        OnEventStarted?.Invoke();
        button.OnButtonClickedEvent += ShowTableEventScreenButtonClicked;

        tutorialScreen.Show();
        startScreen.Hide();
        tutorialScreen.TapToContinueButtonClickedEvent += ShowTableEventScreen;
        button.Show(true);
    }

    /// <summary>
    /// Resumes an event from an earlier scene: the button is wired to the table as after a start,
    /// but the tutorial is not shown again.
    /// </summary>
    public void ContinueEvent()
    {
        button.OnButtonClickedEvent += ShowTableEventScreenButtonClicked;
        button.Show(true);
    }

    /// <summary>
    /// Time can run out with any of the screens open, or at scene start with none. So every handler
    /// of the running event is taken off, attached or not, and every other screen is hidden.
    /// </summary>
    public void FinishEvent()
    {
        button.OnButtonClickedEvent -= ShowTableEventScreenButtonClicked;
        finalScreen.Show();
        finalScreen.OnCloseButtonClickedEvent += FinishEventClicked;

        tutorialScreen.TapToContinueButtonClickedEvent -= ShowTableEventScreen;
        tutorialScreen.TapToContinueButtonClickedEvent -= HideInfoScreen;
        tableScreen.OnCloseButtonClickedEvent -= HideTableScreen;
        tableScreen.OnInfoButtonClickedEvent -= ShowInfoScreen;
        startScreen.Hide();
        tutorialScreen.Hide();
        tableScreen.Hide();
        button.Hide();
    }

    private void EventSkipped()
    {
        startScreen.OnStartButtonClicked -= StartEvent;
        startScreen.OnCloseButtonClicked -= EventSkipped;
        OnEventSkipped?.Invoke();
    }

    /// <summary>
    /// Only clicks on the button are reported; the way from the tutorial goes straight to
    /// ShowTableEventScreen.
    /// </summary>
    private void ShowTableEventScreenButtonClicked()
    {
        analytics.PromoEventButtonClicked();
        ShowTableEventScreen();
    }

    private void ShowTableEventScreen()
    {
        // Also needed when the button was clicked with the first tutorial still open: a later tap
        // on that screen must not open the table again.
        tutorialScreen.TapToContinueButtonClickedEvent -= ShowTableEventScreen;
        tableScreen.Show();
        tutorialScreen.Hide();
        tableScreen.OnCloseButtonClickedEvent += HideTableScreen;
        tableScreen.OnInfoButtonClickedEvent += ShowInfoScreen;
    }

    private void HideTableScreen()
    {
        tableScreen.OnCloseButtonClickedEvent -= HideTableScreen;
        tableScreen.OnInfoButtonClickedEvent -= ShowInfoScreen;
        tableScreen.Hide();
    }

    /// <summary>
    /// Reuses the tutorial screen over the open table. A tap now goes to HideInfoScreen and returns
    /// to that table, where the first showing leads on to ShowTableEventScreen. The info handler is
    /// off meanwhile, so a second click cannot attach HideInfoScreen twice.
    /// </summary>
    private void ShowInfoScreen()
    {
        tableScreen.OnInfoButtonClickedEvent -= ShowInfoScreen;
        tutorialScreen.Show();
        tutorialScreen.TapToContinueButtonClickedEvent += HideInfoScreen;
    }

    private void HideInfoScreen()
    {
        tutorialScreen.TapToContinueButtonClickedEvent -= HideInfoScreen;
        tableScreen.OnInfoButtonClickedEvent += ShowInfoScreen;
        tutorialScreen.Hide();
    }

    private void FinishEventClicked()
    {
        // Taken off before raising, because a subscriber may offer the next event within this
        // call. Left on, it would make the second event's final screen report its end twice.
        finalScreen.OnCloseButtonClickedEvent -= FinishEventClicked;
        OnEventFinished?.Invoke();
    }
}
