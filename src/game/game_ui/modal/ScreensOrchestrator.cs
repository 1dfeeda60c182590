namespace Ferrowind.Game.GameUi;

/// <summary>Opens the screens that ask for it one at a time, and keeps the proxy up to date.</summary>
public sealed class ScreensOrchestrator(Members<Screen> screens, ScreensProxy screensProxy) : IDelayedInitializable, IDisposable
{
    private readonly Queue<Action> _orderForShow = new();

    private bool AllScreensAreHidden => !screens.Any(screen => screen.IsShown);

    public void Initialize()
    {
        foreach (var screen in screens)
        {
            screen.OnScreenHidden += ScreenHidden;
            screen.OnScreenShown += Show;
            screen.OnTryShow += TryShow;
            screen.OnShowWithdrawn += Withdraw;
        }
    }

    public void Dispose()
    {
        foreach (var screen in screens)
        {
            screen.OnScreenHidden -= ScreenHidden;
            screen.OnScreenShown -= Show;
            screen.OnTryShow -= TryShow;
            screen.OnShowWithdrawn -= Withdraw;
        }
    }

    private void TryShow(Action show)
    {
        if (AllScreensAreHidden)
            show();
        else if (!_orderForShow.Contains(show))
            _orderForShow.Enqueue(show);
    }

    // The others keep their order.
    private void Withdraw(Action show)
    {
        for (var left = _orderForShow.Count; left > 0; left--)
        {
            var queued = _orderForShow.Dequeue();
            if (!queued.Equals(show))
                _orderForShow.Enqueue(queued);
        }
    }

    private void Show(Screen screen)
    {
        if (screensProxy.IsScreenShown)
            return;

        screensProxy.IsScreenShown = true;
        screensProxy.OnScreenShow();
    }

    private void ScreenHidden(Screen screen)
    {
        if (!AllScreensAreHidden)
            return;

        // The proxy stays open for a queued screen, so that steering and the booster timers do not resume in between.
        if (_orderForShow.TryDequeue(out var showNext))
        {
            showNext();
            return;
        }

        // A popup that leaves the player steering reports its hide without having opened the proxy.
        if (!screensProxy.IsScreenShown)
            return;

        screensProxy.IsScreenShown = false;
        screensProxy.OnAllScreenHide();
    }
}
