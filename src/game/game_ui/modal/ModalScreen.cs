namespace Ferrowind.Game.GameUi;

/// <summary>The protocol's bookkeeping, for a screen or its controller to derive from.</summary>
public abstract class ModalScreen : Screen
{
    public event Action<Screen>? OnScreenShown;

    public event Action<Screen>? OnScreenHidden;

    public event Action<Action>? OnTryShow;

    public event Action<Action>? OnShowWithdrawn;

    public bool IsShown { get; protected set; }

    /// <summary>Pass a method of the screen, not a lambda: equal requests are queued only once.</summary>
    protected void RequestShow(Action show) => OnTryShow?.Invoke(show);

    /// <summary>Takes back a request made with the same method, if it still waits.</summary>
    protected void WithdrawShow(Action show) => OnShowWithdrawn?.Invoke(show);

    protected void ReportShown()
    {
        IsShown = true;
        OnScreenShown?.Invoke(this);
    }

    protected void ReportHidden()
    {
        IsShown = false;
        OnScreenHidden?.Invoke(this);
    }
}
