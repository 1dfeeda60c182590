/*
 * Alternates between an idle wait and a series of three checks, each raised as OnCheckEvent for a
 * listener to answer. The listener calls SuccessConnection to stop both routines and close the
 * screen, or FailConnection to offer the reconnect button and begin another wait. The button
 * starts a series at once, without waiting for the idle time to end.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Covers the game while it is offline, and asks for series of checks until one is answered with success.</summary>
public interface ConnectionLockScreenController : BaseScreen, IInitializable, IDisposable
{
    /// <summary>Asks for a check, and tells whether it is the last of its series.</summary>
    event Action<bool>? OnCheckEvent;

    void SuccessConnection();

    void FailConnection();
}

public sealed class ConnectionLockScreenControllerImpl(
    ConnectionLockScreenReferenceHolder holder,
    WaitingView waitingView,
    AudioHandler audio) : BaseScreenImpl(holder.MainPreset), ConnectionLockScreenController
{
    private const float IdleSeconds = 3f;
    private const float CheckSeconds = 1f;
    private const int ChecksInSeries = 3;

    private string _startingText = "";
    private RoutineHandle? _checks;
    private RoutineHandle? _idleWait;

    public event Action<bool>? OnCheckEvent;

    public void Initialize()
    {
        holder.ReconnectButton.Clicked += StartChecks;
        holder.ReconnectButton.Clicked += audio.Clicked;
        _startingText = holder.TryReconnectText.Value;
    }

    public void Dispose() => holder.ReconnectButton.RemoveAllListeners();

    public override void Show()
    {
        // There is nothing to try again before the first series has failed.
        WaitIdle();
        SetChecking(true);
        holder.TryReconnectText.Value = _startingText;
        base.Show();
    }

    public void SuccessConnection()
    {
        StopRoutines();
        Hide();
    }

    /// <summary>
    /// Meant for the last check of a series. That series has only its final pause left, so it is
    /// not stopped here; the next one starts after 3 idle seconds or on a click.
    /// </summary>
    public void FailConnection()
    {
        WaitIdle();
        SetChecking(false);
    }

    private void WaitIdle()
    {
        waitingView.StopRoutine(_idleWait);
        _idleWait = waitingView.StartRoutine(Idle());
    }

    private Routine Idle()
    {
        yield return Wait.Seconds(IdleSeconds);
        StartChecks();
    }

    /// <summary>
    /// Stopping both routines first keeps a click from leaving an idle wait behind that would later
    /// start a second series over this one.
    /// </summary>
    private void StartChecks()
    {
        StopRoutines();
        _checks = waitingView.StartRoutine(Check());
    }

    private Routine Check()
    {
        SetChecking(true);
        holder.TryReconnectText.Value = _startingText;

        for (var check = 1; check <= ChecksInSeries; check++)
        {
            // The pause lets StartChecks store the handle before the first check is raised, so
            // that SuccessConnection, called from within the event, can stop this very routine.
            yield return Wait.Frame;
            holder.TryReconnectText.Value += ".";
            // The checks come about a second apart, with one, two and three dots showing, and pass
            // false, false, true.
            OnCheckEvent?.Invoke(check == ChecksInSeries);
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    /// <summary>
    /// The button and the progress text exclude each other, so no series can be started by click
    /// while one is shown running.
    /// </summary>
    private void SetChecking(bool isChecking)
    {
        holder.ReconnectButton.SceneObject.SetActive(!isChecking);
        holder.TryReconnectText.SceneObject.SetActive(isChecking);
    }

    private void StopRoutines()
    {
        waitingView.StopRoutine(_idleWait);
        waitingView.StopRoutine(_checks);
    }
}
